namespace Vessik.Playtest;

/// <summary>A real battle whose wave is held open, with a hero who can take any beating and does next to no harm.</summary>
public sealed partial class StagedFight : IDisposable
{
    private const int HeroHp = 5_000_000;
    private const float SettleSeconds = 9;

    /// <summary>Loot, and the mood of a boss wave, which lasts as long as the wave.</summary>
    private static readonly string[] HarmlessLeftovers = ["DropCurrency", "DamageText", "BossGloom", "BossEmbers"];

    private readonly UnitEntity _waveHolder = new GameObject("WaveHolder").Add<UnitEntity>();
    private readonly HashSet<GameObject> _scenery;

    /// <param name="beforeWave">Runs at the first offer, before the wave is called in.</param>
    public StagedFight(int stage, int wave, int seed = 1, Action<Scenario>? beforeWave = null)
    {
        Game = Scenario.AtFirstOffer(new BattleSetup { Stage = stage, Wave = wave, Seed = seed });
        _scenery = [.. Scene.Roots.SelectMany(Tree)];
        beforeWave?.Invoke(Game);
        Game.Click("Skip").UntilWave();
        Game.Battle._enemyList.Add(_waveHolder);
        (Game.Hero._maxHp, Game.Hero._damage) = (HeroHp, 1);
        Game.Hero._hp = Game.Hero.GetMaxHp();
    }

    public Scenario Game { get; }

    /// <summary>The hit points that the hero has lost.</summary>
    public long Harm { get; private set; }

    public List<UnitEntity> Enemies => Game.Battle._enemyList.FindAll(enemy => enemy != _waveHolder);

    /// <summary>An empty arena in a wave of plain monsters.</summary>
    public static StagedFight Empty()
    {
        var fight = new StagedFight(stage: 1, wave: 1);
        fight.Game.Wait(3);
        fight.KillAll();
        return fight;
    }

    public UnitEnemy Spawn(string monster, float x, int hp = 100_000, int damage = 100) =>
        Game.Battle.SpawnMonster(VessikSpecData.Instance.GetSpecStageMonster(monster)!, new EnemyStats(hp, damage), x)!;

    /// <summary>The hit points that the hero loses in the coming seconds.</summary>
    public long HarmWithin(float seconds)
    {
        var before = Harm;
        Step((int)(seconds * World.StepsPerSecond));
        return Harm - before;
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            // Some blows take a share of his maximum, which no stock of hit points outlasts.
            if (!Game.Hero.IsDeath() && Game.Hero._hp < HeroHp / 2)
                Game.Hero._hp = HeroHp;
            var before = Game.Hero._hp;
            Game.Step();
            Harm += Math.Max(0, before - Game.Hero._hp);
        }
    }

    /// <summary>Takes a share of a unit's maximum, through its real intake.</summary>
    public void Wound(UnitEntity enemy, float share)
    {
        if (enemy.Exists() && !enemy.IsDeath())
            enemy.BeHit(new HitInfo { _unitEntity = Game.Hero, _damage = Math.Max(1, (int)(enemy._maxHp * share)), _dontText = true });
    }

    public void KillAll() => Game.Until(() =>
    {
        Enemies.ForEach(enemy => Wound(enemy, 1));
        return Enemies.Count == 0;
    }, seconds: 40, "every enemy to die and leave");

    /// <summary>Lets everything run out, and names what is still in the arena then.</summary>
    public List<string> Leftovers()
    {
        Game.Wait(SettleSeconds);
        KillAll();
        return [.. Scene.Roots.SelectMany(Strays).Select(stray => stray.Name).Distinct().Except(HarmlessLeftovers)];
    }

    /// <summary>Lets the wave end.</summary>
    public void Release() => Game.Do(() => Game.Battle.RemoveEnemy(_waveHolder));

    public void Dispose() => Game.Dispose();

    private static IEnumerable<GameObject> Tree(GameObject node) => node.Children.SelectMany(Tree).Prepend(node).Where(_ => node.IsActive);

    private IEnumerable<GameObject> Strays(GameObject node) =>
        !node.IsActive || node.Rect != null || node.Get<UnitHero>() != null || node.Get<Backdrop>() != null ? []
        : _scenery.Contains(node) ? node.Children.SelectMany(Strays)
        : [node];
}
