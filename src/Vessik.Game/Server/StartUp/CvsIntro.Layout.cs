namespace Vessik.Game;

public sealed partial class CvsIntro
{
    public static CvsIntro Template()
    {
        var screen = Ui.Screen(nameof(CvsIntro), Layers.Lobby).Plus(out CvsIntro intro);
        intro._cg = screen.GameObject.Require<CanvasGroup>();
        screen.With(
            Ui.Heading(null, 900).Bind(out intro._txtNotiTitle).Pin(Anchor.Bottom, 0, 70),
            Ui.Caption(null, 1100).Bind(out intro._txtNotiDesc).Pin(Anchor.Bottom, 0, 38),
            Ui.Bar(Tone.Gold, 640, 32).Bind(out intro._sldLoading).Pin(Anchor.Bottom, 0, 122),
            Ui.Button(Tone.Gold, "CvsIntro_Update", intro.OnClickUpdate, 300).Bind(out intro._goUpdateBtn).Pin(Anchor.Bottom, 0, 134).Hidden());
        return intro;
    }
}
