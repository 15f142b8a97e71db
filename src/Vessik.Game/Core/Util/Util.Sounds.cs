namespace Vessik.Game;

// Clip names. The empty name plays nothing.
public static partial class Util
{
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

    public static string GetHeroSkillSound(int heroIdx) => heroIdx switch
    {
        1 => "qzt_sfx_skill_werewolf",
        2 => "qzt_sfx_skill_human",
        3 => "qzt_sfx_skill_robot",
        4 => "qzt_sfx_skill_astaroth",
        5 => "qzt_sfx_skill_fragor",
        _ => "",
    };

    public static string GetDeathSoundName(string monName) => monName switch
    {
        "Boss_Sniper" or "Boss_Deina" or "Boss_Mage" or "Boss_Archer" or "Boss_Paladin" => "wvn_vox_death_human_female",
        "Boss_Warlock" or "Boss_DeathHunter" or "Boss_Succubus" or "DeathHunter" or "Boss_SuccubusQueen" => "wvn_vox_death_demon_female",
        "Boss_Voodooist" or "Boss_Knight" or "Spearman" or "Boss_DarkChaplain" or "Boss_Musketeer" or "Guard"
            or "Boss_Assasin" => "wvn_vox_death_human_male",
        "Boss_FrostDragon" or "Boss_Dragon" => "wvn_vox_death_dragon",
        "SkeletoneMini" or "Skeletone" or "Reaper" or "SkeletoneLich" or "Boss_Lich" => "wvn_vox_death_skeleton",
        "Boss_MutantSlime" or "DarkSlimeA" or "DarkSlimeB" or "DarkSlimeC" or "Boss_DarkSlime" => "wvn_vox_death_slime",
        "OrcWarriorGaron" or "Spiker" or "Boss_OrcBomber" or "Boss_OrcBomberKing" or "Boss_Tauren" or "Boss_OrcChampion"
            or "TrollArcher" or "Boss_BeastHunter" or "Boss_Tower" or "Boss_WolfRider" => "wvn_vox_death_orc",
        "Gargoyle" or "Wyvern" or "Boss_Griffin" or "Boss_BeastThunderRider" or "Wolf" => "wvn_vox_death_beast",
        "Boss_Catapult" => "wvn_vox_death_catapult",
        _ => "",
    };
}
