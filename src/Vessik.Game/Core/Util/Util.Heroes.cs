namespace Vessik.Game;

// Heroes and their equipment.
public static partial class Util
{
    private const string HeroTypeKey = "HERO_TYPE_IDX";

    public static void SetHeroTypeIdx(int idx) => PlayerPrefEx.setInt(HeroTypeKey, idx);

    /// <summary>The 0-based hero being tried out, or else the selected one.</summary>
    public static int GetHeroTypeIdx()
    {
        if (!ZvData.instance.Exists())
            return 0;
        return Manager.instance.IsHeroTrial ? Manager.instance._heroTestMode : PlayerPrefEx.getInt(HeroTypeKey, 0);
    }

    /// <summary>A hero's attack or hit points at a hero level.</summary>
    public static int GetCalcularStat(int baseValue, int currentLevel)
    {
        var value = baseValue;
        for (var level = 2; level <= currentLevel; level++)
            value = (int)(level + baseValue + level * 0.01f * value);
        return value;
    }

    /// <summary>The place of this very record among the equipped or the stored items; -1 when it is not there.</summary>
    public static int GetItemIndex(bool isEq, ResponseItemData item)
    {
        var items = Singleton<UserData>.Instance._itemData;
        return (isEq ? items.equip.equip : items.inventory.inventory).IndexOf(item);
    }

    public static string GetScrollNameString(eEquipPartType part) => part is >= eEquipPartType.Weapon and <= eEquipPartType.Ring
        ? GetRewardName(ePostItemType.EnhanceWeapon + (part - eEquipPartType.Weapon))
        : "";

    public static string GetScrollNameString(int part) => GetScrollNameString((eEquipPartType)part);

    public static bool IsMaxGemRate(Item item) => item._rate >= MAX_GEM_RATE;
}
