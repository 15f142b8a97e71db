/*
 * Puts a unit inside a trigger area, parts them in various ways and checks that the listener hears
 * one enter and one exit, in that order. The area covers X from 0 to 2 and the unit 1.25 to 1.75.
 * Changes are gathered in the step, so nothing is heard between a change to the scene and the next
 * Step.
 */
namespace Vessik.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private readonly Listener _listener = new();
    private readonly GameObject _area = new("area");
    private readonly GameObject _unit = new("unit");

    public TriggerTests()
    {
        _area.Add(new BoxCollider { IsTrigger = true, Size = new(2, 1), Offset = new(1, 0) });
        _area.Add(_listener);
        _unit.Add(new BoxCollider { Size = new(0.5f) });
        _unit.X = 1.5f;
        Scene.Add(_area);
        Scene.Add(_unit);
    }

    [Fact]
    public void ChangesAreReportedOnceAndOnlyInTheStepEvenWhenPaused()
    {
        Time.Scale = 0;
        Assert.Empty(_listener.Heard);
        Step(3);
        // Switching the unit off parts the two, but the exit has to wait for the step below.
        _unit.SetActive(false);
        Assert.Equal(["+unit"], _listener.Heard);
        Step(3);
        Assert.Equal(["+unit", "-unit"], _listener.Heard);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("mirror")]
    [InlineData("shrink")]
    [InlineData("turn")]
    [InlineData("layer")]
    [InlineData("destroy")]
    [InlineData("area off")]
    public void EveryWayOfPartingGivesAnExit(string way)
    {
        // Set for the "layer" case, where moving the unit to layer 4 ends the touch without any
        // movement.
        Physics.SetLayersMeet(0, 4, false);
        Step();
        switch (way)
        {
            case "teleport": _unit.Position = new(99, 99); break;
            // The area now covers -2 to 0.
            case "mirror": _area.LocalScale = new(-1, 1); break;
            // Size and offset both halve, so the area ends at 1, short of the unit's edge at 1.25.
            case "shrink": _area.LocalScale = new(0.5f); break;
            // The upright bounds still overlap.
            case "turn": _area.LocalRotation = 45; break;
            case "layer": _unit.Layer = 4; break;
            case "destroy": _unit.Destroy(); break;
            case "area off": _area.SetActive(false); break;
        }
        Step(2);
        Assert.Equal(["+unit", "-unit"], _listener.Heard);
    }

    [Fact]
    public void OffAndOnWithinAFrameGivesAnExitThenAFreshEnter()
    {
        Step();
        // The two overlap before and after, yet the break must not be swallowed: the listener gets
        // the exit and then a new enter.
        _area.SetActive(false).SetActive(true);
        Step();
        Assert.Equal(["+unit", "-unit", "+unit"], _listener.Heard);
    }

    [Fact]
    public void AnAreaSwitchedOffByItsFirstEnterHearsOfNoOther()
    {
        Scene.Add(new GameObject("second") { X = 1.8f }.Add<BoxCollider>());
        // Runs in the middle of the reports for that step. The enter of "second" must be dropped,
        // while the unit that did enter still gets its exit, though the area is off.
        _listener.Entered = () => _area.SetActive(false);
        Step(2);
        Assert.Equal(["+unit", "-unit"], _listener.Heard);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Action? Entered { get; set; }

        public void OnTriggerEnter(BoxCollider other)
        {
            Heard.Add("+" + other.GameObject.Name);
            Entered?.Invoke();
        }

        public void OnTriggerExit(BoxCollider other) => Heard.Add("-" + other.GameObject.Name);
    }
}
