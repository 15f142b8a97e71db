using System.Security.Cryptography;

namespace Vessik.Game;

// Reading the old save: from the account's legacy slots, and from the enciphered files that the old version left behind.
public sealed partial class VessikUserData
{
    private const int IgnoreFilesVersion = -1;
    private const int NoPassValue = -1;
    private const int OldSoulMaxLevel = 30;

    /// <summary>Copies beyond the level cap become whole extra souls from this many on.</summary>
    private const int SplitFromCopies = 101;

    /// <summary>An extra soul may stop short of the cap once no more copies than this are left.</summary>
    private const int LastSoulCopies = 47;

    private static UserDataInfo Old => UserDataInfo.Instance;

    public void ConvertData()
    {
        var useFiles = ReadMainRecord();
        if (Old._userSaveData._adsFree == 1)
            PlayerPrefEx.setInt("_adsPass", 1);
        SoulRenewalDataReset();

        Old._bossSlotList = Read<BossSlotDataList>(GetPrimitiveItemData(2), "2")?._bossSlotList ?? Old._bossSlotList;
        Old._mySlotDataList = Read<MySlotDataList>(GetPrimitiveItemData(3), "3") ?? Old._mySlotDataList;
        Old._myItemSlotList = Read<ItemSlotDataList>(GetPrimitiveItemData(4), "4", hasShortKeys: true)?._myItemSlotList ?? Old._myItemSlotList;
        Old._rewardList = ReadOld<RewardInfoList>(GetPrimitiveItemData(5)) ?? Old._rewardList;
        Old._soulDataList = Read<UserSoulData>(GetPrimitiveRecordData(1), "record_1")?._soulDataList ?? Old._soulDataList;
        ZvNetwork.instance.ConvertUserData();

        // A file is newer than its slot on the server.
        T? Read<T>(string slot, string file, bool hasShortKeys = false) where T : class =>
            (useFiles ? ReadOld<T>(LoadLocalData(file), hasShortKeys) : null) ?? ReadOld<T>(slot, hasShortKeys);
    }

    /// <summary>The deciphered text of an old file; null when it is missing or unreadable.</summary>
    public string? LoadLocalData(string path)
    {
        var file = DataFolder.Current.PathOf($"dataNew{path}.json");
        try
        {
            return File.Exists(file) ? Util.Decrypt(File.ReadAllText(file)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or CryptographicException)
        {
            Log.Error($"The old save file {Path.GetFileName(file)} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Turns the oldest form of souls, a level and a count of copies, into single souls.</summary>
    public void SoulRenewalDataReset()
    {
        var souls = Old._soulDataList;
        if (souls.Count > 0)
            return;
        foreach (var old in Old._userSaveData._mySoulList.Where(soul => soul._have == 1))
        {
            var rest = Util.SOUL_LEVELUP_CNT.Take(old._level - 1).Skip(OldSoulMaxLevel - 1).Sum();
            for (var isLast = rest < SplitFromCopies; !isLast;)
            {
                var level = LevelUpWith(ref rest);
                souls.Add(new SoulDataNew { _type = old._soulType, _lv = level });
                isLast = level < OldSoulMaxLevel;
            }
            souls.Add(new SoulDataNew { _type = old._soulType, _lv = Math.Min(old._level, OldSoulMaxLevel) });
            for (var i = 0; i < old._cnt + rest; i++)
                souls.Add(new SoulDataNew { _type = old._soulType, _lv = 1, _noti = 1 });
        }
    }

    /// <returns>The level that a new soul reaches by using up copies.</returns>
    private static int LevelUpWith(ref int copies)
    {
        var level = 0;
        while (level < OldSoulMaxLevel && (copies > LastSoulCopies || copies > Util.SOUL_LEVELUP_CNT[level]))
            copies -= Util.SOUL_LEVELUP_CNT[level++];
        return level;
    }

    /// <returns>Whether the files on the device may be used.</returns>
    private bool ReadMainRecord()
    {
        var slot = GetPrimitiveItemData(1);
        var onServer = slot == "1" ? null : ReadOld<UserSaveData>(slot);
        var pass = onServer?._clearRwdPass ?? NoPassValue;
        if (slot == SaveBlock.None)
        {
            Manager.instance._isNewUser = true;
            pass = 1;
        }

        var useFiles = onServer?._saveVersion != IgnoreFilesVersion;
        Old._userSaveData = (useFiles ? ReadOld<UserSaveData>(LoadLocalData("1")) : null) ?? onServer ?? new UserSaveData();
        if (pass != NoPassValue)
            Old._userSaveData._clearRwdPass = pass;
        return useFiles;
    }

    private static T? ReadOld<T>(string? text, bool hasShortKeys = false) where T : class
    {
        text = text?.Replace("\\", "");
        return hasShortKeys ? SaveBlock.ReadGems<T>(text) : SaveBlock.Read<T>(text);
    }
}
