namespace Vessik.Backend;

/// <summary>Each read answers only its own blocks: the game takes over every member that is not empty.</summary>
internal static class SaveBlockRoutes
{
    /// <summary>As long as any text of a request may be.</summary>
    private const int MaxBlockLength = 128 * 1024;

    public static object ReadItems(Call call)
    {
        ResponseLocalData blocks = call.Account.Blocks;
        return new ResponseLocalData
        {
            item1 = blocks.item1,
            item2 = blocks.item2,
            item3 = blocks.item3,
            item4 = blocks.item4,
            item5 = blocks.item5,
        };
    }

    public static object ReadGems(Call call) => new ResponseLocalData { jewel_data = call.Account.Blocks.jewel_data };

    public static object ReadSouls(Call call) => new ResponseLocalData { soul_data = call.Account.Blocks.soul_data };

    public static object StoreItems(Call call)
    {
        ResponseLocalData blocks = call.Account.Blocks;
        call.Body.CopyTo(ref blocks.item1, "item1");
        call.Body.CopyTo(ref blocks.item2, "item2");
        call.Body.CopyTo(ref blocks.item3, "item3");
        call.Body.CopyTo(ref blocks.item4, "item4");
        call.Body.CopyTo(ref blocks.item5, "item5");
        call.Account.IsNew = false;
        return Call.Done;
    }

    /// <summary>May also empty the old gem slots, whose gems the upload has moved into the inventory.</summary>
    public static object StoreGems(Call call)
    {
        call.Body.CopyTo(ref call.Account.Blocks.item4, "item4");
        call.Account.Blocks.jewel_data = call.Body.Text("jewel_data");
        return Call.Done;
    }

    /// <summary>The item blocks and the gems in one, for a grant; the old gem slots and the souls are left as they are.</summary>
    public static void StoreAll(Call call, ResponseLocalData sent)
    {
        ResponseLocalData blocks = call.Account.Blocks;
        blocks.item1 = Checked(sent.item1, blocks.item1, "item1");
        blocks.item2 = Checked(sent.item2, blocks.item2, "item2");
        blocks.item3 = Checked(sent.item3, blocks.item3, "item3");
        blocks.item5 = Checked(sent.item5, blocks.item5, "item5");
        blocks.jewel_data = Checked(sent.jewel_data, blocks.jewel_data, "jewel_data");
        call.Account.IsNew = false;
    }

    private static string Checked(string? sent, string stored, string name) => sent switch
    {
        null or "" => stored,
        { Length: > MaxBlockLength } => throw RequestException.Invalid(name),
        _ => sent,
    };

    public static object StoreSouls(Call call)
    {
        call.Account.Blocks.soul_data = call.Body.Text("soul_data");
        return Call.Done;
    }
}
