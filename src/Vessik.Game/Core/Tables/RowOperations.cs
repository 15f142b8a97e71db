namespace Vessik.Game;

/// <summary>What the table rows can do with the game's own types.</summary>
public static class RowOperations
{
    public static float GetHpPer(this StageBalanceData row, bool isHard) => isHard
        ? Region.Pick(row.hardHpPer, row.hardHpPerEtcUS, row.hardHpPerEtc)
        : Region.Pick(row.hpPer, row.hpPerEtcUS, row.hpPerEtc);

    public static float GetAttackPer(this StageBalanceData row, bool isHard) => isHard
        ? Region.Pick(row.hardAttackPer, row.hardAttackPerEtcUS, row.hardAttackPerEtc)
        : Region.Pick(row.attackPer, row.attackPerEtcUS, row.attackPerEtc);

    public static float GetHpPer(this SpecDailyStageBalance row) => Region.Pick(row.hpPer, row.hpPerEtcUS, row.hpPerEtc);

    public static float GetAttackPer(this SpecDailyStageBalance row) => Region.Pick(row.attackPer, row.attackPerEtcUS, row.attackPerEtc);

    public static List<ItemData> GetItemDataList(this StageRwdSpecData row)
    {
        List<ItemData> rewards =
        [
            new() { _rwdType = row.rwdType1, _rwdValue = row.rwdValue1, _rwdCnt = row.rwdCnt1 },
            new() { _rwdType = row.rwdType2, _rwdValue = row.rwdValue2, _rwdCnt = row.rwdCnt2 },
            new() { _rwdType = row.rwdType3, _rwdValue = row.rwdValue3, _rwdCnt = row.rwdCnt3 },
        ];
        return rewards.FindAll(reward => reward._rwdType != (int)ePostItemType.None);
    }

    public static eSoulUnit GetSoulType(this SoulBalance row) => Enum.Parse<eSoulUnit>(row.soulType);

    /// <summary>Counts one pick of the battle's copy of a card; true when that uses it up and it leaves the offers.</summary>
    /// <param name="remove">Counts the pick on the other cards of its family as well.</param>
    public static bool CountingSelect(this SpecSkill card, bool remove)
    {
        var battle = ZvBattle.instance!;
        var usedUp = card.maxLv-- == 1;
        if (usedUp && battle._showSkillList.Remove(card))
            battle._skillRateSum -= card.rate;
        if (remove)
        {
            foreach (var relative in battle._showSkillList.FindAll(other => other != card && other.type == card.type))
                relative.CountingSelect(remove: false);
        }
        return usedUp;
    }
}
