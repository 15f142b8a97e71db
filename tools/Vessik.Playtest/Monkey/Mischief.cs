using System.Collections.Concurrent;
using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>What the world does to the game while it is played: the network, the ads, the window, the date and the process.</summary>
internal sealed class Mischief(Random random, Trail trail)
{
    // Chances for each action of the player.
    private const double WeatherChance = 0.02;
    private const double MinimiseChance = 0.004;
    private const double MidnightChance = 0.002;
    private const double RestartChance = 0.002;

    // Chances for each request in bad weather.
    private const double SpoilChance = 0.15;
    private const double DelayChance = 0.5;
    private const int LongestDelay = 3 * World.StepsPerSecond;

    /// <summary>What the game rightly logs when a download or a payment fails.</summary>
    private static readonly string[] RightfulErrors = ["Download error.", "An error occurred while sending", "Error while copying content", "Purchase fail"];

    private static readonly TimeSpan[] Absences = [TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(20), TimeSpan.FromHours(26), TimeSpan.FromDays(40)];

    // A request's fault is drawn as it is sent, from a sequence of its own: on the backend's threads the draws would follow their
    // timing, and a change of weather could overtake a request that was sent before it, so that the run could not be repeated.
    private readonly Random _network = new(random.Next());
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Fault?>> _faultsByPath = [];

    /// <summary>Whether requests sent now may be refused, delayed or lose their answers.</summary>
    internal bool IsNetworkBad { get; set; }

    /// <summary>To be run at each launch.</summary>
    public void Install(Scenario game)
    {
        foreach (var error in RightfulErrors)
            game.TolerateError(error);
        game.Requests.Clear();
        game.Requests.Rule = Spoil;
        _faultsByPath.Clear();
        Http.Current.Sent += Plan;
        Http.Current.Latency = _ => IsNetworkBad && Happens(DelayChance) ? random.Next(LongestDelay) : 0;
    }

    /// <param name="isCalm">Puts everything right and does no new harm.</param>
    public void Act(Scenario game, bool isCalm)
    {
        if (game.World.QuitRequested)
            Restart(game, kill: false);
        else if (isCalm)
            ChangeWeather(game, badness: 0);
        else if (Happens(WeatherChance))
            ChangeWeather(game, badness: 0.4);
        else if (Happens(MinimiseChance))
            Minimise(game, Absences[random.Next(Absences.Length)]);
        else if (Happens(MidnightChance))
            SkipToMidnight(game);
        else if (Happens(RestartChance))
            Restart(game, kill: Happens(0.5));
    }

    private void ChangeWeather(Scenario game, double badness)
    {
        var standIns = game.StandIns;
        IsNetworkBad = Happens(badness);
        standIns.AdsNoFill = Happens(badness / 2);
        standIns.AdsFailToDisplay = Happens(badness / 4);
        standIns.StoreDeclines = Happens(badness / 2);
        standIns.Offline = Happens(badness / 8);
        if (standIns.Offline)
            trail.Add("offline");
    }

    private void Minimise(Scenario game, TimeSpan away)
    {
        trail.Add($"minimised for {away}");
        game.Minimise(away);
    }

    private void SkipToMidnight(Scenario game)
    {
        trail.Add("midnight");
        var midnight = new DateTimeOffset(game.Calendar.GetUtcNow().Date.AddDays(1), TimeSpan.Zero);
        game.Calendar.MoveTo(midnight);
    }

    private void Restart(Scenario game, bool kill)
    {
        trail.Add(kill ? "killed" : "restarted");

        // Otherwise the threads would decide whether the last request arrived, and the run could not be repeated.
        Http.Current.WaitForAnswers();
        game.Restart(kill);
    }

    private void Plan(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address))
            return;
        Fault? fault = null;
        if (IsNetworkBad && _network.NextDouble() < SpoilChance)
            fault = _network.Next(2) == 0 ? Fault.Refuse : Fault.LoseAnswer;
        _faultsByPath.GetOrAdd(Uri.UnescapeDataString(address.AbsolutePath), _ => []).Enqueue(fault);
    }

    // Requests to one server go out one after the other, so they arrive in the order in which they were planned.
    private Fault? Spoil(ReceivedRequest request)
    {
        if (!_faultsByPath.TryGetValue(request.Path, out var planned) || !planned.TryDequeue(out var fault) || fault == null)
            return null;
        trail.Add($"{request.Route} {(fault == Fault.Refuse ? "refused" : "unanswered")}");
        return fault;
    }

    private bool Happens(double chance) => random.NextDouble() < chance;
}
