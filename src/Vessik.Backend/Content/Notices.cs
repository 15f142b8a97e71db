/*
 * Builds the list of notices for one request from a fixed table of pictures and translated texts.
 * List walks the table in order, picks each notice's text by the request's country value and adds
 * one entry with a picture address that the side services answer. It reads nothing but the
 * request, so it needs no account and changes none.
 */
namespace Vessik.Backend;

/// <summary>The notices, in the language that the game names. It shows the last one on top, opened.</summary>
internal static class Notices
{
    /// <summary>
    /// Each notice needs a text under this key, because List looks it up even when the asked
    /// language is present; without it the lookup throws.
    /// </summary>
    private const string FallbackLanguage = "US";

    /// <summary>
    /// Order matters: the entry to be shown on top goes last. Each picture name must also stand in
    /// SideServices.Pictures, or its address answers not found.
    /// </summary>
    private static readonly (string Picture, Dictionary<string, (string Title, string Text)> Texts)[] All =
    [
        (SideServices.DungeonNotice, new()
        {
            ["US"] = ("Dungeons and endless waves",
                "Clear stage 3 to open the daily dungeons, with new keys every day. Clear stage 4 to face the infinite waves."),
            ["KR"] = ("던전과 무한 웨이브", "스테이지 3을 클리어하면 일일 던전이 열리고 열쇠는 매일 충전됩니다. 스테이지 4를 클리어하면 무한 웨이브에 도전할 수 있습니다."),
            ["CN_T"] = ("地下城與無盡波次", "通過第3關即可開啟每日地下城，鑰匙每天補充。通過第4關即可挑戰無盡波次。"),
            ["CN_S"] = ("地下城与无尽波次", "通过第3关即可开启每日地下城，钥匙每天补充。通过第4关即可挑战无尽波次。"),
            ["JP"] = ("ダンジョンと無限ウェーブ", "ステージ3をクリアするとデイリーダンジョンが開放され、鍵は毎日補充されます。ステージ4をクリアすると無限ウェーブに挑戦できます。"),
            ["RU"] = ("Подземелья и бесконечные волны",
                "Пройдите этап 3, чтобы открыть ежедневные подземелья: ключи пополняются каждый день. После этапа 4 ждут бесконечные волны."),
        }),
        (SideServices.WelcomeNotice, new()
        {
            ["US"] = ("Welcome to Vessik",
                "Seven lands and 35 bosses lie ahead. Merge gems, level your gear and raise talents between battles. A gift waits in your mail."),
            ["KR"] = ("Vessik에 오신 것을 환영합니다", "일곱 지역과 35명의 보스가 기다립니다. 전투 사이에 젬을 합치고 장비와 재능을 강화하세요. 우편함에 선물이 도착해 있습니다."),
            ["CN_T"] = ("歡迎來到 Vessik", "七片大地與35位首領正等著你。戰鬥之餘記得合成寶石、強化裝備、提升天賦。信箱裡有一份禮物。"),
            ["CN_S"] = ("欢迎来到 Vessik", "七片大地与35位首领正等着你。战斗之余记得合成宝石、强化装备、提升天赋。邮箱里有一份礼物。"),
            ["JP"] = ("Vessikへようこそ", "7つの大地と35体のボスが待っています。戦いの合間にジェムを合成し、装備と才能を強化しましょう。メールに贈り物が届いています。"),
            ["RU"] = ("Добро пожаловать в Vessik",
                "Впереди семь земель и 35 боссов. Между боями объединяйте самоцветы, улучшайте снаряжение и таланты. В почте вас ждёт подарок."),
        }),
    ];

    public static ResponseNotice List(Call call)
    {
        // A missing parameter gives an empty string, which matches no key and so gets the US
        // texts. Keys match by exact case.
        string language = call.Request.Query["country"].ToString();
        var answer = new ResponseNotice();
        foreach ((string picture, Dictionary<string, (string Title, string Text)> texts) in All)
        {
            (string title, string text) = texts.GetValueOrDefault(language, texts[FallbackLanguage]);
            // The id is the count before adding plus one, so the dungeon notice gets 1 and the
            // welcome notice 2; reordering the table renumbers them. The country repeats what was
            // asked, even when the US text is used.
            answer.notice.Add(new NotiData
            {
                id = answer.notice.Count + 1,
                posted = "Y",
                country = language,
                device = call.Request.Query["device"].ToString(),
                thumbnail = call.PictureAddress(picture),
                title = title,
                desc = text,
            });
        }
        return answer;
    }
}
