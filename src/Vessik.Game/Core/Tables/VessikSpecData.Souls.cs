/*
 * Prices souls as material. SoulExpDataLoad must run on an instance before GetSoulExp can price
 * grades 1 to 4, because the running totals it reads start empty, also after a new document. Level
 * 1 is the first position in the totals as in SoulLvBalance.
 */
namespace Vessik.Game;

public sealed partial class VessikSpecData
{
    // A soul's total experience up to each level, by grade.
    private readonly List<int> _commonExp = [];
    private readonly List<int> _rareExp = [];
    private readonly List<int> _epicExp = [];
    private readonly List<int> _legendExp = [];

    public SoulBalance? GetSoulSpecData(eSoulUnit soulType) => SoulBalance.Find(row => row.soulType == soulType.ToString());

    public SoulLvBalance GetSoulLvBalance(int level) => SoulLvBalance[level - 1];

    /// <summary>Sums the experience tables. Once for each document.</summary>
    public void SoulExpDataLoad()
    {
        int common = 0, rare = 0, epic = 0, legend = 0;
        foreach (var row in SoulLvBalance)
        {
            // Adds the total including this row: steps of 0, 10 and 20 store 0, 10 and 30, so a
            // level 3 soul counts 30 here.
            _commonExp.Add(common += row.commonExp);
            _rareExp.Add(rare += row.rareExp);
            _epicExp.Add(epic += row.epicExp);
            _legendExp.Add(legend += row.legendExp);
        }
    }

    /// <summary>What a soul is worth as material.</summary>
    public int GetSoulExp(int level, int grade, int exp) => grade switch
    {
        1 => exp + Balance.CommonSoulExp + _commonExp[level - 1],
        2 => exp + Balance.rareSoulExp + _rareExp[level - 1],
        3 => exp + Balance.epicSoulExp + _epicExp[level - 1],
        4 => exp + Balance.legendSoulExp + _legendExp[level - 1],
        _ => 0,
    };
}
