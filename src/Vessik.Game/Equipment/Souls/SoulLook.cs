namespace Vessik.Game;

/// <summary>A soul looks like the boss it was taken from.</summary>
public static class SoulLook
{
    public const int GradeCount = 4;

    public static string FigureOf(eSoulUnit kind) => "bosses/" + (kind == eSoulUnit.DeathHunter ? "death_hunter" : kind.ToString().ToLowerInvariant());

    /// <summary>The theme's frame or colour for a soul's grade. Souls have no green grade.</summary>
    public static int ThemeGrade(int grade) => grade <= 1 ? 0 : grade;
}
