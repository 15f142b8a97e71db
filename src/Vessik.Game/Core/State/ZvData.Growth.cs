/*
 * Works out talent bonuses, soul prices and storage room on demand from the account, the saved
 * blocks and the balance tables. Nothing here is charged or stored.
 */
namespace Vessik.Game;

// What talents give and what souls cost.
public sealed partial class ZvData
{
    private const float Percent = 0.01f;
    private const int UnknownGradePrice = 9999;

    /// <summary>A talent's bonus. Agility, Sharpness and Steal give a share of <paramref name="defaultValue"/>; the others ignore it.</summary>
    public float GetTalentValue(eTalentType type, float defaultValue = 0)
    {
        // This exit also skips the equipment's powder share, which Steal adds only further down.
        if (Manager.instance.IsHeroTrial || !Account._dicTalentData.TryGetValue(type, out var level))
            return 0;
        var bonus = Tables.GetTalentData(type) * level;
        // A bonus of 5 per level at level 3 gives 15; with a default of 200, Agility returns 15 *
        // 0.01 * 200 = 30.
        return type switch
        {
            eTalentType.Agility or eTalentType.Sharpness => bonus * Percent * defaultValue,
            eTalentType.Steal => (ZvEquipment.GetEqStats()._addPowderPer * Percent + bonus * Percent) * defaultValue,
            _ => bonus,
        };
    }

    public int GetSoulEnhanceNeedPwd(SoulDataNew soulData)
    {
        var balance = Tables.Balance;
        // Missing spec data makes the grade null, which also falls through to the last price.
        return soulData.GetSpecData()?.grade switch
        {
            1 => balance.TranCostValue * balance.TranCommon,
            2 => balance.TranCostValue * balance.TranRare,
            3 => balance.TranCostValue * balance.TranEpic,
            4 => balance.TranCostValue * balance.TranLegend,
            _ => UnknownGradePrice,
        };
    }

    public int GetSoulLevelUpNeedPwd(int addExp) => addExp * Tables.Balance.LvPwdCost;

    public int GetMySoulStorageCnt() => Tables.Balance.SoulStorageCnt + Etc._soulStorageUpgrade * Tables.Balance.SoulStorageUpCnt;

    /// <summary>
    /// Filling the storage exactly is allowed: with room for 50 and 48 held, adding 2 gives false
    /// and adding 3 gives true.
    /// </summary>
    public bool IsSoulStorageMax(int addCnt) => GetMySoulStorageCnt() < Blocks._soulData._soulDataList.Count + addCnt;
}
