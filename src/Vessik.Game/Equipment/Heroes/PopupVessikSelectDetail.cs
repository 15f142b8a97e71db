/*
 * Shows one hero's stats, price and skill bonuses, and raises the hero's level through the server.
 * SetData stores the hero and the price of the next level, then redraws the dialog from the
 * account and the balance tables; the click handlers rely on what it stored, so it has to run
 * first. Both level-up buttons lead to RequestLevelUp, whose answer calls SetData again so that
 * the new level replaces the old one on screen. After that it tells the equipment screen, the menu
 * badge and the listeners of RefreshData.
 */
namespace Vessik.Game;

/// <summary>Raises an owned hero's level, for hero stones and powder or, the first times, for an ad.</summary>
public sealed partial class PopupVessikSelectDetail : UICommon
{
    /// <summary>
    /// The highest level from which an ad still pays: a hero at level 2 has the ad button, one at
    /// level 3 does not.
    /// </summary>
    private const int LastFreeLevel = 2;
    private const float PulseScale = 1.35f;
    private const float PulseSeconds = 0.2f;

    /// <summary>Raised after every level-up. The hero dialog listens while it is open.</summary>
    public static Action? RefreshData;

    /// <summary>
    /// Counts from 1, while the balance table, the figure and the skill texts count from 0, hence
    /// the "- 1" at those calls.
    /// </summary>
    private int characterIdx;

    /// <summary>The price of the next level; null at the last.</summary>
    private SpecHeroEnhance? specNextHeroData;

    private static UserData Account => UserData.Instance;
    private int Level => HeroRoster.LevelOf(characterIdx);

    public void SetData(int idx)
    {
        var tables = VessikSpecData.Instance;
        var hero = tables.GetHeroBalance(idx - 1);
        // Must be set before Level is read below, because Level looks the hero up by this field.
        characterIdx = idx;
        // Price rows are keyed by the level to be reached: a hero at level 4 pays by row 5.
        specNextHeroData = tables.GetHeroEnhanceData(Level + 1);

        textTitle.Text = HeroLook.NameOf(hero);
        textLevel.Text = $"Lv {Level}/{tables.GetHeroEnhanceMaxLevel()}";
        ShowGrowth(hero.atk, textCurrentAtk, textNextAtk);
        ShowGrowth(hero.hp, textCurrentHp, textNextHp);
        ShowCost();
        ShowSkillDesc();
        sgCharacter.Show(idx - 1);
    }

    public void OnClickLevelUp()
    {
        if (specNextHeroData is not { } price)
            return;

        // Stones are checked first, so a player short of both stones and powder gets the message
        // and is not sent to the shop.
        if (Account._cStone < price.StoneCost)
        {
            Toast.Show("Char_Not_stone");
        }
        else if (Account._powder >= price.GPCost)
        {
            RequestLevelUp(eRewardAdType.None);
        }
        else
        {
            CvsMainMenu.GotoPowderShop();
            ZvPopup.Hide(ePopupType.HeroInfo);
            ZvPopup.Hide(ePopupType.HeroInfoDetail);
        }
    }

    public void OnClickAdsLevelUp()
    {
        if (Level <= LastFreeLevel)
            Checkout.WatchAd("16. CharacterLevelUp", OnCallBackCharacterLevelUp);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        goLevelUpEffect.SetActive(false);
    }

    private static void Pulse(GameObject text)
    {
        // Ends a pulse still running on this label, so that two quick level-ups do not drive its
        // scale at once. Targeting below is what lets Kill find it.
        Tween.Kill(text);
        Tween.Sequence().Then(text.TweenScale(PulseScale, PulseSeconds)).Then(text.TweenScale(1, PulseSeconds)).Targeting(text);
    }

    private void OnCallBackCharacterLevelUp() => RequestLevelUp(eRewardAdType.Ad);

    private void RequestLevelUp(eRewardAdType payment)
    {
        // Kept for the log: 500 before and 420 in the answer are logged as -80.
        var powderBefore = Account._powder;
        goLevelUpEffect.SetActive(false);
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqCharacterSetUpgrade(characterIdx, (int)payment, _ =>
        {
            CvsLoading.instance.SetActive(false);
            goLevelUpEffect.SetActive(true);
            // Redraws before the pulses start, so the labels grow with the new numbers on them.
            SetData(characterIdx);
            Pulse(textCurrentAtk);
            Pulse(textCurrentHp);
            CvsMainMenu.UpdateEqNoti();
            ZvEquipment.instance.RefreshHeroStats();
            RefreshData?.Invoke();
            // A level paid by an ad stops here, without the currency refresh and the powder log.
            if (payment == eRewardAdType.Ad)
                return;

            ZvData.instance.RefreshCurrencyUI();
            ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(powderBefore, Account._powder - powderBefore, ePowderSynk.HeroLevelUp);
        });
    }

    private void ShowGrowth(int baseValue, Label current, Label next)
    {
        current.Text = $"{Util.GetCalcularStat(baseValue, Level)}";
        next.Text = specNextHeroData == null ? "-" : $"{Util.GetCalcularStat(baseValue, Level + 1)}";
    }

    private void ShowCost()
    {
        // At the last level nothing more is needed: "n/0", in red like a shortfall.
        var (currentStone, needStone) = (Account._cStone, specNextHeroData?.StoneCost ?? 0);
        textStone.Text = $"{ZvLocalized.instance.GetText("Char_levelup_stone")} : {currentStone}/{needStone}";
        textStone.Color = currentStone >= needStone && needStone != 0 ? Color.White : Theme.Bad;
        goFreeAdsLevelUpBtn.SetActive(Level <= LastFreeLevel);
        goUpgradeBtn.SetActive(specNextHeroData != null);
        if (specNextHeroData != null)
            textPowderCost.ShowPrice(specNextHeroData.GPCost, Account._powder, "x");
    }

    private void ShowSkillDesc()
    {
        var texts = ZvEquipment.instance.GetHeroStatsText(characterIdx - 1);
        foreach (var (i, bonus) in listAddSkillDesc.Index())
        {
            bonus.Text.Text = texts.ElementAtOrDefault(i) ?? "";
            // A bonus counts from its own level on: one of level 10 is muted and locked at 9,
            // green and checked at 10.
            bonus.Text.Color = Level < bonus.Level ? Theme.Muted : Theme.Good;
            bonus.Lock.SetActive(Level < bonus.Level);
            bonus.Check.SetActive(Level >= bonus.Level);
        }
    }
}
