namespace Vessik.Backend.Tests;

/// <summary>A backend on a temporary data folder, with a clock that the test moves.</summary>
internal sealed class Server : TimeProvider, IDisposable
{
    /// <summary>The launch secret of every backend that the tests start, which <see cref="Player"/> sends.</summary>
    public const string Secret = "the secret of this launch";

    public static readonly string ContentFolder = FindContent();
    public static readonly DesignDocument Tables = DesignTables.Load(ContentFolder).Rows;

    public readonly string DataFolder = Directory.CreateTempSubdirectory("vessik-backend-").FullName;
    public readonly Traffic Traffic = new();
    public DateTimeOffset Now = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>What the backend asked the log to say.</summary>
    public readonly List<string> Notices = [];

    public Server() => Backend = Start();

    public GameBackend Backend { get; private set; }

    public override DateTimeOffset GetUtcNow() => Now;

    public void Pass(int days = 0, int hours = 0, int minutes = 0) => Now += new TimeSpan(days, hours, minutes, 0);

    /// <summary>A guest who has logged in, with the account prepared as given.</summary>
    public Player Join(Action<Account>? prepare = null, string device = "device-a")
    {
        var player = new Player(() => Backend.Address);
        player.Login("guest", device, device);
        Backend.EditAccount(prepare ?? (_ => { }), player.Uid);
        return player;
    }

    public Account Account => Backend.ReadAccount();

    /// <summary>A proof of a platform identity as the platform's sign-in makes it now, with this data folder's key.</summary>
    public string Proof(string id, string provider = "google") =>
        SignInProof.Issue(SignInProof.LoadOrCreateKey(DataFolder), provider, id, Now.ToUnixTimeSeconds());

    /// <summary>Asserts that the requests leave the first account exactly as it was.</summary>
    public void AssertUnchangedBy(Action requests)
    {
        string before = Json.Write(Account);
        requests();
        Assert.Equal(before, Json.Write(Account));
    }

    public void Restart(Recovery recovery = Recovery.None)
    {
        Backend.Dispose();
        Backend = Start(recovery);
    }

    /// <summary>Starts again after <see cref="Stop"/>.</summary>
    public GameBackend Start(Recovery recovery = Recovery.None) => Backend = GameBackend.Start(new BackendOptions
    {
        LaunchSecret = Secret,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Clock = this,
        Seed = 1,
        Traffic = Traffic,
        Pictures = name => File.ReadAllBytes(Path.Combine(ContentFolder, "art", "served", name + ".svg")),
        Recovery = recovery,
        OnNotice = notice =>
        {
            lock (Notices)
            {
                Notices.Add(notice);
            }
        },
    });

    /// <summary>Stops as a quit does, so that the files can be changed before <see cref="Start"/>.</summary>
    public void Stop() => Backend.Dispose();

    public void Dispose()
    {
        Backend.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vessik.slnx")))
        {
            folder = folder.Parent!;
        }
        return Path.Combine(folder.FullName, "content");
    }
}
