namespace Vessik.Game;

/// <summary>Closes in on a target by a share of the distance each frame, as a soul does on its slot beside the hero.</summary>
public sealed class Follower : Component
{
    public GameObject? playerObject;
    public float cameraTrackingSpeed = 0.2f;
    public bool _update;

    /// <summary>Turns following on, if there is a target by now.</summary>
    public void Init() => _update |= playerObject.Exists();

    protected override void OnFirstFrame() => Init();

    protected override void LateUpdate()
    {
        if (_update && playerObject.Exists() && ZvBattle.instance != null)
        {
            GameObject.Position = Maths.Lerp(GameObject.Position, playerObject.Position, cameraTrackingSpeed);
        }
    }
}

/// <summary>Keeps its object straight above or below a target.</summary>
public sealed class CameraFollow : Component
{
    public GameObject? _tsTarget;

    protected override void Update() => GameObject.X = _tsTarget.OrNull()?.X ?? GameObject.X;
}
