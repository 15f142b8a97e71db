namespace Vessik.Game;

/// <summary>The scene of both the lobby and the battle. It is loaded anew after every battle; its roots wake in this order.</summary>
public static class BattleScene
{
    public static IEnumerable<GameObject> Roots()
    {
        var data = ZvData.Template();
        data._cvsLoginFadeInOut = CvsLoginFadeInOut.Template();

        // PENDING(#8): the lobby's main menu takes the cover's other step.
        data._cvsLoginFadeInOut.FadeOut(1);
        return
        [
            ZvLocalized.Template(),
            ZvUi.Template(),
            ZvPopup.Template(),
            ZvObjectPool.Template(),
            LocalTimeCheckManager.Template(),
            ZvEquipment.Template(),
            ZvSaveProtocol.Template(),
            PopupPost.Template(),
            .. GameScenes.Overlays(),
            data,

            // The battle.

            // The lobby.

            data._cvsLoginFadeInOut,
        ];
    }
}
