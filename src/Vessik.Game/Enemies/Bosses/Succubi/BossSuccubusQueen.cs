/*
 * Drives both the queen and her shadow, which is a second instance marked by _isCopy. The queen
 * summons the shadow, and once the buff cooldown is ready and the shadow lives, she dissolves it,
 * draws in its orbs, heals and hits harder for a while. Summoning and the mirror walls use the
 * same Skill01 clip, so SkillStart and SkillEnd go by which cooldown is running. The shadow runs
 * the same update but cannot summon another.
 */
namespace Vessik.Game;

/// <summary>Fights beside a shadow of herself, which she later swallows for health and strength, and rolls mirror walls at the hero.</summary>
public sealed partial class BossSuccubusQueen : UnitBoss
{
    private const float _copyMaxHpPer = 0.2f;
    private const float _copyMaxAtkPer = 0.6f;
    private const float _copyA = 0.7f;
    private const float _queenSkillTimeScale = 0.8f;
    private const float _buffMinCollTime = 3;
    private const float _buffAttackPer = 1.4f;
    private const float _buffDuration = 7;
    private const float _buffHealPer = 0.05f;
    private const int Orbs = 10;

    private readonly BossSkill _copySummonCool = new(6);
    private readonly BossSkill _queenSkillCool = new(8);
    private readonly BossSkill _buffCool = new(12);
    private GameObject _goBuffIconRoot = null!;
    private BossSuccubusQueen? _copyEntity;
    private bool _isCopy;

    private bool HasLivingCopy => _copyEntity.Exists() && !_copyEntity.IsDeath();

    /// <summary>
    /// The argument plays no part here. While the buff sign shows, damage is raised and cut to a
    /// whole number: 12 gives 16.8, so 16.
    /// </summary>
    public override int GetDamage(float attackPer = 0) => _goBuffIconRoot.ActiveSelf ? (int)(_buffAttackPer * _damage) : _damage;

    public override void UpdateEnemy()
    {
        // A lost or dead target is replaced by the player's unit, before anything below can use
        // it.
        if (!_targetEntity.Exists() || _targetEntity.IsDeath())
            _targetEntity = ZvBattle.instance._myUnit;

        if (!CanFight || _copySummonCool.IsRunning || _queenSkillCool.IsRunning)
            return;
        if (!_isCopy && !_copyEntity.Exists() && StartsWithClip(_copySummonCool, eState.Skill01, !_isAttackIng))
            return;
        if (StartsWithClip(_queenSkillCool, eState.Skill01, !_isAttackIng))
        {
            TargetLookDirection();
            _skel.Speed = _queenSkillTimeScale;
            return;
        }
        // IsReady is asked first so that a full cooldown simply waits, without more ticking, until
        // there is a living shadow to swallow.
        if ((_buffCool.IsReady || _buffCool.Tick()) && HasLivingCopy)
            OnBuff(_copyEntity!);
        base.UpdateEnemy();
    }

    public override void SkillStart()
    {
        if (_queenSkillCool.IsRunning)
        {
            Util.TakeFromPool<Fx_SuccubusQueenSkill>(nameof(Fx_SuccubusQueenSkill), _tsAttackPos.Position)?.Init(this, range: 10, speed: 2.6f, endScale: 1.25f);
            return;
        }
        WhileAlive(0.12f, SummonCopy);
        // Ends the running state after the shadow has appeared at 0.12 seconds, so she is free to
        // act from 0.4.
        WhileAlive(0.4f, () => _copySummonCool.End());
    }

    public override void SkillEnd()
    {
        _copySummonCool.BreakOff();
        if (!_queenSkillCool.IsRunning)
            return;
        // Undoes the slower speed UpdateEnemy set for the walls, which would otherwise carry over
        // into later clips.
        _skel.Speed = 1;
        _queenSkillCool.End();
    }

    public override void BeHitEffect(HitInfo hitInfo)
    {
        if (!_isCopy)
            base.BeHitEffect(hitInfo);
    }

    public override void Death()
    {
        base.Death();
        // The shadow dies with her. This goes no deeper, because a shadow has no copy of its own.
        if (HasLivingCopy)
            _copyEntity!.Dissolve();
    }

    private void Dissolve()
    {
        // Health is emptied before Death, as no hit has brought the shadow down.
        _hp = 0;
        HideHpBar();
        Death();
    }

    private void SummonCopy()
    {
        // Takes three off the count so that the new shadow is not swallowed at once: a full 12
        // drops to 9.
        _buffCool.Count -= _buffMinCollTime;
        var copy = _copyEntity = Template();
        (copy._isCopy, copy._isNotDropCurruncy, copy._isNotEnemyListRemove, copy._isNotGem) = (true, true, true, true);
        (copy._targetEntity, copy._type, copy._attackType) = (_targetEntity, _type, _attackType);
        // At least one point, since a fifth of a very small maximum would be cut to zero.
        copy._hp = copy._maxHp = Math.Max(1, (int)(_copyMaxHpPer * _maxHp));
        (copy._damage, copy._moveSpeed) = ((int)(_copyMaxAtkPer * _damage), 0);
        copy.SetPosition(GetPosition() + new Vector2(1.3f * GetDirection(), 0));
        copy.GameObject.LocalScale = Vector2.Zero;
        Scene.Add(copy);
        copy.ResetObject();
        copy.RefreshHp();
        copy.SetRigColor(new Color(0.12f, 0.05f, 0.25f, _copyA));
        // The shadow starts at zero size and speed, and may walk only when it has grown to full
        // size.
        copy.GameObject.TweenScale(1, 0.2f).OnComplete(() => copy._moveSpeed = copy._moveSpeedtemp = 1.5f);
        ZvBattle.instance.PushEnemy(copy);
        Util.StartFX(copy.GetPosition(), "FX_Reaper", 1.5f);
    }

    private void OnBuff(BossSuccubusQueen copy)
    {
        const float Interval = 0.025f, ScatterSeconds = 0.5f, GatherSeconds = 0.3f;
        _buffCool.Begin();
        copy.Dissolve();
        var from = copy.GetPosition() + Vector2.UnitY;
        for (var i = 0; i < Orbs; i++)
        {
            After(i * Interval, () =>
            {
                if (Util.StartFX(from, OrbEffect, 0.5f) is not { } orb)
                    return;
                // The goal is fixed as each orb sets out, so orbs do not follow her if she moves
                // on.
                var heart = GetPosition() + new Vector2(Rand.Range(-0.25f, 0.25f), 1.7f + Rand.Range(-0.2f, 0.2f));
                Tween.Sequence().DuringThisUseOf(orb)
                    .Then(orb.TweenPosition(new Vector2(from.X + Rand.Range(-3.5f, 3.5f), Rand.Range(-1.5f, 1.5f)), ScatterSeconds).Eased(Ease.Linear))
                    .Then(orb.TweenPosition(heart, GatherSeconds).Eased(Ease.Linear))
                    .Then(() => Util.ReturnToPool(OrbEffect, orb));
            });
        }
        // Waits for the last orb: 9 × 0.025 + 0.5 + 0.3 = 1.025 seconds. Only then do the healing
        // and the stronger blows begin.
        WhileAlive((Orbs - 1) * Interval + ScatterSeconds + GatherSeconds, () =>
        {
            _buffCool.End();
            Heal(0, _buffHealPer, 1, 0, HealEffect);
            _goBuffIconRoot.SetActive(true);
            WhileAlive(_buffDuration, () => _goBuffIconRoot.SetActive(false));
        });
    }
}
