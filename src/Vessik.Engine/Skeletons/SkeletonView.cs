namespace Vessik.Engine;

/// <summary>Shows the <see cref="Engine.Skeleton"/> of its object in the interface, at natural size with its feet at the object's origin.</summary>
public sealed class SkeletonView : Graphic
{
    public Skeleton Skeleton { get; private set; } = null!;

    /// <summary>A new object with a figure that moves whatever the time scale.</summary>
    public static SkeletonView Of(Rig rig, float scale = 1)
    {
        var figure = new GameObject("Figure") { LocalScale = new Vector2(scale) };
        figure.Add(new Skeleton(rig) { RealTime = true });
        return figure.Add<SkeletonView>();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Look look) => Skeleton.Paint(list, toScreen, look);

    protected override void OnAttached()
    {
        base.OnAttached();
        Skeleton = GameObject.Require<Skeleton>();
        Skeleton.IsInInterface = true;
    }
}
