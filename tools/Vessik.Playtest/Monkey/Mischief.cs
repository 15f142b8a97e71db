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

    // The backend's threads draw from their own sequence, which keeps the player's repeatable.
    private readonly Random _network = new(random.Next());
    private volatile bool _isNetworkBad;

    /// <summary>To be run at each launch.</summary>
    public void Install(Scenario game)
    {
        foreach (var error in RightfulErrors)
            game.TolerateError(error);
        game.Requests.Clear();
        game.Requests.Rule = Spoil;
        Http.Current.Latency = _ => _isNetworkBad && Happens(DelayChance) ? random.Next(LongestDelay) : 0;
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
        _isNetworkBad = Happens(badness);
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

    private Fault? Spoil(ReceivedRequest request)
    {
        if (!_isNetworkBad || _network.NextDouble() >= SpoilChance)
            return null;
        var isRefused = _network.Next(2) == 0;
        trail.Add($"{request.Route} {(isRefused ? "refused" : "unanswered")}");
        return isRefused ? Fault.Refuse : Fault.LoseAnswer;
    }

    private bool Happens(double chance) => random.NextDouble() < chance;
}
