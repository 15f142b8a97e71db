namespace Vessik.Engine;

/// <summary>Fills the vertical scroll view on its object with equal rows, of which only the visible ones exist.</summary>
public sealed class RecyclingList : UiComponent
{
    private readonly List<(GameObject Row, int Index)> _rows = [];

    public Func<GameObject> RowTemplate { get; set; } = null!;

    /// <summary>From the top of one row to the top of the next.</summary>
    public float RowHeight { get; set; }

    /// <summary>Called with a row and the index that it is to show now.</summary>
    public Action<GameObject, int>? OnFillRow { get; set; }

    /// <summary>Call <see cref="Refresh"/> after changing it.</summary>
    public int Count { get; set; }

    public void Refresh() => Show(refillAll: true);

    protected override void LateUpdate() => Show(refillAll: false);

    private void Show(bool refillAll)
    {
        var view = GameObject.Require<ScrollView>();
        view.Content.Height = Count * RowHeight;
        while (_rows.Count <= MathF.Ceiling(Rect.Height / RowHeight))
        {
            var row = RowTemplate().SetActive(false);
            row.GetOrAdd<UiRect>().SetAnchor(Anchor.Top);
            row.SetParent(view.Content, keepWorldPosition: false);
            _rows.Add((row, -1));
        }

        var first = (int)(Math.Clamp(view.Offset, 0, view.MaxOffset) / RowHeight);
        for (var index = first; index < first + _rows.Count; index++)
        {
            var (row, shown) = _rows[index % _rows.Count];
            row.SetActive(index < Count);
            _rows[index % _rows.Count] = (row, index < Count ? index : -1);
            if (index >= Count || (shown == index && !refillAll))
                continue;
            row.Rect!.Position = new Vector2(0, -RowHeight * (index + 1 - row.Rect.Pivot.Y));
            OnFillRow?.Invoke(row, index);
        }
    }
}
