using System.Runtime.CompilerServices;

namespace Vessik.Game.Tests;

internal static class Startup
{
    /// <summary>Before any test can touch the game's static fields.</summary>
    [ModuleInitializer]
    internal static void CaptureStaticState() => StaticState.Capture();
}
