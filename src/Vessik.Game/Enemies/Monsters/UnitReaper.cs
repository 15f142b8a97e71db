/*
 * Tries a teleport before each ordinary enemy update, and counts the 5 s cool-down that Teleport
 * checks; both stop while it is away.
 */
namespace Vessik.Game;

/// <summary>Vanishes, and reappears where its target stood.</summary>
public sealed class UnitReaper : UnitEnemy
{
    private const float VanishSeconds = 0.6f;
    private const float WarningSeconds = 1.2f;
    private const float WarningWidth = 0.7f;

    private readonly Teleport _teleport = new() { _coolTimeMax = 5 };

    public override void UpdateEnemy()
    {
        if (!GameObject.IsActive || IsDeath() || !_targetEntity.Exists() || _teleport._isTeleport)
            return;
        var end = TargetPosition;
        // The end point is fixed now and reached 0.6 s later, so a target that keeps moving is no
        // longer there.
        if (_teleport.StartTeleport(VanishSeconds, end, "", null))
        {
            Util.FxEndPos(end, WarningSeconds, WarningWidth);
            Util.StartFX(end, "FX_Reaper");
        }
        _teleport._coolTime += Time.Delta;
        base.UpdateEnemy();
    }

    protected override void OnAttached() => GameObject.Add(_teleport)._entity = this;
}
