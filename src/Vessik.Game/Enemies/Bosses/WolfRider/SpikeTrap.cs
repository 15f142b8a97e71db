/*
 * InstallTrap places the plate and starts a looped sequence in which ActiveTrap flips _isActivated
 * and plays the matching clip. Update runs beside it and deals damage only while that flag is set.
 * It also watches the owner, whose absence or death takes the trap away at once. Both this early
 * end and the completed sequence go through UnInstallTrap.
 */
namespace Vessik.Game;

/// <summary>A plate whose spikes shoot out a few times. It goes with its owner.</summary>
public sealed class SpikeTrap : Component
{
    private const float _idleTime = 0.9f;
    private const float _piercingTime = 0.4f;
    private const int _cycleCount = 3;
    private const float Width = 1.4f;
    private const float MoveSeconds = 0.12f;
    private const float DamageShare = 0.75f;

    private static readonly Rig Figure = Rig.Of("props/spike_trap")
        .Clip("Idle", Motion.None, 1).Scale("payload", (0, 0.15f))
        .Clip("Attack_Start", Motion.None, MoveSeconds).Scale("payload", (0, 0.15f), (MoveSeconds, 1))
        .Clip("Attack_End", Motion.None, MoveSeconds).Scale("payload", (0, 1), (MoveSeconds, 0.15f));

    private Skeleton _skeleton = null!;
    private AttackRangeColl _attackRangeColl = null!;
    private UnitEntity? _entity;
    private bool _isActivated;

    /// <summary>
    /// The flag is cleared here because a trap that left with its spikes out went back to the pool
    /// with the flag still set.
    /// </summary>
    public void InstallTrap(UnitEntity owner, Vector2 installPos)
    {
        (_entity, _isActivated) = (owner, false);
        GameObject.SetActive(true).Position = installPos;
        // Shown once, ahead of the first cycle; the later cycles have no ground warning of their
        // own.
        Util.FxEndPos(installPos, _idleTime, Width);
        _attackRangeColl.Init(owner, eTeamType.None);
        _skeleton.Play("Idle", loop: true);
        // A cycle takes 0.9 + 0.52 + 0.12 = 1.54 seconds, three of them about 4.6. The spikes
        // count as active from the start of their way out until they begin to go back.
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Wait(_idleTime).Then(() => ActiveTrap(true))
            .Wait(MoveSeconds + _piercingTime).Then(() => ActiveTrap(false))
            .Wait(MoveSeconds)
            .Looped(_cycleCount)
            .OnComplete(UnInstallTrap);
    }

    protected override void Update()
    {
        if (!_entity.Exists() || _entity.IsDeath())
        {
            UnInstallTrap();
        }
        else if (_isActivated && Time.Delta > 0 && _attackRangeColl.IsAttackRange())
        {
            // Damage follows the owner's current value and is cut to a whole number: 30 gives 22.
            foreach (var unit in _attackRangeColl.LivingTargets())
                unit.BeHit(new HitInfo { _unitEntity = _entity, _damage = (int)(DamageShare * _entity.GetDamage(0)), _fontSize = 39, _fontColor = Color.Red });
        }
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(SpikeTrap), Template)];

    private static GameObject Template()
    {
        var area = AttackRangeColl.Template(new(Width, 0.8f), new(0, 0.4f));
        var root = new GameObject(nameof(SpikeTrap)).With(area);
        // No blending is needed, as each clip starts at the payload scale where the one before it
        // ends, 0.15 or 1.
        var figure = root.AddChild("Figure").Add(new Skeleton(Figure) { Layer = SortingLayer.Unit, Order = 6, BlendSeconds = 0 });
        figure.GameObject.LocalScale = new Vector2(1.25f);
        return root.Add(new SpikeTrap { _skeleton = figure, _attackRangeColl = area });
    }

    private void ActiveTrap(bool active)
    {
        _isActivated = active;
        _skeleton.Play(active ? "Attack_Start" : "Attack_End");
    }

    private void UnInstallTrap() => Util.ReturnToPool(nameof(SpikeTrap), GameObject);
}
