namespace Vessik.Game;

// The pool of skill cards, the offers drawn from it, and the pick.
public sealed partial class ZvBattle
{
    private const int OfferSize = 3;
    private const int GoblinOfferSize = 2;
    private const int InfiniteHealRate = 10;
    private const int AttackSpeedFamily = 5;
    private const float PickToastHeight = 120;

    /// <summary>Copies of the table's rows, each counting down its own picks.</summary>
    public readonly List<SpecSkill> _showSkillList = [];
    public int _skillRateSum;

    /// <summary>Every pick in order, and the last one.</summary>
    public List<int> _getSkillList = [];
    public int _selectSkillIdx;

    /// <summary>The offer on the screen, kept for the snapshot.</summary>
    public BattleContinueShowSkillData _battleContinueShowSkillData = new();

    public void SkillRateSum() => _skillRateSum += Tables.SkillData.Sum(card => card.rate);

    /// <summary>Fills the pool. A stage offers only the cards that it has unlocked.</summary>
    public void PushSkills()
    {
        _skillRateSum = 0;
        if (Mode == eBattleMode.InfiStage)
        {
            AddToPool(BattleTables.Card(eSkill.HpHeal), InfiniteHealRate);
        }

        var offersAll = Mode is eBattleMode.InfiStage or eBattleMode.BossMode or eBattleMode.DailyStage;
        foreach (var row in Tables.SkillData.Where(row => row.rate != 0 && (offersAll || row.stage - 1 <= ZvData.instance._selectStage)))
        {
            AddToPool(row, row.rate);
        }
    }

    /// <summary>One draw, weighted by the cards' rates; 0 from an empty pool.</summary>
    public int GetRandSkill()
    {
        var (drawn, sum) = (Rand.Range(0, _skillRateSum), 0);
        foreach (var card in _showSkillList)
        {
            sum += card.rate;
            if (drawn <= sum || card == _showSkillList[^1])
            {
                return card.index;
            }
        }

        return 0;
    }

    /// <param name="showSkillList">The cards that are settled already; draws make up the rest.</param>
    /// <param name="addSKill">The goblin brings a third card.</param>
    public void ShowSkill(bool isGoblin, List<int>? showSkillList, bool addSKill)
    {
        // Once cards have been picked, an empty pool is a spent one.
        if (_showSkillList.Count == 0 && _getSkillList.Count == 0)
        {
            PushSkills();
        }

        var cards = showSkillList ?? [];
        FillOffer(cards, isGoblin && !addSKill ? GoblinOfferSize : OfferSize);
        if (Manager.instance._testAds)
        {
            cards = [(int)eSkill.Multi, Manager.instance._testSkillIdx, (int)eSkill.Shadow];
        }

        _battleContinueShowSkillData = new() { isGoblin = isGoblin, showSkillList = cards, addSKill = addSKill };
        Hud.ShowSkill(isGoblin, cards, addSKill);
    }

    public void OnClickSkill(int skillIdx)
    {
        _selectSkillIdx = skillIdx;
        _getSkillList.Add(skillIdx);
        Hud._skillSelectCnt++;
        CountAndApply(skillIdx);
        ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("SkillDesc_" + skillIdx), PickToastHeight);
        ZwSound.instance?.PlaySingleEff("SkillSelect");
        if (_battleContinueShowSkillData.showSkillList is { Count: > 0 } offered)
        {
            ZvAppEvent.instance?.SKILL_SELECT(offered);
        }

        Hud.OffSkill();
        ClearPendingOffer();
        if (Mode == eBattleMode.BossMode && _getSkillList.Count < Util.BOSS_MODE_SKILL_CNT)
        {
            ShowSkill(isGoblin: false, null, addSKill: false);
        }
        else if (IsAdOfferWave && !_isAdsView)
        {
            ShowAdOffer();
        }
        else
        {
            CreateEnemy();
        }

        if (!IsCatchingUp)
        {
            SaveBattleContinueData();
        }
    }

    public void ClearPendingOffer() => _battleContinueShowSkillData.showSkillList = [];

    /// <summary>Takes every saved pick again, which rebuilds the pool's counts, the skill levels and the hero's stats.</summary>
    public void LoadBattleContinueSkill() => _getSkillList.ForEach(CountAndApply);

    /// <summary>The goblin brings a heal and an attack card before every fifth wave.</summary>
    private void ShowGoblinOffer()
    {
        var isQuickness = _showSkillList.Exists(card => card.type == AttackSpeedFamily) && Rand.Range(0, 2) == 0;
        ShowSkill(isGoblin: true, [(int)eSkill.HpHeal, (int)(isQuickness ? eSkill.AttackSpeed1 : eSkill.Attack1)], addSKill: false);
    }

    /// <summary>A pool that has run low gives what it has left, and the heal.</summary>
    private void FillOffer(List<int> cards, int size)
    {
        var left = _showSkillList.Select(card => card.index).Except(cards).ToList();
        if (cards.Count + left.Count <= size)
        {
            cards.AddRange(left.Union([(int)eSkill.HpHeal]).Except(cards).Take(size - cards.Count).ToList());
            return;
        }

        while (cards.Count < size)
        {
            if (GetRandSkill() is var drawn && !cards.Contains(drawn))
            {
                cards.Add(drawn);
            }
        }
    }

    private void AddToPool(SpecSkill row, int rate)
    {
        var card = new SpecSkill();
        card.CopyData(row);
        card.rate = rate;
        _showSkillList.Add(card);
        _skillRateSum += rate;
    }

    /// <summary>The goblin may bring a card that has left the pool; it is applied all the same.</summary>
    private void CountAndApply(int skillIdx)
    {
        if (skillIdx != (int)eSkill.HpHeal)
        {
            _showSkillList.Find(card => card.index == skillIdx)?.CountingSelect(remove: true);
        }

        SetSkill(skillIdx);
    }
}
