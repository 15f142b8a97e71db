namespace Vessik.Game;

/// <summary>
/// The running battle: its hero, its live enemies and its counters. It lasts for one load of the scene. The class's other
/// files lie with their subjects: waves, spawning, skill cards, gimmicks, pickups and the snapshot.
/// </summary>
public sealed partial class ZvBattle : Component
{
    /// <summary>The value of a wave counter that the mode does not use.</summary>
    public const int NoWave = -1;

    private const float AimRange = 9;
    private const float RevivalInvulnerability = 3;
    private const float BloodFxScale = 0.4f;

    /// <summary>A wave is cleared when this is empty.</summary>
    public readonly List<UnitEntity> _enemyList = [];

    /// <summary>The standing decoys.</summary>
    public readonly List<UnitEntity> _scarecrow = [];

    /// <summary>The selected one of <see cref="_myUnits"/>, and its shadow.</summary>
    public UnitHero _myUnit = null!;
    public Skeleton _copyRig = null!;

    /// <summary>The demon's volleys since his passive last fired.</summary>
    public int _soulAttackCnt;

    /// <summary>Halted for a boss's entrance, or for good.</summary>
    public bool _stop;
    public bool _isGameStarted;

    /// <summary>The gems won in this battle.</summary>
    public List<Item> _stageGetItem = [];

    /// <summary>Null in the modes that have no stage row.</summary>
    public SpecStage? _specStage = new();
    public SpecDailyStage? _specDailyStage;

    // Bound by the scene.
    public PopupContinue _popupContinue = null!;

    public static ZvBattle instance { get => field.OrNull()!; set; }

    private static eBattleMode Mode => BattleTables.Mode;

    private static VessikSpecData Tables => VessikSpecData.Instance;

    private static CvsBattle Hud => CvsBattle.instance;

    public static bool IsHardMode() => instance.Exists() && !BattleTables.IsTryOut && Mode switch
    {
        eBattleMode.InfiStage => true,
        >= eBattleMode.Stage1 and <= eBattleMode.Stage7 => ZvData.instance.StageDiff(ZvData.instance._selectStage) != 0,
        _ => false,
    };

    public bool IsGameStarted() => _isGameStarted;

    public void SetGameStarted(bool started)
    {
        if (started)
        {
            RefershDailyBossList();
            InitSettingExp();
            _myUnit.StartGame();
            _specStage = ZvData.instance.GetStageInfo();
        }

        _isGameStarted = started;
    }

    /// <summary>Makes the selected hero, or the one being tried out, the battle's.</summary>
    public void SetHeroSetting()
    {
        for (var i = 0; i < _myUnits.Length; i++)
        {
            _myUnits[i].GameObject.SetActive(false);
            _copyRigList[i].GameObject.SetActive(false);
        }

        var index = Util.GetHeroTypeIdx();
        (_myUnit, _copyRig) = (_myUnits[index], _copyRigList[index]);
        _camFollower.RefreshHeroTarget();

        // The arena is off while the lobby shows, and the lobby reads the hero's stats all the same.
        _myUnit.GameObject.SetActive(true).CreateWhileInactive();
        ZvData.instance.SetItemData();
    }

    /// <param name="dailyStageIdx">The position of the dungeon's row, from 1.</param>
    public void SetDailyStageIndex(int dailyStageIdx)
    {
        ZvData.instance._selectStage = ZvData.DailyDungeonStage;
        _continueSaveData._dailyStageIndex = dailyStageIdx;
        _specDailyStage = Tables.GetDailyStageData(dailyStageIdx);
    }

    /// <summary>The living enemy nearest to the hero, if one is close enough to aim at.</summary>
    public UnitEntity? GetNearTarget()
    {
        var (nearest, best) = ((UnitEntity?)null, AimRange);
        foreach (var enemy in _enemyList)
        {
            if (enemy._unitType == eUnitType.Projectile || enemy.IsDeath())
            {
                continue;
            }

            var distance = Vector2.Distance(enemy.GetPosition(), _myUnit.GetPosition());
            if (distance < best)
            {
                (nearest, best) = (enemy, distance);
            }
        }

        return nearest;
    }

    public int GetRangeCnt() => _enemyList.Count(enemy => enemy._attackType == RangedAttack);

    /// <summary>The heal for a kill, if that card was picked.</summary>
    public void Blood()
    {
        if (_bloodLv > 0)
        {
            _myUnit.Heal(0, BattleTables.Card(eSkill.Blood).value1, BloodFxScale, 0, BattleFx.Heal);
        }
    }

    /// <param name="healPer">A fraction of the hero's maximum.</param>
    public void FullHp(float healPer, int addHeal) => _myUnit.Heal(0, healPer, 1, addHeal, BattleFx.Heal);

    public void Resurrection()
    {
        _myUnit._hp = _myUnit._maxHp;
        _myUnit.RefreshHp();
        _myUnit.SetInvi(RevivalInvulnerability, fx: true);
    }

    protected override void OnCreated()
    {
        _txtGetCurrency?.Text = "0";
        instance = this;
        SkillRateSum();
        InfiMonsterSetting();
    }

    protected override void OnFirstFrame()
    {
        _stageGetItem.Clear();
        InitSettingExp();
        RefershDailyBossList();
    }

    protected override void Update()
    {
        UpdateAroundBuffSkill();
        UpdateRandomObjTimer();
    }

    /// <summary>Whatever the battle schedules ends silently with its scene.</summary>
    private Tween After(float seconds, Action action) => Tween.After(seconds, action).Targeting(this);
}
