/*
 * Asks NumberRoom for a place for one number after another at the same spot, and checks that the
 * paths stay in the room and apart from each other.
 */
namespace Vessik.Game.Tests;

public class NumberRoomTests
{
    private static readonly Vector2 Plain = new(0.8f, 0.3f);

    [Theory]
    [InlineData(0, 20, 2.85f)]
    [InlineData(6, 20, 2.85f)]
    [InlineData(-9, 14, 1.9f)]
    [InlineData(0, 20, 2.85f, true)]
    public void NumbersWantingOnePlaceGetWaysThatNeitherCrossNorLeaveTheRoom(float x, int count, float top, bool keepsHeroClear = false)
    {
        var (room, numbers) = (new Box(-6.6f, -3.7f, 6.6f, top), new NumberRoom());
        var hero = new Box(-0.5f, -1.5f, 0.5f, 1.6f);
        // The hero's box goes in first, so the overlap check below guards him as well.
        var ways = keepsHeroClear ? new List<Box> { hero } : [];
        for (var i = 0; i < count; i++)
        {
            var (drift, rise) = (i % 2 == 0 ? 0.65f : -0.6f, 0.3f + i % 3 * 0.1f);
            var start = numbers.Take(i, new Vector2(x, 1.2f), Plain, drift, rise, room, keepsHeroClear ? [hero] : null)!.Value;
            // The way is the box swept from start to end. A drift of 0.65 widens 0.8 to 1.45 on
            // the right, a negative one widens it on the left, and the rise adds height.
            var way = new Box(start.X - Plain.X / 2 + MathF.Min(0, drift), start.Y - Plain.Y / 2, start.X + Plain.X / 2 + MathF.Max(0, drift), start.Y + Plain.Y / 2 + rise);
            Assert.True(way.Min.X >= room.Min.X - 1e-4f && way.Max.X <= room.Max.X + 1e-4f && way.Max.Y <= room.Max.Y + 1e-4f, $"{i}: {way}");
            Assert.DoesNotContain(ways, other => other.Intersect(way) is { IsEmpty: false });
            ways.Add(way);
        }
    }
}
