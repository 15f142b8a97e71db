namespace Vessik.Backend;

/// <summary>What needs no account: the design document, pictures, the age gate, web pages, the event sink and the cross-promotion.</summary>
internal sealed class SideServices(BackendOptions options, DesignTables tables)
{
    public const string ContentPath = "/content";
    public const string FamilyPolicyPath = "/family-policy";
    public const string PicturePath = "/pictures/";

    public const string WelcomeNotice = "notice_welcome";
    public const string DungeonNotice = "notice_dungeon";
    public const string EventIcon = "event_icon";
    public const string EventBanner = "event_banner";
    private const string PromotionIcon = "promotion_icon";
    private const string PromotionPopup = "promotion_popup";

    /// <summary>Only these names ever reach the host, which turns them into file names.</summary>
    public static readonly string[] Pictures = [WelcomeNotice, DungeonNotice, EventIcon, EventBanner, PromotionIcon, PromotionPopup];

    /// <summary>Whether a GET of the path is for the player's browser: a web page or a picture, which change nothing.</summary>
    public static bool IsForBrowsers(string path) => path.Trim('/') is "pp.html" or "ts.html" or "store" or "promotion"
        || path.StartsWith(PicturePath, StringComparison.Ordinal);

    /// <summary>Null for a path that is not one of these services.</summary>
    public Reply? Answer(Request request) => (request.Method, "/" + request.Route) switch
    {
        ("GET", var path) when path.StartsWith(ContentPath + "/", StringComparison.Ordinal) => DesignDocument(path),
        ("GET", var path) when path.StartsWith(PicturePath, StringComparison.Ordinal) => Picture(path),
        ("GET", "/pp.html") => Reply.Html(WebPages.PrivacyPolicy),
        ("GET", "/ts.html") => Reply.Html(WebPages.TermsOfUse),
        ("GET", "/store") => Reply.Html(WebPages.Store),
        ("GET", "/promotion") => Reply.Html(WebPages.Promotion),
        ("POST", FamilyPolicyPath) => FamilyPolicy(),
        ("POST", "/index.php") => AcceptEvent(request),
        ("POST", "/xpm/get_xpm_info") => Promotion(request),
        _ => null,
    };

    // The game caches a document under its version for good, so no other version may get this one.
    private Reply DesignDocument(string path) =>
        path.Split('/') is [_, _, string project, string file] && file == $"{project}-spec-{tables.Version}.json"
            ? Reply.JsonText(tables.Text)
            : throw RequestException.NotFound();

    private Reply Picture(string path) =>
        Array.Find(Pictures, name => path == $"{PicturePath}{name}.png") is { } name && options.Pictures?.Invoke(name) is { } png
            ? new Reply(png, "image/png")
            : throw RequestException.NotFound();

    private static Reply FamilyPolicy() =>
        Reply.JsonText(new JsonBody().Add("id", 1).Add("app_name", "Vessik").Add("popup_on_android", 1).Add("popup_on_ios", 1).ToString());

    // Nobody evaluates the events, so none is kept.
    private static Reply AcceptEvent(Request request) =>
        Reply.JsonText(new JsonBody().Add("accepted", new RequestBody(request.Body).Text("event_name")).ToString());

    private static Reply Promotion(Request request)
    {
        JsonBody pictures = new JsonBody()
            .Add("app_id", 1)
            .Add("url", request.Origin + PicturePath)
            .Add("icon_name", PromotionIcon + ".png")
            .Add("front_popup_name", PromotionPopup + ".png")
            .Add("banner_name", "");
        return Reply.JsonText(new JsonBody()
            .Add("show_on", 1)
            .Add("data_version", new JsonBody().Add("table_version", 1))
            .Add("xpm_url", request.Origin + "/promotion?title=moth-and-moon")
            .Add("xpm_image_info", pictures)
            .ToString());
    }
}
