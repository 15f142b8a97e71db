namespace Vessik.Playtest;

/// <summary>Each backdrop with the camera at rest and at the end of its travel, where a layer that is too short would show.</summary>
internal sealed class BackdropShots : IShots
{
    private const float CameraTravel = 272 / Screen.PixelsPerUnit;

    public IEnumerable<Shot> All =>
        from path in Content.List("art/backdrops", "*.svg")
        let name = Path.GetFileNameWithoutExtension(path)
        from view in new[] { (Suffix: "", X: 0), (Suffix: "-right", X: CameraTravel) }
        select new Shot($"backdrop-{name}{view.Suffix}", () => Scenario.Bare(() =>
        [
            new GameObject("Camera") { LocalPosition = new Vector2(view.X, Backdrop.CentreAboveGround) }.Add<Camera>(),
            Backdrop.Template($"backdrops/{name}"),
        ]));
}
