using Vessik.Backend;

namespace Vessik.Playtest;

public enum BattleKind
{
    Stage,
    Infinite,
    Boss,
    Daily,
}

/// <summary>How far an account has come with its equipment, talents and hero levels.</summary>
public enum GearLevel
{
    New,
    Mid,
    Max,
}

/// <summary>A battle to start, and the account that starts it.</summary>
public sealed record BattleSetup
{
    public BattleKind Mode { get; init; }
    public int Stage { get; init; } = 1;
    public bool IsHard { get; init; }

    /// <summary>A later wave is entered directly, without the levels and cards of those before it.</summary>
    public int Wave { get; init; } = 1;
    public int BossGrade { get; init; } = 1;

    /// <summary>1 equipment, 2 scrolls, 3 powder, 4 hero stones.</summary>
    public int Dungeon { get; init; } = 1;
    public HeroKind Hero { get; init; }
    public GearLevel Gear { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Counts stage 2 as cleared, which gives the active skill, even where the mode does not need that.</summary>
    public bool UnlocksSkill { get; init; }

    /// <summary>Runs at each launch, before any scene.</summary>
    public Action<Scenario>? BeforeLaunch { get; init; }

    /// <summary>The system's language, as a tag of <see cref="Languages"/>.</summary>
    public string Language { get; init; } = Languages.Default;

    /// <summary>Runs after the hero and the gear were given.</summary>
    public Action<Account, DesignDocument>? PrepareAccount { get; init; }

    internal int ClearedStages => Math.Max(
        Mode == BattleKind.Stage ? Stage - (IsHard ? 0 : 1) : 3,
        UnlocksSkill || Gear != GearLevel.New ? 2 : 0);

    internal ScenarioOptions Options => new()
    {
        Seed = Seed,
        Language = Language,
        BeforeLaunch = BeforeLaunch,
        PrepareAccount = (account, tables) =>
        {
            Outfit(account, tables);
            PrepareAccount?.Invoke(account, tables);
        },
    };

    private void Outfit(Account account, DesignDocument tables)
    {
        var (grade, level, gemRate, heroLevel, talents) = Gear switch
        {
            GearLevel.New => (0, 0, 0, 1, 0),
            GearLevel.Mid => (2, 10, 3, 10, 3),
            _ => (5, tables.ItemEnhance.Count, 13, tables.HeroEnhance[^1].EnhanLv, 15),
        };
        account.Heroes.Levels[(int)Hero] = heroLevel;
        account.Heroes.InUse = (int)Hero + 1;
        if (Gear == GearLevel.New)
        {
            return;
        }

        Array.Fill(account.Talents, talents);

        // A piece for each part, and two rings.
        foreach (var item in (int[])[1, 6, 11, 15, 17, 19])
        {
            account.Gear.Wear(tables, item, grade, level, (gemRate, Item.Red), (gemRate, Item.Blue), (gemRate, Item.Yellow));
        }
    }
}
