/*
 * Drives canvas controls through the input state, as a pointing device would, and checks which
 * object hears what and where lists and rows come to rest. Place builds a sized rectangle around a
 * component and hangs it under a parent, and Drag presses, moves and releases over several steps.
 * Positions count from the middle of the canvas, so a control 100 wide reaches 50 to either side.
 */
namespace Vessik.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly GameObject _canvas;

    public PointerTests() => _canvas = Scene.Add(new GameObject().Add<Canvas>());

    /// <summary>
    /// Looked up at each use, so it belongs to whichever world is current.
    /// </summary>
    private static InputState Devices => World.Current.Service<InputState>();

    [Fact]
    public void APressBubblesToTheNearestHandlerAndComesAsDownUpClick()
    {
        var listener = Place(new Listener(), _canvas, 200, 200);
        // The image takes the hit but handles no press, so the events must climb to its parent.
        Place(new Image { BlocksPointer = true }, listener, 50, 50);

        Drag(Vector2.Zero, Vector2.Zero);
        Assert.Equal(["down", "up", "click"], listener.Heard);
    }

    [Fact]
    public void SlidingOffAControlReleasesItWithoutAClick()
    {
        var listener = Place(new Button(), _canvas, 100, 100).GameObject.Add<Listener>();

        // The pointer ends 300 to the right, far outside the button's 50, so leave comes before
        // up.
        Drag(Vector2.Zero, new Vector2(300, 0));
        Assert.Equal(["down", "leave", "up"], listener.Heard);
    }

    [Fact]
    public void TheTopmostThingThatBlocksTakesThePress()
    {
        var button = Place(new Button(), _canvas, 100, 100);
        var cover = Scene.Add(new GameObject().Add(new Canvas { Order = 1 }));
        // Wholly transparent, the group still blocks; only BlocksPointer lets the press through to
        // the button below.
        var group = cover.Add(new CanvasGroup { Alpha = 0 });
        var blind = Place(new Image { BlocksPointer = true }, cover, 100, 100);
        Assert.Same(blind.GameObject, CanvasStack.HitTest(Vector2.Zero));

        group.BlocksPointer = false;
        Assert.Same(button.GameObject, CanvasStack.HitTest(Vector2.Zero));

        var mask = Place(new Mask(), _canvas, 20, 20);
        button.GameObject.SetParent(mask);
        // The point lies within the button's 50 but outside the mask's 10, and what a mask cuts
        // off cannot be hit.
        Assert.Null(CanvasStack.HitTest(new Vector2(30, 0)));
    }

    [Fact]
    public void DraggingFromAButtonScrollsItsListAndComesToRestInside()
    {
        var list = Place(new ScrollView(), _canvas, 200, 200);
        var clicks = 0;
        list.Content = Place(new Button { OnClick = () => clicks++ }, list, 200, 500).Rect;
        list.ScrollToStart();

        // Content 500 high in a view of 200 can scroll 300. The drag of 440 pulls it beyond that,
        // and the steps after the release bring it back to rest at 300.
        Drag(new Vector2(0, -90), new Vector2(0, 350));
        Step(120);
        Assert.Equal((0, 300), (clicks, list.Offset));
    }

    [Fact]
    public void ASnappingListReportsItsFirstItemAndTheOneItIsDraggedTo()
    {
        List<int> selections = [];
        var list = Place(new SnapScrollView { IsHorizontal = true, OnSelected = selections.Add }, _canvas, 200, 200);
        list.Content = Place(new LayoutGroup { FitsWidth = true }, list, 0, 200).Rect;
        var items = Enumerable.Range(0, 3).Select(_ => Place(new Image(), list.Content, 200, 200)).ToList();
        // The row gets its width from its items in this step, and the drag needs it laid out.
        Step();

        // 130 of an item's 200 is more than half, so the second item is nearest. Resting before
        // the release keeps the speed of the drag from deciding the outcome.
        Drag(new Vector2(90, 0), new Vector2(-40, 0), restSteps: 10);
        Step(60);
        Assert.Equal([0, 1], selections);
        Assert.Equal(0, items[1].GameObject.X, 0.01f);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndRowsCloseUp()
    {
        var row = Place(new LayoutGroup { Spacing = new Vector2(10), FitsWidth = true }, _canvas, 0, 40);
        var cells = Enumerable.Range(0, 3).Select(_ => Place(new Image(), row, 100, 40)).ToList();
        var badge = Place(new Image(), row, 10, 10).Rect;
        // Without this the badge would take a place in the row and widen it.
        badge.IgnoresLayout = true;
        badge.SetAnchor(Anchor.TopRight);

        cells[1].GameObject.SetActive(false);
        Step();
        // Two cells of 100 and one gap of 10 make 210, reaching from -105 to 105, so the centres
        // are at -55 and 55. The hidden cell takes neither width nor gap.
        Assert.Equal((-55, 55), (cells[0].GameObject.X, cells[2].GameObject.X));
        Assert.Equal(new Vector2(105, 20), badge.GameObject.Position);
    }

    private static T Place<T>(T component, GameObject parent, float width, float height) where T : Component
    {
        UiRect.Create().GameObject.Add(component).GameObject.Rect!.Size = new Vector2(width, height);
        parent.With(component);
        return component;
    }

    private void Drag(Vector2 from, Vector2 to, int restSteps = 0)
    {
        Devices.MovePointer(from);
        Devices.SetPointerButton(true);
        // Eleven positions: the first step presses at the start before anything moves, and the
        // last reaches the end. The release then needs a step of its own to be heard.
        for (var i = 0; i <= 10; i++)
        {
            Devices.MovePointer(Vector2.Lerp(from, to, i / 10f));
            Step();
        }
        Step(restSteps);
        Devices.SetPointerButton(false);
        Step();
    }

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick, IPointerLeave
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerLeave(PointerEvent pointer) => Heard.Add("leave");
    }
}
