/*
 * Compares the countdowns with the labels on the screen and with the game's own clock. One test
 * sets a timer and reads its label, one cuts the wheel's caption into words and time, and the last
 * plays a battle and checks that SecondsOf has lost as many seconds as Time.UtcNow gained. Tab and
 * LabelsOf look into the live screens, so a Scenario must be running when they are used.
 */
namespace Vessik.Game.Tests;

/// <summary>The lobby's countdowns of the timed offers: what they show, and that a battle between two looks only takes time away.</summary>
public sealed class CountdownTests
{
    private const float BattleSeconds = 60;

    private static CvsNewLobby Tab => CvsNewLobby.instance!;

    /// <summary>The four clocks show the hours within the day; the event's tile gives the days beside its clock.</summary>
    [Theory]
    [InlineData("daily pack", 1395, "00:23:15")]
    [InlineData("daily pack", 47199, "13:06:39")]
    [InlineData("daily pack", 99995, "03:46:35")]
    [InlineData("daily dungeon", 1395, "00:23:15")]
    [InlineData("daily dungeon", 99995, "03:46:35")]
    [InlineData("hero package", 1395, "00:23:15")]
    [InlineData("hero package", 99995, "03:46:35")]
    [InlineData("event package", 1395, "|00:23:15")]
    [InlineData("event package", 47199, "|13:06:39")]
    [InlineData("event package", 93600, "1d|02:00:00")]
    [InlineData("event package", 99995, "1d|03:46:35")]
    public void EachClockShowsTheHoursWithinTheDay(string countdown, int seconds, string shown)
    {
        using var game = Scenario.Shopping(clearedStages: 3).FetchHeroOffer();
        // The readers are functions because the labels are read after the tick, and the daily
        // dungeon's clock is looked up once its popup has been opened below.
        var (name, texts) = countdown switch
        {
            "daily pack" => (CvsNewLobby.LOCAL_TIME_DAILY_PACK_END, () => Tab._goDailyPack.Get<Button>()!.Label!.Text),
            "daily dungeon" => (CvsNewLobby.LOCAL_TIME_DAILY_DUNGEON, () => game.Find<DailyRefreshClock>().GameObject.Require<Label>().Text),
            "hero package" => (CvsNewLobby.LOCAL_TIME_CHARACTER_PACKAGE, LabelsOf<UIHeroPackage>(game)),
            _ => (CvsNewLobby.LOCAL_TIME_EVENT_PACKAGE, LabelsOf<UIEventPack>(game)),
        };
        if (countdown == "daily dungeon")
            game.Do(() => ZvPopup.Show(ePopupType.DailyDungeon)).Until<PopupDungeonSelect>();

        // The countdown ticks the seconds left a second after it starts.
        game.Do(() => LocalTimeCheckManager.AddTimer(name, seconds + 1)).Wait(1.1f);
        // 99995 seconds are 1 day, 3 hours, 46 minutes and 35 seconds: three clocks drop the day,
        // while the event's tile gives 1d|03:46:35. Under a day its first label has no text, hence
        // the leading bar.
        Assert.Equal(shown, texts());
    }

    /// <summary>The wheel's wait before the next free spin: its words, ": ", the time, a blank and the words after it.</summary>
    [Theory]
    [InlineData("en", "Next free spin: ", " to go")]
    [InlineData("zh-Hans", "下次免费: ", " 后")]
    [InlineData("ja", "次の無料まで: ", " 後")]
    [InlineData("ru", "Бесплатно через: ", " осталось")]
    public void TheWheelsWaitIsJoinedAlikeInEveryLanguage(string language, string before, string after)
    {
        // The default is static and would outlive this test, so the finally block sets it back
        // even when an assertion fails.
        Languages.Default = language;
        try
        {
            using var game = Discover.All<IShots>().SelectMany(area => area.All).Single(shot => shot.Name == "shop-wheel-bonus").Reach();
            var wait = Assert.Single(game.Texts, text => text.StartsWith(before, StringComparison.Ordinal));
            // With the known words cut from both ends, only the time may remain; one blank too
            // many on either side breaks the match.
            Assert.Matches(@"^\d\d:\d\d:\d\d$", wait[before.Length..^after.Length]);
            Assert.EndsWith(after, wait, StringComparison.Ordinal);
        }
        finally
        {
            Languages.Default = "en";
        }
    }

    private static Func<string> LabelsOf<T>(Scenario game) where T : Component =>
        () => string.Join("|", game.Find<T>().GameObject.GetAllInChildren<Label>().Select(label => label.Text));

    public static TheoryData<string> Countdowns =>
    [
        "season pass", "daily pack", "daily dungeon", "hero package", "event package", "rare box", "epic box", "energy",
    ];

    /// <summary>
    /// The last arm serves "energy" but catches unknown names as well, so a name added to
    /// Countdowns needs its own arm here.
    /// </summary>
    private static long SecondsOf(string countdown) => countdown switch
    {
        "season pass" => Tab.VessikPassEndTime,
        "daily pack" => Tab.DailyPackEndTime,
        "daily dungeon" => Tab.DailyDungeonTime,
        "hero package" => Tab.CharacterPackageTime,
        "event package" => Tab.EventPackageTime,
        "rare box" => (long)LocalTimeCheckManager.GetSecond(ShopItemTimeCheck.RARE_BOX_TIME),
        "epic box" => (long)LocalTimeCheckManager.GetSecond(ShopItemTimeCheck.EPIC_BOX_TIME),
        _ => (long)LocalTimeCheckManager.GetSecond(CvsTopBar.LOCAL_TIME_ENERGY),
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void ABattleTakesItsTimeOffEveryCountdown(string countdown)
    {
        using var game = Scenario.Shopping(account => account.Wallet.Energy = 10).FetchHeroOffer();
        game.Backend.EditAccount(account =>
        {
            var at = new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();
            (account.Boxes.RareFreeAt, account.Boxes.EpicFreeAt) = (at + 3 * 3600, at + 20 * 3600);
        });
        // The boxes were changed on the backend. Leaving the game, returning and waiting for the
        // answers come before the first reading, so that it counts from the new times.
        game.Minimise(TimeSpan.Zero).UntilAnswered().Wait(30);
        var before = SecondsOf(countdown);
        Assert.True(before > 0, $"The {countdown} does not count down.");

        var started = Time.UtcNow;
        game.Click("StartBattle").UntilOffer();
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.UntilWave().Wait(BattleSeconds).Press(Key.Escape).Click("Give up");
        // A dialog with OK may or may not come before the result, so either button ends the wait
        // and OK is pressed only when it is there.
        game.TryUntil(() => game.CanClick("To the camp") || game.CanClick("OK"), 10);
        if (game.CanClick("OK"))
            game.Click("OK");
        game.Click("To the camp").UntilLobby().Wait(2);
        var passed = (long)(Time.UtcNow - started).TotalSeconds;

        var after = SecondsOf(countdown);
        // For example, 10000 s before and 95 s of play allow 9902 to 9908 s after. The three
        // seconds absorb the rounding of the readings to whole seconds.
        Assert.True(Math.Abs(before - passed - after) <= 3, $"The {countdown} went from {before} s to {after} s in {passed} s.");
    }
}
