namespace Vessik.StandIns;

/// <summary>
/// A screen that on a phone would belong to the system. It lies above everything, takes all input and holds the game still
/// while the frames keep running; the back key dismisses it.
/// </summary>
public abstract class SystemScreen : Component
{
    private static Hold Game => World.Current.Service<Hold>();

    protected static ZvLocalized Texts => ZvLocalized.instance;

    /// <param name="content">Must cover the screen with something that takes presses.</param>
    protected void Present(params ReadOnlySpan<GameObject> content) =>
        Scene.KeepAcrossLoads(Ui.Screen(GetType().Name, Layers.Platform).Plus(this).With(content));

    protected void Close()
    {
        GameObject.SetActive(false);
        GameObject.Destroy();
    }

    protected abstract void Dismiss();

    protected override void OnShown()
    {
        if (Game.Screens++ == 0)
            Game.TimeScale = Time.Scale;
        Time.Scale = 0;
        Input.BlockKeys(true);
    }

    protected override void Update()
    {
        // A real-time effect that ends behind the screen, such as slow motion, must not set the game going.
        if (Time.Scale != 0)
            (Game.TimeScale, Time.Scale) = (Time.Scale, 0);
        if (Input.WasPressedWhileBlocked(Key.Escape))
            Dismiss();
    }

    protected override void OnHidden()
    {
        if (--Game.Screens > 0)
            return;
        Time.Scale = Game.TimeScale;
        Input.BlockKeys(false);
    }

    private sealed class Hold
    {
        public int Screens;
        public float TimeScale;
    }
}
