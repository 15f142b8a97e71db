/*
 * Checks the limited offers of the lobby and the season pass: what they grant, when they appear
 * and close, and what survives a restart or a failed request. The pack tests start from
 * Scenario.Shopping and buy through the tiles. The pass tests mostly start from WithPassAtWave,
 * which sets the best wave on the backend and lets the game pick it up. Tests of lost or refused
 * requests set a fault rule, claim, lift the rule and kill the game, then compare Holdings
 * snapshots.
 */
using Vessik.Backend;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

public sealed class PackageTests
{
    private static int MailedBoxes => Util.GetTotalPostDataList().Count(post => post.reward_type == (int)ePostItemType.Box);

    [Theory]
    [InlineData("EventPack", "BuyEventPack", 3, 1)]
    [InlineData("EventPack", "BuyEventPack", 4, 0)]
    [InlineData("Lobby_StagePack", "BuyStagePack", 7, 2)]
    [InlineData("DailyPack", "$2.99", 3, 1)]
    public void GemBoxesThatDoNotFitArriveByMail(string tile, string button, int free, int mails)
    {
        // Pack 29 counts as bought, so with two stages cleared the stage tile offers the next one,
        // pack 30.
        using var game = Scenario.Shopping(clearedStages: 2, prepare: account =>
        {
            account.LeaveGemSlots(free);
            account.Offers.Bought.Add(29);
        });

        game.Click(tile).Click(button).Pay().Wait(1.1f);

        Assert.Equal(mails > 0, game.ShowsText("The gem boxes are in your mail."));
        game.Restart().UntilLobby();
        // A box needs four slots and a pack is not split: with 7 free, both boxes of the stage
        // pack go to the mail and the 7 slots stay free. With 4 free the single box fits and
        // leaves none.
        Assert.Equal((mails, mails > 0 ? free : 0), (MailedBoxes, ZvData.instance.GetNullSlotCnt()));
    }

    [Theory]
    [InlineData("damaged", false)]
    [InlineData("damaged", true)]
    [InlineData("missing", true)]
    public void AMailedGemBoxOutlivesDamagedPreferences(string how, bool atOnce)
    {
        using var game = Scenario.Shopping(clearedStages: 2, prepare: account =>
        {
            account.LeaveGemSlots(3);
            account.Offers.Bought.Add(29);
        });
        var file = Path.Combine(game.Folder, "preferences.json");

        // Three free slots are one too few for the box, which sends it to the mail.
        game.Click("EventPack").Click("BuyEventPack").Pay().Wait(1.1f);
        Assert.Equal(1, MailedBoxes);
        // Killing at once and killing five seconds later catch the game at different points of its
        // own saving.
        game.Wait(atOnce ? 0 : 5);
        // The file is spoiled between the kill and the next start, when the running game can
        // neither read nor rewrite it. Cutting it to 100 characters leaves JSON that breaks off;
        // the slice needs a file at least that long.
        game.Restart(kill: true, whileStopped: () =>
        {
            if (how == "missing")
                File.Delete(file);
            else
                File.WriteAllText(file, File.ReadAllText(file)[..100]);
        }).UntilLobby();
        Assert.Equal(1, MailedBoxes);
        // A damaged file is set aside under a numbered name, while a missing one leaves nothing to
        // set aside.
        Assert.Equal(how == "damaged", File.Exists(file + ".damaged-1"));
    }

    [Fact]
    public void TheDailyPacksAndTheirGiftComeBackAtMidnight()
    {
        using var game = Scenario.Shopping();
        var jewels = User._token;
        // The restart comes before the check, so the 30 jewels and the used-up ad gift are read
        // from the stored account and not from what the client remembered.
        game.Click("DailyPack").Click("DailyAdPack").WatchAd().UntilAnswered().Restart().UntilLobby().Click("DailyPack").Wait(0.5f);
        Assert.Equal((jewels + 30, false), (User._token, game.CanClick("DailyAdPack")));

        for (var pack = 0; pack < 3; pack++)
            game.ClickIn($"DailyPack{pack}", "Buy").Pay();
        // Once the last of the three packs is sold, both the dialog and its lobby tile have to go.
        Assert.False(game.Shows<PopupDailyPack>() || game.CanClick("DailyPack"));

        // The absence ends just short of midnight, so the tile must still be hidden; the 60
        // seconds that follow carry the running game across the change of day.
        game.Minimise(TimeSpan.FromHours(14) - TimeSpan.FromMinutes(1)).UntilAnswered();
        Assert.False(game.CanClick("DailyPack"));
        game.Wait(60).Click("DailyPack").Wait(0.5f);
        Assert.True(game.CanClick("DailyAdPack") && !game.ShowsText("Sold out"));
    }

    [Fact]
    public void PacksAreKeptFromAPlayerWithoutTalents()
    {
        // With one stage cleared the stage pack is normally on offer, so here it is the talent set
        // to 0 that hides both tiles.
        using var game = Scenario.Shopping(account => account.Talents[0] = 0, clearedStages: 1);
        Assert.False(CvsNewLobby.instance!._goDailyPack.ActiveSelf || CvsNewLobby.instance._goStagePack.ActiveSelf);
    }

    [Fact]
    public void TheEventAndTheHeroOfferCloseWhenTheirTimeIsUp()
    {
        using var game = Scenario.Shopping().FetchHeroOffer().Click("HeroPack").Wait(0.5f);

        // The dialog is open when the time runs out, so the offer has to close the open dialog as
        // well as its own display in the lobby.
        game.Minimise(TimeSpan.FromHours(21)).UntilGone<PopupHeroPackage>().UntilGone<UIHeroPackage>();
        game.Click("EventPack").Wait(0.5f).Minimise(TimeSpan.FromDays(9)).UntilGone<PopupEventPack>().UntilGone<UIEventPack>();
    }

    [Fact]
    public void ThePassPaysEachReachedRewardOnceAndStartsAnewNextSeason()
    {
        using var game = WithPassAtWave(15).Click("SeasonPass").Wait(0.5f);
        // The snapshot is taken before the pass is bought, which is sound because buying it
        // changes nothing that Holdings counts.
        var expected = Now();
        // The first three rows are the ones reached at wave 15, and both their free and paid
        // rewards are expected.
        foreach (var row in VessikSpecData.Instance.GetSeasonPassList(1).Take(3))
            expected.Add((ePostItemType)row.RwdType, row.GoodsIdx, row.RwdCnt).Add((ePostItemType)row.RwdType2, row.GoodsIdx2, row.RwdCnt2);
        // The paid side stays shut until the pass is bought, even for rows already reached.
        Assert.False(game.CanClick("ClaimPaid"));

        game.Click("BuyPass").Pay();
        foreach (var side in new[] { "ClaimFree", "ClaimPaid" })
        {
            for (var row = 0; row < 3; row++)
                game.Click(side).TakeReward();
        }

        Assert.False(game.CanClick("ClaimFree") || game.CanClick("ClaimPaid") || game.CanClick("BuyPass"));
        expected.AssertKept(game);

        // AssertKept has restarted the game, so the dialog is opened again before the season runs
        // out with it on screen.
        game.Click("SeasonPass").Minimise(TimeSpan.FromDays(Tuning.SeasonDays)).UntilText("0wave").Wait(0.5f);
        Assert.True(game.CanClick("BuyPass") && User._seasonPass.season_pass.season == 2);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(12, 0.4f)]
    [InlineData(130, 1)]
    public void ThePassBarRunsBetweenTwoRows(int wave, float filled)
    {
        // The middle case fits a bar that runs from wave 10 to wave 15: (12 - 10) / (15 - 10) =
        // 0.4. Wave 0 gives an empty bar and wave 130 a full one.
        using var game = WithPassAtWave(wave).Click("SeasonPass").Step();
        Assert.Equal(filled, game.Find<PopupVessikPass>().GameObject.GetInChildren<Slider>()!.Value, 0.001f);
    }

    /// <summary>The box's gems used to go up after the claim, by a request of their own, which uploads refused as on a full disk.</summary>
    [Fact]
    public void APassGemBoxWhoseGemsTheServerRefusedIsKeptThroughAKill()
    {
        using var game = WithPassAtWave(15).Click("SeasonPass").Click("BuyPass").Pay().UntilAnswered();
        var row = VessikSpecData.Instance.GetSeasonPassList(1).First(row => row.Wave == 15);
        var expected = Now().Add((ePostItemType)row.RwdType2, row.GoodsIdx2, row.RwdCnt2);
        // Makes sure that the paid reward of this row really is a gem box; with another reward the
        // test would prove nothing about gems.
        Assert.Equal(ePostItemType.Box, (ePostItemType)row.RwdType2);

        // Refuses PUT requests only, so the claim itself is not touched by the PUT fault unless it
        // is sent that way. A rule that returns null lets the request pass.
        game.Requests.Rule = request => request.Method == "PUT" ? Fault.Refuse : null;
        game.ClickIn("PassWave15", "ClaimPaid").UntilAnswered().Wait(1);
        // The rule is lifted before the kill, so the next start talks to a working server.
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby().UntilAnswered();
        expected.AssertKept(game);
    }

    /// <summary>The box's gems used to go up only after the claim's answer: an answer lost in transit and a kill lost the box.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassGemBoxIsStoredWithItsClaimOrNotAtAllThoughTheAnswerIsLost(bool isStored)
    {
        // With a lost answer the server has carried out the claim but the client does not learn of
        // it; with a refusal the server has done nothing.
        var fault = isStored ? Fault.LoseAnswer : Fault.Refuse;
        using var game = WithPassAtWave(15).Click("SeasonPass").Click("BuyPass").Pay().UntilAnswered();
        var row = VessikSpecData.Instance.GetSeasonPassList(1).First(row => row.Wave == 15);
        var expected = Now().Add((ePostItemType)row.RwdType2, row.GoodsIdx2, row.RwdCnt2);
        // A second snapshot is needed because Add has already changed the first one.
        var unchanged = Now();

        game.Requests.Rule = request => request.Is("users/set_seasonpass_reward") ? fault : null;
        // The network dialog shows that the client has noticed the failure, so the kill comes
        // after the fault and not before it.
        game.ClickIn("PassWave15", "ClaimPaid").Until<CvsNetworkCheck>();
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby().UntilAnswered();
        // After a refusal the row must still be open, and claiming it again has to give the box
        // once. After a lost answer the box must be there without another click.
        if (!isStored)
        {
            unchanged.AssertHeld();
            game.Click("SeasonPass").Wait(0.5f).ClickIn("PassWave15", "ClaimPaid").Wait(1);
        }
        expected.AssertKept(game);
    }

    /// <summary>
    /// A claim that reaches the server after its season has turned is not granted. It used to show its reward all the same, and
    /// a box's gems stayed on the board for the next save to store.
    /// </summary>
    [Theory]
    [InlineData("ClaimPaid")]
    [InlineData("ClaimFree")]
    public void AClaimThatArrivesInTheNextSeasonGrantsAndShowsNothing(string side)
    {
        using var game = WithPassAtWave(15).Click("SeasonPass").Click("BuyPass").Pay().UntilAnswered();
        var unchanged = Now();
        game.Backend.EditAccount(account => account.Pass.Season--); // the server finds the stored season over

        game.ClickIn("PassWave15", side).UntilText("A new season has begun").UntilAnswered();

        Assert.False(game.Shows<PopupReward>());
        // An entry left in the ledger could still be granted later, so an unchanged balance alone
        // would not be enough.
        Assert.Empty(GrantLedger.Pending);
        unchanged.AssertKept(game);
    }

    [Fact]
    public void ThePassRefusesAGemBoxWithoutRoom()
    {
        // Three slots cannot take a box of four gems. Unlike a bought pack, the pass does not send
        // it to the mail: the claim is turned down before a request is made, and the row is not
        // used up.
        using var game = WithPassAtWave(15, account => account.LeaveGemSlots(3)).Click("SeasonPass").Click("BuyPass").Pay();

        game.ClickIn("PassWave15", "ClaimPaid").UntilText("There is no room for more gems.");

        Assert.Empty(game.Requests.All("users/set_seasonpass_reward"));
    }

    // The backend starts the season, and with it the best wave, at the first request.
    private static Scenario WithPassAtWave(int wave, Action<Account>? prepare = null)
    {
        var game = Scenario.Shopping(prepare);
        // Changes the account on the backend only, after Shopping has already started the game.
        game.Backend.EditAccount(account => account.Pass.BestWave = wave);
        // An absence of no length makes the game come back as from the background, which brings
        // the edited wave to the client before the test goes on.
        return game.Minimise(TimeSpan.Zero).UntilAnswered();
    }
}
