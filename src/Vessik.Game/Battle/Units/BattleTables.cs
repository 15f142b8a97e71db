namespace Vessik.Game;

/// <summary>The rows of the hero skill table that the battle reads, counted from 1.</summary>
public enum HeroSkillRow
{
    SlowMotion = 1,
    Werewolf,
    Decoy,
    AndroidMark,
    HealingPassive,
    CriticalChancePassive,
    HitPointPassive,
    DemonSlam,
    Lightning,
    DemonPassive,
    CriticalDamagePassive,
}

/// <summary>Short ways to what units keep asking of the design tables and the game state.</summary>
public static class BattleTables
{
    public static eBattleMode Mode => ZvData.instance?.GetBattleMode() ?? eBattleMode.None;

    public static HeroKind Hero => (HeroKind)Util.GetHeroTypeIdx();

    public static bool IsTryOut => Manager.instance is { IsHeroTrial: true };

    public static int BestWaveOfStage2 => ZvNetwork.instance?._item2._userStageData._bestStage2 ?? 0;

    /// <summary>The most that one hit can take from the hero.</summary>
    public static int HeroHitCap => Mode == eBattleMode.InfiStage ? Balance.infiHeroHitMaxDamage : Balance.heroHitMaxDamage;

    private static GameBalance Balance => VessikSpecData.Instance.GameBalance[0];

    public static int HeroLevel(int heroType) =>
        Singleton<UserData>.Instance._characterData?.character_info.active_level is { } levels && heroType < levels.Length ? levels[heroType] : 1;

    public static SpecSkill? FindCard(eSkill skill) => VessikSpecData.Instance.GetSpecSkill(skill);

    public static SpecSkill Card(eSkill skill) => FindCard(skill) ?? throw new InvalidDataException($"The tables lack the card {skill}.");

    public static HeroSkill Skill(HeroSkillRow row) => VessikSpecData.Instance.GetHeroSkill((int)row);

    /// <summary>The strength of a passive, or 0 when the selected hero has another one.</summary>
    public static float PassiveValue(HeroSkillRow passive) =>
        VessikSpecData.Instance.HeroBalance[(int)Hero].passiveIdx == (int)passive ? Skill(passive).Duration : 0;
}
