namespace Vessik.Backend;

/// <summary>Nothing runs between requests: each one first brings its account up to the present.</summary>
internal static class Timers
{
    private const int ShortAbsenceReward = 1;
    private const int LongAbsenceReward = 2;

    public static void CatchUp(Call call)
    {
        Account account = call.Account;
        // Only forward, so that turning the clock back and forth renews nothing.
        if (call.Today > account.LastDay)
        {
            NoteAbsence(account, call.Today - account.LastDay);
            BeginDay(call);
        }

        int season = call.Cycle(Tuning.SeasonDays).Number;
        if (account.Pass.Season != season)
        {
            account.Pass = new SeasonPass { Season = season };
        }

        RefillEnergy(call);

        // A clock that was set back must not stretch a wait beyond its length.
        account.Boxes.RareFreeAt = Math.Min(account.Boxes.RareFreeAt, call.Now + Tuning.RareBoxWait);
        account.Boxes.EpicFreeAt = Math.Min(account.Boxes.EpicFreeAt, call.Now + Tuning.EpicBoxWait);
    }

    public static void BeginDay(Call call)
    {
        Account account = call.Account;
        account.LastDay = call.Today;
        account.Wallet.EnergyAdsLeft = call.Tables.EnergyOffer(eShopPriceType.Ad).LimitedCount;
        account.Boxes.EpicAdsLeft = Tuning.EpicBoxAdsPerDay;
        account.Dungeon.Keys = Math.Max(account.Dungeon.Keys, Tuning.DungeonKeys);
        account.Dungeon.PurchasesLeft = Tuning.DungeonKeyPurchasesPerDay;
        account.Dungeon.AdKeysTaken = 0;
        account.Offers.BoughtToday.Clear();
        if (account.Bonuses.ClaimedToday)
        {
            account.Bonuses.DaysClaimed++;
            account.Bonuses.ClaimedToday = false;
        }
    }

    /// <summary>Adds the points that have come due, and starts or stops the wait for the next one.</summary>
    public static void RefillEnergy(Call call)
    {
        Wallet wallet = call.Account.Wallet;
        if (wallet.NextEnergyAt == 0 || wallet.NextEnergyAt > call.Now + Tuning.EnergyPeriod)
        {
            wallet.NextEnergyAt = call.Now + Tuning.EnergyPeriod;
        }
        while (wallet.Energy < Tuning.MaxEnergy && wallet.NextEnergyAt <= call.Now)
        {
            wallet.Energy++;
            wallet.NextEnergyAt += Tuning.EnergyPeriod;
        }
        if (wallet.Energy >= Tuning.MaxEnergy)
        {
            wallet.NextEnergyAt = 0;
        }
    }

    /// <summary>Always in the future, also at full energy: the game asks again whenever a countdown runs out.</summary>
    public static long NextEnergyAt(this Call call) =>
        call.Account.Wallet.NextEnergyAt == 0 ? call.Now + Tuning.EnergyPeriod : call.Account.Wallet.NextEnergyAt;

    private static void NoteAbsence(Account account, int days)
    {
        int reward = days >= Tuning.LongAbsenceDays ? LongAbsenceReward : days >= Tuning.ShortAbsenceDays ? ShortAbsenceReward : 0;
        account.Bonuses.WelcomeBackType = Math.Max(account.Bonuses.WelcomeBackType, reward);
    }
}
