/*
 * Pauses the game while it is open and lets the player change settings, go on or give up. Showing
 * it pauses the tweens and stops game time, then sets up the parts for the lobby or for a battle.
 * Settings live in Prefs alone: each click writes the new value and redraws all the switches from
 * there, so the looks cannot drift from what is stored. Both ways out go through Close, which
 * resumes the tweens.
 */
namespace Vessik.Game;

/// <summary>The pause dialog of a battle, which is also the lobby's options dialog.</summary>
public sealed partial class PopupBattleExit : UICommon
{
    // Each of these is 0 for on, or for the two direction buttons.
    private const string SoundKey = ZwSound.EffectsOffKey;
    private const string MusicKey = ZwSound.MusicOffKey;
    private const string SoulFxKey = "SOUL_FX";
    private const string VibrationKey = "VIBRATION";
    private const string JoystickKey = "JOYSTICK";

    public CvsInfiResult _cvsInfiResult = null!;

    /// <summary>
    /// A pool that only grows. Cells left over from a longer list are hidden and used again at a
    /// later showing.
    /// </summary>
    private readonly List<CellGetSkill> _imgSkillList = [];

    // The switches' looks: each pair shows one of its two while its setting is 0, the other while it is not.
    private GameObject _goSoundOn = null!;
    private GameObject _goSoundOff = null!;
    private GameObject _goBgmOn = null!;
    private GameObject _goBgmOff = null!;
    private GameObject _goSoulOn = null!;
    private GameObject _goSoulOff = null!;
    private GameObject _goVibeOn = null!;
    private GameObject _goVibeOff = null!;

    // The two control cards' selection frames and check marks.
    private GameObject _goJoy1 = null!;
    private GameObject _goJoy2 = null!;
    private GameObject _goJoyStick1 = null!;
    private GameObject _goJoyStick2 = null!;

    private GameObject _goLobby = null!;
    private GameObject _goContinue = null!;
    private GameObject _goGiveUp = null!;
    private GameObject _userInfoRoot = null!;
    private GameObject _goGetSkillRoot = null!;
    private GameObject _goSkillGrid = null!;
    private GameObject _goNoSkills = null!;
    private HeroFigure _hero = null!;
    private Label _txtTitle = null!;
    private Label _txtUserInfo = null!;

    /// <summary>
    /// Sound, music, soul effects, vibration, and the control cards' frames and checks, each as whether its on look and its off
    /// look show (for the controls, the buttons' card and the stick's).
    /// </summary>
    internal (bool On, bool Off)[] Looks =>
    [
        (_goSoundOn.ActiveSelf, _goSoundOff.ActiveSelf),
        (_goBgmOn.ActiveSelf, _goBgmOff.ActiveSelf),
        (_goSoulOn.ActiveSelf, _goSoulOff.ActiveSelf),
        (_goVibeOn.ActiveSelf, _goVibeOff.ActiveSelf),
        (_goJoy1.ActiveSelf, _goJoy2.ActiveSelf),
        (_goJoyStick1.ActiveSelf, _goJoyStick2.ActiveSelf),
    ];

    public void OnClose()
    {
        Close();
        // Undoes the zero that OnShown set. It is done here and not in Close, because OnClickExit
        // uses Close as well.
        Time.Scale = 1;
    }

    public override void OnClickBackKey() => OnClose();

    public void OnClickExit()
    {
        Close();
        // A hero trial goes straight back to the lobby, without the steps that giving up a normal
        // battle takes.
        if (Manager.instance.IsHeroTrial)
            CvsBattle.instance.GoLobby();
        else
            GivingUp.EndBattle(_cvsInfiResult);
    }

    public void OnClickSound() => Flip(SoundKey, whenOff: ZwSound.instance.PauseSingleEff);

    /// <summary>
    /// Music runs on its own, so it has to be stopped and started by hand, while the other settings
    /// need no action when they are turned on.
    /// </summary>
    public void OnClickBgm() => Flip(MusicKey, ZwSound.instance.stopBgm, whenOn: () => ZwSound.instance.playBgm("bgm", true));

    public void OnClickSoulFx() => Flip(SoulFxKey, whenOff: ZwSound.instance.PauseSingleEff);

    public void OnClickVibration() => Flip(VibrationKey);

    /// <summary>
    /// Choosing a control sets a fixed value instead of flipping it, so clicking the selected card
    /// again changes nothing.
    /// </summary>
    public void OnClickJoystrick1() => Store(JoystickKey, 0);

    public void OnClickJoystrick2() => Store(JoystickKey, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        _txtUserInfo.Text = $"uid: {Singleton<UserData>.Instance.UID} version: {BundleVersion.bundleversion}";
    }

    protected override void OnShown()
    {
        base.OnShown();
        Tween.PauseAll();
        Time.Scale = 0;

        // Read anew at each showing, as the same dialog serves the lobby and the battle.
        var inLobby = _goLobby.IsActive;
        _txtTitle.Text = ZvLocalized.instance.GetText(inLobby ? "PopupOption_OPTION_title" : "PopupOption_PUASE_title");
        _goGetSkillRoot.SetActive(!inLobby);
        _goGiveUp.SetActive(!inLobby);
        _goContinue.SetActive(!inLobby);
        _userInfoRoot.SetActive(inLobby);
        // Comes after the account card has been switched on, and is skipped in a battle, where the
        // figure is hidden.
        if (inLobby)
            _hero.Show(Util.GetHeroTypeIdx());
        ShowSkills(ZvBattle.instance._getSkillList);
        ShowSettings();
    }

    private void Close()
    {
        Tween.ResumeAll();
        ZwSound.instance.PlaySingleEff("click");
        GameObject.SetActive(false);
    }

    private void ShowSkills(List<int> skills)
    {
        // Adds just the missing cells: with 3 in the pool and 5 skills taken, two are made.
        while (_imgSkillList.Count < skills.Count)
        {
            _imgSkillList.Add(CellGetSkill.Template());
            _goSkillGrid.With(_imgSkillList[^1]);
        }

        // Walks the whole pool and not only the skills, so that spare cells get hidden. With 5
        // cells and 3 skills, the cells at index 3 and 4 go dark.
        for (var i = 0; i < _imgSkillList.Count; i++)
        {
            _imgSkillList[i].GameObject.SetActive(i < skills.Count);
            // Skill numbers in the list count from one, while the cell takes an index from zero.
            if (i < skills.Count)
                _imgSkillList[i].Init(skills[i] - 1);
        }

        _goNoSkills.SetActive(skills.Count == 0);
    }

    /// <summary>
    /// Turns a setting over and runs the action that fits its new state. A stored 0 means on, so a
    /// click stores 1 and calls whenOff; the next click stores 0 and calls whenOn.
    /// </summary>
    private void Flip(string key, Action? whenOff = null, Action? whenOn = null)
    {
        // Must be read before Store overwrites it, since the choice of action depends on the old
        // value. A key never written counts as 0, which is on.
        var wasOff = Prefs.GetInt(key, 0) != 0;
        Store(key, wasOff ? 0 : 1);
        (wasOff ? whenOn : whenOff)?.Invoke();
        // Played after the new value is stored and the action has run, so that it comes under the
        // new setting.
        ZwSound.instance.PlaySingleEff("click");
    }

    private void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        // Redraws everything and not just the changed switch, which also passes a new control
        // choice on to the battle screen.
        ShowSettings();
    }

    private void ShowSettings()
    {
        ShowSwitch(SoundKey, _goSoundOn, _goSoundOff);
        ShowSwitch(MusicKey, _goBgmOn, _goBgmOff);
        ShowSwitch(SoulFxKey, _goSoulOn, _goSoulOff);
        ShowSwitch(VibrationKey, _goVibeOn, _goVibeOff);

        var usesStick = Prefs.GetInt(JoystickKey, 0) != 0;
        _goJoy1.SetActive(!usesStick);
        _goJoyStick1.SetActive(!usesStick);
        _goJoy2.SetActive(usesStick);
        _goJoyStick2.SetActive(usesStick);

        // The battle screen may not exist when the dialog is opened, hence the null check.
        CvsBattle.instance?.RefreshControls();
    }

    private static void ShowSwitch(string key, GameObject on, GameObject off)
    {
        var isOff = Prefs.GetInt(key, 0) != 0;
        on.SetActive(!isOff);
        off.SetActive(isOff);
    }
}
