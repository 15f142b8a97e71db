using System.Globalization;

namespace Vessik.Game;

/// <summary>One parameter of an event: an int, a float or a text.</summary>
public sealed record AppEventElement(string Name, object? Value)
{
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>One analytics event. Its parameters keep their order, and the first writer of a name wins.</summary>
public sealed class AppEventData(string eventName = "", float valueToSume = 0)
{
    public string _eventName = eventName;

    /// <summary>What the services add up over all events of this name.</summary>
    public float _valueToSume = valueToSume;

    private readonly OrderedDictionary<string, AppEventElement> _appEventElements = [];

    public int Count => _appEventElements.Count;

    public AppEventElement this[int index] => _appEventElements.GetAt(index).Value;

    public AppEventData Append(string name, string? value) => Append(new AppEventElement(name, value));

    public AppEventData Append(string name, int value) => Append(new AppEventElement(name, value));

    public AppEventData Append(string name, float value) => Append(new AppEventElement(name, value));

    private AppEventData Append(AppEventElement element)
    {
        _appEventElements.TryAdd(element.Name, element);
        return this;
    }
}
