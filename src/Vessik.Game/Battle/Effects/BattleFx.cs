/*
 * Declares pool entries that pair a name with the way to make its object, some with a count as
 * well. Four entries take their name and template from the component's own class, as with
 * DamageText, which later takes from and returns to its pool by that same name. The rest are
 * effects summed with + from Fx pieces: a modifier inside the brackets shapes one piece, while one
 * after them, such as the Up(0.6f) of CCFreezingDamage, applies to the whole sum.
 */
namespace Vessik.Game;

/// <summary>The pools of what all units share: blows, numbers, warnings, hits, healing and crowd control.</summary>
public static class BattleFx
{
    /// <summary>
    /// Pools() registers the burst under this same constant, so the key can't drift from its entry;
    /// the CC names are literals there and must be matched by spelling.
    /// </summary>
    public const string Hit = "FX_Hit";
    public const string Heal = "FX_Heal";

    /// <summary>Hangs on a unit that is being thrown.</summary>
    public const string Whirlwind = "FX_Tornado_hit2";

    /// <summary>
    /// Given to DamageText.ActDamage, a colour other than Color.Clear replaces the number's own,
    /// but a critical still shows in CriticalColor.
    /// </summary>
    public static Color TealNumber => new(0.4f, 0.87f, 0.87f);

    /// <summary>
    /// Channels here run to 255, not to 1 as in TealNumber: 61 is about 0.24.
    /// </summary>
    public static Color ThunderNumber => Color.Bytes(61, 240, 255);

    /// <summary>Crowd control is drawn for a unit of the hero's height, and scaled to the one that wears it.</summary>
    [ObjectPools]
    public static IEnumerable<PooledObject> Pools() =>
    [
        new(ColliderAttack.PoolName, ColliderAttack.Template, 6),
        new(DamageText.PoolName, DamageText.Template, 20),
        new(EndPos.PoolName, EndPos.Template, 4),
        new(DeathBoom.PoolName, DeathBoom.Template),
        Fx.Burst(Palette.Hit, 0.72f).Pool(Hit, 10),
        Fx.Healing(Palette.Heal).Pool(Heal, 1),
        Fx.Tornado(Palette.Wind, 1.3f, 1.4f).Faded(0.8f).Pool(Whirlwind),

        (Fx.Halo(Palette.Fire, 1.8f).Up(0.5f).Behind() + Fx.Flames(Palette.Fire, 0.8f, 0.55f).Up(0.3f).Following().Behind()
            + Fx.Flames(Palette.Fire, 0.6f, 0.28f).Following()).Pool("CCDotFire"),
        (Fx.Halo(Palette.Venom, 1.5f).Up(0.55f).Behind() + Fx.Rising("fx/bubble", Palette.Venom, 0.8f, 0.38f, 11).Up(0.55f).Following()
            + Fx.Rising("fx/marks/poison", Palette.Dust with { Body = Color.White }, 0.4f, 0.32f, 1.6f).Up(0.8f)
                .Following()).Pool("CCPoison"),
        (Fx.Picture("fx/marks/ice_block", 1.25f) + Fx.Twinkles(Palette.Ice, 1, 1).Up(0.7f).Every(0.25f)).Pool("CCFreezing"),
        (Fx.Glow(Palette.Ice, 2) + Fx.Ring(Palette.Ice, 1.8f) + Fx.Shards(Palette.Ice, 0.6f, 14)).Up(0.6f).Pool("CCFreezingDamage"),
        (Fx.Decal("fx/disc", 1.2f, Palette.Water.Dark.WithAlpha(0.6f)) + Fx.Decal("fx/swirl", 1.2f, Palette.Water.Light, -120)
            + Fx.Rising("fx/arrow_up", Palette.Water, 0.9f, 0.26f, 5).With(e => e with { Direction = 270, Angle = 180, Speed = 0.9f }).Up(1)
                .Following())
            .Pool("CCSlow"),
        (Fx.Halo(Palette.Holy, 2.6f).Faded(0.5f) + Fx.Picture("fx/marks/shield", 1.85f, pulse: 0.025f)).Up(0.65f).Pool("CCProtectLoop"),
        (Fx.Shockwave(Palette.Holy, 2.4f)
            + Fx.Shards(Palette.Holy, 0.4f, 12).With(e => e with { Radius = 0.7f })).Up(0.65f).Pool("CCProtectDamage"),
    ];
}
