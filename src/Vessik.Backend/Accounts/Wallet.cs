namespace Vessik.Backend;

/// <summary>The currencies of an account.</summary>
public sealed class Wallet
{
    public int Jewels;
    public int Powder;
    public int HeroStones;
    public int RareKeys;
    public int EpicKeys;

    /// <summary>Enhance scrolls of each equipment part, weapon first.</summary>
    public int[] Scrolls = new int[(int)eEquipPartType.Ring];

    public int Energy;

    /// <summary>When the next point of energy arrives; 0 while energy is full.</summary>
    public long NextEnergyAt;

    public int EnergyAdsLeft;

    public ref int ScrollsOf(int part) => ref Scrolls[part - (int)eEquipPartType.Weapon];

    /// <summary>Adds a reward. Gem boxes are passed over: the game opens those itself.</summary>
    public void Grant(ePostItemType type, int count)
    {
        if (type != ePostItemType.Box)
        {
            Add(ref BalanceOf(type), count);
        }
    }

    /// <summary>Takes a price, or nothing if the balance falls short.</summary>
    public static bool TrySpend(ref int balance, int price)
    {
        if (balance < price)
        {
            return false;
        }
        balance -= price;
        return true;
    }

    /// <summary>Takes a price in powder together with one in another currency, or neither.</summary>
    public bool TrySpendWithPowder(ref int balance, int price, int powder) =>
        Powder >= powder && TrySpend(ref balance, price) && TrySpend(ref Powder, powder);

    /// <summary>Stops at the largest number rather than wrap around.</summary>
    public static void Add(ref int balance, int count) => balance = (int)Math.Min((long)balance + count, int.MaxValue);

    private ref int BalanceOf(ePostItemType type)
    {
        switch (type)
        {
            case ePostItemType.Jewel:
                return ref Jewels;
            case ePostItemType.Powd:
                return ref Powder;
            case ePostItemType.Energy:
                return ref Energy;
            case ePostItemType.KeyRare:
                return ref RareKeys;
            case ePostItemType.KeyEpic:
                return ref EpicKeys;
            case ePostItemType.HeroEnhanceStone:
                return ref HeroStones;
            case >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing:
                return ref Scrolls[type - ePostItemType.EnhanceWeapon];
            default:
                throw new InvalidDataException($"A design table asks the server to grant {type}, which it does not keep.");
        }
    }
}
