namespace Vessik.Game;

/// <summary>The numbers (<c>Rno</c>) of the shop rows that the game reads. Where there is a run of rows, it is the first.</summary>
public static class ShopRow
{
    public const int StartPackKeys = 2;
    public const int StartPackJewels = 3;
    public const int StartPackPowder = 4;
    public const int GemBoxes = 11;
    public const int JewelPacks = 14;
    public const int SpecialPackJewels = 20;
    public const int SpecialPackKeys = 22;
    public const int PowderExchanges = 25;
    public const int RareBox = 28;
    public const int EpicBox = 29;
    public const int EqPackKeys = 30;
    public const int EqPackScrolls = 31;
    public const int EqPack2Keys = 41;
    public const int EqPack2Scrolls = 42;
    public const int EqPack2Jewels = 47;
    public const int ScrollPackScrolls = 109;
    public const int ScrollPackStones = 114;

    /// <summary>A pack's scrolls take one row for each equipment part.</summary>
    public const int ScrollKinds = 5;

    public static SpecShop Get(int rno) => VessikSpecData.Instance.GetSpecShopRno(rno)!;

    public static int Count(int rno) => Get(rno).Count;

    public static int WholePrice(int rno) => (int)Get(rno).Price;

    public static List<DropScrollItem> Scrolls(int firstRno) =>
        [.. Enumerable.Range(firstRno, ScrollKinds).Select(Get).Select(row => new DropScrollItem { type = (ePostItemType)row.Type, cnt = row.Count })];
}
