/*
 * Lets a due thunder take the whole frame, and otherwise ticks its cool-down and hands the frame
 * to HopOrFight.
 */
namespace Vessik.Game;

/// <summary>The wild griffin, whose thunder comes at uneven times.</summary>
public sealed class BossGriffin : GriffinBoss
{
    private static readonly Rig Figure = Bird("bosses/griffin");

    [BossTemplate("Boss_Griffin")]
    public static BossGriffin Template() => Build(new UnitBuild("Boss_Griffin", Figure) { MoveSpeed = 1.6f, Voice = Voices.Beast }, new BossGriffin());

    public override void UpdateEnemy()
    {
        if (!CanFight || _thunderCool.IsRunning || _teleport._isTeleport)
            return;
        if (_thunderCool.IsReady)
        {
            Thunder();
            return;
        }
        _thunderCool.Tick();
        HopOrFight();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        PlayAttackSound(1);
        ThrowFeathers(secondsPerUnit: 0);
    }

    /// <summary>
    /// GriffinBoss asks for this after the last strike, so the first thunder follows the inherited
    /// 8 and each later one a fresh draw.
    /// </summary>
    protected override float? NextThunderPause() => Rand.Range(7f, 14f);
}
