namespace Vessik.Game;

/// <summary>Flashes a figure white and red, four times in quick succession, once a second for as long as it lives.</summary>
public sealed class SampleSkeletonFillUse : Component
{
    private const float RestSeconds = 1;
    private const int Passes = 4;

    private static readonly Color FlashRed = new(0.8f, 0, 0, 1);

    /// <summary>The figure whose fill it sets.</summary>
    private Skeleton? meshRenderer;

    protected override void OnFirstFrame()
    {
        meshRenderer = GameObject.Get<Skeleton>();
        if (meshRenderer != null)
            StartRoutine(Flashing());
    }

    private IEnumerator<Wait> Flashing()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            StartRoutine(Flash());
        }
    }

    private IEnumerator<Wait> Flash()
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            meshRenderer!.Fill = Color.White;
            yield return Wait.Frame;
            meshRenderer.Fill = FlashRed;
            yield return Wait.Frame;
            meshRenderer.Fill = FlashRed.WithAlpha(0);
            yield return Wait.Frame;
        }
    }
}
