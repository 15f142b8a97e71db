namespace Vessik.Game;

// PENDING(#5)
public sealed partial class ZvBattle : Component
{
    public static ZvBattle instance { get => field.OrNull()!; set; }

    public UnitEntity _myUnit = null!;

    public List<SpecSkill> _showSkillList = [];

    public int _skillRateSum;

    public int _stageNo, _infiStageNo, _selectSkillIdx;

    public bool IsHardMode() => false;

    public List<DropEqItemData> GetDropEqItemData() => [];
}
