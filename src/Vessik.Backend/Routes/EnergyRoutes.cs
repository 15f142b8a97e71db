/*
 * Reports the player's energy and adds to it. Add finishes by calling Check, so both requests
 * answer in the same shape with the current amounts.
 */
namespace Vessik.Backend;

internal static class EnergyRoutes
{
    private const int MaxGift = 1000;
    private const int AfterAd = 1;

    public static object Check(Call call) => new ResponseCheckEnergy
    {
        serverTime = (int)call.Now,
        energy = call.Account.Wallet.Energy,
        energy_max = Tuning.MaxEnergy,
        energy_refresh_timestamp = (int)call.NextEnergyAt(),
        energy_refresh_time = call.SecondsUntil(call.NextEnergyAt()),
        energy_ad_count = call.Account.Wallet.EnergyAdsLeft,
    };

    /// <summary>Never charges: free rewards come this way too, and the game takes the jewels of a purchase itself.</summary>
    public static object Add(Call call)
    {
        int amount = call.Body.Int("add_energy", 0, MaxGift);
        Wallet wallet = call.Account.Wallet;
        // Type 0 leaves the ad count alone. Type 1 must use up one ad, and with none left the
        // answer shows the unchanged state.
        if (call.Body.Int("type", 0, AfterAd) != AfterAd || Wallet.TrySpend(ref wallet.EnergyAdsLeft, 1))
        {
            wallet.Grant(ePostItemType.Energy, amount);
            Timers.RefillEnergy(call);
        }
        return Check(call);
    }
}
