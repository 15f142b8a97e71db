namespace Vessik.Game;

/// <summary>
/// What the lobby's tutorials share. Between two steps nothing can be pressed; in a step the hand points, a line says why,
/// and only the step's own control answers.
/// </summary>
public abstract class GuidedTutorial : Component
{
    public const string TouchButtonName = "TutorialTouch";

    private const float HintWidth = 720;
    private const float HintMargin = 60;

    /// <summary>
    /// Where the line may stand, in this order: on the foot of the lobby's pages (right of the menu), where they hold the least,
    /// then at the left or right of it, else under the top bar, else lower over the page, a little left, middle or right. Never
    /// on the top bar itself, whose energy, powder and timer a step may be about. Last, further left over the page, where the
    /// left one of two panels side by side may hold the line whole.
    /// </summary>
    private static readonly (Vector2 Anchor, float X, float Y)[] HintPlaces =
    [
        (Anchor.Bottom, 62, 34), (Anchor.BottomLeft, 150, 34), (Anchor.BottomRight, -150, 34), (Anchor.Top, 62, -124),
        .. ((float[])[-220, -360, -500]).SelectMany(y => ((float[])[62, -118, 242]).Select(x => (Anchor.Top, x, y))),
        .. ((float[])[-124, -220, -360, -500]).Select(y => (Anchor.Top, -208f, y)),
    ];

    /// <summary>The picture of a page's or a dialog's main surface.</summary>
    private const string PanelSprite = "ui/panel";

    /// <summary>Covering a control weighs as much as covering ten times as much text.</summary>
    private const float ControlWeight = 10;

    /// <summary>The line keeps this far from what it should not cover, so as not to touch it either.</summary>
    private const float Clearance = 10;

    /// <summary>How far right of a label's end the finger lands, so that the finger and the hand below it leave the label readable.</summary>
    private const float PastLabel = 10;

    public UIHand uiHand = null!;

    protected LobbyScene _lobby = null!;

    private GameObject goTouchLock = null!;
    private StepLock _stepLock = null!;
    private Button _touchButton = null!;
    private GameObject _goHint = null!;
    private Label _txtHint = null!;
    private Action? _onTouch;

    /// <summary>Where the line that says why stands, at its full size: it pops in from a smaller one.</summary>
    public Box HintBox => Box.Around(_goHint.Require<UiRect>().ScreenBox.Center, _goHint.Require<UiRect>().Size);

    /// <summary>Waits for the player to do what the hand shows.</summary>
    public bool IsPointing => uiHand.GameObject.IsActive;

    /// <summary>The hand's repeated gesture, which lasts until the step ends.</summary>
    protected Tween? Gesture { get; set; }

    public void OffHand()
    {
        if (!GameObject.IsActive)
            return;
        Gesture?.Kill();
        goTouchLock.SetActive(true);
        foreach (var part in (GameObject[])[uiHand, _stepLock, _touchButton, _goHint])
            part.SetActive(false);
    }

    /// <summary>The locks lie under the reward dialog, which the player must be able to close; the hand lies over it.</summary>
    protected static T Build<T>(LobbyScene lobby) where T : GuidedTutorial, new()
    {
        var tutorial = Ui.Screen(typeof(T).Name, Layers.TutorialLock).Hidden().GameObject.Add(new T { _lobby = lobby });
        return tutorial.With(
            Ui.Blocker().Bind(out tutorial.goTouchLock),
            tutorial._stepLock = StepLock.Template(),
            Ui.Screen("Hand", Layers.Tutorial).With(
                Ui.TapArea(() => tutorial._onTouch?.Invoke()).Named(TouchButtonName).Hidden().Bind(out tutorial._touchButton),
                Ui.Frame("ui/toast", HintWidth, 66).Pin(Anchor.Bottom, 62, 34).Plus(new PopIn()).Hidden().Bind(out tutorial._goHint)
                    .With(Ui.Text(null, 26, 660).Bind(out tutorial._txtHint)),
                tutorial.uiHand = UIHand.Template().Hidden()));
    }

    protected void Begin()
    {
        GameObject.SetActive(true);
        Manager.instance._isTutorial = true;
        OffHand();
    }

    protected void Finish()
    {
        Leave();
        ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("tutorial_Complete_desc"), 0.5f);
    }

    protected void Leave()
    {
        OffHand();
        Manager.instance._isTutorial = false;
        GameObject.SetActive(false);
    }

    /// <summary>Ends the running step, and begins the next after a pause.</summary>
    protected void Next(float seconds, Action step)
    {
        OffHand();
        Tween.After(seconds, step).Targeting(this);
    }

    /// <summary>Leaves the targets free, with the hand tapping on the first.</summary>
    /// <param name="aim">Where on the first target the finger lands, from its lower left (0, 0) to its upper right (1, 1); the middle when left out.</param>
    protected void OnHand(string hintKey, Func<GameObject?[]> targets, Vector2? aim = null)
    {
        goTouchLock.SetActive(false);
        _stepLock.Around(targets);
        _txtHint.Text = ZvLocalized.instance.GetText(hintKey);
        _goHint.SetActive(true);
        PlaceHint(targets());
        var target = targets()[0];
        if (aim is { } spot && target?.Get<UiRect>() is { } rect)
            uiHand.GameObject.Position = rect.ScreenBox.Min + (rect.ScreenBox.Size * spot);
        else
            PointAt(target);
        uiHand.SetDrag(false);
        uiHand.GameObject.SetActive(true);
    }

    /// <summary>Points at a control, but takes the press itself.</summary>
    protected void AskForTouch(string hintKey, GameObject control, Action touched)
    {
        OnHand(hintKey, () => [control]);
        goTouchLock.SetActive(true);
        _touchButton.GameObject.SetActive(true);
        var box = control.Require<UiRect>().ScreenBox;
        StepLock.Cover(_touchButton.Rect, box.Min, box.Max);
        _onTouch = touched;
    }

    /// <summary>Points at a tab of the menu, and goes on once it is open.</summary>
    protected void AskForTab(string hintKey, eMenuType tab, float pause, Action step, Action? opened = null) =>
        AskForTouch(hintKey, _lobby.Menu.listRtMenu[(int)tab], () =>
        {
            CvsMainMenu.Select(tab);
            opened?.Invoke();
            Next(pause, step);
        });

    /// <summary>Shows again and again how one thing is dragged onto another.</summary>
    protected void AskForDrag(string hintKey, Func<GameObject?> from, Func<GameObject?> to)
    {
        OnHand(hintKey, () => [from(), to()]);
        uiHand.SetDrag(true);
        Tween.Kill(uiHand);
        ShowDrag();

        void ShowDrag()
        {
            MoveHandTo(from());
            uiHand.HandUp();
            Gesture = Tween.Sequence().Targeting(this)
                .At(0.3f, uiHand.HandDown)
                .At(1.1f, uiHand.GameObject.TweenPosition(CenterOf(to()), 0.5f))
                .At(1.8f, ShowDrag);
        }
    }

    /// <summary>
    /// Fits the line to its text and keeps it off the controls that the step points at, and where it can, off every other
    /// control in sight too, which the player may want next. Where none is free, the place that covers the least of them.
    /// </summary>
    private void PlaceHint(GameObject?[] targets)
    {
        var hint = _goHint.Require<UiRect>();
        hint.Width = Math.Min(HintWidth, _txtHint.TextSize.X + HintMargin);
        Box[] pointed = [.. targets.Select(target => target?.Get<UiRect>()).OfType<UiRect>().Select(rect => rect.ScreenBox)];
        var (controls, texts, panels) = InSight();
        controls.RemoveAll(control => Array.Exists(pointed, box => box.Contains(control.Center)));
        var best = (Place: HintPlaces[3], Covered: float.MaxValue);
        foreach (var place in HintPlaces)
        {
            Pin(place);
            var box = HintBox;
            if (Array.Exists(pointed, target => target.Overlaps(box)))
                continue;
            var near = box.Grow(Clearance);
            var covered = (ControlWeight * Covered(near, controls)) + Covered(near, texts) + Covered(box, [.. panels.Where(panel => !panel.Contains(box.Center))]);
            if (covered == 0)
                return;
            if (covered < best.Covered)
                best = (place, covered);
        }
        Pin(best.Place);

        static float Covered(Box box, List<Box> under) =>
            under.Where(other => other.Overlaps(box)).Sum(other => box.Intersect(other).Size.X * box.Intersect(other).Size.Y);

        void Pin((Vector2 Anchor, float X, float Y) place)
        {
            // A place at a corner holds the line's near end, not its middle.
            var (anchor, x, y) = place;
            var end = anchor == Anchor.BottomLeft ? hint.Width / 2 : anchor == Anchor.BottomRight ? -hint.Width / 2 : 0;
            hint.Pin(anchor, x + end, y);
        }
    }

    /// <summary>
    /// The buttons, the texts and the panels that a player sees: those of the open dialog, or of the lobby when none is open,
    /// inside the screen and outside the hidden part of any list. The line lies over one panel at most, the one under its
    /// middle: reaching into the next, it would stand over the edge of that panel's picture or its tabs.
    /// </summary>
    private static (List<Box> Controls, List<Box> Texts, List<Box> Panels) InSight()
    {
        var buttons = Scene.FindAll<ButtonFeel>().Select(feel => feel.GameObject)
            .Where(node => node.Rect != null && node.Get<Button>() != null && OrderOf(node) < Layers.TutorialLock).ToList();
        var labels = Scene.FindAll<Label>().Where(label => label is { IsShown: true, Text.Length: > 0, Color.A: > 0 } && OrderOf(label.GameObject) < Layers.TutorialLock).ToList();
        var floor = buttons.Select(OrderOf).Where(order => order >= Layers.Dialog).DefaultIfEmpty(0).Max();
        var panels = Scene.FindAll<Image>().Where(image => image is { IsShown: true, Sprite.Name: PanelSprite } && OrderOf(image.GameObject) < Layers.TutorialLock);
        return (
            [.. buttons.Where(node => OrderOf(node) >= floor && IsInSight(node)).Select(node => node.Rect!.ScreenBox)],
            [.. labels.Where(label => OrderOf(label.GameObject) >= floor && IsInSight(label.GameObject)).Select(TextBox)],
            [.. panels.Where(panel => OrderOf(panel.GameObject) >= floor && IsInSight(panel.GameObject)).Select(panel => panel.Rect.ScreenBox)]);

        static int OrderOf(GameObject node) => node.GetInParents<Canvas>()?.Order ?? 0;

        static bool IsInSight(GameObject node)
        {
            var box = node.Rect!.ScreenBox;
            for (var at = node; at != null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || (at.Get<Mask>() is { Enabled: true } mask && !mask.Rect.ScreenBox.Overlaps(box)))
                    return false;
            }
            return box.Overlaps(Screen.Bounds);
        }
    }

    /// <summary>
    /// Moves the tapping hand to a control: the finger just past the lower end of its caption, so that the hand hangs below
    /// and beside it rather than over its neighbours in a row; else near the control's lower right corner.
    /// </summary>
    protected void PointAt(GameObject? target)
    {
        if (target?.Get<UiRect>() is not { } rect)
            return;
        var box = rect.ScreenBox;
        if (CaptionOf(target) is { } caption)
        {
            // At the screen's foot the hand would hang out of sight: it stands higher, and further from the caption.
            var below = caption.Min.Y - UIHand.Reach < Screen.Bounds.Min.Y;
            var x = caption.Max.X + (below ? 2.5f * PastLabel : PastLabel);
            var y = below ? Screen.Bounds.Min.Y + UIHand.Reach : Math.Max(caption.Min.Y, box.Min.Y + 2);
            uiHand.GameObject.Position = new Vector2(Math.Min(x, box.Max.X - 2), Math.Min(y, box.Max.Y - 2));
        }
        else
        {
            uiHand.GameObject.Position = box.At(new Vector2(0.85f, 0.2f));
        }
    }

    /// <summary>Where the text of a control's caption lies on the screen: its button's label, else the widest text in it.</summary>
    private static Box? CaptionOf(GameObject target)
    {
        var label = target.Get<Button>()?.Label is { IsShown: true, Text.Length: > 0 } own
            ? own
            : target.GetAllInChildren<Label>().Where(text => text is { IsShown: true, Text.Length: > 0 }).MaxBy(text => text.TextSize.X);
        return label == null ? null : TextBox(label);
    }

    private static Box TextBox(Label label)
    {
        var box = label.Rect.ScreenBox;
        var scale = label.Rect.Width > 0 ? box.Width / label.Rect.Width : 1;
        return Box.Around(box.Center, Vector2.Min(label.TextSize * scale, box.Size));
    }

    protected void MoveHandTo(GameObject? target) => uiHand.GameObject.Position = CenterOf(target);

    /// <summary>Goes on when the player closes the next reward dialog.</summary>
    protected void AfterReward(float seconds, Action step) => PopupReward.instance!.AddCloseCallBack(() =>
    {
        PopupReward.instance!.ClearCloseCallBack();
        Next(seconds, step);
    });

    private Vector2 CenterOf(GameObject? target) => target?.Get<UiRect>()?.ScreenBox.Center ?? uiHand.GameObject.Position;
}
