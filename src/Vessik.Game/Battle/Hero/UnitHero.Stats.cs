/*
 * Computes the hero's stats in two stages. SetHeroStatsData, called by StartGame, stores what
 * level, talents, gems and part of the equipment give. The getters then add the bonuses in force
 * on each call: equipment, options, cards, the buff zone and the demon's rage. A bonus therefore
 * works by setting its field and ends by setting it back to 0, with no recomputation.
 */
namespace Vessik.Game;

public sealed partial class UnitHero
{
    /// <summary>
    /// Gems count in whole steps: 5 steps add 0.05 attack speed or 0.5 move speed.
    /// </summary>
    private const float GemAttackSpeedUnit = 0.01f;
    private const float GemMoveSpeedUnit = 0.1f;

    /// <summary>Damage and maximum hit points before any card of this battle.</summary>
    public int _noSkillDamage;
    public int _noSkillHp;

    /// <summary>The attack fraction from this battle's cards.</summary>
    public float _atkPer;

    /// <summary>The berserker card: its attack fraction, the hit-point ratio from which it counts, and what counts now.</summary>
    public float _berserkerPerTemp;
    public float _berserkerHpPer;
    public float _berserkerPer;

    public float _demonPassiveAtkPer;
    public int _demonPassiveCriPer;

    /// <summary>Shown while the demon's passive lasts.</summary>
    public GameObject _goAstarothBuff = null!;

    private GameObject _goAstarothBuffIcon = null!;
    /// <summary>
    /// While this tween is alive the rage is on; OnDemonPassiveSkill tests it to refuse a second
    /// start.
    /// </summary>
    private Tween? _demonPassive;

    private static EquipmentStats Gear => ZvEquipment.GetEqStats();

    /// <summary>Computes the stats from the hero's level, the talents and the equipment. It heals the hero fully.</summary>
    public void SetHeroStatsData()
    {
        var tables = VessikSpecData.Instance;
        // Without balance rows the stats stay as they were.
        if (tables.HeroBalance.Count == 0)
            return;
        var (type, gear) = (Util.GetHeroTypeIdx(), Gear);
        var (row, level) = (tables.HeroBalance[type], BattleTables.HeroLevel(type));
        _baseDamage = Util.GetCalcularStat(tables.GetHeroAtk(type), level);
        _baseHp = Util.GetCalcularStat(tables.GetHeroHp(type), level);
        // An attack speed on the equipment replaces the hero's own instead of adding to it; 0
        // means it has none.
        _baseAtkSpd = gear._baseAtkSpd != 0 ? gear._baseAtkSpd : row.atkSpd;
        _baseMoveSpd = row.moveSpd;
        // WaveStart overwrites this while the opening-critical option is worn.
        _criticalDamage = row.criticalDamage;

        // The equipment's own _damage is left out here because GetDamage adds it; putting it in
        // would count it twice.
        _noSkillDamage = _damage = _baseDamage + gear._gemDamage + (int)Talent(eTalentType.Power, 0);
        _criticalPer = (int)Talent(eTalentType.Sharpness, 1000);
        var hp = (int)BattleTables.PassiveValue(HeroSkillRow.HitPointPassive)
            + _baseHp + gear._gemHp + (int)Talent(eTalentType.Health, 0) + gear._maxHp;
        // The equipment's fraction applies to the whole sum, its flat hit points included: 200
        // with 0.25 gives 250.
        _noSkillHp = _hp = _maxHp = hp + (int)(gear._maxHpPer * hp);
        _attackSpeed = Talent(eTalentType.Agility, 1) + _baseAtkSpd + gear._gemAtkSpd * GemAttackSpeedUnit;
        _moveSpeed = _baseMoveSpd + gear._gemMoveSpd * GemMoveSpeedUnit;
        // Comes after the _noSkill values are stored, so those keep the computed numbers.
        if (Manager.instance is { _testAds: true })
            (_damage, _hp, _maxHp) = (25, 100, 100);
        RefreshHp();
    }

    /// <summary>
    /// The fractions are added together and applied once, so they do not compound; only the zone's
    /// factor multiplies the total. With 80 damage, 20 from equipment and fractions of 0.25 and
    /// 0.5, the total is 175, and a zone factor of 2 makes it 350.
    /// </summary>
    public override int GetDamage(float attackPer = 0)
    {
        var gear = Gear;
        var flat = _damage + gear._damage;
        var total = flat + (int)((gear._damagePer + _eqOption21AtkPer + attackPer + _atkPer + _berserkerPer + _demonPassiveAtkPer) * flat);
        return _aroundSkillAtkPer != 0 ? (int)(_aroundSkillAtkPer * total) : total;
    }

    /// <summary>
    /// The equipment's fraction works on _baseAtkSpd alone, not on talents or gems: a base of 2
    /// with 0.25 adds 0.5.
    /// </summary>
    public override float GetAttackSpeed() =>
        _aroundSkillApdVal + _attackSpeed + Gear._atkSpd + _eqOption11AttackSpeed + _baseAtkSpd * Gear._atkSpdPer;

    public override float GetMoveSpeed()
    {
        var speed = (_moveSpeed + Gear._moveSpeed) * _moveSpeedPercent;
        // The option's share comes last, on the speed already scaled: 5 with 0.5 gives 7.5.
        return speed + speed * _eqOption18MoveSpeed;
    }

    /// <summary>
    /// The passive is multiplied by 10 to match the unit of the other terms, so a value of 3 adds
    /// 30.
    /// </summary>
    public override int GetCriticalPercent() =>
        (int)BattleTables.PassiveValue(HeroSkillRow.CriticalChancePassive) * 10
        + _criticalPer + _eqOption12CriticalPer + Gear._criticalPer + _demonPassiveCriPer;

    public override float GetCriticalDamage() => _criticalDamage + Gear._criticalDamagePer;

    public override int GetCriticalAddDamage() =>
        (int)BattleTables.PassiveValue(HeroSkillRow.CriticalDamagePassive) + (int)Gear._criticalAddDamage;

    /// <summary>
    /// In percent; Dodges turns it into tenths of a percent for its roll.
    /// </summary>
    public override float GetDodgePercent() => _dodgePer + Gear._dodgePer + _eqOption19DodgePer + _eqOption28DodgePer;

    /// <summary>The demon has thrown enough: it heals and rages for a while. A trigger during the rage is lost.</summary>
    public void OnDemonPassiveSkill()
    {
        if (Kind != HeroKind.Astaroth || _demonPassive is { IsAlive: true })
            return;
        Heal(0, Tuning._astarothHealPer, 1, 0, BattleFx.Heal);
        SetDemonRage(true);
        _demonPassive = After(BattleTables.Skill(HeroSkillRow.DemonPassive).Duration, () => SetDemonRage(false));
    }

    /// <summary>
    /// Without loaded data each talent counts as 0. The scale is handed on unchanged.
    /// </summary>
    private static float Talent(eTalentType type, float scale) => ZvData.instance?.GetTalentValue(type, scale) ?? 0;

    /// <summary>
    /// Switches the effects and both bonuses together, so what is shown matches what counts.
    /// </summary>
    private void SetDemonRage(bool raging)
    {
        _goAstarothBuff.SetActive(raging);
        _goAstarothBuffIcon.SetActive(raging);
        _demonPassiveAtkPer = raging ? Tuning._astarothAtkPer : 0;
        _demonPassiveCriPer = raging ? Tuning._astarothCriticalPer : 0;
    }

    private void UpdateBerserker(ZvBattle battle)
    {
        // Checked every frame, so healing above the threshold ends the bonus again. The threshold
        // itself counts: at 0.5, a ratio of exactly 0.5 still gives it.
        if (battle._berserkerLv != 0)
            _berserkerPer = GetHpPercent() <= _berserkerHpPer ? _berserkerPerTemp : 0;
    }
}
