/*
 * Shows a slime in flight and replaces it with a real monster when the flight ends. The thrower
 * moves the root object, while Init makes the child picture jump on the spot, and the two together
 * draw the arc. Both the jump and the landing run for FlightSeconds, so the thrower's own movement
 * has to fit that time.
 */
namespace Vessik.Game;

/// <summary>A lump of slime that its thrower moves through the air, and that lands as a monster.</summary>
public sealed class FX_ThrowSlime : Component
{
    private const float FlightSeconds = 1.23f;
    private const float ThrowHeight = 2.6f;
    private const string Flight = "Flight";

    private static readonly Rig Large = Thrown("monsters/dark_slime_b");
    private static readonly Rig Small = Thrown("monsters/dark_slime_c");

    private Skeleton _rigSlime = null!;

    public void Init(eSlimeType slimeType, int hp, int damage, int slimeColor)
    {
        _rigSlime.SetRig(slimeType == eSlimeType.DarkSlimeC ? Small : Large);
        // A negative colour is drawn with skin 0, but the landing passes the number on unchanged.
        _rigSlime.Skin = UnitEnemy.SlimeSkin(Math.Max(slimeColor, 0));
        _rigSlime.Play(Flight);
        GameObject.SetActive(true);

        // The thrower only moves it along x; the height of the throw is its own.
        _rigSlime.GameObject.LocalPosition = Vector2.Zero;
        _rigSlime.GameObject.TweenLocalJump(Vector2.Zero, ThrowHeight, 1, FlightSeconds).DuringThisUseOf(GameObject);
        Tween.After(FlightSeconds, () =>
        {
            // The enum member's name is the key for the summon, so renaming a member changes what
            // is asked for. The root's position is used, which the jump leaves alone.
            Monsters.Summon(slimeType.ToString(), GameObject.Position, hp, damage)?.SetSlimeColor(slimeColor);
            Util.ReturnToPool(nameof(FX_ThrowSlime), GameObject);
        }).DuringThisUseOf(GameObject);
    }

    private static Rig Thrown(string figure) => Rig.Of(figure).Clip(Flight, Motion.Roll, FlightSeconds);

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_ThrowSlime), Template, poolCount: 0)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(FX_ThrowSlime));
        root.Add<FX_ThrowSlime>()._rigSlime = root.AddChild("Slime").Add(new Skeleton(Large) { Layer = SortingLayer.Effect });
        return root;
    }
}
