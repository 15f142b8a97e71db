/*
 * Shows one prize on the wheel and keeps its row, so that the prize paid when the wheel stops is
 * the one displayed. Template creates the controls that SetSpinData writes to, so a cell has to
 * come from there.
 */
namespace Vessik.Game;

/// <summary>The prize of one slot of the wheel.</summary>
public sealed class CellSpin : Component
{
    /// <summary>From this many on, jewels and powder are drawn as a heap.</summary>
    private const int ManyJewels = 100;

    private const int MuchPowder = 1000;

    private DailyBonusData _spinData = null!;
    private Image _imgThum = null!;
    private Label _txtCnt = null!;
    private Label _txtGemLv = null!;

    public static CellSpin Template()
    {
        var cell = Ui.Area(100, 120).GameObject.Add<CellSpin>();
        return cell.With(
            cell._imgThum = Ui.Icon(null, 88).At(0, 16),
            cell._txtGemLv = Ui.Text(null, 19, 70).At(24, -14),
            cell._txtCnt = Ui.Text(null, 25, 90).At(0, -44));
    }

    public DailyBonusData GetSpinData() => _spinData;

    public void SetSpinData(DailyBonusData row)
    {
        _spinData = row;
        var type = (ePostItemType)row.rwdType;
        // Jewels need 100 to count as a heap and every other type 1000, so 100 powder keeps the
        // plain icon. A heap for which no large icon is found falls back to the plain one too.
        var isHeap = row.rwdCnt >= (type == ePostItemType.Jewel ? ManyJewels : MuchPowder);
        _imgThum.Sprite = (isHeap ? ZvRes.instance.GetDailyLargeIcon(type, row.rwdValue) : null) ?? ZvRes.instance.GetRewardIcon(type, row.rwdValue);
        _txtGemLv.Text = type is >= ePostItemType.GemRed and <= ePostItemType.GemYellow ? "Lv." + row.rwdValue : "";
        _txtCnt.Text = type is >= ePostItemType.Box and <= ePostItemType.SpecialPack ? "" : ZvLocalized.Count(row.rwdCnt);
    }
}
