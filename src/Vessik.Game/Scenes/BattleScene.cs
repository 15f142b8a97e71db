namespace Vessik.Game;

/// <summary>The scene of both the lobby and the battle. It is loaded anew after every battle; its roots wake in this order.</summary>
public static class BattleScene
{
    public static IEnumerable<GameObject> Roots()
    {
        var data = ZvData.Template();
        data._cvsLoginFadeInOut = CvsLoginFadeInOut.Template();
        var lobby = new LobbyScene(data);
        var screens = ZvUi.Template();
        screens._goOptionPopup = lobby.Pause;
        return
        [
            ZvLocalized.Template(),
            screens,
            ZvPopup.Template(),
            ZvObjectPool.Template(),
            LocalTimeCheckManager.Template(),
            ZvEquipment.Template(),
            ZvSaveProtocol.Template(),
            PopupPost.Template(),
            .. GameScenes.Overlays(),
            data,

            // The battle.
            new GameObject(nameof(ZvBattle)).Add<ZvBattle>(), // PENDING(#5)

            // The lobby.
            .. lobby.Roots,

            data._cvsLoginFadeInOut,
        ];
    }
}
