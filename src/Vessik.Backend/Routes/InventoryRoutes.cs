/*
 * Stores the gear lists that the game uploads and sells room in the inventory. Replace sends both
 * lists through Checked, which has Rebuild make each piece anew from the tables and refuses the
 * request at the first piece that cannot exist. Grow raises the capacity step by step up to the
 * table's maximum. Lists renumbers the gear before it reports it, both for Grow and for
 * UserRoutes.WholeAccount.
 */
namespace Vessik.Backend;

internal static class InventoryRoutes
{
    private const int MaxPieces = 1000;
    private const int MaxSockets = 4;
    private const int GemColors = 4;
    private const int RingPositions = 2;

    /// <summary>How many of the first growth steps an ad can pay for.</summary>
    private const int AdSteps = 2;

    public static object Replace(Call call)
    {
        call.Account.Gear.Worn = Checked(call, "equip", Json.TryRead<ReponseEquipStruct>(call.Body.Text("equip"))?.equip);
        call.Account.Gear.Inventory = Checked(call, "inventory", Json.TryRead<ReponseInvenStruct>(call.Body.Text("inventory"))?.inventory);
        return Call.Done;
    }

    public static object Grow(Call call)
    {
        bool isAfterAd = call.Body.IsAfterAd();
        Gear gear = call.Account.Gear;
        SpecItemInvenData rule = call.Tables.ItemInventory[0];
        // The number of steps already taken sets the price and the ad limit. If AddCount were 5
        // and the capacity 10 above the start, steps would be 2: the next step costs AddCost + 2 *
        // IncAddCost, and an ad no longer pays for it.
        int steps = (gear.Capacity - Gear.StartCapacity) / rule.AddCount;
        if (gear.Capacity < rule.MaxCount
            && (isAfterAd ? steps < AdSteps : Wallet.TrySpend(ref call.Account.Wallet.Jewels, rule.AddCost + rule.IncAddCost * steps)))
        {
            // The last step may be a short one, since the capacity is cut off at MaxCount.
            gear.Capacity = Math.Min(gear.Capacity + rule.AddCount, rule.MaxCount);
        }
        return new ResponseItemInven { user = UserRoutes.User(call), item = Lists(call) };
    }

    public static ResponseItem Lists(Call call)
    {
        Gear gear = call.Account.Gear;
        gear.Renumber();
        return new ResponseItem
        {
            uid = call.Account.Uid,
            inventory_cnt = gear.Inventory.Count,
            inventory_max = gear.Capacity,
            equip = { equip = gear.Worn },
            inventory = { inventory = gear.Inventory },
            updated = Calendar.Text(call.Now),
        };
    }

    /// <summary>
    /// A null list or one of more than 1000 pieces is refused. An empty list is valid and clears
    /// what was stored.
    /// </summary>
    private static List<ResponseItemData> Checked(Call call, string member, List<ResponseItemData>? sent) => sent is { Count: <= MaxPieces }
        ? sent.ConvertAll(piece => Rebuild(call.Tables, piece) ?? throw RequestException.Invalid(member))
        : throw RequestException.Invalid(member);

    /// <summary>Takes from an uploaded piece only what the game decides; the rest comes from the tables. Null if it cannot exist.</summary>
    private static ResponseItemData? Rebuild(DesignDocument tables, ResponseItemData sent)
    {
        // Entries with a zero rt or cr count as empty sockets and are dropped first, so they do
        // not use up the piece's socket limit.
        List<ResponseGemData> gems = sent.socket.FindAll(gem => gem.rt != 0 && gem.cr != 0);
        bool IsGem(ResponseGemData gem) =>
            gem.rt > 0 && gem.rt <= tables.Gem.Count && gem.cr is > 0 and <= GemColors && gem.pos is > 0 and <= MaxSockets;

        // InfoOf must succeed before the level and the sockets can be compared with its limits.
        if (tables.InfoOf(sent.index, sent.grade) is not { } info
            || sent.level < 1 || sent.level > info.maxLv || gems.Count > info.socket || !gems.TrueForAll(IsGem))
        {
            return null;
        }
        ResponseItemData piece = Gear.NewPiece(tables, sent.index, sent.grade, sent.level)!;
        // A position out of range is moved to the nearest end, not refused: 5 becomes 2.
        piece.pos = Math.Clamp(sent.pos, 0, RingPositions);
        piece.isTutorialItem = sent.isTutorialItem;
        piece.socket = gems;
        return piece;
    }
}
