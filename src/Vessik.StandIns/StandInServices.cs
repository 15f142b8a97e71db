namespace Vessik.StandIns;

/// <summary>What only the host can do. The defaults suit a headless run: nothing is opened or copied.</summary>
public sealed class StandInHost
{
    /// <summary>A language tag such as "ko", "zh-Hant" or "ru_RU.UTF-8".</summary>
    public string Language { get; init; } = "en";

    /// <summary>
    /// Gets http and https addresses only, and returns whether a browser was started. A window passes <see cref="SystemOpener.Open"/>.
    /// </summary>
    public Func<Uri, bool>? OpenAddress { get; init; }

    public Action<string>? CopyText { get; init; }
}

/// <summary>The phone's services on a desktop. They charge nothing and send nothing off the machine.</summary>
public static class StandInServices
{
    /// <summary>Provides every platform interface, and each stand-in under its own class. The world needs its data folder first.</summary>
    public static void Install(World world, StandInHost host)
    {
        var folder = world.Require<DataFolder>();
        var settings = world.Provide(StandInSettings.Load(folder));
        var journal = world.Provide(new EventJournal(folder));
        var device = new DeviceStandIn(folder, settings, host);

        Provide<IDevice, DeviceStandIn>(device);
        Provide<IObscuredPrefs, ObscuredPrefsStandIn>(new(settings));
        Provide<ISignInService, SignInStandIn>(new(folder, settings));
        Provide<INotifications, NotificationsStandIn>(new());
        Provide<IStore, StoreStandIn>(new(folder, settings));
        Provide<IAdMediation, MediationStandIn>(new(settings));
        Provide<IFirebaseAnalytics, FirebaseStandIn>(new(journal));
        Provide<IFacebookSdk, FacebookStandIn>(new(journal));
        Provide<ISingularSdk, SingularStandIn>(new(journal));
        Provide<IShareSheet, ShareStandIn>(new(folder, device));
        Provide<IVideoPlayer, VideoStandIn>(new());

        void Provide<TService, TStandIn>(TStandIn standIn) where TService : class where TStandIn : class, TService =>
            world.Provide<TService>(world.Provide(standIn));
    }
}
