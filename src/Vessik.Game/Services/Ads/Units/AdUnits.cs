namespace Vessik.Game;

/// <summary>What the ad manager needs of a mediation, one class for each kind of ad. Callbacks carry a network name and a UTC time.</summary>
public abstract class AdUnit : Component
{
    protected static IAdMediation Mediation => World.Current.Require<IAdMediation>();

    /// <summary>Lets the manager's handlers run outside the mediation's own call.</summary>
    protected void AtEndOfFrame(Action action, int waits = 1) => StartRoutine(AfterEndsOfFrame(action, waits));

    private static IEnumerator<Wait> AfterEndsOfFrame(Action action, int waits)
    {
        for (var i = 0; i < waits; i++)
            yield return Wait.EndOfFrame;
        action();
    }
}

public abstract class ADBanner : AdUnit
{
    public Action<string, DateTime>? OnClickCallback;

    public abstract void CreateBanner(BannerSize size, BannerPosition position);

    public abstract void Show(bool show);

    public abstract void SetAdFree();
}

public abstract class ADInterstitial : AdUnit
{
    public Action<string, DateTime>? OnStartCallback;
    public Action<string, DateTime>? OnClickCallback;
    public Action<bool, string, DateTime>? OnResultCallback;

    public abstract void RequestAD();

    public abstract bool IsLoaded();

    public abstract void Show();

    public abstract bool IsShowing();
}

public abstract class ADReward : AdUnit
{
    public Action<string, DateTime>? OnStartCallback;
    public ResultCallback? OnResultCallback;

    public delegate void ResultCallback(bool success, string itemType, double amount, string network, DateTime time);

    public abstract void RequestAD();

    /// <summary>True when it started an ad.</summary>
    public abstract bool Show();

    public abstract bool IsShowing();

    public virtual string GetLastShownAdUid() => "";
}
