namespace Vessik.Game;

/// <summary>The signs that a unit can wear.</summary>
public static class UnitMarks
{
    private const float AboveBar = 0.72f;

    private static Fx Dazed => new Emitter("fx/marks/stun_star")
    {
        Burst = 1, Life = float.PositiveInfinity, Radius = 0.36f, Orbit = 320, Flatten = 0.3f, Size = 0.26f,
        Height = 0.26f / 0.3f, Local = true,
    };

    private static Fx HardMode => Fx.Decal("fx/disc", 1.1f, Palette.Demon.Dark.WithAlpha(0.6f))
        + Fx.Flames(Palette.Demon, 0.7f, 0.36f).Faded(0.55f).Behind();

    /// <summary>Gives a unit its marks, all switched off.</summary>
    /// <param name="top">The height of its head.</param>
    public static void AddTo(UnitEntity unit, GameObject root, float top)
    {
        var stars = Enumerable.Range(0, 3).Aggregate(Fx.None, (all, i) => all + Dazed.With(e => e with { Direction = 120 * i }));
        unit._fxStun = stars.Up(top).On(root, "Stun");
        if (unit._teamType != eTeamType.Enemy)
            return;
        var y = unit._hpBar!.GameObject.LocalPosition.Y + AboveBar;
        unit._headRoot = Badge("target", Palette.Thunder).Up(y).On(root, "HeadRoot");
        unit._goFxProvoke = Badge("provoke", Palette.Danger).Up(y).On(root, "FX_Provoke");
        unit._goHardFx = HardMode.On(root, "HardMode");
        unit._goHardFx.LocalScale = new Vector2(unit._unitSize);
    }

    /// <summary>A throbbing sign from fx/marks, with a glow behind it.</summary>
    public static Fx Badge(string name, Palette glow, float size = 0.46f) =>
        Fx.Halo(glow, size * 2) + Fx.Picture($"fx/marks/{name}", size, pulse: 0.07f);
}
