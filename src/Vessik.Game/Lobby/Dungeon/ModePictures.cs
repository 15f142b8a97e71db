/*
 * Composes the pictures for the boss, daily and infinite entries. Each method picks a backdrop, a
 * tint and its figures, and hands them to Scene, which builds the landscape and stands the figures
 * on its ground. Later items in a list lie over earlier ones, so glows and sunbursts come before
 * what they light up.
 */
namespace Vessik.Game;

/// <summary>The living illustrations of the modes beside the stages.</summary>
internal static class ModePictures
{
    /// <summary>
    /// Shared by the landscape and the figures' base line, so that both move together.
    /// </summary>
    private const float Ground = 34;

    public static UiRect Boss(float width, float height) => Scene("boss_mode", width, height, Color.Hex(0xff8a8a),
        Ui.Glow(380, Color.Hex(0xff4a2a, 0.6f)).At(0, 130),
        StageScenery.BossFigure("skul_knight", width - 20, height - 70));

    public static UiRect Treasure(float width, float height) => Scene("stage6", width, height, Color.Hex(0x7a8ad8),
        Ui.Icon("menu/dungeon", 250).At(0, 112),
        Ui.Sunburst(300, Theme.Gold.WithAlpha(0.7f)).At(0, 70),
        Ui.Icon("currency/scroll_0", 84).At(-104, 30).Turned(14),
        Ui.Icon("currency/hero_stone", 80).At(106, 30),
        Ui.Icon("boxes/chest_open", 150).At(0, 56),
        Ui.Icon("currency/key_dungeon", 76).At(96, 200).Plus(new IdleMotion { Bob = 6, Period = 2 }));

    /// <summary>A file of monsters that runs off both edges.</summary>
    public static UiRect Horde(float width, float height)
    {
        const float Step = 100;
        string[] ranks = ["reaper", "troll_archer", "skeletone", "orc_warrior", "guard", "wolf", "spearman"];
        // As many figures as fit, but no more than there are names: width 306 gives 3, width 744
        // gives 7.
        var count = Math.Min((int)(width / Step), ranks.Length);
        // Takes the middle of the list: for 3 of 7 it starts at 2, so skeletone, orc_warrior and
        // guard appear, at x -100, 0 and 100.
        var first = (ranks.Length - count) / 2;
        return Scene("stage4", width, height, Color.Hex(0xb8a0f0),
        [
            Ui.Sunburst(400, Theme.Sky.WithAlpha(0.55f)).At(0, height - 112),
            Ui.Icon("menu/infinite", 140).At(0, height - 112).Plus(new IdleMotion { Pulse = 0.05f, Period = 2 }),
            .. Ui.Repeat(count, i => StageScenery.Figure("monsters/" + ranks[first + i], 136, 126).At((i - (count - 1) / 2f) * Step, 0)),
        ]);
    }

    private static UiRect Scene(string backdrop, float width, float height, Color light, params ReadOnlySpan<GameObject> onGround)
    {
        var landscape = StageScenery.Landscape(backdrop, width, height, Ground);
        landscape.GameObject.GetInChildren<Image>(true)!.Color = light;
        // Pinned to the bottom edge, so the callers' heights count from just below the ground
        // line, not from the middle of the picture.
        return landscape.With(Ui.Area(0, 0, onGround).Pin(Anchor.Bottom, 0, Ground - 3));
    }
}
