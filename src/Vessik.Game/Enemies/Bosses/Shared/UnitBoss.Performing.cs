namespace Vessik.Game;

// Skills that wait for an event of their clip. A stun or a knock-back can take that clip away, and its events with it.
public partial class UnitBoss
{
    private Action? _onClipLeft;

    public override void SetAnimation(eState state, bool loop, bool force = false)
    {
        var left = force || state != _myState ? _onClipLeft : null;
        base.SetAnimation(state, loop, force);
        if (left == null)
            return;
        _onClipLeft = null;
        if (!IsDeath())
            left();
    }

    /// <summary>Plays a skill's clip from its start.</summary>
    /// <param name="left">Runs once the living boss has gone on to another clip, for whatever reason.</param>
    protected void Perform(eState state, Action left)
    {
        SetAnimation(state, loop: false, force: true);
        _onClipLeft = left;
    }
}
