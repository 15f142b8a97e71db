namespace Vessik.Game;

/// <summary>
/// The base of every hostile unit: it chases a target, walks into range and attacks. It has no attack cool-down; its rhythm
/// is the length of its attack clip.
/// </summary>
public partial class UnitEnemy : UnitEntity
{
    protected const float NoMarker = -1;
    private const float TargetSearchDelay = 0.1f;

    /// <summary>The hero, or a decoy.</summary>
    public UnitEntity? _targetEntity;

    /// <summary>Seconds of ground warning to show, once, when the next attack starts.</summary>
    public float _showEndPosTime = NoMarker;
    public eState _attackState;
    public eState _moveState;

    // What a shooter fires.
    public string _projectileName = "";
    public eProjectileType _projectileType;

    public override void TargetChange(UnitEntity entity, bool provoke)
    {
        _targetEntity = entity;
        SetActiveProvoke(provoke);
    }

    public override void ResetObject()
    {
        TargetLookDirection();
        (_jumpAttackIng, _jumpCool) = (false, 0);

        // A colour gives the smallest slime a death of its own, which drops nothing.
        if (_eMonsterType == eMonsterType.DarkSlimeC)
            _baseStateDeath = eState.None;
        base.ResetObject();
    }

    /// <summary>The frame step, called by the enemy updater.</summary>
    public virtual void UpdateEnemy()
    {
        if (IsKnockedBack || !CanFight || _jumpAttackIng || (_jumpAttackCheck && JumpAttack()) || EnemyDash() || _isDash)
            return;
        UpdateMove();
        UpdateSlimeDot();
    }

    public virtual void UpdateMove()
    {
        if (IsDeath() || _myState == eState.Stun || _isAttackIng)
            return;
        if (!UpdateEnemyAttackCheck())
        {
            Move(TargetLookDirection(), _moveState);
            return;
        }
        if (_showEndPosTime != NoMarker)
            Warn(_attackRangeColl._coll.Bounds.Center.X, _showEndPosTime, _attackRangeColl.GetColliderSizeX());
        _showEndPosTime = NoMarker;
        BeginAttack();
        _tempTargetPos = TargetPosition;
    }

    public bool UpdateEnemyAttackCheck() => !_isAttackIng && _targetEntity.Exists() && _attackRangeColl.IsAttackRange(_targetEntity);

    /// <summary>Turns to the target and returns that side, or 0 without a target.</summary>
    public int TargetLookDirection()
    {
        if (!_targetEntity.Exists() || IsDestroyed)
            return 0;
        var direction = DirectionTo(TargetPosition.X);
        SetDirection(direction);
        return direction;
    }

    protected virtual void BeginAttack() => SetAnimation(_attackState, loop: false);

    protected override void OnCreated()
    {
        After(TargetSearchDelay, () => _targetEntity = _targetEntity.OrNull() ?? ZvBattle.instance?._myUnit);
        base.OnCreated();
        _tempAttackSpeed = _attackSpeed;
        _showEndPosTime = NoMarker;
        _attackState = _baseStateAttack == eState.None ? eState.Attack : _baseStateAttack;
        _moveState = eState.Move;
    }

    protected override void OnShown()
    {
        _hpBar?.SetActiveHpBar(true);
        ZvEnemyUpdate.instance?.PushUnitEnemy(this);
        if (ZvBattle.instance is not { _scarecrow.Count: > 0 } battle)
            return;
        WhileAlive(TargetSearchDelay, () =>
        {
            if (battle._scarecrow.Count > 0)
                TargetChange(battle._scarecrow[0], provoke: true);
        });
    }
}
