/*
 * Supplies the ending that BomberBoss leaves to its subclasses: StartRain sets off the shared
 * rain, restarts its cooldown and has EndRain called five seconds later.
 */
namespace Vessik.Game;

public sealed class BossOrcBomber : BomberBoss
{
    private const float RainSeconds = 5;

    private static readonly Rig Figure = Bomber("bosses/orc_bomber");

    [BossTemplate("Boss_OrcBomber")]
    public static BossOrcBomber Template() =>
        new UnitBuild("Boss_OrcBomber", Figure) { MoveSpeed = 1.2f, Reach = 1.9f, AttackSound = "hit_blunt", Voice = Voices.Orc }.MakeBoss(new BossOrcBomber(), Palette.Fire);

    protected override void StartRain()
    {
        base.StartRain();
        _rainBombsCool.Fire();
        FxSkillOn();
        WhileAlive(RainSeconds, EndRain);
    }
}
