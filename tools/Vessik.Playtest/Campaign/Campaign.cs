namespace Vessik.Playtest;

/// <summary>
/// A new account's way through the stages on normal difficulty: fight the first stage that is not cleared, spend what that
/// earned, and fight again. It buys nothing from the store and watches only the ad that opens a box.
/// </summary>
internal sealed class Campaign(TextWriter diary)
{
    public const int MostBattlesForAStage = 25;
    private const float LoadSeconds = 20;
    private const int QuietSeconds = 4;
    private const int LongestGreeting = 60;

    /// <summary>The break that a player takes when the energy is spent.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromHours(6);

    /// <summary>For each stage, the battles fought on it, the winning one included; 0 while it is not cleared.</summary>
    public int[] BattlesToClear { get; } = new int[UserStageData.StageCount];

    /// <summary>For each stage, the game time of the winning battle.</summary>
    public int[] ClearSeconds { get; } = new int[UserStageData.StageCount];

    public int FirstBattleWave { get; private set; }

    /// <summary>Where to keep pictures of each battle's bosses and of the dialogs that end it; none are taken without one.</summary>
    public string? PictureFolder { get; init; }

    public void Play(int seed, int stages)
    {
        using var game = Scenario.SignedIn(new() { Seed = seed });
        for (var stage = 0; stage < stages; stage++)
        {
            if (!Conquer(game, stage))
            {
                diary.WriteLine($"Gave up on stage {stage + 1}.");
                return;
            }
        }
    }

    /// <summary>Gets through whatever greets the player in the lobby, and takes the day's bonus.</summary>
    private static void Arrive(Scenario game)
    {
        game.Until<CvsMainMenu>(LoadSeconds).UntilSignedIn().FollowTutorial();
        for (var (quiet, seconds) = (0, 0); quiet < QuietSeconds; quiet++)
        {
            if (++seconds > LongestGreeting)
            {
                throw new ScenarioException($"The lobby's dialogs do not end. Showing: {string.Join(" | ", game.Texts.Distinct())}");
            }

            if (game.Wait(1).CanClick("Claim"))
            {
                game.Click("Claim");
                quiet = 0;
            }
            else if (game.OpenDialog is { } dialog)
            {
                game.Do(dialog.OnClickBackKey).UntilAnswered();
                quiet = 0;
            }
        }
    }

    private static void Select(Scenario game, int stage)
    {
        game.OpenTab(eMenuType.Battle);
        for (var away = stage - ZvData.instance._selectStage; away != 0; away -= Math.Sign(away))
        {
            game.Click(away > 0 ? "Next" : "Previous").Wait(1);
        }
    }

    private static void StartBattle(Scenario game, int stage)
    {
        Select(game, stage);
        if (UserData.Instance._energy < ZvData.instance.GetStageInfo()!.UseEnergy)
        {
            game.Calendar.Advance(Rest);
            Arrive(game.Restart());
            StartBattle(game, stage);
            return;
        }

        game.Click("StartBattle");
    }

    private static string Standing(Scenario game)
    {
        var account = game.Backend.ReadAccount();
        var worn = account.Gear.Worn.OrderBy(piece => piece.type).Select(piece => $"{piece.type}:{piece.grade}/{piece.level}");
        var unworn = account.Gear.Inventory.Select(piece => $"{piece.type}:{piece.grade}");
        return $"attack {game.Hero._damage}, health {game.Hero._maxHp}, hero level {account.Heroes.Levels[0]}, "
            + $"talents {account.Talents.Sum()}, gear {string.Join(' ', worn)}, unworn {string.Join(' ', unworn)}, powder {account.Wallet.Powder}";
    }

    /// <summary>Bosses and dialogs only: the ordinary waves and the card offers are too many to look through.</summary>
    private Action<string> Picture(Scenario game, int stage, int battle) => name =>
    {
        if (name.StartsWith("wave-") && (name.Contains("offer") || !name.EndsWith('0')))
            return;
        File.WriteAllBytes(Path.Combine(PictureFolder!, $"stage{stage + 1}-battle{battle:00}-{name}.png"), game.Screenshot());
    };

    private bool Conquer(Scenario game, int stage)
    {
        for (var battles = 1; battles <= MostBattlesForAStage; battles++)
        {
            // A new account's first battle starts by itself.
            var isFirst = stage == 0 && battles == 1;
            if (!isFirst)
            {
                StartBattle(game, stage);
            }

            game.UntilOffer();
            var standing = Standing(game);
            var bot = new BattleBot(game) { Noticed = PictureFolder == null ? null : Picture(game, stage, battles) };
            var outcome = bot.Play();
            var bosses = bot.WaveSeconds.Where((_, wave) => (wave + 1) % ZvBattle.WavesPerBoss == 0).Select(seconds => $"{seconds:0}");
            diary.WriteLine($"Stage {stage + 1}, battle {battles}: wave {outcome.Wave} in {outcome.Seconds:0} s with {standing}; "
                + $"bosses took {string.Join(' ', bosses)} s; cards {string.Join(' ', bot.Taken)}");
            diary.WriteLine($"  waves took {string.Join(' ', bot.WaveSeconds.Select(seconds => $"{seconds:0}"))} s");
            if (isFirst)
            {
                FirstBattleWave = outcome.Wave;
            }

            Arrive(game);
            var isCleared = ZvData.instance.GetStageClearIdx() > stage;
            if (isCleared)
            {
                (BattlesToClear[stage], ClearSeconds[stage]) = (battles, (int)outcome.Seconds);
            }

            Select(game, stage);
            new Spender(game).SpendEverything();
            if (isCleared)
            {
                return true;
            }
        }

        return false;
    }
}
