namespace Vessik.Game;

public sealed partial class BossPosionWizard
{
    private const string Field = "FX_PosionWizardSkill";
    private const float FieldWidth = 4;
    private const int Balls = 3;
    private const float OrbitRadius = 1.1f;
    private const float OrbitSpeed = 4;

    private static readonly Rig Figure = Rig.Of("bosses/posion_wizard").Clip("Attack", Motion.CastForward, 0.9f, 0.2f).AtEnd(Rig.AttackEndEvent);

    [BossTemplate("Boss_DarkChaplain")]
    public static BossPosionWizard Template()
    {
        var boss = new UnitBuild("Boss_DarkChaplain", Figure) { MoveSpeed = 1.2f, Reach = 4.5f, Voice = Voices.HumanMale }.MakeBoss(new BossPosionWizard(), Palette.Poison);
        var middle = boss.GameObject.AddChild("Orbit", 0, 1.5f);
        boss._prjBalls = [.. Enumerable.Range(0, Balls).Select(index => Ball(middle, 360f * index / Balls))];
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        TickingField.Pool(Field, FieldWidth, Fx.Puddle(Palette.Poison, FieldWidth) + Fx.Runes(Palette.Venom, FieldWidth)
            + Fx.Rising("fx/smoke", Palette.Poison, FieldWidth - 0.6f, 1, 16).Faded(0.6f), poisons: true),
    ];

    // A ball that always turns towards the middle, but only so fast, flies a circle around it. No pool has its name.
    private static Projectile Ball(GameObject middle, float angle)
    {
        var look = Fx.Wake(Palette.Poison, "fx/bubble", 0.25f, 3) + Fx.Orb(Palette.Poison, 0.62f);
        var ball = new ShotBuild("PoisonBall", Palette.Poison) { Look = look, HitBox = new(0.55f), HitSound = "hit_magic" }.Make<PosinWizardLoopProjectile>();
        ball.GameObject.Add(new HommingMove { _target = middle, _moveSpeed = OrbitSpeed, _homingAngleSpeed = OrbitSpeed / OrbitRadius * Maths.RadToDeg });
        ball.GameObject.LocalPosition = Maths.Direction(angle) * OrbitRadius;
        middle.With(ball);
        return ball;
    }
}
