/*
 * Chooses clip names by the equipped weapon's type or by a hero index, with a fallback for values
 * that have no clip of their own.
 */
namespace Vessik.Game;

// Clip names. The empty name plays nothing.
public static partial class Util
{
    /// <summary>
    /// The existence check comes first because the stats are read only once the equipment is there.
    /// </summary>
    public static string GetHeroAttackSound() => !ZvEquipment.instance.Exists() ? "" : ZvEquipment.GetEqStats()._weaponType switch
    {
        2 => "hero_attack_2",
        3 => "hero_attack_3",
        4 => "hero_attack_4",
        _ => "HeroAttack",
    };

    public static string GetHeroAtkHitSound() => !ZvEquipment.instance.Exists() ? "" : ZvEquipment.GetEqStats()._weaponType switch
    {
        2 => "hero_hit_2",
        3 => "hero_hit_3",
        4 => "hero_hit_4",
        _ => "HeroHit",
    };

    /// <summary>
    /// Index 0, like 6, gives the empty name.
    /// </summary>
    public static string GetHeroSkillSound(int heroIdx) => heroIdx switch
    {
        1 => "qzt_sfx_skill_werewolf",
        2 => "qzt_sfx_skill_human",
        3 => "qzt_sfx_skill_robot",
        4 => "qzt_sfx_skill_astaroth",
        5 => "qzt_sfx_skill_fragor",
        _ => "",
    };
}
