namespace Vessik.Game;

/// <summary>The picture of a stage: its landscape with one of its bosses and some of its monsters.</summary>
public sealed record StageScenery(string Boss, string Flyer, string Front, string Middle)
{
    /// <summary>The share of a backdrop's height that lies above its ground line.</summary>
    private const float Horizon = 507f / 720;

    public static readonly StageScenery[] Stages =
    [
        new("dragon", "dark_bat_lich", "dark_slime_b", "skeletone"),
        new("paladin", "", "wolf", "guard"),
        new("tauren", "", "spiker", "orc_warrior"),
        new("griffin", "gargoyle", "troll_archer", "spearman"),
        new("frost_dragon", "wyvern", "wolf", "beast_hunter"),
        new("lich", "gargoyle", "dark_slime_a", "reaper"),
        new("demonlord", "wyvern", "spiker", "reaper"),
    ];

    public static Sprite Backdrop(string name) => BackdropArt.Get("backdrops/" + name)!.Still;

    /// <summary>A window of any shape on a backdrop, with the ground line at a height above its lower edge.</summary>
    public static UiRect Landscape(string name, float width, float height, float ground)
    {
        var scale = Math.Max(width / Screen.Width, (height - ground) / (Screen.Height * Horizon)) * 1.15f;
        var picture = Ui.Frame(Backdrop(name), Screen.Width * scale, Screen.Height * scale);
        return Ui.Area(width, height, picture.Pin(Anchor.Bottom, 0, ground + Screen.Height * scale * (Horizon - 0.5f))).Masked();
    }

    /// <summary>A figure at rest, as large as fits a box, with its feet at its origin.</summary>
    public static SkeletonView Figure(string name, float width, float height)
    {
        var rig = Rig.Of(name);
        var size = Sprites.Get("figures/" + name).Size;
        var view = SkeletonView.Of(rig, Math.Min(width / size.X, height / size.Y));
        view.Skeleton.Play("Idle", loop: true);
        return view;
    }

    public static SkeletonView BossFigure(string name, float width, float height) => Figure("bosses/" + name, width, height);

    /// <summary>Placed from the middle of the ground line.</summary>
    public IEnumerable<GameObject> Cast()
    {
        yield return BossFigure(Boss, 260, 225).Mirrored().At(84, 0);
        if (Flyer.Length > 0)
            yield return Figure("monsters/" + Flyer, 100, 76).At(-140, 108);
        yield return Figure("monsters/" + Middle, 120, 108).Mirrored().At(-72, 0);
        yield return Figure("monsters/" + Front, 92, 84).At(-160, -2);
    }
}
