using Vessik.Backend;

namespace Vessik.Game.Tests;

/// <summary>The numbers and captions of the lobby's screens, read off the screen in each language.</summary>
public sealed class ScreenTextTests
{
    private static readonly Dictionary<string, Func<string, Scenario>> Screens = new()
    {
        ["stage result"] = StageResult,
        ["energy reward"] = language => Reward(language, dialog => dialog.InitEnergy(1500)),
        ["key reward"] = language => Reward(language, dialog => dialog.InitKey((int)ePostItemType.KeyRare, 1200)),
        ["scroll reward"] = language => Reward(language, dialog => dialog.InitScroll(ePostItemType.EnhanceWeapon, 2500)),
        ["fusion reward"] = language => Reward(language, dialog => dialog.InitFusionReward(ePostItemType.EnhanceRing, 1100, 3400)),
        ["mail"] = language => Mail(language, account =>
        {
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
    };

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
    public void CountsAreWrittenInPlainDigitsWhereTheScreenDoesSo(string screen, string language, string expected) =>
        AssertShows(screen, language, expected);

    [Theory]
    [InlineData("stage result", "en", "Stage 1  Wave 7")]
    [InlineData("stage result", "ko", "스테이지 1  웨이브 7")]
    [InlineData("stage result", "ru", "Этап 1  Волна 7")]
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

    /// <summary>The clock counts down until it passes the expected reading, which must then be the whole label.</summary>
    [Theory]
    [InlineData("mail", 90061, "Time left: 1:01:01:01")]
    [InlineData("mail", 86400, "Time left: 1:00:00")]
    [InlineData("mail", 59, "Time left: 00:59")]
    [InlineData("energy", 3725, "02:05")]
    public void CountdownsShowTheFieldsThatTheyHave(string screen, long seconds, string expected)
    {
        const long Lead = 15;
        using var game = screen == "energy"
            ? Lobby("en", account => account.Wallet.Energy = 1).Do(() =>
            {
                var user = Singleton<UserData>.Instance;
                user._energy_refresh_timestamp = user._lastServerTime + seconds + Lead;
                CvsTopBar.instance!.RefreshEnegyState();
            })
            : Mail("en", account => Send(account, ePostItemType.Jewel, 5, expiresAt: account.CreatedAt + seconds + Lead));
        game.Until(() => game.Texts.Contains(expected), seconds: Lead + 10, what: expected);
    }

    private static void AssertShows(string screen, string language, string expected)
    {
        using var game = Screens[screen](language);
        game.Until(() => game.Texts.Contains(expected), seconds: 1, what: $"\"{expected}\" among {string.Join(" | ", game.Texts)}");
    }

    private static Scenario Lobby(string language, Action<Account>? prepare = null, int cleared = 0, int best = 0) => Scenario.InLobby(
        new() { Language = language, PrepareAccount = (account, _) => prepare?.Invoke(account) },
        cleared,
        records => records._infiStage = best);

    /// <summary>A text as the screen shows it in its language, for a press.</summary>
    private static string Shown(string key) => ZvLocalized.instance.GetText(key);

    private static Scenario Reward(string language, Action<PopupReward> open) =>
        Lobby(language).Do(() => open(PopupReward.instance!)).Wait(0.2f);

    private static Scenario Mail(string language, Action<Account> fill) =>
        Lobby(language, account =>
        {
            account.Mail.Clear();
            fill(account);
        }).Do(() => PlayerPrefEx.setList<PostData>(Util.LOCAL_POST_LIST_DATA_KEY, [])).Do(PopupPost.Open).UntilAnswered().Wait(0.5f);

    private static void Send(Account account, ePostItemType reward, int count, int key = 0, long? expiresAt = null) =>
        account.SendMail("Mail_Welcome_Title", "Mail_Welcome_Desc", reward, count, account.CreatedAt, expiresAt, key);

    private static Scenario StageResult(string language)
    {
        var game = Fight(Lobby(language).Click("StartBattle"));
        (game.Battle._stageNo, game.Battle._getCurrencyCnt) = (7, 1500);
        return GiveUp(game).Until<PopupStageEnd>().Wait(0.5f);
    }

    private static Scenario InfiniteResult(string language)
    {
        var game = Fight(Lobby(language, cleared: 4).Click(Shown("Lobby_Infinite")).Click("StartInfinite"));
        (game.Battle._infiStageNo, Manager.instance._infiWaveClearPwdCnt) = (45, 1500);
        return GiveUp(game).Until<CvsInfiResult>().Wait(0.5f);
    }

    private static Scenario Fight(Scenario game)
    {
        game.UntilOffer();
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        return game.UntilWave();
    }

    private static Scenario GiveUp(Scenario game) => game.Press(Key.Escape).Click(Shown("PopupOption_txtGiveUp"));
}
