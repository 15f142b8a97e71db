/*
 * Claims mails and device posts through the real mail box and checks that a reward is paid once,
 * even if the game is killed around the claim. OpenMail signs in with a mail list of the test's
 * choosing and opens the box; the tests then click, spoil requests or restart, and compare what
 * the player holds with what is left in the box. Mails come from the server's account, while
 * device posts are made with Util.CreateLocalPostData and carry Util.LocalPostId, which some
 * counts filter out. The confirmation popup is tested here too, in a bare scene without the mail
 * box.
 */
using Vessik.Backend;
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class MailTests
{
    private static readonly PostData Gift = new() { reward_type = (int)ePostItemType.Jewel, reward_cnt = 7, title = "Gift" };

    private static CommonPost Box => CommonPost.instance!;

    private static int GiftsInTheBox => Util.GetTotalPostDataList().Count(post => post.title == Gift.title);

    [Fact]
    public void AClaimedMailPaysOnce()
    {
        using var game = OpenMail(account => Send(account, ePostItemType.Jewel, 100));
        var jewels = User._token;
        // The handler is taken before the click, since the cell may be gone afterwards. Calling it
        // straight after the click, with no wait for the answer, is a double tap: 100 jewels must
        // arrive, not 200.
        var claim = game.Find<VessikCellPost>()._brnReceive.OnClick!;
        game.Click("Claim").Do(claim).UntilAnswered();
        Assert.Equal(jewels + 100, User._token);

        game.Restart().UntilSignedIn().Do(PopupPost.Open).UntilText("Your mail box is empty.");
        Assert.Equal(jewels + 100, User._token);
    }

    [Fact]
    public void AMailIsMarkedOpenedInTheRequestThatSavesItsReward()
    {
        // Otherwise a launch that ends in between finds the mail gone and the pack not paid, or the pack paid and the mail there.
        using var game = OpenMail(account => Send(account, ePostItemType.SpecialPack, 1));
        var before = game.Backend.ReadAccount();
        // Clearing the list leaves only what the claim itself sends.
        game.Requests.Clear();
        game.Click("Claim").UntilAnswered();

        var claim = game.Requests.All("PUT users").First(request => request.Has("post_id"));
        Assert.True(claim.Has("blocks") && claim.Has("token"));
        Assert.Empty(game.Requests.All("PUT postbox/open"));
        // The balance is read from the server's account, so the pack's jewels must have been
        // stored there and not just shown on the device.
        Assert.Equal(before.Wallet.Jewels + ShopRow.Count(ShopRow.SpecialPackJewels), game.Backend.ReadAccount().Wallet.Jewels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMailClaimedJustBeforeAKillIsEitherPaidAndOpenedOrNeither(bool isStored)
    {
        using var game = OpenMail(account => Send(account, ePostItemType.Jewel, 100));
        var jewels = User._token;
        // Refuse means that the server stored nothing; LoseAnswer means that it stored the claim
        // but the game never heard so. The game sees a network error in both cases, and only the
        // next launch shows which it was.
        game.Requests.Spoil("PUT users", isStored ? Fault.LoseAnswer : Fault.Refuse);
        game.Click("Claim").Until<CvsNetworkCheck>();

        game.Restart(kill: true).UntilSignedIn().Do(PopupPost.Open).UntilAnswered().Wait(0.5f);
        // The two valid ends are 100 more jewels with no mail left, or the old balance with the
        // one mail still there. A mix of them is a double payment or a lost reward.
        Assert.Equal((isStored ? jewels + 100 : jewels, isStored ? 0 : 1), (User._token, Box.GetTotalPostDataList().Count(post => post.id != Util.LocalPostId)));
    }

    /// <summary>
    /// Energy, keys and scrolls used to be saved by requests of their own before the claim: a kill after them left the reward
    /// paid and the mail there to claim again. Hero stones are counted as scrolls are: a mail of them was claimed for nothing.
    /// </summary>
    [Theory]
    [InlineData(ePostItemType.Energy, false)]
    [InlineData(ePostItemType.Energy, true)]
    [InlineData(ePostItemType.KeyEpic, false)]
    [InlineData(ePostItemType.KeyRare, true)]
    [InlineData(ePostItemType.EnhanceWeapon, false)]
    [InlineData(ePostItemType.EnhanceRing, true)]
    [InlineData(ePostItemType.HeroEnhanceStone, false)]
    [InlineData(ePostItemType.HeroEnhanceStone, true)]
    public void AMailOfGoodsThatTheServerCountsIsPaidOnlyWithItsClaim(ePostItemType reward, bool isStored)
    {
        const int Count = 3;
        using var game = OpenMail(account => Send(account, reward, Count));
        // The count is read from the server's wallet, not from the device. The last arm takes
        // every reward not named above it as a scroll, with EnhanceWeapon at index 0, so a new
        // kind of goods in the test data needs an arm of its own unless it is a scroll.
        int Held() => game.Backend.ReadAccount().Wallet switch
        {
            var wallet when reward == ePostItemType.Energy => wallet.Energy,
            var wallet when reward == ePostItemType.KeyEpic => wallet.EpicKeys,
            var wallet when reward == ePostItemType.KeyRare => wallet.RareKeys,
            var wallet when reward == ePostItemType.HeroEnhanceStone => wallet.HeroStones,
            var wallet => wallet.Scrolls[reward - ePostItemType.EnhanceWeapon],
        };
        var before = Held();
        // Only the upload that carries the claim is hit. If the goods went up in a request of
        // their own, that one would pass and the count would already be 3 higher after a refused
        // claim, which the assertion after the restart catches.
        game.Requests.Rule = request => request.Is("PUT users") && request.Has("post_id") ? isStored ? Fault.LoseAnswer : Fault.Refuse : null;
        game.Click("Claim").Until<CvsNetworkCheck>();
        // The rule has to go before the restart, or the second claim below would be spoiled too.
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilSignedIn().Do(PopupPost.Open).UntilAnswered().Wait(0.5f);
        Assert.Equal((isStored ? before + Count : before, isStored ? 0 : 1), (Held(), Box.GetTotalPostDataList().Count(post => post.id != Util.LocalPostId)));

        // A refused claim left the mail in the box, so it is claimed again. Both cases then end
        // alike: 3 more than before and no mail.
        if (!isStored)
            game.Do(Box.GetCellPost(Box.GetTotalPostDataList().First(post => post.id != Util.LocalPostId))!._brnReceive.OnClick!).UntilAnswered().Wait(0.5f);
        Assert.Equal((before + Count, 0), (Held(), Box.GetTotalPostDataList().Count(post => post.id != Util.LocalPostId)));
    }

    [Fact]
    public void ClaimingAllTakesTheDevicesPostsAndThenTheServers()
    {
        using var game = OpenMail(
            account =>
            {
                Send(account, ePostItemType.GemBlue, 2, key: 4);
                Send(account, ePostItemType.KeyEpic, 1);
            },
            () => Util.CreateLocalPostData(new PostData { reward_type = (int)ePostItemType.Powd, reward_cnt = 1200 }));
        // Taken before the claim, as the later checks compare against these: 1200 powder, one key
        // and two gem slots.
        var (powder, keys, free) = (User._powder, User.key_epic, ZvData.instance.GetNullSlotCnt());
        Assert.True(game.ShowsText("x1,200") && game.ShowsText("Lv.4"));

        game.Click("Claim all");
        // There is no wait after the click: the device's powder is paid at once, while the gems
        // from the server's mail have not yet taken a slot.
        Assert.Equal((powder + 1200, free), (User._powder, ZvData.instance.GetNullSlotCnt()));
        // Three posts were put in the box, and a reward dialog is closed three times, with the
        // requests answered before each closing.
        for (var dialog = 0; dialog < 3; dialog++)
            game.UntilAnswered().Wait(2).Do(CloseRewardDialog);

        game.Restart().UntilSignedIn().Do(PopupPost.Open).UntilText("Your mail box is empty.");
        Assert.Equal((powder + 1200, keys + 1, free - 2), (User._powder, User.key_epic, ZvData.instance.GetNullSlotCnt()));
    }

    [Fact]
    public void AGiftThatArrivesWhileTheBoxIsOpenSurvivesAClaim()
    {
        // This local function hides the field of the same name; the amounts 1 and 2 tell the two
        // posts apart.
        static void Gift(int jewels) => Util.CreateLocalPostData(new PostData { reward_type = (int)ePostItemType.Jewel, reward_cnt = jewels });
        using var game = OpenMail(_ => { }, () => Gift(1));
        // The second post is made after the box has read its list. A claim that wrote that older
        // list back without the claimed post would lose it; what must remain is exactly the post
        // of 2.
        game.Do(() => Gift(2)).Click("Claim");
        Assert.Equal([2], Util.GetTotalPostDataList().Select(post => post.reward_cnt));
    }

    [Fact]
    public void ADevicePostClaimedJustBeforeAKillPaysOnce()
    {
        using var game = OpenMail(_ => { }, () => Util.CreateLocalPostData(Gift));
        var jewels = User._token;
        // The kill comes after the claim, so both the jewels and the removal of the post must
        // already be stored by then. If only one were, the post would pay 14 or nothing.
        game.Wait(4).Click("Claim").UntilAnswered().Restart(kill: true).UntilSignedIn();
        Assert.Equal((jewels + Gift.reward_cnt, 0), (User._token, GiftsInTheBox));
    }

    [Fact]
    public void ADevicePostMadeJustBeforeAKillIsKept()
    {
        using var game = Scenario.InLobby().Do(() => Util.CreateLocalPostData(Gift)).Restart(kill: true).UntilSignedIn();
        Assert.Equal(1, GiftsInTheBox);
    }

    [Fact]
    public void GemsWithoutRoomStayInTheBox()
    {
        // One gem more than the inventory's limit can't fit even when it is empty, so the test
        // doesn't depend on what the account holds.
        using var game = OpenMail(account => Send(account, ePostItemType.GemRed, Util.MAX_ITEM_SLOT + 1, key: 1));
        game.Click("Claim").UntilText("There is no room for more gems.");
        Assert.Single(Box.GetTotalPostDataList());
        Assert.Empty(game.Requests.All("postbox/open"));
    }

    [Fact]
    public void AMailCountsDownAndCannotBeClaimedOnceItsTimeIsUp()
    {
        // The mail runs out 100 seconds after the account's creation, so the countdown passes
        // 01:30 soon after the box opens. Once 01:29 shows, 90 more seconds take it past its end.
        using var game = OpenMail(account => Send(account, ePostItemType.Jewel, 5, expiresAt: account.CreatedAt + 100));
        var jewels = User._token;
        game.UntilText("Time left: 01:30").UntilText("Time left: 01:29");
        game.Calendar.Advance(TimeSpan.FromSeconds(90));
        // The cell has to disappear by itself before the click, which then must pay nothing.
        game.UntilGone<VessikCellPost>().Click("Claim all");
        Assert.Equal(jewels, User._token);
    }

    [Theory]
    [InlineData("No", false)]
    [InlineData("Yes", true)]
    public void AConfirmationReportsItsButtonAndGoes(string button, bool expected)
    {
        using var game = Scenario.Bare(() => [ZvLocalized.Template(), ZwSound.Template(), CommonPopup.Template()]);
        var popup = Scene.Find<CommonPopup>(includeInactive: true)!;
        // It starts as null so that a popup that never answers isn't taken for one that answered
        // "No".
        bool? result = null;
        popup.Show("Title", "Sure?", new() { _buttonType = CommonPopup.ButtonType.NoOrYes, _no = "No", _yes = "Yes" }, answer => result = answer);
        game.Wait(0.5f).Click(button).Step();
        Assert.Equal((expected, false), (result, popup.Exists()));
    }

    private static void CloseRewardDialog() => PopupReward.instance!.OnClickClose();

    /// <summary>
    /// For gems the key is the level: a mail sent with key 4 is shown as "Lv.4".
    /// </summary>
    private static void Send(Account account, ePostItemType reward, int count, int key = 0, long? expiresAt = null) =>
        account.SendMail("Mail_Welcome_Title", "Mail_Welcome_Desc", reward, count, account.CreatedAt, expiresAt, key);

    /// <summary>
    /// The account's own mails are cleared before fill adds the test's. Once in the lobby, the
    /// device's list is emptied first, then beforeOpening adds its posts, and only then does the
    /// box open; in another order the posts would be wiped or the box would open without them.
    /// </summary>
    private static Scenario OpenMail(Action<Account> fill, Action? beforeOpening = null) => Scenario.InLobby(new()
    {
        PrepareAccount = (account, _) =>
        {
            account.Mail.Clear();
            fill(account);
        },
    }).Do(() => PlayerPrefEx.setList<PostData>(Util.LOCAL_POST_LIST_DATA_KEY, [])).Do(() => beforeOpening?.Invoke()).Do(PopupPost.Open).UntilAnswered().Wait(0.5f);
}
