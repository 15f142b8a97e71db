/*
 * Runs a rewarded ad from Show to its result. Show starts a loaded ad and raises the start
 * callback; after that the mediation's events take over. A reward reports success and a display
 * failure reports failure, while a close by itself reports nothing and only clears the state,
 * hides the busy overlay and requests the next load. The loader tracks which ids hold an ad, and
 * _isShowing and _waitingObject keep Show from overlapping itself.
 */
namespace Vessik.Game;

public sealed class MaxReward : ADReward
{
    private const float LoadWaitSeconds = 2;

    /// <summary>A reward reported with the close, or in the frame after it, is delivered before the close is acted on.</summary>
    private const int CloseWaits = 3;

    private MaxLoader _loader = null!;
    private Routine? _waitingObject;
    private bool _isShowing;

    public override void RequestAD() => _loader.Request();

    public override bool IsShowing() => _isShowing;

    /// <summary>With nothing loaded it only asks for a load: an ad that popped up later would take the player by surprise.</summary>
    public override bool Show()
    {
        if (_isShowing || _waitingObject is { IsRunning: true })
        {
            Log.Info(_isShowing ? "A rewarded ad is showing already." : "A rewarded ad is being waited for already.");
            return false;
        }
        if (_loader.FirstLoaded is not { } id)
        {
            // The wait requests a load itself. If it runs out empty, RequestIfEmpty requests
            // again, which also sets the loader's failure counts back to zero.
            _waitingObject = StartRoutine(_loader.WaitForLoad(LoadWaitSeconds, RequestIfEmpty));
            return false;
        }
        _loader.Ads.Show(id);
        // The id must leave the loaded set, because a later request skips ids that are still in
        // it.
        _loader.MarkUsed(id);
        // Runs inside this call, before Show returns true, whereas results come at the end of a
        // frame.
        OnStartCallback?.Invoke(MaxLoader.NetworkName(id), Time.UtcNow);
        _isShowing = true;
        return true;
    }

    protected override void OnCreated()
    {
        var ads = Mediation.RewardedVideos;
        _loader = new MaxLoader(ads, ADMaxInfo.Instance.GetRewardID());
        ads.Displayed += OnDisplayed;
        ads.Clicked += OnClicked;
        ads.RewardReceived += OnRewardReceived;
        ads.FailedToDisplay += OnFailedToDisplay;
        ads.Hidden += OnClosed;
    }

    protected override void OnDestroyed()
    {
        _loader.Dispose();
        _loader.Ads.Displayed -= OnDisplayed;
        _loader.Ads.Clicked -= OnClicked;
        _loader.Ads.RewardReceived -= OnRewardReceived;
        _loader.Ads.FailedToDisplay -= OnFailedToDisplay;
        _loader.Ads.Hidden -= OnClosed;
    }

    /// <summary>
    /// The overlay may be gone when an ad event arrives; then nothing happens.
    /// </summary>
    private static void HideBusyOverlay() => CvsLoading.instance.OrNull()?.SetActive(false, false);

    private static void OnDisplayed(string id) => HideBusyOverlay();

    private static void OnClicked(string id) => Log.Info($"The rewarded ad {id} was clicked.");

    private void RequestIfEmpty()
    {
        if (_loader.FirstLoaded == null)
            RequestAD();
    }

    private void OnRewardReceived(string id)
    {
        _loader.MarkUsed(id);
        ReportResult(true, id);
    }

    private void OnFailedToDisplay(string id, int code)
    {
        Log.Info($"The rewarded ad {id} failed to display with code {code}.");
        // The result is queued before the tidying up, and both wait for one end of frame.
        ReportResult(false, id);
        AtEndOfFrame(TidyUp);
    }

    private void OnClosed(string id) => AtEndOfFrame(() =>
    {
        _isShowing = false;
        TidyUp();
    }, CloseWaits);

    private void ReportResult(bool success, string id)
    {
        var closeTime = Time.UtcNow;
        AtEndOfFrame(() =>
        {
            // Cleared before the callback, so a listener that asks IsShowing gets false.
            _isShowing = false;
            OnResultCallback?.Invoke(success, "", 0, MaxLoader.NetworkName(id), closeTime);
        });
    }

    private void TidyUp()
    {
        HideBusyOverlay();
        RequestAD();
    }
}
