/*
 * Holds a best wave per stage, normal and hard, in separate fields, and maps a stage index from 0
 * to 6 onto them. Reads go through a list built in stage order and writes through a switch, so
 * both must pair an index with the same field. Another stage needs its two fields, an entry in
 * both lists and both switches, and a higher StageCount.
 */
namespace Vessik.Game;

/// <summary>The best wave of every stage. The operations count stages from 0.</summary>
public sealed class UserStageData
{
    public const int StageCount = 7;

    /// <summary>A stage counts as cleared from this best wave on.</summary>
    public const int ClearWave = 50;

    public int _infiStage;
    public int _bestStage;
    public int _bestStage2;
    public int _bestStage3;
    public int _bestStage4;
    public int _bestStage5;
    public int _bestStage6;
    public int _bestStage7;
    public int _bestStage1Hard;
    public int _bestStage2Hard;
    public int _bestStage3Hard;
    public int _bestStage4Hard;
    public int _bestStage5Hard;
    public int _bestStage6Hard;
    public int _bestStage7Hard;

    /// <summary>
    /// A new list on each call, so changing it leaves the fields alone.
    /// </summary>
    public List<int> GetBestList() => [_bestStage, _bestStage2, _bestStage3, _bestStage4, _bestStage5, _bestStage6, _bestStage7];

    public List<int> GetBestHardList() =>
        [_bestStage1Hard, _bestStage2Hard, _bestStage3Hard, _bestStage4Hard, _bestStage5Hard, _bestStage6Hard, _bestStage7Hard];

    /// <summary>
    /// Stage 2 on hard reads _bestStage3Hard; an index outside 0 to 6 throws.
    /// </summary>
    public int GetBestStage(int stage, bool hard) => (hard ? GetBestHardList() : GetBestList())[stage];

    /// <summary>
    /// Overwrites without comparing, so a lower wave replaces a higher one; an index outside 0 to 6
    /// changes nothing.
    /// </summary>
    public void SetBestStage(int idx, int stage)
    {
        switch (idx)
        {
            case 0: _bestStage = stage; break;
            case 1: _bestStage2 = stage; break;
            case 2: _bestStage3 = stage; break;
            case 3: _bestStage4 = stage; break;
            case 4: _bestStage5 = stage; break;
            case 5: _bestStage6 = stage; break;
            case 6: _bestStage7 = stage; break;
        }
    }

    public void SetBestHardStage(int idx, int stage)
    {
        switch (idx)
        {
            case 0: _bestStage1Hard = stage; break;
            case 1: _bestStage2Hard = stage; break;
            case 2: _bestStage3Hard = stage; break;
            case 3: _bestStage4Hard = stage; break;
            case 4: _bestStage5Hard = stage; break;
            case 5: _bestStage6Hard = stage; break;
            case 6: _bestStage7Hard = stage; break;
        }
    }
}
