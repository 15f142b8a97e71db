/*
 * Turns a talent type into the texts, colour and bonus that the wheel, the tip and the result
 * popup share. Levels come from the account data, bonuses per level from the spec data.
 */
namespace Vessik.Game;

/// <summary>How a talent is named, coloured and counted on its screens.</summary>
public static class TalentLook
{
    /// <summary>
    /// A talent missing from the account data counts as level 0.
    /// </summary>
    public static int LevelOf(eTalentType type) => UserData.Instance.TalentData.GetValueOrDefault(type);

    public static string GetConvertName(eTalentType type) => TextOf(type, "");

    public static string GetConvertDec(eTalentType type) => TextOf(type, "Info");

    public static string GetConvertInfo(eTalentType type) => $"{GetConvertDec(type)} {BonusAt(type, LevelOf(type))}";

    public static string GetTalentValueTail(eTalentType type) => type is eTalentType.Agility or eTalentType.Sharpness or eTalentType.Steal ? "%" : "";

    /// <summary>
    /// The bonus grows evenly with the level, and levels below 0 count as 0. Agility at 0.1 a level
    /// gives +0.3% at level 3; G7 drops the float's rounding noise.
    /// </summary>
    public static string BonusAt(eTalentType type, int level) =>
        $"+{ZvLocalized.Plain(VessikSpecData.Instance.GetTalentData(type) * Math.Max(level, 0), "G7")}{GetTalentValueTail(type)}";

    public static Color ColorOf(eTalentType type) => Color.Hex(type switch
    {
        eTalentType.Power => 0xff8a3c,
        eTalentType.Health => 0xff6a9a,
        eTalentType.Agility => 0x3fd8d0,
        eTalentType.Defense => 0x5a9cff,
        eTalentType.Sharpness => 0xb878ff,
        eTalentType.Recovery => 0x6cd84a,
        _ => 0xffcc40,
    });

    /// <summary>
    /// Power looks up TalentPower, or TalentPowerInfo with the suffix. Types outside the range give
    /// an empty text instead of a lookup.
    /// </summary>
    private static string TextOf(eTalentType type, string suffix) =>
        type is >= eTalentType.Power and <= eTalentType.Steal ? ZvLocalized.instance.GetText($"Talent{type}{suffix}") : "";
}
