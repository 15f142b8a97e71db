/*
 * Pairs the player's balances as the running game holds them with the same account's wallet on the
 * backend, and describes the first pair in which either side is negative.
 */
namespace Vessik.Playtest;

internal static class Balances
{
    /// <summary>Names a balance below zero, in the game or on the backend.</summary>
    public static string? FindNegative(Scenario game)
    {
        var user = UserData.Instance;
        // In any other scene null means that nothing was compared, not that no balance is
        // negative.
        if (Scene.Name != Util.SCENE_BATTLE2)
            return null;
        var wallet = game.Backend.ReadAccount(user.UID).Wallet;
        (string Name, int Shown, int Stored)[] balances =
        [
            ("jewels", user._token, wallet.Jewels),
            ("powder", user._powder, wallet.Powder),
            ("hero stones", user._cStone, wallet.HeroStones),
            ("energy", user._energy, wallet.Energy),
            ("energy ads", user._energy_ad_count, wallet.EnergyAdsLeft),
            ("rare keys", user.key_normal, wallet.RareKeys),
            ("epic keys", user.key_epic, wallet.EpicKeys),
            .. Enumerable.Range((int)eEquipPartType.Weapon, wallet.Scrolls.Length).Select(part =>
                ($"{(eEquipPartType)part} scrolls", user.GetEnhanceScrollCnt((eEquipPartType)part), wallet.ScrollsOf(part))),
        ];
        // Two sides that differ but are not negative pass. Jewels of 5 and -1 give "jewels: 5 in
        // the game, -1 on the backend.", and later rows go unreported.
        return balances.Where(balance => balance.Shown < 0 || balance.Stored < 0)
            .Select(balance => $"{balance.Name}: {balance.Shown} in the game, {balance.Stored} on the backend.")
            .FirstOrDefault();
    }
}
