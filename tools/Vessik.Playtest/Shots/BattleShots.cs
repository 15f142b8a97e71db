/*
 * Stages moments of a battle and photographs each after a set time. Simple shots are a single
 * chain of Scenario steps; BusyWave, BossOnHero, Crowd and Hazard also reach into the battle's own
 * fields to force a situation that play would bring only by chance or after a long time. Scenario
 * steps act on the running game as they are called, so a field must be written at the right point
 * between them. The seconds in each shot choose the frame, and a change to the timing of the game
 * can move them off the moment they are meant to catch.
 */
namespace Vessik.Playtest;

/// <summary>The battle screen: its HUD in each mode, the offers, the boss's entrance and the hazards.</summary>
internal sealed class BattleShots : IShots
{
    /// <summary>
    /// The two cannon shots set up the same hazard and differ only in the wait: 2.5 s catches it
    /// charging, 2.95 s firing.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("battle-busy-wave", BusyWave),
        new("battle-crowd", () => Crowd(stage: 6, wave: 38, crowd: 14, seconds: 2.6f)),
        new("battle-crowd-edges", () => Crowd(stage: 4, wave: 17, crowd: 22, seconds: 1.7f)),
        new("battle-wave-banner", () => Scenario.InBattle()),
        new("battle-cards", () => Scenario.InBattle().ClearWave().UntilOffer().MovePointer(new Vector2(0, 40))),
        new("battle-cards-skill-key", () => Scenario.AtFirstOffer(new() { Hero = HeroKind.Fragor, UnlocksSkill = true }).Press(Key.S).Wait(0.5f)),
        new("battle-cards-goblin", () => Scenario.InBattle(wave: 4).ClearWave().UntilOffer().Wait(1)),
        new("battle-cards-bonus", () => Scenario.AtFirstOffer(new() { Wave = 11 }).PickCard().Wait(2)),
        new("battle-boss-intro", () => Scenario.AtFirstOffer(new() { Wave = 10 }).Click("Skip").Until(() => ZvBattle.instance._stop).Wait(2)),
        new("battle-boss", () => Scenario.InBattle(new BattleSetup { Wave = 10, UnlocksSkill = true }).Wait(3.2f)),
        new("battle-boss-on-hero", BossOnHero),
        new("battle-boss-grade", () => Scenario.InBattle(new BattleSetup { Mode = BattleKind.Boss, BossGrade = 3 }).Wait(1.5f)),
        new("battle-stick", () => Scenario.InBattle(new BattleSetup { Mode = BattleKind.Daily }).Do(UseStick).Wait(2)),
        new("battle-first-play", () => Scenario.InLobby().Do(() => CvsBattle.instance.BeginFirstPlay()).Wait(0.5f)),
        new("battle-first-cards", () => Scenario.InLobby().Do(() => CvsBattle.instance.BeginFirstPlay()).UntilOffer().Wait(0.6f)),
        new("battle-reel", () => Scenario.AtFirstOffer(new() { Mode = BattleKind.Infinite }).Click("Skip").Wait(3.1f)),
        Hazard("black-hole", 0, 1.2f),
        Hazard("cannon-charging", 1, 2.5f),
        Hazard("cannon-firing", 1, 2.95f),
        Hazard("mines", 2, 1.1f),
        Hazard("bombs", 3, 1.7f),
        Hazard("strikes", 4, 1.3f),
    ];

    private static Scenario BusyWave()
    {
        var game = Scenario.InBattle(new BattleSetup { Stage = 3, Wave = 28, UnlocksSkill = true });
        // A skill listed twice is given twice, so Attack2 is taken two times here.
        foreach (var skill in (eSkill[])[eSkill.Multi, eSkill.BackShot, eSkill.FireDot, eSkill.Critical2, eSkill.Attack2, eSkill.Attack2])
        {
            game.Battle.SetSkill((int)skill);
        }

        (game.Battle._lv, game.Battle._myExp) = (7, 13);
        // Level and experience were written straight to the fields, so the bar has to be told to
        // redraw.
        return game.Do(CvsBattle.instance.RefreshExp).Wait(3.3f);
    }

    /// <summary>A large boss come right up to a melee hero, who must stay in sight with his bar.</summary>
    private static Scenario BossOnHero()
    {
        var game = Scenario.InBattle(new BattleSetup { Stage = 7, IsHard = true, Wave = 40, Hero = HeroKind.Astaroth, Gear = GearLevel.Max });
        // First throws if the boss isn't in the enemy list yet, so this relies on wave 40 starting
        // with its boss on the field.
        var boss = game.Battle._enemyList.OfType<UnitBoss>().First();
        // Only the horizontal distance counts: the shot waits until it is under 0.8 units, then
        // 0.3 s more.
        return game.Until(() => MathF.Abs(boss.GameObject.X - game.Hero.GameObject.X) < 0.8f, 20).Wait(0.3f);
    }

    /// <summary>A late wave at its thickest: a strong hero with every card that multiplies his shots, in a crowd of the stage's monsters.</summary>
    private static Scenario Crowd(int stage, int wave, int crowd, float seconds)
    {
        // Stage, wave, number of extra monsters and waiting time come from the caller; the skills
        // and the best gear are the same for each crowd.
        var game = Scenario.InBattle(new BattleSetup { Stage = stage, Wave = wave, Gear = GearLevel.Max, UnlocksSkill = true });
        foreach (var skill in (eSkill[])[eSkill.Multi, eSkill.Multi, eSkill.DoubleShot, eSkill.BackShot, eSkill.Spear, eSkill.FireDot, eSkill.Critical2])
            game.Battle.SetSkill((int)skill);

        var roster = Manager.instance.EnemiesOf(stage);
        // The result of the chain is dropped, since the steps change this same game. The monsters
        // are added only once the wave has begun.
        game.UntilWave().Do(() =>
        {
            // Goes round the stage's roster until the crowd is full: with 5 kinds and 14 monsters
            // the indices run 0 to 4 twice, then 0 to 3. The first figure grows by 730 each time,
            // from 9,000 to 18,490 for the last of 14. An empty roster would fail on the
            // remainder.
            for (var i = 0; i < crowd; i++)
                game.Battle.SpawnMonster(VessikSpecData.Instance.GetSpecStageMonster(roster[i % roster.Count])!, new EnemyStats(9_000 + 730 * i, 20));
        });
        return game.Wait(seconds);
    }

    private static void UseStick()
    {
        // The setting is changed when the battle is already on screen, so the controls must be
        // refreshed to take it up.
        PlayerPrefEx.setInt(CvsBattle.JoystickKey, 1);
        CvsBattle.instance.RefreshControls();
    }

    private static Shot Hazard(string name, int number, float seconds) => new("battle-hazard-" + name, () =>
    {
        var game = Scenario.AtFirstOffer(new() { Mode = BattleKind.Infinite, Wave = 19 });
        // Chosen while the offer is still open, so the number is in place before the wave starts.
        game.Battle._nextRandomObj = number;
        // Once the wave runs, the timer is pushed to its maximum, so the hazard comes due at once
        // and the wait is measured from its appearance.
        return game.Click("Skip").UntilWave().Do(() => game.Battle._objTimer = game.Battle._objMaxTime).Wait(seconds);
    });
}
