/*
 * Shows a flurry of cuts and deals its damage in timed steps, which Init schedules on one sequence
 * bound to this use of the pooled object. Init must be called for each use, since it also
 * schedules the return to the pool.
 */
namespace Vessik.Game;

/// <summary>The flurry of cuts of a dash attack. It strikes wherever it is, so hung on the dasher it travels along.</summary>
public sealed class FX_DashAttack : Component
{
    public const string PoolName = nameof(FX_DashAttack);

    private const float HitInterval = 0.1f;
    private const float BoxHeight = 4;
    private const float LastCutSeconds = 0.3f;

    public static GameObject Template()
    {
        var p = Palette.Wind;
        var cuts = Fx.Slash(p, 3.4f).With(e => e with { Angle = (0, 360), Area = new(1.8f, 0.3f), Flatten = 0.55f }) + Fx.Sparks(p, 1.8f, 4);
        return cuts.Up(HeroFx.Chest).Every(0.06f).For(0.4f).Build(PoolName).Add<FX_DashAttack>();
    }

    public void Init(UnitEntity entity, float range)
    {
        var card = BattleTables.Card(eSkill.DashAttack);
        var hit = new HitInfo { _damage = (int)(entity._damage * card.value1), _fontSize = 40, _fontColor = BattleFx.TealNumber };
        var flurry = Tween.Sequence().DuringThisUseOf(GameObject);
        // The position is read at each hit, not once, so the strikes follow a moving parent. A
        // count of 5 hits at 0, 0.1, 0.2, 0.3 and 0.4, and the object goes back at 0.7.
        for (var i = 0; i < (int)card.value2; i++)
            flurry.At(i * HitInterval, () => Util.OnColliderAttack(entity, new Vector2(range, BoxHeight), GameObject.Position, hit));
        flurry.Wait(LastCutSeconds).Then(() => Util.ReturnToPool(PoolName, GameObject));
    }
}
