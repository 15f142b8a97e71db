namespace Vessik.Backend;

/// <summary>The server's own numbers. Prices and rewards that the game shows too are in the design tables.</summary>
public static class Tuning
{
    public const int StartJewels = 50;
    public const int WelcomeMailJewels = 100;
    public const int WelcomeMailLifetime = 14 * Calendar.Day;

    public const int MaxEnergy = 30;
    public const int EnergyPeriod = 6 * Calendar.Minute;

    public const int RareBoxWait = 4 * Calendar.Hour;
    public const int EpicBoxWait = 48 * Calendar.Hour;
    public const int EpicBoxAdsPerDay = 3;
    public const int EpicBoxAdSaving = 6 * Calendar.Hour;

    /// <summary>The chance that a rare box holds a rare piece rather than a common one.</summary>
    public const double RareBoxUpperChance = 0.25;

    /// <summary>The chance that an epic box holds an epic piece rather than a rare one.</summary>
    public const double EpicBoxUpperChance = 0.3;

    public const int DungeonKeys = 3;
    public const int DungeonKeyPurchasesPerDay = 10;

    public const int ShortAbsenceDays = 7;
    public const int LongAbsenceDays = 30;

    public const int SeasonDays = 28;

    public const int EventCycleDays = 14;
    public const int EventDays = 10;

    /// <summary>Hero offers wait until the tutorials are over.</summary>
    public const int BattlesBeforeHeroOffers = 3;

    /// <summary>Under a day, because the offer's countdown shows no days.</summary>
    public const int HeroOfferDuration = 20 * Calendar.Hour;

    public const int HeroOfferPause = 2 * Calendar.Day;
}
