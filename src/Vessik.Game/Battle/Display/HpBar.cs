using System.Globalization;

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

    /// <summary>
    /// Each bar is drawn whole over the bars of the units made before it, so that where bars meet, the front one reads with
    /// its number; the hero's is drawn over every other.
    /// </summary>
    private const int BarOrder = 100;
    private const int PiecesPerBar = 5;
    private const int Bands = 64;

    private UnitEntity? _unitEntity;
    private readonly List<(Renderer Renderer, int Piece)> _layers = [];
    private SpriteRenderer _tsHpBar = null!;
    private SpriteRenderer _chunk = null!;
    private WorldText _txtHp = null!;
    private GameObject _goHardIcon = null!;
    private Vector2 _fullSize;
    private float _share = 1;
    private float _chunkShare;
    private double _chunkHold;

    public static HpBar Template(float width)
    {
        var bar = new GameObject(nameof(HpBar)).Add<HpBar>();
        var drawn = bar.GameObject.AddChild("Bar", 0, Lift);
        bar._fullSize = new Vector2(width, FrameHeight) - new Vector2(2 * Inset);
        Part("frame", 0, 0).Size = new Vector2(width, FrameHeight);
        bar._chunk = Part("chunk", Inset - width / 2, 1);
        bar._tsHpBar = Part("enemy", Inset - width / 2, 2);
        bar._goHardIcon = Part("hard", -width / 2 - 0.08f, 3).GameObject.SetActive(false);
        bar._txtHp = drawn.AddChild("Number", 0, 0.14f).Add(new WorldText { FontSize = 14, Layer = SortingLayer.Effect });
        bar._layers.Add((bar._txtHp, 4));
        return bar;

        SpriteRenderer Part(string name, float x, int order)
        {
            var part = drawn.AddChild(name, x).Add(new SpriteRenderer { Sprite = Sprites.Get($"fx/bars/{name}"), Layer = SortingLayer.Effect });
            bar._layers.Add((part, order));
            return part;
        }
    }

    public void Init(UnitEntity unitEntity)
    {
        _unitEntity = unitEntity;
        _tsHpBar.Sprite = Sprites.Get(unitEntity._teamType == eTeamType.My ? "fx/bars/hero" : "fx/bars/enemy");
        var band = IsHeros ? Bands : World.Current.Service<BandCount>().Next++ % Bands;
        foreach (var (renderer, piece) in _layers)
            renderer.Order = BarOrder + band * PiecesPerBar + piece;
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
        _txtHp.Text = _unitEntity._hp.ToString(CultureInfo.InvariantCulture);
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

    private bool IsHeros => _unitEntity is { _unitType: eUnitType.Hero };

    private sealed class BandCount
    {
        public int Next;
    }

    protected override void Update()
    {
        if (_chunkShare <= _share || (_chunkHold -= Time.Delta) > Time.Tolerance)
            return;
        _chunkShare = Maths.MoveTowards(_chunkShare, _share, ChunkSpeed * Time.Delta);
        _chunk.Size = _fullSize with { X = _fullSize.X * _chunkShare };
    }
}
