namespace Vessik.Game;

public sealed partial class ZvRes
{
    // Only shop rows carry this type.
    private const ePostItemType DungeonKey = (ePostItemType)18;

    /// <summary>The picture of any reward or shop good; null for a pair that has none.</summary>
    /// <param name="goodsIdx">A gem's grade, a box's number, a hero's number or an item's index; 0 for the other types.</param>
    public Sprite? GetRewardIcon(ePostItemType type, int goodsIdx) => (type, goodsIdx) switch
    {
        (ePostItemType.Jewel, 0) => Icon("currency/jewel"),
        (ePostItemType.Powd, 0) => Icon("currency/powder"),
        (ePostItemType.Energy, 0) => Icon("currency/energy"),
        (ePostItemType.KeyRare, 0) => Icon("currency/key_rare"),
        (ePostItemType.KeyEpic, 0) => Icon("currency/key_epic"),
        (DungeonKey, 0) => Icon("currency/key_dungeon"),
        (ePostItemType.EqBoxRare, 0) => Icon("boxes/equip_box_rare"),
        (ePostItemType.EqBoxEpic, 0) => Icon("boxes/equip_box_epic"),
        (ePostItemType.AdsPass, 0) => Icon("menu/no_ads"),
        (ePostItemType.StartPack or ePostItemType.SpecialPack, 0) => Icon("menu/gift"),
        (ePostItemType.GemRandom, _) => Icon("menu/gems"),
        (ePostItemType.EnhanceScrollRandom, 0) => Icon("currency/scroll_random"),
        (ePostItemType.HeroEnhanceStone or >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing, 0) => GetSpriteScroll(type),
        (ePostItemType.Box, >= 1 and <= 3) => Icon($"boxes/gem_box_{goodsIdx - 1}"),
        (ePostItemType.Soul, >= 1 and <= 3) => Icon($"boxes/soul_box_{goodsIdx - 1}"),
        ( >= ePostItemType.GemRed and <= ePostItemType.GemYellow, >= 1 and <= Util.MAX_GEM_RATE) =>
            GetGem(goodsIdx, Util.GetPostTypeToGemColor(type)),
        (ePostItemType.Equipment, >= 1 and <= ItemCount) => GetEquipSprite(goodsIdx),
        ((ePostItemType)eShopType.Character, >= 1) when goodsIdx <= GetCharacterCount() => GetCharacterIcon(goodsIdx),
        _ => null,
    };

    /// <summary>The icon of a season-pass or package reward.</summary>
    public Sprite? GetVessikPassIcon(ePostItemType _type, int _goodsIdx)
    {
        Log.Info("GetVessikPassIcon :: " + _type);
        return GetRewardIcon(_type, _goodsIdx);
    }

    /// <summary>The heap that a daily pack shows of its main good; null for a good that has no such picture.</summary>
    public Sprite? GetDailyLargeIcon(ePostItemType _type, int _goodsIdx) => (_type, _goodsIdx) switch
    {
        (ePostItemType.Jewel, 0) => Icon("currency/jewel_pile_2"),
        (ePostItemType.Powd, 0) => Icon("currency/powder_pile_1"),
        (ePostItemType.Energy, 0) => Icon("currency/energy_pile"),
        _ => null,
    };

    private static Sprite Icon(string name) => Sprites.Get("icons/" + name);
}
