using System.Runtime.InteropServices;
using Raylib_cs;
using Vessik.Game;
using Vessik.StandIns;

namespace Vessik.Desktop;

/// <summary>What stops the game from starting, as one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);

/// <summary>Puts a launch together, runs it and takes it apart.</summary>
internal static class Launcher
{
    public static int Run(string dataFolder, string language, string? firstScene)
    {
        try
        {
            Surroundings.RequireDisplay();
            using var claim = Surroundings.ClaimDataFolder(dataFolder);
            using var log = new LogFile(dataFolder);
            return PlayOrReport(log, dataFolder, language, firstScene);
        }
        catch (LaunchException error)
        {
            return Refuse(error.Message);
        }
    }

    private static int PlayOrReport(LogFile log, string dataFolder, string language, string? firstScene)
    {
        try
        {
            Play(dataFolder, language, firstScene);
            Log.Info("Quit.");
            return 0;
        }
        catch (Exception error)
        {
            var report = log.WriteCrash(error);
            return Refuse(error is ContentException or LaunchException ? error.Message : $"it crashed. The details are in {report}");
        }
    }

    private static void Play(string dataFolder, string language, string? firstScene)
    {
        // The backend and the first SVG each take a few hundred milliseconds, which pass on workers while the window opens.
        var icon = Task.Run(() => ImageCodec.ArtToPng("ui/app_icon"));
        using var session = new Session(new SessionOptions(dataFolder)
        {
            Host = new StandInHost { Language = language, OpenAddress = SystemOpener.Open, CopyText = Raylib.SetClipboardText },
        });
        session.StartBackendAhead();

        using var window = new GameWindow(VessikGame.Title, icon, onFailure: reason => Environment.Exit(Refuse(reason)));
        using var renderer = new BatchRenderer(window.View.PixelScale);
        using var speaker = Speaker.Open(session.World.Service<Mixer>());
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        session.World.Provide(renderer.Warmer);

        VessikGame.Start(firstScene);
        new GameLoop(session, window, renderer, speaker).Run();

        void QuitInOrder(PosixSignalContext signal)
        {
            // A second signal finds the first unanswered, and ends the process the hard way.
            signal.Cancel = !session.World.QuitRequested;
            session.World.RequestQuit();
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{VessikGame.Title} cannot run: {reason}");
        return 1;
    }
}
