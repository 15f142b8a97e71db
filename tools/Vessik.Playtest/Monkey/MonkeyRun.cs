/*
 * Plays the game at random, one account after another, until a budget of game steps is spent, and
 * collects what went wrong. Play hands each account its share of the budget. PlayAccount then
 * alternates mischief with random input, and after each round looks for new screens, a negative
 * balance and a dead end. Findings are noted while that account's game is still open, because
 * report and picture are read from it.
 */
namespace Vessik.Playtest;

public enum FindingKind
{
    Error,
    Stuck,
    NegativeBalance,
}

public sealed record Finding(FindingKind Kind, string Report);

/// <summary>
/// Random play over a series of accounts. A finding ends its account's turn, and the run goes on with the next one. The same
/// seed repeats the same run.
/// </summary>
public sealed class MonkeyRun(int seed)
{
    private const int StepsPerAccount = 25_000;
    private const int TurnsPerSeed = 1000;

    public string? PictureFolder { get; init; }
    public int Steps { get; private set; }
    public int Actions { get; private set; }
    public SortedSet<string> ScreensSeen { get; } = [];
    public List<Finding> Findings { get; } = [];

    public int Count(FindingKind kind) => Findings.Count(finding => finding.Kind == kind);

    public void Play(int steps)
    {
        // Steps carries over between calls, so the argument is a total: 60,000 gives turns of
        // about 25,000, 25,000 and 10,000 if nothing is found.
        for (var turn = 0; Steps < steps; turn++)
            PlayAccount(turn, Math.Min(StepsPerAccount, steps - Steps));
    }

    private void PlayAccount(int turn, int steps)
    {
        // Seed 3, turn 2 plays with 3002 and takes kind 5 % 3 = 2, Modest. The cast to uint keeps
        // that index from going negative.
        var turnSeed = unchecked(seed * TurnsPerSeed + turn);
        var (random, trail) = (new Random(turnSeed), new Trail());
        var kinds = Enum.GetValues<MonkeyAccount>();
        var kind = kinds[(uint)(seed + turn) % kinds.Length];
        var mischief = new Mischief(random, trail);
        using var game = Scenario.Start(MonkeyAccounts.Options(kind, turnSeed) with { BeforeLaunch = mischief.Install });
        var (hands, wayOut) = (new MonkeyHands(game, random, trail), new WayOutWatch(game));
        game.Draws = true;

        // Kept apart, because a long search for a way out pushes it off the trail.
        string? wayIn = null;
        try
        {
            while (game.Calendar.Steps < steps)
            {
                mischief.Act(game, isCalm: wayOut.IsInDoubt);
                hands.Act();
                Actions++;
                NoteScreens();
                wayOut.Look();
                // Holds the trail as it stood when doubt was first noticed, and is dropped once
                // the player is free again.
                wayIn = wayOut.IsInDoubt ? wayIn ?? trail.ToString() : null;
                if (Balances.FindNegative(game) is { } balance)
                {
                    Note(FindingKind.NegativeBalance, balance);
                    return;
                }

                if (wayOut.IsStuck)
                {
                    Note(FindingKind.Stuck, wayOut.Describe());
                    return;
                }
            }
        }
        catch (ScenarioException failure)
        {
            Note(FindingKind.Error, failure.Message);
        }
        finally
        {
            // Added only as the turn ends, so Note, which runs earlier, has to add the current
            // game's steps itself.
            Steps += (int)game.Calendar.Steps;
        }

        void Note(FindingKind finding, string what)
        {
            var step = Steps + game.Calendar.Steps;
            var before = finding == FindingKind.Stuck ? wayIn : trail.ToString();
            Findings.Add(new(finding, $"{finding}, seed {seed}, step {step}, {kind} account: {what}\nBefore it: {before}\n"));
            if (PictureFolder != null)
                File.WriteAllBytes(Path.Combine(PictureFolder, $"{seed}-{step}.png"), SoftwarePainter.ToPng(game.World.Draw(), 1));
        }
    }

    private void NoteScreens()
    {
        foreach (var screen in Scene.FindAll<Component>().Where(Screens.IsOne))
            ScreensSeen.Add(screen.GetType().Name);
    }
}
