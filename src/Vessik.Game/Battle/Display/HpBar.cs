namespace Vessik.Game;

/// <summary>The hit-point bar over a unit. A cream chunk trails behind the fill to show what a hit took.</summary>
public sealed class HpBar : Component
{
    /// <summary>The bar's object sits on top of the head; what is drawn floats this far above it.</summary>
    private const float Lift = 0.24f;
    private const float FrameHeight = 0.18f;
    private const float Inset = 0.036f;
    private const float ChunkHoldSeconds = 0.25f;
    private const float ChunkSpeed = 1.4f;

    /// <summary>What a bar keeps clear around its frame, and above it for its number.</summary>
    private const float Spacing = 0.04f;
    private const float NumberHeight = 0.24f;

    /// <summary>The rows that a bar steps up to, out of the way of another.</summary>
    private static readonly float[] Rows = [0, 0.3f, 0.6f];

    /// <summary>The hero's bar is drawn over every other, and over the numbers of the others.</summary>
    private const int HeroOrderLift = 10;

    private UnitEntity? _unitEntity;
    private GameObject _drawn = null!;
    private readonly List<(Renderer Renderer, int Order)> _layers = [];
    private float _width;
    private int _row;
    private SpriteRenderer _tsHpBar = null!;
    private SpriteRenderer _chunk = null!;
    private WorldText _txtHp = null!;
    private GameObject _goHardIcon = null!;
    private Vector2 _fullSize;
    private float _share = 1;
    private float _chunkShare;
    private float _chunkHold;

    public static HpBar Template(float width)
    {
        var bar = new GameObject(nameof(HpBar)).Add<HpBar>();
        var drawn = bar._drawn = bar.GameObject.AddChild("Bar", 0, Lift);
        bar._width = width;
        bar._fullSize = new Vector2(width, FrameHeight) - new Vector2(2 * Inset);
        Part("frame", 0, 0).Size = new Vector2(width, FrameHeight);
        bar._chunk = Part("chunk", Inset - width / 2, 1);
        bar._tsHpBar = Part("enemy", Inset - width / 2, 2);
        bar._goHardIcon = Part("hard", -width / 2 - 0.08f, 3).GameObject.SetActive(false);
        bar._txtHp = drawn.AddChild("Number", 0, 0.14f).Add(new WorldText { FontSize = 14, Layer = SortingLayer.Effect, Order = 104 });
        bar._layers.Add((bar._txtHp, 104));
        return bar;

        SpriteRenderer Part(string name, float x, int order)
        {
            var part = drawn.AddChild(name, x).Add(new SpriteRenderer { Sprite = Sprites.Get($"fx/bars/{name}"), Layer = SortingLayer.Effect, Order = 100 + order });
            bar._layers.Add((part, 100 + order));
            return part;
        }
    }

    public void Init(UnitEntity unitEntity)
    {
        _unitEntity = unitEntity;
        _tsHpBar.Sprite = Sprites.Get(unitEntity._teamType == eTeamType.My ? "fx/bars/hero" : "fx/bars/enemy");
        foreach (var (renderer, order) in _layers)
            renderer.Order = order + (IsHeros ? HeroOrderLift : 0);
        RefreshHp();
        RefreshHardIcon();
    }

    /// <summary>Also brings back a bar that a death has hidden.</summary>
    public void RefreshHp()
    {
        if (_unitEntity == null)
            return;
        GameObject.SetActive(true);
        var share = Maths.Clamp01(_unitEntity.GetHpPercent());
        if (share < _share && _chunkShare <= _share)
            _chunkHold = ChunkHoldSeconds;
        _share = share;
        _chunkShare = MathF.Max(_chunkShare, share);
        _txtHp.Text = Util.GetThousandCommaText(_unitEntity._hp);
        _tsHpBar.Size = _fullSize with { X = _fullSize.X * share };
        _chunk.Size = _fullSize with { X = _fullSize.X * _chunkShare };
    }

    /// <summary>Hides the bar so that no refresh brings it back.</summary>
    public void SetActiveHpBar(bool active) => GameObject.Children[0].SetActive(active);

    public void RefreshHardIcon()
    {
        if (_unitEntity is { _teamType: eTeamType.Enemy })
            _goHardIcon.SetActive(ZvBattle.IsHardMode());
    }

    public bool IsHeros => _unitEntity is { _unitType: eUnitType.Hero };

    /// <summary>Where the bar's object would stand for the bar as it was last laid out, kept in view or stepped up a row.</summary>
    public Vector2 LaidPosition => _drawn.Position - new Vector2(0, Lift);

    /// <summary>The unit whose bar it is.</summary>
    public UnitEntity? Unit => _unitEntity;

    /// <summary>A bar that a unit hides stays among the bars, but takes no room.</summary>
    public bool IsDrawn => _drawn.IsActive;

    /// <summary>Places what is drawn of the bar clear of the boxes of the bars placed before it, and returns its own box.</summary>
    /// <param name="room">Where the bar must stay; none without a camera.</param>
    public Box Arrange(Box? room, List<Box> taken)
    {
        var natural = GameObject.ToWorld(new Vector2(0, Lift));
        var size = new Vector2(_width + 2 * Spacing, FrameHeight + NumberHeight);
        var centre = new Vector2(0, NumberHeight / 2 - Spacing / 2);
        // A unit parked off the field while it is away keeps its bar out there with it.
        if (room is { } inside && !IsHeros && _unitEntity?.GameObject.Position != UnitEntity.ParkingPlace)
        {
            var (left, right) = (inside.Min.X + size.X / 2, inside.Max.X - size.X / 2);
            if (left <= right)
                natural.X = Math.Clamp(natural.X, left, right);
            natural.Y = MathF.Min(natural.Y, inside.Max.Y - size.Y);
        }

        var row = IsHeros ? 0 : FreeRow(natural + centre, size, taken);
        if (_txtHp.GameObject.ActiveSelf != row >= 0)
            _txtHp.GameObject.SetActive(row >= 0);
        _row = Math.Max(row, 0);
        var place = natural + new Vector2(0, Rows[_row]);
        _drawn.LocalPosition = GameObject.ToLocal(place);
        return Box.Around(place + centre, size);
    }

    /// <summary>
    /// Its own place when that is free; else the row that the bar stood in last, so that it does not hop between rows while
    /// its neighbours move; else the lowest free one; -1 when none is.
    /// </summary>
    private int FreeRow(Vector2 centre, Vector2 size, List<Box> taken)
    {
        if (IsFree(0, centre, size, taken))
            return 0;
        if (IsFree(_row, centre, size, taken))
            return _row;
        for (var row = 1; row < Rows.Length; row++)
        {
            if (IsFree(row, centre, size, taken))
                return row;
        }
        return -1;
    }

    private static bool IsFree(int row, Vector2 centre, Vector2 size, List<Box> taken)
    {
        var box = Box.Around(centre + new Vector2(0, Rows[row]), size);
        foreach (var other in taken)
        {
            if (other.Overlaps(box))
                return false;
        }
        return true;
    }

    protected override void OnShown() => BarRoom.Current.Add(this);

    protected override void OnHidden() => BarRoom.Current.Remove(this);

    protected override void Update()
    {
        if (_chunkShare <= _share || (_chunkHold -= Time.Delta) > 0)
            return;
        _chunkShare = Maths.MoveTowards(_chunkShare, _share, ChunkSpeed * Time.Delta);
        _chunk.Size = _fullSize with { X = _fullSize.X * _chunkShare };
    }
}
