/*
 * Plain field holders without logic: gem lists, a soul entry, and best values for four stages in
 * normal and hard, where UserStageData has seven. The lists start empty, so a newly built record
 * has no null list.
 */
namespace Vessik.Game;

// The records of the old local save: read once by its conversion, never written.

public sealed class BossSlotDataList
{
    public List<Item> _bossSlotList = [];
}

public sealed class ItemSlotDataList
{
    public List<Item> _myItemSlotList = [];
}

public sealed class MySlotDataList
{
    public List<Item> _mySlotList = [];
    public int _infiStage;
    public int _bestStage;
    public int _bestStage2;
    public int _bestStage3;
    public int _bestStage4;
    public int _bestStage1Hard;
    public int _bestStage2Hard;
    public int _bestStage3Hard;
    public int _bestStage4Hard;
}

public sealed class SoulData
{
    public eSoulUnit _soulType;
    public int _level;
    public int _have;
    public int _eq;
    public int _cnt;
    public int _noti;
}
