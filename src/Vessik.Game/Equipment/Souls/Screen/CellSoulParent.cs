/*
 * Lays out five cells side by side and fills them when the recycling list gives the row an index.
 * Rows are reused, so a fill overwrites all five cells; past the end of the data they receive null
 * and hide.
 */
namespace Vessik.Game;

/// <summary>One row of the soul grid.</summary>
public sealed class CellSoulParent : Component
{
    public const int CellCount = 5;
    public const float Height = 140;
    private const float Pitch = 118;

    private CvsSoul _screen = null!;
    private CellSoulChild[] _cellSoulChild = [];

    public static CellSoulParent Template(CvsSoul screen)
    {
        // CellCount / 2 is 2, so the offsets run from -2 to 2 and the cells sit at -236 to 236,
        // centred.
        CellSoulChild[] cells = [.. Enumerable.Range(0, CellCount).Select(i => CellSoulChild.Template(screen).At((i - CellCount / 2) * Pitch, 6))];
        return Ui.Area(CellCount * Pitch, Height, [.. cells]).GameObject.Add(new CellSoulParent { _screen = screen, _cellSoulChild = cells });
    }

    public void onUpdateItem(int index)
    {
        foreach (var (i, cell) in _cellSoulChild.Index())
        {
            if (_screen.GetTabType() == SoulTab.Book)
                cell.Init(_screen.GetSoulBookData(index, i));
            else
                cell.Init(_screen.GetSoulData(index, i));
        }
    }
}
