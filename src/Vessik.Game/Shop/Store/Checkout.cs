using System.Globalization;

namespace Vessik.Game;

/// <summary>The two ways to pay outside the game's own currencies, as every screen goes about them.</summary>
public static class Checkout
{
    public static bool IsAdFree => ZvNetwork.instance._item1._userEtcData._adsFree == 1;

    public static bool HasPrice(string productId) => IAPManager.Instance._localizedPriceNameDic.ContainsKey(productId);

    /// <summary>The store's price text, or the fallback while the store does not know the product.</summary>
    public static string PriceOf(string productId, string fallback) =>
        IAPManager.Instance._localizedPriceNameDic.GetValueOrDefault(productId, fallback);

    /// <summary>The shortest decimal form: "0.99", "30".</summary>
    public static string Plain(float price) => price.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs a store purchase behind the busy overlay, which is down again when the completion runs.</summary>
    /// <remarks>
    /// The store may hand over another purchase, such as one that it restored, while this one is still being paid for. That
    /// one is granted as what it is, without the completion, and this one arrives later on its own.
    /// </remarks>
    public static void Buy(string productId, IAPManager.PurchaseCompleteCallback completion)
    {
        if (!RequireStore())
            return;

        CvsLoading.instance.SetActive(true);
        IAPManager.Instance.PurchaseProduct(productId, (result, id, purchase) =>
        {
            CvsLoading.instance.SetActive(false);
            if (result && id != productId)
                ZvData.instance.RestoreCallBack(true, id, purchase);
            else
                completion(result, id, purchase);
        });
    }

    /// <summary>Tells the player when the store is not up.</summary>
    public static bool RequireStore()
    {
        if (!IAPManager.Instance.IsInitialized)
            Toast.Show("IapNotLoad");
        return IAPManager.Instance.IsInitialized;
    }

    /// <summary>Shows a rewarded ad behind the busy overlay.</summary>
    public static void WatchAd(string placement, Action onReward) => BusyAd.Show(placement, result => Settle(result, onReward));

    /// <summary>Rewards an ad that was watched, and tells the player of one that failed to show.</summary>
    public static void Settle(RewardedAdResult result, Action onReward)
    {
        if (result == RewardedAdResult.Received)
            onReward();
        else if (result == RewardedAdResult.Failed)
            Toast.Show("Ad_load_fail");
    }
}
