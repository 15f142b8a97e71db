namespace Vessik.Game;

/// <summary>The kind of battle that is chosen.</summary>
public enum eBattleMode
{
    None = 0,
    Stage1 = 1,
    Stage2 = 2,
    Stage3 = 3,
    Stage4 = 4,
    Stage5 = 5,
    Stage6 = 6,
    Stage7 = 7,
    InfiStage = 99,
    BossMode = 100,
    DailyStage = 200,
}
