/*
 * Shows one reward in a cell that Template builds once and Init may refill for another reward, so
 * Init sets the picture and both labels each time, to empty text where nothing applies.
 */
namespace Vessik.Game;

/// <summary>The picture of one reward, with its count and, for a gem, its level.</summary>
public sealed class CellItem : Component
{
    private Image _imgThum = null!;
    private Label _txtCount = null!;
    private Label _txtGemLv = null!;

    public static CellItem Template(float size = 92)
    {
        var root = Ui.Cell(size, out var picture, out var count);
        var cell = root.GameObject.Add(new CellItem { _imgThum = picture, _txtCount = count });
        return cell.With(Ui.Text(null, 17).Pin(Anchor.TopLeft, 26, -16).Bind(out cell._txtGemLv));
    }

    public void Init(ItemData item)
    {
        var type = (ePostItemType)item._rwdType;
        var isGem = Util.GetPostTypeToGemColor(type) != 0;
        // Gems, boxes and souls pass their value to the icon lookup; the other types ask with 0.
        _imgThum.Sprite = ZvRes.instance.GetRewardIcon(type, isGem || type is ePostItemType.Box or ePostItemType.Soul ? item._rwdValue : 0);
        _txtGemLv.Text = isGem ? $"Lv.{item._rwdValue}" : "";
        _txtCount.Text = type is >= ePostItemType.Box and <= ePostItemType.SpecialPack ? "" : ZvLocalized.Count(item._rwdCnt);
    }
}
