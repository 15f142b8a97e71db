namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>A player waits this long for a dialog to finish opening before giving up on its button.</summary>
    private const float ClickPatience = 3;

    private const float DragSeconds = 0.25f;

    /// <summary>The texts of the labels on screen, without markup. A dialog may cover some of them.</summary>
    public IEnumerable<string> Texts => Sight.VisibleLabels().Select(Sight.TextOf);

    private InputState Devices => World.Service<InputState>();

    /// <summary>Whether a label on screen contains a text.</summary>
    public bool ShowsText(string text) => Languages.WordingsOf(text).Any(wording => Texts.Any(shown => shown.Contains(wording)));

    public bool CanClick(string textOrName) => Sight.PointOf(textOrName) != null;

    public Scenario Press(Key key) => Hold(key).Release(key);

    public Scenario Hold(Key key) => Do(() => Devices.SetKey(key, true));

    public Scenario Release(Key key) => Do(() => Devices.SetKey(key, false));

    /// <summary>Types into the text field that was clicked last.</summary>
    public Scenario Type(string text) => Do(() => Devices.Type(text));

    /// <summary>Clicks the label with this text, or else the object with this name, as soon as the pointer can reach it.</summary>
    public Scenario Click(string textOrName) => Click(Reach(() => Sight.PointOf(textOrName), $"\"{textOrName}\""));

    public Scenario Click(GameObject target) => Click(PointOf(target));

    /// <summary>Clicks whatever lies at a screen point.</summary>
    public Scenario Click(Vector2 point) => PointerDown(point).PointerUp();

    public Scenario Drag(GameObject from, GameObject to) => Drag(PointOf(from), to.Rect?.ScreenBox.Center ?? to.Position);

    public Scenario Drag(Vector2 from, Vector2 to, float seconds = DragSeconds) => PointerDown(from).MovePointer(to, seconds).PointerUp();

    public Scenario PointerDown(Vector2 point)
    {
        Devices.MovePointer(point);
        Devices.SetPointerButton(true);
        return Step();
    }

    public Scenario MovePointer(Vector2 to, float seconds = DragSeconds)
    {
        var (from, steps) = (Input.Pointer, Math.Max(1, StepsIn(seconds)));
        for (var i = 1; i <= steps; i++)
        {
            Devices.MovePointer(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        return this;
    }

    public Scenario PointerUp() => Do(() => Devices.SetPointerButton(false));

    /// <param name="notches">Away from the player is positive.</param>
    public Scenario TurnWheel(Vector2 over, float notches)
    {
        Devices.MovePointer(over);
        Devices.TurnWheel(notches);
        return Step();
    }

    /// <summary>Turns the wheel over the list that holds an object, first down and then up, until the pointer can reach the object.</summary>
    public Scenario ScrollTo(GameObject target)
    {
        const int MostNotches = 40;
        var list = Scene.FindAll<ScrollView>().FirstOrDefault(view => target.IsAtOrBelow(view.GameObject));
        for (var turn = 0; list != null && turn < 2 * MostNotches && Sight.PointOf(target) == null; turn++)
            TurnWheel(list.GameObject.Rect!.ScreenBox.Center, turn < MostNotches ? -1 : 1).Wait(0.3f);
        return this;
    }

    /// <summary>A screen point at which a press reaches an object, waiting for one if the object is still covered or moving in.</summary>
    public Vector2 PointOf(GameObject target) => Reach(() => Sight.PointOf(target), target.ToString());

    private Vector2 Reach(Func<Vector2?> find, string what)
    {
        // The same point in two steps running: what is still sliding or growing would slip from under the press.
        const float AtRest = 1.5f;
        Vector2? point = null;
        TryUntil(() =>
        {
            var before = point;
            point = find();
            return (point - before)?.Length() < AtRest;
        }, ClickPatience);
        return point ?? throw Failure($"The pointer cannot reach {what}: it is absent, covered or off screen.");
    }
}
