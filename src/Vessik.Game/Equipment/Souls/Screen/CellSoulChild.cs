/*
 * Shows either an owned soul or a bare table row as a square that can be pressed. Both Init
 * overloads and ClearCell go through Show, which stores the pair and redraws; an owned soul brings
 * its own row along, while a kind of the book has a row and no soul. A press is handed to the
 * CvsSoul that built the cell, and that screen decides by tab what it means. The cell keeps a
 * reference to the soul, so whoever changes the soul has to call RefreshUI.
 */
namespace Vessik.Game;

/// <summary>One soul, or one kind of the book, in the grid or in a slot. It is switched off while it has neither.</summary>
public sealed class CellSoulChild : Component
{
    public const float Size = 112;

    private bool _isSlot;
    private SoulDataNew? _soulData;
    private SoulBalance? _soulSpecData;
    private CvsSoul _screen = null!;
    private Image _imgGrade = null!;
    private Image _imgThum = null!;
    private Label _txtName = null!;
    private Label _txtLevel = null!;
    private GameObject[] _goEnhanceList = [];
    private GameObject _goLevelUpSelect = null!;
    private GameObject _goNewIcon = null!;
    private GameObject _goEqDesc = null!;
    private GameObject _goUnEqIcon = null!;

    public static CellSoulChild Template(CvsSoul screen, bool isSlot = false)
    {
        var cell = new CellSoulChild { _screen = screen, _isSlot = isSlot };
        cell._goEnhanceList = Ui.Repeat(SoulDataNew.MaxEnhance, _ => Ui.Icon("menu/star", 27));
        var body = Ui.Area(Size, Size,
            cell._imgGrade = Ui.Frame(Theme.GradeFrame(0), Size, Size),
            Ui.Area(Size - 22, Size - 22, cell._imgThum = Ui.Picture(null, 150, 132).At(0, -18)).Masked(),
            cell._txtLevel = Ui.Text(null, 18, 88).AlignRight().At(0, -34),
            cell._txtName = Ui.Text(null, 15, Size).Blocking().At(0, -66),
            Ui.Row(-7, cell._goEnhanceList).At(0, 52),
            Ui.Tag(Tone.Blue, "CvsSoul_Equipped", 104, out _).Scaled(0.8f).At(0, -10).Bind(out cell._goEqDesc),
            Ui.Tag(Tone.Red, "CvsSoul_New", 70, out _).Scaled(0.8f).At(-30, 44).Bind(out cell._goNewIcon),
            Ui.Shape("ui/rounded", Size - 12, Size - 12, Theme.Night.WithAlpha(0.6f)).With(Ui.Icon("menu/check", 64)).Bind(out cell._goLevelUpSelect),
            Ui.Icon("menu/close", 32).At(48, 46).Bind(out cell._goUnEqIcon));
        // The object starts hidden and appears once Show receives a row.
        Ui.Pressable(body.Named("Soul").Hidden().Plus(cell), cell.OnClickCell);
        return cell;
    }

    public SoulDataNew? GetSoulData() => _soulData;

    public SoulBalance? GetSoulSpecData() => _soulSpecData;

    public void Init(SoulBalance? row) => Show(null, row);

    public void Init(SoulDataNew? soul) => Show(soul, soul?.GetSpecData());

    public void ClearCell() => Show(null, null);

    public void RefreshUI()
    {
        // The row decides visibility, not the soul, because a kind of the book has no soul.
        GameObject.SetActive(_soulSpecData != null);
        if (_soulSpecData == null)
            return;

        var kind = _soulSpecData.GetSoulType();
        // In the two picking tabs a grid soul may come from the deck, hence the tag, and a filled
        // slot can be emptied by pressing it, hence the cross.
        var isPicking = _screen.GetTabType() is SoulTab.LevelUp or SoulTab.Enhance;
        _imgGrade.Sprite = Theme.GradeFrame(SoulLook.ThemeGrade(_soulSpecData.grade));
        _imgThum.Sprite = Sprites.Get("figures/" + SoulLook.FigureOf(kind));
        _txtName.Text = ZvLocalized.instance.GetUnitName(kind);
        _txtLevel.Text = _soulData == null ? "" : $"Lv.{_soulData._lv}";
        _goLevelUpSelect.SetActive(_soulData?.GetConsumSelected() == true);
        _goNewIcon.SetActive(_soulData is { _noti: not 0 });
        _goEqDesc.SetActive(isPicking && _soulData is { _eq: > 0 });
        _goUnEqIcon.SetActive(isPicking && _isSlot);
        // With _enhance at 2, stars 0 and 1 are lit. Without a soul the comparison with null is
        // false, so all stars go dark.
        foreach (var (i, star) in _goEnhanceList.Index())
            star.SetActive(_soulData?._enhance > i);
    }

    public void OnClickCell()
    {
        // The mark is cleared before the screen hears of the press, because the screen may refill
        // this cell with another soul while handling it.
        _soulData?._noti = 0;
        _goNewIcon.SetActive(false);
        _screen.OnClickCell(this);
    }

    private void Show(SoulDataNew? soul, SoulBalance? row)
    {
        (_soulData, _soulSpecData) = (soul, row);
        RefreshUI();
    }
}
