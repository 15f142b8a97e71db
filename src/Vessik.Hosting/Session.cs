using System.Text.Json.Nodes;
using Vessik.Backend;
using Vessik.Game;
using Vessik.StandIns;

namespace Vessik.Hosting;

/// <summary>One launch: a world with its data folder, the stand-ins and the backend. The window and the driver both begin here.</summary>
public sealed class Session : IDisposable
{
    private readonly Lazy<Task<GameBackend>> _backend;

    public Session(SessionOptions options)
    {
        _backend = new(() => Task.Run(() => StartBackend(options)));
        World = new World(options.Seed ?? Random.Shared.Next(), options.Calendar);
        World.Provide(new DataFolder(options.DataFolder));
        World.Provide(new BuiltInBackend(() => Backend.Address));
        StandInServices.Install(World, options.Host);
    }

    public World World { get; }

    /// <summary>Starts the backend if need be, and waits for it.</summary>
    public GameBackend Backend => _backend.Value.GetAwaiter().GetResult();

    /// <summary>Why the backend could not start, once that is known.</summary>
    public Exception? BackendFailure => _backend.IsValueCreated ? _backend.Value.Exception?.InnerException : null;

    /// <summary>Lets the backend start beside whatever the caller does next, unless the settings name another server.</summary>
    public void StartBackendAhead()
    {
        var server = Content.Parse("settings/GameServerInfo.json", json => (string)JsonNode.Parse(json)!["_ProductServer"]!);
        if (BuiltInBackend.IsNamedBy(server))
            _ = _backend.Value;
    }

    /// <summary>Without a <see cref="World.Quit"/> before it, this acts like a kill.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (!_backend.IsValueCreated)
            return;
        Task.WaitAny(_backend.Value);
        if (_backend.Value.IsCompletedSuccessfully)
            Backend.Dispose();
    }

    private static GameBackend StartBackend(SessionOptions options) => GameBackend.Start(new BackendOptions
    {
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
