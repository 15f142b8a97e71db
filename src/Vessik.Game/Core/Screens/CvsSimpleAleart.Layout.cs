namespace Vessik.Game;

public sealed partial class CvsSimpleAleart
{
    public static CvsSimpleAleart Template()
    {
        var root = new GameObject(PoolName);
        root.Add(new Canvas { Order = 950 });
        var toast = root.Add<CvsSimpleAleart>();
        toast._cg = root.Add<CanvasGroup>();
        toast._tsImgBg = root.AddChild("Plate");
        toast._txtDesc = toast._tsImgBg.Add<Label>();
        toast._txtDesc.Rect.Size = new Vector2(900, 70);
        return toast;
    }
}
