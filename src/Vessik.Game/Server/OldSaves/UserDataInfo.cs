namespace Vessik.Game;

/// <summary>The old save, while it is being converted.</summary>
public sealed class UserDataInfo : Singleton<UserDataInfo>
{
    public UserSaveData _userSaveData = new();
    public List<Item> _bossSlotList = [];
    public MySlotDataList _mySlotDataList = new();
    public List<Item> _myItemSlotList = [];
    public RewardInfoList _rewardList = new();
    public List<SoulDataNew> _soulDataList = [];
}

/// <summary>The main record of the old save.</summary>
public sealed class UserSaveData
{
    /// <summary>-1 tells the conversion to trust the server's slots and ignore the files on the device.</summary>
    public int _saveVersion;

    public int _adsFree;
    public int _powd;
    public int _jewel;
    public List<SoulData> _mySoulList = [];
    public int _specialBuy;
    public long _saleAdsBuy;
    public int _tutorial;
    public int _clearRwdPass;
    public int _soulStorageUpgrade;
}
