namespace Vessik.Game;

// The special options of equipment: read once a battle, then triggered by waves, hits, attacks and standing still.
public sealed partial class UnitHero
{
    /// <summary>How long the range box stays off at a wave's start, so that it gathers its targets afresh.</summary>
    private const float RangeRestartSeconds = 0.1f;

    private readonly Dictionary<HeroOption, EquipOption> _options = [];
    private readonly Dictionary<HeroOption, Tween> _optionTimers = [];

    // The bonuses in force.
    private float _eqOption11AttackSpeed;
    private int _eqOption12CriticalPer;
    private float _eqOption16DefensePer;
    private float _eqOption18MoveSpeed;
    private float _eqOption19DodgePer;
    private float _eqOption20DefensePer;
    private float _eqOption21AtkPer;
    private float _eqOption28DodgePer;

    // What the options count.
    private double _eqOption11CoolTime;
    private bool _eqOption26Check;
    private int _eqOption27AtkCnt;
    private double _eqOption28Time;
    private int _eqOption29Cnt;
    private string _eqOption17Target = "";

    /// <summary>Once, as the battle begins.</summary>
    public void StartGame()
    {
        ReadOnlySpan<HeroOption> timed =
        [
            HeroOption.StillnessSpeed, HeroOption.OpeningCritical, HeroOption.OpeningDefence,
            HeroOption.SpeedWhenHit, HeroOption.DodgeWhenHit, HeroOption.DefenceWhenHit, HeroOption.AttackWhenHit,
        ];
        foreach (var option in timed)
            _options[option] = EquipOption.Timed(option);
        foreach (var option in (ReadOnlySpan<HeroOption>)[HeroOption.FirstHitDefence, HeroOption.EveryNthAttack, HeroOption.HealEveryNthHit])
            _options[option] = EquipOption.Counted(option);

        var dodge = EquipOption.Rows(HeroOption.OpeningDodge);
        _options[HeroOption.OpeningDodge] = new(dodge.Sum(row => row.value1), dodge.Count > 0 ? dodge[^1].value2 : 0);

        // The one option whose limit, a hit-point ratio, adds up too.
        var lastStand = EquipOption.Rows(HeroOption.LastStandDefence);
        _options[HeroOption.LastStandDefence] = new(lastStand.Sum(row => row.value2), lastStand.Sum(row => row.value1));
        _eqOption17Target = lastStand.Count > 0 ? lastStand[^1].targetType : "";

        (_eqOption26Check, _eqOption27AtkCnt, _eqOption28Time, _eqOption29Cnt, _eqOption16DefensePer) = (false, 0, 0, 0, 0);
        SetHeroStatsData();
    }

    /// <summary>Before each wave's enemies appear.</summary>
    public void WaveStart()
    {
        SetLoopProjectileHitInfo();
        if (Option(HeroOption.OpeningDodge) is { IsWorn: true } dodge)
            (_eqOption28Time, _eqOption28DodgePer) = (0, dodge.Strength);
        _eqOption26Check = false;
        StartBonus(HeroOption.OpeningDefence, static (hero, value) => hero._eqOption16DefensePer = value);
        StartBonus(HeroOption.OpeningCritical, static (hero, value) => hero._eqOption12CriticalPer = (int)value);
        if (Option(HeroOption.OpeningCritical).IsWorn)
            _criticalDamage = BattleTables.Card(eSkill.Critical1).value2;

        _attackRangeColl.GameObject.SetActive(false);
        After(RangeRestartSeconds, () => _attackRangeColl.GameObject.SetActive(true)).InRealTime();
    }

    public void ResetEqOption11() => (_eqOption11CoolTime, _eqOption11AttackSpeed) = (0, 0);

    private EquipOption Option(HeroOption option) => _options.GetValueOrDefault(option);

    /// <summary>A survived hit starts these bonuses, or starts them over.</summary>
    private void HitEqOption()
    {
        StartBonus(HeroOption.SpeedWhenHit, static (hero, value) => hero._eqOption18MoveSpeed = value);
        StartBonus(HeroOption.DodgeWhenHit, static (hero, value) => hero._eqOption19DodgePer = value);
        StartBonus(HeroOption.DefenceWhenHit, static (hero, value) => hero._eqOption20DefensePer = value);
        StartBonus(HeroOption.AttackWhenHit, static (hero, value) => hero._eqOption21AtkPer = value);
    }

    private void StartBonus(HeroOption option, Action<UnitHero, float> set)
    {
        if (Option(option) is not { IsWorn: true } bonus)
            return;
        _optionTimers.GetValueOrDefault(option)?.Kill();
        set(this, bonus.Strength);
        _optionTimers[option] = After(bonus.Limit, () => set(this, 0));
    }

    private void UpdateOptionTimers()
    {
        if (Option(HeroOption.OpeningDodge) is { IsWorn: true } dodge && Time.Reached(_eqOption28Time += Time.Delta, dodge.Limit))
            _eqOption28DodgePer = 0;
        if (Option(HeroOption.StillnessSpeed) is { IsWorn: true } stillness && Time.Reached(_eqOption11CoolTime += Time.Delta, stillness.Limit))
            _eqOption11AttackSpeed = stillness.Strength;
    }

    /// <summary>The extra damage of this attack, if it is the one that the count was waiting for.</summary>
    private int TakeNthAttackBonus()
    {
        if (Option(HeroOption.EveryNthAttack) is not { IsWorn: true } bonus || _eqOption27AtkCnt < bonus.Limit)
            return 0;
        _eqOption27AtkCnt = 0;
        return (int)bonus.Strength;
    }
}
