/*
 * Init arms the mine for one target, and Update then waits until that target comes within 0.5
 * units or the owner is dead or gone. Stepping on it starts a fuse of 0.6 seconds through SwichOn,
 * after which Blast measures the distance again and hits the target if it is still alive and
 * within 1.5 units. Both endings go through Leave, which disarms the mine and returns it to its
 * pool.
 */
namespace Vessik.Game;

/// <summary>A mine laid for one unit: it goes off when that unit steps on it, with just enough warning to get away. It goes with its owner.</summary>
public sealed partial class FX_Mine : Component
{
    private const float _distance = 0.5f;
    private const float BlastReach = _distance + 1;
    private const float FuseSeconds = 0.6f;
    private const int FontSize = 29;

    private GameObject _goOn = null!;
    private GameObject _goOnFx = null!;
    private UnitEntity? _target;
    private UnitEntity _unitEntity = null!;
    private bool _siwchOn;

    public void Init(UnitEntity target, UnitEntity entity)
    {
        (_target, _unitEntity) = (target, entity);
        GameObject.SetActive(true);
        Switch(false);
    }

    public void SwichOn()
    {
        Switch(true);
        Util.FxEndPos(GameObject.Position, FuseSeconds, BlastReach);
        Tween.After(FuseSeconds, Blast).DuringThisUseOf(GameObject);
    }

    protected override void Update()
    {
        // A null target means the mine is not armed. The flag keeps a target that lingers in reach
        // from starting a second fuse on the next frame.
        if (_siwchOn || _target == null)
            return;
        if (!_unitEntity.Exists() || _unitEntity.IsDeath())
            Leave();
        else if (IsTargetWithin(_distance))
            SwichOn();
    }

    private bool IsTargetWithin(float distance) => _target.Exists() && Vector2.Distance(_target.GetPosition(), GameObject.Position) < distance;

    private void Switch(bool on)
    {
        _siwchOn = on;
        _goOn.SetActive(!on);
        _goOnFx.SetActive(on);
    }

    private void Blast()
    {
        Util.StartFX(GameObject.Position, "FX_Mine_Boom");
        if (IsTargetWithin(BlastReach) && !_target!.IsDeath())
            _target.BeHit(new HitInfo { _unitEntity = _unitEntity, _damage = _unitEntity.GetDamage(0) / 2, _fontSize = FontSize, _fontColor = Color.Red });
        Leave();
    }

    private void Leave()
    {
        _target = null;
        Switch(false);
        Util.ReturnToPool(nameof(FX_Mine), GameObject);
    }
}
