namespace Vessik.Game;

/// <summary>
/// Stages, waves and seasons with their numbers. Each language puts the number where it reads naturally ("Stage 3", "第 3 關",
/// "3-й сезон"), so a number is never glued before or after a bare word.
/// </summary>
public sealed partial class ZvLocalized
{
    public string StageText(int stage) => Format("CvsBattle_StageNo", stage);

    /// <param name="wave">A number, or a number already dressed in colour.</param>
    public string WaveText(object wave) => Format("CvsBattle_WaveNo", wave);

    public string StageAndWaveText(int stage, int wave) => Format("CvsBattle_StageWave", stage, wave);

    /// <param name="best">A number, or a number already dressed in colour.</param>
    public string BestWaveText(object best) => Format("CvsLobby_BestWave", best);

    /// <param name="grade">A number, or a number already dressed in colour.</param>
    public string BossGradeText(object grade) => Format("CvsBattle_BossGrade", grade);

    public string SeasonText(int season) => Format("SeasonPass_Season", season);

    /// <summary>A caption before its value, with the colon that the language uses.</summary>
    public string LabelText(string caption) => Format("Common_Label", caption);
}
