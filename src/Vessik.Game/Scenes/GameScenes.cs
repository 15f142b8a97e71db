namespace Vessik.Game;

public static class GameScenes
{
    // PENDING(#4)
    public static void Start()
    {
        Scene.Register("Intro", () => [Backdrop.Template("backdrops/stage1", -Backdrop.CentreAboveGround)]);
        Scene.Load("Intro");
    }
}
