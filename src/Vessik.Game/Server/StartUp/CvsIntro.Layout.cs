/*
 * Builds the title screen in code and binds its slider, texts, button and curtain to the fields
 * that the rest of the class drives. Template puts the pieces together from back to front, with
 * Logo and Cast supplying the artwork, and Figure places each character with its shadow relative
 * to a common ground line.
 */
namespace Vessik.Game;

public sealed partial class CvsIntro
{
    private const float GroundY = -150;
    private const float ShadowWidth = 90;
    private const string OwnShadow = "shadow2";

    /// <summary>Its texts come from the start-up table, which needs nothing else of the game to be read.</summary>
    public static CvsIntro Template()
    {
        var screen = Ui.Screen(nameof(CvsIntro), Layers.Lobby).Plus(out CvsIntro intro);
        // The order matters: the curtain comes last so that it covers everything when it turns
        // black. The update button starts hidden and shares the bottom edge with the loading bar,
        // which ShowUpdateButton hides before it shows the button.
        screen.With(
            Ui.Frame(BackdropArt.Get("backdrops/stage1")!.Still, Screen.Width, Screen.Height),
            Ui.Wash(Theme.Night.WithAlpha(0.22f)),
            Ui.Sunburst(1000, Color.Hex(0xffd89a, 0.2f)).At(0, 170),
            Cast(),
            Logo().At(0, 186),
            Ui.Shape("ui/fade", Screen.Width, 210, Theme.Night).Turned(180).Pin(Anchor.Bottom, 0, 105),
            Ui.Bar(Tone.Gold, 640, 32).Bind(out intro._sldLoading).Pin(Anchor.Bottom, 0, 120),
            Ui.Button(Tone.Gold, null, intro.OnClickUpdate, 300).Named("CvsIntro_Update")
                .Set(button => button.Label!.Plus(new TextLocalizer { _key = "CvsIntro_Update" }))
                .Bind(out intro._goUpdateBtn).Pin(Anchor.Bottom, 0, 134).Hidden(),
            Ui.Heading(null, 900).Plus(new TextLocalizer { _key = "CvsIntro_NotiTitle" }).Bind(out intro._txtNotiTitle).Pin(Anchor.Bottom, 0, 70),
            Ui.Caption(null, 1100).Plus(new TextLocalizer { _key = "CvsIntro_NotiDesc" }).Bind(out intro._txtNotiDesc).Pin(Anchor.Bottom, 0, 38),
            Ui.Wash(Color.Black).Bind(out intro._curtain));
        return intro;
    }

    /// <summary>
    /// The sparkles are children of the same area as the picture, so they bob along with it.
    /// </summary>
    private static UiRect Logo() => Ui.Area(700, 340,
        Ui.Picture("pictures/title/logo", 700, 340),
        Ui.Sparkle(54).At(-312, 70),
        Ui.Sparkle(34).At(112, 46),
        Ui.Sparkle(44).At(306, -92)).Plus(new IdleMotion { Bob = 5, Period = 3.6f });

    /// <summary>The heroes face the horde, the back rows first.</summary>
    private static UiRect Cast() => Ui.Group(
        Figure("monsters/wyvern", 515, 235, -1.1f),
        Figure("monsters/skeletone_lich", 345, 4, -1.25f),
        Figure("monsters/orc_warrior", 535, -8, -1.4f),
        Figure("monsters/skeletone", 205, -14, -1.3f),
        Figure("monsters/dark_slime_a", 425, -22, -0.85f),
        Figure("heroes/astaroth", -540, 2, 1.25f),
        Figure("heroes/machina", -315, 2, 1.25f),
        Figure("heroes/feles", -430, -16, 1.3f),
        Figure("heroes/assassin", -140, -18, 1.65f));

    /// <param name="scale">Negative faces left.</param>
    private static UiRect Figure(string figure, float x, float height, float scale)
    {
        // The sign of the scale only carries the direction; sizes, speed and shadow need the
        // magnitude.
        var size = MathF.Abs(scale);
        var view = SkeletonView.Of(Rig.Of(figure), size);
        view.Skeleton.Play("Idle", loop: true);
        // Larger figures idle more slowly: size 1 plays at speed 1, size 1.65 at about 0.84.
        view.Skeleton.Speed = 1.25f - size / 4;

        // Every figure here stands on the same drawn shadow; one that brings its own would have two.
        if (view.Skeleton.Rig.Figure.HasPart(OwnShadow))
            view.Plus(new HideAttachment { _strAttachmentList = [OwnShadow], _skeletonAni2 = view.Skeleton });
        var shadow = Ui.Shape("ui/circle", ShadowWidth * size, ShadowWidth * size / 6, Theme.Ink.WithAlpha(0.4f));
        // The shadow is offset against the figure's height so that it stays near the ground. For
        // the wyvern at height 235 it lies 229 below the stand, 6 above GroundY; at height 6 or
        // less it stays at the stand's own origin.
        var stand = Ui.Area(0, 0, shadow.At(0, -MathF.Max(height - 6, 0)), view).At(x, GroundY + height);
        return scale < 0 ? stand.Mirrored() : stand;
    }
}
