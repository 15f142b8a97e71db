/*
 * Turns the on-screen stick and direction pad into orders for the hero, and runs the tutorial's
 * pulsing of the controls. UpdateMoveBtnPush reads both inputs, gives the hero one order per call
 * and, in the tutorial, ends the pulse of each control that has been used. JoystickBtnScaleTween
 * fills _pulses, which shares its indices with _joystickTs, and KillJoystickTween looks the pulse
 * up there.
 */
namespace Vessik.Game;

// The on-screen controls. The hero reads the keys itself.
public sealed partial class CvsBattle
{
    private const string PulseTween = "TUTORIAL_JOYSTICK_SCALE_";
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;

    // The places in _joystickTs.
    private const int StickControl = 0;
    private const int RightControl = 1;
    private const int LeftControl = 2;
    private const int JumpControl = 3;

    /// <summary>
    /// An entry stays null until its pulse starts, which makes KillJoystickTween harmless outside
    /// the tutorial. _joystickTs must not hold more than these four places, or starting the pulses
    /// would run past the end.
    /// </summary>
    private readonly Tween?[] _pulses = new Tween?[JumpControl + 1];

    public void OnPointerDownLeft() => Hero.OnClickLeft();

    public void OnPointerDownRight() => Hero.OnClickRight();

    public void OnClickDash() => Hero.OnClickDash();

    public void OnClickJump()
    {
        KillJoystickTween(JumpControl);
        Hero.OnClickDash();
    }

    public void ResetJoystick()
    {
        _joystick.Reset();
        _joystick2.ResetDirection();
    }

    /// <summary>Makes each control pulse until a new player has tried it.</summary>
    public void JoystickBtnScaleTween()
    {
        for (var i = 0; i < _joystickTs.Length; i++)
        {
            _pulses[i] = Tween.Sequence().WithId(PulseTween + i).Targeting(this).Looped()
                .Then(_joystickTs[i].TweenScale(PulseScale, PulseSeconds))
                .Then(_joystickTs[i].TweenScale(1, PulseSeconds));
        }
    }

    public void KillJoystickTween(int idx)
    {
        if (_pulses[idx] is { IsAlive: true } pulse)
        {
            pulse.Kill();
            // The kill can strike in mid-pulse, anywhere between scale 1 and 1.2, so the size is
            // put back by hand.
            _joystickTs[idx].LocalScale = Vector2.One;
        }
    }

    /// <summary>The controls and the wave title would show through an offer, behind its buttons and its ribbon.</summary>
    private void UpdateHudBehindOffer()
    {
        var target = _goSkillBlind.ActiveSelf ? 0 : 1;
        // Real time keeps the fade going while the game clock is slowed or halted; a full swing
        // takes BannerOutSeconds.
        _cgBehindOffer.Alpha = Maths.MoveTowards(_cgBehindOffer.Alpha, target, Time.RealDelta / BannerOutSeconds);
    }

    private void UpdateDashCoolTimeUI() => _imgDashCoolTime.FillAmount = 1 - (float)(Hero._dashCoolTime / Hero._dashMaxCoolTime);

    private void UpdateMoveBtnPush()
    {
        // Either input is enough, and right wins if the two disagree. Held keys count only towards
        // ending the pulses below.
        var isRight = _joystick.Direction.X > 0 || _joystick2.GetDirection() == 1;
        var isLeft = _joystick.Direction.X < 0 || _joystick2.GetDirection() == -1;
        if (isRight)
        {
            OnPointerDownRight();
        }
        else if (isLeft)
        {
            OnPointerDownLeft();
        }
        else
        {
            Hero.OnIdle();
        }

        if (Manager.instance._isTutorial)
        {
            // The stick is learnt by moving either way, the two buttons only by their own side:
            // holding D ends the pulses of the stick and the right button, while the left one goes
            // on.
            EndPulseIfUsed(StickControl, isRight || isLeft || Input.IsHeld(Key.D) || Input.IsHeld(Key.A));
            EndPulseIfUsed(RightControl, isRight || Input.IsHeld(Key.D));
            EndPulseIfUsed(LeftControl, isLeft || Input.IsHeld(Key.A));
            EndPulseIfUsed(JumpControl, Hero._isDash);
        }
    }

    private void EndPulseIfUsed(int control, bool isUsed)
    {
        if (isUsed)
        {
            KillJoystickTween(control);
        }
    }
}
