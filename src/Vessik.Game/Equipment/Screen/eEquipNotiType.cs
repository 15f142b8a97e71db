/*
 * Which badge a slot shows; SlotEquip.UpdateNoti switches on the one that matches, and None hides
 * them.
 */
namespace Vessik.Game;

// PENDING(#10)
public enum eEquipNotiType
{
    None,
    New,
    Equip,
    LevelUp,
}
