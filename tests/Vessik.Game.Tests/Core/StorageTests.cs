/*
 * Checks what the game stores and loads: preference lists and maps, the schema wipe, mail posts,
 * the design tables, a gem's JSON and the old save cipher, along with the rounding and growth
 * helpers. Tests of bare preferences run in an empty scenario, those that need managers or tables
 * start the core scene, and pure calculations run without either.
 */
using System.Text.Json;

namespace Vessik.Game.Tests;

public class StorageTests
{
    [Fact]
    public void ListsAreStoredZeroPaddedAndReadBackOnlyAsTheirOwnType()
    {
        using var game = Scenario.Bare(() => []);
        // An absent list reads as null but an absent map as an empty one, so callers have to treat
        // the two differently.
        Assert.Null(PlayerPrefEx.getList<int>("list"));
        Assert.Empty(PlayerPrefEx.getDic<string, int>("map"));

        PlayerPrefEx.setList<int>("list", [3, 1, 2]);
        PlayerPrefEx.setDic("map", new Dictionary<string, int> { ["a"] = 7 });
        // The restart drops static state, so the reads below come from the stored preferences.
        game.Restart();

        var bytes = Convert.FromBase64String(PlayerPrefEx.getString("list"));
        // Three ints fill only the front of the 256-byte block; the rest is zeros, which the
        // reader has to tolerate.
        Assert.Equal((256, 0), (bytes.Length, bytes[^1]));
        Assert.Equal([3, 1, 2], PlayerPrefEx.getList<int>("list"));
        Assert.Equal(7, PlayerPrefEx.getDic<string, int>("map")["a"]);
        Assert.Throws<InvalidCastException>(() => PlayerPrefEx.getList<PostData>("list"));
        Assert.Null(PlayerPrefEx.StrToObject<PostData>("list"));
    }

    [Fact]
    public void AnotherSchemaWipesThePreferencesWithTheLaunchCount()
    {
        using var game = Scenario.Bare(() => []);
        Util.IncreaseAppLaunchCount();
        PlayerPrefEx.init();
        // The first init meets no matching schema and wipes the count; the second finds the schema
        // in place, so the new count of 1 survives.
        Assert.False(Prefs.HasKey("app_launch_count"));

        Util.IncreaseAppLaunchCount();
        PlayerPrefEx.init();
        Assert.Equal(1, Prefs.GetInt("app_launch_count"));
    }

    [Fact]
    public void LocalPostsKeepTheirOrderAndComeBeforeTheServers()
    {
        using var game = CoreScene.Start();
        UserData.Instance._userPostDataList.Add(new PostData { id = 9, title = "server" });
        Util.CreateLocalPostData(new DailyBonusData { rwdType = 12, rwdValue = 5, rwdCnt = 3 });
        Util.CreateLocalPostData(new PushReward { titleType = "noon", reward_type = 3 });

        var posts = Util.GetTotalPostDataList().Select(post => (post.id, post.title, Util.GetItemCnt(post)));
        // The server's post was added first yet comes last; local posts carry the id -1.
        Assert.Equal([(-1, "Post_Title2", 3), (-1, "noon", 4), (9, "server", 0)], posts);
    }

    [Fact]
    public void ABrokenDocumentLeavesTheOldTablesAndANewOneReplacesAllOfThem()
    {
        using var game = CoreScene.Start();
        var tables = VessikSpecData.Instance;
        // The document breaks off inside an array, so parsing throws before the shared instance is
        // exchanged.
        Assert.ThrowsAny<JsonException>(() => new SpecDataLoad().SetData(2, "{\"Gem\": ["));
        Assert.Same(tables, VessikSpecData.Instance);

        new SpecDataLoad().SetData(3, "{\"Gem\": [{\"rate\": 1}]}");
        // Nothing is merged from the earlier tables: a field left out reads as 0 and a table left
        // out is empty.
        Assert.Equal(0, VessikSpecData.Instance.GetSpecGemData(1).redValue);
        Assert.Empty(VessikSpecData.Instance.Shop);
    }

    /// <summary>
    /// _pos and _tutorialGem are set here but must not reach the JSON, so neither survives a save
    /// and load.
    /// </summary>
    [Fact]
    public void AGemStoresOnlyItsGradeColourAndMark() =>
        Assert.Equal("{\"_rate\":3,\"_color\":1,\"_noti\":false}",
            Json.Write(new Item { _rate = 3, _color = 1, _pos = 2, _tutorialGem = true }));

    [Fact]
    public void TheOldSaveCipherUsesTheKeyOfTheSettings()
    {
        // Saves written with these key bytes can't be read with others, so the key has to stay as
        // it is.
        Assert.Equal("47385261"u8.ToArray(), Util.Skey);
        Assert.Equal("보석 123", Util.Decrypt(Util.Encrypt("보석 123")));
    }

    [Fact]
    public void RoundingAndGrowthMatchTheirWorkedExamples()
    {
        // Halves round away from zero: -0.5 gives -1, where the default Math.Round would give 0.
        Assert.Equal([3, -3, -1, 0], new[] { 2.5f, -2.5f, -0.5f, 0.49f }.Select(Util.RoundToInt));
        // The float nearest to 1.005 lies slightly below it, so rounding its exact value would
        // give 1 instead of 1.01.
        Assert.Equal(1.01f, Util.Round(1.005f, 2));
        // Levels 0 and 1 both give the base value; growth starts at level 2.
        Assert.Equal([100, 100, 104, 106], Enumerable.Range(0, 4).Select(level => Util.GetCalcularStat(100, level)));
        Assert.Equal(["0", "999", "-1,234,567"], new[] { 0, 999, -1234567 }.Select(Util.GetThousandCommaText));
    }
}
