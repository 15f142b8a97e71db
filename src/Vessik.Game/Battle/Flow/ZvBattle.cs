namespace Vessik.Game;

// PENDING(#5)
public sealed partial class ZvBattle : Component
{
    public static ZvBattle instance { get => field.OrNull()!; set; }

    public UnitHero _myUnit = null!;

    public List<SpecSkill> _showSkillList = [];

    public int _skillRateSum;

    public int _infiStageNo, _selectSkillIdx;

    public readonly List<UnitEntity> _enemyList = [];
    public readonly List<UnitEntity> _scarecrow = [];
    public int _spearLv, _multiLv, _guideProjectileLv, _loopProjectileLv, _fireDotLv, _freezingLv, _poisonLv, _backAttackLv, _doubleAttackLv;
    public int _deathBoomLv, _dashAttackLv, _killLv, _slowLv, _enhanceProjectileLv, _berserkerLv, _copyLv, _aroundThunder, _aroundFire, _wheelLv;
    public int _soulAttackCnt;
    public int _stageNo = 1;
    public bool _stop;
    public SpecDailyStage? _specDailyStage;

    public SpecStage? _specStage;
    public readonly List<Item> _stageGetItem = [];

    public void UpdateSlimeHpBar() { }

    public void UpdateSlimeHpBar2() { }

    public void Blood() { }

    public void CreateDropEqItem(bool isBoss, GameObject at) { }

    public void CreateDailyScroll(bool isBoss, GameObject at, bool heroEnhanceStone) { }

    public static bool IsHardMode() => false;

    public UnitEntity? GetNearTarget() => _enemyList.Find(enemy => !enemy.IsDeath());

    public void PushEnemy(UnitEntity entity) => _enemyList.Add(entity);

    public void RemoveEnemy(UnitEntity entity) => _enemyList.Remove(entity);

    public void FullHp(float healPer, int addHeal) { }

    public void SetSlimeHpBar(UnitEntity entity) { }

    public void SetSlimeHpBar2(UnitEntity entity) { }

    public List<DropEqItemData> GetDropEqItemData() => [];

    public bool _isGameStarted;

    public bool _isBattleContinue;

    protected override void OnCreated() => instance = this;

    public int _infiStartWave;

    public int _infiStageNoTemp;

    public int _protectLv;

    public List<string> _infiBossList = [];

    public List<string> _infiMonsterList = [];

    public List<int> _getSkillList = [];

    public List<DropScrollItem> _stageGetScroll = [];

    public Label _txtGetCurrency = null!;

    public void Resurrection()
    {
    }

    public void SetSkill(eSkill skill)
    {
    }

    public void LoadBattleContinueData(bool dataOnly)
    {
    }

    // PENDING(#5)
    public void SetHeroSetting()
    {
    }

    public void SetDailyStageIndex(int index)
    {
    }

    public void SetDailyStageBgIndex(int index)
    {
    }
}
