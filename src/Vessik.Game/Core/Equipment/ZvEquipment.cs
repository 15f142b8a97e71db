/*
 * Adds worn pieces, their gems and hero levels into one EquipmentStats record. StatsApply starts a
 * fresh record, lets Wear add each piece, tells the listeners and the battle's hero, and then has
 * LoadHeroStats add the levels. Both steps pass their options to Apply, which adds them to a total
 * or files them for GetOption. The damage, speed and health getters ask the hero in battle instead
 * of this record.
 */
namespace Vessik.Game;

/// <summary>Turns what the hero wears, and the levels of all heroes, into the numbers that the battle uses.</summary>
public sealed class ZvEquipment : Component
{
    /// <summary>
    /// Keyed by the option's optionIndex, not by its row in the table.
    /// </summary>
    private readonly Dictionary<int, List<SpecItemOption>> _haveOptionDic = [];
    private readonly Dictionary<int, List<string>> _heroStatsText = [];
    private EquipmentStats _eqData = new();
    private List<Equipment> _lastEqListTemp = [];

    /// <summary>Raised by every recomputation.</summary>
    public event Action? UpdateWeaponChange;

    public static ZvEquipment instance { get => field.OrNull()!; private set; }

    private static VessikSpecData Tables => VessikSpecData.Instance;
    /// <summary>
    /// Needs a running battle that already has its hero, and so do the getters that read it.
    /// </summary>
    private static UnitEntity Hero => ZvBattle.instance!._myUnit!;

    public static ZvEquipment Template() => new GameObject(nameof(ZvEquipment)).Add<ZvEquipment>();

    /// <summary>Ask each time: a recomputation makes a new record.</summary>
    public static EquipmentStats GetEqStats() => instance?._eqData ?? new EquipmentStats();

    /// <summary>The active options of an index that is no plain total; null when there is none.</summary>
    public static List<SpecItemOption>? GetOption(int optionNo) => instance?._haveOptionDic.GetValueOrDefault(optionNo);

    /// <summary>Recomputes everything. Without a list it only resets the stats.</summary>
    public void StatsApply(List<Equipment>? eqList)
    {
        _haveOptionDic.Clear();
        _eqData = new EquipmentStats();
        // The remembered list survives this, so RefreshHeroStats can still bring the equipment
        // back. Listeners are not told.
        if (eqList == null)
            return;

        // Keeps the caller's own list, not a copy, so a later RefreshHeroStats sees changes made
        // to it.
        _lastEqListTemp = eqList;
        foreach (var piece in eqList)
            Wear(piece);
        // Listeners that read the totals here get equipment and gems, without the hero levels.
        UpdateWeaponChange?.Invoke();

        // This refresh does not see the hero-level options yet; the hero sets its stats again when a battle starts.
        ZvBattle.instance?._myUnit.OrNull()?.SetHeroStatsData();
        LoadHeroStats();
    }

    public void RefreshHeroStats() => StatsApply(_lastEqListTemp);

    /// <summary>The display lines of a hero's level options, lowest level first.</summary>
    public List<string> GetHeroStatsText(int heroType)
    {
        // Built on the first request for a hero and then kept. Callers share the one list, so they
        // must not change it.
        if (!_heroStatsText.TryGetValue(heroType, out var texts))
        {
            var rows = Tables.GetHeroStats(heroType).OrderBy(row => row.Level);
            texts = [.. rows.Select(row => ZvLocalized.instance.GetStatsText(HeroOption(row)))];
            _heroStatsText.Add(heroType, texts);
        }
        return texts;
    }

    public int GetDamage() => Hero.GetDamage(0);

    public float GetAtkSpd() => Hero.GetAttackSpeed();

    public float GetMoveSpd() => Hero.GetMoveSpeed();

    public int GetHp() => Hero.GetMaxHp();

    public FusionUpgradeInfo GetFusionUpgradeInfo(int index, int grade, int level)
    {
        // Uses the same formula as Wear, so the preview matches what the piece gives once worn.
        var info = ItemInfo(index, grade);
        var option = MainOption(info.MainOption1, MainValue(info, level));
        return new FusionUpgradeInfo { maxLv = info.maxLv, value = option.value1, itemOptionIndex = option.optionIndex };
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Level 1 gives the bare base value. With a base of 10 and a step of 2, level 5 gives 10 + 2 *
    /// 4 = 18.
    /// </summary>
    private static float MainValue(SpecItemInfo info, int level) => info.MOValue1 + info.IncValue * (level - 1);

    private static SpecItemInfo ItemInfo(int index, int grade) =>
        Tables.GetSpecItemInfo(index, grade) ?? throw new KeyNotFoundException($"Item {index} has no grade {grade}.");

    private static SpecItemOption ItemOption(int index) =>
        Tables.GetSpecItemOption(index) ?? throw new KeyNotFoundException($"There is no item option {index}.");

    private static SpecItemOption HeroOption(HeroStats row) =>
        Tables.GetHeroStatsOption(row.Statistics) ?? throw new KeyNotFoundException($"There is no hero option {row.Statistics}.");

    /// <summary>
    /// Makes a new option because the value belongs to the piece; the shared table row stays
    /// untouched.
    /// </summary>
    private static SpecItemOption MainOption(int index, float value)
    {
        var row = ItemOption(index);
        return new() { index = index, optionIndex = row.optionIndex, targetType = row.targetType, value1 = value, value2 = row.value2 };
    }

    private void Wear(Equipment piece)
    {
        var info = ItemInfo(piece._index, piece._grade);
        if (Tables.GetItemList(info.ItemIdx).Type == (int)eEquipPartType.Weapon)
            _eqData._weaponType = info.ItemIdx;

        foreach (var gem in piece._gemList)
            _eqData.AddGem(gem._color, ZvData.instance.GetItemValue(gem));

        // Only the first main option grows with the level. Both must exist in the table, or this
        // throws.
        Apply(MainOption(info.MainOption1, MainValue(info, piece._level)));
        Apply(MainOption(info.MainOption2, info.MOValue2));
        // 0 means that the piece has no such option.
        if (info.subOption1 != 0)
            Apply(ItemOption(info.subOption1));
        if (info.subOption2 != 0)
            Apply(ItemOption(info.subOption2));
    }

    // Every levelled hero counts, not only the selected one.
    private void LoadHeroStats()
    {
        var levels = Singleton<UserData>.Instance._characterData?.character_info.active_level ?? [];
        for (var heroType = 0; heroType < levels.Length; heroType++)
        {
            // Stops at the first row above the hero's level, so it relies on rows in rising order:
            // with rows for levels 1, 3 and 5, a level 4 hero gets the first two.
            foreach (var row in Tables.GetHeroStats(heroType).TakeWhile(row => row.Level <= levels[heroType]))
                Apply(HeroOption(row));
        }
    }

    /// <summary>
    /// Order matters for BaseAttackSpeedOption, which TryAdd assigns instead of adding: the last
    /// one applied wins.
    /// </summary>
    private void Apply(SpecItemOption option)
    {
        if (_eqData.TryAdd(option))
            return;
        if (!_haveOptionDic.TryGetValue(option.optionIndex, out var options))
            _haveOptionDic.Add(option.optionIndex, options = []);
        options.Add(option);
    }
}
