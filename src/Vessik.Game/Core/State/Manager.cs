namespace Vessik.Game;

/// <summary>The flags that outlive a scene, and the battle's tuning. Only the start scene holds it: a second one would replace it.</summary>
public sealed partial class Manager : Component
{
    /// <summary>The value of <see cref="_heroTestMode"/> in normal play.</summary>
    public const int NoHeroTrial = -1;

    /// <summary>A mail waits in the box.</summary>
    public bool _postNoti;

    /// <summary>This battle raised a best wave.</summary>
    public bool _isNewBestScore;

    public bool _isNewUser;
    public bool _isNewStage1Clear;
    public bool _isNewStage2Clear;
    public bool _isNewStage3Clear;
    public bool _isTutorial;
    public bool _isTutorialComeBackEquip;

    /// <summary>This is the player's first battle.</summary>
    public bool _isFirstPlayUser;

    /// <summary>The lobby returns to the daily dungeon's tab.</summary>
    public bool _isDailyTab;

    /// <summary>The damage numbers on screen.</summary>
    public int _damageFontCnt;

    // The infinite run: the best wave before it began, and what it has earned so far.
    public int _infiBestWaveTemp;
    public int _infiFirstBossKillJewelCnt;
    public int _infiWaveClearPwdCnt;

    /// <summary>The hero being tried out. A trial gives no rewards, makes no progress and saves nothing.</summary>
    public int _heroTestMode = NoHeroTrial;

    // Development switches. -1 leaves the table's value in force.
    public bool _testAds;
    public bool _testSummonType;
    public float _testHeroSkillCool = -1;
    public float _testAdWolfDuration = -1;
    public float _testAdsEnemyPos = 0.4f;
    public string _testAdsEnemyName = "Skeletone";
    public int _testAdsEnemyCnt = 15;
    public int _testAdsEnemyHp = 100;
    public int _testAdsEnemyMoveSpd = 2;
    public int _testSkillIdx = 28;

    /// <summary>The android's least chance to dodge a marked attacker, per mille.</summary>
    public int _macinaDodgePer = 700;

    // The demon: his slam's damage factor, and what his passive adds (per mille, then fractions).
    public float _astarothDamagePer = 4;
    public int _astarothCriticalPer = 150;
    public float _astarothAtkPer = 0.2f;
    public float _astarothHealPer = 0.03f;

    public float _fragorDamagePer = 4;

    // The werewolf throws nothing, so each shot skill adds a term to his damage factor instead.
    public float _lupusMoveSpeed = 1;
    public int _lupusDefense = 100;
    public float _lupusAd = 1;
    public float _lupusEnhanceProjectileAdLv1 = 0.3f;
    public float _lupusEnhanceProjectileAdLv2 = 0.6f;
    public float _lupusMultiAd = 0.5f;
    public float _lupusMultiAdLv2 = 1;
    public float _lupusBackAd = 0.25f;
    public float _lupusGuidAd = 0.25f;
    public float _lupusDoubleAd = 1;
    public float _lupusSpearAd = 0.25f;

    public static Manager instance { get => field.OrNull()!; private set; }

    public bool IsHeroTrial => _heroTestMode != NoHeroTrial;

    public static Manager Template() => new GameObject(nameof(Manager)).Add<Manager>();

    protected override void OnCreated()
    {
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
    }
}
