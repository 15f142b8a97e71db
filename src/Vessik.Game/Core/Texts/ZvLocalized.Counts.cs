namespace Vessik.Game;

/// <summary>
/// Stages and waves with their numbers, where each language puts the number where it reads naturally ("Stage 3", "第 3 關").
/// The screens that compose such a caption from a bare word and its number do that themselves.
/// </summary>
public sealed partial class ZvLocalized
{
    public string StageText(int stage) => Format("CvsBattle_StageNo", stage);

    public string WaveText(int wave) => Format("CvsBattle_WaveNo", wave);

    /// <param name="best">A number, or a number already dressed in colour.</param>
    public string BestWaveText(object best) => Format("CvsLobby_BestWave", best);
}
