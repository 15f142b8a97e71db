/*
 * Builds the assassin, and his shadows too, since SummonShadow calls the same Template. The fields
 * are set first, MakeBoss then joins them to the figure, and the three effects are hung on the
 * finished boss. The fighting code only switches those effects off and on.
 */
namespace Vessik.Game;

public sealed partial class BossAssasin
{
    /// <summary>
    /// Not named after an eState: ClipOf picks it in place of the Attack clip while blades are
    /// thrown.
    /// </summary>
    private const string ThrowClip = "Throw";
    private const float ThrowAt = 0.55f;
    private const float DashStrikeAt = 0.45f;

    private static readonly Rig Figure = Rig.Of("bosses/assasin")
        .Clip("Move", Motion.Run, 0.6f)
        .Attack("Attack", Motion.Slash, 1.15f, 0.6f)
        .Attack(ThrowClip, Motion.Throw, 1.05f, ThrowAt)
        .Attack(nameof(eState.AttackAdd), Motion.Sweep, 1.3f, DashStrikeAt)
        .Clip(nameof(eState.Skill01), Motion.Channel, 1);

    /// <summary>
    /// These stay null until Template fills them, so an assassin made any other way would fail at
    /// his first cut, whirl or summoning.
    /// </summary>
    private GameObject _goCutFx = null!;
    private GameObject _goWhirlFx = null!;
    private GameObject _goSummonFx = null!;

    [BossTemplate("Boss_Assasin")]
    public static BossAssasin Template()
    {
        var boss = new BossAssasin
        {
            _projectileName = AssassinProjectile.PoolName,
            _projectileType = eProjectileType.Stop,
            _isEnemyDash = true,
            _dashMaxCoolTime = 4,
        };
        new UnitBuild("Boss_Assasin", Figure) { MoveSpeed = 1.9f, Reach = 1.7f, BodySize = new(1.3f, 2.4f), AfterImages = 3, AttackSound = "enemy_swing", Voice = Voices.HumanMale }
            .MakeBoss(boss, Palette.Demon);
        // Cuts at any angle from 0 to 360 make the whirl; repeated every 0.07 for 0.35, there is
        // room for about five.
        var cuts = Fx.Slash(Palette.Demon, DashWidth * 1.3f).With(e => e with { Angle = (0, 360), Area = new(1, 0.8f), Flatten = 0.6f });
        boss._goCutFx = Fx.Slash(Palette.Demon, 2.2f).At(1.1f, 1).On(boss._attackRangeColl._transformParent);
        boss._goWhirlFx = (Fx.GroundRing(Palette.Demon, DashWidth * 1.2f) + cuts.Up(1).Every(0.07f).For(0.35f)).On(boss);
        // It shares SummonSeconds with the cast, so changing that constant keeps the two in step.
        boss._goSummonFx = (Fx.Runes(Palette.Demon, 6) + Fx.Flames(Palette.Shadow, 1.6f, 0.9f).Behind()).For(SummonSeconds).On(boss);
        return boss;
    }
}
