/*
 * Measures the eligible children, resizes its own rectangle around them if asked, then places them
 * row by row from the top. While shown it belongs to LayoutPass, which calls Arrange twice a
 * frame: first children before parents, so that fitted sizes settle from the inside out, then
 * parents before children, so that places follow from the final rectangles. Each call refills
 * _cells, which MeasureRow reads.
 */
namespace Vessik.Engine;

/// <summary>Places its switched-on children in a row, a column or a grid. They keep their own sizes.</summary>
public sealed class LayoutGroup : UiComponent, ILayout
{
    public const int Unlimited = int.MaxValue;

    private readonly Roster<ILayout>.Seat _seat;
    private readonly List<UiRect> _cells = [];

    public LayoutGroup() => _seat = new(this);

    /// <summary>Children to a row: 1 makes a column, <see cref="Unlimited"/> a row.</summary>
    public int Columns { get; set; } = Unlimited;

    public Vector2 Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the children gather, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The rectangle takes the children's width.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        _cells.Clear();
        for (var i = 0; i < GameObject.Children.Count; i++)
        {
            if (GameObject.Children[i] is { ActiveSelf: true, Rect: { IgnoresLayout: false } cell })
                _cells.Add(cell);
        }

        // Cutting Columns to the cell count keeps Unlimited from overflowing the index sums below;
        // the lower bound of 1 keeps the loops advancing.
        var perRow = Math.Clamp(Columns, 1, Math.Max(_cells.Count, 1));
        var total = Vector2.Zero;
        for (var first = 0; first < _cells.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            total = new Vector2(Math.Max(total.X, row.X), total.Y + row.Y + (first > 0 ? Spacing.Y : 0));
        }
        if (FitsWidth || FitsHeight)
            Rect.Size = new Vector2(FitsWidth ? total.X + Padding.Total.X : Rect.Width, FitsHeight ? total.Y + Padding.Total.Y : Rect.Height);

        var area = Padding.Inside(Rect.Box);
        // Y grows upwards. In an area 100 high with rows totalling 60, an alignment of 0.5 starts
        // 20 below the area's top.
        var top = area.Max.Y - (area.Height - total.Y) * (1 - Alignment.Y);
        for (var first = 0; first < _cells.Count; first += perRow)
        {
            var row = MeasureRow(first, perRow);
            var left = area.Min.X + (area.Width - row.X) * Alignment.X;
            for (var i = first; i < Math.Min(first + perRow, _cells.Count); i++)
            {
                var cell = _cells[i];
                var corner = new Vector2(left, top - row.Y + (row.Y - cell.Height) * Alignment.Y);
                // The box is relative to the object's position, so subtracting its Min brings that
                // corner to the wanted place.
                if (cell.GameObject.LocalPosition != corner - cell.Box.Min)
                    cell.GameObject.LocalPosition = corner - cell.Box.Min;
                left += cell.Width + Spacing.X;
            }
            top -= row.Y + Spacing.Y;
        }
    }

    protected override void OnShown() => LayoutPass.Join(_seat);

    protected override void OnHidden() => _seat.Leave();

    private Vector2 MeasureRow(int first, int count)
    {
        // Starts one gap short to cancel the gap added before the first cell: widths 30 and 50
        // with spacing 10 give 90.
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < Math.Min(first + count, _cells.Count); i++)
            size = new Vector2(size.X + Spacing.X + _cells[i].Width, Math.Max(size.Y, _cells[i].Height));
        return size;
    }
}
