/*
 * Chooses between lava, the axe throw, a step through shadow and the plain slam. UpdateEnemy
 * stands still while one of the first three is under way, then tries them in that order before
 * falling back on the base. The strikes of the clips meet in Attack, which tells them apart by the
 * cooldown that is running. EndRig closes the skills when their last clip ends; until then the
 * cooldowns keep running and block new actions.
 */
namespace Vessik.Game;

/// <summary>Slams the ground and showers stones, floods it with lava, steps through shadow, and hauls a distant hero in by a chain.</summary>
public sealed partial class BossDemonlord : UnitBoss
{
    private const float _lavaRange = 3.5f;
    private const float _lavaDuration = 3.5f;
    private const float AwaySeconds = 1.2f;
    private const int Stones = 5;
    private const float StoneScatter = 10;

    private readonly BossSkill _lavaSkillCool = new(9);
    private readonly BossSkill _moveBatCool = new(7);
    private bool _isMoveBat;

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _throwWeaponCool.IsRunning || _isMoveBat || _lavaSkillCool.IsRunning)
            return;
        // The second test is skipped once lava has started, so two skills cannot begin in one
        // update.
        if (StartsWithClip(_lavaSkillCool, eState.Skill02) || UpdateThrowWeapon())
            return;
        if (_moveBatCool.Tick() && !IsInAttackState && !_isMoveStop)
            MoveBat(GameObject.X + Rand.Range(2f, 4f) * GetDirection());
        else
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (_lavaSkillCool.IsRunning)
            FloodWithLava();
        else if (_throwWeaponCool.IsRunning)
            ReleaseAxes();
        else
            Slam();
    }

    public override void AttackEnd()
    {
        // During a skill the base must not end the attack, because EndRig decides when the skill
        // is over.
        if (!_lavaSkillCool.IsRunning && !_throwWeaponCool.IsRunning)
            base.AttackEnd();
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        if (IsDeath())
            return;
        // The state is checked too, since ReleaseAxes may already have sent him to Idle and away.
        // The loop then lasts until BackProjectile plays AttackEnd.
        if (clip == nameof(eState.AttackStart) && _myState == eState.AttackStart)
        {
            Loop(eState.AttackLoop);
        }
        else if (clip is nameof(eState.Skill02) or nameof(eState.AttackEnd))
        {
            EndSkills();
            Loop(eState.Idle);
        }
    }

    public override void Death()
    {
        // The callback that hides the chain needs him alive, so a death in mid-throw has to hide
        // it here.
        _goChain.SetActive(false);
        base.Death();
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(2, realTime: false);
    }

    private void EndSkills()
    {
        _lavaSkillCool.BreakOff();
        _throwWeaponCool.BreakOff();
    }

    private void FloodWithLava()
    {
        TargetLookDirection();
        // Taken once, so that marker and lava share one spot and the hero has half a second to
        // leave it.
        var place = TargetPosition;
        Util.FxEndPos(place, 0.5f, 3);
        WhileAlive(0.5f, () =>
        {
            Shake(0.2f, 0.2f);
            FX_PoisonDot.Lay(place, this, GetHitInfo(), _lavaRange, _lavaDuration, eFxDotType.Lava2);
        });
    }

    private void Slam()
    {
        PlayAttackSound(1);
        StaggerEveryoneInRange();
        Util.StartFX(new Vector2(_tsAttackPos.X, Ground + 0.35f), "FX_OrcDefenderGround", 2.5f, GetDirection());
        if (CanFight)
            StoneShowerAttack();
    }

    // The stones rumble with a second blow of their own.
    private void StoneShowerAttack()
    {
        Shake(0.2f, 0.2f);
        PlayAttackSound(1);
        // Five stones, each aimed at random within 10 units either side of the hero.
        for (var i = 0; i < Stones; i++)
            LobStone(TargetPosition.X + Rand.Range(-StoneScatter, StoneScatter));
    }

    private void MoveBat(float landingX)
    {
        SetAnimation(eState.Move, loop: true);
        _isMoveBat = true;
        // Also spent when ReleaseAxes makes him retreat, so a shadow step does not follow at once.
        _moveBatCool.Fire();
        // The smoke reads his position when called: before Park it marks where he leaves, after
        // SetDown where he arrives.
        ShowSmoke();
        Park();
        After(AwaySeconds, () =>
        {
            SetDown(new Vector2(landingX, Ground));
            _isMoveBat = false;
            ShowSmoke();
        });

        void ShowSmoke() => Util.StartFX(GetPosition() + new Vector2(0, 1.5f), BatSmoke, 2.5f);
    }
}
