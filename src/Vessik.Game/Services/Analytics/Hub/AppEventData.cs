namespace Vessik.Game;

// PENDING(#7)
public sealed class AppEventData
{
    public AppEventData(string name, float value) { }

    public AppEventData Append(string name, int value) => this;
}
