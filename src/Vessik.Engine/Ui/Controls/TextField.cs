/*
 * Collects typed characters into its label while it owns the keyboard. Fields share one
 * KeyboardFocus service with a single Owner, so a field that gains focus takes it from the
 * previous one without telling it. Once a frame, Update reads the keys if this field is the owner,
 * then matches the placeholder and the caret to the resulting text.
 */
namespace Vessik.Engine;

/// <summary>One line of typed text. A field takes the keyboard when it is pressed, and usually when it appears.</summary>
public sealed class TextField : Control, IPointerDown
{
    private const float BlinkSeconds = 1;

    /// <summary>Between the caret of an empty field and its placeholder, which the caret would otherwise cut in two.</summary>
    private const float CaretGap = 8;

    public Label Label { get; set; } = null!;
    public GameObject? Placeholder { get; set; }
    public GameObject? Caret { get; set; }
    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }
    public bool FocusesWhenShown { get; set; } = true;
    public Action<string>? OnChanged { get; set; }
    public Action? OnSubmit { get; set; }
    public bool HasFocus => Focus.Owner == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Label.Text)
                return;
            Label.Text = value;
            OnChanged?.Invoke(value);
        }
    }

    private static KeyboardFocus Focus => World.Current.Service<KeyboardFocus>();

    public void OnPointerDown(PointerEvent pointer) => Focus.Owner = this;

    protected override void OnShown()
    {
        if (FocusesWhenShown)
            Focus.Owner = this;
    }

    protected override void OnHidden() => Blur();

    protected override void Update()
    {
        if (HasFocus && IsUsable)
            ReadKeyboard();
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.SetActive(HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds / 2);
        if (Caret is { ActiveSelf: true })
            Caret.X = CaretX();
    }

    private float CaretX()
    {
        if (Text.Length > 0 || Placeholder?.Get<Label>() is not { } hint)
            return Label.GameObject.ToWorld(Label.LaidOut.End).X;
        // With the hint's end at 60 and a width of 100, its start is -40; the gap is taken off
        // only after the conversion to world space.
        var start = hint.LaidOut.End.X - hint.TextSize.X;
        return hint.GameObject.ToWorld(new Vector2(start, 0)).X - CaretGap;
    }

    private void ReadKeyboard()
    {
        foreach (var character in Input.Typed)
        {
            // The length is tested for each character, so a burst is cut at the limit; text set
            // from code is not.
            if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character)))
                Text += character;
        }
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        // Enter comes last, so that OnSubmit sees this frame's typing.
        if (Input.WasPressed(Key.Enter))
            OnSubmit?.Invoke();
    }

    private void Blur()
    {
        // A field hidden after another took the keyboard must not clear the new owner.
        if (HasFocus)
            Focus.Owner = null;
    }

    private sealed class KeyboardFocus
    {
        public TextField? Owner { get; set; }
    }
}
