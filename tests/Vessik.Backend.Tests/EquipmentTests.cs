/*
 * Checks what the server does with equipment: uploaded lists, upgrades, dismantling, fusion, boxes
 * and inventory room. The tests prepare an account through Join or EditAccount, send requests and
 * compare the outcome with the design tables, so most expected amounts follow the tables when
 * these change. A piece is addressed by two numbers, first the list, 0 for worn and 1 for
 * inventory, then its place there, which shifts when earlier pieces are removed.
 */
namespace Vessik.Backend.Tests;

public sealed class EquipmentTests : IDisposable
{
    private static readonly DesignDocument Tables = Server.Tables;

    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void UploadedListsAreRecountedAndRestamped()
    {
        Player player = _server.Join();
        // The lists travel as JSON text inside the request, with ids, flags and a socket count
        // that the server must not take over.
        player.Put("item/set_equip", new
        {
            equip = """{"equip":[{"id":7,"isEquip":false,"index":17,"grade":1,"level":2,"pos":2,"socket":[{"rt":3,"cr":2,"pos":1}]}]}""",
            inventory = """{"inventory":[{"index":1,"grade":1,"level":1},{"isEquip":true,"index":5,"grade":3,"level":1,"socket_max":9}]}""",
        });

        ResponseItem item = player.Info.item;
        (ResponseItemData ring, ResponseItemData armor) = (item.equip.equip[0], item.inventory.inventory[1]);
        // The id 7 becomes the position 0 and isEquip follows the list the piece is in, while pos
        // and the gem are kept.
        Assert.Equal((0, true, 5, 2, 3), (ring.id, ring.isEquip, ring.type, ring.pos, ring.socket[0].rt));
        // The claimed 9 sockets become 3 for this piece of grade 3.
        Assert.Equal((2, 1, false, 3), (item.inventory_cnt, armor.id, armor.isEquip, armor.socket_max));
    }

    [Fact]
    public void DismantlingReturnsWhatTheLevelsCostPlusGemsAndTheGradesYield()
    {
        // Worn are a piece of grade 1 with a gem of grade 4, and a weapon of grade 5.
        Player player = _server.Join(account =>
        {
            (account.Wallet.Powder, account.Wallet.Scrolls[1]) = (50_000, 100);
            account.Gear.Wear(Tables, 5, 1, 1, (4, 1));
            account.Gear.Wear(Tables, 1, 5);
        });
        // The add_powder is a bait: the totals below match the tables exactly, so it has no
        // effect.
        var armor = new { target = new[] { 0, 0 }, add_powder = 999_999 };
        var mythicWeapon = new { target = new[] { 0, 1 } };

        // Ten requests raise the level nine times, from 1 to 10; the last meets the limit and
        // repeats the answer.
        Assert.Equal(
            [2, 3, 4, 5, 6, 7, 8, 9, 10, 10],
            Enumerable.Range(0, 10).Select(_ => player.Post<ResponseUserInfo>("item/set_upgrade", armor).target.level));
        // The step up from a level costs what that level's row says, so rows 1 to 9 are paid and
        // the tenth request is free.
        Assert.Equal(50_000 - Tables.ItemEnhance.Where(row => row.EnhanLv is >= 1 and <= 9).Sum(row => row.GPCost), player.User.powder);
        _server.AssertUnchangedBy(() =>
        {
            player.Post("item/set_upgrade", mythicWeapon);
            player.Post("item/set_dismantle", mythicWeapon);
        });

        ResponseUser after = player.Post("item/set_dismantle", armor);
        // The sum starts from the full 50,000 because the powder spent on levels comes back. The
        // gem of grade 4 is priced by row 3, counted from 0.
        Assert.Equal(50_000 + Tables.ItemDismantle[0].GemPowder + Tables.GemDestroy[3].price, after.powder);
        // The scrolls spent come back as well, which restores the 100.
        Assert.Equal(100 + Tables.ItemDismantle[0].Scroll, after.enhance_armor);
        Assert.Equal(1, Assert.Single(_server.Account.Gear.Worn).index);
    }

    [Fact]
    public void FusionNeedsThreeOfAKindAndKeepsTheMainPiecesGemsAndLevel()
    {
        Player player = _server.Join(account =>
        {
            account.Gear.Wear(Tables, 2, 1, 2, (2, 3));
            // Place 1 is the main piece, of level 7 and with a gem; place 2 has a higher grade and
            // so cannot serve as material.
            account.Gear.Inventory = [Gear.NewPiece(Tables, 2, 1)!, Gear.NewPiece(Tables, 2, 1, level: 7)!, Gear.NewPiece(Tables, 2, 2)!];
            account.Gear.Inventory[1].socket.Add(new() { rt = 9, cr = 1, pos = 1 });
        });
        ResponseItemFusion Fuse(int[] mat1, int[] mat2) =>
            player.Post<ResponseItemFusion>("item/set_fusion", new { target = new[] { 1, 1 }, mat1, mat2 });

        // Refused in turn: one material named twice, the main piece as its own material, and a
        // material of another grade.
        _server.AssertUnchangedBy(() =>
        {
            Fuse([1, 0], [1, 0]);
            Fuse([1, 0], [1, 1]);
            Fuse([1, 0], [1, 2]);
        });

        // The materials are one inventory piece and the worn one, so fusion may draw on both
        // lists.
        ResponseItemFusion fusion = Fuse([1, 0], [0, 0]);
        ResponseItemData piece = fusion.target;
        // The main piece moves up to place 0 as the material before it is gone; its grade rises to
        // 2 and with it the sockets to 2.
        Assert.Equal((0, 2, 7, 2, 9), (piece.id, piece.grade, piece.level, piece.socket_max, piece.socket.Single().rt));
        Assert.Equal((0, 2), (fusion.item.equip.equip.Count, fusion.item.inventory_cnt));
        // The powder is that of the worn material: its gem of grade 2 and its one step from level
        // 1 to 2.
        Assert.Equal(Tables.GemDestroy[1].price + Tables.ItemEnhance[1].GPCost, fusion.user.powder);
        Assert.Equal((fusion.user.powder, 1, 1), (fusion.reward.add_powder, fusion.reward.type_enhance, fusion.user.enhance_weapon));
    }

    [Theory]
    [InlineData(1, 28, Tuning.RareBoxWait)]
    [InlineData(2, 29, Tuning.EpicBoxWait)]
    public void BoxIsPaidByWaitKeyOrJewelsAndNeedsRoom(int box, int priceRow, int wait)
    {
        // Enough jewels for exactly one box, so that a second payment of the same kind must fail.
        Player player = _server.Join(account => (account.Wallet.EpicKeys, account.Wallet.Jewels) = (1, Holdings.Price(priceRow)));
        ResponseUserInfo Open(int type) => player.Post<ResponseUserInfo>("item/set_itembox", new { type, box_type = box });

        // 1 pays by waiting, 2 by key and 3 by jewels; each works once and then changes nothing.
        for (int payment = 1; payment <= 3; payment++)
        {
            ResponseUserInfo opened = Open(payment);
            Assert.Equal((payment, payment - 1), (opened.item.inventory_cnt, opened.target.id));
            Assert.InRange(opened.target.grade, box, box + 1);
            _server.AssertUnchangedBy(() => Open(payment));
        }
        _server.Now += TimeSpan.FromSeconds(wait);
        _server.Backend.EditAccount(account => account.Gear.Capacity = 3);
        // Three pieces fill the three places, so no box opens although the wait is over.
        Assert.Equal(3, Open(1).item.inventory_cnt);
        _server.Backend.EditAccount(account => account.Gear.Capacity = 4);
        // With room for a fourth the box opens at once, which shows that the refused try did not
        // use up the wait.
        Assert.Equal(4, Open(1).item.inventory_cnt);
    }

    [Fact]
    public void TutorialBoxTakesTheKeyOnceAndHoldsASocketedPiece()
    {
        Player player = _server.Join(account => account.Wallet.RareKeys = 2);
        player.Post("item/set_item_tutorial", new { type = 0 });
        var repeated = player.Post<ResponseUserInfo>("item/set_item_tutorial", new { type = 0 });

        // One of two keys is left and one piece held, and the repeat still names that piece in its
        // answer.
        Assert.Equal((1, 1, 1), (repeated.user.key_normal, repeated.item.inventory_cnt, repeated.target.socket_max));
    }

    [Fact]
    public void AdsShortenTheEpicWaitThreeTimesADay()
    {
        Player player = _server.Join();
        // With no wait running there is nothing to shorten, and the ad is not used up; opening the
        // epic box next starts the wait.
        _server.AssertUnchangedBy(() => player.Post("users/set_epic_time"));
        player.Post("item/set_item_tutorial", new { type = 1 });

        // In whole hours: each ad takes 6 off the 48, and the fourth takes none.
        Assert.Equal([42, 36, 30, 30], Enumerable.Range(0, 4).Select(_ => player.Post("users/set_epic_time").key_epic_refresh_time / 3600));
    }

    [Fact]
    public void InventoryGrowsTwiceByAdThenForRisingPricesUpToItsLimit()
    {
        SpecItemInvenData rule = Tables.ItemInventory[0];
        // Exactly the price of the third growth: the two by ad have already raised it by two
        // steps.
        Player player = _server.Join(account => account.Wallet.Jewels = rule.AddCost + 2 * rule.IncAddCost);
        // Turns the new size into the number of growths since the 50 places of the start.
        int Grow(int type) => (player.Post<ResponseItemInven>("item/set_inventory", new { type }).item.inventory_max - 50) / rule.AddCount;

        // The third ad and the second purchase leave the size as it was, one for want of ads and
        // the other of jewels.
        Assert.Equal([1, 2, 2, 3, 3], new[] { 1, 1, 1, 2, 2 }.Select(Grow));
        Assert.Equal(0, player.User.token);
        // Plenty of jewels, so that the limit alone can be what stops the growth.
        _server.Backend.EditAccount(account => (account.Wallet.Jewels, account.Gear.Capacity) = (9999, rule.MaxCount));
        _server.AssertUnchangedBy(() => Grow(2));
    }
}
