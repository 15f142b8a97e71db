namespace Vessik.Game;

/// <summary>
/// Every shot of the battle. Take one from its pool, place it and <see cref="Init"/> it; the shot registry then steps it
/// until it hits or leaves the field. <see cref="ShotBuild"/> makes its object tree.
/// </summary>
public partial class Projectile : Component
{
    /// <summary>Shots further out than this go back to their pool.</summary>
    protected const float OutOfField = 20;
    private const float SoulShotScale = 0.8f;
    private const float HitSoundVolume = 0.6f;

    /// <summary>A circling shot above this height is on the far side of its orbit, behind the units.</summary>
    private const float OrbitHorizonY = -0.95f;

    /// <summary>The name of the shot's pool.</summary>
    public string _name = "";
    public string _fxName = "";
    public string _hitSoundName = "";
    public AttackRangeColl _attackRangeColl = null!;

    /// <summary>The picture, whose order among the units the frame step sets.</summary>
    public Renderer? _sortingGroup;
    public Body? _rig;
    public TrailRenderer? _trail;
    public GameObject? _goFxBase;
    public GameObject? _goFxSoul;

    public UnitEntity? _unitEntity;
    public UnitEntity? _targetUnitEntity;
    public HitInfo _hitInfo = null!;
    public readonly List<UnitEntity> _hitUnitList = [];

    /// <summary>The flight is over: the frame step does nothing.</summary>
    public bool _endMove;

    /// <summary>On its way back to the owner: no frame step and no hits.</summary>
    public bool _isReturn;

    private Action? _remove;
    private Action? _showHit;

    /// <summary>The drawing of a shot that was built with one.</summary>
    protected SpriteRenderer Picture => (SpriteRenderer)_sortingGroup!;

    /// <summary>Takes a shot from its pool and launches it from a point.</summary>
    public static Projectile? Launch(string name, Vector2 from, UnitEntity? owner, HitInfo hit, UnitEntity? target = null)
    {
        var shot = Util.TakeFromPool<Projectile>(name, from);
        shot?.Init(owner, hit, target);
        return shot;
    }

    public virtual void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        ZvProjectile.instance?.PushProjectile(this);
        hitInfo._projectile = this;
        (_unitEntity, _hitInfo, _targetUnitEntity) = (unitEntity, hitInfo, targetUnitEntity);
        (_isReturn, _endMove) = (false, false);
        _hitUnitList.Clear();
        _trail?.Clear();
        _trail?.GameObject.SetActive(!hitInfo._notTrail);
        _goFxSoul?.SetActive(false);
        _goFxBase?.SetActive(!IsHiddenSoulShot(unitEntity));
        GameObject.SetActive(true);
        BeginFlight();
        GameObject.LocalScale = new Vector2(hitInfo._isSoul ? SoulShotScale : 1);
        _attackRangeColl.Init(unitEntity, eTeamType.None);
    }

    /// <summary>Swaps the record of a shot in flight, which may then hit everyone again.</summary>
    public void SetHitInfo(HitInfo hitInfo)
    {
        _hitUnitList.Clear();
        _hitInfo = hitInfo;
    }

    /// <summary>The frame step.</summary>
    public virtual void UpdateProtjectile()
    {
        // A guided shot closes in by the frame, not by the second, and would creep on through a pause.
        if (_isReturn || _endMove || !GameObject.IsActive || Time.Delta == 0)
            return;
        if (_projectileType == eProjectileType.Stop && _attackRangeColl.IsAttackRange())
            Attack();
        if (!GameObject.IsActive)
            return;
        _sortingGroup?.Order = _projectileType == eProjectileType.Loop && GameObject.Y >= OrbitHorizonY ? -1 : 10;
        if (MathF.Abs(GameObject.X) > OutOfField)
        {
            PushObject();
            return;
        }
        MoveProjectile();
        if (GameObject.IsActive && _attackRangeColl.IsAttackRange())
            Attack();
    }

    /// <summary>Hits the units in the box. Every shot but a circling one is removed by its first hit.</summary>
    public virtual void Attack()
    {
        if (_isReturn || _hitInfo == null)
            return;
        var remove = _projectileType == eProjectileType.Loop ? null : _remove ??= RemoveObject;
        Util.Attack(_attackRangeColl, _hitInfo, remove, null, _hitUnitList, _showHit ??= HitEffect);
    }

    /// <summary>Ends the shot, with whatever it leaves behind.</summary>
    public virtual void RemoveObject()
    {
        PushObject();
        if (_hitInfo is not { _deathPoisonDotRange: not 0 })
            return;
        var poison = new HitInfo
        {
            _damage = _hitInfo._damage,
            _fontSize = 40,
            _fontColor = new Color(0.8f, 0.17f, 0.87f),
            _isSoul = _unitEntity is { _unitType: eUnitType.Soul },
        };
        Util.TakeFromPool<FX_PoisonDot>("FX_PoisonDot", new Vector2(GameObject.X, Util.GROUND_POS_Y))
            ?.Init(_unitEntity, poison, _hitInfo._deathPoisonDotRange, _hitInfo._deathPoisonDotDuration, eFxDotType.Poison);
    }

    public virtual void HitEffect()
    {
        PlayHitSound();
        Util.StartFX(GameObject.Position, _fxName);
    }

    public virtual void PlayHitSound()
    {
        if (_hitSoundName != "")
            ZwSound.instance?.playEff(_hitSoundName, HitSoundVolume, false, -1);
    }

    /// <summary>Back to the pool and nothing else. A shot whose name no pool has stays where it is.</summary>
    public void PushObject() => Util.ReturnToPool(_name, GameObject);

    /// <summary>The player can switch the companions' effects off.</summary>
    public static bool IsHiddenSoulShot(UnitEntity? owner) => owner is { _unitType: eUnitType.Soul } && PlayerPrefEx.getInt("SOUL_FX", 0) != 0;

    protected override void OnHidden() => ZvProjectile.instance?.RemoveProjectile(this);
}
