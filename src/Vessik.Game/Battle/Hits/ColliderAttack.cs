namespace Vessik.Game;

/// <summary>A box that hits everything inside it: once, as a pooled blow, or on every frame, as a harmful part of a boss.</summary>
public sealed class ColliderAttack : Component
{
    public const string PoolName = "ColliderAttack";

    /// <summary>Real time, so that the physics has filled the box by then in slow motion too.</summary>
    private const float StrikeDelay = 0.05f;
    private const int FontSize = 39;

    public UnitEntity? _entity;
    public AttackRangeColl _attackRangeColl = null!;
    public bool _isAways;

    /// <summary>An always-on box also staggers.</summary>
    public bool _isStun;

    /// <summary>The pooled blow: a 1 × 1 box, so that its scale is its size.</summary>
    public static GameObject Template() => Make(Vector2.One);

    /// <summary>A box, to be made a child of its owner, that hurts on every frame while it is switched on.</summary>
    public static ColliderAttack AlwaysOn(UnitEntity owner, Vector2 size, bool stun = false)
    {
        var box = Make(size);
        (box._entity, box._isAways, box._isStun) = (owner, true, stun);
        return box;
    }

    /// <summary>Opens the blow. Without an attacker it hits both sides and needs a hit record.</summary>
    public void Attack(UnitEntity? entity, Vector2 collSize, HitInfo? attackHitInfo)
    {
        GameObject.SetActive(true);
        GameObject.LocalScale = collSize;
        _entity = entity;
        _attackRangeColl.Init(entity, eTeamType.None);
        if (entity == null)
            _attackRangeColl.SetAllHit();
        Tween.After(StrikeDelay, () => Strike(attackHitInfo)).InRealTime().DuringThisUseOf(GameObject);
    }

    protected override void OnCreated()
    {
        if (_entity.Exists())
            _attackRangeColl.Init(_entity, eTeamType.None);
    }

    protected override void Update()
    {
        if (!_isAways || !_entity.Exists() || !_attackRangeColl.IsAttackRange() || Time.Delta == 0)
            return;
        foreach (var unit in _attackRangeColl.LivingTargets())
        {
            var hit = PlainHit(_entity);
            if (_isStun)
                hit._knockBackData = new KnockBackData { direction = 1, duration = 1 };
            unit.BeHit(hit);
        }
    }

    private static ColliderAttack Make(Vector2 size)
    {
        var area = AttackRangeColl.Template(size);
        area.GameObject.Name = PoolName;
        return area.GameObject.Add(new ColliderAttack { _attackRangeColl = area });
    }

    private static HitInfo PlainHit(UnitEntity owner) =>
        new() { _unitEntity = owner, _damage = owner.GetDamage(0), _fontSize = FontSize, _fontColor = Color.Red };

    private void Strike(HitInfo? hit)
    {
        hit ??= _entity != null ? PlainHit(_entity) : null;
        if (hit != null)
        {
            foreach (var unit in _attackRangeColl.LivingTargets())
                unit.BeHit(hit);
        }
        Util.ReturnToPool(PoolName, GameObject);
    }
}
