namespace Vessik.StandIns;

/// <summary>
/// A screen that on a phone would belong to the system. It lies above everything, takes all input and holds the game still
/// while the frames keep running; the back key dismisses it.
/// </summary>
public abstract class SystemScreen : Component
{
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

    protected override void OnShown() => HoldGame(true);

    protected override void Update()
    {
        if (Input.WasPressedWhileBlocked(Key.Escape))
            Dismiss();
    }

    protected override void OnHidden() => HoldGame(Scene.FindAll<SystemScreen>().Any(screen => screen != this));

    private static void HoldGame(bool held)
    {
        Time.IsHeld = held;
        Input.BlockKeys(held);
    }
}
