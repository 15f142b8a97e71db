namespace Vessik.Game;

// PENDING(#10)
public sealed partial class CvsEquip : UICommon
{
    public int upgradeEquipCount;

    public int heroLevelupCount;

    public eEquipNotiType GetEquipNotiType() => eEquipNotiType.None;
}
