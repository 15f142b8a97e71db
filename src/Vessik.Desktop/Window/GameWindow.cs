using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    /// <summary>How much of the monitor a window that would not fit is given.</summary>
    private const float MonitorShare = 0.85f;

    /// <summary>The first three are GLFW's "API", "version" and "format unavailable".</summary>
    private static readonly string[] ContextFailures = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static Action<string>? _onFailure;

    private Task<byte[]?>? _icon;

    /// <param name="icon">A PNG, shown once it is ready.</param>
    /// <param name="onFailure">Told why there can be no window. It must end the process: Raylib would carry on into a segmentation fault.</param>
    public GameWindow(string title, Task<byte[]?>? icon, Action<string> onFailure)
    {
        (_icon, _onFailure) = (icon, onFailure);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);

        // Only macOS measures windows in points. Elsewhere they are measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow((int)Screen.Width, (int)Screen.Height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        SuitMonitor();
    }

    public Letterbox View => Letterbox.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>In screen space.</summary>
    public Vector2 Pointer => View.ToScreen(Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()));

    public void Present()
    {
        Raylib.SwapScreenBuffer();
        if (_icon is not { IsCompleted: true })
            return;
        if (_icon.IsCompletedSuccessfully && _icon.Result is { } png)
        {
            var image = Raylib.LoadImageFromMemory(".png", png);
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }
        _icon = null;
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Larger on a dense display, smaller on one that it would overflow.</summary>
    private static void SuitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fits = MathF.Min(room.X / Screen.Width, room.Y / Screen.Height);
        var wanted = OperatingSystem.IsMacOS() ? 1 : MathF.Max(1, Raylib.GetWindowScaleDPI().X);
        var scale = wanted <= fits ? wanted : fits * MonitorShare;
        if (scale is 1 or <= 0)
            return;
        var size = Screen.Size * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
            _onFailure?.Invoke("the display can't be opened.");
        else if (!Raylib.IsWindowReady() && Array.Exists(ContextFailures, message.Contains))
            _onFailure?.Invoke("the graphics driver offers no OpenGL 3.3.");
        else
            Log.Warning($"Raylib: {message}");
    }
}
