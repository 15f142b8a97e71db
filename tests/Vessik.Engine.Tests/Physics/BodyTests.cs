/*
 * Drops a body onto a ground and checks where it comes to rest, and what sleep, walls, teleports
 * and pushes do to it. The constructor gives each test its own ground and one falling body; a test
 * then steps the world, 60 steps to the second, and reads the position.
 */
namespace Vessik.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    private const float GroundY = -1.533f;

    private readonly Body _body;

    public BodyTests()
    {
        Scene.Add(Physics.Ground(GroundY));
        _body = Drop();
    }

    private GameObject Unit => _body.GameObject;

    [Fact]
    public void BodiesLandThroughEachOtherWithOneContact()
    {
        var other = Drop();
        Step(120);
        Assert.Equal(GroundY, Unit.Y, 3);
        Assert.Equal(Unit.Position, other.GameObject.Position);
        // One contact is the ground's: the other body gives none, and lying still does not repeat
        // it.
        Assert.Equal(1, Unit.Require<Contacts>().Count);
        Assert.True(_body.IsGrounded);
    }

    [Fact]
    public void ABodyBroughtBackAtFullFallingSpeedStaysAboveTheGround()
    {
        Unit.Position = new(99, 99);
        Step(200);
        Unit.Position = new(0, GroundY);
        Step();
        Assert.Equal(GroundY, Unit.Y, 3);
    }

    [Fact]
    public void ASleepingBodyHangsWhereItIsPutUntilWoken()
    {
        _body.Sleep();
        Unit.Y = 2;
        Step(30);
        Assert.Equal(2, Unit.Y);
        _body.GravityScale = 0.5f;
        _body.Wake();
        Step(60);
        // Half the gravity for one second gives a fall of g / 2 / 2 = g / 4. The tolerance takes
        // up the error of moving in steps.
        Assert.Equal(2 - Physics.Gravity / 4, Unit.Y, 0.05f);
    }

    [Fact]
    public void AThinWallStopsADashButNotATeleport()
    {
        Scene.Add(new GameObject("wall") { X = 1 }.Add(new BoxCollider { Size = new(0.1f, 10) }));
        Step(60);
        // About 0.46 a frame on average, several times the wall's thickness.
        Unit.TweenX(2.75f, 0.1f);
        Step(10);
        // The wall's near face is at 1 - 0.05 = 0.95, and half the body's width is 0.25, which
        // leaves 0.7.
        Assert.Equal(0.7f, Unit.X, 3);
        Unit.X = 8;
        Step();
        Assert.Equal(8, Unit.X);
    }

    [Fact]
    public void APushSlidesToAHalt()
    {
        Step(60);
        _body.AddForce(new(100, 0));
        Step(60);
        Assert.InRange(Unit.X, 0.4f, 0.6f);
        Assert.Equal(Vector2.Zero, _body.Velocity);
    }

    private static Body Drop()
    {
        var unit = new GameObject("unit") { Y = 1 };
        // The offset of half the height puts the object's position at its feet, so a landed unit
        // has the ground's Y.
        unit.Add(new BoxCollider { Size = new(0.5f, 1), Offset = new(0, 0.5f) });
        unit.Add<Contacts>();
        return Scene.Add(unit.Add<Body>()).Require<Body>();
    }

    private sealed class Contacts : Component, IContactListener
    {
        public int Count { get; private set; }

        public void OnContact(BoxCollider other) => Count++;
    }
}
