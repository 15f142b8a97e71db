/*
 * Fetches the saved gem, soul and item blocks into the fields that hold them in memory. GetAllData
 * starts a chain in which each answer's reader asks for the next block, and allSave, passed on as
 * inChain, keeps it going. The readers take their text from Downloaded, not from the callback's
 * argument. The item step ends the chain, and MarkReady sets _init last.
 */
namespace Vessik.Game;

// The download of the save blocks, once at start-up.
public sealed partial class ZvNetwork
{
    private static ResponseLocalData Downloaded => Account._userLocalData;

    /// <summary>Loads the gems, the souls and the item blocks in turn.</summary>
    public void GetAllData() => GetGemData(true);

    public void GetGemData(bool allSave = false) => Download("users/inventory_jewel", allSave, ResGemData);

    public void GetSoulData(bool allSave = false)
    {
        // A converted account skips the request and reads what Downloaded already holds, so the
        // chain still reaches the items; while _isConverting is set, it stops here.
        if (Account._convert < Conversion.Done)
            Download("users/inventory_soul", allSave, ResSoulData);
        else if (!_isConverting)
            ResSoulData(allSave);
    }

    public void GetItemData(bool allSave = false) => Download("users/localdata", allSave, _ => ResItemData());

    private static void Download(string protocol, bool allSave, Action<bool> read)
    {
        if (!allSave)
            ShowBusy(true);
        Server.Get(protocol, _ =>
        {
            ShowBusy(false);
            read(allSave);
        });
    }

    private void ResGemData(bool inChain)
    {
        // Only the text "0" marks a new user; a null, empty or damaged block does not.
        if (Downloaded.jewel_data == SaveBlock.None)
            Manager.instance._isNewUser = true;
        // A missing or damaged block reads as null, and the one in memory stays.
        _gemData = SaveBlock.ReadGems<UserGemData>(Downloaded.jewel_data) ?? _gemData;
        if (inChain)
            GetSoulData(true);
    }

    private void ResSoulData(bool inChain)
    {
        _soulData = SaveBlock.Read<UserSoulData>(Downloaded.soul_data) ?? _soulData;
        if (inChain)
            GetItemData(true);
    }

    private void ResItemData()
    {
        if (SaveBlock.Read<Item1>(Downloaded.item1) is { } item1)
        {
            _item1 = item1;
            ApplyClearRewardRule();
        }
        _item2 = SaveBlock.Read<Item2>(Downloaded.item2) ?? _item2;
        _item3 = SaveBlock.Read<Item3>(Downloaded.item3) ?? _item3;
        _item4 = SaveBlock.Read<Item4>(Downloaded.item4) ?? _item4;
        _item5 = SaveBlock.Read<Item5>(Downloaded.item5) ?? _item5;
        OnCompleteAllLoadLocalData();
    }

    private void OnCompleteAllLoadLocalData()
    {
        // An unconverted account becomes ready only after the currency save has called back,
        // whatever its result.
        if (Account._convert < Conversion.Done)
            ConvertSoul(_ => ReqSaveCurrency(false, _ => MarkReady()));
        else
            MarkReady();
    }

    /// <summary>The design table can force everybody's stage-reward pass on or off; -1 leaves each player's own.</summary>
    private void ApplyClearRewardRule()
    {
        var forced = VessikSpecData.Instance.GameBalance[0].stageClearRwd;
        if (forced != -1)
            _item1._userEtcData._clearRwdPass = forced;
    }

    private static void MarkReady()
    {
        ShowBusy(false);
        (Account as VessikUserData)?._init = true;
    }
}
