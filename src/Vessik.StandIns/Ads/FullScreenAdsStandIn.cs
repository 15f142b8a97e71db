/*
 * Serves one kind of full-screen ad, which gives a reward only if pays is set. Load puts a unit id
 * in _loaded, Show takes it out and opens an AdCard, and OnClosed turns the card's answer into
 * events.
 */
namespace Vessik.StandIns;

internal sealed class FullScreenAdsStandIn(StandInSettings settings, bool pays) : IFullScreenAds
{
    private readonly HashSet<string> _loaded = [];

    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string, int>? FailedToDisplay;
    public event Action<string>? Clicked;
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;

    public void Load(string unitId) => World.Current.Post(() =>
    {
        if (settings.AdsNoFill)
        {
            LoadFailed?.Invoke(unitId, MediationStandIn.NoFillCode);
            return;
        }
        _loaded.Add(unitId);
        Loaded?.Invoke(unitId);
    });

    public void Show(string unitId) => World.Current.Post(() =>
    {
        // Remove comes last on purpose: a show refused by the setting or by an open card keeps its
        // loaded ad. A show that succeeds uses it up, and the next one needs another Load.
        if (settings.AdsFailToDisplay || AdCard.IsOpen || !_loaded.Remove(unitId))
        {
            FailedToDisplay?.Invoke(unitId, MediationStandIn.DisplayFailedCode);
            return;
        }
        AdCard.Open(pays, () => Clicked?.Invoke(unitId), watched => OnClosed(unitId, watched));
        Displayed?.Invoke(unitId);
    });

    // The reward waits for the card to close, so that the game, frozen behind it, does not act on it unseen.
    private void OnClosed(string unitId, bool watchedToEnd)
    {
        if (pays && watchedToEnd)
            RewardReceived?.Invoke(unitId);
        // Follows any reward, and is raised after an early close too.
        Hidden?.Invoke(unitId);
    }
}
