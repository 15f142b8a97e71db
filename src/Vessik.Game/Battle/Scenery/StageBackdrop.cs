namespace Vessik.Game;

/// <summary>One of the arena's backdrops. Its art is only loaded when it is about to be seen.</summary>
public sealed class StageBackdrop : Component
{
    /// <summary>The art reaches this far beyond the screen on either side.</summary>
    private const float Overhang = 390 / Screen.PixelsPerUnit;

    private Backdrop _backdrop = null!;

    public static StageBackdrop AddTo(GameObject arena, string name)
    {
        var holder = arena.AddChild(name, 0, Util.GROUND_POS_Y + Backdrop.CentreAboveGround);
        return holder.Add(new StageBackdrop { _backdrop = holder.Add<Backdrop>() });
    }

    /// <summary>Starts painting the layers in the background.</summary>
    public void Prepare() => _backdrop.Art ??= BackdropArt.Get("backdrops/" + GameObject.Name);

    // After the camera has moved.
    protected override int UpdateOrder => 1;

    protected override void OnShown() => Prepare();

    // A boss's entrance can take the camera past the end of the art, which then travels along.
    protected override void LateUpdate()
    {
        var cameraX = Camera.Main?.GameObject.X ?? 0;
        GameObject.X = cameraX - Math.Clamp(cameraX, -Overhang, Overhang);
    }
}
