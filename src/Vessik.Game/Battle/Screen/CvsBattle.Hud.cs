/*
 * Drives what the player reads during a battle: the wave title and banner, the level bar, and the
 * boss's intro and health bar. ShowHud sets the icons and counter for the mode, calls RefreshStage
 * unless the battle is resumed, then fades the HUD in. RefreshStage picks a title by mode and may
 * also heal the hero, so it is more than a redraw. For a boss, SetActiveBossHpBar swaps the bars
 * and remembers the id in _bossHpBarId, after which UpdateBossHpBar moves the fill. ShowBossUiFx
 * hides the HUD for the intro and hands control back through its callback.
 */
namespace Vessik.Game;

// The wave title and banner, the level bar, and the boss's name and bar.
public sealed partial class CvsBattle
{
    private const string WaveColor = "#FDA91A";
    private const string BossWaveColor = "red";
    private const float WaveHeal = 0.3f;
    private const float HudFadeSeconds = 1;
    private const float BannerInSeconds = 0.5f;
    private const float BannerOutSeconds = 0.3f;
    /// <summary>
    /// The moment in the banner's sequence at which the fade-out starts, not an extra pause: a
    /// milestone banner is gone after 2.5 + 0.3 = 2.8 seconds, an ordinary one after 0.5 + 0.3 =
    /// 0.8.
    /// </summary>
    private const float LongBannerSeconds = 2.5f;
    private const float ExpFillSeconds = 0.5f;
    private const float BossIntroSeconds = 3;
    private const float BossFadeSeconds = 0.5f;
    private const float BossIntroShadow = 0.7f;

    /// <summary>The hint on the controls shows until stage 1 has been played beyond this wave.</summary>
    private const int LastHintedBestWave = 10;

    /// <summary>Names what the boss bar shows, when several units share it.</summary>
    private string _bossHpBarId = "";

    /// <summary>Shows a wave's title and banner. A boss wave also heals the hero.</summary>
    public void RefreshStage(int stageNo, bool waveAleart)
    {
        var isTrial = BattleTables.IsTryOut;
        _txtAttackDesc.Text = Text(isTrial ? "Char_ex_desc" : "CvsBattle_TutorialDesc");
        _txtAttackDesc.GameObject.SetActive(isTrial || BestWaves._bestStage <= LastHintedBestWave);
        if (stageNo > 1 && Manager.instance._isTutorial)
        {
            _goPauseBtn.SetActive(true);
        }

        // Boss mode leaves here, so it gets no heal and no banner, and the level bar is pinned
        // full with a fixed level.
        if (ZvData.instance._bossMode != ZvData.NoBossMode)
        {
            (_txtLv.Text, _sldExp.Value) = ("LV " + Util.BOSS_MODE_SKILL_CNT, 1);
            ShowTitle($"<color={BossWaveColor}>{ZvData.instance._bossMode}</color> {Text("CvsBattle_BossGrade")}", isWave: false);
            return;
        }

        // Stands before the try-out's return, so a try-out is healed on boss waves as well.
        HealBeforeBoss(stageNo);
        if (isTrial)
        {
            ShowTitle(Text("Char_ex_title"), isWave: false);
            return;
        }

        // The red title and the missing banner go by WavesPerBoss in the daily dungeon too,
        // whereas the heal there counts by DailyWavesPerBoss.
        var isTenth = stageNo % ZvBattle.WavesPerBoss == 0;
        var outOf =
            Mode == eBattleMode.InfiStage ? "" : "/" + (Mode == eBattleMode.DailyStage ? ZvBattle.LastDailyWave : ZvBattle.LastStageWave);
        ShowTitle($"<color={(isTenth ? BossWaveColor : WaveColor)}>{stageNo}</color>{outOf}", isWave: true);
        if (waveAleart && !isTenth)
        {
            ShowWaveBanner(stageNo);
        }
    }

    public void RefreshExp()
    {
        // Strictly above the cap: at exactly LevelCap the bar still fills. Infinite mode has no
        // cap.
        var isCapped = Battle._lv > ZvBattle.LevelCap && Mode != eBattleMode.InfiStage;
        _txtLv.Text = (isCapped ? "Max LV " : "LV ") + Battle._lv;
        // A fill still running from the last call would overwrite the value set below.
        Tween.Kill(_sldExp);
        // Zero experience jumps to empty, so that the bar does not slide backwards after a
        // level-up.
        if (isCapped || Battle._myExp == 0)
        {
            _sldExp.Value = isCapped ? 1 : 0;
        }
        else
        {
            // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
            _sldExp.TweenValue((float)Battle._myExp / Battle.GetNeedExp(), ExpFillSeconds);
        }
    }

    /// <param name="name">The boss's text key.</param>
    public void ShowBossUiFx(Action? endCallBack, string name)
    {
        ZwSound.instance?.PlaySingleEff("BossAwake");
        SetBossName(name);
        _goUiRoot.SetActive(false);
        _goJoyStics.SetActive(false);
        ResetJoystick();
        if (!Hero.IsDeath())
        {
            Hero.SetAnimation(eState.Idle, loop: true, force: true);
        }

        _sprBgShadow.TweenAlpha(BossIntroShadow, BossFadeSeconds).InRealTime().OnComplete(() =>
        {
            _txtBossName.GameObject.SetActive(true);
            _cgBossName.Alpha = 0;
            _cgBossName.TweenAlpha(1, BossFadeSeconds);
        });
        // Counted from the call, not from the end of the fades: the shadow is down at 0.5 seconds
        // and the HUD returns at 3. The HUD is back on before the callback runs, so the callback
        // can rely on it.
        After(BossIntroSeconds, () =>
        {
            _goUiRoot.SetActive(true);
            _cgBossName.TweenAlpha(0, BossFadeSeconds);
            _sprBgShadow.TweenAlpha(0, BossFadeSeconds).InRealTime();
            _goJoyStics.SetActive(true);
            endCallBack?.Invoke();
        }).InRealTime();
    }

    public void SetBossName(string name) => _txtBossName.Text = Text(name);

    /// <summary>The boss bar takes the level bar's place. A call with the id that is already shown does nothing.</summary>
    /// <param name="backHpBarIdx">The plate behind the fill, which promises another phase; -1 for none.</param>
    public void SetActiveBossHpBar(bool active, int curHpBarIdx, int backHpBarIdx, string bossName, string id)
    {
        // The other arguments are not compared, so switching the bar off takes a different id or
        // an empty one, which gets past this check.
        if (id != "" && id == _bossHpBarId)
        {
            return;
        }

        // The rest runs even when active is false, so curHpBarIdx must be a valid index, 0 to 2,
        // in that case too.
        _bossHpBarId = id;
        _sldExp.GameObject.SetActive(!active);
        (_sldBossHpBar.Fill.Sprite, _sldBossHpBar.Value) = (_sprBossHpBar[curHpBarIdx], 1);
        _sldBossHpBar.GameObject.SetActive(active);
        if (bossName != "")
        {
            // Shown as passed, unlike SetBossName, which looks its argument up as a key. An empty
            // name keeps the last one.
            _txtHpBarBossName.Text = bossName;
        }

        // Plate i carries bar colour i + 1, so a red fill (0) with plate 0 behind it promises
        // gold. An index of -1 matches no plate and hides them.
        for (var i = 0; i < _bossHpBar.Length; i++)
        {
            _bossHpBar[i].SetActive(i == backHpBarIdx);
        }
    }

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateBossHpBar(float percent) => _sldBossHpBar.Value = percent;

    private static void HealBeforeBoss(int wave)
    {
        if (Mode != eBattleMode.InfiStage
            && wave % (Mode == eBattleMode.DailyStage ? ZvBattle.DailyWavesPerBoss : ZvBattle.WavesPerBoss) == 0)
        {
            // Each point of the passive adds 0.1: a value of 2 passes 0.3 + 0.2 = 0.5.
            Battle.FullHp(WaveHeal + 0.1f * BattleTables.PassiveValue(HeroSkillRow.HealingPassive), 0);
        }
    }

    /// <summary>Fades in the parts of the HUD that the mode has.</summary>
    private void ShowHud()
    {
        var (isTrial, isDaily) = (BattleTables.IsTryOut, Mode == eBattleMode.DailyStage);
        var isHard = ZvBattle.IsHardMode() || Mode == eBattleMode.BossMode;
        _goHardIcon.SetActive(isHard);
        _goNormalIcon.SetActive(!isHard);
        _txtNormalDiff.Text = Text(isDaily && !isTrial ? "Dungeon_daily_title" : "CvsBattle_Normal");

        // In the daily dungeon the counter depends on which dungeon it is, and a missing row
        // counts as no powder.
        var paysPowder = isDaily ? Battle._specDailyStage?.Stage == ZvBattle.PowderDungeon : Mode is not (eBattleMode.BossMode or eBattleMode.InfiStage);
        _goWaveCurrencyRoot.SetActive(paysPowder && !isTrial);
        _joystick2.ResetDirection();
        _goJoyStics.SetActive(true);
        // A resumed battle skips this, since RefreshStage could heal the hero and would show the
        // wave's banner again.
        if (!Battle._isBattleContinue)
        {
            RefreshStage(Battle.Wave, waveAleart: true);
        }

        (_cgUiRoot.Alpha, _cgUiRoot.BlocksPointer) = (0, true);
        _cgUiRoot.TweenAlpha(1, HudFadeSeconds);
    }

    private void ShowTitle(string title, bool isWave)
    {
        _txtStage.Text = title;
        _txtWaveCaption.GameObject.SetActive(isWave);
    }

    private void ShowWaveBanner(int wave)
    {
        // Someone who has never cleared a stage gets time to enjoy going beyond its length.
        var isMilestone = wave == ZvBattle.LastStageWave + 1 && BestWaves._bestStage < UserStageData.ClearWave;
        _txtNextStage.Text = $"{wave} {Text("CvsBattle_Wave")}";
        // Stops the previous wave's banner, whose fade-out would otherwise pull the new one down.
        Tween.Kill(_cgNextStage);
        _cgNextStage.Alpha = 0;
        Tween.Sequence().Targeting(_cgNextStage)
            .Then(_cgNextStage.TweenAlpha(1, BannerInSeconds))
            .At(isMilestone ? LongBannerSeconds : BannerInSeconds, _cgNextStage.TweenAlpha(0, BannerOutSeconds));
    }
}
