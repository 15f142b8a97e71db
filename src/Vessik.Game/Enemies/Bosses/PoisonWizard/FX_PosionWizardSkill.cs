/*
 * Init binds a pooled field to one unit, and Update then hits the living targets in its area at a
 * fixed interval until a timer clears that unit. The stored owner doubles as the on switch:
 * without one, Update neither counts time nor hits. Template wires the component to its
 * AttackRangeColl, which Init depends on.
 */
namespace Vessik.Game;

/// <summary>A field that keeps hitting and poisoning whoever stands in it.</summary>
public sealed class FX_PosionWizardSkill : Component
{
    public const float Width = 4;
    private const float Seconds = 2;
    private const float FadeSeconds = 0.4f;
    private const float _attackDelayCoolMax = 0.3f;

    private AttackRangeColl _attackColl = null!;
    private UnitEntity? _unitEntity;
    private float _attackDelayCool;

    public void Init(UnitEntity unitEntity)
    {
        GameObject.SetActive(true).LocalScale = new Vector2(unitEntity._unitType == eUnitType.Soul ? 0.8f : 1);
        _attackColl.Init(unitEntity, eTeamType.None);
        _unitEntity = unitEntity;
        Tween.After(Seconds, () => _unitEntity = null).DuringThisUseOf(GameObject);
    }

    protected override void Update()
    {
        // The timer restarts from zero, so time beyond 0.3 s is dropped. With frames of 0.125 s
        // the hit comes on the third one, at 0.375 s.
        if (_unitEntity is not { } owner || (_attackDelayCool += Time.Delta) < _attackDelayCoolMax)
            return;
        _attackDelayCool = 0;
        var isSoul = owner._unitType == eUnitType.Soul;
        // If GetDamage(0) is 40, a Soul owner hits for 40 with 20 passed on as poison; other
        // owners hit for 20 with 10.
        var damage = isSoul ? owner.GetDamage(0) : owner.GetDamage(0) / 2;
        foreach (var unit in _attackColl.LivingTargets())
        {
            unit.BeHit(new HitInfo
            {
                _unitEntity = owner, _damage = damage, _fontSize = 29, _fontColor = Color.White, _isSoul = isSoul,
                _criticalPer = owner._criticalPer, _criticalDmg = owner._criticalDamage,
                _ccData = [new CCData().InitData(2, eCCType.DotPoison, damage / 2, entity: owner)],
            });
        }
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_PosionWizardSkill), Template)];

    private static GameObject Template()
    {
        var cloud = Fx.Puddle(Palette.Poison, Width) + Fx.Runes(Palette.Venom, Width) + Fx.Rising("fx/smoke", Palette.Poison, Width - 0.6f, 1, 16).Faded(0.6f);
        var field = (cloud.For(Seconds) + Fx.Splash(Palette.Poison, 1.4f, 16)).Build(nameof(FX_PosionWizardSkill));
        // The delay is 2.4 s, while hits stop after 2 s, so the cloud can fade without hurting.
        field.Add(new PushObject { _name = nameof(FX_PosionWizardSkill), _destroyDelay = Seconds + FadeSeconds });
        var area = AttackRangeColl.Template(new(Width, 2), new(0, 1));
        field.With(area).Add(new FX_PosionWizardSkill { _attackColl = area });
        return field;
    }
}
