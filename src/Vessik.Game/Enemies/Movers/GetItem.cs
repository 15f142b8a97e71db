/*
 * Shows a reward: Init picks the gem's sprite by the item's rate and colour, starts it above the
 * hero and destroys it after a hop of 0.7 s.
 */
namespace Vessik.Game;

/// <summary>A gem that hops out of the hero when a boss has paid it.</summary>
public sealed class GetItem : Component
{
    private const float HopSeconds = 0.7f;

    private SpriteRenderer _sprGem = null!;

    public void Init(Item item)
    {
        GameObject.SetActive(true);
        _sprGem.Sprite = ZvRes.instance.GetGem(item._rate, item._color);
        // With no battle or no hero, it starts 1.5 above its own position instead.
        GameObject.Position = (ZvBattle.instance?._myUnit?.GetPosition() ?? GameObject.Position) + new Vector2(0, 1.5f);
        // The hop ends 0.5 below its start, so 1 above the hero's position, and up to 1 to either
        // side.
        GameObject.TweenJump(GameObject.Position + new Vector2(Rand.Range(-1f, 1f), -0.5f), 1, 1, HopSeconds).OnComplete(GameObject.Destroy);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(GetItem), Template, poolCount: 0)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(GetItem));
        root.Add<GetItem>()._sprGem = root.AddChild("Gem").Add(new SpriteRenderer { Layer = SortingLayer.Top, Size = new Vector2(0.45f) });
        return root;
    }
}
