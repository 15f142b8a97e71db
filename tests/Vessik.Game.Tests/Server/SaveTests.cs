using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class SaveTests
{
    private const string Items = "PUT users/localdata";
    private const string Gems = "PUT users/inventory_jewel";
    private const string Currency = "PUT users";

    [Fact]
    public void GemsTravelUnderShortKeysAndComeBackTheSame()
    {
        using var game = Idle();
        Blocks._gemData._myItemSlotList = [new Item { _rate = 3, _color = 2, _noti = true }];
        game.Do(() => Blocks.SaveGemData()).UntilAnswered();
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
            CvsLoading.instance.SetActive(true, false);
            game.Do(happen).UntilAnswered();
            Assert.Equal(uploads, game.Sent());
            Assert.Equal(uploads.Length == 0, CvsLoading.IsBusy);
        }
    }

    [Fact]
    public void ScrollsGoUpAsRunningTotalsAndUnknownKindsAreSkipped()
    {
        using var game = Idle();
        List<DropScrollItem> drops =
        [
            new() { type = ePostItemType.EnhanceRing, cnt = 2 },
            new() { type = ePostItemType.EnhanceScrollRandom, cnt = 9 },
            new() { type = ePostItemType.EnhanceRing, cnt = 3 },
        ];
        game.Do(() => Blocks.ReqAddScroll(drops, 7, _ => Server.ReqUserInfo(null))).UntilAnswered();
        Assert.Equal("""{"cStone":7,"enhance_ring":2,"enhance_ring":5}""", game.Requests.Last(Currency).Body);
        Assert.Equal((7, 5), (User._cStone, User.GetEnhanceScrollCnt(eEquipPartType.Ring)));
    }
}
