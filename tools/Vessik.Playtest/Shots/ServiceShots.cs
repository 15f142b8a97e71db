using Vessik.Engine;
using Vessik.Game;
using Vessik.StandIns;

namespace Vessik.Playtest;

/// <summary>The screens of the stand-ins, the promotion and the review prompt.</summary>
internal sealed class ServiceShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("services-ad", () => WithRewardedAd().Wait(1.4f)),
        new("services-ad-watched", () => WithRewardedAd().Wait(AdCard.Seconds + 1)),
        new("services-purchase", () => Stage().Do(OpenStore).Step(2).Do(() => Service<IStore>().Purchase("start_pack")).Wait(1)),
        new("services-share", () => Stage().Do(() => GameSharer.Instance.ShareText("Play Vessik!", ServiceInfo.Instance.ShareLink)).Wait(1)),
        new("services-share-picture", () => Stage().Do(() => GameSharer.Instance.ShareScreenShot("Play Vessik!", "Wave 50!")).Wait(1)),
        new("services-review", () => Stage(() => PopupReview.Template().GameObject.SetActive(true)).Wait(1)),
        new("services-promotion", () => Stage(Promotions).Do(StartPromotions).Wait(1)),
    ];

    /// <summary>
    /// Looks the service up in the current world at each call, so it needs a started scenario.
    /// </summary>
    private static T Service<T>() where T : class => World.Current.Require<T>();

    /// <summary>
    /// Without an extra object, an empty GameObject takes its place in the list.
    /// </summary>
    private static Scenario Stage(Func<GameObject>? extra = null) => Scenario.Bare(() =>
        [ZvLocalized.Template(), ZvUi.Template(), Backdrop.Template("backdrops/stage1", -1.5f), extra?.Invoke() ?? new GameObject()]);

    private static Scenario WithRewardedAd() => Stage().Do(() =>
    {
        // Loaded first and shown under the same name, "shot".
        Service<IAdMediation>().RewardedVideos.Load("shot");
        Service<IAdMediation>().RewardedVideos.Show("shot");
    });

    /// <summary>
    /// The product must carry the id that the purchase shot asks for, start_pack. That shot steps
    /// twice between opening the store and buying.
    /// </summary>
    private static void OpenStore() => Service<IStore>().Initialize([new("start_pack", ProductType.Consumable, 4.99f)], new Bystander());

    private static GameObject Promotions() => Ui.Screen("Promotions", Layers.Lobby).With(
        QvxCrossPromotionImage.Template(QvxXPMSource.Icon, 96, 96).At(-520, 260),
        QvxCrossPromotionImage.Template(QvxXPMSource.Popup, 492, 312).At(-320, 0),
        CrossPromo.Template().At(300, 20));

    private static void StartPromotions()
    {
        QvxCrossPromotion.Instance.LoadData();
        AdManager.Instance.ShowBanner(true);
        // Finds the CrossPromo that Promotions placed, so this must run on a stage built with it;
        // on another stage there would be none to find.
        var video = Scene.Find<CrossPromo>()!;
        video.SetPromoInfo("A promotion video", "video", "destination");
        video.Play("A promotion video", mute: true);
    }

    /// <summary>
    /// Lets the store run without a game behind it: a purchase is completed at once, and a failure
    /// is logged as an error.
    /// </summary>
    private sealed class Bystander : IStoreListener
    {
        public void OnInitializeFailed(InitializationFailureReason reason) => Log.Error($"The store did not start: {reason}.");

        public PurchaseProcessingResult ProcessPurchase(StoreProduct purchased) => PurchaseProcessingResult.Complete;

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => Log.Error($"The purchase failed: {reason}.");

        public void OnInitialized(IStore store) { }
    }
}
