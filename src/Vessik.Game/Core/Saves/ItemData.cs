namespace Vessik.Game;

/// <summary>One reward.</summary>
public sealed class ItemData
{
    public int _rwdCnt;

    /// <summary>An <see cref="ePostItemType"/>.</summary>
    public int _rwdType;

    /// <summary>Which one of the type: a gem's grade, a box's number.</summary>
    public int _rwdValue;
}
