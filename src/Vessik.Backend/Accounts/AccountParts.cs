namespace Vessik.Backend;

/// <summary>Heroes are numbered from 1.</summary>
public sealed class Heroes
{
    public int InUse = 1;

    /// <summary>The level of each hero; 0 for one that is not owned.</summary>
    public int[] Levels = [1, 0, 0, 0, 0, 0];

    public bool Owns(int hero) => Levels[hero - 1] > 0;

    public void Unlock(int hero) => Levels[hero - 1] = Math.Max(Levels[hero - 1], 1);
}

/// <summary>The two equipment boxes of the shop.</summary>
public sealed class Boxes
{
    public long RareFreeAt;
    public long EpicFreeAt;
    public int EpicAdsLeft;

    /// <summary>What the tutorial's box held, once it was opened.</summary>
    public ResponseItemData TutorialPiece = new();
}

public sealed class Dungeon
{
    public int Keys;
    public int PurchasesLeft;
    public int AdKeysTaken;

    /// <summary>The highest open difficulty of each of the four dungeons, from 0.</summary>
    public int[] OpenDifficulty = new int[4];
}

public sealed class Bonuses
{
    /// <summary>How many login bonuses were claimed before today.</summary>
    public int DaysClaimed;

    public bool ClaimedToday;

    /// <summary>The welcome-back reward list that waits; 0 for none.</summary>
    public int WelcomeBackType;
}

public sealed class SeasonPass
{
    public int Season;
    public bool IsBought;
    public int BestWave;

    /// <summary>The indexes of the reward rows whose free side was claimed.</summary>
    public List<int> FreeClaims = [];

    public List<int> PaidClaims = [];
}

public sealed class Offers
{
    /// <summary>The shop indexes of the stage and hero packages bought, each sold once.</summary>
    public List<int> Bought = [];

    /// <summary>The shop indexes of the daily packages bought today.</summary>
    public List<int> BoughtToday = [];

    /// <summary>The shop index of the latest hero offer.</summary>
    public int HeroOffer;

    public long HeroOfferEndsAt;
    public long NextHeroOfferAt;

    /// <summary>The first day of the last event whose package was bought.</summary>
    public int EventBought = -1;
}

public sealed class Battles
{
    public const int NoRun = 0;
    public const int DungeonRun = -1;

    /// <summary>The battle that was paid for and has not ended: a stage row's index, or one of the two constants.</summary>
    public int OpenRun;

    public long OpenedByLogin;

    /// <summary>The last end report that paid, and what it paid, for when it comes again.</summary>
    public string LastReport = "";

    public ResponseStageEndReward LastReward = new();
}

/// <summary>Values that the game stores here and the server never interprets.</summary>
public sealed class Profile
{
    public string Name = "";
    public int Coin;
    public int PayCount;
    public float PayPrice;

    /// <summary>Ad histories and the slots of the old save format, by their names on the wire.</summary>
    public Dictionary<string, string> Texts = [];
}
