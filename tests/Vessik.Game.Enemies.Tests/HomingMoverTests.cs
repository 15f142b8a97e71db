/*
 * Checks how a HommingMove steers and drives its object, in a bare scenario. Flyer builds an
 * object at the default position with a given turn rate and a speed of 1; each test steps the game
 * and reads the position and rotation back. Rotation 0 faces up and grows counter-clockwise.
 */
namespace Vessik.Game.Tests;

public sealed class HomingMoverTests
{
    [Fact]
    public void AFrameFliesTheHeadingItHasJustTurnedTo()
    {
        using var game = Scenario.Bare(() => []);
        var target = Scene.Add(new GameObject { Position = new Vector2(10, 0) });
        var mover = Flyer(target, turnRate: 100_000);

        // The rate covers a half turn in under 0.002 s, so one step completes the turn. Moving
        // before turning would carry the mover upwards and fail the check on Y.
        game.Step();
        Assert.True(mover.X > 0, $"moved to {mover.Position}");
        Assert.Equal(0, mover.Y, 3);
    }

    /// <summary>
    /// The half turn at 90 degrees a second leaves 9 degrees after 1.9 s. The target is 1000 units
    /// off so that the mover's own drift barely changes the bearing.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    public void TurningRoundAtNinetyDegreesASecondTakesTwoSeconds(float seconds, bool facesTarget)
    {
        using var game = Scenario.Bare(() => []);
        var target = Scene.Add(new GameObject { Position = new Vector2(0, -1000) });
        var mover = Flyer(target, turnRate: 90);

        game.Wait(seconds);
        Assert.Equal(facesTarget, Math.Abs(Maths.DeltaAngle(mover.Rotation, 180)) < 0.5f);
    }

    [Fact]
    public void AFixedPointLeadsUntilTheMoverIsGivenBackItsTargetAndShownAgain()
    {
        using var game = Scenario.Bare(() => []);
        var target = Scene.Add(new GameObject { Position = new Vector2(0, 10) });
        var flyer = Flyer(target, turnRate: 100_000);
        var mover = flyer.Require<HommingMove>();
        game.Step();

        (mover._targetPos, mover._target, mover._moveSpeed) = (new Vector2(10, flyer.Y), null, 3);
        game.Step();
        Assert.True(flyer.X > 0 && Math.Abs(Maths.DeltaAngle(flyer.Rotation, -90)) < 0.5f, $"at {flyer.Position}, {flyer.Rotation}");

        // The restored target, position and speed are checked after both calls, ReturnTarget and
        // the off-and-on switch.
        mover.ReturnTarget();
        flyer.SetActive(false).SetActive(true);
        Assert.Equal((Vector2.Zero, target, 1f), (mover._targetPos, mover._target, mover._moveSpeed));
        game.Step();
        Assert.True(Math.Abs(Maths.DeltaAngle(flyer.Rotation, 0)) < 45, $"heads {flyer.Rotation}");
    }

    private static GameObject Flyer(GameObject target, float turnRate)
    {
        var mover = Scene.Add(new GameObject());
        mover.Add(new HommingMove { _target = target, _moveSpeed = 1, _homingAngleSpeed = turnRate });
        return mover;
    }
}
