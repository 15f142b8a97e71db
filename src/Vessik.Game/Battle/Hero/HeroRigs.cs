namespace Vessik.Game;

/// <summary>The heroes' figures and clips, for the battle and for the hero pictures of the interface.</summary>
public static class HeroRigs
{
    public const string WerewolfPrefix = "B_";

    /// <summary>At attack speed 1. The design tables are balanced for this length.</summary>
    private const float AttackSeconds = 0.7f;

    /// <summary>Early, so that the slower shadow gets to its own strike before the hero starts over.</summary>
    private const float StrikeAt = 0.24f;

    private const float DeathSeconds = 0.9f;

    /// <summary>The ring of drums on Fragor's back, swung up over a fallen hero so that it lies along the body, not under the ground.</summary>
    private const string FragorDrums = "drums";

    private static readonly Rig Assassin = Hero("assassin", Motion.Throw);

    private static readonly Rig Lupus = Hero("lupus", Motion.Throw)
        .Clip(nameof(eState.Skill), Motion.Roar + Motion.Shake, 1, strike: 0.55f).AtEnd(Rig.AttackEndEvent)
        .Form(WerewolfPrefix, Hero("lupus_wolf", Motion.Claw));

    private static readonly Rig Feles = Hero("feles", Motion.Throw)
        .Clip(nameof(eState.skill), Motion.BackFlip, 0.5f).AtEnd(Rig.AttackEndEvent);

    private static readonly Rig Machina = Hero("machina", Motion.Throw)
        .Clip(nameof(eState.Skill), Motion.CastDown, 0.9f, strike: 0.58f).AtEnd(Rig.AttackEndEvent);

    private static readonly Rig Astaroth = Hero("astaroth", Motion.Throw)
        .Attack(nameof(eState.skill), Motion.Smash.With(new() { Wings = 40, Wind = 1 }), 1.8f, strike: 1.5f);

    private static readonly Rig Fragor = Hero("fragor", Motion.Throw)
        .Clip(nameof(eState.Death), Motion.Fall, DeathSeconds).Turn(FragorDrums, (0, 0), (0.4f, -70), (DeathSeconds, -70))
        .Attack(nameof(eState.Skill), Motion.CastRaised.With(new() { Lift = 0.2f }), 1.25f, strike: 0.75f);

    public static Rig Of(HeroKind hero) => hero switch
    {
        HeroKind.Lupus => Lupus,
        HeroKind.Feles => Feles,
        HeroKind.Machina => Machina,
        HeroKind.Astaroth => Astaroth,
        HeroKind.Fragor => Fragor,
        _ => Assassin,
    };

    /// <summary>"Run" is the dash and "MoveAttack2" the dash with its attack card. A dead hero stays in sight, to be revived.</summary>
    private static Rig Hero(string figure, Motion attack) => Rig.Of($"heroes/{figure}")
        .Clip(nameof(eState.Move), Motion.Run, 0.42f)
        .Attack(nameof(eState.Attack), attack, AttackSeconds, StrikeAt)
        .Clip(nameof(eState.Run), Motion.Dash, 0.4f)
        .Clip(nameof(eState.MoveAttack2), Motion.Spin, 0.16f)
        .Clip(nameof(eState.Death), Motion.Fall, DeathSeconds);
}
