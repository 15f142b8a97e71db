/*
 * Creates the shops and offers and, through AddShopDialogs, puts the dialogs under Popups and
 * links them to whatever refers to them. The constructor calls it only after TopBar, BattleTab and
 * Menu are set, because it uses all three.
 */
namespace Vessik.Game;

// The shop and its offers.
public sealed partial class LobbyScene
{
    public PopupShop ShopTab { get; } = PopupShop.Template();

    /// <summary>For the revive dialog: the tab is destroyed when a battle starts.</summary>
    public PopupShop ContinueShop { get; } = PopupShop.DialogTemplate();

    public PopupDailyPack DailyPack { get; } = PopupDailyPack.Template();

    public PopupStagePack StagePack { get; } = PopupStagePack.Template();

    public PopupSpin Wheel { get; } = CvsSpinDaily.Template();

    private void AddShopDialogs(ZvData data)
    {
        Popups.With(
            TopBar._shopEnergyPopup = PopupEnergyShop.Template(ShopTab),
            BattleTab._goSeasonPassPopup = PopupVessikPass.Template(),
            BattleTab._popupDailyPack = data._popupDailyPack = DailyPack,
            BattleTab._popupStagePack = data._popupStagePack = StagePack,
            Wheel);

        // The top bar gets the shop tab's own object rather than a second one, so both share its
        // state.
        var boxes = ShopTab.shopItemTimeCheck;
        (boxes._goItemNoti, boxes._txtNotiCnt) = (Menu._goShopNoti, Menu._txtShopNoti);
        (TopBar._shopPopup, TopBar.shopItemTimeCheck) = (ShopTab, boxes);
        TopBar._goContinueShop = Continue._shopPopup = ContinueShop;
        ContinueShop._continuePopup = Continue;
    }
}
