namespace Vessik.Game;

public sealed partial class BossPosionWizard
{
    private const string Field = "FX_PosionWizardSkill";
    private const float FieldWidth = 4;
    private const int Balls = 3;
    private const float OrbitRadius = 1.1f;
    private const float OrbitSpeed = 4;

    /// <summary>Degrees a second that the ring of places turns, which a ball flying round at the radius keeps up with.</summary>
    private const float Turning = OrbitSpeed / OrbitRadius * Maths.RadToDeg;

    /// <summary>Degrees by which each ball's place on the turning ring runs ahead of the ball.</summary>
    private const float Lead = 30;

    /// <summary>How much faster than the ring a ball may turn, to find its way back behind its place.</summary>
    private const float Steering = 3;

    private static readonly Rig Figure = Rig.Of("bosses/posion_wizard").Clip("Attack", Motion.CastForward, 0.9f, 0.2f).AtEnd(Rig.AttackEndEvent);

    [BossTemplate("Boss_DarkChaplain")]
    public static BossPosionWizard Template()
    {
        var boss = new UnitBuild("Boss_DarkChaplain", Figure) { MoveSpeed = 1.2f, Reach = 4.5f, Voice = Voices.HumanMale }.MakeBoss(new BossPosionWizard(), Palette.Poison);
        var middle = boss.GameObject.AddChild("Orbit", 0, 1.5f);
        var ring = middle.AddChild("Places").Add(new RotateFire { Speed = Turning });
        boss._prjBalls = [.. Enumerable.Range(0, Balls).Select(index => Ball(middle, ring.GameObject, 360f * index / Balls))];
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        TickingField.Pool(Field, FieldWidth, Fx.Puddle(Palette.Poison, FieldWidth) + Fx.Runes(Palette.Venom, FieldWidth)
            + Fx.Rising("fx/smoke", Palette.Poison, FieldWidth - 0.6f, 1, 16).Faded(0.6f), poisons: true),
    ];

    // Each ball chases its own place on a turning ring. The places run faster than a ball flies, so that a ball settles on
    // the circle where it keeps up with the ring's turning, a little behind its place. Places a third of the way round from
    // one another spread the balls, and a thrown ball flies back to its place and falls in behind it again. No pool has its
    // name.
    private static Projectile Ball(GameObject middle, GameObject ring, float angle)
    {
        var look = Fx.Wake(Palette.Poison, "fx/bubble", 0.25f, 3) + Fx.Orb(Palette.Poison, 0.62f);
        var ball = new ShotBuild("PoisonBall", Palette.Poison) { Look = look, HitBox = new(0.55f), HitSound = "hit_magic" }.Make<PosinWizardLoopProjectile>();
        var place = ring.AddChild($"Place{angle:0}");
        place.LocalPosition = Maths.Direction(angle + Lead) * OrbitRadius / MathF.Cos(Lead * Maths.DegToRad);
        ball.GameObject.Add(new HommingMove { _target = place, _moveSpeed = OrbitSpeed, _homingAngleSpeed = Steering * Turning });
        // Heading along the circle, anticlockwise as the ring turns; a heading of 0 flies up.
        (ball.GameObject.LocalPosition, ball.GameObject.LocalRotation) = (Maths.Direction(angle) * OrbitRadius, angle);
        middle.With(ball);
        return ball;
    }
}
