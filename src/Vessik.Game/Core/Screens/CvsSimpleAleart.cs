/*
 * Runs one toast in real time, so a paused game does not hold it up. Init starts the whole run,
 * and the end of the rise hands the object back to the pool that Pools declares.
 */
namespace Vessik.Game;

/// <summary>The toast: it appears, stays a moment, floats away and goes back to its pool. See <see cref="ZvRes.ShowSimpleAleart"/>.</summary>
public sealed partial class CvsSimpleAleart : Component
{
    public const string PoolName = "CvsSimpleAleart";

    private const float FadeInSeconds = 0.35f;
    private const float StaySeconds = 0.95f;
    private const float RiseSeconds = 0.55f;
    private const float FadeOutSeconds = 0.5f;
    private const float Rise = 100;

    public Label _txtDesc = null!;

    private GameObject _tsImgBg = null!;
    private CanvasGroup _cg = null!;

    public void SetText(string txt) => _txtDesc.Text = txt;

    /// <summary>
    /// With delay 0 the toast is opaque at 0.35 s, starts to rise and fade at 0.95 s, is invisible
    /// at 1.45 s and leaves at 1.5 s. The delay postpones the leaving, not the fade-in.
    /// </summary>
    public void Init(float addPosY, float delay)
    {
        // A reused copy is still raised from its last run, so the position is set afresh.
        _tsImgBg.LocalPosition = new Vector2(0, addPosY);
        _cg.Alpha = 0;
        _cg.TweenAlpha(1, FadeInSeconds).InRealTime();
        _tsImgBg.TweenLocalY(addPosY + Rise, RiseSeconds).Delayed(delay + StaySeconds).InRealTime()
            .OnStart(() => _cg.TweenAlpha(0, FadeOutSeconds).InRealTime())
            .OnComplete(() =>
            {
                if (ZvObjectPool.instance != null)
                    ZvObjectPool.instance.PushToPool(PoolName, GameObject);
                else
                    GameObject.Destroy();
            });
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, () => Template(), poolCount: 2)];
}
