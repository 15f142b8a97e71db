/*
 * Sends a swarm of pictures from one point to another along random paths. StartMove stores both
 * ends and books one launch for each bat, and RandMove then steers that bat in world coordinates,
 * so the root's own position does not matter. Each bat hides itself on arrival, ready for the next
 * use.
 */
namespace Vessik.Game;

/// <summary>The swarm of bats that a boss crosses the field as. It hurts nobody.</summary>
public sealed class MoveBat : Component
{
    private const int BatCount = 9;
    private const float LaunchInterval = 0.03f;
    private const float BatScale = 0.5f;

    private static readonly Rig Bat = Rig.Of("monsters/dark_bat_lich").Clip("Idle", Motion.Fly, 0.3f);

    private Skeleton[] _rigList = [];
    private Vector2 _startPos;
    private Vector2 _endPos;

    /// <param name="fxName">Shown where each bat arrives.</param>
    public void StartMove(Vector2 startPos, Vector2 endPos, float duration, int direction, string fxName)
    {
        (_startPos, _endPos) = (startPos, endPos);
        GameObject.SetActive(true);
        var steps = Tween.Sequence().DuringThisUseOf(GameObject);
        foreach (var (index, bat) in _rigList.Index())
            steps.At(index * LaunchInterval, () => RandMove(bat, direction, duration, fxName));
        // The ninth bat starts at 0.24 seconds and flies at most 0.3 longer than the duration, so
        // all have landed by duration + 0.54. More bats or a longer interval must still fit in the
        // second allowed here.
        steps.At(duration + 1, () => Util.ReturnToPool(nameof(MoveBat), GameObject));
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(MoveBat), Template, poolCount: 0)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(MoveBat));
        root.Add<MoveBat>()._rigList =
            [.. Enumerable.Range(0, BatCount).Select(_ => root.AddChild("Bat").SetActive(false).Add(new Skeleton(Bat) { Layer = SortingLayer.Effect }))];
        return root;
    }

    private void RandMove(GameObject tsBat, int direction, float duration, string fxName)
    {
        tsBat.SetActive(true);
        (tsBat.Position, tsBat.LocalScale) = (_startPos, new Vector2(direction, 1) * BatScale);
        // The bats first swing back, away from the goal: flying right gives -1, so the first point
        // lies up to 2 to the left of the start.
        var away = _endPos.X > _startPos.X ? -1 : 1;
        var swing = _startPos + new Vector2(away * Rand.Range(0f, 2f), Rand.Range(-2f, 2f));
        var arrival = _endPos + new Vector2(Rand.Range(-1f, 1f), 1.5f + Rand.Range(-1f, 1f));
        tsBat.TweenPath([swing, swing + new Vector2(away * 0.5f, 0.5f), arrival], duration + Rand.Range(-0.3f, 0.3f))
            .Eased(Ease.Linear)
            .DuringThisUseOf(GameObject)
            .OnComplete(() => Util.StartFX(tsBat.SetActive(false).Position, fxName));
    }
}
