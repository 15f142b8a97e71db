/*
 * Shows the account's purchase totals and ad counters as text, and lets a developer raise and save
 * them. Load copies the current history into the fields, the counter buttons change the history
 * itself, and Save writes it out. The fields are only a snapshot, so after a counter button Load
 * has to be pressed again to see the new number.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>The account's purchase totals and ad counters.</summary>
public sealed class GSHistoryView : Component
{
    private const float ParkingX = 982;

    /// <summary>
    /// Filled through out parameters while Template builds the panel, which is why null! is enough
    /// here.
    /// </summary>
    private TextField _createdField = null!;
    private TextField _payCountField = null!;
    private TextField _payPriceField = null!;
    private TextField _bannerField = null!;
    private TextField _interstitialField = null!;
    private TextField _rewardedField = null!;
    private TextField _multipleField = null!;

    private static UserHistoryData History => UserHistoryData.Instance;

    /// <summary>
    /// The counter buttons take methods of the history instance directly, so that instance is
    /// looked up once, while the panel is built, and has to exist by then. Load and Save look it up
    /// at each press.
    /// </summary>
    public static GSHistoryView Template() => ConsoleUi.SlidingPanel<GSHistoryView>("Histories", ParkingX, view =>
    [
        Ui.Column(4,
            ConsoleUi.Field("Created", out view._createdField),
            ConsoleUi.Field("Purchases", out view._payCountField),
            ConsoleUi.Field("Total paid", out view._payPriceField),
            ConsoleUi.Field("Banner", out view._bannerField),
            ConsoleUi.Field("Interstitial", out view._interstitialField),
            ConsoleUi.Field("Rewarded", out view._rewardedField),
            ConsoleUi.Field("Multiple", out view._multipleField)),
        Ui.Row(6, ConsoleUi.Command("Load", view.OnClickLoad, 246), ConsoleUi.Command("Save histories", OnClickSave, 246, Tone.Green)),
        ConsoleUi.Section("Add 1 to", 4,
            ("Interstitial starts", History.AddInterstitialStartCount),
            ("Interstitial ends", History.AddInterstitialCompleteCount),
            ("Interstitial skips", History.AddInterstitialSkipCount),
            ("Interstitial clicks", History.AddInterstitialClickCount),
            ("Multiple starts", History.AddMultipleAdStartCount),
            ("Multiple ends", History.AddMultipleAdCompleteCount),
            ("Multiple rewards", History.AddMultipleRewardedCount),
            ("Multiple skips", History.AddMultipleAdSkipCount),
            ("Rewarded starts", History.AddRewardedAdStartCount),
            ("Rewarded ends", History.AddRewardedAdCompleteCount),
            ("Rewarded rewards", History.AddRewardedAdRewardedCount),
            ("Banner clicks", History.AddBannerClickCount)),
    ]);

    public void OnClickShow() => this.SlideTo(0);

    private void OnClickLoad()
    {
        _createdField.Text = History.CreatedTime.ToShortDateString();
        _payCountField.Text = $"{History._payCount}";
        // The invariant culture keeps the decimal point the same on every machine, so 1.5 does not
        // become 1,5. The date above follows the user's own culture.
        _payPriceField.Text = History._payPrice.ToString(CultureInfo.InvariantCulture);
        // Each ad kind keeps several counters in one object, so the whole object is written as
        // JSON into a single field.
        _bannerField.Text = Json.Write(History._adBanner);
        _interstitialField.Text = Json.Write(History._adInterstitial);
        _rewardedField.Text = Json.Write(History._adReward);
        _multipleField.Text = Json.Write(History._adContinuous);
    }

    /// <summary>
    /// Saves what the history object holds; text typed into the fields is not read. Each call
    /// returns something to chain on, and SaveCommit comes last, after all four ad histories and
    /// both purchase totals.
    /// </summary>
    private static void OnClickSave() => History
        .SaveBannerHistory().SaveInterstitialHistory().SaveRewardedAdHistory().SaveMultipleAdHistory()
        .SavePayCount().SavePayPrice().SaveCommit();
}
