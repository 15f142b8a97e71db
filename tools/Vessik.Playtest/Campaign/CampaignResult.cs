namespace Vessik.Playtest;

/// <summary>One campaign's result, as the verb's last line writes it.</summary>
internal sealed class CampaignResult
{
    public int seed;

    /// <summary>For each stage, the battles fought on it, the winning one included; 0 where it was not cleared.</summary>
    public int[] battlesToClear = [];

    /// <summary>For each stage, the game seconds of its winning battle.</summary>
    public int[] clearSeconds = [];

    public int firstBattleWave;
    public int errors;
}
