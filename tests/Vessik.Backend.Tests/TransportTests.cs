/*
 * Runs the backend over real HTTP and checks what it accepts, refuses, replays and serves. Most
 * tests send through a Player joined to the shared _server, then read the account back to see
 * whether the request took effect. Server.Traffic both injects faults into chosen requests and
 * records the ones that arrive, so a test can count them. The launch secret tests go round Player
 * and use SendTo, which sends just the headers it is given.
 */
using System.Text.Json;

namespace Vessik.Backend.Tests;

public sealed class TransportTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's account,
    /// clock or recorded traffic.
    /// </summary>
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each case pairs a request with the code it must be refused with, and the account is compared
    /// once around the whole list. The two long bodies meet different limits: an item of 200,000
    /// characters is answered 400, a body of over 530,000 is answered 413.
    /// </summary>
    [Fact]
    public void BadRequestsGetAnEnvelopeAndChangeNothing()
    {
        Player player = _server.Join(account => account.Gear.Wear(Server.Tables, 1, 1));
        player.Post("stage/daily_start");
        // The equip part stays empty, so the one inventory piece is what differs between the
        // set_equip cases: an index of 99, a level of 11, or a socket.
        string Pieces(string piece) =>
            Json.Write(new JsonBody().Add("equip", """{"equip":[]}""").Add("inventory", $$"""{"inventory":[{{piece}}]}"""));
        (string Request, string Body, int Code)[] cases =
        [
            ("PUT users/1", "{", 400),
            ("PUT users/1", "[]", 400),
            ("PUT users/1", """{"token":"5","powder":"-1"}""", 400),
            ("PUT users/1", """{"token":"5","powder":1e12}""", 400),
            ("PUT users/1", """{"pay_price":"NaN"}""", 400),
            ("PUT users", "{}", 400),
            ("PUT users/localdata/1", $$"""{"item1":"x","item2":"{{new string('x', 200_000)}}"}""", 400),
            ("PUT users/localdata/1", $$"""{"item1":"{{new string('x', 530_000)}}"}""", 413),
            ("PUT item/set_equip/1", Pieces("""{"index":99,"grade":1,"level":1}"""), 400),
            ("PUT item/set_equip/1", Pieces("""{"index":1,"grade":1,"level":11}"""), 400),
            ("PUT item/set_equip/1", Pieces("""{"index":1,"grade":1,"level":1,"socket":[{"rt":14,"cr":1,"pos":1}]}"""), 400),
            ("POST stage/start", """{"uid":1,"index":15}""", 400),
            ("POST stage/end", """{"uid":1,"index":1,"wave":51,"add_powder":0,"add_cstone":0}""", 400),
            ("POST stage/daily_end", """{"uid":1,"stage":2,"mode":0,"wave":5,"add_powder":0,"add_cstone":0,"drop_item":[{"index":1,"grade":1}]}""",
                400),
            ("POST item/set_dismantle", """{"uid":1,"target":[1,0]}""", 400),
            ("POST item/set_upgrade", """{"uid":1,"target":[0,-1]}""", 400),
            ("POST character/set_product", """{"uid":1,"rno":14}""", 400),
            ("POST character/set_product_package", """{"uid":1,"index":17}""", 400),
            ("POST auth/login", """{"auth_type":"guest","auth_id":""}""", 400),
            ("DELETE users/1", "{}", 404),
        ];

        // The request is split at its space into method and path. Assert.All runs every case
        // before it reports, so one wrong code does not hide the others.
        _server.AssertUnchangedBy(() => Assert.All(cases, bad =>
            Assert.Equal(bad.Code, player.CodeOf(bad.Request.Split(' ')[0], bad.Request.Split(' ')[1], bad.Body))));
    }

    /// <summary>
    /// A client that got no answer repeats its request under the same key. The repeat must return
    /// the first result without doing the work twice, even when the backend was restarted in
    /// between.
    /// </summary>
    [Fact]
    public void RetryAfterALostAnswerReplaysItEvenAcrossARestart()
    {
        Player player = _server.Join(account =>
            account.Gear.Inventory = [.. Enumerable.Range(1, 3).Select(i => Gear.NewPiece(Server.Tables, i, 1)!)]);
        // Returns the indexes of the pieces that the answer says are left. The target takes out
        // the front piece, so each real run shortens the list by one: 1, 2, 3 becomes 2, 3 and
        // then 3.
        int[] Dismantle(string key) =>
            [.. player.Post<ResponseUserInfo>("item/set_dismantle", new { target = new[] { 1, 0 } }, key).item.inventory.inventory.Select(p =>
                p.index)];

        // The faults are used up in order: the first request is refused before it has any effect,
        // the second is carried out but its answer is lost, and later ones pass.
        _server.Traffic.Spoil("POST item/set_dismantle", Fault.Refuse).Spoil("item/set_dismantle", Fault.LoseAnswer);
        _server.AssertUnchangedBy(() => Assert.Throws<HttpRequestException>(() => Dismantle("first")));
        Assert.Throws<HttpRequestException>(() => Dismantle("first"));
        // The caller saw an exception, yet three pieces have become two: the work was done and
        // saved.
        Assert.Equal(2, _server.Account.Gear.Inventory.Count);
        // The new backend shares just the data folder with the old one, so the answer replayed
        // below must have been stored there.
        _server.Restart();

        // Running the request again would leave only piece 3. Getting 2 and 3 shows that the
        // stored answer came back, while the new key on the next line does dismantle another
        // piece.
        Assert.Equal([2, 3], Dismantle("first"));
        Assert.Equal([3], Dismantle("second"));
        // The refused, the lost, the replayed and the new request all count, because the restarted
        // backend is given the same Traffic.
        Assert.Equal(4, _server.Traffic.All("item/set_dismantle").Count);
    }

    [Fact]
    public async Task HeldRequestTakesEffectOnlyWhenReleased()
    {
        Player player = _server.Join();
        var release = new TaskCompletionSource();
        _server.Traffic.Spoil("PUT users", Fault.HoldUntil(release.Task));

        // Put blocks until it is answered, so it needs a thread of its own while the test looks at
        // the account.
        Task upload = Task.Run(() => player.Put("users", new { powder = "7" }));
        // Waits until the backend has recorded the upload. Without this the powder could be 0
        // merely because the request had not arrived yet.
        Assert.True(SpinWait.SpinUntil(() => _server.Traffic.All("PUT users").Count == 1, TimeSpan.FromSeconds(30)));
        Assert.Equal(0, player.User.powder);
        release.SetResult();
        await upload;
        Assert.Equal(7, player.User.powder);
    }

    [Fact]
    public void DesignDocumentIsServedOnlyUnderItsVersion()
    {
        var visitor = new Player(() => _server.Backend.Address);
        // The version answer names the current document, so the test need not know the number and
        // also covers the way a client finds it.
        int version = Json.Read<ResponseVersion>(visitor.Send("GET", "version?device=android&version=1")).spec_version;

        string document = visitor.Send("GET", $"content/vessik/vessik-spec-{version}.json");
        // Counts the tables that have rows, so one that is lost or emptied on its way into the
        // document fails the test. GetArrayLength throws on anything but an array, so every
        // property must be a table.
        Assert.Equal(45, JsonElement.Parse(document).EnumerateObject().Count(table => table.Value.GetArrayLength() > 0));
        Assert.All(Json.Read<DesignDocument>(document).StageBalance, row => Assert.Equal(row.hardHpPer, row.hardHpPerEtcUS));
        Assert.Equal(404, visitor.CodeOf("GET", $"content/vessik/vessik-spec-{version - 1}.json"));
    }

    [Fact]
    public void EveryAnnouncedPictureIsServedAndNoOther()
    {
        Player player = _server.Join();
        List<NotiData> notices = Json.Read<ResponseNotice>(player.Send("GET", "notice?device=android&country=RU")).notice;
        ResponseEventShopInfoData offer = player.Get<ResponseEventShopInfo>("eventshop").shop_info[0];
        JsonElement promotion = JsonElement.Parse(player.Send("POST", "xpm/get_xpm_info", "app_key=QZT")).GetProperty("xpm_image_info");
        // The url and the name are joined with nothing between them, so the url has to bring its
        // own separator.
        string Promoted(string name) => $"{promotion.GetProperty("url")}{promotion.GetProperty(name)}";

        string[] addresses = [.. notices.Select(n =>
            n.thumbnail), offer.Icon, offer.Thumbnail, Promoted("icon_name"), Promoted("front_popup_name")];
        Assert.All(addresses, address => Assert.Contains("<svg", player.Send("GET", address)));
        Assert.StartsWith("Добро", notices[^1].title);
        // Unescaped, this name climbs out of the picture folder and back into it. It must be
        // answered as unknown and not be followed as a path.
        Assert.Equal(404, player.CodeOf("GET", "pictures/..%2Fserved%2Fevent_icon.png"));
        Assert.Contains("Privacy", player.Send("GET", "pp.html/"));
        Assert.Contains("\"popup_on_android\":1", player.Send("POST", "family-policy", "studio_id=a&app_id=b"));
        Assert.Equal(0, player.CodeOf("POST", "index.php", """{"event_name":"progress","event_params":{"step":3}}"""));
    }

    [Fact]
    public void OnlyTheLaunchingGameIsAnsweredAndABrowserOnlyGetsThePages()
    {
        // Creates the account with uid 1, which the comparison below needs and which makes the
        // later guest number 2.
        _server.Join();
        (int Status, string Text) Send(string method, string path, params (string Name, string Value)[] headers) =>
            SendTo(_server.Backend.Address, method, path, headers);
        // The secret alone is not enough: a request that also carries an Origin, even "null", or a
        // same-site mark is refused. Pages and pictures are answered without the secret.
        var game = (LaunchSecret.Header, Server.Secret);
        (string Name, string Value)[] browser = [("Sec-Fetch-Site", "cross-site"), ("Sec-Fetch-Mode", "no-cors")];

        (string Method, string Path, (string, string)[] Headers, int Status)[] cases =
        [
            ("POST", "auth/login", [], 403),
            ("POST", "auth/login", [(LaunchSecret.Header, "a guess")], 403),
            ("POST", "auth/login", [(LaunchSecret.Header, "")], 403),
            ("POST", "auth/login", [game, ("Origin", "http://example.invalid")], 403),
            ("POST", "auth/login", [game, ("Origin", "null")], 403),
            ("POST", "auth/login", [game, ("Sec-Fetch-Site", "same-site")], 403),
            ("GET", "version?device=android&version=1", browser, 403),
            ("POST", "family-policy", [], 403),
            ("POST", "index.php", [("Origin", "http://example.invalid")], 403),
            ("GET", "pp.html/", browser, 200),
            ("GET", "store/", [("Sec-Fetch-Site", "none")], 200),
            ("GET", "pictures/promotion_popup.png", browser, 200),
        ];
        _server.AssertUnchangedBy(() => Assert.All(cases, call =>
        {
            (int status, string text) = Send(call.Method, call.Path, call.Headers);
            // Assert.True is used for its message, which tells which call failed and what the
            // backend said.
            Assert.True(call.Status == status, $"{call.Method} {call.Path} answered {status}: {text}");
            Assert.DoesNotContain(Server.Secret, text);
        }));
        Assert.Contains("the game that started it", Send("POST", "auth/login").Text);
        Assert.Equal(403, Json.Read<ResponseError>(Send("POST", "auth/login").Text).error.code);
        // Only the login made by Join is recorded, so the refused ones were turned away before
        // they reached Traffic.
        Assert.Single(_server.Traffic.All("auth/login"));

        // The game's own requests go through.
        (int gameStatus, string answer) = Send("POST", "auth/login", game);
        // The same body as in the refused logins now succeeds, so the header made the difference.
        Assert.Equal((200, 0), (gameStatus, Json.Read<ResponseError>(answer).error.code));
        Assert.Equal(2, Json.Read<ResponseAuth>(answer).uid);
    }

    /// <summary>A backend started without a secret would match a caller that sends none: it answers nobody but a browser's pages.</summary>
    [Fact]
    public void AnEmptyLaunchSecretOpensNothing()
    {
        // Server always passes its own secret, so this test starts a backend by itself. The using
        // inside the try stops that backend before the finally block deletes its folder.
        string folder = Directory.CreateTempSubdirectory("vessik-backend-").FullName;
        try
        {
            using GameBackend backend = GameBackend.Start(new BackendOptions { LaunchSecret = "", DataFolder = folder, ContentFolder = Server.ContentFolder });
            (string Method, string Path, (string, string)[] Headers, int Status)[] cases =
            [
                ("POST", "auth/login", [], 403),
                ("POST", "auth/login", [(LaunchSecret.Header, "")], 403),
                ("GET", "version?device=android&version=1", [], 403),
                ("POST", "family-policy", [(LaunchSecret.Header, "")], 403),
                ("GET", "pp.html/", [], 200),
            ];
            Assert.All(cases, call =>
            {
                (int status, string text) = SendTo(backend.Address, call.Method, call.Path, call.Headers);
                Assert.True(call.Status == status, $"{call.Method} {call.Path} answered {status}: {text}");
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Sends one request with exactly the given headers, unlike Player, which adds the launch
    /// secret.
    /// </summary>
    private static (int Status, string Text) SendTo(string address, string method, string path, params (string Name, string Value)[] headers)
    {
        // A proxy configured on the machine must not come between the test and the backend.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(new HttpMethod(method), $"{address}/{path}");
        foreach ((string name, string value) in headers)
        {
            // Skips the format check of HttpClient, so that odd or empty values go out as the case
            // states them.
            request.Headers.TryAddWithoutValidation(name, value);
        }
        if (method == "POST")
        {
            // Every POST carries this login whatever its path, so a login that is let through
            // creates a guest for the device "web".
            request.Content = new StringContent("""{"auth_type":"guest","auth_id":"web","device_id":"web"}""");
        }
        using HttpResponseMessage response = http.Send(request);
        // Send has already buffered the whole body, so reading the result here does not block on
        // the network.
        return ((int)response.StatusCode, response.Content.ReadAsStringAsync().Result);
    }
}
