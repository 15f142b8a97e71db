namespace Vessik.Engine;

/// <summary>Sizes or places rectangles, late in every frame while it is shown.</summary>
public interface ILayout
{
    void Arrange();
}

public sealed class LayoutPass : IStepper
{
    private readonly Roster<ILayout> _members = new();

    public Phase Phase => Phase.Layout;

    /// <summary>Lays a subtree out at once, for code that reads positions before the frame ends.</summary>
    public static void ArrangeNow(GameObject root)
    {
        foreach (var child in root.Children.Where(child => child.ActiveSelf).ToList())
            ArrangeNow(child);
        foreach (var layout in root.Components.OfType<ILayout>())
            layout.Arrange();
    }

    internal static void Join(Roster<ILayout>.Seat seat) => World.Current.Service<LayoutPass>()._members.Add(seat);

    public void Step()
    {
        // Children are shown after their parents: sizes travel up on the way back, and places down on the way forth.
        _members.Compact();
        for (var i = _members.Count - 1; i >= 0; i--)
            _members[i]?.Arrange();
        for (var i = 0; i < _members.Count; i++)
            _members[i]?.Arrange();
    }
}
