namespace Vessik.Game;

/// <summary>The picture of something that a daily dungeon's bosses drop.</summary>
public sealed record DailyRewardData(ePostItemType Type, int grade)
{
    public Sprite? Sprite => Type == ePostItemType.Equipment ? Sprites.Get("icons/menu/equip") : ZvRes.instance.GetRewardIcon(Type, 0);

    public Sprite Frame => grade > 0 ? ZvRes.instance.GetEquipGradeSprite(grade) : Sprites.Get("ui/cell");

    /// <summary>The highest grade and, if it differs, the lowest.</summary>
    public static List<DailyRewardData> Of(int dungeon, int mode)
    {
        var rows = VessikSpecData.Instance.GetDailyStageDataList(dungeon, mode);
        if (rows.Count == 0)
            return [];
        int[] grades = [rows.Max(row => row.Boss_DIIdxMax), rows.Min(row => row.Boss_DIIdxMin)];
        return [.. grades.Distinct().Select(grade => new DailyRewardData((ePostItemType)rows[0].Boss_DIType, grade))];
    }
}
