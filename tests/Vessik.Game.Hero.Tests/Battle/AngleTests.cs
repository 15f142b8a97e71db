namespace Vessik.Game.Tests;

public sealed class AngleTests
{
    /// <summary>Shots and flyers turn their up side to the target, so straight up is 0 and the angle grows counter-clockwise.</summary>
    [Theory]
    [InlineData(1, 0, 270)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(1, 1, 315)]
    public void TheAngleBetweenTwoPointsPointsUpTowardsTheSecond(float x, float y, float degrees) =>
        Assert.Equal(degrees, Util.GetAngleFromTwoPosition(new Vector2(3, -2), new Vector2(3 + x, -2 + y)), 3);
}
