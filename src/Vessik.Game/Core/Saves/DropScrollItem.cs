namespace Vessik.Game;

/// <summary>How many scrolls or hero stones of one kind were picked up.</summary>
public sealed class DropScrollItem
{
    public ePostItemType type;
    public int cnt;
}
