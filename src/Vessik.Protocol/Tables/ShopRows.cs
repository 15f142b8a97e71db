namespace Vessik.Protocol;

/// <summary>One row of the shop catalogue. The rows of one <see cref="Index"/> make up one product.</summary>
public sealed class SpecShop
{
    public int Index;
    public int Rno;
    public int Type;
    public int GoodsIdx;
    public int Count;
    public int LimitedCount;
    public int PriceType;
    public float Price;
}

/// <summary>An energy offer.</summary>
public sealed class SpecEnergy
{
    public int Index;
    public int Type;
    public int Count;
    public int LimitedCount;
    public int PriceType;
    public int Price;
}
