/*
 * Assembles the lobby: its tabs, menu, top bar and dialogs, and the links between them. Parts that
 * need nothing else come from property initializers; the constructor then makes those that depend
 * on them, puts the dialogs under Popups and collects the top-level objects in Roots. It also
 * writes labels, offers and the canvas root into the ZvData it is given. BattleScene then uses
 * Roots and the properties to join the lobby to the battle.
 */
namespace Vessik.Game;

/// <summary>The lobby's share of the battle scene. Nothing under its root wakes before the account's data has arrived.</summary>
public sealed partial class LobbyScene
{
    /// <summary>
    /// The property initializers in all parts of the class have run before this body, so Wheel,
    /// Continue and the tabs that have one already exist.
    /// </summary>
    public LobbyScene(ZvData data)
    {
        var backdrop = LobbyBackdrop.Template();
        var world = CvsLobby.Template(Wheel);
        BattleTab = CvsNewLobby.Template(backdrop, world);

        // One page a tab, in the order of eMenuType.
        Pager = CvsMainScreen.Template(
            ShopTab,
            GemTab,
            CvsDungeon.Template(),
            BattleTab,
            EquipTab,
            TalentTab);

        // The order matters: the menu takes the finished pager, and the pause dialog takes the
        // menu.
        Menu = CvsMainMenu.Template(Pager);
        Pause = PopupBattleExit.Template(Menu);
        TopBar = CvsTopBar.Template(() => Pause.GameObject.SetActive(true));
        TopBar._continuePopup = Continue;

        // The dialogs that only the lobby opens.
        Popups.With(EquipTab.Dialogs).With(TalentTab.popupUpgradeResult, NewHero);
        Popups.With(BattleTab._goInfiPopup = CvsInfiStage.Template());
        AddShopDialogs(data);
        AddRewardDialogs(world);

        // The retired souls, which nothing opens.
        var soulHelp = PopupSoulDesc.Template();
        Popups.With(CvsSoul.Template(soulHelp).Set(souls => souls._shopPopup = ShopTab), soulHelp, SoulStorage);

        (data._txtJewel, data._txtPowder) = (TopBar._txtJewel, TopBar._txtPowder);
        // Switched off before the children are added, so that adding them wakes none.
        data._goCanvasRoot = new GameObject("CanvasRoot").SetActive(false).With(backdrop, TopBar, Pager, Menu, Popups);
        // These dialogs stand beside the canvas root instead of under Popups, which is destroyed
        // when a battle starts.
        Roots = [data._goCanvasRoot, Pause, Continue, ContinueShop, Resume, StageEnd, InfiniteResult, PopupReward.Template()];
        Pause._cvsInfiResult = Continue._cvsInfiResult = Resume._cvsInfiResult = InfiniteResult;
    }

    public GameObject[] Roots { get; }

    public CvsMainMenu Menu { get; }

    public CvsTopBar TopBar { get; }

    public CvsNewLobby BattleTab { get; }

    public PopupItem GemTab { get; } = PopupItem.Template();

    public CvsEquip EquipTab { get; } = CvsEquip.Template();
    public PopupTalent TalentTab { get; } = PopupTalent.Template();
    public PopupSoulStorageUp SoulStorage { get; } = PopupSoulStorageUp.Template();
    public PopupNewHero NewHero { get; } = PopupNewHero.Template();

    /// <summary>Destroyed when a battle starts.</summary>
    public CvsMainScreen Pager { get; }

    /// <summary>Destroyed when a battle starts.</summary>
    public GameObject Popups { get; } = new("PopupRoot");

    public PopupBattleExit Pause { get; }

    public PopupContinue Continue { get; } = PopupContinue.Template();

    public PopupBattleContinue Resume { get; } = PopupBattleContinue.Template();

    public PopupStageEnd StageEnd { get; } = PopupStageEnd.Template();

    public CvsInfiResult InfiniteResult { get; } = CvsInfiResult.Template();
}
