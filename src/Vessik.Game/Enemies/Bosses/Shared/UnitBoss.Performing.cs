namespace Vessik.Game;

// Skills that wait for an event of their clip. A stun or a knock-back can take that clip away, and its events with it.
public partial class UnitBoss
{
    private Action? _onClipLeft;
    private Action? _onStunned;

    public override void SetAnimation(eState state, bool loop, bool force = false)
    {
        var left = force || state != _myState ? _onClipLeft : null;
        base.SetAnimation(state, loop, force);

        // A stun begins with the one and ends with the other.
        if (state is eState.Stun or eState.Move)
            _onStunned?.Invoke();
        if (left == null)
            return;
        _onClipLeft = null;
        if (!IsDeath())
            left();
    }

    /// <summary>
    /// Counts a skill and, once it is ready and allowed, begins it with its clip. Returns whether it began. A stun breaks it
    /// off, and it does not begin in one.
    /// </summary>
    protected bool StartsWithClip(BossSkill skill, eState state, bool allowed = true)
    {
        if (!skill.Tick() || !allowed || _myState == eState.Stun)
            return false;
        skill.Begin();
        _onStunned = skill.BreakOff;
        FxSkillOn();
        Play(state);
        return true;
    }

    /// <summary>Plays a skill's clip from its start.</summary>
    /// <param name="left">Runs once the living boss has gone on to another clip, for whatever reason.</param>
    protected void Perform(eState state, Action left)
    {
        SetAnimation(state, loop: false, force: true);
        _onClipLeft = left;
    }
}
