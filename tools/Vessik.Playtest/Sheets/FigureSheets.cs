using System.Reflection;

namespace Vessik.Playtest;

/// <summary>The cast in every skin, every figure in every clip, and the library of motions.</summary>
internal sealed class FigureSheets : ISheets
{
    private const int Columns = 8;
    private const int Rows = 4;

    /// <summary>The share of a cell that a figure at rest fills; the rest is room to move.</summary>
    private const float Filling = 0.74f;

    private const string MotionModel = "monsters/orc_warrior";

    public IEnumerable<Shot> All => Cast().Concat(Clips()).Concat(Motions());

    private static IEnumerable<Shot> Cast() => ContactSheet.Pages("cast", Columns, Rows, Figure.Names.Select(Rig.Of).SelectMany(rig =>
        rig.Figure.Skins.Select(skin => CellOf($"{Path.GetFileName(rig.Figure.Name)} {skin}", rig, rig.Find("Idle")!, 0, skin))));

    /// <summary>A figure for which the game keeps no rig is shown in the standard clips.</summary>
    private static IEnumerable<Shot> Clips()
    {
        var declared = DeclaredRigs.OfGame().ToLookup(rig => rig.Figure.Name);
        return Figure.Names.SelectMany(name => ContactSheet.Pages($"figure-{name.Replace('/', '-')}", Columns, Rows,
            declared[name].DefaultIfEmpty(Rig.Of(name)).SelectMany(FramesOf)));
    }

    private static IEnumerable<Shot> Motions()
    {
        var rigs = typeof(Motion).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(motion => (motion.Name, Rig: Rig.Of(MotionModel).Clip(motion.Name, (Motion)motion.GetValue(null)!, 1)));
        return ContactSheet.Pages("motions", Columns, Rows, rigs.SelectMany(entry => FramesOf(entry.Rig, entry.Rig.Find(entry.Name)!)));
    }

    private static IEnumerable<ContactSheet.Cell> FramesOf(Rig rig) => rig.Clips.SelectMany(clip => FramesOf(rig, clip));

    /// <summary>Early, wound back, at the strike and late.</summary>
    private static IEnumerable<ContactSheet.Cell> FramesOf(Rig rig, Clip clip) =>
        new[] { clip.Strike * 0.15f, clip.Strike * 0.65f, clip.Strike, float.Lerp(clip.Strike, clip.Length, 0.55f) }
            .Select(time => CellOf($"{clip.Name} {time:0.00}", rig, clip, time, Figure.DefaultSkin));

    private static ContactSheet.Cell CellOf(string caption, Rig rig, Clip clip, float time, string skin) => new(caption, area =>
    {
        var bounds = clip.Figure.Bounds;
        var scale = Filling * MathF.Min(area.X / bounds.Width, area.Y / bounds.Height);
        var view = SkeletonView.Of(rig, scale);
        (view.Skeleton.Speed, view.Skeleton.Skin) = (0, skin);
        view.Skeleton.Play(clip.Name);
        view.Skeleton.Seek(time);
        return ContactSheet.Element(default, new Vector2(-bounds.Center.X * scale, -area.Y * 0.47f - bounds.Min.Y * scale)).With(view);
    });
}
