namespace Vessik.Game;

public sealed partial class CvsLoading
{
    public static CvsLoading Template()
    {
        var root = new GameObject(nameof(CvsLoading));
        root.Add(new Canvas { Order = 900 });
        var overlay = root.Add<CvsLoading>();
        overlay._cg = root.Add<CanvasGroup>();
        root.Add(new Image { Sprite = Sprites.White, Color = Label.Ink.WithAlpha(0.6f), BlocksPointer = true });
        overlay._spinner = root.AddChild("Spinner");
        overlay._goNetworkError = root.AddChild("NetworkError").SetActive(false);
        overlay._txtNetworkError = overlay._goNetworkError.Add<Label>();
        return overlay;
    }
}
