using System.Reflection;

namespace Vessik.Playtest;

/// <summary>
/// Takes one boss through a whole fight in its own wave: it is worn down slowly while the hero roams, the game is paused in
/// each of its skills and the hero dies in one. Then it is brought back once for each skill, to be killed in the middle of it.
/// </summary>
public sealed class BossRehearsal : IDisposable
{
    private const float LongestFight = 300;
    private const float SlowWound = 0.012f;
    private const float FastWound = 0.15f;
    private const float MinionWound = 0.07f;
    private const int StepsIntoSkill = 15;

    private static readonly int[] PictureSteps = [35, 70, 110];

    private readonly StagedFight _fight;
    private readonly string _name;
    private readonly Action<string, byte[]>? _picture;
    private readonly Dictionary<UnitBoss, (string Name, BossSkill Skill)[]> _skillsOf = [];
    private readonly List<(long Frame, string Name)> _duePictures = [];
    private readonly Random _roaming = new(1);
    private bool _wasAngry;
    private bool _hasDied;
    private float _goalX;

    /// <param name="picture">Receives a name and a PNG at a few moments of each skill.</param>
    public BossRehearsal(string name, Action<string, byte[]>? picture = null)
    {
        (_name, _picture) = (name, picture);
        var (stage, wave) = Places.Single(place => place.Name == name).At;
        _fight = new StagedFight(stage, wave);
    }

    /// <summary>Every boss of the stages.</summary>
    public static IEnumerable<string> Names => Places.Select(place => place.Name);

    public SortedSet<string> Declared { get; } = [];
    public SortedSet<string> Seen { get; } = [];
    public List<string> Problems { get; } = [];

    private static IEnumerable<(string Name, (int Stage, int Wave) At)> Places =>
        from stage in Enumerable.Range(1, 7)
        from boss in new Manager().BossesOf(stage).Index()
        select (boss.Item, (stage, ZvBattle.WavesPerBoss * (boss.Index + 1)));

    private Scenario Game => _fight.Game;

    /// <param name="killInEverySkill">Otherwise it is brought back for just one of its skills.</param>
    public BossRehearsal Run(bool killInEverySkill)
    {
        var first = _fight.Enemies[0];
        var (row, stats) = (VessikSpecData.Instance.GetSpecStageMonster(_name)!, new EnemyStats(first._maxHp, first._damage));
        WholeFight();
        Problems.AddRange(Declared.Except(Seen).Select(skill => $"{skill} never came"));
        Check(_fight.Harm > 0, "it never hurt the hero");
        Check(_wasAngry || first is UnitBoss { _angerHpPer: <= 0 }, "it never became angry");
        Check(Game.Battle._stageGetItem.Count > 0, "its death paid no gem");
        CheckArena("its death");

        foreach (var skill in Seen.Take(killInEverySkill ? Seen.Count : 1).ToList())
        {
            Game.Do(() => Game.Battle.SpawnBoss(row, stats)).UntilWave();
            KillDuring(skill);
            CheckArena($"its death in {skill}");
        }

        var wave = Game.Battle._stageNo;
        _fight.Release();
        Check(Game.TryUntil(() => Game.Battle._stageNo != wave || Game.Shows<PopupStageEnd>(), 10), "the wave did not end");
        return this;
    }

    public void Dispose() => _fight.Dispose();

    private static IEnumerable<FieldInfo> SkillFields(Type? type) => type == null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(field => field.FieldType == typeof(BossSkill))
        .Concat(SkillFields(type.BaseType));

    private void Check(bool holds, string otherwise)
    {
        if (!holds)
            Problems.Add(otherwise);
    }

    private void CheckArena(string moment)
    {
        StandStill();
        var leftovers = _fight.Leftovers();
        Check(leftovers.Count == 0, $"{moment} left behind {string.Join(", ", leftovers)}");
        Check(Game.Hero is { _garonTowerMoveLock: false, _isMoveStop: false } && Game.Hero.GetState() != eState.Stun, $"{moment} left the hero held");
    }

    private void WholeFight()
    {
        _duePictures.Add((Time.Frame + 1, "entrance"));
        for (var step = 0; _fight.Enemies.Count > 0 && step < LongestFight * World.StepsPerSecond; step++)
        {
            Advance(step, hurried: _wasAngry && Seen.SetEquals(Declared) && _duePictures.Count == 0);
            foreach (var skill in SkillsUsed().Where(Seen.Add).ToList())
            {
                _duePictures.AddRange(PictureSteps.Select((later, i) => (Time.Frame + later, $"{skill}-{i + 1}")));
                _fight.Step(StepsIntoSkill);
                PauseDuring(skill);
            }
            if (Seen.Count > 0 && SkillsOfTheLiving().Any(it => it.Skill.IsRunning || it.Skill.Count < 0.2f) && _duePictures.Count == 0)
                DieOnce();
        }
        Check(_fight.Enemies.Count == 0, "the fight did not end");
        _fight.KillAll();
    }

    private void KillDuring(string skill)
    {
        for (var step = 0; _fight.Enemies.Count > 0 && step < LongestFight * World.StepsPerSecond && !SkillsUsed().Contains(skill); step++)
            Advance(step, hurried: false);
        _fight.Step(StepsIntoSkill);
        _fight.KillAll();
    }

    private void Advance(int step, bool hurried)
    {
        Roam(step);
        if (step % World.StepsPerSecond == 0)
            _fight.Enemies.ForEach(enemy => _fight.Wound(enemy, hurried ? FastWound : enemy is UnitBoss ? SlowWound : MinionWound));
        _fight.Step();
        _wasAngry |= _skillsOf.Keys.Any(boss => boss._isAngerMode);
        foreach (var due in _duePictures.FindAll(due => due.Frame <= Time.Frame))
        {
            _picture?.Invoke($"{_name}-{due.Name}", Game.Screenshot(0.5f));
            _duePictures.Remove(due);
        }
    }

    private IEnumerable<string> SkillsUsed() => SkillsOfTheLiving().Where(it => it.Skill.Uses > 0).Select(it => it.Name);

    private IEnumerable<(string Name, BossSkill Skill)> SkillsOfTheLiving() =>
        _fight.Enemies.OfType<UnitBoss>().Where(boss => !boss.IsDeath()).SelectMany(boss => _skillsOf.GetValueOrDefault(boss) ?? Meet(boss));

    private (string, BossSkill)[] Meet(UnitBoss boss)
    {
        _skillsOf[boss] = [.. SkillFields(boss.GetType()).Select(field => (field.Name.Trim('_'), (BossSkill)field.GetValue(boss)!))];
        Declared.UnionWith(_skillsOf[boss].Select(skill => skill.Name));
        return _skillsOf[boss];
    }

    /// <summary>Walks to a new place every few seconds, so that the boss meets every distance and both walls.</summary>
    private void Roam(int step)
    {
        if (step % (7 * World.StepsPerSecond) == 0)
            _goalX = step == 0 ? Game.Hero.GameObject.X : _roaming.Between(Util.END_POS_LEFT, Util.END_POS_RIGHT);
        Steer(_goalX - Game.Hero.GameObject.X);
    }

    private void StandStill() => Steer(0);

    private void Steer(float way)
    {
        var keys = Game.World.Service<InputState>();
        keys.SetKey(Key.A, way < -0.3f);
        keys.SetKey(Key.D, way > 0.3f);
    }

    private void PauseDuring(string skill)
    {
        if (Game.Battle._stop || !Game.Press(Key.Escape).TryUntil(() => Time.Scale == 0, 0.2f))
            return;
        var before = Game.Step(6).Hero.GetPosition();
        var enemies = _fight.Enemies.ConvertAll(enemy => enemy.GetPosition());
        Game.Step(30);
        Check(Game.Hero.GetPosition() == before && enemies.SequenceEqual(_fight.Enemies.Select(enemy => enemy.GetPosition())), $"{skill} went on in a pause");
        Game.Press(Key.Escape).Until(() => Time.Scale > 0);
    }

    private void DieOnce()
    {
        if (_hasDied || Game.Battle._stop)
            return;
        _hasDied = true;
        Game.Hero._hp = 1;
        Game.KillHero().Until<PopupContinue>().Wait(0.5f).Click("PopupContinue_Revive").WatchAd().Until(() => !Game.Hero.IsDeath() && Time.Scale > 0);
    }
}
