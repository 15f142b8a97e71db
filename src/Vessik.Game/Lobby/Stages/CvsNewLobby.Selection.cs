/*
 * Turns a choice of stage or difficulty into saved data and a matching card. The carousel calls
 * OnSelectionChange, which stores the stage, updates the cells and arrows, and has RefreshStageUI
 * fill the card from the stored choice. The difficulty switch takes the same path without touching
 * the cells. Stage and mode live in the shared game data, so they must be written before the card
 * is refreshed.
 */
namespace Vessik.Game;

// The choice of stage and difficulty.
public sealed partial class CvsNewLobby
{
    private const float HardFadeSeconds = 0.3f;
    private const float KnobTravel = 82;

    /// <summary>The chest that opens the stage's clear rewards.</summary>
    public GameObject _goStageRewardBtn = null!;

    private SnapScrollView _mscroll = null!;
    private CellStage[] _goStageCells = [];
    private int _selectedCellIndex;
    /// <summary>
    /// Whether the difficulty can be switched at the moment, not whether hard mode is on.
    /// </summary>
    private bool _isDiff;

    private Label _txtStageTitle = null!;
    private Label _txtStageName = null!;
    private Label _txtBestWave = null!;
    private Label _txtEnergy = null!;
    private GameObject _goLockedPlate = null!;
    private Slider _sldBestWave = null!;
    private Button _btnPrevious = null!;
    private Button _btnNext = null!;
    private Button _btnDiffMode = null!;
    private Image _imgDiffKnob = null!;
    private Image _imgHardMark = null!;
    private Label _txtBtnDiffMode = null!;
    private Label _txtHardModeBtn = null!;
    private Image _imgHardBg = null!;
    private GameObject _goBgFxNormal = null!;
    private GameObject _goBgFxHard = null!;

    private static Sprite _sprNormalBtn => Theme.Toned("button", Tone.Blue);

    private static Sprite _sprHardBtn => Theme.Toned("button", Tone.Red);

    private static UserStageData BestWaves => ZvNetwork.instance._item2._userStageData;

    public void OnSelectionChange(GameObject cell)
    {
        var index = cell.SiblingIndex;
        // The old cell is released before the new one is selected, so choosing the same cell again
        // leaves it selected.
        _goStageCells[_selectedCellIndex].UnSelected();
        _goStageCells[index].Selected();
        _selectedCellIndex = Data._selectStage = index;
        // Builds the chosen picture and its neighbours, cut off at the ends: index 0 prepares
        // cells 0 and 1.
        for (var near = Math.Max(index - 1, 0); near <= Math.Min(index + 1, _goStageCells.Length - 1); near++)
            _goStageCells[near].Prepare();

        var isOpen = Data.GetStageClearIdx() >= index;
        RefreshStageUI(isOpen);
        _goStageCells[index].LockActive(!isOpen);
        // The first cell shows for indexes 0 and 1, the last from index 2 on. This follows the
        // selection above, because UnSelected may just have turned on the caption of a cell that
        // is hidden here.
        _goStageCells[^1].CellActive(index > 1);
        _goStageCells[0].CellActive(index < 2);
        _btnPrevious.Interactable = index > 0;
        _btnNext.Interactable = index < _goStageCells.Length - 1;
        DiffModeBgChange(ZvBattle.IsHardMode());
    }

    public void OnClickDiffMode()
    {
        if (!_isDiff)
            return;
        Data.SetHardMode();
        // The stage is known to be open, since RefreshStageUI sets _isDiff only for an open one.
        RefreshStageUI(true);
        DiffModeBgChange(ZvBattle.IsHardMode());
    }

    private void RefreshStageUI(bool clear)
    {
        var stage = Data._selectStage;
        _txtStageTitle.Text = $"{Texts.GetText("CvsBattle_NextStage")} {stage + 1}";
        _txtStageName.Text = Texts.GetText($"StageName_{stage + 1}");
        _btnBattleStart.GameObject.SetActive(clear);
        _btnDiffMode.GameObject.SetActive(clear);
        _goLockedPlate.SetActive(!clear);
        _goStageRewardBtn.SetActive(clear && ZvNetwork.instance._item1._userEtcData._clearRwdPass == 0);

        var isHard = ZvBattle.IsHardMode();
        var best = BestWaves.GetBestStage(stage, isHard);
        // Without the cast the division would be between whole numbers, and the bar would stay
        // empty until the clear wave.
        _sldBestWave.Value = (float)best / UserStageData.ClearWave;
        _txtBestWave.Text = clear ? $"{Texts.GetText("CvsLobby_txtBaseStage")} : <color=#FDA91A>{best}</color>/{UserStageData.ClearWave}" : "";
        // Hard mode opens once the best normal wave reaches ClearWave. While hard mode is on the
        // switch stays usable whatever the hard record is, so the player can go back.
        _isDiff = clear && (isHard || best >= UserStageData.ClearWave);
        _txtHardModeBtn.Text = $"<color={(_isDiff ? "white" : "#BEBEBE")}>{Texts.GetText("HardMode_NewLobby")}</color>";
        // Switch and energy cost keep their old content on a locked stage, where both buttons are
        // hidden.
        if (!clear)
            return;

        if (Data.GetStageInfo() is { } row)
            _txtEnergy.Text = $"-{row.UseEnergy}";
        _txtBtnDiffMode.Text = Texts.GetText(isHard ? "HardMode_NewLobby" : "NormalMode_NewLobby");
        _imgDiffKnob.Sprite = isHard ? _sprHardBtn : _sprNormalBtn;
        _imgDiffKnob.At(isHard ? KnobTravel : -KnobTravel, -1);
        _imgHardMark.Sprite = Sprites.Get(_isDiff ? "icons/menu/skull" : "icons/menu/lock");
        _btnDiffMode.Image!.Grey = _imgHardMark.Grey = !_isDiff;
    }

    private void DiffModeBgChange(bool hard)
    {
        // A fade still running would otherwise work against the new one after quick switching.
        Tween.Kill(_imgHardBg);
        _imgHardBg.TweenAlpha(hard ? 1 : 0, HardFadeSeconds);
        _goBgFxNormal.SetActive(!hard);
        _goBgFxHard.SetActive(hard);
        CvsLobby.instance?.ShowStageRewardNoti();
    }
}
