/*
 * Presents a name, grade, stats and figure in a panel laid over the tab contents. CvsSoul calls
 * one of the two Init overloads after a press on a cell: a table row for a kind of the book, or an
 * owned soul. Both go through Show for what they have in common, then set the name and the button
 * themselves. The panel is reused, so each overload has to set whatever the other may have left
 * behind.
 */
namespace Vessik.Game;

/// <summary>The panel that presents one soul, or one kind of the book.</summary>
public sealed class ContentSoulInfo : Component
{
    /// <summary>
    /// Figures made so far, by kind. They stay under _rigRoot and are switched on and off.
    /// </summary>
    private readonly Dictionary<eSoulUnit, GameObject> _goSoulRigList = [];
    private SoulStatsInfo _soulStatsInfo = null!;
    private GameObject _rigRoot = null!;
    private Label _txtName = null!;
    private Label _txtGrade = null!;
    private Button _btnEq = null!;

    public static ContentSoulInfo Template()
    {
        var panel = new ContentSoulInfo();
        return Ui.Card(504, 508).Blocking().Hidden().Plus(new PopIn()).With(
            Ui.Window(464, 320,
                Ui.Frame("pictures/heroes/hall", 480, 380).At(0, 8),
                EquipLook.Motes(Theme.Sky, 280).At(0, -120),
                Ui.Area(0, 0).At(0, -124).Bind(out panel._rigRoot)).At(0, 76),
            panel._txtGrade = Ui.Text(null, 22, 200).At(0, 216),
            panel._txtName = Ui.Text(null, 28, 460).At(0, -106),
            panel._soulStatsInfo = SoulStatsInfo.Template().At(-78, -182),

            // The deck can no longer be changed, so the button only closes the panel.
            panel._btnEq = Ui.Button(Tone.Green, null, panel.OnClickClose, 148, 76).Named("EquipSoul").At(160, -184),
            Ui.CloseButton(panel.OnClickClose).Named("CloseSoulInfo").Scaled(0.8f).Pin(Anchor.TopRight, -22, -22)).GameObject.Add(panel);
    }

    public void Init(SoulBalance row)
    {
        // A kind of the book has no level of its own, so its stats are those of level 1.
        Show(row, level: 1);
        _txtName.Text = ZvLocalized.instance.GetUnitName(row.GetSoulType());
        // There is no owned soul to act on. The other overload switches the button on again
        // through RefreshEqBtn.
        _btnEq.GameObject.SetActive(false);
    }

    public void Init(SoulDataNew soul)
    {
        Show(soul.GetSpecData()!, soul._lv);
        _txtName.Text = $"Lv.{soul._lv} {soul.GetNameString()}";
        RefreshEqBtn(soul);
    }

    public void OnClickClose() => GameObject.SetActive(false);

    private void RefreshEqBtn(SoulDataNew soul)
    {
        _btnEq.GameObject.SetActive(true);
        // Colour and caption both follow _eq: above 0 the soul is in the deck and the button turns
        // red.
        _btnEq.Image!.Sprite = Theme.Toned("button", soul._eq > 0 ? Tone.Red : Tone.Green);
        _btnEq.Label!.Text = ZvLocalized.instance.GetText(soul._eq > 0 ? "PopupSoul_UnEq" : "CvsSoul_TabEq");
    }

    private void Show(SoulBalance row, int level)
    {
        GameObject.SetActive(true);
        _soulStatsInfo.Init(level, row.GetSoulType());
        _txtGrade.Text = ZvLocalized.instance.GetText($"CvsSoul_Grade{row.grade}");
        // The caption uses the grade of the table, while the colour needs it converted by
        // ThemeGrade first.
        _txtGrade.Color = Theme.OfGrade(SoulLook.ThemeGrade(row.grade));
        RefreshRig(row.GetSoulType());
    }

    /// <summary>A figure is made when it is first asked for.</summary>
    private void RefreshRig(eSoulUnit kind)
    {
        if (!_goSoulRigList.ContainsKey(kind))
            _rigRoot.With(_goSoulRigList[kind] = StageScenery.Figure(SoulLook.FigureOf(kind), 320, 250));
        // All stored figures are visited, or the one shown before would stay visible beside the
        // new one.
        foreach (var (other, figure) in _goSoulRigList)
            figure.SetActive(other == kind);
    }
}
