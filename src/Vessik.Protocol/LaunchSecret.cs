namespace Vessik.Protocol;

/// <summary>
/// What only the launching game knows of its own server: a random text made anew at each launch and handed to the game's
/// client and to the backend alone. The client sends it with each of its requests; the backend answers no other caller.
/// </summary>
public static class LaunchSecret
{
    public const string Header = "X-Vessik-Launch";
}
