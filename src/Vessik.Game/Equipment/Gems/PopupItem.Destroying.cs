/*
 * Lets the player pick gems on the board and trade them for powder. TogglePick keeps the list of
 * picks, and RefreshDestroyGemBtnUI works out their worth anew after each change. The plain button
 * passes that worth to DestroyPicked, the ad button twice as much once the reward is received.
 * DestroyPicked credits the powder first and removes the gems when the save request answers.
 */
namespace Vessik.Game;

// Picking gems and grinding them to powder.
public sealed partial class PopupItem
{
    private const int AdFactor = 2;

    private readonly List<CellSlot> _selectDestroyGemList = [];

    /// <summary>The powder that the picked gems are worth.</summary>
    private int _destroygemRateSum;

    private bool CanDestroyWithAd => !IsTutorial && _destroygemRateSum > 0;

    public void ResetSelectGems()
    {
        // The cells must lose their marks before the list is cleared, as the list is the only
        // record of which ones to unmark.
        _selectDestroyGemList.ForEach(cell => cell._uiItem.Deselect());
        _selectDestroyGemList.Clear();
        RefreshDestroyGemBtnUI();
    }

    public void OnClickDestroyGems()
    {
        if (_destroygemRateSum == 0)
            return;

        if (IsTutorial)
            _tutorial?.OffHand();
        DestroyPicked(_destroygemRateSum);
    }

    public void OnClicAdskDestroyGems()
    {
        if (CanDestroyWithAd)
            AdManager.Instance.ShowRewardedAd((result, _, _) => OnAdEnded(result), "22. Destroy Gems");
    }

    /// <summary>
    /// Lowers the busy overlay for each outcome. A result other than Failed or Received ends here,
    /// with no message and no powder.
    /// </summary>
    private void OnAdEnded(RewardedAdResult result)
    {
        CvsLoading.instance.SetActive(false);
        if (result == RewardedAdResult.Failed)
            Toast.Show("Ad_load_fail");
        else if (result == RewardedAdResult.Received)
            GetAds2xGems();
    }

    private void GetAds2xGems()
    {
        // Asked again because the picks may have been dropped while the ad ran, which leaves a sum
        // of 0 and nothing to trade.
        if (CanDestroyWithAd)
            DestroyPicked(_destroygemRateSum * AdFactor);
    }

    /// <summary>
    /// The amount is passed in, because resetting the picks sets _destroygemRateSum back to 0
    /// before the reward popup needs it. Gems worth 50 give 50, or 100 after an ad.
    /// </summary>
    private void DestroyPicked(int powder)
    {
        // Noted now: a tab that is still sliding away drops the picks before the answer comes.
        var picked = _selectDestroyGemList.ToList();
        // Marks the board as changed, so that leaving it before the answer still counts as
        // something to save.
        _gemDestroy = true;
        ZvData.instance.AddPowder(powder, true, ePowderSynk.GemBreak, true);
        CvsLoading.instance.SetActive(true);
        ZvNetwork.instance.ReqSaveCurrency(false, _ =>
        {
            picked.ForEach(cell => cell._uiItem.RemoveItem());
            // Follows the removal, since it also recounts the gems on the board.
            ResetSelectGems();
            HasAbleToCombineGem();
            PopupReward.instance?.InitPowder(powder);
            CvsLoading.instance.SetActive(false);

            // At once, or quitting on this tab would keep both the powder and the gems.
            ZvSaveProtocol.instance.SaveGem();
        });
    }

    private void TogglePick(CellSlot cell)
    {
        if (cell._uiItem.SelectGem())
        {
            _selectDestroyGemList.Add(cell);
            cell._uiItem.GameObject.Punch(LandingScale);
            _goGemDestroyFitFx?.Replay();
            // The lesson's step is done when a second gem has been picked, not at the first.
            if (_selectDestroyGemList.Count > 1 && _tutorial is { isDestroyTutorial: true })
                _tutorial.OnCompleteDestroyGem();
        }
        else
        {
            _selectDestroyGemList.Remove(cell);
        }

        RefreshDestroyGemBtnUI();
    }

    private void RefreshDestroyGemBtnUI()
    {
        RefreshGemEmptyUI();
        // Summed afresh instead of adjusted, so the worth can't drift from the list; an empty list
        // gives 0 and greys both buttons.
        _destroygemRateSum = _selectDestroyGemList.Sum(cell => PieceRules.GemPrice(cell.Gem._rate));
        txtDestroyGemCnt?.Text = ZvLocalized.Count(_destroygemRateSum);
        if (_imgDestroyBtn != null && _imgAdsDestroyBtn != null)
            _imgDestroyBtn.IsGrey = _imgAdsDestroyBtn.IsGrey = _destroygemRateSum == 0;
    }
}
