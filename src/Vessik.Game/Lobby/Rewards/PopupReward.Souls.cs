/*
 * Steps through won souls one per call, or lays a whole list out at half size. InitSoul consumes
 * the list it is given and keeps that same object in _soulUnitList, so it also shrinks for whoever
 * else holds it. Both ways go through ShowSouls, which opens the dialog and then replaces the
 * figures of the last showing.
 */
namespace Vessik.Game;

// The figures of won souls, one at a time or all together.
public sealed partial class PopupReward
{
    public List<eSoulUnit> _soulUnitList = [];
    public readonly List<eSoulUnit> _soulUnitTempList = [];

    private GameObject _tsRigRoot = null!;
    private Label _txtSoulName = null!;
    private GameObject _goSoulSkipBtn = null!;
    private int _maxCnt;

    /// <summary>Shows the list's first soul and takes it off the list.</summary>
    /// <param name="maxCnt">The length of the whole sequence; -1 keeps the one given before.</param>
    public void InitSoul(List<eSoulUnit> list, int maxCnt, bool init)
    {
        if (list.Count == 0)
            return;
        if (Manager.instance._isTutorial)
        {
            InitSoulSkip(list);
            return;
        }

        ShowSouls([list[0]], scale: 1);
        _goSoulSkipBtn.SetActive(list.Count > 1);
        if (maxCnt != -1)
            _maxCnt = maxCnt;
        _soulUnitList = list;
        if (init)
        {
            // Copied before RemoveAt below, so the copy holds the whole sequence, the soul now on
            // show included.
            _soulUnitTempList.Clear();
            _soulUnitTempList.AddRange(list);
        }

        _txtSoulName.GameObject.SetActive(true);
        _txtSoulName.Text = Texts.GetUnitName(list[0]);
        list.RemoveAt(0);
        // Must follow ShowSouls, because Open resets this caption. With three souls and a maxCnt
        // of 3, the first call reads 2/3 and the last 0/3.
        _txtBtn.Text = $"{Texts.GetText("Ok")} ({list.Count}/{_maxCnt})";
    }

    public void InitSoulSkip(List<eSoulUnit> list)
    {
        // Drawn before the clearing below, since list may be the very object in _soulUnitList.
        ShowSouls(list, scale: 0.5f);
        _txtSoulName.GameObject.SetActive(false);
        _soulUnitList.Clear();
        _soulUnitTempList.Clear();
    }

    public void OnClickSoulSkip()
    {
        GameObject.SetActive(false);
        GameObject.Require<UIFadeFx>().FadeOut();
    }

    private static GameObject SoulFigure(eSoulUnit soul, float scale)
    {
        const float Side = 280;
        var figure = StageScenery.Figure(SoulLook.FigureOf(soul), Side * scale, Side * scale);
        return Ui.Area(Side * scale, Side * scale, figure.Pin(Anchor.Bottom)).Named($"RigSoul_{soul}");
    }

    private void ShowSouls(List<eSoulUnit> souls, float scale)
    {
        Open(Content.Soul);
        // Walks a copy, because destroying a child may change Children.
        foreach (var old in _tsRigRoot.Children.ToArray())
            old.DestroyNow();
        foreach (var soul in souls)
            _tsRigRoot.With(SoulFigure(soul, scale));
    }
}
