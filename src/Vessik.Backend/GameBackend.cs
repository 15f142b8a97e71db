namespace Vessik.Backend;

/// <summary>The game server, the content server and the side services, on one free loopback port.</summary>
public sealed class GameBackend : IDisposable
{
    /// <summary>The id that the first account of a data folder gets.</summary>
    public const int FirstUid = 1;

    private readonly AccountStore _store;
    private readonly LoopbackServer _server;

    private GameBackend(BackendOptions options)
    {
        Tables = DesignTables.Load(options.ContentFolder);
        _store = AccountStore.Open(options.DataFolder, options.Recovery, options.OnNotice, options.HasPlayedHere);
        try
        {
            _server = new LoopbackServer(new Dispatcher(options, Tables, _store));
        }
        catch
        {
            _store.Dispose();
            throw;
        }
    }

    /// <summary>Scheme, host and port, without a trailing slash. The game routes lie directly below it.</summary>
    public string Address => _server.Address;

    public DesignTables Tables { get; }

    /// <summary>Returns once the port is open.</summary>
    /// <exception cref="DamagedDatabaseException">The account database is damaged, and <see cref="BackendOptions.Recovery"/> is none.</exception>
    /// <exception cref="DiskFullException">The account database can't be opened for want of room.</exception>
    /// <exception cref="InvalidDataException">A design table or the account database cannot be used.</exception>
    public static GameBackend Start(BackendOptions options) => new(options);

    /// <summary>A copy of the stored account.</summary>
    public Account ReadAccount(int uid = FirstUid) => _store.InTransaction(() => _store.Load(uid));

    /// <summary>Changes a stored account. A running game sees it with its next request for that part.</summary>
    public void EditAccount(Action<Account> edit, int uid = FirstUid) => _store.InTransaction(() =>
    {
        Account account = _store.Load(uid);
        edit(account);
        _store.Save(account);
        return account;
    });

    /// <summary>For tests: from now on the account database may grow by at most this many bytes, as on a nearly full disk.</summary>
    public void LimitGrowth(long? bytes) => _store.LimitGrowth(bytes);

    /// <summary>
    /// For tests: the database forgets the pages it holds in memory, as it does of old ones in a long run, so that its next
    /// reads find the file as it is on disk now.
    /// </summary>
    public void ForgetCachedPages() => _store.ForgetCachedPages();

    public void Dispose()
    {
        _server.Dispose();
        _store.TakeCopy();
        _store.Dispose();
    }
}
