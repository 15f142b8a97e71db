/*
 * Holds the steps that the login bonus and the welcome back gift have in common. A dialog passes
 * its claim methods to Buttons and sends the doubled one through AfterAd. Once the server has
 * agreed, it uses Report for the statistics and ShowNewBalances to bring the screen up to date.
 */
namespace Vessik.Game;

/// <summary>What the two bonus dialogs share: the server grants, plainly or doubled after an ad.</summary>
internal static class BonusClaim
{
    public static LayoutGroup Buttons(Action claim, Action claimDouble) => Ui.Row(24,
        Ui.AdButton(Tone.Blue, "Bonus_Double", claimDouble, 270, 78),
        Ui.Button(Tone.Green, "CvsStageRwd_receive", claim, 270, 78));

    public static void AfterAd(string placement, Action<eRewardAdType> claim) => BusyAd.Show(placement, result =>
    {
        // The claim is made only for an ad that paid its reward; any other result shows a message
        // and grants nothing.
        if (result == RewardedAdResult.Received)
            claim(eRewardAdType.Ad);
        else
            Toast.Show("Ad_load_fail");
    });

    /// <summary>Reports an amount that the account holds already.</summary>
    public static void Report(ePostItemType type, int count, eTokenSynk jewels, ePowderSynk powder, eEnergySynk energy)
    {
        var (account, events) = (Singleton<UserData>.Instance, ZvAppEvent.instance);
        // The balance before the grant is worked out backwards: with 500 jewels now and 100
        // granted, it reports 400 and 100. Called before the account is updated, it would be
        // wrong. Other item types are not reported.
        if (type == ePostItemType.Jewel)
            events?.CURRENCY_SINK_MAGIC_TOKEN(account._token - count, count, jewels, "");
        else if (type == ePostItemType.Powd)
            events?.CURRENCY_SINK_GEM_POWDER(account._powder - count, count, powder);
        else if (type == ePostItemType.Energy)
            events?.CURRENCY_SINK_ENERGY(account._energy - count, count, energy);
    }

    public static void ShowNewBalances()
    {
        // Lifts the loading screen that the dialogs put up before their request.
        CvsLoading.instance.SetActive(false);
        ZvData.instance.RefreshCurrencyUI();
        ZvData.instance.RefreshEnergyState();
    }
}
