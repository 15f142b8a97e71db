namespace Vessik.Game;

// Heroes, their equipment and their souls.
public static partial class Util
{
    private const string HeroTypeKey = "HERO_TYPE_IDX";

    private static int SOUL_TOTAL_RATE_SUM;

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

    /// <summary>Drawn by the rows' rates.</summary>
    public static SoulBalance GetRandomSoul()
    {
        var souls = VessikSpecData.Instance.SoulBalance;
        if (SOUL_TOTAL_RATE_SUM == 0)
            SOUL_TOTAL_RATE_SUM = souls.Sum(soul => (int)soul.rate);

        var drawn = Rand.Range(0, SOUL_TOTAL_RATE_SUM);
        var total = 0f;
        foreach (var soul in souls)
        {
            total += soul.rate;
            if (drawn <= total)
                return soul;
        }
        return souls[^1];
    }

    public static SoulBalance GetTutorialRandomSoul() => Rand.Pick(VessikSpecData.Instance.SoulBalance.FindAll(soul => soul.grade == 1));
}
