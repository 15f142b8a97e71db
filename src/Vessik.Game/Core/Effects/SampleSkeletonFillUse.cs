namespace Vessik.Game;

/// <summary>Makes the skeleton on its object flicker white and red once a second.</summary>
public sealed class SampleSkeletonFillUse : Component
{
    private const float PauseSeconds = 1;
    private const int Flickers = 4;

    private static readonly Color[] Frames = [Color.White, new(0.8f, 0, 0), Color.Clear];

    protected override void OnFirstFrame() => StartRoutine(FlashForever(GameObject.Require<Skeleton>()));

    private static IEnumerator<Wait> Flash(Skeleton skeleton)
    {
        for (var frame = 0; frame < Flickers * Frames.Length; frame++)
        {
            skeleton.Fill = Frames[frame % Frames.Length];
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FlashForever(Skeleton skeleton)
    {
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            StartRoutine(Flash(skeleton));
        }
    }
}
