/*
 * Tries out the store with two consumables and two subscriptions, and shows whether the store is
 * ready and how long each subscription still runs. Start store hands over the product list, and
 * the purchase buttons then refer to those products by id. Results go to the log view. The status
 * labels do not update by themselves: they are redrawn when the panel is shown, when the store has
 * answered the start, and after a subscription attempt. Two more buttons throw test exceptions,
 * one caught here and one not.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>Buys test products from the store.</summary>
public sealed class GSIAPView : ComponentSingleton<GSIAPView>
{
    /// <summary>
    /// The history panel parks at the same place, which does no harm because both are outside the
    /// mask there.
    /// </summary>
    private const float ParkingX = 982;
    private const string FirstProduct = "test_01";
    private const string SecondProduct = "test_02";
    private const string Weekly = "subscription_01";
    private const string Monthly = "subscription_02";

    private Label _txtStore = null!;
    private Label _txtWeekly = null!;
    private Label _txtMonthly = null!;

    private static IAPManager Store => IAPManager.Instance;

    public static GSIAPView Template() => ConsoleUi.SlidingPanel<GSIAPView>("Store", ParkingX, view =>
    [
        ConsoleUi.Titled("Status",
            ConsoleUi.Readout("Connection", ConsoleUi.LineWidth, out view._txtStore),
            ConsoleUi.Readout("Weekly", ConsoleUi.LineWidth, out view._txtWeekly),
            ConsoleUi.Readout("Monthly", ConsoleUi.LineWidth, out view._txtMonthly)),
        ConsoleUi.Section("Service", 2, ("Start store", view.OnClickInit), ("Restore", () => Store.RestoreIAP(null))),
        ConsoleUi.Section("Products", 2,
            ("Buy test 1", () => Buy(FirstProduct)),
            ("Buy test 2", () => Buy(SecondProduct)),
            ("Weekly subscription", () => view.Subscribe(Weekly)),
            ("Monthly subscription", () => view.Subscribe(Monthly))),
        ConsoleUi.Section("Error reporting", 2, ("Exception test", OnClickExceptionTest), ("Crash test", OnClickCrashTest)),
    ]);

    /// <summary>
    /// The status is read again on each showing, since the remaining time has moved on since the
    /// last one.
    /// </summary>
    public void OnClickShow()
    {
        this.SlideTo(0);
        AdManager.Instance.SetBannerWhere("2.IAP View");
        ShowStatus();
    }

    /// <summary>
    /// The callback ignores its argument and redraws either way, because ShowStatus asks the store
    /// itself whether it is ready.
    /// </summary>
    private void OnClickInit() => Store.Init(
    [
        Product(FirstProduct, 1111, 1.99f, PurchaseType.Consumable),
        Product(SecondProduct, 2222, 3.99f, PurchaseType.Consumable),
        Product(Weekly, 3333, 3.99f, PurchaseType.Subscription),
        Product(Monthly, 3333, 3.99f, PurchaseType.Subscription),
    ], _ => ShowStatus());

    /// <summary>
    /// One id serves as both _pid and _cid, so the cid that a purchase logs is the id that its
    /// button passed in.
    /// </summary>
    private static IAPProductInfo Product(string id, int slot, float price, PurchaseType type) =>
        new() { _pid = id, _cid = id, _sid = slot, _price = price, _amount = 1, _purchaseType = type };

    /// <summary>
    /// Only logs the outcome: the status labels cover the store and the subscriptions, so buying a
    /// consumable changes nothing on them.
    /// </summary>
    private static void Buy(string id) =>
        Store.PurchaseProduct(id, (result, cid, _) => LogResult("====complete payment=====", result, cid));

    /// <summary>
    /// Redraws after a failure too, which is harmless because the labels come from the store and
    /// not from the result.
    /// </summary>
    private void Subscribe(string id) => Store.PurchaseSubscrption(id, (result, cid, _) =>
    {
        LogResult("====complete subscription=====", result, cid);
        ShowStatus();
    });

    private static void LogResult(string head, bool result, string cid) =>
        GSLogView.Write(head, string.Format(CultureInfo.InvariantCulture, "result:{0}, cid:{1}", result, cid));

    private void ShowStatus()
    {
        _txtStore.Text = Store.IsInitialized ? "ready" : "not started";
        _txtWeekly.Text = StatusOf(Weekly);
        _txtMonthly.Text = StatusOf(Monthly);

        static string StatusOf(string id)
        {
            // Leaves before the expiry date and remaining time are asked for, so those are read
            // only for an active subscription.
            if (!Store.IsSubscribed(id))
                return "not subscribed";
            var left = Store.GetRemainingTime(id);
            var trial = Store.IsFreeTrial(id) ? ", free trial" : "";
            // Days and Hours are parts of the time and not totals: 30 hours left reads "1d 6h
            // left", and under an hour reads "0d 0h left".
            return $"until {Store.GetExpireDate(id):yyyy-MM-dd}, {left.Days}d {left.Hours}h left{trial}";
        }
    }

    private static void OnClickExceptionTest()
    {
        // Thrown and caught in the same method, so the error gets no further than the console's
        // log view and the panel goes on working.
        try
        {
            throw new InvalidOperationException("Exception test");
        }
        catch (InvalidOperationException error)
        {
            GSLogView.Write($"Caught: {error.Message}");
        }
    }

    /// <summary>Left for the engine to catch, which writes it to the log file.</summary>
    private static void OnClickCrashTest() => throw new InvalidOperationException("Crash test");
}
