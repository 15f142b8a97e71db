using System.Reflection;

namespace Vessik.Playtest;

public sealed partial class StagedFight
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every boss of the stages, and where it is met.</summary>
    public static IEnumerable<(string Name, int Stage, int Wave)> Places =>
        from stage in Enumerable.Range(1, 7)
        from boss in new Manager().BossesOf(stage).Index()
        select (boss.Item, stage, ZvBattle.WavesPerBoss * (boss.Index + 1));

    public UnitBoss Boss => Enemies.OfType<UnitBoss>().First();

    /// <summary>A boss's own wave, at its entrance.</summary>
    public static StagedFight Against(string boss)
    {
        var (_, stage, wave) = Places.Single(place => place.Name == boss);
        return new StagedFight(stage, wave);
    }

    /// <summary>A boss's skills, by the names of their fields without the underscore.</summary>
    public static Dictionary<string, BossSkill> SkillsOf(UnitBoss boss) =>
        SkillFields(boss.GetType()).ToDictionary(field => field.Name.Trim('_'), field => (BossSkill)field.GetValue(boss)!);

    /// <summary>Lets a fresh boss enter the emptied arena.</summary>
    public UnitBoss BringBack(string boss)
    {
        var row = VessikSpecData.Instance.GetSpecStageMonster(boss)!;
        Game.Do(() => Game.Battle.SpawnBoss(row, Game.Battle.BossStatsOf(row))).UntilWave();
        return Boss;
    }

    /// <summary>The hero dies and takes the offer to revive, which is renewed for him each time.</summary>
    /// <param name="secondsDead">Game time that passes over the dead hero, as if the offer did not stop the clock.</param>
    public void DieAndRevive(float secondsDead = 0)
    {
        PopupContinue.instance?.cnt = 0;
        Game.Hero._hp = 1;
        Game.KillHero().Until<PopupContinue>();
        Time.Scale = 1;
        Game.Wait(secondsDead);
        Time.Scale = 0;
        Game.Wait(0.5f).Click("PopupContinue_Revive").WatchAd().Until(() => !Game.Hero.IsDeath() && Time.Scale > 0);
    }

    private static IEnumerable<FieldInfo> SkillFields(Type? type) =>
        type == null ? [] : type.GetFields(OwnFields).Where(field => field.FieldType == typeof(BossSkill)).Concat(SkillFields(type.BaseType));
}
