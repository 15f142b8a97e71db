/*
 * Plays a shockwave burst together with a large additive glow whose alpha is animated anew each
 * time the pooled effect is shown.
 */
namespace Vessik.Game;

/// <summary>The android's scanner bursts and floods the field with light.</summary>
public sealed class FX_Android_End : Component
{
    public const string PoolName = nameof(FX_Android_End);

    private SpriteRenderer _sprite = null!;

    public static GameObject Template()
    {
        var p = Palette.Thunder;
        var effect = (Fx.Shockwave(p, 26, 0.6f).Faded(0.45f).Every(0.14f).For(0.3f) + Fx.Shockwave(p, 9)
            + Fx.Burst(p, 2.6f)).BuildPooled(PoolName);
        var flash = effect.Add(new SpriteRenderer { Sprite = Sprites.Get("fx/glow"), Size = new Vector2(34, 26), Layer = SortingLayer.Top, Additive = true });
        return effect.Add(new FX_Android_End { _sprite = flash });
    }

    protected override void OnShown()
    {
        // Starts from transparent on every use, since the object is reused. The glow then waits
        // 0.05 seconds, peaks at 0.2 and is gone at 0.55.
        _sprite.Color = Palette.Thunder.Body.WithAlpha(0);
        Tween.Sequence().Wait(0.05f).Then(_sprite.TweenAlpha(0.95f, 0.15f)).Then(_sprite.TweenAlpha(0, 0.35f)).DuringThisUseOf(GameObject);
    }
}
