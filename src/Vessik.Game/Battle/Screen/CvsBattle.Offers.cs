namespace Vessik.Game;

// The cards of an offer, and the ads that buy a fresh one.
public sealed partial class CvsBattle
{
    private const string RerollPlacement = "7. Skill Reroll";

    /// <summary>The offer being opened was paid for with an ad, and cannot be rerolled.</summary>
    private bool _isAdReward;

    private static bool IsAdFree => Account._adsFree == 1;

    public void ShowSkill(bool isGoblin, List<int> skillList, bool addSKill)
    {
        ZwSound.instance?.PlaySingleEff("qzt_sfx_ingame_popup_skill");
        OffSkill();
        OpenOffer(isGoblin ? "Offer_Goblin" : Battle._lv == 1 ? "Offer_First" : Battle._isAdsView ? "Offer_Bonus" : "Offer_LevelUp");
        _goGoblin.SetActive(isGoblin);

        // Of a boss battle's run of offers, only the first can be rerolled.
        var canReroll = !isGoblin && !_isAdReward && (Mode != eBattleMode.BossMode || Battle._getSkillList.Count == 0);
        ShowAdButton(_skillReroll, canReroll, RerollPlacement);
        ShowAdButton(_goGoblinAdLock, isGoblin && addSKill && !IsAdFree, "4.GoblinAddSkill");
        for (var i = 0; i < skillList.Count; i++)
        {
            _showSkillBtn[i].Init(skillList[i], isGoblin);
        }
    }

    /// <summary>The skills on the cards in use.</summary>
    public List<int> GetSKillIdx() => [.. _showSkillBtn.Select(card => card.GetSKillIdx()).Where(skill => skill != UiSkillBtn.NoSkill)];

    /// <summary>The extra offer after a boss: cards for an ad.</summary>
    public void ShowAdsSkill()
    {
        OpenOffer("Offer_Bonus");
        _goAdSkillLock.SetActive(true);
    }

    public void OffSkill()
    {
        foreach (var card in _showSkillBtn)
        {
            card.ClearSkill();
        }

        _goGoblin.SetActive(false);
        _goLevelUp.SetActive(false);
        _goGoblinAdLock.SetActive(false);
    }

    /// <summary>Takes the cards away with everything around them.</summary>
    public void CloseOffer()
    {
        OffSkill();
        _goSkillBlind.SetActive(false);
        _skillReroll.SetActive(false);
        _goAdSkillLock.SetActive(false);
    }

    /// <summary>On to the wave without a pick.</summary>
    public void OnClickCancel()
    {
        CloseOffer();
        Battle.ClearPendingOffer();
        Battle.CreateEnemy();
    }

    public void OnClickAdsCancel() => OnClickCancel();

    public void OnClickAdsSkill() => AdManager.Instance.ShowRewardedAd(OnAdRewardCallback, "21. Skill Add");

    /// <summary>The reroll, which is free for an account without ads.</summary>
    public void OnClickStartAds()
    {
        if (IsAdFree)
        {
            SkillRewardAd();
        }
        else
        {
            WaitForAd(RerollPlacement);
        }
    }

    public void OnClickGoblinAds() => WaitForAd("4.Goblin Add Skill");

    public void OnClickShowAdsSkill() => WaitForAd("1.First Skill");

    public void OnAdRewardCallback(RewardedAdResult result, string rewardItemType, double amount)
    {
        ShowBusy(false);
        if (result == RewardedAdResult.Failed)
        {
            ZvRes.instance.ShowSimpleAleart(Text("Ad_load_fail"));
        }
        else if (result == RewardedAdResult.Received && _goSkillBlind.ActiveSelf)
        {
            // An ad that pays only after the offer was closed must not open another over the running wave.
            _goAdSkillLock.SetActive(false);
            SkillRewardAd();
        }
    }

    public void SkillRewardAd()
    {
        _isAdReward = true;
        Battle.ShowSkill(isGoblin: false, null, addSKill: false);
        _isAdReward = false;
    }

    private static void ShowAdButton(GameObject button, bool isShown, string placement)
    {
        button.SetActive(isShown);
        if (isShown && !IsAdFree)
        {
            AppEventManager.Instance.AFEventAdRvPrompt(placement, "skill", 1, "");
        }
    }

    private void OpenOffer(string titleKey)
    {
        _txtOfferTitle.Text = Text(titleKey);
        _goSkillBlind.SetActive(true);
        _goLevelUp.SetActive(false).SetActive(true);
    }

    /// <summary>An ad that is closed early never calls back, so the overlay also goes by itself.</summary>
    private void WaitForAd(string placement)
    {
        CvsLoading.instance.ShowAtMost(Util.REWARD_AD_TIMEOUT);
        AdManager.Instance.ShowRewardedAd(OnAdRewardCallback, placement);
    }
}
