namespace Vessik.Game;

/// <summary>A bowman who now and then shoots very fast, and from anywhere, for a moment.</summary>
public abstract class RapidFireBoss : UnitBoss
{
    private const float RapidFireSeconds = 1.5f;
    private const float WholeArena = 30;

    protected readonly BossSkill _speedAttackCool = new(7);

    protected abstract float RapidAttackSpeed { get; }

    /// <summary>A rapid fire runs.</summary>
    protected bool _isSppedAttakc => _speedAttackCool.IsRunning;

    protected static float NextPause() => Rand.Range(5, 10);

    protected void SpeedAttack()
    {
        _speedAttackCool.Begin();
        _attackSpeed = RapidAttackSpeed;
        FxSkillOn();
        var reach = _attackRangeColl.GetColliderSizeX();
        _attackRangeColl.SetColliderSizeX(WholeArena);
        WhileAlive(RapidFireSeconds, () =>
        {
            _attackRangeColl.SetColliderSizeX(reach);
            _attackSpeed = _tempAttackSpeed;
            _speedAttackCool.End(NextPause());
        });
    }
}
