/*
 * Lay takes a zone from the pool and Init plans its whole life as one sequence: a Tick every 0.2
 * seconds and an End at the full duration. The ticks carry the owner and the hit as captured
 * parameters, so the component keeps no fields for them.
 */
namespace Vessik.Game;

public enum eFxDotType
{
    /// <summary>
    /// Its value of -1 matches no index in _goFxList, so Init switches all looks off.
    /// </summary>
    None = -1,
    Poison,
    Fire,
    Lava,
    Lava2,
}

/// <summary>A stretch of ground that hurts its owner's foes five times a second, and ends with its owner.</summary>
public sealed partial class FX_PoisonDot : Component
{
    private const float TickSeconds = 0.2f;
    private const float Height = 4;

    /// <summary>A wide zone must not hide who stands in it.</summary>
    private const float TallestLook = 1.6f;

    private GameObject _tsScale = null!;

    /// <summary>A look for each <see cref="eFxDotType"/>.</summary>
    private GameObject[] _goFxList = [];

    public float Width => _tsScale.LocalScale.X;

    public static void Lay(Vector2 position, UnitEntity? entity, HitInfo hitInfo, float range, float duration, eFxDotType fxDotType) =>
        Util.TakeFromPool<FX_PoisonDot>(nameof(FX_PoisonDot), position)?.Init(entity, hitInfo, range, duration, fxDotType);

    public void Init(UnitEntity? entity, HitInfo hitInfo, float range, float duration, eFxDotType fxDotType)
    {
        for (var i = 0; i < _goFxList.Length; i++)
            _goFxList[i].SetActive(i == (int)fxDotType);
        _tsScale.LocalScale = new Vector2(range, Math.Min(range, TallestLook));
        GameObject.SetActive(true);

        var life = Tween.Sequence().DuringThisUseOf(GameObject);
        // The first tick falls at 0 and a broken interval is dropped: a duration of 0.5 gives 2
        // ticks, at 0 and 0.2 seconds.
        for (var tick = 0; tick < (int)(duration / TickSeconds); tick++)
            life.At(tick * TickSeconds, Tick);
        life.At(duration, End);

        void Tick()
        {
            if (!entity.Exists() || entity.IsDeath())
            {
                // Without this the End planned for the full duration would still run and return
                // the object to the pool a second time.
                life.Kill();
                End();
                return;
            }
            hitInfo._isCCSkill = true;
            Util.OnColliderAttack(entity, new Vector2(range, Height), GameObject.Position, hitInfo);
        }
    }

    private void End() => Util.ReturnToPool(nameof(FX_PoisonDot), GameObject);
}
