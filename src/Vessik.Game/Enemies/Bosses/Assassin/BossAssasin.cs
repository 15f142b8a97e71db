namespace Vessik.Game;

/// <summary>A fast duellist who throws the hero's own kind of blade, strikes out of the shadows, and calls up a copy of himself.</summary>
public sealed partial class BossAssasin : UnitBoss
{
    private const float GuideFromDistance = 5;
    private const float DashAwaySeconds = 0.55f;
    private const float DashWidth = 3;
    private const float DashWarningSeconds = 0.5f;
    private const float TripleAwaySeconds = 0.6f;
    private const float _flyPosY = 1.7f;
    private const float TripleTilt = -50;
    private const float DiveGravity = 1.7f;

    /// <summary>Where his figure is drawn: behind the hero, as every boss is, but in front of him while a dash strikes.</summary>
    private const int StandingOrder = 0;
    private const int StrikingOrder = 6;

    /// <summary>Centres the tilted figure on the point that his blades leave, which also keeps it clear of the boss bar.</summary>
    private static readonly Vector2 DiveOffset = new(-1.1f, -0.9f);

    private readonly BossSkill _guideAttackCool = new(5);
    private readonly BossSkill _dashAttackCool = new(7);
    private readonly BossSkill _tripleAttackCool = new(5);

    private bool IsThrowing => _guideAttackCool.IsRunning || _tripleAttackCool.IsRunning;

    public override void UpdateEnemy()
    {
        if (FollowsItsOwnerIntoDeath() || !CanFight || _shadowCool.IsRunning || _dashAttackCool.IsRunning || _guideAttackCool.IsRunning)
            return;
        if (_tripleAttackCool.IsRunning)
            TargetLookDirection();
        else if (!UpdateGuideAttack() && !UpdateDashAttack() && !UpdateTripleAttack() && !UpdateShadowSummon())
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (_dashAttackCool.IsRunning)
        {
            StrikeAround();
        }
        else if (IsThrowing)
        {
            PlayAttackSound(1);
            for (var index = -1; index <= 1; index++)
                AttackTriple(index, guideProjectile: _guideAttackCool.IsRunning);
        }
        else
        {
            _goCutFx.SetActive(false).SetActive(true);
            base.Attack();
        }
    }

    public override void AttackEnd() => SetAnimation(IsThrowing || _dashAttackCool.IsRunning ? eState.Move : eState.Idle, loop: true);

    public override void Death()
    {
        StandUpright();
        _skel.Order = StandingOrder;
        base.Death();
    }

    /// <remarks>Held still while he calls his shadow up, he is seen to gather his strength rather than to reel.</remarks>
    protected override string ClipOf(eState state) => state switch
    {
        eState.Attack when IsThrowing => ThrowClip,
        eState.Stun when _shadowCool.IsRunning => nameof(eState.Skill01),
        _ => base.ClipOf(state),
    };

    private bool UpdateGuideAttack()
    {
        _guideAttackCool.Tick();
        if (!_guideAttackCool.IsReady || TargetDistance <= GuideFromDistance || GameObject.Y >= 0)
            return false;
        _guideAttackCool.Begin();
        TargetLookDirection();
        FxSkillOn();
        Perform(eState.Attack, left: () => _guideAttackCool.End());
        return true;
    }

    private bool UpdateDashAttack()
    {
        if (!VanishesFor(_dashAttackCool))
            return false;
        var end = TargetPosition;
        Util.FxEndPos(end, DashWarningSeconds, DashWidth);
        // He comes back in front of the hero he strikes.
        WhileAlive(DashAwaySeconds, () =>
        {
            Reappear(end);
            _skel.Order = StrikingOrder;
            Perform(eState.AttackAdd, left: EndDashAttack);
        });
        return true;
    }

    private void StrikeAround()
    {
        Shake();
        PlayAttackSound(1, "enemy_swing_heavy");
        _goWhirlFx.SetActive(false).SetActive(true);
        Util.StartFX<FX_DashAttack>(GetPosition(), FX_DashAttack.PoolName)?.Init(this, DashWidth);
    }

    private void EndDashAttack()
    {
        _dashAttackCool.End();
        _skel.Order = StandingOrder;
    }

    private bool UpdateTripleAttack()
    {
        var lastSeen = TargetPosition;
        if (!VanishesFor(_tripleAttackCool))
            return false;
        WhileAlive(TripleAwaySeconds, () =>
        {
            Reappear(new Vector2((_targetEntity.Exists() ? TargetPosition : lastSeen).X, _flyPosY));
            (_skel.GameObject.LocalRotation, _skel.GameObject.LocalPosition) = (TripleTilt, DiveOffset);
            Perform(eState.Attack, left: EndTripleAttack);
        });
        return true;
    }

    private void EndTripleAttack()
    {
        _tripleAttackCool.End();
        _dashCoolTime = _dashMaxCoolTime;
        StandUpright();
    }

    private void StandUpright() =>
        (_skel.GameObject.LocalRotation, _skel.GameObject.LocalPosition, _rig.GravityScale) = (0, Vector2.Zero, DiveGravity);

    /// <summary>Counts a skill that begins in the shadows, and returns whether it began.</summary>
    private bool VanishesFor(BossSkill skill)
    {
        skill.Tick();
        if (!skill.IsReady)
            return false;
        skill.Begin();
        _rig.GravityScale = 0;
        ShowSmoke();
        PlaySound("kfo_sfx_undead_gargoyle_attack");
        Park();
        SetAnimation(eState.Idle, loop: false);
        return true;
    }

    private void Reappear(Vector2 place)
    {
        SetDown(place);
        ShowSmoke();
    }

    private void ShowSmoke(float extraScale = 0) => Util.StartFX(GetPosition(), EnemyResources.ShadowPoof, _unitSize + extraScale);
}
