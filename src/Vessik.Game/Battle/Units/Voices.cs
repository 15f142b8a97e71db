namespace Vessik.Game;

/// <summary>The cries that a unit gives at its death. A unit's build names its own; one that names none dies silently.</summary>
public static class Voices
{
    public const string HumanMale = "wvn_vox_death_human_male";
    public const string HumanFemale = "wvn_vox_death_human_female";
    public const string DemonFemale = "wvn_vox_death_demon_female";
    public const string Orc = "wvn_vox_death_orc";
    public const string Beast = "wvn_vox_death_beast";
    public const string Dragon = "wvn_vox_death_dragon";
    public const string Skeleton = "wvn_vox_death_skeleton";
    public const string Slime = "wvn_vox_death_slime";
    public const string Catapult = "wvn_vox_death_catapult";
}
