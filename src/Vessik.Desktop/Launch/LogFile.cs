using System.Runtime.InteropServices;

namespace Vessik.Desktop;

/// <summary>Writes the log of this launch into the data folder, beside that of the last one. A full disk never stops the game.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error in a per-frame callback comes sixty times a second.</summary>
    private const int MostRepeats = 5;

    private const int MostDistinctMessages = 5000;

    private readonly Dictionary<string, int> _repeats = [];
    private readonly string _path;
    private readonly string _crashPath;

    /// <summary>Lines that the folder refused since the last that it took; the next that it takes says how many.</summary>
    private int _lost;

    public LogFile(string folder)
    {
        (_path, _crashPath) = (Path.Combine(folder, "vessik.log"), Path.Combine(folder, "crash.log"));
        if (File.Exists(_path))
            Try(() => File.Move(_path, Path.Combine(folder, "vessik.previous.log"), overwrite: true));
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        Log.Info($"Started on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}.");
    }

    /// <summary>Returns the path of the report.</summary>
    public string WriteCrash(object error)
    {
        Log.Error(error.ToString()!);
        Try(() => PrivateFiles.Append(_crashPath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {RuntimeInformation.OSDescription}\n{error}\n\n"));
        return _crashPath;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
            return false;
        }
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => WriteCrash(crash.ExceptionObject);

    private void Write(LogLevel level, string message)
    {
        lock (_repeats)
        {
            if (_repeats.Count < MostDistinctMessages && ++CollectionsMarshal.GetValueRefOrAddDefault(_repeats, message, out _) <= MostRepeats)
            {
                // Each line opens the file anew, so a folder that can be written again takes the next one.
                var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n";
                if (_lost > 0)
                    line = $"{DateTime.Now:HH:mm:ss.fff} Warning: {_lost} lines of the log could not be written.\n" + line;
                _lost = Try(() => PrivateFiles.Append(_path, line)) ? 0 : _lost + 1;
            }
        }
    }
}
