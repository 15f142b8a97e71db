/*
 * Plays clips on a small rig parsed from the drawing below, and checks the events they raise, the
 * anchors they move and the quads they draw. The constructor puts the skeleton into the scene and
 * writes its events and completions to one list, so that their order can be compared. Time is
 * counted in steps, 60 to the second.
 */
namespace Vessik.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// The skin's swaps form a chain, red to blue and blue to green, so a swap applied twice would
    /// show. The weapon has two attachments of different size, the halo starts hidden, and the
    /// muzzle has no shape and serves as an anchor.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -200 250 200" data-plan="biped" data-weapon="swing">
        <metadata><skin name="02" swap="#ff0000:#0000ff #0000ff:#00ff00"/></metadata>
        <defs><rect id="block" x="-40" y="-192" width="80" height="192"/></defs>
        <g id="torso" data-pivot="0 0"><use href="#block" fill="#ff0000"/></g>
        <g id="weapon" data-pivot="96 -96" data-parent="torso">
        <g data-attachment="short"><circle cx="96" cy="-96" r="10"/></g><g data-attachment="long"><circle cx="96" cy="-96" r="40"/></g>
        </g>
        <g id="halo" data-pivot="0 0" data-hidden="true" data-blend="add"><circle r="9"/></g>
        <g id="muzzle" data-pivot="192 -96" data-parent="weapon"/>
        </svg>
        """;

    /// <summary>
    /// The events are declared out of order on purpose: they must come by their time.
    /// </summary>
    private static readonly Rig Dummy = Rig.Of(Figure.Parse("dummy", Drawing))
        .Clip("A", Motion.None, 0.5f).Event("last", 0.5f).Event("first", 0).Event("middle", 0.25f)
        .Clip("B", Motion.None, 1).Turn("weapon", (0, 0), (1, 90)).Show("halo");

    private readonly Skeleton _skeleton = new(Dummy);
    private readonly List<string> _heard = [];

    public SkeletonTests()
    {
        Scene.Add(new GameObject().Add(_skeleton));
        _skeleton.Event += (_, name) => _heard.Add(name);
        _skeleton.Completed += clip => _heard.Add(clip + " done");
    }

    /// <summary>
    /// At speed 100 a single step covers 1.67 seconds, far past the clip's half second, and still
    /// gives one lap without a loop. At 90 with a loop, one step covers 1.5 seconds, which is three
    /// laps. At speed 0 not even the event at time 0 comes.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 200, 1)]
    [InlineData(100, false, 5, 1)]
    [InlineData(1, true, 30, 1)]
    [InlineData(90, true, 1, 3)]
    [InlineData(0, true, 60, 0)]
    public void EventsComeOnceEachInOrderAndThenTheCompletion(float speed, bool loop, int steps, int laps)
    {
        _skeleton.Speed = speed;
        _skeleton.Play("A", loop);
        Step(steps);
        Assert.Equal(Enumerable.Repeat<string[]>(["first", "middle", "last", "A done"], laps).SelectMany(lap => lap), _heard);
    }

    [Theory]
    [InlineData(1, "first middle")]
    [InlineData(40, "first middle A done")]
    public void AReplacedClipDropsItsEventsButNotACompletionThatWasDue(float speed, string expected)
    {
        // Added after the constructor's handler, so "middle" is in the list before the clip is
        // replaced.
        _skeleton.Event += (_, name) =>
        {
            if (name != "middle")
                return;
            _skeleton.Play("B");
            // Keeps B, one second long, from finishing within the 50 steps and adding its own
            // completion. In the case of speed 40, the first step covers 0.67 seconds, so the end
            // of A was already passed when B took over.
            _skeleton.Speed = 1;
        };
        _skeleton.Speed = speed;
        _skeleton.Play("A");
        Step(50);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void AClipRestartedFromItsLastEventPlaysAgain()
    {
        _skeleton.Event += (clip, name) =>
        {
            if (name == "last")
                _skeleton.Play(clip);
        };
        _skeleton.Play("A");
        // The clip ends at step 30, where "last" restarts it; the completion of the old run still
        // comes, and step 31 gives the first event of the new one.
        Step(31);
        Assert.Equal(["first", "middle", "last", "A done", "first"], _heard);
    }

    [Fact]
    public void OnlyRealTimeRunsInAPauseAndANewRigHasNoSubscribers()
    {
        Time.Scale = 0;
        _skeleton.Play("Attack");
        Step(60);
        Assert.Empty(_heard);
        _skeleton.RealTime = true;
        Step(60);
        // Drops the constructor's handlers, so the 200 steps that follow add nothing to the list.
        _skeleton.SetRig(Dummy);
        Step(200);
        Assert.Equal(["Attack_Start", "AniEnd_Attack", "Attack done"], _heard);
    }

    [Fact]
    public void AFollowerRidesOnItsAnchorAndTheLastPoseHolds()
    {
        var muzzle = _skeleton.Follow("muzzle");
        _skeleton.GameObject.LocalScale = new(-1, 1);
        _skeleton.Play("B");
        Step(90);
        // In the drawing 192 units make one world unit, with Y downwards. The weapon's pivot is at
        // (0.5, 0.5) and the muzzle half a unit beyond it; turned by 90 degrees it stands at (0.5,
        // 1), and the mirror makes that (-0.5, 1). The clip ended half a second earlier.
        Assert.InRange(Vector2.Distance(new(-0.5f, 1), muzzle.Position), 0, 0.001f);
    }

    [Fact]
    public void SkinsSlotsAndHiddenPartsDecideWhatIsDrawn()
    {
        var plain = World.Current.Draw().Quads.ToArray();
        // The torso and the short weapon: the halo is hidden and the muzzle has nothing to draw.
        Assert.Equal(2, plain.Length);

        _skeleton.Skin = "02";
        _skeleton.SetAttachment("weapon", "long");
        _skeleton.Play("B");
        var changed = World.Current.Draw();
        Assert.True(changed.Quads[1].Sprite.Size.X > plain[1].Sprite.Size.X);
        Assert.True(changed.Quads[2].Look.Additive);
        using var picture = SoftwarePainter.Paint(changed);
        // Blue and not green: the red of the torso is swapped once, not along the whole chain.
        Assert.Equal(SkiaSharp.SKColors.Blue, picture.GetPixel(640, 310));
    }

    [Fact]
    public void AFigureWithABodyAndEffectsAllocatesNothingOnceWarm()
    {
        var unit = _skeleton.GameObject;
        unit.Add(new BoxCollider { IsTrigger = true });
        unit.Add<Bystander>();
        Scene.Add(new GameObject().Add<BoxCollider>().GameObject.Add<Body>());
        Scene.Add(Physics.Ground(0));
        unit.Add(new ParticleSystem(new Emitter("fx/spark") { Rate = 60, Speed = (1, 2) }));
        _skeleton.Follow("muzzle").Add<TrailRenderer>();
        // Also drops the constructor's handlers, whose growing list and joined strings would count
        // as allocations.
        _skeleton.SetRig(Dummy);
        _skeleton.Play("Attack", loop: true);
        // Lets buffers grow and code be compiled before the measuring starts.
        Frames(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Frames(int count)
        {
            for (var i = 0; i < count; i++)
                World.Current.Step(draw: true);
        }
    }

    /// <summary>
    /// Takes contacts without storing anything, so that listening adds no allocation of its own.
    /// </summary>
    private sealed class Bystander : Component, IContactListener
    {
        public void OnContact(BoxCollider other)
        {
        }
    }
}
