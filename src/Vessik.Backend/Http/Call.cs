namespace Vessik.Backend;

/// <summary>Everything a rule may look at while it answers one request.</summary>
internal sealed class Call(Request request, DesignDocument tables, long now, Random random)
{
    /// <summary>The answer of routes that have nothing to tell.</summary>
    public static readonly ResponseError Done = new();

    public Request Request { get; } = request;

    public RequestBody Body => field ??= new RequestBody(Request.Body);

    public DesignDocument Tables { get; } = tables;

    public GameBalance Balance => Tables.GameBalance[0];

    /// <summary>Seconds since 1970, read once for the whole request.</summary>
    public long Now { get; } = now;

    public int Today => Calendar.DayOf(Now);

    public Random Random { get; } = random;

    /// <summary>Set once the caller is known.</summary>
    public Account Account
    {
        get => field ?? throw new InvalidOperationException("This route has no account.");
        set;
    }

    /// <summary>Set by a route that found the request already done: the account is not stored again.</summary>
    public bool WritesNothing { get; set; }

    /// <summary>Tells the logins of an account apart without holding their tokens.</summary>
    public long LoginId { get; set; }

    /// <summary>A countdown to a moment, 0 once it has passed.</summary>
    public int SecondsUntil(long moment) => (int)Math.Clamp(moment - Now, 0, int.MaxValue);

    public string PictureAddress(string name) => $"{Request.Origin}{SideServices.PicturePath}{name}.png";
}
