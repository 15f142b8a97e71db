using System.Diagnostics;

namespace Vessik.Playtest;

/// <summary>
/// The heaviest battle that a player sees: the last boss of the last stage with a crowd of that stage's monsters, against a
/// hero who has every skill that changes his shots. The hero cannot fall and a fallen monster is replaced, so it holds for as
/// long as it is measured.
/// </summary>
internal sealed class BusyScene : IDisposable
{
    public const int Crowd = 40;
    private const int Stage = 7;
    private const int MonsterHp = 50_000_000;
    private const int MonsterDamage = 10;

    /// <summary>Those that change how many shots fly, where and how, and what they do on a hit; each as often as it can be picked.</summary>
    private static readonly eSkill[] ShotSkills =
    [
        eSkill.Multi, eSkill.Spear, eSkill.Shadow, eSkill.LoopProjectile, eSkill.GuideShot, eSkill.DoubleShot, eSkill.BackShot,
        eSkill.EnhanceProjectile, eSkill.FireDot, eSkill.PoisonDot, eSkill.Freeze,
    ];

    private readonly StagedFight _fight;
    private readonly List<string> _roster;
    private int _next;

    /// <param name="draws">Whether each step builds its draw list, as in the window; only what is drawn costs its share then.</param>
    public BusyScene(bool draws = true)
    {
        var wave = ZvBattle.WavesPerBoss * new Manager().BossesOf(Stage).Count;
        _fight = new StagedFight(Stage, wave, beforeWave: game =>
        {
            game.Draws = draws;
            game.LongestStepMs = 0;
        });
        _roster = Manager.instance.EnemiesOf(Stage);
        foreach (var skill in ShotSkills)
        {
            for (var level = 0; level < Math.Max(1, VessikSpecData.Instance.GetSpecSkill(skill)!.maxLv); level++)
                Battle.SetSkill((int)skill);
        }

        // Each kind of monster appears for the first time here, one to a step as a wave brings them.
        var longest = Game.LongestStepMs;
        while (Monsters < Crowd)
            longest = Math.Max(longest, SpawnTimed());
        WorstFirstAppearanceMs = longest;
    }

    public Scenario Game => _fight.Game;
    public ZvBattle Battle => Game.Battle;
    public World World => Game.World;

    /// <summary>The longest step from the call of the boss's wave until the whole crowd had come, the spawning included.</summary>
    public double WorstFirstAppearanceMs { get; }

    public int Monsters => _fight.Enemies.Count(enemy => enemy is not UnitBoss);
    public int Bosses => _fight.Enemies.Count(enemy => enemy is UnitBoss);

    /// <summary>One step with its draw list, and nothing of the driver's around it but the hero's top-up of hit points.</summary>
    public void Step()
    {
        if (!Game.Hero.IsDeath() && Game.Hero._hp < Game.Hero._maxHp / 2)
            Game.Hero._hp = Game.Hero._maxHp;
        World.Step(draw: true);
    }

    /// <summary>Brings the crowd to this size; a monster that fell is replaced.</summary>
    public BusyScene Fill(int monsters)
    {
        while (Monsters < monsters)
            Spawn();
        return this;
    }

    public void Dispose() => _fight.Dispose();

    private double SpawnTimed()
    {
        var start = Stopwatch.GetTimestamp();
        Spawn();
        Game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Spawn()
    {
        var row = VessikSpecData.Instance.GetSpecStageMonster(_roster[_next++ % _roster.Count])!;
        Battle.SpawnMonster(row, new EnemyStats(MonsterHp, MonsterDamage));
    }
}
