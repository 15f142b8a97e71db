namespace Vessik.Engine;

/// <summary>A renderer that moves by itself while shown, in the animation phase: after the updates and tweens, before physics.</summary>
public abstract class AnimatedRenderer : Renderer
{
    private readonly Roster<AnimatedRenderer>.Seat _seat;

    private protected AnimatedRenderer()
    {
        _seat = new(this);
        Layer = SortingLayer.Effect;
    }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>Set by a view of the interface, which then does the drawing in the world's stead.</summary>
    internal bool IsInInterface { get; set; }

    internal abstract void Advance(float seconds);

    protected override void OnShown()
    {
        base.OnShown();
        World.Current.Service<Animator>().Members.Add(_seat);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _seat.Leave();
    }

    private sealed class Animator : IStepper
    {
        public Phase Phase => Phase.Animation;
        public Roster<AnimatedRenderer> Members { get; } = new();

        public void Step()
        {
            Members.Compact();
            for (int i = 0, count = Members.Count; i < count; i++)
            {
                if (Members[i] is { } member)
                    member.Advance(member.RealTime ? Time.RealDelta : Time.Delta);
            }
        }
    }
}
