namespace Vessik.Backend.Tests;

/// <summary>Compares what an answer's user record gained with what table rows promise.</summary>
internal static class Holdings
{
    public static void AssertGained(ResponseUser before, ResponseUser after, IEnumerable<(int Type, int Count)> rewards)
    {
        // Starts from the old balances and adds each row, so 10 jewels and rows of 100 and 50 give
        // 160. The whole tables are compared, so a gain that no row promises fails too.
        Dictionary<ePostItemType, int> expected = Of(before);
        // Boxes and heroes have no balance in the user record. Any other type missing from Of
        // throws at the addition.
        foreach ((int type, int count) in rewards.Where(reward => reward.Type is not ((int)ePostItemType.Box or (int)eShopType.Character)))
        {
            expected[(ePostItemType)type] += count;
        }
        Assert.Equal(expected, Of(after));
    }

    /// <summary>
    /// Selects by Index, which several rows may share, while Price selects by Rno. An unknown index
    /// gives no rows, so callers must check that there are some.
    /// </summary>
    public static IEnumerable<(int Type, int Count)> Product(int shopIndex) =>
        Server.Tables.Shop.Where(row => row.Index == shopIndex).Select(row => (row.Type, row.Count));

    /// <summary>
    /// Single throws unless exactly one row has this number.
    /// </summary>
    public static int Price(int rno) => (int)Server.Tables.Shop.Single(row => row.Rno == rno).Price;

    private static Dictionary<ePostItemType, int> Of(ResponseUser user) => new()
    {
        [ePostItemType.Jewel] = user.token,
        [ePostItemType.Powd] = user.powder,
        [ePostItemType.Energy] = user.energy,
        [ePostItemType.KeyRare] = user.key_normal,
        [ePostItemType.KeyEpic] = user.key_epic,
        [ePostItemType.HeroEnhanceStone] = user.cstone,
        [ePostItemType.EnhanceWeapon] = user.enhance_weapon,
        [ePostItemType.EnhanceArmor] = user.enhance_armor,
        [ePostItemType.EnhanceGauntlet] = user.enhance_gauntlet,
        [ePostItemType.EnhanceShoes] = user.enhance_shoes,
        [ePostItemType.EnhanceRing] = user.enhance_ring,
    };
}
