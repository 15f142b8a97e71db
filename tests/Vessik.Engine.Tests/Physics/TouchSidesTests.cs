/*
 * Sets the sides of a unit and the ignored sides of a trigger area, moves the unit in and out, and
 * compares the enters and exits that the area's listener wrote down. The area covers X from 0 to
 * 2, so a unit at 1.5 is inside and one at 9 is clear of it. Sides are read as the steps go on, so
 * tests change them while the two touch.
 */
namespace Vessik.Engine.Tests;

/// <summary>Touches that no listener heeds are left out, and the reports stay those of every touch less the ones that change nothing.</summary>
public sealed class TouchSidesTests : EngineTest
{
    /// <summary>
    /// Bit flags, so that one unit can be on both sides.
    /// </summary>
    private const int Friends = 1, Foes = 2;

    private readonly Heard _heard = new();
    private readonly Sorting _areaSides = new() { IgnoredSides = Friends };
    private readonly Sorting _unitSides = new() { Sides = Friends };
    private readonly GameObject _area = new("area");
    private readonly GameObject _unit = new("unit") { X = 1.5f };

    public TouchSidesTests()
    {
        _area.Add(new BoxCollider { IsTrigger = true, Size = new(2, 1), Offset = new(1, 0) });
        _area.Add(_heard);
        _area.Add(_areaSides);
        _unit.Add(new BoxCollider { Size = new(0.5f) });
        _unit.Add(_unitSides);
        Scene.Add(_area);
        Scene.Add(_unit);
    }

    /// <summary>
    /// A touch is left out when the unit has sides and the area ignores all of them. One side that
    /// is not ignored is enough to be heard, and so is having none.
    /// </summary>
    [Theory]
    [InlineData(Friends, Friends, "")]
    [InlineData(Foes, Friends, "+unit-unit")]
    [InlineData(Friends | Foes, Friends, "+unit-unit")]
    [InlineData(0, Friends, "+unit-unit")]
    [InlineData(Friends, 0, "+unit-unit")]
    public void OnlyAHeededSideIsReported(int sides, int ignored, string heard)
    {
        (_unitSides.Sides, _areaSides.IgnoredSides) = (sides, ignored);
        Step(2);
        _unit.X = 9;
        Step(2);
        Assert.Equal(heard, string.Concat(_heard.Changes));
    }

    [Fact]
    public void AUnitThatChangesSidesIsTouchedByTheAreasOfItsNewFoes()
    {
        _unit.X = 9;
        Step();
        _unitSides.Sides = Foes;
        Step();
        _unit.X = 1.5f;
        Step();
        // The enter was already reported, so the touch is followed to its end: no exit now, and
        // the exit still comes when the unit leaves, though its side is ignored by then.
        _unitSides.Sides = Friends;
        Step(2);
        Assert.Equal(["+unit"], _heard.Changes);
        _unit.X = 9;
        Step();
        Assert.Equal(["+unit", "-unit"], _heard.Changes);
    }

    [Fact]
    public void ATouchThatBeganUnheededHasNoEnterWhenItIsHeededButHasItsExit()
    {
        Step(2);
        // Being heeded halfway through gives no late enter, but from here on the touch is
        // followed. The exit comes even after the area ignores this side again.
        _unitSides.Sides = Foes;
        Step(2);
        Assert.Empty(_heard.Changes);
        _areaSides.IgnoredSides = Foes;
        Step();
        _unit.X = 9;
        Step();
        Assert.Equal(["-unit"], _heard.Changes);
    }

    [Fact]
    public void AHeededSideThatTurnsUpUnderwayIsStillFollowed()
    {
        var other = new GameObject("other") { X = 1.2f };
        other.Add(new BoxCollider { Size = new(0.5f) });
        other.Add(new Sorting { Sides = Friends });
        Scene.Add(other);
        // Changed before the first step, so both touches begin heeded.
        _areaSides.IgnoredSides = 0;
        Step();
        // Sorted, because the order of two enters in the same step is not what is tested.
        Assert.Equal(["+other", "+unit"], _heard.Changes.Order());
        _areaSides.IgnoredSides = Friends;
        Step();
        _unit.X = 9;
        Step();
        Assert.Equal(["+other", "+unit", "-unit"], _heard.Changes.Order());
    }

    private sealed class Sorting : Component, ITouchSides
    {
        public int Sides { get; set; }
        public int IgnoredSides { get; set; }
    }

    private sealed class Heard : Component, ITriggerListener
    {
        public List<string> Changes { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Changes.Add("+" + other.GameObject.Name);

        public void OnTriggerExit(BoxCollider other) => Changes.Add("-" + other.GameObject.Name);
    }
}
