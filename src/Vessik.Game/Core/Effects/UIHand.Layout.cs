namespace Vessik.Game;

public sealed partial class UIHand
{
    private const float HandSize = 120;

    /// <summary>How far the hand's picture hangs below the fingertip.</summary>
    public const float Reach = HandSize * 0.88f;

    /// <summary>The object's position is the point under the fingertip.</summary>
    public static UIHand Template()
    {
        var hand = new UIHand { _sprUp = Sprites.Get("ui/hand_up"), _sprDown = Sprites.Get("ui/hand_down") };
        Ui.Area(0, 0).Named(nameof(UIHand)).Plus(hand).With(
            Ui.Shape("ui/ring", 120, 120, Color.White).Plus(new TapRipple()).Bind(out hand._goFx),
            Ui.Picture("ui/hand_up", HandSize, HandSize).At(HandSize * 0.3f, HandSize * -0.38f).Bind(out hand._imgHand));
        return hand;
    }

    /// <summary>A ring that spreads and fades each time it is shown.</summary>
    private sealed class TapRipple : Component
    {
        private const float Seconds = 0.5f;

        protected override void OnShown()
        {
            var ring = GameObject.Require<Image>();
            GameObject.LocalScale = new Vector2(0.2f);
            ring.Color = ring.Color.WithAlpha(1);
            GameObject.TweenScale(1, Seconds).DuringThisUseOf(GameObject);
            ring.TweenAlpha(0, Seconds).Eased(Ease.InQuad).DuringThisUseOf(GameObject);
        }
    }
}
