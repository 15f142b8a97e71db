/*
 * Answer opens a store transaction around Run and turns the resulting text into a JSON reply. Run
 * tries the few routes that work without a token and hands the others to RunForAccount. There the
 * order matters: the token is checked before anything of the account is read, a kept answer is
 * looked up before the route can act, and the account is saved only after its route has returned.
 * The random generator and the sign-in helper are shared by all requests.
 */
namespace Vessik.Backend;

/// <summary>Runs each game request as one transaction: token check, passage of time, the route's rule, storage.</summary>
internal sealed class GameService(BackendOptions options, DesignTables tables, AccountStore store)
{
    private const int MaxRetryKeyLength = 128;

    private readonly Random _random = options.Seed is { } seed ? new Random(seed) : new Random();
    private readonly SignIn _signIn = new(store, SignInProof.LoadOrCreateKey(options.DataFolder), options.PrepareAccount);

    public Reply Answer(Request request) => Reply.JsonText(store.InTransaction(() => Run(request)));

    private string Run(Request request)
    {
        // The clock is read once, so the whole request is judged by the same second.
        var call = new Call(request, tables.Rows, options.Clock.GetUtcNow().ToUnixTimeSeconds(), _random);
        object? answerWithoutToken = (request.Method, request.Route) switch
        {
            ("GET", "version") => ServiceRoutes.Version(tables),
            ("GET", "notice") => Notices.List(call),
            ("GET", "time") => ServiceRoutes.Time(call),
            ("POST", "auth/login") => _signIn.Login(call, linksPlatform: false),
            ("POST", "auth/platform_link") => _signIn.Login(call, linksPlatform: true),
            _ => null,
        };
        return answerWithoutToken is null ? RunForAccount(call) : Json.Write(answerWithoutToken);
    }

    private string RunForAccount(Call call)
    {
        Request request = call.Request;
        Func<Call, object> route = RouteTable.Find(request.Method, request.Route) ?? throw RequestException.NotFound();
        bool isPost = request.Method == "POST";
        // Any integer passes for a POST, because CheckToken decides whether the id fits the token.
        int uid = isPost ? call.Body.Int("uid", int.MinValue) : request.PathUid ?? throw RequestException.Invalid("uid");
        call.LoginId = store.CheckToken(request.Token, uid);

        if (request.RetryKey.Length > MaxRetryKeyLength)
        {
            throw RequestException.Invalid("Idempotency-Key");
        }
        // The route is part of the key, so the same client key on two routes does not mix up their
        // answers.
        string? retryKey = isPost && request.RetryKey.Length > 0 ? $"{request.Route} {request.RetryKey}" : null;
        // A repeated POST gets its first answer back word for word, without paying or charging a
        // second time.
        if (retryKey is not null && store.FindAnswer(uid, retryKey) is { } earlierAnswer)
        {
            return earlierAnswer;
        }

        call.Account = store.Load(uid);
        Timers.CatchUp(call);
        string answer = Json.Write(route(call));
        // Neither the account nor the answer is stored here, so a retry with the same key runs the
        // route again.
        if (call.WritesNothing)
        {
            return answer;
        }
        store.Save(call.Account);
        if (retryKey is not null)
        {
            store.KeepAnswer(uid, retryKey, answer, call.Now);
        }
        return answer;
    }
}
