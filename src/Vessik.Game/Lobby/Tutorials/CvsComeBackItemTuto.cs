namespace Vessik.Game;

/// <summary>For a player whose account is older than equipment: a free epic box, and one of their own gems to fit.</summary>
public sealed class CvsComeBackItemTuto : EquipmentTutorial
{
    private const int Begun = 1;
    private const int Done = 2;

    protected override GameObject Box => _lobby.ShopTab._tsEpicBox;

    public static CvsComeBackItemTuto Template(LobbyScene lobby) => Build<CvsComeBackItemTuto>(lobby);

    public void Init()
    {
        Begin();
        (Manager.instance._isTutorialComeBackEquip, Flags._eqTutorial) = (true, Begun);
        ZvNetwork.instance.SaveItem();

        // The menu is still moving its tabs into place.
        Next(CvsMainMenu.MENU_MOVE_DURATION, GetEqKeyAndShopTouch);
    }

    protected override Item ChooseGem()
    {
        if (ZvNetwork.instance._gemData._myItemSlotList.Find(gem => !gem.IsNull()) is { } owned)
            return owned;
        var gift = ZvData.instance.CreateItem(color: 1, rate: 1, noti: true);
        ZvData.instance.AddItem(gift);
        return gift;
    }

    protected override void MarkDone() => (Manager.instance._isTutorialComeBackEquip, Flags._eqTutorial) = (false, Done);
}
