/*
 * Chooses each frame between a throw, a crash and the base behaviour, with the throws, the leap
 * and the poison pool all coming from SlimeBoss.
 */
namespace Vessik.Game;

/// <summary>Crashes down every few seconds, and leaves a pool of poison where it lands.</summary>
public sealed class BossDarkSlime : SlimeBoss
{
    private static readonly Rig Figure = Jelly("bosses/dark_slime", hopSeconds: 1);

    private readonly BossSkill _jumpSkillCool = new(5);

    [BossTemplate("Boss_DarkSlime")]
    public static BossDarkSlime Template() =>
        new UnitBuild("Boss_DarkSlime", Figure) { Scale = 0.85f, MoveSpeed = 1, Reach = 1.8f, Gravity = false, AttackSound = "enemy_spit", Voice = Voices.Slime }
            .MakeBoss(new BossDarkSlime(), Palette.Venom);

    public override void KnockBack(KnockBackData data, bool animation)
    {
        if (!_isJumpAttackIng)
            base.KnockBack(data, animation);
    }

    public override void UpdateEnemy()
    {
        if (!CanFight || _isJumpAttackIng || UpdateThrows())
            return;
        // A throw has already returned above, so this cooldown stands still on that frame, as it
        // does during a crash.
        if (_jumpSkillCool.Tick())
        {
            _jumpSkillCool.Fire();
            JumpSkill();
            return;
        }
        base.UpdateEnemy();
    }
}
