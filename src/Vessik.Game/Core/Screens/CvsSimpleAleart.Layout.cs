namespace Vessik.Game;

public sealed partial class CvsSimpleAleart
{
    private const float MaxTextWidth = 1040;

    // It is taken from its pool without a parent, so it brings its own canvas. The plate grows with the text.
    public static CvsSimpleAleart Template()
    {
        var toast = new CvsSimpleAleart { _txtDesc = Ui.Heading() };
        toast._txtDesc.MaxWidth = MaxTextWidth;
        toast._txtDesc.FitsHeight = true;
        var screen = Ui.Screen(PoolName, Layers.Toast).Plus(toast).With(
            Ui.Row(0, toast._txtDesc).Padded(56, 25).Plus(new Image { Sprite = Sprites.Get("ui/toast") }).Bind(out toast._tsImgBg));
        toast._cg = screen.GameObject.Require<CanvasGroup>();
        return toast;
    }
}
