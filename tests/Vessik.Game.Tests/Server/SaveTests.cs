/*
 * Checks which uploads a save sends, in what order and with what content. Idle signs in and clears
 * the recorded requests, so that Sent, which lists method and route in order, shows just what the
 * test caused. The full save is a chain of items, gems and currency, and the game's events send
 * parts of it or nothing. Goods of a grant are gathered first and then go up together in one
 * request.
 */
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// These are compared with whole entries of Sent, so they must match the method and route
    /// exactly.
    /// </summary>
    private const string Items = "PUT users/localdata";
    private const string Gems = "PUT users/inventory_jewel";
    private const string Currency = "PUT users";

    [Fact]
    public void GemsTravelUnderShortKeysAndComeBackTheSame()
    {
        using var game = Idle();
        Blocks._gemData._myItemSlotList = [new Item { _rate = 3, _color = 2, _noti = true }];
        game.Do(() => Blocks.SaveGemData()).UntilAnswered();
        // The whole text is compared, so a key that is renamed, added or moved fails here. The
        // restart then reads the same gem back from the server.
        Assert.Equal("""{"_myItemSlotList":[{"rt":3,"cr":2,"nt":true}]}""", game.Requests.Last(Gems).Text("jewel_data"));

        game.Restart().UntilOnline();
        Assert.Equal([(3, 2, true)], Blocks._gemData._myItemSlotList.Select(gem => (gem._rate, gem._color, gem._noti)));
    }

    [Fact]
    public void OtherUploadsNeitherEndNorAdvanceTheFullSave()
    {
        using var game = Idle();
        Blocks.SaveAllData();
        Blocks.SaveItem();
        Blocks.SaveEquipData();
        game.UntilAnswered();
        // The three saves start without waiting for one another, so the other two requests go out
        // before the chain's gems. If their answers moved the chain on, gems or currency would
        // appear twice; if they ended it, those would be missing.
        Assert.Equal([Items, Items, "PUT item/set_equip", Gems, Currency], game.Sent());
    }

    [Fact]
    public void EachEventUploadsWhatItChangedAndThenHidesTheBusyOverlay()
    {
        using var game = Idle();
        var save = ZvSaveProtocol.instance;
        (Action Event, string[] Uploads)[] cases =
        [
            (() => save.SavePost(ePostItemType.SpecialPack), [Items, Gems, Currency]),
            (() => save.SavePost(ePostItemType.GemYellow), [Gems]),
            (() => save.SavePost(ePostItemType.KeyEpic), []),
            (() => save.SaveStageEnd(true, true), [Items, Gems]),
            (() => save.SaveStageEnd(false, false), []),
            (save.SaveGemEq, [Gems, "PUT item/set_equip"]),
        ];
        foreach (var (happen, uploads) in cases)
        {
            game.Requests.Clear();
            // The overlay is shown before each event, as the saves are expected to hide it, not to
            // show it.
            CvsLoading.instance.SetActive(true, false);
            game.Do(happen).UntilAnswered();
            Assert.Equal(uploads, game.Sent());
            // An event without uploads gets no answer that could hide the overlay, so it stays;
            // whoever showed it has to hide it.
            Assert.Equal(uploads.Length == 0, CvsLoading.IsBusy);
        }
    }

    /// <summary>Rewards of one kind in one grant add up, and the grant's one upload is the only request that sends them.</summary>
    [Fact]
    public void TheGoodsOfAGrantAddUpAndGoUpInItsOneUpload()
    {
        using var game = Idle();
        var (rings, stones, keys) = (User.GetEnhanceScrollCnt(ePostItemType.EnhanceRing), User._cStone, User.key_epic);
        var before = game.Requests.All(Currency).Count;
        game.Do(() =>
        {
            var grant = GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Box), PendingGrant.Box)!;
            // The kinds are mixed on purpose: 2 + 3 rings and 1 + 4 keys must each add up to 5,
            // not end at the last amount.
            foreach (var (type, count) in new[] { (ePostItemType.EnhanceRing, 2), (ePostItemType.KeyEpic, 1), (ePostItemType.EnhanceRing, 3), (ePostItemType.KeyEpic, 4) })
                Util.GetReward(new PostData { reward_type = (int)type, reward_cnt = count }, false, eTokenSynk.None, ePowderSynk.None, grant);
            grant.Add(ePostItemType.HeroEnhanceStone, 7);
            grant.Upload();
        }).UntilAnswered();

        // Uploads made before the grant are skipped. Exactly one may follow, with new totals
        // rather than the amounts added.
        var upload = Assert.Single(game.Requests.All(Currency).Skip(before));
        Assert.Equal((rings + 5, stones + 7, keys + 5), (upload.Int("enhance_ring"), upload.Int("cStone"), upload.Int("key_epic")));
        Assert.True(upload.Has("grant") && upload.Has("blocks"));
        // Reading the account again after a restart shows that the server stored the totals and
        // that they weren't only held on the device.
        game.Restart().UntilOnline().Do(() => Server.ReqUserInfo(null)).UntilAnswered();
        Assert.Equal((rings + 5, stones + 7, keys + 5), (User.GetEnhanceScrollCnt(ePostItemType.EnhanceRing), User._cStone, User.key_epic));
    }
}
