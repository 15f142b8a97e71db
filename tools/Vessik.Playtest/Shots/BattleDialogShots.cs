/*
 * Brings up the dialogs around a battle without playing up to them. Most shots start from
 * Fighting, a battle at wave 7, then write the state a dialog reads straight into the game's
 * singletons and open the dialog by hand. The state has to be written first, so the order of the
 * Do steps matters.
 */
namespace Vessik.Playtest;

/// <summary>The dialogs that interrupt, resume and end a battle.</summary>
public sealed class BattleDialogShots : IShots
{
    /// <summary>
    /// The ad-free shots set the flag before the dialog opens. The resume shot restarts the game in
    /// mid-battle and waits for the sign-in, which is where the unfinished battle is offered again.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("dialog-options", () => Scenario.InLobby().Click("Options").Click("Vibration").Wait(1)),
        new("dialog-pause", () => Fighting().Do(TakeSkills).Do(() => Dialog<PopupBattleExit>().GameObject.SetActive(true)).Wait(1)),
        new("dialog-revive-ad", () => Fighting().Do(() => OfferRevive(used: 0)).Wait(3.1f)),
        new("dialog-revive-ad-free", () => Fighting().Do(() => ZvNetwork.instance._item1._userEtcData._adsFree = 1).Do(() => OfferRevive(used: 0)).Wait(3.1f)),
        new("dialog-revive-jewels", () => Fighting().Do(() => OfferRevive(used: 1)).Wait(6.1f)),
        new("dialog-resume", () => Fighting().Restart().UntilSignedIn().Wait(1)),
        new("dialog-result", () => Fighting().Do(DropLoot).Do(() => ShowResult(levelUp: false)).Wait(2)),
        new("dialog-result-ad-free", () => Fighting().Do(() => ZvNetwork.instance._item1._userEtcData._adsFree = 1).Do(() => ShowResult(levelUp: false)).Wait(2)),
        new("dialog-result-level-up", () => Fighting().Do(() => ShowResult(levelUp: true)).Wait(2)),
        new("dialog-result-infinite", () => Fighting().Do(EndInfiniteRun).Wait(1)),
    ];

    private static Scenario Fighting() => Scenario.InBattle(wave: 7).Wait(1);

    /// <summary>
    /// Searches inactive objects too, because the dialogs wait in the scene switched off. First
    /// throws if the scene has no such dialog.
    /// </summary>
    private static T Dialog<T>() where T : class => Scene.FindAll<T>(includeInactive: true).First();

    /// <summary>
    /// Puts ten numbers, 1, 4, 7 and so on up to 28, straight into the list, without going through
    /// SetSkill.
    /// </summary>
    private static void TakeSkills() => ZvBattle.instance._getSkillList.AddRange(Enumerable.Range(0, 10).Select(i => 1 + i * 3));

    private static void OfferRevive(int used)
    {
        // The count goes in before the dialog is switched on, so it opens with the right offer: 0
        // for the shots with an ad, 1 for the one with jewels.
        Dialog<PopupContinue>().cnt = used;
        Dialog<PopupContinue>().GameObject.SetActive(true);
    }

    private static void DropLoot()
    {
        var battle = ZvBattle.instance;
        // The first two gems are added a second time, so the loot contains repeats.
        battle._stageGetItem.AddRange([.. LobbyShots.Gems(), .. LobbyShots.Gems().Take(2)]);
        battle._stageGetScroll.Add(new() { type = ePostItemType.EnhanceArmor, cnt = 3 });
        battle._stageGetScroll.Add(new() { type = ePostItemType.EnhanceRing, cnt = 1 });
        battle._stageGetScroll.Add(new() { type = ePostItemType.HeroEnhanceStone, cnt = 4 });
    }

    private static void ShowResult(bool levelUp)
    {
        // Takes the place of the server's reward; Init is given null and the dialog finds the
        // figures here.
        Singleton<UserData>.Instance._stageEndData.stage_reward =
            new() { level_up = levelUp ? "Y" : "N", level = 2, add_exp = 24, add_powder = 340, add_token = 10 };
        Time.Scale = 0;
        Dialog<PopupStageEnd>().Init(null);
    }

    private static void EndInfiniteRun()
    {
        // The record flag and both bonuses must be set before Init, which gets only the number 45.
        var run = Manager.instance;
        (run._isNewBestScore, run._infiWaveClearPwdCnt, run._infiFirstBossKillJewelCnt) = (true, 860, 30);
        Dialog<CvsInfiResult>().Init(45);
    }
}
