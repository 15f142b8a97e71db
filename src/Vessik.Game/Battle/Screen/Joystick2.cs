/*
 * Holds one direction, taken from the pad under the pointer, for callers to poll through
 * GetDirection. Press and drag share one hit test, while release and hiding both set the direction
 * back to 0. The A and D keys only light the pads here and leave the direction alone. Template
 * binds the rectangles and lights that the other methods rely on.
 */
namespace Vessik.Game;

/// <summary>The two move buttons. They are one control, so sliding from one to the other turns the hero round.</summary>
public sealed class Joystick2 : Component, IPointerDown, IDraggable, IPointerUp
{
    private const float PadSize = 112;
    /// <summary>
    /// Centre to centre: the pads sit at -68 and 68 and, being 112 wide, leave a gap of 24.
    /// </summary>
    private const float Spacing = 136;
    private const float RestingAlpha = 0.5f;

    public UiRect _rtLeft = null!;
    public UiRect _rtRight = null!;

    private Image _imgLeftBtn = null!;
    private Image _imgRightBtn = null!;
    private int _direction;

    public static Joystick2 Template()
    {
        var buttons = Ui.Blocker().Named("MoveButtons").Pin(Anchor.Center).Sized(Spacing + PadSize, PadSize).GameObject.Add<Joystick2>();
        return buttons.With(Pad(-1, Key.A, out buttons._imgLeftBtn).BindRect(out buttons._rtLeft),
            Pad(1, Key.D, out buttons._imgRightBtn).BindRect(out buttons._rtRight));

        static Image Pad(int side, Key key, out Image light) => Ui.Frame("ui/pad", PadSize, PadSize + 4).Named(side < 0 ? "Left" : "Right")
            .At(side * Spacing / 2, 0)
            .With(
                light = Ui.Glow(PadSize, Color.White),
                Ui.Picture("ui/battle/move_arrow", 56, 60).At(side * 3, 2).Set(arrow => arrow.GameObject.LocalScale = new Vector2(side, 1)),
                Ui.KeyCap(key.ToString()).Pin(Anchor.Bottom, 0, -3));
    }

    /// <summary>-1 left, 1 right, 0 neither.</summary>
    public int GetDirection() => _direction;

    public void ResetDirection() => _direction = 0;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// A point in the gap or off both pads gives 0, so sliding away stops the hero without a
    /// release.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        _direction = _rtLeft.ContainsScreenPoint(pointer.Position) ? -1 : _rtRight.ContainsScreenPoint(pointer.Position) ? 1 : 0;

    public void OnPointerUp(PointerEvent pointer) => ResetDirection();

    /// <summary>
    /// A press cut short by hiding must not leave a direction behind for the next showing.
    /// </summary>
    protected override void OnHidden() => ResetDirection();

    protected override void Update()
    {
        Light(_imgLeftBtn, _direction == -1 || Input.IsHeld(Key.A));
        Light(_imgRightBtn, _direction == 1 || Input.IsHeld(Key.D));
    }

    private static void Light(Image light, bool isHeld) => light.Color = isHeld ? Color.White : Color.Hex(0x6a60c0, RestingAlpha);
}
