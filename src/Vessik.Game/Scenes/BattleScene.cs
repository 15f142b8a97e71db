/*
 * Builds the root objects of the lobby and battle scene and links their parts to one another.
 * GameScenes.Start registers Roots for the scene; it makes the shared data object first, lets
 * LobbyScene fill it, then lists everything in waking order, which differs from the order of
 * creation. BattleScreen runs while that list is being built and joins the battle to a lobby that
 * is already constructed.
 */
namespace Vessik.Game;

/// <summary>The scene of both the lobby and the battle. It is loaded anew after every battle; its roots wake in this order.</summary>
public static class BattleScene
{
    public static IEnumerable<GameObject> Roots()
    {
        // Made before the lobby, whose constructor writes its offers, labels and canvas root into
        // it.
        var data = ZvData.Template();
        data._cvsLoginFadeInOut = CvsLoginFadeInOut.Template();
        var lobby = new LobbyScene(data);
        var battle = ZvBattle.Template();
        var screens = ZvUi.Template();
        screens._popupSoulStorage = lobby.SoulStorage;
        (screens._goOptionPopup, screens._goExitPopup) = (lobby.Pause, lobby.Quit);
        return
        [
            ZvLocalized.Template(),
            screens,
            ZvPopup.Template(),
            ZvObjectPool.Template(),
            LocalTimeCheckManager.Template(),
            ZvEquipment.Template(),
            ZvSaveProtocol.Template(),
            ZvLocalPush.Template(),
            PopupPost.Template(),
            .. GameScenes.Overlays(),
            data,

            // The battle.
            battle,
            data._cvsBattle = BattleScreen(battle, lobby),

            // The lobby.
            .. lobby.Roots,

            data._cvsLoginFadeInOut,
        ];
    }

    private static CvsBattle BattleScreen(ZvBattle battle, LobbyScene lobby)
    {
        var screen = CvsBattle.Template(battle);
        (battle._popupContinue, lobby.BattleTab._goIngameRoot) = (lobby.Continue, battle._goArena);
        (screen._cgLobby, screen._goCvsMainScreen, screen._goPopupRoot) = (lobby.Menu.GameObject.Require<CanvasGroup>(), lobby.Pager, lobby.Popups);
        (screen._continuePopup, screen._cgContinue) = (lobby.Continue, lobby.Continue.GameObject.Require<CanvasGroup>());
        (screen._popupStageEnd, screen._goBattleContinue, screen._goExitPopuop) = (lobby.StageEnd, lobby.Resume, lobby.Pause);
        // Has to wait until here, since the dialogs and tutorials it creates are stored in fields
        // of this new screen.
        lobby.AddGreetings(screen);
        return screen;
    }
}
