/*
 * Drives the game's event reporting and compares what the facebook, firebase and singular channels
 * recorded, down to the order of names and parameters. Four of the tests begin with a full
 * sign-in, so the start-up events are already recorded before their first assertion. They then
 * call ZvAppEvent or TAppEvent directly and let the scenario run on before reading the events
 * back. The journal test skips sign-in and writes straight to the firebase service, because it
 * only looks at the file left in the game's folder.
 */
using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void ANewAccountReportsBothFunnelsAndAnOldOneOnlyThePlainOne()
    {
        using var game = ServiceScene.Start();
        var deviceId = game.World.Require<IDevice>().Id;

        // Start-up alone sends these, as the test has reported nothing yet. A new account gets the
        // plain event first and its INITIAL twin right after it, for each step.
        Assert.Equal(
        [
            "LAUNCH_FUNNEL_NEW STEP=01. Player Registered", "INITIAL_LAUNCH_FUNNEL_NEW STEP=01. Player Registered",
            "LAUNCH_FUNNEL_NEW STEP=02. Lobby", "INITIAL_LAUNCH_FUNNEL_NEW STEP=02. Lobby",
        ], game.Events("facebook").Where(entry => entry.Name.Contains("FUNNEL")).Select(entry => $"{entry.Name} {entry.Own()}"));
        Assert.All(game.Events("singular", "INITIAL"), entry => Assert.Equal(["STEP", "Time_AppsFlyer"], entry.Parameters.Keys.Take(2)));
        Assert.Equal(["PLAYER_CID", "APP_VERSION", "valueToSume"], game.Events("firebase", "LAUNCH")[0].Parameters.Keys.TakeLast(3));
        Assert.Single(game.Events("singular", "xq_retention_d0"));
        // With two dollar signs only the doubled braces are a hole, so the single closing brace is
        // literal JSON.
        Assert.EndsWith($$"""
            "device_id":"{{deviceId}}","custom_user_id":"","event_name":"user_engagement","event_params":""}
            """, game.Requests.All("index.php")[0].Body);

        Assert.Contains("01. Player Registered", File.ReadAllText(Path.Combine(game.Folder, EventJournal.FileName)));

        // Turns the account into an old one. The INITIAL count therefore stays at the 2 events
        // from start-up, while the plain funnel goes on.
        UserData.Instance._isNewUser = false;
        // The two waits differ on purpose: the value of step 3 must be the 1.5 seconds since step
        // 2. Counted from launch it would be at least 3.5.
        game.Wait(2).Do(() => ZvAppEvent.instance.LAUNCH_FUNNEL(2)).Wait(1.5f).Do(() => ZvAppEvent.instance.LAUNCH_FUNNEL(3));
        // Once this flag is set step 4 sends nothing, so the last event read below is still step
        // 3.
        ZvAppEvent.instance._isFunnelEnd = true;
        game.Do(() => ZvAppEvent.instance.LAUNCH_FUNNEL(4));
        Assert.Equal(2, game.Events("facebook", "INITIAL").Count);
        Assert.Equal("STEP=03-2. InGame: Stage 1 Finished", game.Events("facebook", "LAUNCH")[^1].Own());
        Assert.Equal(1.5f, game.Events("facebook", "LAUNCH")[^1].Value!.Value, 0.05f);
    }

    [Fact]
    public void ABattleIsReportedWithItsStageGemsAndTheAccountsTotals()
    {
        using var game = ServiceScene.Start();
        var facade = ZvData.Template();
        facade.Enabled = false;
        Scene.Add(facade);
        // The index counts from zero and the report from one, so 2 is sent as PLAYER_STAGE=3.
        facade._selectStage = 2;
        facade._bossMode = -1;
        // The two bests are reported separately as 50 and 17, and LastStage sends their sum, 67.
        ZvNetwork.instance._item2._userStageData = new UserStageData { _bestStage = 50, _bestStage3 = 17 };
        // A gem index is colour times 100 plus rate: 2 and 5 give 205, 4 and 13 give 413. The two
        // slots without a gem are reported as 0.
        ZvNetwork.instance._item4._mySlotDataList._mySlotList = [new() { _color = 2, _rate = 5 }, new() { _color = 4, _rate = 13 }];

        ZvAppEvent.instance.GAME_STARTED_APP_EVENT(isContinue: true, 12);
        ZvAppEvent.instance.LastStage();

        var started = game.Events("firebase", "GAME_STARTED").Single();
        Assert.Equal("STAGE_MAX_WAVE=50; PLAYER_STAGE=3; PLAYER_BEST_SCORE=12; PLAYER_BEST_SCORE_INFINITE=17; PLAYER_GEM_01_INDEX=205; "
            + "PLAYER_GEM_02_INDEX=413; PLAYER_GEM_03_INDEX=0; PLAYER_GEM_04_INDEX=0; PLAYER_SELECT_CHAR=1; CONTINUE_USE=YES", started.Own());
        Assert.Equal(
            ["PLAYER_TOTAL_SPENT_IN_USD", "PLAYER_TOTAL_PURCHASE_COUNT", "PLAYER_SINCE_REGISTERED", "PREVIOUSLY_PLAYED_COUNT", "ADFREE", "valueToSume"],
            started.Parameters.Keys.TakeLast(6));
        Assert.Equal("sumWave=67", game.Events("firebase", "LastStage").Single().Own());
    }

    [Fact]
    public void CurrencyChangesCarryTheirKindFlowAndPlace()
    {
        using var game = ServiceScene.Start();
        var events = ZvAppEvent.instance;
        events.CURRENCY_SINK_ENERGY(30, -5, eEnergySynk.NormalStageEnter);
        // A stage entry that costs nothing sends no event, which is why seven calls give six
        // entries. A zero amount is still sent for the powder and token calls below.
        events.CURRENCY_SINK_ENERGY(30, 0, eEnergySynk.NormalStageEnter);
        events.CURRENCY_SINK_ENERGY(1, 20, eEnergySynk.Stage5GrowthPack);
        events.CURRENCY_SINK_GEM_POWDER(2, 0, ePowderSynk.InfiReward);
        // The last argument is put into both the reason and the place, giving Event_Pack_3 twice.
        // An empty one leaves the place as a bare "14. ".
        events.CURRENCY_SINK_MAGIC_TOKEN(3, 500, eTokenSynk.EventPackage, "3");
        events.CURRENCY_SINK_MAGIC_TOKEN(4, -100, eTokenSynk.EnergyPurchase, "");
        events.CURRENCY_SINK_MAGIC_TOKEN(5, 0, eTokenSynk.Cs, "");

        var sent = game.Step().Events("facebook", "CURRENCY");
        // Each entry reads as amount, then the values of its own parameters. The sign of the
        // amount picks Consumed or Earned; at zero, powder reads Consumed and token reads Earned.
        // The growth pack has a flow type of None and no place, so its line is one field shorter.
        Assert.Equal(
        [
            "-5: 30|Energy Consumed|2-1. Normal Stage Enter|Consumed|12. Lobby",
            "20: 1|Energy Earned|Stage 5 Growth Pack|None",
            "0: 2|Powder Consumed|1-11. Infi Mode Reward|Earned|7, Infinity Reward",
            "500: 3|Token Earned|1-30. Event_Pack_3|Earned|35. Event_Pack_3",
            "-100: 4|Token Consumed|2-6. Energy Purchase|Consumed|14. ",
            "0: 5|Token Earned|1-2. CS|FREE|4. Mail Box",
        ], sent.Select(entry => $"{entry.Value}: {string.Join('|', entry.Own().Split("; ").Select(pair => pair.Split('=')[1]))}"));
        Assert.Equal(["PLAYER_ENERGY_BALANCE_BEFORE_EVENT", "CURRENCY_FLOW_PN", "CURRENCY_FLOW_TYPE_SPECIFIC", "CURRENCY_FLOW_TYPE", "WHERE"],
            sent[0].Parameters.Keys.Take(5));
    }

    [Fact]
    public void AFailingEventServiceTellsOnlyItsCaller()
    {
        using var game = ServiceScene.Start();
        var outcomes = new List<(bool, string)>();
        Http.Current.Intercept = _ => new HttpResponse(503, "");
        // The 503 comes back through the request, so time has to pass before the callback runs.
        game.Do(() => TAppEvent.ReportProgress(3, (ok, text) => outcomes.Add((ok, text)))).Wait(1);
        game.StandIns.Offline = true;
        // Offline, the callback runs inside the call itself: the assertion follows with no step in
        // between.
        TAppEvent.ReportProgress(4, (ok, text) => outcomes.Add((ok, text)));

        Assert.Equal([(false, "503"), (false, "NetworkReachability is not reachable")], outcomes);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsWholeLines()
    {
        using var game = Scenario.Bare(() => []);
        // Writes about 3 MB of padding in total, so that the size limit comes into play.
        for (var i = 0; i < 300; i++)
            game.World.Require<IFirebaseAnalytics>().LogEvent($"event{i}", new() { ["padding"] = new string('x', 10_000) });

        var path = Path.Combine(game.Folder, EventJournal.FileName);
        Assert.InRange(new FileInfo(path).Length, 1, EventJournal.LargestSize);
        // A line cut in the middle by trimming would not begin with the time field.
        Assert.All(File.ReadLines(path), line => Assert.StartsWith("{\"time\":", line));
        Assert.Contains("event299", File.ReadLines(path).Last());
    }
}
