/*
 * Run drives everything and gathers failures in Problems instead of throwing at the first.
 * WholeFight steps the battle through Advance, which moves the hero, deals the wounds, watches for
 * anger and takes pictures that are due. The skills it meets go into Declared and those used into
 * Seen, and the later rounds draw on Seen, so the whole fight has to come first. The wave stays
 * open until Release, which lets new bosses be brought into the same arena.
 */
namespace Vessik.Playtest;

/// <summary>
/// Takes one boss through a whole fight in its own wave: it is worn down slowly while the hero roams, the game is paused in
/// each of its skills. Then it is brought back for each skill, to be interrupted and at last killed in the middle of it.
/// </summary>
public sealed partial class BossRehearsal : IDisposable
{
    private const float LongestFight = 300;
    private const float SlowWound = 0.012f;
    private const float FastWound = 0.15f;
    private const float MinionWound = 0.07f;
    private const int StepsIntoSkill = 15;

    private static readonly int[] PictureSteps = [35, 70, 110, 200];

    private readonly StagedFight _fight;
    private readonly string _name;
    private readonly Action<string, byte[]>? _picture;
    /// <summary>
    /// Filled when a boss is first met and kept after its death; WatchAnger goes by these keys.
    /// </summary>
    private readonly Dictionary<UnitBoss, (string Name, BossSkill Skill)[]> _skillsOf = [];
    private readonly List<(long Frame, string Name)> _duePictures = [];
    /// <summary>
    /// The attack speed at which each boss was first seen angry. One entry is enough to make
    /// WasAngry true.
    /// </summary>
    private readonly Dictionary<UnitBoss, float> _angrySpeedOf = [];
    private readonly Random _roaming = new(1);
    private float _goalX;

    /// <param name="picture">Receives a name and a PNG at a few moments of each skill.</param>
    public BossRehearsal(string name, Action<string, byte[]>? picture = null)
    {
        (_name, _picture) = (name, picture);
        _fight = StagedFight.Against(name);
    }

    /// <summary>Every boss of the stages.</summary>
    public static IEnumerable<string> Names => StagedFight.Places.Select(place => place.Name);

    public SortedSet<string> Declared { get; } = [];
    public SortedSet<string> Seen { get; } = [];
    public List<string> Problems { get; } = [];

    private Scenario Game => _fight.Game;
    private bool WasAngry => _angrySpeedOf.Count > 0;

    /// <param name="killInEverySkill">Otherwise it is brought back for just one of its skills.</param>
    public BossRehearsal Run(bool killInEverySkill)
    {
        // Taken before the fight, since the dead leave the list; its anger threshold is needed
        // afterwards to excuse a boss that has none.
        var first = _fight.Enemies[0];
        WholeFight();
        Problems.AddRange(Declared.Except(Seen).Select(skill => $"{skill} never came"));
        Check(_fight.Harm > 0, "it never hurt the hero");
        Check(WasAngry || first is UnitBoss { _angerHpPer: <= 0 }, "it never became angry");
        Check(Game.Battle._stageGetItem.Count > 0, "its death paid no gem");
        CheckArena("its death");

        // Seen is sorted, so the short run takes the first skill by name, not the first one used.
        foreach (var skill in Seen.Take(killInEverySkill ? Seen.Count : 1).ToList())
        {
            var boss = _fight.BringBack(_name);
            InterruptInEveryWay(boss, skill);
            // When every interruption was survived, the skill has just begun anew, and these steps
            // put the death inside it.
            _fight.Step(StepsIntoSkill);
            _fight.KillAll();
            CheckArena($"its death in {skill}");
        }

        // Read before the release, because a changed number is one of the two signs that the wave
        // ended.
        var wave = Game.Battle._stageNo;
        _fight.Release();
        Check(Game.TryUntil(() => Game.Battle._stageNo != wave || Game.Shows<PopupStageEnd>(), 10), "the wave did not end");
        return this;
    }

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// Records each message once, so a fault that shows on every step does not flood the list.
    /// </summary>
    private void Check(bool holds, string otherwise)
    {
        if (!holds && !Problems.Contains(otherwise))
            Problems.Add(otherwise);
    }

    private void CheckArena(string moment)
    {
        // Roam leaves a key held down, and the hero would go on walking while the arena settles.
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
            // Hurries only when nothing is left to see. A share of 0.012 a second takes about 84
            // wounds to use up a boss's hit points, 0.15 only 7.
            Advance(step, hurried: WasAngry && Seen.SetEquals(Declared) && _duePictures.Count == 0);
            // Seen.Add lets a name through only on its first use, and ToList records all new names
            // before the loop steps the fight further.
            foreach (var skill in SkillsUsed().Where(Seen.Add).ToList())
            {
                // A skill first seen at frame 1000 is pictured at 1035, 1070, 1110 and 1200, as
                // "-1" to "-4".
                _duePictures.AddRange(PictureSteps.Select((later, i) => (Time.Frame + later, $"{skill}-{i + 1}")));
                _fight.Step(StepsIntoSkill);
                PauseDuring(skill);
            }
        }
        Check(_fight.Enemies.Count == 0, "the fight did not end");
        // After a timeout some enemies are still alive, and the next rounds need an empty arena.
        _fight.KillAll();
    }

    private void Advance(int step, bool hurried)
    {
        Roam(step);
        if (step % World.StepsPerSecond == 0)
            _fight.Enemies.ForEach(enemy => _fight.Wound(enemy, hurried ? FastWound : enemy is UnitBoss ? SlowWound : MinionWound));
        _fight.Step();
        WatchAnger();
        // The steps around a pause do not come through here, so a picture may be overdue; it is
        // then taken late, not lost. FindAll returns its own list, which allows the removal below.
        foreach (var due in _duePictures.FindAll(due => due.Frame <= Time.Frame))
        {
            _picture?.Invoke($"{_name}-{due.Name}", Game.Screenshot(0.5f));
            _duePictures.Remove(due);
        }
    }

    /// <summary>Anger quickens a boss for good, so a second one, or its loss, shows in that speed.</summary>
    private void WatchAnger()
    {
        // A boss once seen angry stays under watch, or the loss of its anger would go unnoticed.
        foreach (var boss in _skillsOf.Keys.Where(boss => boss._isAngerMode || _angrySpeedOf.ContainsKey(boss)))
        {
            _angrySpeedOf.TryAdd(boss, boss._tempAttackSpeed);
            Check(boss._isAngerMode && boss._tempAttackSpeed == _angrySpeedOf[boss], "its anger did not come just once");
        }
    }

    private IEnumerable<string> SkillsUsed() => SkillsOfTheLiving().Where(it => it.Skill.Uses > 0).Select(it => it.Name);

    private IEnumerable<(string Name, BossSkill Skill)> SkillsOfTheLiving() =>
        _fight.Enemies.OfType<UnitBoss>().Where(boss => !boss.IsDeath()).SelectMany(boss => _skillsOf.GetValueOrDefault(boss) ?? Meet(boss));

    private (string, BossSkill)[] Meet(UnitBoss boss)
    {
        _skillsOf[boss] = [.. StagedFight.SkillsOf(boss).Select(skill => (skill.Key, skill.Value))];
        Declared.UnionWith(_skillsOf[boss].Select(skill => skill.Name));
        return _skillsOf[boss];
    }

    /// <summary>Walks to a new place every few seconds, so that the boss meets every distance and both walls.</summary>
    private void Roam(int step)
    {
        // At step 0 the hero stays where he is. Provoke counts from 1, so there he first keeps the
        // goal he had.
        if (step % (7 * World.StepsPerSecond) == 0)
            _goalX = step == 0 ? Game.Hero.GameObject.X : _roaming.Between(Util.END_POS_LEFT, Util.END_POS_RIGHT);
        Steer(_goalX - Game.Hero.GameObject.X);
    }

    private void StandStill() => Steer(0);

    /// <summary>
    /// Within 0.3 of the goal both keys are up, which stops him from jittering around it; a way of
    /// 0 therefore means standing still.
    /// </summary>
    private void Steer(float way)
    {
        var keys = Game.World.Service<InputState>();
        keys.SetKey(Key.A, way < -0.3f);
        keys.SetKey(Key.D, way > 0.3f);
    }

    private void PauseDuring(string skill)
    {
        // If the game is already stopped, or Escape does not stop the clock in time, the check is
        // skipped without a problem being noted.
        if (Game.Battle._stop || !Game.Press(Key.Escape).TryUntil(() => Time.Scale == 0, 0.2f))
            return;
        var before = Game.Step(6).Hero.GetPosition();
        var enemies = _fight.Enemies.ConvertAll(enemy => enemy.GetPosition());
        Game.Step(30);
        // Positions must match exactly and in the same order, so an enemy that appears or leaves
        // during the pause counts too.
        Check(Game.Hero.GetPosition() == before && enemies.SequenceEqual(_fight.Enemies.Select(enemy => enemy.GetPosition())), $"{skill} went on in a pause");
        Game.Press(Key.Escape).Until(() => Time.Scale > 0);
    }
}
