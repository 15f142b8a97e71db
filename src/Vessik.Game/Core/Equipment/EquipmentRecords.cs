namespace Vessik.Game;

/// <summary>A worn piece, as <see cref="ZvEquipment.StatsApply"/> needs it.</summary>
public sealed class Equipment
{
    /// <summary>The 1-based row of the item list.</summary>
    public int _index;

    public int _grade;
    public int _level;
    public List<Item> _gemList = [];
}

/// <summary>What a piece will be worth after a fusion.</summary>
public sealed class FusionUpgradeInfo
{
    public int maxLv;

    /// <summary>The value of its first main option.</summary>
    public float value;

    public int itemOptionIndex;
}
