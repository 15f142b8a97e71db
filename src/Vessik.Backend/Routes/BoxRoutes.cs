/*
 * Sells and gives away equipment boxes. Open and OpenTutorialBox both pay through TryPay, which
 * spends a key, jewels or a free turn, and then add the piece with AddPiece. If the payment fails,
 * nothing changes and the answer shows the account as it is. The free turns depend on the times
 * RareFreeAt and EpicFreeAt in the account's Boxes, and ShortenEpicWait brings the second one
 * nearer.
 */
namespace Vessik.Backend;

/// <summary>The shop's equipment boxes. The game expects the new piece at the end of the inventory.</summary>
internal static class BoxRoutes
{
    private const int RareBoxRow = 28;
    private const int EpicBoxRow = 29;
    private const int EpicBox = 2;

    /// <summary>The tutorials hand out the first weapon.</summary>
    private const int TutorialItem = 1;

    /// <summary>
    /// The numbers are those of the request's "type", which Open casts after its range check, so
    /// they must not be renumbered.
    /// </summary>
    private enum Payment
    {
        Free = 1,
        Key = 2,
        Jewels = 3,
    }

    public static object Open(Call call)
    {
        var payment = (Payment)call.Body.Int("type", (int)Payment.Free, (int)Payment.Jewels);
        bool isEpic = call.Body.Int("box_type", 1, EpicBox) == EpicBox;
        if (!TryPay(call, payment, isEpic))
        {
            return UserRoutes.WholeAccount(call);
        }
        bool isLucky = call.Random.NextDouble() < (isEpic ? Tuning.EpicBoxUpperChance : Tuning.RareBoxUpperChance);
        // Item indexes start at 1: with 40 items, Next gives 0 to 39 and the piece gets 1 to 40.
        int index = call.Random.Next(call.Tables.ItemList.Count) + 1;
        // A lucky roll lifts the piece one grade above the box's lower one.
        return UserRoutes.WholeAccount(call, AddPiece(call, index, LowerGrade(isEpic) + (isLucky ? 1 : 0)));
    }

    /// <summary>Type 0 is the new player's rare box by key, type 1 the returning player's free epic box. There is only one.</summary>
    public static object OpenTutorialBox(Call call)
    {
        bool isEpic = call.Body.Int("type", 0, 1) == 1;
        Boxes boxes = call.Account.Boxes;
        // Index 0 means that no tutorial piece has been handed out. The test comes before TryPay,
        // so a repeated request costs nothing and shows the same piece again.
        if (boxes.TutorialPiece.index == 0 && TryPay(call, isEpic ? Payment.Free : Payment.Key, isEpic))
        {
            boxes.TutorialPiece = AddPiece(call, TutorialItem, LowerGrade(isEpic));
            // The inventory holds this same object, so the mark appears there as well.
            boxes.TutorialPiece.isTutorialItem = true;
        }
        return UserRoutes.WholeAccount(call, boxes.TutorialPiece);
    }

    public static object ShortenEpicWait(Call call)
    {
        Boxes boxes = call.Account.Boxes;
        // The wait is tested first, so no ad is used up when the box is already free.
        if (boxes.EpicFreeAt > call.Now && Wallet.TrySpend(ref boxes.EpicAdsLeft, 1))
        {
            boxes.EpicFreeAt -= Tuning.EpicBoxAdSaving;
        }
        return new ResponseEpicBoxAds { user = UserRoutes.User(call) };
    }

    private static int LowerGrade(bool isEpic) => (int)(isEpic ? eEquipGrade.Rare : eEquipGrade.Common);

    private static bool TryPay(Call call, Payment payment, bool isEpic)
    {
        Wallet wallet = call.Account.Wallet;
        Boxes boxes = call.Account.Boxes;
        // Room is checked before the switch, because its arms already take the payment.
        return !call.Account.Gear.IsFull && payment switch
        {
            Payment.Free when isEpic => TryRestartWait(call, ref boxes.EpicFreeAt, Tuning.EpicBoxWait),
            Payment.Free => TryRestartWait(call, ref boxes.RareFreeAt, Tuning.RareBoxWait),
            Payment.Key => Wallet.TrySpend(ref isEpic ? ref wallet.EpicKeys : ref wallet.RareKeys, 1),
            _ => Wallet.TrySpend(ref wallet.Jewels, (int)call.Tables.ShopRow(isEpic ? EpicBoxRow : RareBoxRow).Price),
        };
    }

    private static bool TryRestartWait(Call call, ref long freeAt, int wait)
    {
        if (freeAt > call.Now)
        {
            return false;
        }
        // Counts from now, not from the old time, so free turns do not pile up while the player is
        // away.
        freeAt = call.Now + wait;
        return true;
    }

    private static ResponseItemData AddPiece(Call call, int index, int grade)
    {
        ResponseItemData piece = Gear.NewPiece(call.Tables, index, grade)!;
        call.Account.Gear.Inventory.Add(piece);
        return piece;
    }
}
