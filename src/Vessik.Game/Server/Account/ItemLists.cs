namespace Vessik.Game;

public static class ItemLists
{
    /// <summary>The same pieces in the same places. The marks that the client writes into a piece do not count.</summary>
    public static bool HoldsTheSameAs(this ResponseItem lists, ResponseItem other) =>
        (lists.uid, lists.inventory_cnt, lists.inventory_max) == (other.uid, other.inventory_cnt, other.inventory_max)
        && lists.equip.equip.Select(Substance).SequenceEqual(other.equip.equip.Select(Substance))
        && lists.inventory.inventory.Select(Substance).SequenceEqual(other.inventory.inventory.Select(Substance));

    private static object Substance(ResponseItemData piece) =>
        (piece.index, piece.grade, piece.level, piece.pos, piece.isTutorialItem, Json.Write(piece.socket));
}
