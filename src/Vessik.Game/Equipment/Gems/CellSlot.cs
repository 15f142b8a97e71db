namespace Vessik.Game;

/// <summary>A place for one gem: on the board, in a socket or on the boss altar.</summary>
public sealed class CellSlot : Component
{
    /// <summary>The place in its list.</summary>
    public int _idx;
    public UiItem _uiItem = null!;
    public UiRect _rt = null!;

    public Item Gem => _uiItem._itemData;

    public bool IsEmpty => Gem.IsNull();

    public static CellSlot Template(string frame, float size, float gemSize)
    {
        var cell = Ui.Frame(frame, size, size).Blocking().Named(nameof(CellSlot)).GameObject.Add<CellSlot>();
        return cell.BindRect(out cell._rt).With(cell._uiItem = UiItem.Template(gemSize));
    }

    public void Bind(int idx, Item gem, bool enable = false)
    {
        _idx = idx;
        _uiItem.Init(gem, enable);
    }

    public bool CanMergeWith(CellSlot other) => !IsEmpty && !Util.IsMaxGemRate(Gem) && Gem.ContainData(other.Gem);
}
