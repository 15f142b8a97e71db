/*
 * Turns component callbacks into text that a test can compare in one assertion. The diary builds a
 * named object with a probe on it, and the probe passes its callbacks to the diary and then to an
 * optional reaction, through which a test can change the scene in the middle of a callback.
 */
namespace Vessik.Engine.Tests;

/// <summary>The callbacks that its probes have heard, as "name.callback".</summary>
internal sealed class Diary
{
    private readonly List<string> _entries = [];

    public void Note(string entry) => _entries.Add(entry);

    /// <summary>
    /// Returns the component, not the object, and leaves it to the test to put the object into a
    /// scene.
    /// </summary>
    public Probe Probe(string name, Action<Probe, string>? react = null) => new GameObject(name).Add(new Probe(this, react));

    /// <summary>What has happened since the last reading.</summary>
    public string Read()
    {
        var text = string.Join(' ', _entries);
        _entries.Clear();
        return text;
    }
}

internal sealed class Probe(Diary diary, Action<Probe, string>? react) : Component
{
    /// <summary>
    /// Counted instead of noted, so that running frames add nothing to the diary.
    /// </summary>
    public int Updates { get; private set; }

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstFrame() => Note("first");

    protected override void Update() => Updates++;

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnBackground() => Note("background");

    protected override void OnReturn() => Note("return");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // Noted before the reaction runs, so that callbacks the reaction sets off are listed after
        // this one.
        diary.Note($"{GameObject.Name}.{callback}");
        react?.Invoke(this, callback);
    }
}
