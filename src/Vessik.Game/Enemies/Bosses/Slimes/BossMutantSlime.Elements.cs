/*
 * Holds the attacks that depend on the mutant's current form. LandFromHop is called by the hop's
 * timer, and UpdateSlimeSkill runs after the base update on frames without a hop, crash or throw.
 * Poison spits globs, lava lays burning ground, and ice freezes what is near or calls a rain of
 * ice.
 */
namespace Vessik.Game;

// What each form does when it lands from a hop, and as its own skill.
public sealed partial class BossMutantSlime
{
    private const float _ballJumpDotDuration = 2;
    private const float _redSlimeSkillCoolMax = 2;
    private const float _redSlimeSkillDuration = 3;
    private const int _rainCnt = 3;
    private const int _rainDurtation = 3;

    /// <summary>Only the ice form's skill keeps it running.</summary>
    private readonly BossSkill _skillCool = new(4.5f);

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        // SlimeBoss.EndRig passes nothing on while the slime lives, so the end of this clip has to
        // be reported here.
        if (clip == nameof(eState.Attack2) && !IsDeath())
            AttackEnd();
    }

    private HitInfo FreezingHit()
    {
        var hit = GetHitInfo();
        hit._ccData = [new CCData().InitData(1, eCCType.FreezingIce, 100)];
        return hit;
    }

    private void LandFromHop()
    {
        // Lifts the protection that BallJump set at take-off.
        _isProtectKnockBack = false;
        Shake();
        if (Form == PoisonSlime)
        {
            SlimeShot();
        }
        else if (Form == LavaSlime)
        {
            FX_PoisonDot.Lay(GetPosition(), this, GetHitInfo(), GameObject.LocalScale.X + 1, _ballJumpDotDuration, eFxDotType.Lava);
        }
        else
        {
            Util.StartFX(GetPosition(), "CCFreezingDamage", 1.5f);
            Strike(GetPosition(), 2, 2, FreezingHit());
        }
    }

    private void UpdateSlimeSkill()
    {
        // Tick comes first so that the count moves in all forms. Lava goes at a count of 2, the
        // others wait for the full 4.5.
        if (!_skillCool.Tick() && !(Form == LavaSlime && _skillCool.Count >= _redSlimeSkillCoolMax))
            return;
        if (Form == IceSlime)
        {
            CallRain();
            return;
        }
        _skillCool.Fire();
        if (Form == LavaSlime)
        {
            FX_PoisonDot.Lay(GetPosition(), this, GetHitInfo(), 1.5f, _redSlimeSkillDuration, eFxDotType.Lava);
            return;
        }
        SetAnimation(eState.Attack2, loop: false);
        // The delay shrinks with attack speed: at a speed of 2 the globs leave after 0.25 seconds.
        WhileAlive(0.5f / GetAttackSpeed(), SlimeShot);
    }

    private void SlimeShot()
    {
        TargetLookDirection();
        for (var i = -1; i <= 1; i++)
        {
            // The three shots aim two units left of the target, at it, and two units right.
            var hit = ShotHit(new Vector2(TargetPosition.X + 2 * i, Ground), 0.5f);
            hit._ccData = [new CCData().InitData(1.25f, eCCType.Slow)];
            if (Shoot(hit) is ArcProjectile glob)
                Warn(hit._endPos.X, glob.FlightSeconds + 0.2f, ShotWarningWidth);
        }
    }

    private void CallRain()
    {
        const float ClipSpeed = 0.7f;
        _skillCool.Begin();
        FxSkillOn();
        SetAnimation(eState.Attack2, loop: false);
        _skel.Speed = ClipSpeed;
        // At this speed the 1.1 second clip takes about 1.57, and only then may she act again.
        // Drops still due go on falling after that.
        After(_skel.Clip.Length / ClipSpeed, () => _skillCool.End());
        // Whole-number division groups the nine drops in threes, one group a second: drop 4 falls
        // at 0.85 + 1 + 0.15 = 2 seconds.
        for (var drop = 0; drop < _rainDurtation * _rainCnt; drop++)
            WhileAlive(0.85f + drop / _rainCnt + drop % _rainCnt * 0.15f, DropIce);
    }

    private void DropIce()
    {
        var landing = new Vector2(Rand.Range(Util.END_POS_LEFT, Util.END_POS_RIGHT), Ground);
        var hit = FreezingHit();
        hit._projectileType = eProjectileType.Stop;
        var drop = Projectile.Launch(nameof(SlimeRainProjectile), landing + new Vector2(0, 7), this, hit);
        drop?.GameObject.TweenJump(landing, 2.5f, 1, 0.5f).DuringThisUseOf(drop);
        Warn(landing.X, 0.85f, 0.8f);
    }
}
