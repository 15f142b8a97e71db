/*
 * Checks which language the game speaks and how it writes texts and numbers in it. The main table
 * (ZvLocalized) and the start-up table (BuiltinLocalization) are tested apart, since they cover
 * different languages and treat unknown keys differently. Most tests start a scene in a given
 * system language and read the helpers directly; two walk the lobby and judge what is on the
 * screen. The checks of the translation table itself need no scene.
 */
using System.Text.RegularExpressions;

namespace Vessik.Game.Tests;

public class TextTests
{
    [Theory]
    [InlineData("ko", eLanguage.KR, 1)]
    [InlineData("fr", eLanguage.US, 2)]
    [InlineData("ja", eLanguage.JP, 3)]
    [InlineData("zh", eLanguage.CN_T, 3)]
    public void TheSystemLanguagePicksTheTextsAndTheBalance(string system, eLanguage language, float hpPer)
    {
        using var game = CoreScene.Start(language: system);
        Assert.Equal(language, ZvLocalized.instance.GetLanguage());
        // The three factors differ, so the result tells which one was used: 1 for Korean, 2 for US
        // and 3 for the other languages. French falls back to US and so gets 2.
        Assert.Equal(hpPer, new StageBalanceData { hpPer = 1, hpPerEtcUS = 2, hpPerEtc = 3 }.GetHpPer(isHard: false));
    }

    /// <summary>
    /// Texts and balance part ways here: Japanese without a font reads "Stage" but keeps factor 3.
    /// With a font the stage is Japanese while "Update" stays English, as the start-up table has no
    /// Japanese.
    /// </summary>
    [Theory]
    [InlineData("ko", false, "Stage", "Update", 1)]
    [InlineData("ko", true, "스테이지", "업데이트", 1)]
    [InlineData("zh-Hans", false, "Stage", "Update", 3)]
    [InlineData("ja", false, "Stage", "Update", 3)]
    [InlineData("ja", true, "ステージ", "Update", 3)]
    [InlineData("en", false, "Stage", "Update", 2)]
    [InlineData("ru", false, "Этап", "Update", 3)]
    public void ALanguageThatNoFontCanShowReadsInEnglishAndKeepsItsBalance(string system, bool hasFont, string stage, string update, float hpPer)
    {
        // Only Latin and Cyrillic are bundled; the rest must come from the system.
        var warnings = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        }
        // Attached before the scene starts, to catch warnings from the start itself, and detached
        // in the finally block so that a failed assertion leaves no listener behind.
        Log.Written += Note;
        try
        {
            // Without the font only codes below 0x1100 can be drawn. Cyrillic lies below that, so
            // Russian keeps its own texts, while Korean, Japanese and Chinese do not.
            using var game = CoreScene.Start(language: system, canDraw: code => hasFont || code < 0x1100).Wait(0.5f);
            var texts = ZvLocalized.instance;
            var missing = texts.GetText("Font_Missing");
            // The notice is due only where the font is missing and the language needs it; then
            // it's shown on the screen and logged exactly once.
            var told = !hasFont && system is not ("en" or "ru");
            Assert.Equal(
                (stage, update, hpPer, Languages.ByTag[system], told, told ? 1 : 0),
                (texts.GetText("CvsBattle_NextStage"), BuiltinLocalization.Instance!.GetValue("CvsIntro_Update"),
                    new StageBalanceData { hpPer = 1, hpPerEtcUS = 2, hpPerEtc = 3 }.GetHpPer(isHard: false), texts.GetLanguage(),
                    game.Texts.Any(shown => shown == missing), warnings.Count(line => line.Contains("No font"))));
            if (told)
                Assert.StartsWith("No font for your language", missing);
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    [Fact]
    public void AnUntranslatedCellReadsAsEnglishAndAnUnknownKeyAsItself()
    {
        var row = new Localized("key", "English", null, "", null, "日本語", null);
        // A null cell counts as untranslated and falls back to English, while an empty string is a
        // translation and stays empty.
        Assert.Equal(["English", "", "日本語"], new[] { eLanguage.KR, eLanguage.CN_T, eLanguage.JP }.Select(row.In));

        // An unknown key logs an error, which would fail the scenario if it weren't expected.
        using var game = CoreScene.Start().ExpectError("Unknown text key");
        Assert.Equal("No_such_key", ZvLocalized.instance.GetText("No_such_key"));
    }

    /// <summary>
    /// Simplified Chinese and plain "zh" have texts here, but traditional Chinese reads English.
    /// </summary>
    [Theory]
    [InlineData("en", "Update")]
    [InlineData("ko", "업데이트")]
    [InlineData("zh", "更新")]
    [InlineData("zh-Hans", "更新")]
    [InlineData("zh-Hant", "Update")]
    [InlineData("ja", "Update")]
    [InlineData("fr", "Update")]
    public void TheStartUpTableSpeaksThreeLanguagesAndEnglishToTheRest(string system, string shown)
    {
        using var game = CoreScene.Start(language: system);
        var texts = BuiltinLocalization.Instance!;
        // An unknown key comes back as itself here too, but without the logged error of the main
        // table.
        Assert.Equal((shown, "No_such_key"), (texts.GetValue("CvsIntro_Update"), texts.GetValue("No_such_key")));
    }

    [Fact]
    public void AKeyTwiceInTheStartUpTableKeepsTheRowsBeforeIt()
    {
        using var game = CoreScene.Start().ExpectError("twice");
        // Reading stops at the second "a": "A" and "B" are kept, and "c", which comes after it, is
        // unknown and reads as its own key.
        var texts = new BuiltinLocalization { _localizedRows = [Row("a", "A"), Row("b", "B"), Row("a", "again"), Row("c", "C")] };
        texts.Init();
        Assert.Equal(["A", "B", "c"], new[] { "a", "b", "c" }.Select(texts.GetValue));

        static BuiltinLocalization.LocalizedObject Row(string key, string english) => new() { _key = key, _eng = english };
    }

    [Fact]
    public void EveryTextIsTranslatedWithItsPlaceholders()
    {
        var rows = LocalizedList.Load()._localList;
        Assert.Empty(TextTableCheck.MissingCells(rows));
        Assert.Empty(TextTableCheck.DifferingPlaceholders(rows));
    }

    [Fact]
    public void TheTableCheckFindsGapsAndLostMarksButAllowsAnotherOrder()
    {
        // The second text only swaps the order, which is allowed, and the null is the one missing
        // cell. The three differing texts are the one without {1}, the one without its tags and
        // the one with a stray brace.
        Localized[] rows = [new("key", "<i>{0}</i> {1}", "{1} <i>{0}</i>", null, "<i>{0}</i>", "{0} {1}", "<i>{0}</i> {1}}")];
        Assert.Contains("CN_T", Assert.Single(TextTableCheck.MissingCells(rows)));
        Assert.Equal(3, TextTableCheck.DifferingPlaceholders(rows).Count());
    }

    /// <summary>
    /// The option decides the scale: option 4 cuts 12.7 to 12, option 3 turns 0.07 into 7, option
    /// 10 turns 5 into 50, and option 30 turns 35 into 3.5. Option 13 scales both of its values by
    /// 100.
    /// </summary>
    [Theory]
    [InlineData("en", 4, "12.7", "0", "12")]
    [InlineData("en", 3, "0.07", "0", "7")]
    [InlineData("en", 10, "5", "0", "50")]
    [InlineData("en", 22, "0.5", "0", "0.5")]
    [InlineData("en", 30, "35", "0", "3.5")]
    [InlineData("en", 13, "0.35", "0.4", "35 40")]
    [InlineData("en", 1, "1200", "0", "1200")]
    [InlineData("en", 2, "12345", "0", "12345")]
    [InlineData("ru", 2, "12345.5", "0", "12345,5")]
    [InlineData("ru", 30, "35", "0", "3,5")]
    [InlineData("ru", 13, "0.8416", "0.4", "84,16 40")]
    public void StatLinesScaleTheirValuesByOption(string system, int option, string value1, string value2, string shown)
    {
        using var game = CoreScene.Start(language: system);
        var texts = ZvLocalized.instance;
        // Each space-separated part becomes one coloured argument, so "35 40" fills two
        // placeholders of the translated line.
        object[] parts = [.. shown.Split(' ').Select(value => $"<color=#89FF00>{value}</color>")];
        Assert.Equal(string.Format(texts.GetText("Eq_Stats" + option), parts), texts.GetStatsText(option, "", value1, value2));
    }

    /// <summary>
    /// The first value is written as it is and the second divided by ten: 130 gives 13 and 135
    /// gives 13.5.
    /// </summary>
    [Theory]
    [InlineData("en", "20", "130", "First <color=#89FF00>20</color>s of a wave: critical chance +<color=#89FF00>13</color>%")]
    [InlineData("en", "25", "135", "First <color=#89FF00>25</color>s of a wave: critical chance +<color=#89FF00>13.5</color>%")]
    [InlineData("ru", "25", "130", "Первые <color=#89FF00>25</color> с волны: шанс крита +<color=#89FF00>13</color>%")]
    public void TheOpeningCriticalLineWritesItsSecondsWholeAndItsChancePerMille(string system, string seconds, string perMille, string line)
    {
        using var game = CoreScene.Start(language: system);
        Assert.Equal(line, ZvLocalized.instance.GetStatsText(12, "", seconds, perMille));
    }

    [Theory]
    [InlineData("en", "x2,400", "-1,234,567")]
    [InlineData("ru", "x2\u00A0400", "-1\u00A0234\u00A0567")]
    [InlineData("ko", "x2,400", "-1,234,567")]
    public void CountsAndTimesReadOneWayInEachLanguage(string system, string count, string amount)
    {
        using var game = CoreScene.Start(language: system);
        // 47199 s are 13 h, 6 min and 39 s; 99995 s are a day, 3 h, 46 min and 35 s. Leading units
        // that are zero are left out down to the minutes, and a negative time reads as 00:00.
        Assert.Equal(
            [count, amount, "59:59", "13:06:39", "1:03:46:35", "00:00", "0"],
            [ZvLocalized.Count(2400), Util.GetThousandCommaText(-1234567), Util.GetReplaceTime3(3599),
                CvsNewLobby.ClockText(47199), Util.GetReplaceTime3(99995), Util.GetReplaceTime3(-5), ZvLocalized.Amount(0)]);
    }

    [Theory]
    [InlineData("en", "1,234.5|84.16|0.3", "9d|Time left: 03:46|12 done so far")]
    [InlineData("ru", "1\u00A0234,5|84,16|0,3", "9 д|Осталось: 03:46|12 улучш. сделано")]
    [InlineData("ko", "1,234.5|84.16|0.3", "9일|남은 시간: 03:46|12회 강화함")]
    public void DecimalsFollowTheLanguageAndEachNumberSitsInItsText(string system, string decimals, string worded)
    {
        using var game = CoreScene.Start(language: system);
        var texts = ZvLocalized.instance;
        // 84.16f and 0.1f * 3 aren't exact in binary; the format with at most four decimals keeps
        // the stray digits out of the text.
        Assert.Equal(
            [.. decimals.Split('|'), .. worded.Split('|')],
            [ZvLocalized.Decimal(1234.5),
                ZvLocalized.Decimal(84.16f, "0.####"), ZvLocalized.Decimal(0.1f * 3, "0.####"),
                texts.DaysText(9), texts.CaptionedText("PopupAdFreeBuy_time", "03:46"), texts.CountWordsText(12, "PopupTalentTotalUpgrade")]);
    }

    [Fact]
    public void RussianNeitherGluesANumberToAWordNorWritesADecimalPoint()
    {
        // The event badge, the box timers, the talent count and tip, the equipment's speeds and the wheel.
        using var game = Scenario.InLobby(new() { Language = "ru", PrepareAccount = (account, _) => account.Talents[2] = 1 }, clearedStages: 2);
        // Texts gives what is shown at that moment, so each screen's texts are added right after
        // it's opened.
        var seen = new List<string>(game.Texts);
        seen.AddRange(game.OpenShop().Texts);
        seen.AddRange(game.OpenTab(eMenuType.Talent).Click("TalentAgility").Wait(0.5f).Texts);
        seen.AddRange(game.OpenTab(eMenuType.Soul).Texts);
        seen.AddRange(game.OpenTab(eMenuType.Battle).Click("Lobby_Spin").Wait(0.5f).Texts);

        // The store's own prices come as the store writes them, and the stage map's captions put the number right after the word.
        var plain = seen.Select(text => Regex.Replace(text, "<[^>]*>", ""))
            .Where(text => !text.StartsWith('$') && !Regex.IsMatch(text, @"^Этап\d+$")).ToList();
        // The tags were stripped first, so a coloured number directly before a word counts as
        // glued to it.
        Assert.DoesNotContain(plain, text => Regex.IsMatch(text, @"\d\p{IsCyrillic}|\p{IsCyrillic}\d|\d\.\d"));
        // These two make sure that a day badge and a decimal comma were among the texts; without
        // them the check above could pass on screens that show neither.
        Assert.Contains(plain, text => Regex.IsMatch(text, @"^\d+ д$"));
        Assert.Contains(plain, text => Regex.IsMatch(text, @"\d,\d"));
    }

    /// <summary>The chosen tab's caption swells with its picture; the Russian dungeon's was drawn beyond the screen's left edge.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void EachChosenRailTabKeepsItsCaptionOnTheTab(string language)
    {
        using var game = Scenario.InLobby(new() { Language = language }, clearedStages: 4);
        var rail = Scene.Find<CvsMainMenu>()!.GameObject;
        List<string> faults = [];
        foreach (var tab in new[] { eMenuType.Shop, eMenuType.Item, eMenuType.Dungeon, eMenuType.Soul, eMenuType.Talent, eMenuType.Battle })
        {
            game.Click("Tab" + tab).Wait(1);
            // The wait lets the chosen tab finish growing before its caption is measured. Faults
            // are gathered with the tab's name, so one run reports all tabs.
            faults.AddRange(LabelFit.Faults(label => label.GameObject.IsAtOrBelow(rail)).Select(fault => $"{tab}: {fault}"));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void AmountsGroupTheirThousandsAtEveryLength()
    {
        using var game = CoreScene.Start(language: "en");
        // The sign must not count as a digit, so -999 gets no comma. long.MinValue has no positive
        // counterpart in a long, so negating it before formatting would overflow.
        long[] values = [7, 999, -999, 1000, -1000, 100000, 9876543210, long.MinValue];
        Assert.Equal(
            ["7", "999", "-999", "1,000", "-1,000", "100,000", "9,876,543,210", "-9,223,372,036,854,775,808"],
            values.Select(ZvLocalized.Amount));
    }
}
