/*
 * Supplies the named pictures of what meets a player in the lobby: tutorial steps, greeting
 * popups, the daily and stage rewards, and the portals. Each entry pairs a name with a lambda that
 * starts its own scenario, so building the list plays nothing; the work happens when a shot's
 * Reach is called. Tutorial and Open wrap the two repeated patterns and add the name prefixes.
 * NewHeroes and WithoutFont change stored preferences in a running lobby and restart it, since the
 * greeting they need comes up after a start.
 */
namespace Vessik.Playtest;

/// <summary>The tutorials, the bonuses, the reward track and the dialogs of the popup queue.</summary>
public sealed class GreetingShots : IShots
{
    /// <summary>
    /// The range in All takes one less than this, so the steps run from 1 to 14 and the names from
    /// tutorial-gem-01 to tutorial-gem-14.
    /// </summary>
    private const int GemTutorialSteps = 15;

    /// <summary>
    /// Each read builds the list anew. Names computed from a time use hundredths of a second: 0.15
    /// gives greeting-portal-difficulty-15.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(1, GemTutorialSteps - 1).Select(step => Tutorial($"gem-{step:00}", () => Scenario.AfterBattles(1), step)),
        Tutorial("talent-1", () => Scenario.AfterBattles(2), 0),
        Tutorial("talent-2", () => Scenario.AfterBattles(2), 1),
        Tutorial("come-back", Scenario.ComingBack, 1),
        new("tutorial-end", () => Scenario.AfterBattles(1).FollowTutorial().Wait(1)),
        new("greeting-font-missing", () => WithoutFont().Wait(1.5f)),
        new("greeting-font-missing-then-heroes", () => WithoutFont().Until<PopupNewHero>(15).Wait(1)),
        new("greeting-new-heroes", NewHeroes),
        new("greeting-new-heroes-met", () => NewHeroes().Press(Key.Escape).UntilGone<PopupNoti>().Wait(0.5f)
            .Click("NewHero_Go").Until<PopupVessikSelect>().Wait(3)),
        Open("notice", () => CvsBattle.instance._goNotice.SetActive(true)),
        Open("review", () => CvsBattle.instance._goPopupReview.SetActive(true)),
        Open("return", () =>
        {
            // Set before Init, so that the bonus is already in the user data when the dialog is
            // prepared.
            Singleton<UserData>.Instance._welcomeBonus = new() { welcomeback_type = 2, welcomeback_state = 1 };
            CvsBattle.instance.popupReturnReward.Init();
        }),
        new("greeting-quit", () => Scenario.InLobby().Press(Key.Escape).Wait(1)),
        new("greeting-week", () => Scenario.InLobby().Click("Daily").Wait(1)),
        new("greeting-week-ad-free", () => Scenario.InLobby(new() { PrepareAccount = (account, _) => account.EditFlags(etc => etc._adsFree = 1) })
            .Click("Daily").Wait(1)),
        new("greeting-week-claimed", () => Scenario.InLobby().Click("Daily").Click("Claim").TakeReward().Wait(1)),
        new("greeting-track", () => Scenario.InLobby(bestWaves: best => best._bestStage = 34).Click("StageRewards").Wait(1.5f)),
        new("greeting-track-keys", () => Scenario.InLobby(bestWaves: best => best._bestStage = 34).Click("StageRewards").Wait(1)
            .Click("Claim").Until<PopupReward>().UntilAnswered().Wait(0.7f).Press(Key.Escape).UntilAnswered().Wait(1)),
        new("greeting-portals", () => Scenario.InLobby(clearedStages: 2).UsePortals().Click("Portal2").Wait(1)),
        .. new[] { 0.15f, 0.4f, 0.7f }.Select(seconds => new Shot($"greeting-portal-difficulty-{seconds * 100:0}",
            () => Scenario.InLobby(clearedStages: 2).UsePortals().Click("Portal2").Wait(1).Click("PortalDifficulty").Wait(seconds))),
        new("greeting-portal-entry", () => Scenario.InLobby(clearedStages: 2).UsePortals().Click("Portal2").Wait(1).Click("EnterPortal").Wait(0.4f)),
    ];

    /// <summary>A lobby that greets with the new heroes and, with them, the notice.</summary>
    private static Scenario NewHeroes() => Scenario.InLobby().Do(() =>
    {
        // Both keys are written before the restart below, so the next start finds them at 0; the
        // wait for PopupNewHero relies on that.
        PlayerPrefEx.setInt(CvsBattle.NewHeroKey, 0);
        PlayerPrefEx.setInt(CvsBattle.NoticeKey, 0);
    }).Restart().Until<PopupNewHero>(30).Wait(1);

    /// <summary>A Korean system without a Korean font, where the new heroes are still to be announced.</summary>
    private static Scenario WithoutFont() => Scenario.InLobby(new() { Language = "ko", CanDraw = code => code < 0x1100 })
        .Do(() => PlayerPrefEx.setInt(CvsBattle.NewHeroKey, 0)).Restart().Until<CvsMainMenu>(30);

    /// <summary>
    /// The action runs inside a started lobby, which is why the entries can reach through
    /// CvsBattle.instance.
    /// </summary>
    private static Shot Open(string name, Action open) => new("greeting-" + name, () => Scenario.InLobby().Do(open).UntilAnswered().Wait(1));

    /// <summary>
    /// The count is how many steps are followed before the picture: talent-1 passes 0 and shows the
    /// first request, talent-2 passes 1 and shows the one after it.
    /// </summary>
    private static Shot Tutorial(string name, Func<Scenario> start, int steps) => new("tutorial-" + name, () =>
    {
        var game = start().FollowTutorial(steps);
        game.UntilTutorialAsks();
        return game.Wait(1);
    });
}
