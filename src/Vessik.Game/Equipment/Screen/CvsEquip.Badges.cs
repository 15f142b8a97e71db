namespace Vessik.Game;

// What waits for the player here, for the badges on the pieces and on the lobby's tab.
public sealed partial class CvsEquip
{
    /// <summary>Worn pieces and heroes that can gain a level, as of the last badge check.</summary>
    public int upgradeEquipCount;
    public int heroLevelupCount;

    public eEquipNotiType GetEquipNotiType()
    {
        upgradeEquipCount = 0;
        if (ZvData.instance.GetInventoryNewItemList().Count > 0)
            return eEquipNotiType.New;

        upgradeEquipCount = Worn.Count(piece => GetUserEquipNotiType(piece) == eEquipNotiType.LevelUp);
        if (GetUserHeroNotiType() == eEquipNotiType.LevelUp || upgradeEquipCount > 0)
            return eEquipNotiType.LevelUp;
        if (Inventory.Exists(HasFreeSlot))
            return eEquipNotiType.Equip;
        return PopupEqFusion.IsFusionNoti() ? eEquipNotiType.New : eEquipNotiType.None;
    }

    private static eEquipNotiType GetUserEquipNotiType(ResponseItemData piece) =>
        piece.FindLevelUpBar() == LevelUpBar.None ? eEquipNotiType.LevelUp : eEquipNotiType.None;

    private static eEquipNotiType GetOwnNotiType(ResponseItemData piece, List<int> newMarks) =>
        newMarks.Contains(piece.id) ? eEquipNotiType.New : HasFreeSlot(piece) ? eEquipNotiType.Equip : eEquipNotiType.None;

    private static bool HasFreeSlot(ResponseItemData piece) => Worn.Count(worn => worn.type == piece.type) < (piece.IsRing ? 2 : 1);

    private eEquipNotiType GetUserHeroNotiType()
    {
        heroLevelupCount = Enumerable.Range(1, ZvRes.instance.GetCharacterCount()).Count(HeroRoster.CanLevelUp);
        return heroLevelupCount > 0 ? eEquipNotiType.LevelUp : eEquipNotiType.None;
    }
}
