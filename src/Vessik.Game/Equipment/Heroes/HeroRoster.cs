namespace Vessik.Game;

/// <summary>What the account holds of a hero, by hero number. Asked for each time, because every answer replaces the record.</summary>
public static class HeroRoster
{
    public static int InUse => Record.equip_idx;

    private static ResponseCharacterInfo Record => UserData.Instance._characterData.character_info;

    public static bool Owns(int idx) => Record.active_idx[idx - 1] == 1;

    /// <summary>0 for a hero that is not owned.</summary>
    public static int LevelOf(int idx) => Record.active_level[idx - 1];

    public static bool CanLevelUp(int idx) => LevelOf(idx) > 0
        && VessikSpecData.Instance.GetHeroEnhanceData(LevelOf(idx) + 1) is { } price
        && UserData.Instance._powder >= price.GPCost && UserData.Instance._cStone >= price.StoneCost;

    /// <summary>The hero package is running, and is this hero's.</summary>
    public static bool IsOnOffer(int idx) =>
        UserData.Instance._characterPackage is { active: 1, shop_index: > 0 } offer && offer.shop_index == Util.GetHeroPackShopIdx(idx);
}
