namespace Vessik.Game;

/// <summary>An extra collider of a big unit: an attack area that meets it has met the unit.</summary>
public sealed class EtcColl : Component, ITouchSides
{
    public UnitEntity _entity = null!;

    public int Sides => AttackRangeColl.SideOf(_entity._teamType);

    public int IgnoredSides => 0;

    /// <summary>A hittable box, to be made a child of one of the unit's parts.</summary>
    public static EtcColl Template(UnitEntity unit, Vector2 size)
    {
        var part = new GameObject(nameof(EtcColl)) { Layer = unit.GameObject.Layer };
        part.Add(new BoxCollider { Size = size, IsTrigger = true });
        return part.Add(new EtcColl { _entity = unit });
    }
}
