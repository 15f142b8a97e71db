namespace Vessik.Game;

/// <summary>The colour of a button, a bar or a tag. Gold leads (one a screen), green confirms, blue is secondary.</summary>
public enum Tone
{
    Gold,
    Green,
    Blue,
    Red,
    Violet,
    Grey,
    Dark,
}

public static class Theme
{
    public const float TitleSize = 32;
    public const float HeadingSize = 26;
    public const float BodySize = 22;
    public const float CaptionSize = 17;

    public static Color Ink => Label.Ink;
    public static Color Night => Color.Hex(0x150e28);
    public static Color Dimmer => Night.WithAlpha(0.93f);
    public static Color Lilac => Color.Hex(0xd8d0ff);
    public static Color Muted => Color.Hex(0x9890bc);
    public static Color Gold => Color.Hex(0xffe066);
    public static Color Good => Color.Hex(0x9cf05a);
    public static Color Bad => Color.Hex(0xff6e58);
    public static Color Sky => Color.Hex(0x6fd4ff);

    /// <summary>For text on paper.</summary>
    public static Color Sepia => Color.Hex(0x4a2c3c);

    public static Color OfGrade(int grade) => grade switch
    {
        <= 0 => Color.Hex(0xc5cbdc),
        1 => Good,
        2 => Sky,
        3 => Color.Hex(0xd59aff),
        _ => Gold,
    };

    public static Sprite GradeFrame(int grade) => Sprites.Get($"ui/grade_{Math.Clamp(grade, 0, 4)}");

    /// <param name="kind">"button", "bar", "tag", "round" or "ribbon".</param>
    public static Sprite Toned(string kind, Tone tone) => Sprites.Get($"ui/{kind}_{tone.ToString().ToLowerInvariant()}");
}

/// <summary>The orders of the game's canvases, back to front. Of two on one layer, the one opened later is on top.</summary>
public static class Layers
{
    public const int Lobby = 0;
    public const int Battle = 20;
    public const int TopBar = 40;
    public const int Dialog = 100;
    public const int TutorialLock = 200;
    public const int Reward = 300;
    public const int Tutorial = 400;
    public const int Cover = 500;
    public const int Toast = 600;
    public const int Busy = 700;
    public const int Network = 800;
    public const int Platform = 900;
}
