namespace Vessik.Game;

public sealed partial class ZvBattle
{
    /// <summary>Above this level, waves give no experience outside the infinite mode.</summary>
    public const int LevelCap = 12;

    private const float WavesPerExpPoint = 5;
    private const float BaseWaveExp = 3;

    /// <summary>What each level needs, level 1 first.</summary>
    public readonly List<int> _expList = [];

    public int _myExp;
    public int _lv = 1;

    /// <summary>The skipped wave whose experience was granted last, after an infinite run's jump.</summary>
    public int _infiStageNoTemp = NoWave;

    /// <summary>The extra offer for an ad has been made before the coming wave.</summary>
    public bool _isAdsView;

    private bool IsCatchingUp => _infiStageNoTemp != NoWave;

    private bool IsBeyondExpTable => Mode != eBattleMode.InfiStage && _lv > _expList.Count;

    private bool IsAdOfferWave => _stageNo > WavesPerBoss && _stageNo % WavesPerBoss == 1;

    public void InitSettingExp()
    {
        _expList.Clear();
        _expList.AddRange(Tables.HeroExp.Select(row => Mode == eBattleMode.DailyStage ? row.dailyexp : row.exp));
    }

    /// <summary>Grants one wave's experience. True when that opened an offer, for which the next wave must wait.</summary>
    public bool GetExp()
    {
        if (IsBeyondExpTable)
        {
            return false;
        }

        _myExp += (int)((IsCatchingUp ? _infiStageNoTemp : Wave) / WavesPerExpPoint + BaseWaveExp);
        return CheckLevel();
    }

    /// <summary>Raises at most one level. True when an offer was opened.</summary>
    public bool CheckLevel()
    {
        if (IsBeyondExpTable)
        {
            return false;
        }

        if (_myExp >= GetNeedExp())
        {
            _myExp -= GetNeedExp();
            _lv++;
            ShowSkill(isGoblin: false, null, addSKill: false);
            return true;
        }

        if (Mode == eBattleMode.InfiStage || !IsAdOfferWave)
        {
            return false;
        }

        ShowAdOffer();
        return true;
    }

    public int GetNeedExp()
    {
        if (Mode != eBattleMode.InfiStage)
        {
            return _lv <= _expList.Count ? _expList[_lv - 1] : 0;
        }

        var curve = Tables.InfiHeroExp[0];
        return (int)Math.Round(Math.Pow(_lv, curve.Value2) * (1 / curve.Value1) + _lv + curve.Value3);
    }

    /// <summary>Grants the experience of the skipped waves, stopping at each offer; its pick leads back here.</summary>
    public void InfiContinueLevelUp()
    {
        while (_infiStageNoTemp < _infiStageNo)
        {
            Hud.RefreshExp();
            _infiStageNoTemp++;
            if (GetExp())
            {
                return;
            }
        }

        _infiStageNoTemp = NoWave;
        CreateEnemy();
        Hud.RefreshExp();
        DrawNextGimmick();
        SaveBattleContinueData();
    }

    private void ShowAdOffer()
    {
        _isAdsView = true;
        Hud.ShowAdsSkill();
    }
}
