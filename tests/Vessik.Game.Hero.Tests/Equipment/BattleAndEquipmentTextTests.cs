/*
 * Opens a screen in a chosen language and waits until an expected label is on it. Each theory row
 * names a screen, which is a key of Screens; its function starts a fresh Scenario and walks it to
 * that screen, and AssertShows then looks for the text. The equipment screens share one prepared
 * account, so a change to its gear or hero levels moves the expected numbers of several rows.
 * Captions to click are looked up in the running game's language.
 */
using static Vessik.Game.Tests.Gearing;

namespace Vessik.Game.Tests;

/// <summary>The numbers, captions and level words of the battle's and the equipment's screens, read off the screen in each language.</summary>
public sealed class BattleAndEquipmentTextTests
{
    /// <summary>
    /// The values are functions, so a game starts only when a row asks for its screen. A row with a
    /// name that is not a key here fails on the lookup.
    /// </summary>
    private static readonly Dictionary<string, Func<string, Scenario>> Screens = new()
    {
        ["equipment"] = language => Equipment(language),
        ["equipment info"] = language => Equipment(language).Inspect(Plate),
        ["dismantle"] = language => Equipment(language).Inspect(Plate).Click(Shown("EqInfo_Dismantle")).Wait(0.5f),
        ["fusion result"] = language =>
        {
            // The game is held in a variable because the cells to click exist only once the fusion
            // popup is open.
            var game = Equipment(language);
            // The account holds three plates of one grade, which is what a fusion takes.
            var cells = game.Click(Shown("Equip_Fusion")).Find<PopupEqFusion>().listSlot;
            return game.Click(cells[0]).Click(cells[1]).Click(cells[2]).Click(Shown("Fusion_Start")).Until<PopupFusionResult>().Wait(2);
        },
        ["talents"] = language => Scenario.InLobby(new()
        {
            Language = language,
            PrepareAccount = (account, _) => (account.Talents[1], account.Level) = (20, 30),
        }).OpenTab(eMenuType.Talent).Click("TalentHealth").Wait(0.5f),
        ["soul"] = language =>
        {
            // One object serves both steps: OpenSouls gets it as the soul to show, and ClickSoul
            // finds it again.
            var soul = new SoulDataNew { _type = eSoulUnit.Dragon, _lv = 80, _enhance = 5 };
            return Scenario.InLobby(new() { Language = language }).OpenSouls(soul).ClickSoul(soul).Wait(0.5f);
        },
        ["gems"] = language => Scenario.InLobby(new()
        {
            Language = language,
            PrepareAccount = (account, _) => account.SetGems((5, Item.Red)),
        }).OpenTab(eMenuType.Item),
        ["heroes"] = language => Scenario.InLobby(new()
        {
            Language = language,
            PrepareAccount = (account, _) => account.Heroes.Levels = [24, 0, 0, 0, 0, 0],
        }).OpenHeroes(),
        ["heroes at 60"] = language => Equipment(language).Click("Equip_Heroes").Until<PopupVessikSelect>().Wait(0.4f),
        ["hero level-up"] = language => Scenario.InLobby(new()
        {
            Language = language,
            PrepareAccount = (account, _) => account.Heroes.Levels = [24, 0, 0, 0, 0, 0],
        }).OpenHeroes().Click(Shown("Char_levelup")).Until<PopupVessikSelectDetail>().Wait(0.5f),
        ["battle"] = language => Skip(Battle(new BattleSetup { Language = language }).ClearWave().Until(() => ZvBattle.instance._stageNo == 2)),
        ["cards"] = language => Scenario.AtFirstOffer(new BattleSetup { Language = language }),
        ["boss mode"] = language => Battle(new BattleSetup
        {
            Mode = BattleKind.Boss,
            BossGrade = 3,
            Language = language,
        }),
        ["level cap"] = language => Battle(new BattleSetup { Language = language })
            .Do(() =>
            {
                // Setting the level by hand skips the many waves needed to reach it.
                ZvBattle.instance._lv = ZvBattle.LevelCap + 1;
                // The label is written on a refresh, so without this call it would keep the level
                // from before the assignment.
                CvsBattle.instance.RefreshExp();
            }),
    };

    /// <summary>
    /// A row asks for one label and does not say that the screen lacks others, so 3030 and 3990 on
    /// the fusion result do not contradict each other. Whole numbers look alike in the languages
    /// tested, while a fraction takes a comma in Russian: 1.35s becomes 1,35s.
    /// </summary>
    [Theory]
    [InlineData("equipment", "en", "3780")]
    [InlineData("equipment", "en", "1.35s")]
    [InlineData("equipment", "ru", "1,35s")]
    [InlineData("equipment", "ko", "4s")]
    [InlineData("fusion result", "en", "3030")]
    [InlineData("fusion result", "ru", "3990")]
    [InlineData("talents", "en", "Max HP +1200")]
    [InlineData("soul", "en", "1152")]
    [InlineData("equipment info", "en", "Max HP +3030")]
    [InlineData("equipment info", "ru", "Макс. ОЗ +3030")]
    [InlineData("heroes at 60", "en", "2559")]
    [InlineData("heroes at 60", "ru", "2559")]
    [InlineData("hero level-up", "en", "1360")]
    [InlineData("hero level-up", "ko", "1341")]
    public void NumbersAreWrittenAsTheScreenWritesThem(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    /// <summary>
    /// Only the decimal sign may differ: the unit stays "s" even in the languages with their own
    /// script.
    /// </summary>
    [Theory]
    [InlineData("soul", "en", "3.63s")]
    [InlineData("soul", "ko", "3.63s")]
    [InlineData("soul", "zh-Hant", "3.63s")]
    [InlineData("soul", "zh-Hans", "3.63s")]
    [InlineData("soul", "ja", "3.63s")]
    [InlineData("soul", "ru", "3,63s")]
    public void TheSoulsDelayIsWrittenInSecondsAlikeInEveryLanguage(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    /// <summary>
    /// Case, dots and spaces belong to the expectation: the equipment cells have two spaces in "LV
    /// 40", the cards and gems a dot in "Lv.1", the heroes neither. "LV 40/30" is the stored plate,
    /// whose level the setup puts above the limit that its dialog shows.
    /// </summary>
    [Theory]
    [InlineData("battle", "ko", "LV 2")]
    [InlineData("battle", "ru", "LV 2")]
    [InlineData("level cap", "ru", "Max LV 13")]
    [InlineData("cards", "ru", "Lv.1")]
    [InlineData("equipment", "ru", "LV  40")]
    [InlineData("equipment", "ko", "LV  5")]
    [InlineData("equipment info", "ru", "LV 40/30")]
    [InlineData("dismantle", "ko", "LV 40")]
    [InlineData("talents", "ru", "LV 20")]
    [InlineData("gems", "ru", "Lv.5")]
    [InlineData("soul", "ru", "Lv.80")]
    [InlineData("heroes", "ru", "Lv 24/60")]
    [InlineData("heroes", "ko", "Lv 24/60")]
    public void LevelsTakeTheWordsOfTheirScreenInEveryLanguage(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    /// <summary>
    /// The number comes first in all three languages, and only the words after it are translated.
    /// </summary>
    [Theory]
    [InlineData("battle", "en", "2 Wave")]
    [InlineData("battle", "ko", "2 웨이브")]
    [InlineData("battle", "ru", "2 Волна")]
    [InlineData("boss mode", "en", "3 Grade Boss")]
    [InlineData("boss mode", "ru", "3 ур. босса")]
    public void TheBattleComposesItsBannersFromTheNumberAndTheWord(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    /// <summary>Some labels show only for a moment, such as a wave's banner, so each has a few seconds to come.</summary>
    private static void AssertShows(string screen, string language, string expected)
    {
        // Disposed at the end of the row, so that the next row starts its own game in its own
        // language.
        using var game = Screens[screen](language);
        // The text must match a whole label: "LV 2" is not met by "LV 20". On failure the message
        // lists labels, which helps to tell a wrong number from a wrong screen.
        game.Until(() => game.Texts.Contains(expected), seconds: 3, what: $"\"{expected}\" among {string.Join(" | ", game.Texts)}");
    }

    /// <summary>
    /// Reads the game's current language, so it needs a running game. In a chain such as
    /// Equipment(language).Click(Shown(key)) that holds, because C# evaluates the receiver, which
    /// starts the game, before the argument.
    /// </summary>
    private static string Shown(string key) => ZvLocalized.instance.GetText(key);

    /// <summary>A battle whose first cards were passed over, in its language.</summary>
    private static Scenario Battle(BattleSetup setup) => Skip(Scenario.AtFirstOffer(setup)).UntilWave();

    /// <summary>Passes over the cards on screen, if any.</summary>
    private static Scenario Skip(Scenario game) => game.Until(() => game.Offer.Count > 0, seconds: 5).Wait(0.45f).Click(Shown("Offer_Skip"));

    /// <summary>
    /// One account for the gear, fusion and level 60 hero screens: a worn axe at level 5 with a red
    /// gem, and three equal plates at level 40. The axe accounts for "LV  5" and the plates for "LV
    /// 40" on the same screen.
    /// </summary>
    private static Scenario Equipment(string language) => Scenario.InLobby(new()
    {
        Language = language,
        PrepareAccount = (account, tables) =>
        {
            // All six heroes are at 60, unlike the hero screens above, which set up their own
            // account with the first at 24.
            account.Heroes.Levels = [60, 60, 60, 60, 60, 60];
            account.Gear.Wear(tables, Axe, 3, 5, (6, Item.Red));
            for (var i = 0; i < 3; i++)
                account.Store(tables, Plate, 3, 40);
        },
    }).OpenTab(eMenuType.Soul);
}
