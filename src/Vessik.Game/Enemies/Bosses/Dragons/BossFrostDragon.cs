/*
 * Picks one action per frame in UpdateEnemy: the breath is tried first, then the bat flight from
 * DragonBoss, then the blizzard and the ordinary attack. A breath is a chain: UpdateBreath flies
 * to one end, OnBreath plays a slowed Attack clip, the strike of that clip reaches Attack, which
 * calls Breathe, and EndBreath flies back. _breathCool stays running through the whole chain and
 * _moveBatCool through each flight, and Attack reads both to know what a strike means.
 */
namespace Vessik.Game;

/// <summary>A dragon that calls blizzards, and flies to an end of the field to freeze all the ground before it.</summary>
public sealed partial class BossFrostDragon : DragonBoss
{
    private const string IceBurst = "CCFreezingDamage";
    private const float _projectileSpeed = 0.16f;
    private const float _frozePercent = 20;
    private const float BlizzardFreezePercent = 25;

    /// <summary>The clip's speed in the wind-up, which is the time that the hero has to leave the middle.</summary>
    private const float _breathDelay = 0.48f;
    private const float _breathDuration = 3;
    private const float _breathPosX = 6.6f;
    private const float _breathPerDamage = 5;
    private const float BreathHeight = 0.66f;
    private const float BreathWidth = 12.5f;
    private const float BreathWarningWidth = 10.5f;
    private const float FlightToBreathSeconds = 1.6f;

    /// <summary>Of the attack clip.</summary>
    private const float StrikeAt = 1.15f;

    private readonly BossSkill _blizzardCool = new(6);
    private readonly BossSkill _breathCool = new(13);

    protected override (string, float) VanishEffect => (IceBurst, 1.5f);
    protected override string SwarmEffect => IceBurst;

    public override void UpdateEnemy()
    {
        // UpdateBreath stands last because it has effects: it ticks the cool-down and may take
        // off. Frames spent in a breath, a dash or a flight therefore do not count towards the
        // next breath.
        if (_breathCool.IsRunning || !CanFight || _isDash || _moveBatCool.IsRunning || UpdateBreath())
            return;
        if (IsMoveBatDue)
        {
            MoveBat(NextLanding(), SwarmSeconds, SwarmSeconds);
            return;
        }
        UpdateBlizzard();
        _moveBatCool.Tick();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (IsDeath() || _moveBatCool.IsRunning)
            return;
        if (_breathCool.IsRunning)
            Breathe();
        else
            SpitFan(_projectileSpeed);
    }

    public override void AttackEnd()
    {
        // The end of a clip must not close a breath; EndBreath does that.
        if (!IsDeath() && !_breathCool.IsRunning)
            base.AttackEnd();
    }

    public override void Death()
    {
        _breathLoopFx.SetActive(false);
        _breathGroundEndFx.SetActive(false);
        _breathReadyFx.SetActive(false);
        base.Death();
    }

    private static void Restart(GameObject effect) => effect.SetActive(false).SetActive(true);

    private void UpdateBlizzard()
    {
        _blizzardCool.Tick();
        if (!_blizzardCool.IsReady)
            return;
        _blizzardCool.Fire();
        OnBlizzard();
    }

    private void OnBlizzard()
    {
        FxSkillOn();
        var place = TargetPosition with { Y = Ground };
        Util.TakeFromPool<FX_MageSkill>(nameof(FX_MageSkill), place)?.Init(this, place, FX_MageSkill.Blizzard, BlizzardFreezePercent);
    }

    private bool UpdateBreath()
    {
        _breathCool.Tick();
        if (!_breathCool.IsReady || _isAttackIng)
            return false;
        _breathCool.Begin();
        var side = Rand.Range(0, 2) == 1 ? 1 : -1;
        // With side 1 it lands at x 6.6 and faces -1, back over the field. MoveBat ends
        // _moveBatCool before it calls OnBreath; otherwise Attack would refuse the strike.
        MoveBat(new Vector2(side * _breathPosX, BreathHeight), FlightToBreathSeconds, FlightToBreathSeconds, () => OnBreath(-side));
        return true;
    }

    private void OnBreath(int facing)
    {
        SetDirection(facing);
        _isProtectKnockBack = true;
        // Breathe moves on to Attack2, so leaving the clip for another state means that the
        // wind-up was cut short. EndBreath must then run, or _breathCool would stay running and
        // hold UpdateEnemy back.
        Perform(eState.Attack, left: () =>
        {
            if (_myState != eState.Attack2)
                EndBreath();
        });
        _skel.Speed = _breathDelay;
        // The slowed clip strikes after 1.15 / 0.48, about 2.4 seconds, and the warning lasts as
        // long.
        Warn(_breathAttackPos.X, StrikeAt / _breathDelay, BreathWarningWidth);
        Restart(_breathReadyFx);
        PlaySound("enemy_cast");
    }

    private void Breathe()
    {
        SetAnimation(eState.Attack2, loop: true, force: true);
        _skel.Speed = 1;
        Restart(_breathLoopFx);
        Restart(_breathStartFx);
        Restart(_breathGroundEndFx);
        Shake(_breathDuration - 0.3f);
        PlaySound("dragon_breath");
        // With a duration of 3 the steps come at 0.3 (damage), 2.15 (closing effect), 3 (loop
        // off), 3.5 (Move pose) and 4 (EndBreath).
        After(0.3f, AttackBreathDot);
        WhileAlive(_breathDuration - 0.85f, () => Restart(_breathEndFx));
        WhileAlive(_breathDuration, () => _breathLoopFx.SetActive(false));
        WhileAlive(_breathDuration + 0.5f, () => SetAnimation(eState.Move, loop: true));
        WhileAlive(_breathDuration + 1, EndBreath);
    }

    private void AttackBreathDot()
    {
        var hit = GetHitInfo();
        hit._perDamage = _breathPerDamage;
        hit._ccData = [new CCData().InitData(1, eCCType.FreezingIce, _frozePercent), new CCData().InitData(1.25f, eCCType.Slow)];
        FX_PoisonDot.Lay(_breathAttackPos.Position, this, hit, BreathWidth, _breathDuration, eFxDotType.None);
    }

    private void EndBreath()
    {
        _breathStartFx.SetActive(false);
        _breathCool.End();
        _isProtectKnockBack = false;

        // An even count brings it back to the ground.
        _moveBatCnt = 2;
        // NextLanding reads the count as 2 before MoveBat raises it to 3, so the next flight lands
        // in the air.
        MoveBat(NextLanding(), SwarmSeconds, SwarmSeconds);
    }
}
