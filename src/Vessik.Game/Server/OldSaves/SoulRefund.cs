/*
 * Adds up a refund over all souls, starting from the jewels for storage upgrades. Each soul's
 * total experience is computed once and feeds both its jewels and its powder.
 * ZvNetwork.ConvertSoul has the sum mailed, and skips the mail when both amounts are zero.
 */
namespace Vessik.Game;

/// <summary>What the retired souls are worth in jewels and powder.</summary>
public static class SoulRefund
{
    private const int PerExp = 10;
    private const int FirstStorageJewels = 50;
    private const int StorageJewelsStep = 10;

    // By grade, from 1.
    private static readonly int[] JewelsPerEnhance = [590, 1770, 5900];
    private static readonly int[] JewelsPerSoul = [10, 15, 20];
    private static readonly int[] PowderPerEnhance = [100, 300, 700];

    public static (int Jewels, int Powder) For(IEnumerable<SoulDataNew> souls, int storageUpgrades)
    {
        var (jewels, powder) = (GetSoulStorageConverToken(storageUpgrades), 0);
        foreach (var soul in souls)
        {
            // A grade 2 soul with 100 total experience and 2 enhancements gives 2 * 1770 + 100 *
            // 10 + 15 = 4555 jewels and 100 * 10 + 2 * 300 = 1600 powder.
            var totalExp = GetSoulTotalExp(soul);
            jewels += GetSoulEnhanceToken(soul) + GetSoulExpToken(soul, totalExp);
            powder += GetSoulPwd(soul, totalExp);
        }
        return (jewels, powder);
    }

    /// <summary>
    /// Level 3 adds the first three rows of the table to the soul's own experience.
    /// </summary>
    public static int GetSoulTotalExp(SoulDataNew soulDataNew) =>
        soulDataNew._exp + VessikSpecData.Instance.SoulLvBalance.Take(soulDataNew._lv).Sum(row => ExpOf(row, GradeOf(soulDataNew)));

    public static int GetSoulEnhanceToken(SoulDataNew soulDataNew) => soulDataNew._enhance * JewelsPerEnhance[GradeOf(soulDataNew) - 1];

    public static int GetSoulExpToken(SoulDataNew soulDataNew, int totalExp) => totalExp * PerExp + JewelsPerSoul[GradeOf(soulDataNew) - 1];

    public static int GetSoulPwd(SoulDataNew soulDataNew, int totalExp) =>
        totalExp * PerExp + soulDataNew._enhance * PowderPerEnhance[GradeOf(soulDataNew) - 1];

    /// <summary>
    /// Each upgrade pays 10 more than the one before: three give 50 + 60 + 70 = 180. A negative
    /// count is taken as zero, since Range would throw.
    /// </summary>
    public static int GetSoulStorageConverToken(int upgrades) =>
        Enumerable.Range(0, Math.Max(upgrades, 0)).Sum(i => FirstStorageJewels + StorageJewelsStep * i);

    private static int ExpOf(SoulLvBalance row, int grade) => grade switch
    {
        1 => row.commonExp,
        2 => row.rareExp,
        _ => row.epicExp,
    };

    /// <summary>Legendary souls came after the rates were fixed and are paid as epic ones.</summary>
    private static int GradeOf(SoulDataNew soul) => soul.GetSpecData()?.grade switch
    {
        2 => 2,
        3 or 4 => 3,
        _ => 1,
    };
}
