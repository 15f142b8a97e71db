namespace Vessik.Game;

/// <summary>
/// The base of every boss: its bar, its anger and its rewards. A boss overrides <see cref="UpdateEnemy"/> with guards, then
/// its <see cref="BossSkill"/>s in order of priority, and last the base step. See the README in the Bosses folder.
/// </summary>
public partial class UnitBoss : UnitEnemy
{
    private const float BarShowDelay = 0.1f;
    private const float BarHideDelay = 0.3f;
    private const float AngerMoveSpeed = 1;

    public GameObject? _goAngerModeFx;
    public GameObject? _goFxGround;
    public GameObject? _goFxSkillOn;
    public bool _isAngerMode;
    public float _angerAddAttackSpeed = 0.75f;
    public float _angerHpPer = 0.5f;

    /// <summary>The opening delay of <see cref="WaitToOpen"/> is still running.</summary>
    protected bool IsOpening { get; private set; }

    /// <summary>The fallback of every boss's step: anger can only begin here.</summary>
    public override void UpdateEnemy()
    {
        AngerMode();
        base.UpdateEnemy();
    }

    public override bool BeHit(HitInfo hitInfo)
    {
        var killed = base.BeHit(hitInfo);
        if (!_isNotGem)
            RefreshBossBar();
        return killed;
    }

    public override void Heal(int hp, float percent, float fxScale, int addHeal, string fxName)
    {
        base.Heal(hp, percent, fxScale, addHeal, fxName);
        RefreshBossBar();
    }

    public override void Death()
    {
        if (!_isNotGem && !_isSlimeBossHpBar)
            Tween.After(BarHideDelay, static () => CvsBattle.instance?.SetActiveBossHpBar(false, 0, -1, "", ""));
        _goFxGround?.SetActive(false);
        _goAngerModeFx?.SetActive(false);
        base.Death();
        GetItem();
    }

    /// <summary>Flashes the sign that a skill begins.</summary>
    public void FxSkillOn() => _goFxSkillOn?.SetActive(false).SetActive(true);

    protected void RefreshBossBar() => CvsBattle.instance?.UpdateBossHpBar(GetHpPercent());

    /// <param name="realTime">So that the slow motion of the entrance does not lengthen the delay.</param>
    protected void WaitToOpen(float seconds, bool realTime = true, Action? then = null)
    {
        IsOpening = true;
        After(seconds, () =>
        {
            IsOpening = false;
            if (!IsDeath())
                then?.Invoke();
        }).InRealTime(realTime);
    }

    protected override void OnCreated()
    {
        _isAngerMode = false;
        _goAngerModeFx?.SetActive(false);
        base.OnCreated();
        WhileAlive(BarShowDelay, () =>
        {
            if (!_isNotGem)
                CvsBattle.instance?.SetActiveBossHpBar(true, 0, -1, ZvLocalized.instance.GetText(_name), "");
        });
    }

    private void AngerMode()
    {
        if (_isAngerMode || GetHpPercent() > _angerHpPer)
            return;
        _goAngerModeFx?.SetActive(true);
        _isAngerMode = true;
        _attackSpeed = _tempAttackSpeed += _angerAddAttackSpeed;
        _moveSpeed = _moveSpeedtemp += AngerMoveSpeed;
    }
}
