namespace Vessik.Engine;

/// <summary>One line of typed text. A field takes the keyboard when it is pressed, and usually when it appears.</summary>
public sealed class TextField : Control, IPointerDown
{
    private const float BlinkSeconds = 1;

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
            Caret.X = Label.GameObject.ToWorld(Label.LaidOut.End).X;
    }

    private void ReadKeyboard()
    {
        foreach (var character in Input.Typed)
        {
            if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character)))
                Text += character;
        }
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Input.WasPressed(Key.Enter))
            OnSubmit?.Invoke();
    }

    private void Blur()
    {
        if (HasFocus)
            Focus.Owner = null;
    }

    private sealed class KeyboardFocus
    {
        public TextField? Owner { get; set; }
    }
}
