/*
 * Slides a pooled wave to its end point: Init sets the owner, starts the slide and hands the
 * object back when it is done, while Update hits what the wave touches on its way. _hitList covers
 * a single use and keeps a unit from being struck twice in it.
 */
namespace Vessik.Game;

/// <summary>The wave of the knight's sword: it slides along the ground and hits each unit once.</summary>
public sealed class FX_Knight_Skill1 : Component
{
    private const float SlideSeconds = 0.75f;

    private readonly List<UnitEntity> _hitList = [];

    private AttackRangeColl _attackColl = null!;
    private GameObject _goFxBase = null!;
    private UnitEntity _unitEntity = null!;

    public void Init(int direction, float endPosX, UnitEntity unitEntity)
    {
        // The pool hands the same object out again, and units left in the list from the last use
        // would be spared.
        _hitList.Clear();
        _unitEntity = unitEntity;
        _attackColl.Init(unitEntity, eTeamType.None);
        // Only the look is hidden; Update goes on hitting.
        _goFxBase.SetActive(!Projectile.IsHiddenSoulShot(unitEntity));
        // A direction of -1 mirrors the wave, so that it points left.
        GameObject.SetActive(true).LocalScale = new Vector2(direction, 1);
        GameObject.TweenX(endPosX, SlideSeconds).DuringThisUseOf(GameObject).OnComplete(() => Util.ReturnToPool(nameof(FX_Knight_Skill1), GameObject));
    }

    protected override void Update() => _attackColl.HitEachOnce(_hitList, _unitEntity, static (owner, _) => owner.EffectHit());

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_Knight_Skill1), Template)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(FX_Knight_Skill1));
        var blade = Fx.Halo(Palette.Holy, 2.6f) + Fx.Picture("fx/slash", 1.5f, Palette.Holy.Dark).At(-0.2f, 0)
            + Fx.Picture("fx/slash", 1.4f, Palette.Holy.Body) + Fx.Picture("fx/slash", 1, Palette.Holy.Light).At(0.15f, 0);
        var look = blade.Up(0.7f).For(SlideSeconds) + Fx.Wake(Palette.Holy, "fx/streak", 0.6f, 4).Up(0.6f) + Fx.Wake(Palette.Dust, "fx/smoke", 0.45f, 3);
        var wave = root.Add(new FX_Knight_Skill1 { _attackColl = AttackRangeColl.Template(new(0.8f, 1.1f), new(0, 0.55f)), _goFxBase = look.On(root) });
        return root.With(wave._attackColl);
    }
}
