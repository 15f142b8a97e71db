namespace Vessik.Game;

/// <summary>How a battle of each mode ends when the player has had enough.</summary>
internal static class GivingUp
{
    private const float HudFadeSeconds = 0.5f;

    public static void EndBattle(CvsInfiResult infiniteResult)
    {
        var screen = CvsBattle.instance;
        switch (ZvData.instance.GetBattleMode())
        {
            case eBattleMode.InfiStage:
                // The result shows over a battle that stands still: a reel that was spinning would start the next wave.
                ZvBattle.instance._fxUiGimmick.Stop();
                Time.Scale = 0;
                screen._cgUiRoot.TweenAlpha(0, HudFadeSeconds).InRealTime().OnComplete(() => screen._cgUiRoot.GameObject.SetActive(false));
                infiniteResult.Init(ZvBattle.instance._infiStageNo);
                break;
            case eBattleMode.BossMode:
                screen.GoLobby();
                break;
            default:
                Time.Scale = 1;
                screen.GameEnd(true);
                break;
        }
    }
}
