/*
 * Turns one hit into lost health, feedback and possibly death. BeHit rolls instant kill and
 * critical, has DamageOf work out the amount, subtracts it, and either applies crowd control or
 * lets the unit die. It returns true only for the hit that kills, and a unit already dead returns
 * false before anything is rolled.
 */
namespace Vessik.Game;

public partial class UnitEnemy
{
    private const int ExecutionOption = 13;
    private const int FlatDamageOption = 8;

    private static readonly List<SpecItemOption> NoOptions = [];

    /// <summary>The enemy hit formula. It ignores knock-back and the hit's callback.</summary>
    public override bool BeHit(HitInfo hitInfo)
    {
        var battle = ZvBattle.instance;
        battle?.UpdateSlimeHpBar();
        battle?.UpdateSlimeHpBar2();
        if (IsDeath())
            return false;

        var kill = RollInstantKill(hitInfo);
        var critical = RollCritical(hitInfo);
        BeHitEffect(hitInfo);
        if (critical)
            ZwSound.instance?.PlaySingleEff("qzt_sfx_critical_hit");
        // Worked out before health is subtracted, so bonuses that depend on remaining health see
        // the value from before this hit.
        var damage = DamageOf(hitInfo, critical);
        ReleaseDemonSouls(battle);
        _hp -= damage;
        if (!hitInfo._dontText)
            BeHitDamageText(hitInfo, kill, critical, damage);
        // An instant kill goes on to the death below even if the damage left some health.
        if (!IsDeath() && !kill)
        {
            BeHitCC(hitInfo);
            RefreshHp();
            return false;
        }

        if (_teamType == eTeamType.Enemy && _unitType != eUnitType.Boss && !_isNotEnemyListRemove)
            battle?.Blood();
        DieOfHit();
        return true;
    }

    private bool FeedsTheDemon => BattleTables.Hero == HeroKind.Astaroth && _unitType is eUnitType.Unit or eUnitType.Boss;

    private int DamageOf(HitInfo hit, bool critical)
    {
        // A percentage hit takes its share of maximum health, so 25 takes 500 from 2000. It
        // bypasses equipment bonuses and the critical multiplier.
        if (hit._perDamage != 0)
        {
            var percent = _unitType == eUnitType.Boss ? hit._perDamage * VessikSpecData.Instance.GameBalance[0].gimmickBossDamage : hit._perDamage;
            return (int)(percent / 100 * _maxHp);
        }

        var damage = WithEquipmentBonuses(hit);
        if (hit._enhanceProjectile != 0)
            damage = (int)(hit._enhanceProjectile * damage);
        // The added critical damage is not multiplied: 100 enhanced by 1.5 is 150, and a critical
        // of 2 with 20 added gives 320.
        return critical ? hit._criticalAddDmg + (int)(hit._criticalDmg * damage) : damage;
    }

    private int WithEquipmentBonuses(HitInfo hit)
    {
        var extraAttack = 0f;
        foreach (var option in ZvEquipment.GetOption(ExecutionOption) ?? NoOptions)
        {
            if (option.value1 >= GetHpPercent() && GetTargetTypeEquals(option.targetType))
                extraAttack += option.value2;
        }
        // Extra attack needs the attacker to compute a new damage. If the attacker is gone, the
        // damage stored in the hit stands.
        var damage = extraAttack != 0 && hit._unitEntity.Exists() ? hit._unitEntity.GetDamage(extraAttack) : hit._damage;
        foreach (var option in ZvEquipment.GetOption(FlatDamageOption) ?? NoOptions)
        {
            if (GetTargetTypeEquals(option.targetType))
                damage += (int)option.value1;
        }
        return damage;
    }

    private void ReleaseDemonSouls(ZvBattle? battle)
    {
        if (battle == null || !FeedsTheDemon || battle._soulAttackCnt < (int)BattleTables.Skill(HeroSkillRow.DemonPassive).Cooltme)
            return;
        // Cleared before the call, so a hit dealt from within the skill finds the count at zero.
        battle._soulAttackCnt = 0;
        battle._myUnit?.OnDemonPassiveSkill();
    }
}
