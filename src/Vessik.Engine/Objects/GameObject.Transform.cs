namespace Vessik.Engine;

// Y points up and angles are degrees, anticlockwise, in the world and in the interface alike. A mirror is a negative scale.
public sealed partial class GameObject
{
    private Matrix3x2 _matrix;
    private bool _matrixIsCurrent;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Never wrapped, so that a tween can turn beyond 360°.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector2.One;

    /// <summary>From this object's space to the world's (or, under a canvas, the screen's).</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!_matrixIsCurrent)
            {
                _matrix = Maths.Compose(LocalPosition, LocalRotation, LocalScale);
                if (Parent != null)
                    _matrix *= Parent.Matrix;
                _matrixIsCurrent = true;
            }
            return _matrix;
        }
    }

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The sum of the rotations from the root down.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            LocalScale = new Vector2(
                inherited.X == 0 ? LocalScale.X : value.X / inherited.X,
                inherited.Y == 0 ? LocalScale.Y : value.Y / inherited.Y);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>An object scaled to nothing has only its origin, so every point maps there.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    private void InvalidateMatrix()
    {
        // A stale matrix implies stale descendants, because computing one computes its ancestors'.
        if (!_matrixIsCurrent)
            return;
        _matrixIsCurrent = false;
        foreach (var child in _children)
            child.InvalidateMatrix();
    }
}
