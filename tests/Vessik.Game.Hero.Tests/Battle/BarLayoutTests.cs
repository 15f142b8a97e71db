/*
 * Checks where hit point bars and landing warnings are drawn, so that they stay readable in a
 * crowd. An Arena with the hero's fire held supplies the units, and the tests read the drawn
 * objects back from the scene: offsets, text and draw order for the bars, horizontal extent for
 * the warning sign.
 */
using System.Globalization;

namespace Vessik.Game.Tests;

public sealed class BarLayoutTests : IDisposable
{
    private readonly Arena _arena = new Arena().HoldFire();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The cases put bars over one another, over the hero's and outside the view; none of this may
    /// shift or hide a bar. Seven digits show that no separators or short forms creep in.
    /// </summary>
    [Theory]
    [InlineData("a crowd", new[] { 2f, 2.1f, 2.2f, 2.3f, 2.4f }, 12345)]
    [InlineData("on the hero", new[] { -0.05f, 0.05f }, 250)]
    [InlineData("beyond the view", new[] { 40f, -40f }, 1234567)]
    public void EveryBarStandsAtItsUnitsOffsetWithItsHitPointsInPlainDigits(string where, float[] xs, int hp)
    {
        var hero = _arena.Hero;
        var crowd = xs.Select(x => _arena.AddDummy(x, hp)).ToList();
        _arena.Game.Wait(0.1f);

        foreach (var unit in crowd.Append<UnitEntity>(hero))
        {
            var bar = unit._hpBar!.GameObject;
            var number = bar.GetInChildren<WorldText>(includeInactive: true)!;
            Assert.True(bar.Children[0].LocalPosition == new Vector2(0, 0.24f), $"{where}: the bar at {unit.GameObject.X} is drawn at {bar.Children[0].LocalPosition}");
            Assert.True(number.GameObject.IsActive, $"{where}: the bar at {unit.GameObject.X} shows no number");
            Assert.Equal(unit._hp.ToString(CultureInfo.InvariantCulture), number.Text);
        }

        // Where bars meet, each is drawn whole over the bars of the units made before it, and the hero's over every other.
        var orders = crowd.Append<UnitEntity>(hero).Select(unit => unit._hpBar!.GameObject.Children[0].GetAllInChildren<Renderer>(includeInactive: true)
            .Select(renderer => renderer.Order).ToList()).ToList();
        // Comparing the lowest order of one bar with the highest of the bar before it rules out
        // interleaved parts. The hero comes last in the list, so the same check puts his bar on
        // top.
        Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.True(pair.Second.Min() > pair.First.Max(), $"{where}: {pair.Second.Min()} over {pair.First.Max()}"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.3f, 0.8f)]
    [InlineData(-0.2f, 6)]
    public void AWarningThatLandsOnTheHeroPutsItsSignBesideHim(float offset, float width)
    {
        var hero = _arena.Hero.GameObject;
        Util.FxEndPos(new Vector2(hero.X + offset, Util.GROUND_POS_Y), 1, width);
        _arena.Game.Step(2);

        var body = hero.Require<BoxCollider>().Bounds;
        var sign = _arena.Game.Find<EndPos>().GameObject.Find("warning_sign")!.Require<SpriteRenderer>();
        // Pixels divided by pixels per unit give the sprite's width in world units; half of that,
        // scaled, is the reach to either side.
        var half = sign.Sprite!.Size.X / Screen.PixelsPerUnit / 2 * sign.GameObject.LocalScale.X;
        var (left, right) = (sign.GameObject.X - half, sign.GameObject.X + half);
        // Touching edges are allowed, overlap is not.
        Assert.True(right <= body.Min.X || left >= body.Max.X, $"the sign from {left} to {right} stands on the hero from {body.Min.X} to {body.Max.X}");
    }
}
