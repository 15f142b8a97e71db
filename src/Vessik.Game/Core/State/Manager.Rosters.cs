namespace Vessik.Game;

public sealed partial class Manager
{
    // The bosses of waves 10, 20, 30, 40 and 50. A name is the boss's resource path and its table key.
    public List<string> _bossStage1 = ["Boss_DeathHunter", "Boss_DarkSlime", "Boss_Dragon", "Boss_Succubus", "Boss_Assasin"];
    public List<string> _bossStage2 = ["Boss_Archer", "Boss_Knight", "Boss_Musketeer", "Boss_Deina", "Boss_Paladin"];
    public List<string> _bossStage3 = ["Boss_Tauren", "Boss_OrcBomber", "Boss_BeastHunter", "Boss_Tower", "Boss_OrcChampion"];
    public List<string> _bossStage4 = ["Boss_Catapult", "Boss_Voodooist", "Boss_Sniper", "Boss_Mage", "Boss_Griffin"];
    public List<string> _bossStage5 = ["Boss_WolfRider", "Boss_Randolf", "Boss_OrcBomberKing", "Boss_BeastThunderRider", "Boss_FrostDragon"];
    public List<string> _bossStage6 = ["Boss_DarkChaplain", "Boss_Warlock", "Boss_MutantSlime", "Boss_Lich", "Boss_SuccubusQueen"];
    public List<string> _bossStage7 = ["Boss_SkulKnight", "Boss_MagmaGolem", "Boss_Basilisk", "Boss_Demonlord", "Boss_AdultDragonRed"];

    // A name is the monster's pool and its table key. The infinite mode draws on stages 1 to 4.
    public List<string> _enemyStage1 = ["Skeletone", "SkeletoneMini", "DarkSlimeB", "DeathHunter"];
    public List<string> _enemyStage2 = ["Guard", "Spearman", "Wolf", "DeathHunter"];
    public List<string> _enemyStage3 = ["OrcWarrior", "TrollArcher", "Spiker", "Wolf"];
    public List<string> _enemyStage4 = ["Guard", "Spearman", "Gargoyle", "TrollArcher", "Reaper"];
    public List<string> _enemyStage5 = ["OrcWarrior", "BeastHunter", "Wolf", "Wyvern"];
    public List<string> _enemyStage6 = ["Skeletone", "Reaper", "DarkSlimeA", "DeathHunter", "Gargoyle"];
    public List<string> _enemyStage7 = ["Gargoyle", "Wyvern", "Spiker", "Reaper", "BeastHunter"];
    public List<string> _enemyDailyStage = ["Skeletone", "Guard", "OrcWarrior", "TrollArcher", "DarkSlimeB"];

    /// <summary>The bosses of a stage from 1 to 7.</summary>
    public List<string> BossesOf(int stage) =>
        new[] { _bossStage1, _bossStage2, _bossStage3, _bossStage4, _bossStage5, _bossStage6, _bossStage7 }[stage - 1];

    /// <summary>The monsters of a stage from 1 to 7.</summary>
    public List<string> EnemiesOf(int stage) =>
        new[] { _enemyStage1, _enemyStage2, _enemyStage3, _enemyStage4, _enemyStage5, _enemyStage6, _enemyStage7 }[stage - 1];
}
