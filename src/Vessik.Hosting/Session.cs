using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Vessik.Backend;
using Vessik.Game;
using Vessik.StandIns;

namespace Vessik.Hosting;

/// <summary>One launch: a world with its data folder, the stand-ins and the backend. The window and the driver both begin here.</summary>
public sealed class Session : IDisposable
{
    /// <summary>Refuses every connection at once, so that requests made while the backend is down fail as they would offline.</summary>
    private const string Nowhere = "http://127.0.0.1:0";

    private readonly SessionOptions _options;

    /// <summary>Shared by the game's client and the backend alone.</summary>
    private readonly string _launchSecret = RandomNumberGenerator.GetHexString(64, lowercase: true);
    private readonly Lock _starting = new();
    private Task<GameBackend>? _backend;

    public Session(SessionOptions options)
    {
        _options = options;
        World = new World(options.Seed ?? Random.Shared.Next(), options.Calendar);
        World.Provide(new DataFolder(options.DataFolder));
        World.Provide(new BuiltInBackend(() => RunningBackend()?.Address ?? Nowhere, _launchSecret)
        {
            Trouble = () => RunningBackend() == null ? TroubleOf(StartedBackend().Exception?.InnerException) : null,
            StartAgain = how => StartBackend(how switch
            {
                BackendRestart.FromLastGoodCopy => Recovery.LastGoodCopy,
                BackendRestart.WithANewGame => Recovery.StartAnew,
                _ => Recovery.None,
            }),
        });
        StandInServices.Install(World, options.Host);
    }

    public World World { get; }

    /// <summary>Starts the backend if need be, and waits for it.</summary>
    public GameBackend Backend => StartedBackend().GetAwaiter().GetResult();

    /// <summary>Why the backend could not start, once that is known, unless it is for the player to mend.</summary>
    public Exception? BackendFailure => _backend is { IsFaulted: true } failed && TroubleOf(failed.Exception.InnerException) == null
        ? failed.Exception.InnerException
        : null;

    /// <summary>Lets the backend start beside whatever the caller does next, unless the settings name another server.</summary>
    public void StartBackendAhead()
    {
        var server = Content.Parse("settings/GameServerInfo.json", json => (string)JsonNode.Parse(json)!["_ProductServer"]!);
        if (BuiltInBackend.IsNamedBy(server))
            StartedBackend();
    }

    /// <summary>Without a <see cref="World.Quit"/> before it, this acts like a kill.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (_backend == null)
            return;
        Task.WaitAny(_backend);
        if (_backend.IsCompletedSuccessfully)
            Backend.Dispose();
    }

    private static BackendTrouble? TroubleOf(Exception? failure) => failure switch
    {
        DiskFullException => new BackendTrouble(DiskIsFull: true),
        DamagedDatabaseException damaged => new BackendTrouble(DiskIsFull: false, damaged.CopyTime, damaged.KeptCopyPath),
        _ => null,
    };

    private Task<GameBackend> StartedBackend()
    {
        lock (_starting)
        {
            if (_backend != null)
                return _backend;
            var hasPlayedHere = HasPlayedHere();
            return _backend = Task.Run(() => StartBackend(_options, _launchSecret, Recovery.None, hasPlayedHere));
        }
    }

    /// <summary>The backend if it has started and runs; waits for a start under way.</summary>
    private GameBackend? RunningBackend()
    {
        var backend = StartedBackend();
        Task.WaitAny(backend);
        return backend.IsCompletedSuccessfully ? backend.Result : null;
    }

    private void StartBackend(Recovery recovery)
    {
        lock (_starting)
        {
            if (_backend is { IsCompleted: false } or { IsCompletedSuccessfully: true })
                return;
            var hasPlayedHere = HasPlayedHere();
            _backend = Task.Run(() => StartBackend(_options, _launchSecret, recovery, hasPlayedHere));
        }
    }

    /// <summary>Read on the main thread, where the preferences live.</summary>
    private static bool HasPlayedHere() => Prefs.GetInt(GameServerConnector.SignedInUidKey) > 0;

    private static GameBackend StartBackend(SessionOptions options, string launchSecret, Recovery recovery, bool hasPlayedHere)
    {
        try
        {
            return StartBackendOnce(options, launchSecret, recovery, hasPlayedHere);
        }
        catch (Exception trouble) when (TroubleOf(trouble) != null)
        {
            Log.Warning(trouble.Message);
            throw;
        }
    }

    private static GameBackend StartBackendOnce(SessionOptions options, string launchSecret, Recovery recovery, bool hasPlayedHere) =>
        GameBackend.Start(new BackendOptions
        {
            LaunchSecret = launchSecret,
            Recovery = recovery,
            HasPlayedHere = hasPlayedHere,
            OnNotice = Log.Warning,
            DataFolder = options.DataFolder,
            ContentFolder = Content.Folder,
            Clock = options.Calendar,
            Seed = options.Seed,
            Pictures = ServedPictures.Png,
            OnError = Log.Exception,
            Traffic = options.Traffic,
            PrepareAccount = options.PrepareAccount,
        });
}
