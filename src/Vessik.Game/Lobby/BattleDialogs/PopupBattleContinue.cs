/*
 * Decides what becomes of a battle saved before an interruption. Each showing loads the snapshot:
 * a missing or outdated one is dropped through the same path as the player's refusal, one with no
 * health left is settled at once, and any other is described and offered. Resuming and settling
 * both copy the snapshot's selection into the shared battle and lobby state first, because the
 * calls that follow read that state.
 */
namespace Vessik.Game;

/// <summary>The offer to resume a battle that was interrupted. One whose hero had already fallen is settled instead.</summary>
public sealed partial class PopupBattleContinue : UICommon
{
    public CvsInfiResult _cvsInfiResult = null!;

    private BattleContinueData _continueSaveData = null!;
    private Label _txtStage = null!;
    private Label _txtWave = null!;
    private Label _txtDiff = null!;
    private GameObject _goPicture = null!;

    private bool IsDaily => _continueSaveData._selectStage == ZvData.DailyDungeonStage;

    private bool IsInfinite => _continueSaveData._selectStage == ZvData.InfiniteStage;

    /// <summary>
    /// The infinite mode keeps its progress in a field of its own, so both the label and the stage
    /// refresh must read the wave through here.
    /// </summary>
    private int Wave => IsInfinite ? _continueSaveData._infiStageNo : _continueSaveData._stageNo;

    public void OnClickBattleContinue()
    {
        // Must come first: the stage refresh and the battle start below work on the selection that
        // this puts back.
        RestoreSelection();
        if (!IsInfinite)
            ZvBattle.instance._txtGetCurrency.Text = Util.GetThousandCommaText(_continueSaveData._getCurrencyCnt);
        CvsBattle.instance.RefreshStage(Wave, false);
        // Raised before OnClickBattle, so that the flag is already set when the battle starts.
        // Refusing the offer clears it.
        ZvBattle.instance._isBattleContinue = true;
        GameObject.SetActive(false);
        CvsNewLobby.instance!.OnClickBattle();
        ZvAppEvent.instance?._isFunnelEnd = true;
    }

    public void OnCliclClose()
    {
        CvsBattle.instance.NotiCheck();
        BattleContinueData.Forget();
        ZvBattle.instance._isBattleContinue = false;
        GameObject.SetActive(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Init();
    }

    /// <summary>
    /// A daily run is outdated if it has no dungeon index, or if the end time stored on the device
    /// is earlier than the account's current one. With 100 stored and 200 on the account, the run
    /// belongs to an earlier day. Other modes do not expire here.
    /// </summary>
    private static bool IsOfPastDay(BattleContinueData snapshot) => snapshot._selectStage == ZvData.DailyDungeonStage
        && (snapshot._dailyStageIndex == 0 || Prefs.GetInt(GameServerConnector.DailyEndKey, 0) < Singleton<UserData>.Instance.daily_end_timestamp);

    private void Init()
    {
        if (BattleContinueData.LoadData() is not { } snapshot || IsOfPastDay(snapshot))
        {
            // Forgets the snapshot, clears the resume flag and hides the dialog, just as if the
            // player had refused.
            OnCliclClose();
            return;
        }

        _continueSaveData = snapshot;
        if (snapshot._hp == 0)
            Settle();
        else
            Describe();
    }

    private void Describe()
    {
        var (texts, stage) = (ZvLocalized.instance, _continueSaveData._selectStage);
        // Negative stage numbers have no difficulty label. For the others the number counts from
        // zero, so stage 2 is titled with a 3.
        _txtDiff.Text = stage < 0 ? "" : texts.GetText(_continueSaveData.isHardMode ? "HardMode_NewLobby" : "NormalMode_NewLobby");
        _txtDiff.Color = _continueSaveData.isHardMode ? Theme.Bad : Theme.Sky;
        _txtStage.Text = IsDaily ? texts.GetText("Dungeon_daily_title")
            : IsInfinite ? texts.GetText("CvsInfi_InfinityBattle")
            : $"{stage + 1} {texts.GetText("CvsBattle_NextStage")}";
        _txtWave.Text = $"{Wave} {texts.GetText("CvsBattle_Wave")}";
        // The picture needs a real stage, so a negative number falls back to the scenery of the
        // first.
        ShowPicture(Math.Max(stage, 0));
    }

    private void Settle()
    {
        // The result belongs to the saved battle, not to whatever the lobby has selected.
        RestoreSelection();
        // Loads the saved progress into the battle before the result is opened, since the infinite
        // result takes its wave number from there.
        ZvBattle.instance.LoadBattleContinueData(true);
        GameObject.SetActive(false);
        if (IsInfinite)
            _cvsInfiResult.Init(ZvBattle.instance._infiStageNo);
        else
            CvsBattle.instance.GameEnd(true);
    }

    private void RestoreSelection()
    {
        var (battle, snapshot) = (ZvBattle.instance, _continueSaveData);
        ZvData.instance._selectStage = snapshot._selectStage;
        if (IsDaily)
        {
            battle.SetDailyStageIndex(snapshot._dailyStageIndex);
            battle.SetDailyStageBgIndex(snapshot._dailyStageBgIdx);
        }
        else if (IsInfinite)
        {
            (battle._infiStartWave, battle._infiStageNoTemp) = (snapshot._infiStartWave, -1);
            (battle._infiBossList, battle._infiMonsterList) = (snapshot._infiBossList, snapshot._infiMonsterList);
        }

        // SetHardMode takes no target value, so it is called only when the saved mode differs from
        // the current one.
        if (snapshot.isHardMode != ZvBattle.IsHardMode())
            ZvData.instance.SetHardMode();
    }
}
