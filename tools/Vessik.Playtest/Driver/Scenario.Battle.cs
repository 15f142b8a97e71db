namespace Vessik.Playtest;

public sealed partial class Scenario
{
    public ZvBattle Battle => ZvBattle.instance;

    public UnitHero Hero => Battle._myUnit;

    /// <summary>The skills of the cards on screen.</summary>
    public List<int> Offer => CvsBattle.instance.GetSKillIdx();

    /// <summary>A stage battle whose first offer was skipped, with the enemies of a wave just arrived.</summary>
    public static Scenario InBattle(int stage = 1, int wave = 1, int seed = 1, HeroKind hero = HeroKind.Assassin) =>
        InBattle(new BattleSetup { Stage = stage, Wave = wave, Seed = seed, Hero = hero });

    public static Scenario InBattle(BattleSetup setup) => ClosedOnFailure(AtFirstOffer(setup), game => game.Click("Skip").UntilWave());

    /// <summary>Prepares an account, starts a battle from its lobby, and waits for the first cards.</summary>
    public static Scenario AtFirstOffer(BattleSetup setup) =>
        ClosedOnFailure(InLobby(setup.Options, setup.ClearedStages), game => game.StartBattle(setup).UntilOffer());

    /// <summary>Makes the selection that the lobby's screens would make, and starts the battle as their buttons do.</summary>
    public Scenario StartBattle(BattleSetup setup) => Do(() =>
    {
        var data = ZvData.instance;
        switch (setup.Mode)
        {
            case BattleKind.Daily:
                Battle._stageNo = setup.Wave;
                CvsBattle.instance.OnClickDailyStageTest(VessikSpecData.Instance.GetDailyStageData(setup.Dungeon, 0)!.Index);
                return;
            case BattleKind.Infinite:
                (data._selectStage, Battle._infiStageNo) = (ZvData.InfiniteStage, setup.Wave);
                break;
            case BattleKind.Boss:
                (data._bossMode, Battle._stageNo) = (setup.BossGrade, ZvBattle.LastStageWave + ZvBattle.WavesPerBoss * setup.BossGrade);
                break;
            default:
                (data._selectStage, Battle._stageNo) = (setup.Stage - 1, setup.Wave);
                data.StageDiff(setup.Stage - 1) = setup.IsHard ? 1 : 0;
                break;
        }

        CvsNewLobby.instance!.OnClickBattle();
    });

    /// <summary>Waits for cards, and for them to be dealt.</summary>
    public Scenario UntilOffer() => Until(() => Offer.Count > 0).Wait(0.45f);

    /// <summary>Waits for a wave's enemies, and for the end of a boss's entrance.</summary>
    public Scenario UntilWave() => Until(() => Battle._enemyList.Count > 0 && !Battle._stop, seconds: 15);

    /// <param name="place">From 0, left to right.</param>
    public Scenario PickCard(int place = 0) => Click(CvsBattle.instance._showSkillBtn[place]);

    /// <summary>Strikes down every enemy until the wave is gone, and waits for the battle to notice.</summary>
    public Scenario ClearWave() => Until(() =>
    {
        StrikeEnemies();
        return Battle._enemyList.Count == 0;
    }, seconds: 30, "the wave to be gone").Wait(0.2f);

    /// <summary>Deals every enemy on the field a deadly blow.</summary>
    public void StrikeEnemies()
    {
        foreach (var enemy in Battle._enemyList.FindAll(enemy => !enemy.IsDeath()))
        {
            enemy.BeHit(new HitInfo { _unitEntity = Hero, _damage = enemy._hp, _dontText = true });
        }
    }

    /// <summary>Deals the hero a deadly blow as soon as one can land.</summary>
    public Scenario KillHero() => Until(() => Hero.IsDeath() || Hero.BeHit(new HitInfo { _perDamage = 100, _isCCSkill = true }));

    private static Scenario ClosedOnFailure(Scenario game, Func<Scenario, Scenario> drive)
    {
        try
        {
            return drive(game);
        }
        catch
        {
            game.Close();
            throw;
        }
    }
}
