namespace Vessik.Backend;

/// <summary>Each read answers only its own blocks: the game takes over every member that is not empty.</summary>
internal static class SaveBlockRoutes
{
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

    public static object StoreSouls(Call call)
    {
        call.Account.Blocks.soul_data = call.Body.Text("soul_data");
        return Call.Done;
    }
}
