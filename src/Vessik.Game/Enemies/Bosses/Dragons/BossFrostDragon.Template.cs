/*
 * Builds the frost dragon and the effects of its breath. Template hangs the gathering, opening and
 * gale effects on the mouth, and the frozen ground and its shattering on a point ahead of the
 * dragon. Gale and FrozenGround compose the two larger effects from emitters. Widths and times
 * come from the breath's own constants, so the picture changes along with them.
 */
namespace Vessik.Game;

public sealed partial class BossFrostDragon
{
    /// <summary>From the dragon to the middle of the frozen ground, which leaves a shelter under it and one at the far end.</summary>
    private const float BreathAhead = 7;

    /// <summary>
    /// The breath pose with head and neck bent further down; Attack2 holds it for as long as the
    /// breath is sustained.
    /// </summary>
    private static readonly Blow BreathDown = new(Motion.Breath.Wound, Motion.Breath.Hit + new Stance { Nod = 10, Neck = 8 });

    private static readonly Rig Figure = Rig.Of("bosses/frost_dragon")
        .Attack("Attack", Motion.Breath, 2.4f, StrikeAt)
        .Clip(nameof(eState.Attack2), BreathDown.Sustain, 0.8f);

    /// <summary>
    /// Template fills this and the five effects below before it returns the dragon, so they are set
    /// by the time it is used.
    /// </summary>
    private GameObject _breathAttackPos = null!;
    private GameObject _breathReadyFx = null!;
    private GameObject _breathStartFx = null!;
    private GameObject _breathLoopFx = null!;
    private GameObject _breathEndFx = null!;
    private GameObject _breathGroundEndFx = null!;

    [BossTemplate("Boss_FrostDragon")]
    public static BossFrostDragon Template()
    {
        var dragon = Flyer("Boss_FrostDragon", Figure).MakeBoss(new BossFrostDragon { _projectileName = nameof(DragonProjectile) }, Palette.Ice);
        var (ice, mouth) = (Palette.Ice, dragon._tsAttackPos);
        // Both ground effects hang on this point, so moving it moves them together.
        var ground = dragon._attackRangeColl._transformParent.AddChild("Breath", BreathAhead, Ground - BreathHeight);
        dragon._breathAttackPos = ground;
        // Dividing by _breathDelay treats it as a playback speed: a strike at 1 with a speed of
        // 0.5 would come after 2 seconds, and the gathering would last 1.8. It ends 0.2 before the
        // strike, and the result has to stay above zero.
        dragon._breathReadyFx = Fx.Gather(ice, 1.3f, StrikeAt / _breathDelay - 0.2f).On(mouth);
        dragon._breathStartFx = (Fx.Shockwave(ice, 3) + Fx.Burst(ice, 1.6f)).On(mouth);
        dragon._breathLoopFx = Gale().On(mouth);
        dragon._breathEndFx = Fx.Shards(ice, 1, 5).Row(7, BreathWidth - 1.5f, 0.04f).After(0.95f).On(ground);
        dragon._breathGroundEndFx = FrozenGround().On(ground);
        return dragon;
    }

    private static Fx Gale()
    {
        var cloud = new Emitter("fx/smoke")
        {
            Rate = 70, Life = (0.55f, 0.8f), Direction = (-48, -16), Speed = (8, 13), Drag = 1, Gravity = -1, Size = (1.2f, 1.9f),
            Grow = (0.18f, 1), Spin = (-200, 200), Angle = (0, 360), Color = Palette.Ice.Light, EndColor = Palette.Ice.Dark, FadeOut = 0.45f,
        };
        // A copy of the cloud, so direction, speed, drag and lifetime are shared: a change to the
        // cloud's wind turns the hail and the snowflakes too. The snowflakes are copied from the
        // hail in turn and differ only in sprite, rate and spin.
        var hail = cloud with { Sprite = "fx/shard", Rate = 40, Size = (0.35f, 0.7f), Grow = (1, 1), Spin = 0, Angle = 0, Align = true, EndColor = null };
        return (Fx)cloud + hail + (hail with { Sprite = "fx/snowflake", Rate = 25, Spin = 300 }) + Fx.Halo(Palette.Ice, 2.2f);
    }

    /// <summary>As wide as the zone, and spreading from the dragon's end to the far one.</summary>
    private static Fx FrozenGround()
    {
        var frost = Fx.Decal("fx/disc", BreathWidth, Palette.Ice.Light.WithAlpha(0.75f))
            + Fx.Rising("fx/smoke", Palette.Ice, BreathWidth - 0.6f, 0.9f, 26).Faded(0.45f);
        // Three spikes at each of the 13 places in the row make 39. They live for _breathDuration,
        // the same time the frost is given, so the ground stays iced as long as the breath lasts.
        var icicles = new Emitter("fx/spike")
        {
            Burst = 3, Life = _breathDuration, Area = new(0.7f, 0.15f), Size = (0.28f, 0.6f), Grow = (0.5f, 1), GrowEase = Ease.OutExpo,
            Angle = (-28, 4), Color = Palette.Ice.Body, FadeOut = 0.08f,
        };
        return frost.For(_breathDuration).After(0.2f) + ((Fx)icicles).Row(13, BreathWidth - 0.8f, 0.02f).After(0.15f);
    }
}
