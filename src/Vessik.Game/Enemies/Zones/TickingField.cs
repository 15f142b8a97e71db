/*
 * Pool builds the field with its hit box and look, and Init hands it an owner for 2 seconds. While
 * it has that owner, Update gathers time and strikes all living targets in the box about every 0.3
 * seconds, with no record of who was hit before. PushObject is given a longer delay, so the look
 * outlasts the hits.
 */
namespace Vessik.Game;

/// <summary>A field that keeps hitting whoever stands in it, and may poison them too.</summary>
public sealed class TickingField : Component
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.4f;
    private const float _attackDelayCoolMax = 0.3f;

    private AttackRangeColl _attackColl = null!;
    private GameObject _goFxBase = null!;
    private bool _poisons;
    private UnitEntity? _unitEntity;
    private double _attackDelayCool;

    public void Init(UnitEntity unitEntity)
    {
        GameObject.SetActive(true).LocalScale = new Vector2(unitEntity._unitType == eUnitType.Soul ? 0.8f : 1);
        // Hides the look for a soul's field when SOUL_FX is not 0; the hits go on either way.
        _goFxBase.SetActive(unitEntity._unitType != eUnitType.Soul || PlayerPrefEx.getInt("SOUL_FX", 0) == 0);
        _attackColl.Init(unitEntity, eTeamType.None);
        _unitEntity = unitEntity;
        Tween.After(Seconds, () => _unitEntity = null).DuringThisUseOf(GameObject);
    }

    protected override void Update()
    {
        // The owner is tested first, so the cooldown gathers no time while the field has none.
        if (_unitEntity is not { } owner || !Time.Reached(_attackDelayCool += Time.Delta, _attackDelayCoolMax))
            return;
        _attackDelayCool = 0;
        var isSoul = owner._unitType == eUnitType.Soul;
        // Damage of 100 becomes a hit of 100 from a soul and 50 from another owner. Poison takes
        // half of that again, 50 or 25.
        var damage = isSoul ? owner.GetDamage(0) : owner.GetDamage(0) / 2;
        foreach (var unit in _attackColl.LivingTargets())
        {
            unit.BeHit(new HitInfo
            {
                _unitEntity = owner, _damage = damage, _fontSize = 29, _fontColor = Color.White, _isSoul = isSoul,
                _criticalPer = owner._criticalPer, _criticalDmg = owner._criticalDamage,
                _ccData = _poisons ? [new CCData().InitData(2, eCCType.DotPoison, damage / 2, entity: owner)] : null,
            });
        }
    }

    public static PooledObject Pool(string name, float width, Fx look, bool poisons = false) => new(name, () =>
    {
        var area = AttackRangeColl.Template(new(width, 2), new(0, 1));
        var field = new GameObject(name).With(area);
        field.Add(new PushObject { _name = name, _destroyDelay = Seconds + FadeSeconds });
        return field.Add(new TickingField { _attackColl = area, _goFxBase = look.For(Seconds).On(field), _poisons = poisons });
    });
}
