namespace Vessik.Backend;

/// <summary>The equipment of an account. Requests name a piece by its list and position, so the order of both lists matters.</summary>
public sealed class Gear
{
    public const int StartCapacity = 50;

    public List<ResponseItemData> Worn = [];
    public List<ResponseItemData> Inventory = [];
    public int Capacity = StartCapacity;

    public bool IsFull => Inventory.Count >= Capacity;

    /// <summary>A piece without gems, or null if the tables know no such item or grade.</summary>
    public static ResponseItemData? NewPiece(DesignDocument tables, int index, int grade, int level = 1) =>
        tables.InfoOf(index, grade) is { } info
            ? new() { index = index, grade = grade, level = level, type = tables.ItemList[index - 1].Type, socket_max = info.socket }
            : null;

    /// <summary>Puts on a new piece, with a gem of each given rate and colour. For preparing accounts.</summary>
    public ResponseItemData Wear(DesignDocument tables, int index, int grade, int level = 1, params (int Rate, int Color)[] gems)
    {
        ResponseItemData piece = NewPiece(tables, index, grade, level) ?? throw new ArgumentException($"No item {index} of grade {grade}.");
        piece.socket = [.. gems.Take(piece.socket_max).Select((gem, i) =>
            new ResponseGemData { rt = gem.Rate, cr = gem.Color, pos = i + 1 })];
        if (piece.GetItemType() == eEquipPartType.Ring)
        {
            piece.pos = Worn.Count(worn => worn.type == piece.type) + 1;
        }
        Worn.Add(piece);
        return piece;
    }

    internal void Remove(ResponseItemData piece)
    {
        Worn.Remove(piece);
        Inventory.Remove(piece);
    }

    /// <summary>Stamps each piece with its position and its list.</summary>
    internal void Renumber()
    {
        Stamp(Worn, isWorn: true);
        Stamp(Inventory, isWorn: false);
    }

    private static void Stamp(List<ResponseItemData> pieces, bool isWorn)
    {
        for (int position = 0; position < pieces.Count; position++)
        {
            pieces[position].id = position;
            pieces[position].isEquip = isWorn;
        }
    }
}
