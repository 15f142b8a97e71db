namespace Vessik.Game;

/// <summary>A trigger box that keeps the list of the units inside it: a unit's reach, a shot's hit box, a zone.</summary>
public sealed class AttackRangeColl : Component, ITriggerListener, ITouchSides
{
    /// <summary>The one unit with several colliders, which stays listed until the last of them has left.</summary>
    private const string ManyPartedUnit = "Boss_AdultDragonRed";

    /// <summary>The team of <see cref="ManyPartedUnit"/>, a boss.</summary>
    private const eTeamType ManyPartedTeam = eTeamType.Enemy;

    private static readonly eTeamType[] Teams = Enum.GetValues<eTeamType>();

    /// <summary>In order of entry. Dead units can remain; walk <see cref="LivingTargets"/> to hit them.</summary>
    public readonly List<UnitEntity> _targetList = [];

    /// <summary>The owner. Its team still counts after it is destroyed, since shots outlive their owners.</summary>
    public UnitEntity? _unitEntity;
    public BoxCollider _coll = null!;

    /// <summary>The team to leave out; None leaves out the owner's.</summary>
    public eTeamType _teamType;

    /// <summary>A box without an owner takes units only with this, and then takes them all.</summary>
    public bool _isPush;

    private int _dragonRedCnt;

    /// <summary>For a unit's range box, the object whose x scale is the unit's facing.</summary>
    public GameObject _transformParent => GameObject.Parent!;

    public static AttackRangeColl Template(Vector2 size, Vector2 offset = default)
    {
        var area = new GameObject("AttackRange") { Layer = BattleLayers.Area };
        return area.Add(new AttackRangeColl { _coll = area.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true }) });
    }

    /// <summary>Starts afresh for an owner. Whoever stands inside already is gathered by the next physics step.</summary>
    public void Init(UnitEntity? unitEntity, eTeamType teamType = eTeamType.None)
    {
        (_unitEntity, _teamType) = (unitEntity, teamType);
        _targetList.Clear();
        if (!_coll.Enabled)
            return;
        _coll.Enabled = false;
        _coll.Enabled = true;
    }

    public void SetAllHit() => (_unitEntity, _isPush, _teamType) = (null, true, eTeamType.None);

    public void ClearList() => _targetList.Clear();

    public bool IsAttackRange() => _targetList.Count > 0;

    public bool IsAttackRange(UnitEntity? enemy) => enemy != null && _targetList.Contains(enemy);

    /// <summary>Walks a copy, so the caller's hits may change the list.</summary>
    public LivingUnits LivingTargets() => new(_targetList);

    /// <summary>The living unit nearest to the owner, leaving out things that nobody aims at.</summary>
    public UnitEntity? GetNearTarget()
    {
        if (!_unitEntity.Exists() || _unitEntity.IsDeath())
            return null;
        var (nearest, best) = ((UnitEntity?)null, float.MaxValue);
        foreach (var unit in _targetList)
        {
            if (!unit.Exists() || unit.IsDeath() || unit._unitType == eUnitType.Projectile)
                continue;
            var distance = Vector2.Distance(unit.GetPosition(), _unitEntity.GetPosition());
            if (distance < best)
                (nearest, best) = (unit, distance);
        }
        return nearest;
    }

    /// <summary>In world units.</summary>
    public Vector2 GetCollSize() => _coll.Bounds.Size;

    public float GetColliderSizeX() => _coll.Size.X;

    public void SetColliderSizeX(float sizeX) => _coll.Size = _coll.Size with { X = sizeX };

    public void SetColliderOffsetX(float posX) => _coll.Offset = _coll.Offset with { X = posX };

    public void PushTargetList(UnitEntity enemy)
    {
        if (enemy._name == ManyPartedUnit)
            _dragonRedCnt++;
        if (!_targetList.Contains(enemy))
            _targetList.Add(enemy);
    }

    public void PopTargetList(UnitEntity enemy)
    {
        _dragonRedCnt = enemy._name == ManyPartedUnit ? Math.Max(0, _dragonRedCnt - 1) : 0;
        if (_dragonRedCnt == 0)
            _targetList.Remove(enemy);
    }

    /// <summary>The box itself is on no side.</summary>
    public int Sides => 0;

    /// <summary>
    /// The teams that it does not take at an entry, so long as none of them is listed: a unit of theirs then changes nothing by
    /// coming or going. A box that may count the parts of the many-parted unit heeds everyone, since any other unit's exit
    /// resets that count.
    /// </summary>
    public int IgnoredSides
    {
        get
        {
            if (_dragonRedCnt > 0 || Takes(ManyPartedTeam))
                return 0;
            var ignored = 0;
            foreach (var team in Teams)
                ignored |= Takes(team) ? 0 : SideOf(team);
            foreach (var unit in _targetList)
            {
                if ((SideOf(unit._teamType) & ignored) != 0)
                    return 0;
            }
            return ignored;
        }
    }

    /// <summary>The side of <see cref="ITouchSides"/> that a unit of this team is on.</summary>
    public static int SideOf(eTeamType team) => 1 << (int)team;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (UnitOf(other) is { } unit && !unit.IsDeath() && Takes(unit._teamType))
            PushTargetList(unit);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (UnitOf(other) is { } unit)
            PopTargetList(unit);
    }

    private static UnitEntity? UnitOf(BoxCollider collider) =>
        collider.GameObject.Get<UnitEntity>() ?? collider.GameObject.Get<EtcColl>()?._entity;

    private bool Takes(eTeamType team) =>
        _unitEntity == null ? _isPush
        : _teamType != eTeamType.None ? _isPush || team != _teamType
        : team != _unitEntity._teamType;
}
