/*
 * Opens a screen in a chosen language and looks for one exact label on it. Screens maps a name to
 * a function that plays up to that screen, and AssertShows runs it and searches the texts, so a
 * new caption needs a data row and a new screen an entry. The functions build on Lobby, directly
 * or through a helper, which sets language, account and best waves before the launch. The tests of
 * running clocks set their own end times, because the label has to be caught as it counts down.
 * Whoever calls such a function owns the Scenario and disposes it.
 */
using Vessik.Backend;

namespace Vessik.Game.Tests;

/// <summary>The numbers and captions of the lobby's screens, read off the screen in each language.</summary>
public sealed class ScreenTextTests
{
    /// <summary>
    /// The values are functions, so nothing is launched until a test asks for its screen. In the
    /// chained calls Lobby runs before the arguments that follow it, so Shown and
    /// CvsTopBar.instance already meet the running game.
    /// </summary>
    private static readonly Dictionary<string, Func<string, Scenario>> Screens = new()
    {
        ["stage result"] = StageResult,
        ["energy reward"] = language => Reward(language, dialog => dialog.InitEnergy(1500)),
        ["key reward"] = language => Reward(language, dialog => dialog.InitKey((int)ePostItemType.KeyRare, 1200)),
        ["scroll reward"] = language => Reward(language, dialog => dialog.InitScroll(ePostItemType.EnhanceWeapon, 2500)),
        ["fusion reward"] = language => Reward(language, dialog => dialog.InitFusionReward(ePostItemType.EnhanceRing, 1100, 3400)),
        ["mail"] = language => Mail(language, account =>
        {
            // The key of 4 is what the mail shows as Lv.4, and the three counts differ so that
            // each label can be told from the others.
            Send(account, ePostItemType.GemRed, 1500, key: 4);
            Send(account, ePostItemType.SoulObj, 2000);
            Send(account, ePostItemType.Powd, 1200);
        }),
        ["battle tab"] = language => Lobby(language),
        ["season pass"] = language => Lobby(language).Click("SeasonPass").Wait(0.5f),
        ["infinite entry"] = language => Lobby(language, cleared: 4, best: 57).Click(Shown("Lobby_Infinite")).Wait(0.5f),
        ["infinite choice"] = language => Lobby(language, cleared: 4, best: 57).Click(Shown("Lobby_Infinite")).Click("StartInfinite").Wait(0.3f),
        ["infinite result"] = InfiniteResult,
        ["stage pack"] = language => Lobby(language, cleared: 2).Click("Lobby_StagePack").Wait(0.5f),
        ["event pack"] = language => Lobby(language, cleared: 2).Click("EventPack").Wait(0.5f),
        ["world lobby"] = language => Lobby(language, cleared: 2).UsePortals().Wait(1),
        ["stage rewards"] = language => Scenario.InLobby(new() { Language = language }, bestWaves: best => best._bestStage = 20)
            .Click("StageRewards").Wait(1),
        ["resume"] = Resume,
        ["key buy"] = language => Lobby(language, cleared: 3).Click("TabDungeon").Click(Shown("Dungeon_daily_title")).Click("Plus").Wait(0.5f),
        ["shop"] = language => Lobby(language).OpenShop(),
        ["energy shop"] = language => Lobby(language, account => account.Wallet.EnergyAdsLeft = 4)
            .Do(CvsTopBar.instance!.OnClickEnergyShop).Wait(0.5f),
    };

    /// <summary>
    /// The whole label is compared, so x1,500 would not pass for x1500. The mail does both: gems
    /// and souls in plain digits, powder as x1,200.
    /// </summary>
    [Theory]
    [InlineData("stage result", "en", "x1500")]
    [InlineData("stage result", "ru", "x1500")]
    [InlineData("energy reward", "en", "x1500")]
    [InlineData("key reward", "ru", "x1200")]
    [InlineData("scroll reward", "en", "x2500")]
    [InlineData("fusion reward", "ru", "x1100")]
    [InlineData("fusion reward", "en", "x3400")]
    [InlineData("mail", "en", "x1500")]
    [InlineData("mail", "ru", "x2000")]
    [InlineData("mail", "en", "x1,200")]
    [InlineData("infinite result", "en", "x1500")]
    [InlineData("infinite choice", "ru", "x1040")]
    [InlineData("season pass", "en", "x1000")]
    [InlineData("shop", "en", "x3000")]
    [InlineData("shop", "ru", "x3000")]
    [InlineData("shop", "en", "Epic Key x5")]
    public void CountsAreWrittenInPlainDigitsWhereTheScreenDoesSo(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    /// <summary>
    /// Blanks, colons and line breaks belong to the expected text, as in the two blanks of "Stage1
    /// Wave 7" or none in "37Wave". That 37 is the best wave 57 less 20.
    /// </summary>
    [Theory]
    [InlineData("stage result", "en", "Stage1  Wave 7")]
    [InlineData("stage result", "ko", "스테이지1  웨이브 7")]
    [InlineData("stage result", "ru", "Этап1  Волна 7")]
    [InlineData("stage result", "ja", "ステージ1  ウェーブ 7")]
    [InlineData("battle tab", "en", "Stage 1")]
    [InlineData("battle tab", "en", "Stage2")]
    [InlineData("battle tab", "ko", "스테이지 1")]
    [InlineData("battle tab", "zh-Hans", "关卡 1")]
    [InlineData("battle tab", "ja", "ステージ2")]
    [InlineData("world lobby", "en", "Stage 1")]
    [InlineData("world lobby", "zh-Hant", "關卡 1")]
    [InlineData("stage rewards", "en", "Stage 1")]
    [InlineData("stage rewards", "en", "10 Wave")]
    [InlineData("stage rewards", "en", "Best wave: 20")]
    [InlineData("stage rewards", "ko", "10 웨이브")]
    [InlineData("stage rewards", "zh-Hant", "關卡 1")]
    [InlineData("stage rewards", "ru", "Лучшая волна: 20")]
    [InlineData("resume", "en", "1 Stage")]
    [InlineData("resume", "en", "7 Wave")]
    [InlineData("resume", "ko", "1 스테이지")]
    [InlineData("resume", "ja", "7 ウェーブ")]
    [InlineData("resume", "zh-Hans", "1 关卡")]
    [InlineData("resume", "ru", "7 Волна")]
    [InlineData("key buy", "en", "Keys left to buy today : 10")]
    [InlineData("key buy", "ja", "本日購入できる鍵 : 10")]
    [InlineData("event pack", "en", "250%\nmore")]
    [InlineData("event pack", "zh-Hans", "250%\n超值")]
    [InlineData("event pack", "ru", "250%\nбонус")]
    [InlineData("battle tab", "en", "Best wave : 0/50")]
    [InlineData("battle tab", "ru", "Лучшая волна : 0/50")]
    [InlineData("battle tab", "en", "Pass\n1. Season")]
    [InlineData("battle tab", "ko", "패스\n1 시즌")]
    [InlineData("season pass", "en", "1. Season :")]
    [InlineData("season pass", "ru", "1-й сезон :")]
    [InlineData("season pass", "ko", "0wave")]
    [InlineData("infinite entry", "en", "Best wave : 57")]
    [InlineData("infinite entry", "ko", "최고 웨이브 : 57")]
    [InlineData("infinite choice", "ko", "57 웨이브")]
    [InlineData("infinite choice", "en", "37Wave")]
    [InlineData("infinite choice", "ru", "1Волна")]
    [InlineData("infinite choice", "en", "Best wave :")]
    [InlineData("infinite result", "en", "Wave 44 :")]
    [InlineData("infinite result", "ru", "Волна :")]
    public void CaptionsAreComposedAsTheScreenComposesThem(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    [Theory]
    [InlineData("mail", "ru", "Lv.4")]
    [InlineData("stage pack", "en", "x2500")]
    [InlineData("event pack", "en", "X8000")]
    public void PacksAndGemsWriteTheirWordsInEveryLanguage(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    [Theory]
    [InlineData("mail", "ja", "残り時間: 00:59")]
    [InlineData("mail", "zh-Hant", "剩餘時間: 00:59")]
    [InlineData("mail", "ru", "Осталось: 00:59")]
    [InlineData("energy shop", "ja", "本日の残り: 4")]
    [InlineData("energy shop", "zh-Hans", "今日剩余: 4")]
    [InlineData("energy shop", "en", "Left today: 4")]
    public void CaptionsMeetTheirValuesAtAColonAndABlankInEveryLanguage(string screen, string language, string expected)
    {
        // Expiring 59 + 15 seconds after the account's creation leaves 15 seconds to launch and
        // open the mail before the label reads 00:59. The wait of 25 seconds outlasts that lead.
        using var game = screen == "mail"
            ? Mail(language, account => Send(account, ePostItemType.Jewel, 5, expiresAt: account.CreatedAt + 59 + 15))
            : Screens[screen](language);
        game.Until(() => game.Texts.Contains(expected), seconds: 25, what: $"\"{expected}\" among {string.Join(" | ", game.Texts)}");
    }

    /// <summary>The clock counts down until it passes the expected reading, which must then be the whole label.</summary>
    [Theory]
    [InlineData("mail", 90061, "Time left: 1:01:01:01")]
    [InlineData("mail", 86400, "Time left: 1:00:00")]
    [InlineData("mail", 59, "Time left: 00:59")]
    [InlineData("energy", 3725, "02:05")]
    public void CountdownsShowTheFieldsThatTheyHave(string screen, long seconds, string expected)
    {
        // Time for the launch and the way to the screen; without it the clock could have passed
        // the expected reading before anyone looks.
        const long Lead = 15;
        using var game = screen == "energy"
            ? Lobby("en", account => account.Wallet.Energy = 1).Do(() =>
            {
                var user = Singleton<UserData>.Instance;
                // The end time is set in the running game, counted from the last server time, and
                // the top bar is then told to take it up.
                user._energy_refresh_timestamp = user._lastServerTime + seconds + Lead;
                CvsTopBar.instance!.RefreshEnegyState();
            })
            : Mail("en", account => Send(account, ePostItemType.Jewel, 5, expiresAt: account.CreatedAt + seconds + Lead));
        // 90061 seconds are one day, one hour, one minute and one second, hence 1:01:01:01. The
        // energy's 3725 seconds are 1:02:05, of which its label shows 02:05.
        game.Until(() => game.Texts.Contains(expected), seconds: Lead + 10, what: expected);
    }

    private static void AssertShows(string screen, string language, string expected)
    {
        using var game = Screens[screen](language);
        // One second allows for labels that are filled late; on failure the message lists the
        // texts that were there.
        game.Until(() => game.Texts.Contains(expected), seconds: 1, what: $"\"{expected}\" among {string.Join(" | ", game.Texts)}");
    }

    /// <summary>
    /// The best value is the infinite mode's record and is written even when it is 0; cleared opens
    /// the modes that need finished stages.
    /// </summary>
    private static Scenario Lobby(string language, Action<Account>? prepare = null, int cleared = 0, int best = 0) => Scenario.InLobby(
        new() { Language = language, PrepareAccount = (account, _) => prepare?.Invoke(account) },
        cleared,
        records => records._infiStage = best);

    /// <summary>A text as the screen shows it in its language, for a press.</summary>
    private static string Shown(string key) => ZvLocalized.instance.GetText(key);

    private static Scenario Reward(string language, Action<PopupReward> open) =>
        Lobby(language).Do(() => open(PopupReward.instance!)).Wait(0.2f);

    /// <summary>
    /// The account's mail is emptied before the launch and the device's own list after it, so the
    /// screen shows just what fill sent.
    /// </summary>
    private static Scenario Mail(string language, Action<Account> fill) =>
        Lobby(language, account =>
        {
            account.Mail.Clear();
            fill(account);
        }).Do(() => PlayerPrefEx.setList<PostData>(Util.LOCAL_POST_LIST_DATA_KEY, [])).Do(PopupPost.Open).UntilAnswered().Wait(0.5f);

    /// <summary>
    /// Mails are dated from the account's creation, so expiresAt has to be counted in seconds from
    /// there too.
    /// </summary>
    private static void Send(Account account, ePostItemType reward, int count, int key = 0, long? expiresAt = null) =>
        account.SendMail("Mail_Welcome_Title", "Mail_Welcome_Desc", reward, count, account.CreatedAt, expiresAt, key);

    /// <summary>
    /// Wave and currency are set once a wave runs and before giving up; the expected "Wave 7" and
    /// "x1500" are these two numbers.
    /// </summary>
    private static Scenario StageResult(string language)
    {
        var game = Fight(Lobby(language).Click("StartBattle"));
        (game.Battle._stageNo, game.Battle._getCurrencyCnt) = (7, 1500);
        return GiveUp(game).Until<PopupStageEnd>().Wait(0.5f);
    }

    /// <summary>
    /// The battle is saved by hand at wave 7 and the game restarted, so the resume dialog has to
    /// take its stage and wave from the saved data.
    /// </summary>
    private static Scenario Resume(string language)
    {
        var game = Fight(Lobby(language).Click("StartBattle"));
        game.Battle._stageNo = 7;
        return game.Do(game.Battle.SaveBattleContinueData).Wait(1).Restart().Until<PopupBattleContinue>(seconds: 20).Wait(0.5f);
    }

    /// <summary>
    /// Giving up in wave 45 shows "Wave 44 :", the last wave that was completed, and the 1500
    /// powder as x1500.
    /// </summary>
    private static Scenario InfiniteResult(string language)
    {
        var game = Fight(Lobby(language, cleared: 4).Click(Shown("Lobby_Infinite")).Click("StartInfinite"));
        (game.Battle._infiStageNo, Manager.instance._infiWaveClearPwdCnt) = (45, 1500);
        return GiveUp(game).Until<CvsInfiResult>().Wait(0.5f);
    }

    /// <summary>
    /// Picks until no offer is left. The pause after a pick lets the next offer open, so that the
    /// loop does not end between two of them.
    /// </summary>
    private static Scenario Fight(Scenario game)
    {
        game.UntilOffer();
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        return game.UntilWave();
    }

    /// <summary>
    /// The button is looked up by its translated text, because these battles are also played in
    /// other languages than English.
    /// </summary>
    private static Scenario GiveUp(Scenario game) => game.Press(Key.Escape).Click(Shown("PopupOption_txtGiveUp"));
}
