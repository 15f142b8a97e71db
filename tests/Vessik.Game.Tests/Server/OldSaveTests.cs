/*
 * Checks that saves in older formats are converted to the blocks once, with nothing lost or
 * doubled, and that old souls are refunded. An old save has two sources, the encrypted files on
 * the device (WriteOldFiles) and the text slots in the server's profile (OldAccount), and they
 * hold different values so that a result shows which one was used. Some tests begin later, with an
 * account already on the blocks. The launch does the conversion, so those tests prepare the data,
 * start the game and read Blocks, User and the server's account. The last two call the soul
 * calculations directly.
 */
using Vessik.Backend;
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class OldSaveTests
{
    /// <summary>
    /// The key is the part of the file name that PathOf adds. The 321 jewels and best stage 50 here
    /// stand against 11 and 9 in the server's slots.
    /// </summary>
    private static readonly Dictionary<string, string> OldFiles = new()
    {
        ["1"] = """{"_adsFree":1,"_powd":4000,"_jewel":321,"_tutorial":1,"_soulStorageUpgrade":5}""",
        ["2"] = """{"_bossSlotList":[{"_rate":5,"_color":1}]}""",
        ["3"] = """{"_mySlotList":[{"_rate":4,"_color":3},{}],"_bestStage":50,"_bestStage2Hard":12}""",
        ["4"] = """{"_myItemSlotList":[{"rt":2,"cr":2,"nt":false}]}""",
        ["record_1"] = """{"_soulDataList":[{"_type":0,"_exp":3,"_enhance":1}]}""",
    };

    [Fact]
    public void TheFilesOnTheDeviceConvertOnceAndTheSoulsAreRefunded()
    {
        using var game = Start(account => OldAccount(account, saveVersion: 3), WriteOldFiles);
        AssertConverted();
        Assert.Equal(1, PlayerPrefEx.getInt("_adsPass"));
        Assert.Equal(1, VessikSpecData.Instance.GetSoulSpecData(eSoulUnit.Tauren)!.grade);
        var refund = game.Requests.Requests.Single(request => request.Route.Contains("set_soul_reward"));
        // 590 + 30 + 10 jewels and 30 + 100 powder are the amounts that the grade test below
        // expects for a single soul when its second argument is 0. The other 350 jewels come on
        // top of the soul's own refund.
        Assert.Equal((350 + 590 + 30 + 10, 30 + 100), (refund.Int("add_token"), refund.Int("add_powder")));

        // The second launch must find the work done: the same values, still one refund request
        // over both launches and still two refund mails.
        game.Restart().UntilOnline();
        AssertConverted();
        Assert.Single(game.Sent(), name => name.Contains("set_soul_reward"));
        Assert.Equal(2, game.Backend.ReadAccount().Mail.Count(mail => mail.title == "Mail_SoulRefund_Title"));

        static void AssertConverted()
        {
            var stages = Blocks._item2._userStageData;
            Assert.Equal((321, 4000, Conversion.Done), (User._token, User._powder, User._convert));
            Assert.Equal((50, 12, 1), (stages._bestStage, stages._bestStage2Hard, Blocks._item1._userEtcData._adsFree));
            // The gem already in file 4 comes first and keeps its flag. The slot of rate 4 from
            // file 3 follows, marked as new, and the empty slot beside it adds nothing.
            Assert.Equal([(2, false), (4, true)], Blocks._gemData._myItemSlotList.Select(gem => (gem._rate, gem._noti)));
            // The free spin is in none of the files: it comes from the server's item5, so the
            // result joins both sources.
            Assert.Equal((5, true), (Blocks._item3._bossSlotList[0]._rate, Blocks._item5._rewardList._spinFreeOpen));
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    public void TheServersSlotsCountWhenTheFilesAreRuledOutOrUnreadable(int saveVersion, bool damaged)
    {
        // With -1 the files are readable but the save version rules them out; with 3 they would
        // count but are damaged. Both must end with the slots' 11 jewels and stage 9.
        using var game = Start(account => OldAccount(account, saveVersion), game =>
        {
            WriteOldFiles(game);
            if (!damaged)
                return;
            game.ExpectError("cannot be read");
            // One text is not base64 at all and the other is well formed, so the files don't all
            // break at the same step.
            foreach (var key in OldFiles.Keys)
                File.WriteAllText(PathOf(game, key), key == "1" ? "not base64!" : "AAAA");
        });
        Assert.Equal((11, 9), (User._token, Blocks._item2._userStageData._bestStage));
    }

    [Fact]
    public void AnAccountOnTheBlocksStillGetsItsSoulsRefunded()
    {
        using var game = Start(account =>
        {
            account.Convert = Conversion.SoulsNotRefunded;
            account.Blocks.soul_data = """{"_soulDataList":[{"_type":0}]}""";
        });
        var stored = game.Backend.ReadAccount();
        // The souls' block must no longer hold a list after the refund, and the last mail carries
        // 10.
        Assert.Equal((Conversion.Done, "0", 10), (stored.Convert, stored.Blocks.soul_data, stored.Mail[^1].reward_cnt));
        Assert.True(Manager.instance._postNoti);
    }

    [Fact]
    public void TheOldGemSlotsMoveIntoTheInventoryOnceEvenIfTheLaunchEndsBeforeTheCommit()
    {
        // BeforeLaunch runs again at the restart, so this flag limits the refused upload to the
        // first launch.
        var isFirstLaunch = true;
        using var game = Scenario.AtIntro(new()
        {
            PrepareAccount = (account, _) =>
            {
                account.Convert = Conversion.SoulsNotRefunded;
                account.Blocks.item4 = """{"_mySlotDataList":{"_mySlotList":[{"_rate":4,"_color":3},{}]}}""";
                account.Blocks.jewel_data = """{"_myItemSlotList":[{"rt":2,"cr":2,"nt":false}]}""";
            },
            BeforeLaunch = game =>
            {
                if (isFirstLaunch)
                    game.Requests.Spoil("PUT users", Fault.Refuse);
                isFirstLaunch = false;
            },
        });
        game.Until<CvsNetworkCheck>(20).Restart(kill: true).UntilOnline();

        // Exactly two gems prove that the move happened once. Had the first launch stored the
        // inventory without the Convert mark, the second would have added the rate 4 gem again.
        Assert.Equal([(2, false), (4, true)], Blocks._gemData._myItemSlotList.Select(gem => (gem._rate, gem._noti)));
        Assert.Equal(Conversion.Done, game.Backend.ReadAccount().Convert);
    }

    [Theory]
    [InlineData(2, 1770 + 50 + 15, 50 + 300)]
    [InlineData(4, 5900 + 70 + 20, 70 + 700)]
    [InlineData(9, 590 + 30 + 10, 30 + 100)]
    public void ASoulIsRefundedByItsGradeOrTheNearestKnownOne(int grade, int jewels, int powder)
    {
        // The tables are replaced by one soul and one level, so the sums depend on the grade
        // alone. Grade 9 is expected to pay 630 jewels and 130 powder, the same parts as the grade
        // 1 soul in the conversion test.
        using var game = Scenario.Bare(() => []);
        var tables = VessikSpecData.Instance;
        tables.SoulBalance = [new SoulBalance { soulType = nameof(eSoulUnit.Tauren), grade = grade }];
        tables.SoulLvBalance = [new SoulLvBalance { level = 1, commonExp = 3, rareExp = 5, epicExp = 7, legendExp = 9 }];
        Assert.Equal((jewels, powder), SoulRefund.For([new SoulDataNew { _lv = 1, _enhance = 1 }], 0));
    }

    [Theory]
    [InlineData(30, new[] { 30 }, 2)]
    [InlineData(31, new[] { 30 }, 12)]
    [InlineData(45, new[] { 30, 20, 30 }, 8)]
    public void AnOldSoulAboveTheCapIsSplit(int level, int[] levels, int copies)
    {
        using var game = Scenario.Bare(() => []);
        var old = UserDataInfo.Instance;
        // The second soul has no _have, so it must leave nothing behind: no level 9 appears in any
        // expected list.
        old._userSaveData._mySoulList = [new SoulData { _level = level, _have = 1, _cnt = 2 }, new SoulData { _level = 9 }];
        new VessikUserData().SoulRenewalDataReset();
        // The order counts: first the levelled souls, then the copies at level 1. Level 30 with
        // _cnt 2 gives 30, 1, 1, while level 31 gives one soul of 30 and twelve of level 1.
        Assert.Equal([.. levels, .. Enumerable.Repeat(1, copies)], old._soulDataList.Select(soul => soul._lv));
    }

    private static void OldAccount(Account account, int saveVersion)
    {
        account.Convert = Conversion.LocalSave;
        var slots = account.Profile.Texts;
        // The version in this slot decides whether the device's files are used. The doubled braces
        // insert the number; the single ones are part of the JSON.
        slots["item1"] = $$"""{"_saveVersion":{{saveVersion}},"_jewel":11}""";
        slots["item2"] = """{"_bossSlotList":[]}""";
        // In a raw string the backslashes stay in the text, so this slot arrives with escaped
        // quotes and must still be read as stage 9.
        slots["item3"] = """{\"_bestStage\":9}""";
        slots["item4"] = """{"_myItemSlotList":[]}""";
        slots["item5"] = """{"_spinFreeOpen":true}""";
        slots["record1"] = """{"_soulDataList":[]}""";
    }

    private static void WriteOldFiles(Scenario game)
    {
        // The files are written encrypted, as the game expects to find them, and before the launch
        // that reads them.
        foreach (var (key, text) in OldFiles)
            File.WriteAllText(PathOf(game, key), Util.Encrypt(text));
    }

    private static string PathOf(Scenario game, string key) => Path.Combine(game.Folder, $"dataNew{key}.json");
}
