namespace Vessik.Game;

/// <summary>One bought point of energy: it bursts out of the button, then flies into the top bar.</summary>
public sealed class FX_EnergyAquire : Component
{
    private const float ENERGY_SPREAD_GAP = 2;
    private const float ENERGY_SPREAD_DURATION = 0.3f;
    private const float ENERGY_SPREAD_DELAY_DURATION = 0.3f;
    private const float ENERGY_AQUIRE_DURATION = 0.2f;
    private const float StaggerSeconds = 0.05f;

    // The gap is in world units, and the icon flies in the interface.
    private const float PixelsPerUnit = 96;

    /// <summary>Switched off, with a canvas of its own that lifts it above the dialogs. Put it into the scene, then show it.</summary>
    public static FX_EnergyAquire Template() => Ui.Icon("currency/energy", 56).Named(nameof(FX_EnergyAquire)).Hidden()
        .Plus(new Canvas { Order = Layers.Reward }).GameObject.Add<FX_EnergyAquire>();

    /// <param name="_index">Its place in the flock; the icons leave one after another.</param>
    /// <param name="_isEnd">The last one brings the bar in line with the account.</param>
    public void Show(Vector2 _startPos, int _index, bool _isEnd)
    {
        GameObject.SetActive(true);
        StartRoutine(Fly(_startPos, _index, _isEnd));
    }

    private static float Scatter() => Rand.Cosmetic.Between(-ENERGY_SPREAD_GAP, ENERGY_SPREAD_GAP) * PixelsPerUnit;

    private IEnumerator<Wait> Fly(Vector2 start, int index, bool isLast)
    {
        GameObject.Position = start;
        GameObject.LocalScale = Vector2.One;
        GameObject.TweenPosition(start + new Vector2(Scatter(), Scatter()), ENERGY_SPREAD_DURATION).Eased(Ease.OutExpo);
        yield return Wait.Seconds(ENERGY_SPREAD_DURATION + ENERGY_SPREAD_DELAY_DURATION + index * StaggerSeconds);

        var bar = CvsTopBar.instance!;
        GameObject.TweenPosition(bar.EnergyIconPos, ENERGY_AQUIRE_DURATION).Eased(Ease.OutExpo);
        yield return Wait.Seconds(ENERGY_AQUIRE_DURATION);

        GameObject.Destroy();
        if (isLast)
            ZvData.instance.RefreshEnergyState();
        else
            bar.AddEnergyCount();
    }
}
