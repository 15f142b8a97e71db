/*
 * Badge kinds and sort orders; the chosen sort order is read back from the preferences by its
 * number.
 */
namespace Vessik.Game;

public enum eEquipNotiType
{
    None = 0,
    New = 1,
    Equip = 2,
    LevelUp = 3,
}

public enum eEqSortType
{
    Grade = 0,
    Level = 1,
}
