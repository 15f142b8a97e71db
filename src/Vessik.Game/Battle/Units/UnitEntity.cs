namespace Vessik.Game;

/// <summary>
/// The root of everything that fights or can be hit: the hero, monsters, bosses, the decoy, traps. This file holds its
/// parts and its life cycle; <see cref="UnitBuild"/> makes its object tree.
/// </summary>
public partial class UnitEntity : Component, ITouchSides
{
    /// <summary>The monster's name in the tables. The object's own name may differ.</summary>
    public string _name = "";
    public eUnitType _unitType;
    public eTeamType _teamType;

    /// <summary>The unit's kind and its way of attacking, which equipment options are matched against.</summary>
    public string _type = "";
    public string _attackType = "";

    /// <summary>The scale of effects that hang on the unit.</summary>
    public float _unitSize = 1;
    public string _attackSoundName = "";

    /// <summary>What it cries as it dies; the empty name plays nothing.</summary>
    public string _deathVoice = "";

    // The parts. Only traps and the like go without a skeleton, a range box or a muzzle.
    public Skeleton _skel = null!;
    public AttackRangeColl _attackRangeColl = null!;
    public GameObject _tsAttackPos = null!;
    public Body _rig = null!;
    public HpBar? _hpBar;
    public CCEntity _ccEntity = null!;
    public GameObject? _fxStun;
    public GameObject? _goHardFx;
    public GameObject? _goFxProvoke;
    public GameObject? _headRoot;

    /// <summary>Goes back to the monster pool <see cref="_eMonsterType"/> after its death, instead of being destroyed.</summary>
    public bool _isObjectPool;
    public eMonsterType _eMonsterType;

    /// <summary>What each further wave adds to a monster.</summary>
    public int _addDamage;
    public int _addHp;

    /// <summary>Where the target stood when the attack began.</summary>
    public Vector2 _tempTargetPos;

    private (bool NoDrops, string Skin, int SlimeColor) _asMade;

    /// <summary>Whether the android's mark is on this unit.</summary>
    public bool IsMarked => _headRoot is { ActiveSelf: true };

    public eTeamType GetTeamType() => _teamType;

    /// <summary>Its team, which attack areas tell apart.</summary>
    public int Sides => AttackRangeColl.SideOf(_teamType);

    public int IgnoredSides => 0;

    public bool GetTargetTypeEquals(string? type) => string.IsNullOrEmpty(type) || type == _type || type == _attackType;

    /// <summary>Readies a monster that was taken from its pool again.</summary>
    public virtual void ResetObject()
    {
        (_isProtectKnockBack, _isSlimeBossHpBar, _isMoveStop, _isAttackIng) = (false, false, false, false);
        _dashCoolTime = 0;
        SetAnimation(eState.Move, loop: true, force: true);
        _ccEntity?.ClearCC();
        EnemySkinSetting();
        _attackRangeColl?.ClearList();
        SetRigColor(Color.White);
        SetRigColorShader(NoFill);
        SetActiveHeadRoot(false);
        SetActiveProvoke(false);
    }

    public virtual void TargetChange(UnitEntity entity, bool provoke)
    {
    }

    /// <summary>Shows or hides the crosshair that a sniper puts on this unit.</summary>
    public virtual void SetActiveZoom(bool active, float time)
    {
    }

    public virtual Vector2 GetZoomPosition() => Vector2.Zero;

    public void SetActiveHeadRoot(bool active) => _headRoot?.SetActive(active);

    public void SetActiveProvoke(bool active) => _goFxProvoke?.SetActive(active);

    public void HideHpBar() => _hpBar?.SetActiveHpBar(false);

    public void RefreshHp() => _hpBar?.RefreshHp();

    public void CheckHardMode()
    {
        _hpBar?.RefreshHardIcon();
        if (_teamType == eTeamType.Enemy)
            _goHardFx?.SetActive(ZvBattle.IsHardMode());
    }

    protected override void OnCreated()
    {
        _hpBar?.Init(this);
        _rig ??= GameObject.Get<Body>()!;
        _dashCoolTime = 0;
        _myState = eState.Idle;
        _moveSpeedtemp = _moveSpeed;
        (_baseDamage, _baseHp, _baseAtkSpd, _baseMoveSpd) = (_damage, _hp, _attackSpeed, _moveSpeed);
        _asMade = (_isNotDropCurruncy, _skinName, _slimeColor);
        _ccEntity ??= GameObject.Add<CCEntity>();
        _ccEntity.Init(this);
    }

    protected override void OnFirstFrame()
    {
        _attackRangeColl?.Init(this, eTeamType.None);
        RigSetting();
        EnemySkinSetting();
        CheckHardMode();
    }
}
