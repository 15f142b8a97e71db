/*
 * Fills and spends the gauge of the active skill and sets the game's pace around it.
 * SkillCoolTimeSetting must set the capacity first; then OnSkill starts a skill and UpdateSlow
 * refills the gauge, or ends the skill once the gauge is empty. _slowMode tells those two states
 * apart, and a running StartUpTween holds UpdateSlow off. The heroes differ: the assassin toggles
 * and drains, Lupus drains once, and the others empty the gauge at the start.
 */
namespace Vessik.Game;

// The active skill's gauge, and the slow motion and dimmed backdrop around the skill. What the skill does is the hero's.
public sealed partial class CvsBattle
{
    /// <summary>While a skill's start-up runs under this id, the gauge stands still.</summary>
    private const string StartUpTween = "SLOWMODE_TWEEN";
    private const string DrainTween = "SLOWTIME_TWEEN";

    private const float Dimmed = 0.7f;
    private const float DimPerFrame = 0.02f;
    private const float UndimSeconds = 0.35f;
    private const float SlowestScale = 0.33f;
    private const float SlowingPerSecond = 2;
    private const float SpeedUpSeconds = 0.3f;
    /// <summary>
    /// Marks a test override in Manager as absent, so that 0 still counts as a value.
    /// </summary>
    private const float NotSet = -1;

    /// <summary>The gauge's content and its capacity, in seconds of cool-down.</summary>
    public float _slowTime = 3;
    public float _slowTimeMax = 3;

    /// <summary>The screen's part of the skill is running.</summary>
    public bool _slowMode;

    /// <summary>
    /// The assassin does not go through this check: he may start on a partly filled gauge.
    /// </summary>
    public bool IsSkillReady => !_slowMode && _slowTime >= _slowTimeMax;

    private static HeroSkill SkillRow => BattleTables.Skill(BattleTables.Hero switch
    {
        HeroKind.Assassin => HeroSkillRow.SlowMotion,
        HeroKind.Lupus => HeroSkillRow.Werewolf,
        HeroKind.Feles => HeroSkillRow.Decoy,
        HeroKind.Machina => HeroSkillRow.AndroidMark,
        HeroKind.Astaroth => HeroSkillRow.DemonSlam,
        _ => HeroSkillRow.Lightning,
    });

    private static float SkillSeconds => SkillRow.Duration + ZvEquipment.GetEqStats()._skillDuration;

    /// <summary>
    /// While this holds, UpdateSlow neither refills the gauge nor touches Time.Scale, so a halted
    /// clock stays halted.
    /// </summary>
    private bool IsFightInterrupted =>
        !ZvUi.instance.IsTopCvsBattl() || _goGimmickPopup.ActiveSelf || CvsLoading.IsBusy || CvsNetworkCheck.IsOpen
        || _goExitPopuop.ActiveSelf || _continuePopup.ActiveSelf || Battle._stop;

    /// <summary>A battle starts with a full gauge.</summary>
    public void SkillCoolTimeSetting()
    {
        _imgSlowCoolTime.Sprite = _imgSlowIcon.Sprite = ZvRes.instance.GetHeroSkill(Util.GetHeroTypeIdx() + 1);
        // The equipment's reduction counts only for Machina and the kinds after it in the enum.
        // The capacity below is taken from this reduced value, which is why the gauge starts full.
        _slowTime = SkillRow.Cooltme - (BattleTables.Hero >= HeroKind.Machina ? ZvEquipment.GetEqStats()._skillCoolTime : 0);
        _slowTimeMax = Manager.instance._testHeroSkillCool != NotSet ? Manager.instance._testHeroSkillCool : _slowTime;
        RefreshGauge();
    }

    public void OnClickSlowMotion() => OnSkill();

    public void OnSkill()
    {
        // The key reaches here while the cards lie over the battle, where no skill is to be had.
        if (Hero.IsPulled || Hero.IsDeath() || !Battle._isGameStarted || _goSkillBlind.ActiveSelf)
        {
            return;
        }

        var kind = BattleTables.Hero;
        // The order matters: the assassin must be able to switch off in mid-skill, when
        // IsSkillReady is false, and the missing-enemy notice comes before the readiness check, so
        // it shows even while the gauge is filling.
        if (kind == HeroKind.Assassin)
        {
            ToggleSlowMotion();
        }
        else if (kind >= HeroKind.Machina && Battle._enemyList.Count == 0)
        {
            ZvRes.instance.ShowSimpleAleart(Text("Skill_EnemyDesc"));
        }
        else if (IsSkillReady && !Tween.IsRunning(StartUpTween))
        {
            StartSkill(kind);
        }
    }

    /// <summary>A pause that began meanwhile holds.</summary>
    private static void SetPace(float scale) => Time.Scale = Time.Scale == 0 ? 0 : scale;

    private static Tween SpeedUp(float from) => Tween.To(() => from, SetPace, 1, SpeedUpSeconds);

    private void StartSkill(HeroKind kind)
    {
        Hero.OnSkill();
        switch (kind)
        {
            case HeroKind.Lupus:
                var seconds = Manager.instance._testAdWolfDuration != NotSet ? Manager.instance._testAdWolfDuration : SkillSeconds;
                Hero._heroRigSetting.RefreshRig((int)kind);
                // In real time the dimming takes its one second; on the game clock, at scale 0.05,
                // it would take twenty. The gauge is left full until then, and the drain that
                // follows measures how long the skill lasts.
                BeginStartUp(0.05f, dimSeconds: 1).InRealTime().Then(() =>
                {
                    Drain(seconds);
                    Hero.SetRigIgnoreTime(false);
                    SetPace(1);
                });
                // Returns past the emptying of the gauge below, since Drain still needs its
                // content.
                return;
            case HeroKind.Feles:
                // This runs on the slowed clock: 0.15 seconds at 0.333 is about 0.45 real seconds.
                // As the gauge is emptied below, UpdateSlow calls EndSkill as soon as the sequence
                // is over.
                BeginStartUp(0.333f, dimSeconds: 0.15f).Then(SpeedUp(0.333f));
                break;
            case HeroKind.Machina:
                // Clearing _slowMode inside the sequence means UpdateSlow goes straight to
                // refilling afterwards, without EndSkill. The wait and the undimming carry the
                // same id, so the gauge stands still until they are done.
                BeginStartUp(0.1f, dimSeconds: 0.1f)
                    .Then(SpeedUp(0.1f))
                    .Then(() => Hero.SetRigIgnoreTime(_slowMode = false))
                    .Wait(0.6f)
                    .Then(_sprSlowBg.TweenAlpha(0, UndimSeconds));
                break;
            default:
                // These two bend time and clear the dimmer themselves.
                _sprSlowBg.TweenAlpha(Dimmed, 0.5f).InRealTime();
                // _slowMode stays false here, so the emptied gauge begins to refill at once.
                break;
        }

        _slowTime = 0;
        RefreshGauge();
    }

    /// <summary>All but the hero slow down while the backdrop dims.</summary>
    private Sequence BeginStartUp(float timeScale, float dimSeconds)
    {
        (_slowMode, Time.Scale) = (true, timeScale);
        Hero.SetRigIgnoreTime(true);
        return Tween.Sequence().WithId(StartUpTween).Targeting(this).Then(_sprSlowBg.TweenAlpha(Dimmed, dimSeconds));
    }

    /// <summary>The assassin spends as much of the gauge as he likes, and keeps the rest.</summary>
    private void ToggleSlowMotion()
    {
        _slowMode = !_slowMode;
        Hero.SetRigIgnoreTime(_slowMode);
        if (_slowMode)
        {
            // Scaled by the content, so the gauge drains at the same rate from any level: half a
            // gauge of a 6-second skill lasts 3 seconds.
            Drain(SkillSeconds * _slowTime / _slowTimeMax);
            return;
        }

        // Without this the drain would go on eating what the assassin keeps.
        Tween.Kill(DrainTween);
        Time.Scale = 1;
        Hero.OffSkill();
    }

    private void Drain(float seconds) =>
        Tween.To(() => _slowTime, left => _slowTime = left, 0, seconds).Eased(Ease.Linear).InRealTime().WithId(DrainTween).Targeting(this);

    private void UpdateSlow()
    {
        if (IsFightInterrupted || Tween.IsRunning(StartUpTween))
        {
            return;
        }

        var kind = BattleTables.Hero;
        if (!_slowMode)
        {
            _slowTime = Math.Min(_slowTime + Time.Delta, _slowTimeMax);
            // The pace is set back to 1 on each pass, which also ends the assassin's slow motion
            // after EndSkill. The three kinds named here keep whatever pace was set elsewhere.
            Time.Scale = kind is HeroKind.Lupus or HeroKind.Astaroth or HeroKind.Fragor ? Time.Scale : 1;
        }
        else if (_slowTime <= 0)
        {
            EndSkill(kind);
        }
        else if (kind == HeroKind.Assassin)
        {
            // Real time, because the game's own delta shrinks with the scale. From 1 down to 0.33
            // takes about a third of a second.
            Time.Scale = Math.Max(SlowestScale, Time.Scale - SlowingPerSecond * Time.RealDelta);
        }

        if (kind == HeroKind.Assassin)
        {
            // Moves by a fixed step per call, so full dimming takes 35 calls. The other heroes
            // tween this backdrop instead.
            _sprSlowBg.Color = Color.Black.WithAlpha(Maths.MoveTowards(_sprSlowBg.Color.A, _slowMode ? Dimmed : 0, DimPerFrame));
        }

        RefreshGauge();
    }

    private void EndSkill(HeroKind kind)
    {
        Hero.OffSkill();
        (_slowMode, _slowTime) = (false, 0);
        if (kind == HeroKind.Lupus)
        {
            _sprSlowBg.TweenAlpha(0, UndimSeconds);
        }
        else if (kind == HeroKind.Assassin)
        {
            Hero.SetRigIgnoreTime(false);
        }
    }

    private void RefreshGauge()
    {
        // The two fills are complements: with 3 of 4 seconds in the gauge, the cover shows 0.25
        // and the ring 0.75.
        _imgSlowCoolTime.FillAmount = 1 - _slowTime / _slowTimeMax;
        _imgSlowRing.FillAmount = _slowTime / _slowTimeMax;
        _goSlowReady.SetActive(IsSkillReady);
    }
}
