namespace Vessik.Game;

/// <summary>Dims and blocks the whole screen but for a window, which follows the objects that a tutorial step is about.</summary>
public sealed class StepLock : UiComponent
{
    private const float Margin = 6;

    /// <summary>Beyond the edge of any window.</summary>
    private const float Far = 4000;

    private Image[] _sides = [];
    private Image _frame = null!;
    private Func<GameObject?[]> _targets = () => [];

    public static StepLock Template()
    {
        var stepLock = Ui.Group().Named(nameof(StepLock)).Hidden().GameObject.Add<StepLock>();
        stepLock._sides = [.. Enumerable.Range(0, 4).Select(_ => Ui.Wash(Theme.Night.WithAlpha(0.62f)).Blocking())];
        return stepLock.With([.. stepLock._sides]).With(Ui.Selection().Bind(out stepLock._frame));
    }

    public void Around(Func<GameObject?[]> targets)
    {
        _targets = targets;
        GameObject.SetActive(true);
        LateUpdate();
    }

    /// <summary>Lays an element over a stretch of the screen, given by two corners.</summary>
    public static void Cover(UiRect element, Vector2 min, Vector2 max)
    {
        element.SetAnchor(Anchor.Center);
        (element.Size, element.GameObject.Position) = (max - min, (min + max) / 2);
    }

    protected override void LateUpdate()
    {
        var (min, max) = (new Vector2(Far), new Vector2(-Far));
        foreach (var target in _targets())
        {
            if (target.OrNull()?.Get<UiRect>()?.ScreenBox is { } box)
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        if (min.X > max.X)
            return;

        // Whole pixels, or a seam shows where two sides meet.
        (min, max) = (Vector2.Round(min - new Vector2(Margin)), Vector2.Round(max + new Vector2(Margin)));
        Cover(_sides[0].Rect, new(-Far, -Far), new(min.X, Far));
        Cover(_sides[1].Rect, new(max.X, -Far), new(Far, Far));
        Cover(_sides[2].Rect, new(min.X, max.Y), new(max.X, Far));
        Cover(_sides[3].Rect, new(min.X, -Far), new(max.X, min.Y));
        Cover(_frame.Rect, min - new Vector2(2 * Margin), max + new Vector2(2 * Margin));
    }
}
