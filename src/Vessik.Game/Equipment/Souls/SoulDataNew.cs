namespace Vessik.Game;

/// <summary>The kinds of soul. Table rows and text keys use these names.</summary>
public enum eSoulUnit
{
    Tauren = 0,
    Dragon = 1,
    Knight = 2,
    DeathHunter = 3,
    Deina = 4,
    Archer = 5,
    Musketeer = 6,
    Griffin = 7,
}

/// <summary>An owned soul, as the soul block stores it.</summary>
public sealed class SoulDataNew
{
    public const int MaxEnhance = 5;

    public const int BaseMaxLevel = 30;
    public const int LevelsPerEnhance = 10;

    public eSoulUnit _type;
    public int _lv;

    /// <summary>The 1-based deck slot; 0 when not equipped.</summary>
    public int _eq;

    public int _exp;
    public int _enhance;
    public int _noti;

    /// <summary>Picked as level-up material on the soul screen. It is not stored.</summary>
    private bool _consumSelected;

    public SoulBalance? GetSpecData() => VessikSpecData.Instance.GetSoulSpecData(_type);

    public string GetNameString() => ZvLocalized.instance.GetUnitName(_type);

    public int GetMaxLv() => BaseMaxLevel + LevelsPerEnhance * _enhance;

    public bool IsEnhanceCheck() => _enhance < MaxEnhance && _lv >= BaseMaxLevel;

    public bool GetConsumSelected() => _consumSelected;

    public void SetConsumSelected(bool selected) => _consumSelected = selected;
}
