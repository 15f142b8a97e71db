/*
 * Gives its subclasses the moves and leaves the timing to their UpdateEnemy, which calls Thunder
 * or HopOrFight. Build must make the bird, because it attaches the teleport and feather components
 * that those methods use. Thunder keeps _thunderCool running from the hop to the last strike, and
 * the subclasses start no other move in that time. Both kinds of hop share one _teleport and its
 * cool-down.
 */
namespace Vessik.Game;

/// <summary>What the two storm birds share: they hop through the air, throw fans of feathers, and burst in thunder over their target.</summary>
public abstract class GriffinBoss : UnitBoss
{
    protected const float HopLength = 3;
    private const string HopEffect = "FX_GriffinTeleport";
    private const string ThunderEffect = "FX_GriffinSkill";
    private const float HopSeconds = 0.5f;
    private const float LowHeight = -0.92f;
    private const float HighHeight = 0.53f;
    private const int ThunderStrikes = 3;

    protected readonly BossSkill _thunderCool = new(8);
    protected readonly Teleport _teleport = new() { _coolTimeMax = 4.5f };

    private readonly MultiShot1 _multiShot1 = new();
    private int teleportCnt;

    /// <summary>
    /// A target at exactly the same X counts as being on the left.
    /// </summary>
    protected float HopX => GameObject.X + HopLength * (TargetPosition.X > GameObject.X ? 1 : -1);

    protected static Rig Bird(string figure) => Rig.Of(figure)
        .Attack("Attack", Motion.Gust, 2.1f, 0.9f)
        .Clip("Skill01_Loop", Motion.Roar.Hold + Motion.Fly, 0.5f);

    protected static T Build<T>(UnitBuild build, T boss) where T : GriffinBoss
    {
        (build with { Scale = 0.8f, Gravity = false, Reach = BossBuild.ShooterReach, ReachHeight = 5, AttackSound = "GriffinAttack" }).MakeBoss(boss, Palette.Thunder);
        boss.GameObject.Add(boss._teleport)._entity = boss;
        boss.GameObject.Add(boss._multiShot1);
        boss._goFxGround?.SetActive(false);
        boss._projectileName = nameof(GriffinProjectile);
        boss.GameObject.Y = LowHeight;
        return boss;
    }

    /// <summary>Hops towards the target when it can; otherwise flies and attacks.</summary>
    protected void HopOrFight()
    {
        _teleport._coolTime += Time.Delta;
        // Worked out before the hop so that a random height is drawn only when one is due. With an
        // even teleportCnt the hop stays at -0.92, with an odd one it may rise up to 0.53; a
        // refused hop leaves the count as it is.
        var isDue = Time.Reached(_teleport._coolTime, _teleport._coolTimeMax);
        var height = isDue && teleportCnt % 2 == 1 ? Rand.Range(LowHeight, HighHeight) : LowHeight;
        if (_teleport.StartTeleport(HopSeconds, new Vector2(HopX, height), HopEffect, null))
            teleportCnt++;
        else
            base.UpdateEnemy();
    }

    /// <summary>A hop that does not wait for the cool-down.</summary>
    protected void HopNow(Vector2 end, Action arrived)
    {
        // Filling the cool-down makes the hop due at once. This path leaves teleportCnt alone.
        _teleport._coolTime = _teleport._coolTimeMax;
        _teleport.StartTeleport(HopSeconds, end, HopEffect, arrived);
    }

    protected void ThrowFeathers(float secondsPerUnit) => _multiShot1.Attack(-1.34f, secondsPerUnit, 6, 4, 0.7f);

    protected void Thunder()
    {
        _thunderCool.Begin();
        SetAnimation(eState.Idle, loop: true);
        HopNow(new Vector2(TargetPosition.X, HighHeight), () =>
        {
            if (!IsDeath())
                Loop(eState.Skill01_Loop);
            FxSkillOn();
            Warn(GameObject.X, 0.9f, 4);
            // Strikes fall 1, 1.5 and 2 seconds after arrival. Each turn of foreach has its own
            // index, where the single variable of a for loop would have reached 3 by then.
            foreach (var index in Enumerable.Range(0, ThunderStrikes))
                After(1 + index * 0.5f, () => ThunderStrike(index));
        });
    }

    protected virtual void ShakeForStrike(int index) => Shake();

    /// <summary>
    /// Goes to _thunderCool.End after the last strike; a subclass returns a number to set the pause
    /// itself.
    /// </summary>
    protected virtual float? NextThunderPause() => null;

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        (Fx.Poof(Palette.Thunder, 2.4f) + Fx.Crackle(Palette.Thunder, 2, 2, 40).Up(1.1f).For(0.3f)).Behind().Pool(HopEffect),

        // Drawn one unit wide: the strikes scale it to about their area.
        (Fx.Glow(Palette.Thunder, 1.3f, 0.35f).Faded(0.7f) + Fx.Shockwave(Palette.Thunder, 1.1f) + Fx.Ring(Palette.Thunder, 0.8f)
            + Fx.Bolt(Palette.Thunder, 0.9f, 0.2f).Row(4, 0.8f, 0.03f).Up(-0.34f)).Behind().Pool(ThunderEffect),
    ];

    private void ThunderStrike(int index)
    {
        // The sides are 4, 6 and 8. Each strike but the last warns of the next one, so the size +
        // 2 below must match this step.
        var size = 4 + 2 * index;
        PlaySound("FxBoom");
        ShakeForStrike(index);
        Util.StartFX(GetPosition(), ThunderEffect, 5 + index);
        Strike(GetPosition(), size, size);
        if (index < ThunderStrikes - 1)
        {
            Warn(GameObject.X, 0.4f, size + 2);
            return;
        }
        _thunderCool.End(NextThunderPause());
        if (!IsDeath())
            Loop(eState.Idle);
    }
}
