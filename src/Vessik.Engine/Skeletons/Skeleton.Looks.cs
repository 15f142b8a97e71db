using SkiaSharp;

namespace Vessik.Engine;

public sealed partial class Skeleton
{
    private const float ShadowOpacity = 0.42f;
    private const float ShadowFlatness = 0.2f;

    /// <summary>World units above the ground at which the shadow has shrunk to a half.</summary>
    private const float ShadowHalfHeight = 2.5f;

    private static readonly Sprite ShadowSprite = new("figure shadow", Box.Around(Vector2.Zero, new Vector2(64)), PaintShadow);

    private readonly Dictionary<string, string?> _attachments = [];

    /// <summary>Replaces the figure's colours as far as its alpha says: the flash of a hit. <see cref="Renderer.Color"/> tints.</summary>
    public Color Fill { get; set; }

    public bool Grey { get; set; }
    public bool Additive { get; set; }

    /// <summary>The world y of the ground on which the figure casts a soft shadow; none for no shadow.</summary>
    public float? ShadowY { get; set; }

    /// <summary>An unknown skin is an error and changes nothing.</summary>
    public string Skin
    {
        get;
        set
        {
            if (Rig.Figure.Skins.Contains(value))
                field = value;
            else
                Log.Error($"Unknown skin \"{value}\" of {Rig.Figure.Name}.");
        }
    } = Figure.DefaultSkin;

    public bool HasSkin(string skin) => Rig.Figure.Skins.Contains(skin);

    public bool HasAttachment(string slot, string attachment) => Rig.Figure.Find(slot)?.PictureNamed(attachment) != null;

    /// <summary>Whether a slot shows a picture: one that <see cref="SetAttachment"/> emptied shows none.</summary>
    public bool ShowsAttachment(string slot) => Rig.Figure.Find(slot) is { } part && PictureOf(part) != null;

    /// <summary>Shows one attachment of a slot, or with null none. An unknown one is an error.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (attachment == null ? Rig.Figure.HasPart(slot) : HasAttachment(slot, attachment))
            _attachments[slot] = attachment;
        else
            Log.Error($"Unknown attachment \"{attachment}\" in the slot \"{slot}\" of {Rig.Figure.Name}.");
    }

    /// <summary>
    /// Around the parts drawn now, glows left out, in world units: where the figure is seen, which a leap or a hop in its clip
    /// can carry well away from its object's position. Empty while nothing is drawn.
    /// </summary>
    public Box DrawnBounds
    {
        get
        {
            var pose = Pose;
            var toWorld = PixelsToUnits * GameObject.Matrix;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var part in pose.Figure.Parts)
            {
                if (!part.IsGlow && IsVisible(part, pose) && PictureOf(part)?.In(Skin) is { } sprite)
                {
                    var box = sprite.Bounds.Transformed(pose.Matrices[part.Index] * toWorld);
                    (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
                }
            }

            return min.X <= max.X ? new Box(min, max) : default;
        }
    }

    /// <param name="toScreen">From the figure's pixels.</param>
    internal void Paint(DrawList list, in Matrix3x2 toScreen, in Look inherited)
    {
        var pose = Pose;
        var look = new Look((Color * inherited.Tint).Faded(1 - Maths.Clamp01(pose.Stance.Fade)), Fill, Grey || inherited.Grey, Additive);
        var clip = list.Clip;
        if (pose.Stance.Sink > 0)
            list.Clip = clip.Intersect(clip with { Min = clip.Min with { Y = toScreen.Translation.Y } });
        foreach (var part in pose.Figure.Parts)
        {
            if (IsVisible(part, pose) && PictureOf(part)?.In(Skin) is { } sprite)
                list.Add(sprite, pose.Matrices[part.Index] * toScreen, part.IsGlow ? look with { Additive = true, Fill = default } : look);
        }
        list.Clip = clip;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (IsInInterface)
            return;
        if (ShadowY is { } ground)
            DrawShadow(list, view, ground);
        Paint(list, PixelsToUnits * GameObject.Matrix * view, Color.White);
    }

    /// <summary>Has the parts painted ahead, so that a first appearance does not stall a frame.</summary>
    private void WarmSprites()
    {
        if (World.Current.Find<ISpriteWarmer>() == null)
            return;
        foreach (var sprite in Rig.Clips.Select(clip => clip.Figure).Distinct().SelectMany(figure => figure.SpritesOf(Skin)))
            sprite.Warm(MathF.Abs(GameObject.Scale.Y));
    }

    private void ResetLooks()
    {
        _attachments.Clear();
        _blendLeft = 0;
        Skin = Figure.DefaultSkin;
    }

    private PartPicture? PictureOf(FigurePart part) =>
        !_attachments.TryGetValue(part.Name, out var chosen) ? part.Pictures[0]
        : chosen == null ? null
        : part.PictureNamed(chosen) ?? part.Pictures[0];

    private bool IsVisible(FigurePart part, Pose pose)
    {
        if (part.Parent != null && !IsVisible(part.Parent, pose))
            return false;
        foreach (var change in Clip.Switches)
        {
            if (change.Part == part.Name && ClipTime >= change.From && ClipTime < change.Until)
                return change.Shown;
        }
        if (pose.Stance.Thrown > 0.5f && pose.Figure.Anatomy.Joints[part.Index].Role is Role.Weapon or Role.Payload)
            return false;
        return !part.StartsHidden || _attachments.ContainsKey(part.Name);
    }

    private void DrawShadow(DrawList list, in Matrix3x2 view, float ground)
    {
        var (stance, anatomy) = (Pose.Stance, Clip.Figure.Anatomy);
        var under = GameObject.ToWorld(new Vector2(stance.Step, stance.Lift) * anatomy.Size / Screen.PixelsPerUnit);
        var nearness = 1 / (1 + MathF.Max(under.Y - ground, 0) / ShadowHalfHeight);
        var width = 1.25f * anatomy.Trunk.Width / Screen.PixelsPerUnit * MathF.Abs(GameObject.Scale.X) * nearness * (1 + stance.Grow);
        var opacity = ShadowOpacity * nearness * Color.A * (1 - Maths.Clamp01(stance.Fade + stance.Sink));
        var area = Box.Around(under with { Y = ground }, new Vector2(width, width * ShadowFlatness));
        list.Add(ShadowSprite, ShadowSprite.Bounds, area, view, Color.Hex(0x1d1230, opacity));
    }

    private static void PaintShadow(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(default, 32, [SKColors.White, SKColors.White.WithAlpha(0)], [0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, 32, paint);
    }
}
