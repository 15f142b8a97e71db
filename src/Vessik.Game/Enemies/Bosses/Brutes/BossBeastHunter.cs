/*
 * Adds two cooldown skills to the base boss's walk and attack: a leap at a distant hero and a
 * berserk spell. UpdateEnemy gives way to a leap in progress, then tries to start one, then tries
 * the berserk spell, and only then lets the base act. Attack picks a close blow or thrown axes,
 * and the berserk cooldown's running state, read through _berserkerMode, changes their number,
 * spread, size and warning. Both skills stay running from Begin until a delayed callback calls
 * End, so those callbacks have to be reached.
 */
namespace Vessik.Game;

/// <summary>Throws returning axes, leaps so hard that the hero is tossed, and now and then swells into a berserker.</summary>
public sealed class BossBeastHunter : UnitBoss
{
    private const float ArmsLength = 2;
    private const float GrowSeconds = 3;
    private const float BerserkSeconds = 5;
    private const float BerserkScale = 1.3f;

    // He swells in the stun's clip.
    private static readonly Rig Figure = Rig.Of("bosses/beast_hunter").Attack("Attack", Motion.Throw, 1.5f, 0.75f).Clip("Stun", Motion.Roar.Sustain, 0.5f);

    private readonly BossSkill _jumpAttackCool = new(5);
    private readonly BossSkill _berserkerCool = new(10);
    private GameObject _goBerserkerFx = null!;
    private bool _isAttackDelay;

    /// <summary>
    /// True from the first moment of swelling, not just once he is big: 3 seconds of growth plus 5
    /// of fury make 8 in all.
    /// </summary>
    private bool _berserkerMode => _berserkerCool.IsRunning;

    [BossTemplate("Boss_BeastHunter")]
    public static BossBeastHunter Template()
    {
        var boss = new UnitBuild("Boss_BeastHunter", Figure) { MoveSpeed = 1.4f, Reach = 5, Muzzle = new(0.9f, 1.9f), AttackSound = "enemy_swing_heavy", Voice = Voices.Orc }
            .MakeBoss(new BossBeastHunter { _projectileName = nameof(BeastHunterProjectile) }, Palette.Danger);
        boss._goBerserkerFx = Fx.Aura(Palette.Fire, 3).Behind().On(boss);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight || _isAttackDelay)
            return;
        // In the air he does nothing else. If something changed his state meanwhile, he is put
        // back into the attack pose until the landing calls End.
        if (_jumpAttackCool.IsRunning)
        {
            if (_myState != eState.Attack)
                Play(eState.Attack);
            return;
        }
        // Tick stands first so that it runs even when a later condition refuses the leap. A spell
        // of berserk rules the leap out.
        if (_jumpAttackCool.Tick() && !IsInAttackState && !_berserkerMode && !_isMoveStop && TargetDistance >= 5)
        {
            JumpAttack(TargetDistance);
            return;
        }
        if (_berserkerCool.Tick() && _myState == eState.Attack)
            GoBerserk();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (MathF.Abs(TargetPosition.X - GameObject.X) < ArmsLength)
        {
            base.Attack();
            return;
        }
        if (IsDeath())
            return;
        TargetLookDirection();
        PlayAttackSound(1);
        // Normally two axes aim 1.5 and 2.5 units past the aim point on his facing side: facing
        // left with AimX at 3, that is 1.5 and 0.5. Berserk, three axes scatter up to 4 units
        // either way.
        for (var i = 0; i < (_berserkerMode ? 3 : 2); i++)
            ThrowAxe(_berserkerMode ? Rand.Range(-4f, 4f) : GetDirection() * (i == 0 ? 1.5f : 2.5f));
    }

    public override void AttackEnd()
    {
        base.AttackEnd();
        if (_berserkerMode)
            return;
        // The pause makes UpdateEnemy return before both ticks, so the cooldowns wait with him.
        // Berserk blows skip it and follow each other faster.
        _isAttackDelay = true;
        After(0.5f, () => _isAttackDelay = false);
    }

    public override void Death()
    {
        // The callback that hides the aura runs only while he lives, so death has to hide it here.
        _goBerserkerFx.SetActive(false);
        base.Death();
    }

    private void ThrowAxe(float offset)
    {
        if (Shoot(ShotHit(new Vector2(AimX + offset, KneeHeight), 0.45f)) is not BeastHunterProjectile axe)
            return;
        axe.SetBerserkerMode(_berserkerMode);
        // Set for plain throws too, so that a reused axe does not keep its berserk size.
        axe.GameObject.LocalScale = new Vector2(_berserkerMode ? BerserkScale : 1);
        WarnOfFlight(axe, _berserkerMode ? 1.05f : 0.9f);
    }

    private void JumpAttack(float distance)
    {
        _jumpAttackCool.Begin();
        FxSkillOn();
        // He lands one unit short of the hero, on the side he comes from. Marker and jump grow
        // with distance: from 6 units away the marker gets 0.69 and the jump 3 and 0.87.
        var landing = TargetPosition - new Vector2(TargetLookDirection(), 0);
        Play(eState.Attack);
        _attackSpeed += 2;
        Util.FxEndPos(landing, 0.115f * distance, 2.2f);
        JumpTo(landing, 0.5f * distance, 0.145f * distance).OnComplete(() =>
        {
            _attackSpeed = _tempAttackSpeed;
            LandHeavily(0.1f);
            ZvBattle.instance._myUnit.OnJump();
            _jumpAttackCool.End();
        });
    }

    // Its ends ask only that he lives, or a hero who died meanwhile would find him stunned or berserk for good.
    private void GoBerserk()
    {
        _berserkerCool.Begin();
        _goBerserkerFx.SetActive(true);
        Loop(eState.Stun);
        FxSkillOn();
        GameObject.TweenScale(BerserkScale, GrowSeconds);
        WhileAlive(GrowSeconds, () => Loop(eState.Idle));
        WhileAlive(GrowSeconds + BerserkSeconds, () =>
        {
            GameObject.TweenScale(1, 0.5f);
            _berserkerCool.End();
            _goBerserkerFx.SetActive(false);
        });
    }
}
