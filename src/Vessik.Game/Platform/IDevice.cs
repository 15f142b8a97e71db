namespace Vessik.Game;

public enum SystemLanguage
{
    English,
    Korean,
    Russian,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    /// <summary>Chinese with no word on the script.</summary>
    Chinese,
}

/// <summary>The machine that the game runs on. Like every service here, it is reached by <c>World.Current.Require&lt;T&gt;()</c>.</summary>
public interface IDevice
{
    /// <summary>Stays the same across launches and survives a wipe of the preferences.</summary>
    string Id { get; }

    SystemLanguage Language { get; }

    /// <summary>Whether the configured server can be tried.</summary>
    bool IsReachable { get; }

    /// <summary>Opens an http or https address in the browser, and says whether one could be started. Any other is refused.</summary>
    bool OpenUrl(string url);

    /// <summary>One light haptic pulse, where the device has a motor.</summary>
    void Vibrate();

    void CopyText(string text);
}
