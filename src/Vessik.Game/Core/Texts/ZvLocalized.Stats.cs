using System.Globalization;

namespace Vessik.Game;

public sealed partial class ZvLocalized
{
    private const string StatValueFormat = "<color=#89FF00>{0}</color>";

    /// <summary>The display line of an option row.</summary>
    public string GetStatsText(SpecItemOption option) => GetStatsText(
        option.optionIndex,
        option.targetType,
        option.value1.ToString("0.##", CultureInfo.InvariantCulture),
        option.value2.ToString("0.##", CultureInfo.InvariantCulture));

    /// <summary>The display line of an option. The values are numbers written as "0.##"; one that is "0" is left out.</summary>
    public string GetStatsText(int optionIdx, string? target, string value1, string value2)
    {
        if (optionIdx == 0)
            return "";

        var parts = new List<string>(3);
        if (!string.IsNullOrEmpty(target))
            parts.Add(GetText("eqInfo_target_" + target));
        if (value1 != "0")
            parts.Add(StatValue(optionIdx, value1, whole: optionIdx is 1 or 4 or 29, perMille: optionIdx is 10 or 30));
        if (value2 != "0")
            parts.Add(StatValue(optionIdx, value2, whole: false, perMille: optionIdx is 10 or 12 or 30));
        return parts.Count == 0 ? "" : Format("Eq_Stats" + optionIdx, [.. parts]);
    }

    /// <param name="perMille">
    /// The value counts in tenths of a percent. Option 12's first value is the opening's length in seconds, which is written as
    /// it stands; only its chance is per mille.
    /// </param>
    private static string StatValue(int optionIdx, string value, bool whole, bool perMille)
    {
        var number = float.Parse(value, CultureInfo.InvariantCulture);
        if (perMille)
            number *= 0.1f;

        // Below 1 a value is a fraction and shows as a percentage; only the base attack speed is a plain small number.
        var isFraction = number < 1 && optionIdx != EquipmentStats.BaseAttackSpeedOption;
        var shown = isFraction ? number * 100 : whole ? (int)number : number;
        // A value that nothing changed keeps its own text; a changed one is written with up to seven significant digits. Neither
        // groups its thousands, and both take the language's decimal mark.
        var text = isFraction || whole || perMille
            ? Plain(shown, "G7")
            : value.Replace(".", Separators.NumberDecimalSeparator, StringComparison.Ordinal);
        return string.Format(StatValueFormat, text);
    }
}
