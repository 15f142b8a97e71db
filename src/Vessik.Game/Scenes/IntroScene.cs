namespace Vessik.Game;

/// <summary>The title screen, the start-up chain, and the objects that live for the whole run.</summary>
public static class IntroScene
{
    // The loader comes first: it may wipe the preferences, which the others read when they are created.
    public static IEnumerable<GameObject> Roots() =>
    [
        IntroDataLoad.Template(),
        ZvLocalized.Template(),
        Manager.Template(),
        ZvRes.Template(),
        ZwSound.Template(),
        ZvNetwork.Template(),
        ZvAppEvent.Template(),
        ZvFacebook.Template(),
        CvsIntro.Template(),
        CvsSavedGame.Template(),
        .. GameScenes.Overlays(),
    ];
}
