using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void AFirstLaunchReportsBothFunnelsAndALaterOneOnlyThePlainOne()
    {
        using var game = ServiceScene.Start();
        var deviceId = game.World.Require<IDevice>().Id;

        Assert.Equal(
        [
            "LAUNCH_FUNNEL_NEW STEP=01. Player Registered", "INITIAL_LAUNCH_FUNNEL_NEW STEP=01. Player Registered",
            "LAUNCH_FUNNEL_NEW STEP=02. Lobby", "INITIAL_LAUNCH_FUNNEL_NEW STEP=02. Lobby",
        ], game.Events("facebook").Where(entry => entry.Name.Contains("FUNNEL")).Select(entry => $"{entry.Name} {entry.Own()}"));
        Assert.All(game.Events("singular", "INITIAL"), entry => Assert.Equal(["STEP", "Time_AppsFlyer"], entry.Parameters.Keys.Take(2)));
        Assert.Equal(["PLAYER_CID", "APP_VERSION", "valueToSume"], game.Events("firebase", "LAUNCH")[0].Parameters.Keys.TakeLast(3));
        Assert.Single(game.Events("singular", "xq_retention_d0"));
        Assert.EndsWith($$"""
            "device_id":"{{deviceId}}","custom_user_id":"","event_name":"user_engagement","event_params":""}
            """, game.Requests.All("index.php")[0].Body);

        game.Restart().UntilSignedIn();
        Assert.Empty(game.Events("facebook", "INITIAL"));
        Assert.Contains("01. Player Registered", File.ReadAllText(Path.Combine(game.Folder, EventJournal.FileName)));
    }

    [Fact]
    public void CurrencyChangesCarryTheirKindFlowAndPlace()
    {
        using var game = ServiceScene.Start();
        var events = ZvAppEvent.instance;
        events.CURRENCY_SINK_ENERGY(30, -5, eEnergySynk.NormalStageEnter);
        events.CURRENCY_SINK_ENERGY(30, 0, eEnergySynk.NormalStageEnter);
        events.CURRENCY_SINK_ENERGY(1, 20, eEnergySynk.Stage5GrowthPack);
        events.CURRENCY_SINK_GEM_POWDER(2, 0, ePowderSynk.InfiReward);
        events.CURRENCY_SINK_MAGIC_TOKEN(3, 500, eTokenSynk.EventPackage, "3");
        events.CURRENCY_SINK_MAGIC_TOKEN(4, -100, eTokenSynk.EnergyPurchase, "");
        events.CURRENCY_SINK_MAGIC_TOKEN(5, 0, eTokenSynk.Cs, "");

        var sent = game.Step().Events("facebook", "CURRENCY");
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
        game.Do(() => TAppEvent.ReportProgress(3, (ok, text) => outcomes.Add((ok, text)))).Wait(1);
        game.StandIns.Offline = true;
        TAppEvent.ReportProgress(4, (ok, text) => outcomes.Add((ok, text)));

        Assert.Equal([(false, "503"), (false, "NetworkReachability is not reachable")], outcomes);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsWholeLines()
    {
        using var game = Scenario.Bare(() => []);
        for (var i = 0; i < 300; i++)
            game.World.Require<IFirebaseAnalytics>().LogEvent($"event{i}", new() { ["padding"] = new string('x', 10_000) });

        var path = Path.Combine(game.Folder, EventJournal.FileName);
        Assert.InRange(new FileInfo(path).Length, 1, EventJournal.LargestSize);
        Assert.All(File.ReadLines(path), line => Assert.StartsWith("{\"time\":", line));
        Assert.Contains("event299", File.ReadLines(path).Last());
    }
}
