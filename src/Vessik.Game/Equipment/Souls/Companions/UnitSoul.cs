namespace Vessik.Game;

/// <summary>
/// A translucent companion that hovers at a slot beside the hero and attacks on its own cool-down. No battle places one;
/// whoever does calls <see cref="Init"/> and adds it to the hero's <see cref="UnitHero._soulList"/>.
/// </summary>
public partial class UnitSoul : UnitEntity
{
    private const float RestAlpha = 0.35f;
    private const float AttackAlpha = 0.85f;
    private const float BrightenSeconds = 0.5f;
    private const float DimSeconds = 0.3f;
    private const int ShotFontSize = 30;
    private const string RearSlot = "SlotPos2";
    private const int RearOrder = -100;

    public eSoulUnit _soulType;
    public float _soulAttackCoolMax;

    protected Follower _follower = null!;

    /// <summary>An attack of several steps is running, and the frame step waits.</summary>
    protected bool _isDelay;

    private UnitEntity? _ownerEntity;
    private SoulDataNew? _soulData;
    private double _soulAttackCool;
    private Tween? _fade;
    private bool _isBright;

    protected static bool ShowsEffects => PlayerPrefEx.getInt("SOUL_FX", 0) == 0;

    protected UnitEntity? NearTarget => _attackRangeColl.GetNearTarget();

    public void Init(SoulDataNew soulData, GameObject slot)
    {
        _soulData = soulData;
        SetSoulSlot(slot);
        SetSoulData();
    }

    public void SetSoulSlot(GameObject slot)
    {
        _follower.playerObject = slot;
        _follower.Init();
        _skel.Order = slot.Name == RearSlot ? RearOrder : RearOrder + 1;
    }

    /// <summary>Derives damage and cool-down from the record. The cool-down counts in whole seconds.</summary>
    public void SetSoulData()
    {
        if (_soulData == null)
            return;
        var row = VessikSpecData.Instance.GetSoulSpecData(_soulType)!;
        _damage = row.AttackAt(_soulData._lv);
        _soulAttackCoolMax = Math.Max((int)row.DelayAt(_soulData._lv), 0);
    }

    public SoulDataNew? GetSoulData() => _soulData;

    /// <summary>Faces a target and returns that direction; 0 without one.</summary>
    public int TargetLookDirection(UnitEntity? target)
    {
        if (target == null)
            return 0;
        SetDirection(GameObject.X > target.GameObject.X ? -1 : 1);
        return GetDirection();
    }

    public override void Attack() => SoulAttack();

    public override void AttackEnd()
    {
        base.AttackEnd();
        SetBright(false);
    }

    public virtual void SoulAttack()
    {
        TargetLookDirection(NearTarget);
        if (_attackRangeColl.IsAttackRange())
            PlayAttackSound(1);
        else
            StandReady();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetRigColor(Color.White.WithAlpha(RestAlpha));
        SetAnimationForce(eState.Idle, loop: true, 1);
        _ownerEntity = ZvBattle.instance._myUnit;
    }

    protected override void Update()
    {
        if (_isDelay || CvsBattle.instance is { _goUiRoot.ActiveSelf: false })
            return;
        _soulAttackCool += Time.Delta;
        if (_ownerEntity.OrNull()?.IsDeath() == true)
            return;

        if (NearTarget is not { } target)
            StandReady();
        else if (!_ownerEntity.Exists() || GetState() == eState.Attack)
            return;
        else if (!Time.Reached(_soulAttackCool, _soulAttackCoolMax))
            SetDirection(_ownerEntity.GetDirection());
        else
            BeginAttack(target);
    }

    /// <summary>Lobs a shot at a point of the ground.</summary>
    protected Projectile? Shoot(string pool, float landingX, float scale, Action<HitInfo>? adjust = null)
    {
        var hit = new HitInfo
        {
            _unitEntity = this,
            _isSoul = true,
            _damage = GetDamage(0),
            _criticalPer = _criticalPer,
            _criticalDmg = _criticalDamage,
            _hitType = eHitType.Projectile,
            _fontSize = ShotFontSize,
            _fontColor = Color.White,
            _projectileType = eProjectileType.Stop,
            _projectileScale = scale,
            _startPos = _tsAttackPos.Position,
            _endPos = new Vector2(landingX, Util.GROUND_POS_Y),
        };
        adjust?.Invoke(hit);
        return Projectile.Launch(pool, hit._startPos, this, hit);
    }

    /// <summary>With nobody in reach the cool-down is waived, so that the next enemy is attacked at once.</summary>
    private void StandReady()
    {
        AttackEnd();
        _soulAttackCool = _soulAttackCoolMax;
    }

    private void BeginAttack(UnitEntity target)
    {
        SetBright(true);
        TargetLookDirection(target);
        _soulAttackCool = 0;
        SetAnimation(eState.Attack, loop: false);
    }

    private void SetBright(bool isBright)
    {
        if (isBright == _isBright)
            return;
        _isBright = isBright;
        _fade?.Kill();
        _fade = _skel.TweenAlpha(isBright ? AttackAlpha : RestAlpha, isBright ? BrightenSeconds : DimSeconds).InRealTime(!isBright);
    }
}
