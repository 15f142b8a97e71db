using Vessik.Backend;
using Vessik.Hosting;
using Vessik.StandIns;

namespace Vessik.Playtest;

/// <summary>
/// The real game without a window, on a temporary data folder, with its backend. It does what a player would, waits in game
/// time, and throws on any logged error that was not expected. Only one can exist at a time.
/// </summary>
public sealed partial class Scenario : IDisposable
{
    private const string BareScene = "Bare";

    private readonly ScenarioOptions _options;
    private readonly Func<IEnumerable<GameObject>>? _bareScene;
    private readonly ErrorWatch _errors = new();
    private Session? _session;

    private Scenario(ScenarioOptions options, Func<IEnumerable<GameObject>>? bareScene)
    {
        (_options, _bareScene) = (options, bareScene);
        Calendar = new MovableCalendar(options.Date);
        try
        {
            Launch();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public World World => Session.World;
    public string Folder { get; } = Directory.CreateTempSubdirectory("vessik-").FullName;

    /// <summary>The date of both the game and the backend. It moves with the steps, and can be moved further.</summary>
    public MovableCalendar Calendar { get; }

    /// <summary>What reached the backend, across restarts; also the way to make requests fail.</summary>
    public Traffic Requests { get; } = new();

    public GameBackend Backend => Session.Backend;

    private Session Session => _session ?? throw new ObjectDisposedException(nameof(Scenario));

    /// <summary>Launches the game as a new player does. The first scene is loaded and has had one frame.</summary>
    public static Scenario Start(ScenarioOptions? options = null) => new(options ?? new(), null);

    /// <summary>Runs only the given root objects, with every service of the host. The backend starts if something asks for it.</summary>
    public static Scenario Bare(Func<IEnumerable<GameObject>> scene, ScenarioOptions? options = null) => new(options ?? new(), scene);

    /// <summary>Ends the game, in order or as if killed, and launches it again on the same data folder.</summary>
    /// <param name="whileStopped">Done to the data folder between the two, when no part of the game holds any of its files.</param>
    public Scenario Restart(bool kill = false, Action? whileStopped = null)
    {
        if (!kill)
            World.Quit();
        Session.Dispose();
        whileStopped?.Invoke();
        Launch();
        return this;
    }

    /// <summary>From now on, errors that contain this text are tolerated. One must have come by the end.</summary>
    public Scenario ExpectError(string text)
    {
        _errors.Expect(text);
        return this;
    }

    /// <summary>From now on, errors that contain this text are tolerated, whether or not one comes.</summary>
    public Scenario TolerateError(string text)
    {
        _errors.Tolerate(text);
        return this;
    }

    /// <summary>The first active component of a class.</summary>
    public T Find<T>() where T : class => Scene.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    public bool Shows<T>() where T : class => Scene.Find<T>() != null;

    /// <summary>The screen as a PNG.</summary>
    public byte[] Screenshot(float pixelScale = 1)
    {
        var png = SoftwarePainter.ToPng(World.Draw(), pixelScale);
        _errors.Check();
        return png;
    }

    public void Dispose()
    {
        Close();
        _errors.CheckAtEnd();
    }

    private void Launch()
    {
        _session = null;
        StaticState.Restore();
        _session = new Session(new SessionOptions(Folder)
        {
            Seed = _options.Seed,
            Calendar = Calendar,
            Host = new StandInHost { Language = _options.Language },
            Traffic = Requests,
            PrepareAccount = _options.PrepareAccount,
        });
        Scripts.CanDraw = _options.CanDraw;
        _options.BeforeLaunch?.Invoke(this);
        if (_bareScene == null)
        {
            Session.StartBackendAhead();
            VessikGame.Start(_options.FirstScene);
        }
        else
        {
            Scene.Register(BareScene, _bareScene);
            Scene.Load(BareScene);
        }
        Step(2);
    }

    private void Close()
    {
        _errors.Dispose();
        _session?.Dispose();
        _session = null;
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private ScenarioException Failure(string message)
    {
        _errors.HasFailed = true;
        return new ScenarioException($"{message} Scene \"{Scene.Name}\", frame {Time.Frame}, showing: {string.Join(" | ", Texts.Distinct())}");
    }
}

public sealed class ScenarioException(string message) : Exception(message);
