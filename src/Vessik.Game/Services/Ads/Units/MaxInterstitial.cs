/*
 * Shows an interstitial at once when one is loaded, or else waits for a load and shows what has
 * arrived by the time limit. The display event starts the showing state; the close event ends it,
 * reports the result and requests the next load. Callbacks wait for the end of the frame but carry
 * the time at which the event came.
 */
namespace Vessik.Game;

/// <summary>An interstitial that does not display reports nothing.</summary>
public sealed class MaxInterstitial : ADInterstitial
{
    private MaxLoader _loader = null!;
    private Routine? _waitingObject;
    private bool _isShowing;

    public override void RequestAD() => _loader.Request();

    public override bool IsLoaded() => _loader.FirstLoaded != null;

    public override bool IsShowing() => _isShowing;

    public override void Show()
    {
        // A second call during a display or a wait is dropped, so two waits cannot both end in a
        // show.
        if (_isShowing || _waitingObject is { IsRunning: true })
            return;
        if (IsLoaded())
            ShowIfLoaded();
        else
            _waitingObject = StartRoutine(_loader.WaitForLoad(ADMaxInfo.Instance.GetLoadWaitingLimitTime(), ShowIfLoaded));
    }

    protected override void OnCreated()
    {
        var ads = Mediation.Interstitials;
        _loader = new MaxLoader(ads, ADMaxInfo.Instance.GetInterstitialID());
        ads.Displayed += OnDisplayed;
        ads.Clicked += OnClicked;
        ads.Hidden += OnClosed;
    }

    protected override void OnDestroyed()
    {
        _loader.Dispose();
        _loader.Ads.Displayed -= OnDisplayed;
        _loader.Ads.Clicked -= OnClicked;
        _loader.Ads.Hidden -= OnClosed;
    }

    private void ShowIfLoaded()
    {
        // Checked again because the wait also ends when its time runs out with nothing loaded.
        if (_loader.FirstLoaded is { } id)
            _loader.Ads.Show(id);
    }

    private void OnDisplayed(string id)
    {
        _loader.MarkUsed(id);
        _isShowing = true;
        var startTime = Time.UtcNow;
        AtEndOfFrame(() => OnStartCallback?.Invoke(MaxLoader.NetworkName(id), startTime));
    }

    private void OnClicked(string id)
    {
        var clickTime = Time.UtcNow;
        AtEndOfFrame(() => OnClickCallback?.Invoke(MaxLoader.NetworkName(id), clickTime));
    }

    private void OnClosed(string id)
    {
        _loader.MarkUsed(id);
        // Read before the flag is cleared, as the lambda runs later. A close with no display
        // before it reports no result but still requests a load.
        var (wasShowing, closeTime) = (_isShowing, Time.UtcNow);
        _isShowing = false;
        AtEndOfFrame(() =>
        {
            if (wasShowing)
                OnResultCallback?.Invoke(true, MaxLoader.NetworkName(id), closeTime);
            RequestAD();
        });
    }
}
