namespace Vessik.Game.Tests;

public sealed class BarLayoutTests : IDisposable
{
    private readonly Arena _arena = new Arena().HoldFire();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void CrowdedBarsStepApartStayInViewAndLeaveTheHerosAlone()
    {
        var hero = _arena.Hero;
        var crowd = new[] { 0.05f, 2, 2.1f, 2.2f, 2.3f, 40 }.Select(x => _arena.AddDummy(x)).ToList();
        _arena.Game.Wait(0.1f);

        var heroBar = hero._hpBar!.GameObject;
        Assert.Equal(heroBar.Position + new Vector2(0, 0.24f), heroBar.Children[0].Position);

        var numbers = crowd.Select(unit => unit._hpBar!.GameObject.GetInChildren<WorldText>(includeInactive: true)!).Where(number => number.GameObject.IsActive)
            .Append(heroBar.GetInChildren<WorldText>(includeInactive: true)!).Select(number => number.GameObject.Position).ToList();
        Assert.True(numbers.Count >= 4, $"only {numbers.Count} numbers are shown");
        var crossing = numbers.SelectMany((a, i) => numbers.Skip(i + 1).Select(b => b - a))
            .Where(apart => MathF.Abs(apart.X) < 0.66f && MathF.Abs(apart.Y) < 0.2f);
        Assert.Empty(crossing);

        var camera = Camera.Main!;
        var far = crowd[^1]._hpBar!.GameObject.Children[0].Position.X - camera.GameObject.X;
        Assert.InRange(far, 0, camera.HalfWidth - 0.33f);

        var heroOrders = heroBar.Children[0].GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.Order);
        var otherOrders = crowd.SelectMany(unit => unit._hpBar!.GameObject.GetAllInChildren<Renderer>(includeInactive: true)).Select(renderer => renderer.Order);
        Assert.True(heroOrders.Min() > otherOrders.Max());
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
        var half = sign.Sprite!.Size.X / Screen.PixelsPerUnit / 2 * sign.GameObject.LocalScale.X;
        var (left, right) = (sign.GameObject.X - half, sign.GameObject.X + half);
        Assert.True(right <= body.Min.X || left >= body.Max.X, $"the sign from {left} to {right} stands on the hero from {body.Min.X} to {body.Max.X}");
    }
}
