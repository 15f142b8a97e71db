namespace Vessik.Game;

// PENDING(#5)
public sealed partial class CvsBattle : UICommon
{
    public static CvsBattle instance { get => field.OrNull()!; set; }

    public CanvasGroup _cgLobby = null!;

    public int _skillSelectCnt;

    public PopupStageEnd _popupStageEnd = null!;

    public GameObject _continuePopup = null!;

    public GameObject _goAdSkillLock = null!;

    public GameObject _skillReroll = null!;

    public GameObject _goExitPopuop = null!;

    public SpriteRenderer _sprSlowBg = null!;

    public void ResetJoystick() { }

    public void OnSkill() { }

    public void SetActiveBossHpBar(bool active, int curHpBarIdx, int backHpBarIdx, string bossName, string id) { }

    public void UpdateBossHpBar(float percent) { }

    public void GoLobby() { }

    public void ShowContinuePopup() { }

    public void ShowBgChange(Action endCallBack)
    {
    }

    public void StartGame()
    {
    }

    public CanvasGroup _cgUiRoot = null!;

    public Component _joystick2 = null!;

    public GameObject _goJoyStick1 = null!;

    public void GameEnd(bool giveUp)
    {
    }

    public void NotiCheck()
    {
    }

    public void RefreshStage(int stageNo, bool waveAleart)
    {
    }

    public void OnClickDailyStageTest(int index)
    {
    }
}
