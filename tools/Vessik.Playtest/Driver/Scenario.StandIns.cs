using Vessik.StandIns;

namespace Vessik.Playtest;

public sealed partial class Scenario
{
    /// <summary>The switches of the stand-ins: no fill, a declined payment, a platform identity.</summary>
    public StandInSettings StandIns => World.Require<StandInSettings>();

    /// <summary>Waits for the ad that was asked for, watches it to its end and closes it. The reward's callback has run afterwards.</summary>
    public Scenario WatchAd() => Until<AdCard>().Until(() => Find<AdCard>().IsWatched).Click("FinishAd").Step(4);

    public Scenario CloseAdEarly() => Until<AdCard>().Click("CloseAd").Step(4);

    public Scenario ConfirmPurchase() => Until<PurchaseSheet>().Click("ConfirmPurchase").Step(2);

    public Scenario CancelPurchase() => Until<PurchaseSheet>().Click("CancelPurchase").Step(2);
}
