namespace Vessik.Game;

// The battle screen owns the gauge, the slow motion and the dimmed backdrop; the hero owns what its skill does. The
// assassin's skill is slow motion alone.
public sealed partial class UnitHero
{
    /// <summary>The time scale while the demon or the lightning wielder casts.</summary>
    private const float CastingTimeScale = 0.1f;
    private const float TimeBendSeconds = 0.5f;

    /// <summary>The skill's form or effect is on.</summary>
    public bool _skillOn;

    public void OnSkill()
    {
        if (IsDeath())
            return;
        if (Util.GetHeroSkillSound((int)Kind) is not "" and var sound)
            ZwSound.instance?.PlayHeroSkillSound(sound, 1, false);
        switch (Kind)
        {
            case HeroKind.Lupus:
                BecomeWerewolf();
                break;
            case HeroKind.Feles:
                LeaveDecoy();
                break;
            case HeroKind.Machina:
                LaunchScanner();
                break;
            case HeroKind.Astaroth:
                DemonRise();
                break;
            case HeroKind.Fragor:
                GatherLightning();
                break;
        }
    }

    public void OffSkill()
    {
        var wasWerewolf = IsWerewolf;
        _skillOn = false;
        if (wasWerewolf)
            BecomeMan();
    }

    /// <summary>A stun or a hop that ends during a cast must not break it off: only its strike ends the slow motion.</summary>
    public override void SetAnimation(eState state, bool loop, bool force = false)
    {
        var windingUp = _skillOn && Kind is HeroKind.Astaroth or HeroKind.Fragor && IsCasting && _skel.ClipTime < _skel.Clip.Strike;
        if (!windingUp || state is not (eState.Idle or eState.Move))
            base.SetAnimation(state, loop, force);
    }

    /// <summary>A pause that begins meanwhile holds.</summary>
    private void BendTime(float scale) =>
        Tween.To(static () => Time.Scale, static value => Time.Scale = Time.Scale == 0 ? 0 : value, scale, TimeBendSeconds)
            .InRealTime()
            .Targeting(this);

    private static Tween? ClearSkillDimmer(float seconds) => CvsBattle.instance?._sprSlowBg.TweenAlpha(0, seconds);
}
