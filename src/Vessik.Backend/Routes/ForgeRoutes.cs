/*
 * Changes the equipment that a request points to by list and position. PieceAt returns the
 * account's own object, so a new level or grade is stored with the account. Dismantle and Fuse
 * both give up pieces through Consume, which removes them and refunds what was put into them. If a
 * rule or the price is not met, the piece stays as it is and the answer shows the unchanged state.
 */
namespace Vessik.Backend;

/// <summary>Level-up, dismantling and fusion. Refunds are worked out here; the "add_powder" that the game sends is not trusted.</summary>
internal static class ForgeRoutes
{
    private const int WornList = 0;
    private const int InventoryList = 1;

    public static object LevelUp(Call call)
    {
        ResponseItemData piece = PieceAt(call, "target");
        Wallet wallet = call.Account.Wallet;
        if (piece.level < call.Tables.InfoOf(piece.index, piece.grade)!.maxLv)
        {
            // The row at the current level prices the step to the next one, so going from level 3
            // to 4 costs row 3.
            SpecItemEnhance price = call.Tables.ItemEnhance[piece.level];
            if (wallet.TrySpendWithPowder(ref wallet.ScrollsOf(piece.type), price.ScrollCost, price.GPCost))
            {
                piece.level++;
            }
        }
        return UserRoutes.WholeAccount(call, piece);
    }

    public static object Dismantle(Call call)
    {
        ResponseItemData piece = PieceAt(call, "target");
        if (piece.grade < (int)eEquipGrade.Mythology)
        {
            // Grades start at 1 and the list at 0.
            SpecItemDismantle yield = call.Tables.ItemDismantle[piece.grade - 1];
            Consume(call, [piece], yield.GemPowder, yield.Scroll);
        }
        return UserRoutes.WholeAccount(call, piece);
    }

    public static object Fuse(Call call)
    {
        ResponseItemData piece = PieceAt(call, "target");
        // All three pieces are looked up before any is removed, since a removal shifts the
        // positions behind it.
        ResponseItemData[] materials = [PieceAt(call, "mat1"), PieceAt(call, "mat2")];
        var refund = new ResponseFusionReward();
        // The same position sent twice would yield one piece counted as two, so the materials must
        // differ from each other and from the target. Their levels need not match.
        bool areThreeOfAKind = materials[0] != materials[1]
            && materials.All(material => material != piece && material.index == piece.index && material.grade == piece.grade);
        // At the top grade there is no next entry, and the materials are kept.
        if (areThreeOfAKind && call.Tables.InfoOf(piece.index, piece.grade + 1) is { } nextGrade)
        {
            refund = Consume(call, materials, powder: 0, scrolls: 0);
            // The target keeps its level and gems; only the materials are refunded.
            piece.grade++;
            piece.socket_max = nextGrade.socket;
        }
        return new ResponseItemFusion { user = UserRoutes.User(call), item = InventoryRoutes.Lists(call), target = piece, reward = refund };
    }

    /// <summary>Removes pieces of one part and pays, on top of the given amounts, their gems' worth and all that their levels cost.</summary>
    private static ResponseFusionReward Consume(Call call, ResponseItemData[] pieces, int powder, int scrolls)
    {
        foreach (ResponseItemData piece in pieces)
        {
            // These are the rows that LevelUp charged: a level 4 piece gets rows 1 to 3 back, a
            // level 1 piece none. A level below 1 would make the range invalid.
            List<SpecItemEnhance> levels = call.Tables.ItemEnhance[1..piece.level];
            powder += levels.Sum(level => level.GPCost) + piece.socket.Sum(gem => call.Tables.GemDestroy[gem.rt - 1].price);
            scrolls += levels.Sum(level => level.ScrollCost);
            call.Account.Gear.Remove(piece);
        }
        // The scrolls of all pieces go to the part of the first.
        int part = pieces[0].type;
        call.Account.Wallet.Grant(ePostItemType.Powd, powder);
        Wallet.Add(ref call.Account.Wallet.ScrollsOf(part), scrolls);
        return new ResponseFusionReward { add_powder = powder, type_enhance = part, add_enhance = scrolls };
    }

    /// <summary>
    /// [1, 7] is the eighth piece of the inventory. Another list number, an array of another
    /// length, or a position outside the list, even a negative one, gives null and so ends the
    /// request.
    /// </summary>
    private static ResponseItemData PieceAt(Call call, string member) => call.Body.Read<int[]>(member) switch
    {
        [WornList, int position] => call.Account.Gear.Worn.ElementAtOrDefault(position),
        [InventoryList, int position] => call.Account.Gear.Inventory.ElementAtOrDefault(position),
        _ => null,
    } ?? throw RequestException.Invalid(member);
}
