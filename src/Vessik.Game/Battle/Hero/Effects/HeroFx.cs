/*
 * Composes the looks of the hero's cards and skills by adding simple Fx parts together, and lists
 * the pooled effects under the names by which they are requested. Some members hand out a look for
 * the caller to place, while Pools pairs a name with either a look or the Template of an effect
 * that has its own component. Methods that take a range treat it as a radius and double it for the
 * width, so that the picture matches the reach.
 */
namespace Vessik.Game;

/// <summary>How the hero's cards and skills look, and the pools of those that leave the hero.</summary>
public static class HeroFx
{
    /// <summary>
    /// These names are pool keys: Pools registers the looks under the same constants, so a request
    /// must use them too.
    /// </summary>
    public const string Hurt = "FX_HeroHurt";
    public const string Throw = "FX_HeroThrow";
    public const string Hide = "FX_HeroHide";
    public const string Transformation = "FX_LupusChange";
    public const string DemonSlam = "FX_AstarothSlam";
    public const string DemonPillar = "FX_AstarothPillar";
    public const string LightningCharge = "FX_FragorCharge";

    /// <summary>The height of the hero's chest.</summary>
    public const float Chest = 0.62f;

    public static Fx DashDust => Fx.Dust(1);

    /// <summary>The gears of a clock, while the hero outruns time.</summary>
    public static Fx OutOfTime => Fx.Runes(Palette.Hero, 1.9f) + Fx.Halo(Palette.Hero, 2.6f).Faded(0.6f).Up(Chest).Behind()
        + Fx.Rising("fx/star", Palette.Hero, 1.3f, 0.2f, 8).Up(0.2f);

    public static Fx DemonRage => Fx.Aura(Palette.Demon, 1.5f);

    /// <summary>
    /// The burst waits for 0.43, just after the gathering of 0.35 has ended.
    /// </summary>
    public static Fx LauncherCharge => Fx.Gather(Palette.Thunder, 0.7f, 0.35f) + Fx.Burst(Palette.Thunder, 1.1f).After(0.43f);

    public static Fx Scanner => Fx.Orb(Palette.Thunder, 0.38f) + Fx.Wake(Palette.Thunder, "fx/dot", 0.4f, 9);

    private static Palette Moon => Palette.Of(0x8fa8ff, 0xf0f4ff, 0x3a3480);

    /// <summary>
    /// Machina and Fragor share one palette, and a hero without a case of its own, such as the
    /// assassin, gets the general hero colours.
    /// </summary>
    public static Palette PaletteOf(HeroKind hero) => hero switch
    {
        HeroKind.Lupus => Moon,
        HeroKind.Feles => Palette.Holy,
        HeroKind.Astaroth => Palette.Demon,
        HeroKind.Machina or HeroKind.Fragor => Palette.Thunder,
        _ => Palette.Hero,
    };

    /// <summary>Speed lines that are left hanging where the hero dashed.</summary>
    public static Fx DashStreaks(Palette p) => new Emitter("fx/streak")
    {
        Rate = 70, Duration = 0.25f, Life = (0.15f, 0.3f), Offset = new(-0.3f, Chest), Area = new(0.3f, 1.1f),
        Size = (0.7f, 1.4f), Color = p.Light, EndColor = p.Body,
    };

    /// <summary>Blades of wind that race round the hero, as far out as they cut.</summary>
    public static Fx Wheel(float range, int level)
    {
        // Level 3 and level 2 have their own colours, and any other level falls back to the wind
        // palette.
        var (p, width) = (level == 3 ? Palette.Holy : level == 2 ? Palette.Hero : Palette.Wind, 2 * range);
        var gusts = Fx.Decal("fx/ring", width, p.Body.Faded(0.8f)) + Fx.Decal("fx/swirl", width, p.Light.Faded(0.7f), -420);
        // One blade more than the level: level 1 has 2, level 3 has 4.
        var blades = level + 1;
        for (var i = 0; i < blades; i++)
        {
            // Spreads the blades evenly over the circle: three of them start at 0, 120 and 240
            // degrees. The 360f keeps the division from being cut to whole degrees.
            var start = 360f * i / blades;
            // Glow and gust get the same start and the same turning speed of -260, so they stay
            // together as one blade. The brackets limit the new direction to this pair and leave
            // the decals and earlier blades as they are.
            gusts += (Fx.Picture("fx/glow", 1.3f, p.Body).OnRim(width * 0.92f, 1.3f, -260)
                + Fx.Picture("fx/marks/gust", 0.8f, p.Light, pulse: 0.1f).OnRim(width * 0.92f, 0.95f, -260))
                .With(e => e with { Direction = start }).Up(0.42f);
        }
        return gusts;
    }

    public static Fx FireRing(float range)
    {
        // The negative gravity makes the flames climb instead of fall.
        var tongues = new Emitter("fx/flame")
        {
            Rate = 150, Life = (0.35f, 0.6f), Offset = new(0, 0.18f), Gravity = -2.5f, Size = (0.3f, 0.42f), Grow = (1, 0.2f),
            GrowEase = Ease.InQuad,
            Color = Palette.Fire.Body, EndColor = Palette.Fire.Dark, FadeIn = 0.1f, FadeOut = 0.2f,
        };
        // A copy of the tongues that keeps their rate, life and growth but is smaller, lighter and
        // set lower, which gives each flame a bright core.
        Fx hearts = tongues with { Offset = new(0, 0.1f), Size = 0.2f, Color = Palette.Fire.Light, EndColor = Palette.Fire.Body };
        // The flames sit slightly inside the edge of the decal: a range of 3 gives a decal 6 wide
        // and a rim of 5.76.
        return Fx.Decal("fx/shockwave", 2 * range, Palette.Fire.Body, 60)
            + (((Fx)tongues).OnRim(2 * range * 0.96f, 0.66f, 12) + hearts.OnRim(2 * range * 0.96f, 0.38f, 12)).Behind()
            + Fx.Rising("fx/ember", Palette.Fire, 2 * range, 0.14f, 16);
    }

    public static Fx ThunderField(float range)
    {
        // One cluster of halo, sparks and dot, which Row then repeats to mark both ends of the
        // field.
        var edge = Fx.Halo(Palette.Thunder, 1.1f) + Fx.Crackle(Palette.Thunder, 0.1f, 0.3f, 14)
            + Fx.Picture("fx/dot", 0.35f, Palette.Thunder.Light, pulse: 0.2f);
        // The angle of up to 50 degrees either way and the place behind apply to the wide crackle
        // alone, because the calls bind tighter than the plus signs.
        return Fx.Decal("fx/shockwave", 2 * range, Palette.Thunder.Body, -80) + edge.Up(0.25f).Row(2, 2 * range * 0.96f)
            + Fx.Crackle(Palette.Thunder, 2 * range, 0.2f, 14).With(e => e with { Angle = (-50, 50) }).Behind();
    }

    /// <summary>
    /// Each key must equal the name that its users pass when they take or return the object; the
    /// component effects therefore share their PoolName constant with this list. The entries with
    /// realTime are those that must keep playing while the game's time is slowed or stopped.
    /// </summary>
    [ObjectPools]
    public static IEnumerable<PooledObject> Pools() =>
    [
        new(AssassinProjectile.PoolName, AssassinProjectile.Template, 16),
        new(Scarecrow.PoolName, Scarecrow.Template),
        new(FX_AroundBuff.PoolName, FX_AroundBuff.Template),
        new(FX_AroundThunderAttack.PoolName, FX_AroundThunderAttack.Template),
        new(FX_DashAttack.PoolName, FX_DashAttack.Template),
        new(FX_Fragor_Skill.PoolName, FX_Fragor_Skill.Template),
        new(FX_AstarothSkill.PoolName, FX_AstarothSkill.Template),
        new(FX_AstarothSoulHeal.PoolName, FX_AstarothSoulHeal.Template),
        new(FX_Android_End.PoolName, FX_Android_End.Template),

        Fx.Glint(Palette.Hero, 0.6f, 0.14f).At(0.2f, 0).Pool(Throw, 2),
        Fx.Burst(Palette.Danger, 1.1f).Pool(Hurt, 1),
        Fx.Poof(Palette.Dust).Pool(Hide, realTime: true),
        (Fx.Poof(Palette.Earth) + Fx.Shards(Palette.Holy, 0.3f, 16).With(e => e with { Sprite = "fx/leaf", Gravity = 7, Drag = 2, Core = 0 }).Up(0.7f))
            .Pool("FX_ScarecrowDeath"),

        (Fx.Picture("fx/marks/moon", 4.2f).For(1.3f).Up(2.9f).Behind() + Fx.Gather(Moon, 1.8f, 0.7f).Up(Chest).Behind()
            + Fx.Aura(Moon, 1.7f).For(0.7f)
            + (Fx.Poof(Palette.Dust, 1.8f).With(e => e with { Life = (0.25f, 0.4f) }) + Fx.Dust(4)
            + Fx.Shockwave(Moon, 6).Up(0.9f)).After(0.85f)).Pool(Transformation, realTime: true),
        (Fx.Slash(Moon, 4.4f).At(0.9f, 0)
            + (Fx.Claws(Palette.Danger, 3.2f) + Fx.Sparks(Palette.Danger, 1.8f)).At(0.9f, 0)).Pool("FX_LupusAttack_1"),
        (Fx.Slash(Moon, 4.4f).With(e => e with { Angle = -25, Spin = 200 }).At(0.9f, 0)
            + (Fx.Claws(Palette.Hit, 3.2f, -65) + Fx.Sparks(Palette.Hit, 1.8f)).At(0.9f, 0)).Pool("FX_LupusAttack_2"),

        (Fx.GroundRing(Palette.Demon, 20, 0.6f) + Fx.Shockwave(Palette.Demon, 16, 0.5f).Faded(0.6f).Up(1)
            + Fx.Explosion(Palette.Demon, 3.4f).Up(0.5f).Behind()
            + Fx.Dust(7) + Fx.Debris(Palette.Earth, 2.4f, 22)).Pool(DemonSlam, realTime: true),
        (Fx.Pillar(Palette.Demon, 1.3f, 5, 0.6f) + Fx.Flames(Palette.Demon, 1, 0.8f).For(0.35f)).Pool(DemonPillar, realTime: true),
        (Fx.Runes(Palette.Thunder, 3.2f).For(1.5f) + Fx.Gather(Palette.Thunder, 2.2f, 0.7f).Up(1.2f)
            + Fx.Crackle(Palette.Thunder, 1.2f, 1.5f, 40).Up(0.8f).For(1.5f)
            + Fx.Pillar(Palette.Thunder, 1.3f, 7, 0.8f).Behind().After(0.7f)).Pool(LightningCharge, realTime: true),
    ];
}
