namespace Vessik.Game;

/// <summary>Loot that jumps out of a body and later flies into the hero. It is only a show: nothing is credited on arrival.</summary>
public abstract class Pickup(string poolName, float speed) : Component
{
    private const float Scatter = 2;
    private const float JumpSeconds = 0.5f;
    private const float SpinDegrees = -720;
    private const float ArrivalDistance = 0.06f;

    private readonly float _speed = speed;
    private float _moveTime;
    private Vector2 _startPos;

    /// <summary>Where it flies; null while it lies on the ground.</summary>
    protected GameObject? _tsHero;

    /// <summary>The picture and its light, lifted so that they rest on the ground.</summary>
    protected static GameObject AddFace(GameObject root) => root.AddChild("Face", 0, 0.14f);

    protected static SpriteRenderer AddPicture(GameObject parent, Sprite? sprite, float scale)
    {
        var picture = parent.AddChild("Picture");
        picture.LocalScale = new Vector2(scale);
        return picture.Add(new SpriteRenderer { Sprite = sprite, Layer = SortingLayer.Unit, Order = 9 });
    }

    /// <summary>An icon's origin is its corner, so it has to be moved to turn about its middle.</summary>
    protected static void ShowCentred(SpriteRenderer picture, Sprite icon, float scale)
    {
        picture.Sprite = icon;
        picture.GameObject.LocalScale = new Vector2(scale);
        picture.GameObject.LocalPosition = -icon.Bounds.Center * scale / Screen.PixelsPerUnit;
    }

    protected static GameObject AddGlitter(GameObject parent, Color color, float size)
    {
        var glow = new Emitter("fx/glow")
        {
            Burst = 1, Life = float.PositiveInfinity, Size = size, Color = color, Additive = true,
            Local = true
        };
        var stars = new Emitter("fx/star")
        {
            PerUnit = 3, Life = (0.2f, 0.4f), Size = (0.12f, 0.24f), Speed = (0, 0.6f), Color = color,
            Core = 0.5f
        };
        return parent.AddChild("Glitter").Add(new ParticleSystem(glow, stars) { Layer = SortingLayer.Unit, Order = 8 });
    }

    protected void JumpOut(Action onLanded)
    {
        var landing = new Vector2(GameObject.X + Rand.Range(-Scatter, Scatter), Util.GROUND_POS_Y);
        var height = Rand.Range(1f, 1.2f);
        (_tsHero, _moveTime, _startPos) = (null, 0, landing + new Vector2(0, height - 1));
        GameObject.LocalRotation = 0;
        GameObject.TweenRotation(SpinDegrees, JumpSeconds).DuringThisUseOf(GameObject);
        GameObject.TweenJump(landing, height, 1, JumpSeconds).Eased(Ease.OutSine).DuringThisUseOf(GameObject).OnComplete(onLanded);
    }

    protected virtual void OnArrived()
    {
    }

    protected override void Update()
    {
        if (!_tsHero.Exists())
        {
            return;
        }

        _moveTime += Time.Delta * _speed;
        GameObject.Position = Maths.Lerp(_startPos, _tsHero.Position, _moveTime);
        if (Vector2.Distance(GameObject.Position, _tsHero.Position) <= ArrivalDistance)
        {
            _tsHero = null;
            OnArrived();
            Util.ReturnToPool(poolName, GameObject);
        }
    }
}
