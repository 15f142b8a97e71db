namespace Vessik.Game;

/// <summary>Slides layers of objects with the camera, for what moves in front of the painted backdrop.</summary>
public sealed class OrthoParallax : Component
{
    public readonly List<BGLayer> BGLayers = [];

    /// <summary>The main camera, unless set.</summary>
    public Camera? cam;

    protected override void Update()
    {
        cam = cam.OrNull() ?? Camera.Main;
        for (var i = 0; cam != null && i < BGLayers.Count; i++)
        {
            foreach (var background in BGLayers[i].bgs)
            {
                background.X = cam.GameObject.X * BGLayers[i].speedOverCam;
            }
        }
    }

    /// <param name="speedOverCam">1 stays put on the screen, 0 in the world.</param>
    public sealed record BGLayer(GameObject[] bgs, float speedOverCam);
}
