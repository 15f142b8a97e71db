namespace Vessik.Game;

/// <summary>Takes its unit off the field and sets it down elsewhere. The unit counts the cool-down.</summary>
public sealed class Teleport : Component
{
    public UnitEntity _entity = null!;
    public double _coolTime;
    public float _coolTimeMax;
    public bool _isTeleport;

    /// <summary>Returns whether it began. A unit that is held in place stays, but its callback runs at once.</summary>
    public bool StartTeleport(float duration, Vector2 endPos, string fxName, Action? onCallBack)
    {
        if (_isTeleport || !Time.Reached(_coolTime, _coolTimeMax))
            return false;
        if (_entity._isMoveStop)
        {
            onCallBack?.Invoke();
            return false;
        }
        (_coolTime, _isTeleport) = (0, true);
        _entity.SetAnimation(eState.Idle, loop: true);
        Util.StartFX(_entity.GetPosition(), fxName);
        _entity.SetPosition(UnitEntity.ParkingPlace);
        Tween.After(duration, Arrival(endPos, fxName, onCallBack)).DuringThisUseOf(GameObject);
        return true;
    }

    protected override void OnShown() => _isTeleport = false;

    // Apart, because a lambda's captures are made on entry: asking every frame would cost an allocation each time.
    private Action Arrival(Vector2 endPos, string fxName, Action? onCallBack) => () =>
    {
        (_coolTime, _isTeleport) = (0, false);
        _entity.SetPosition(endPos);
        _entity._rig?.Velocity = Vector2.Zero;
        Util.StartFX(endPos, fxName);
        onCallBack?.Invoke();
    };
}
