namespace Vessik.Game;

/// <summary>The trimmings of a screen that announces something good.</summary>
public static class Celebration
{
    /// <summary>A large ribbon with a golden title, between sparkles.</summary>
    public static UiRect Banner(string? key, out Label title, Tone tone = Tone.Red) => Ui.Area(0, 0,
        Ui.Ribbon(key, 440, out title, tone).Scaled(1.35f),
        Ui.Sparkle(34).At(-300, 44),
        Ui.Sparkle(18).At(-340, -14),
        Ui.Sparkle(28).At(310, 46),
        Ui.Sparkle(16).At(344, -20)).Plus(new PopIn { From = 0.5f });

    /// <summary>Turning rays, with a burst of stars each time they are shown.</summary>
    public static UiRect Rays(Color color) => Ui.Sunburst(760, color.WithAlpha(0.55f)).With(ParticleView.Of(
        new Emitter("fx/star")
        {
            Burst = 26, Life = (0.7f, 1.3f), Speed = (4, 10), Drag = 2.6f, Gravity = 1.5f, Size = (0.14f, 0.34f), Spin = (-200, 200),
            Color = color, Core = 0.5f,
        },
        new Emitter("fx/star")
        {
            Rate = 6, Life = (0.8f, 1.4f), Radius = (1.4f, 3), Speed = 0.2f, Size = (0.12f, 0.28f), FadeIn = 0.3f, Color = color, Core = 0.6f,
        }));
}
