/*
 * UpdateEnemy ticks the shield's cooldown and then still runs the base behaviour, so the boss goes
 * on fighting behind its shield. The running state of _shieldCool is the shield: RaiseShield
 * begins and ends it, and BeHit reads it to choose between taking a hit and turning it away.
 * Attack launches a homing orb whose hit carries ReturnProjectile as a callback, and that callback
 * flies the orb home and heals the boss.
 */
namespace Vessik.Game;

/// <summary>Sends orbs that carry the life they take back to it, and throws the hero's blades back from behind a shield.</summary>
public sealed class BossWarlock : UnitBoss
{
    private const float _shieldDration = 3;
    private const float _returnHealPer = 0.02f;
    private const float ShieldWidth = 2.77f;
    private const float OrbSeconds = 2;
    private const float ReturnSecondsPerUnit = 0.08f;

    private static readonly Rig Figure = Rig.Of("bosses/warlock").Attack("Attack", Motion.CastForward, 1.6f, 0.8f);

    private readonly BossSkill _shieldCool = new(7);
    private GameObject _goShield = null!;

    [BossTemplate("Boss_Warlock")]
    public static BossWarlock Template()
    {
        var boss = new UnitBuild("Boss_Warlock", Figure) { MoveSpeed = 1.2f, Reach = 5.5f, Voice = Voices.DemonFemale }.MakeBoss(new BossWarlock(), Palette.Shadow);
        var bubble = Fx.Halo(Palette.Venom, 4.4f).Faded(0.45f) + Fx.Picture("fx/marks/shield", 3.4f, Palette.Venom.Light, pulse: 0.02f);
        boss._goShield = (Fx.Runes(Palette.Venom, ShieldWidth + 0.4f) + bubble.Up(1.4f)).On(boss);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        if (_shieldCool.Tick())
            RaiseShield();
        base.UpdateEnemy();
    }

    public override bool BeHit(HitInfo hitInfo)
    {
        // With the shield up the base never sees the hit, so blows without a projectile are
        // dropped as well.
        if (!_shieldCool.IsRunning)
            return base.BeHit(hitInfo);
        if (hitInfo._projectile is { } shot)
        {
            AssassinProjectileWarlock.ThrowBack(shot.GameObject.Position, this, _targetEntity);
            shot.PushObject();
        }
        return false;
    }

    public override void Attack()
    {
        var hit = GetHitInfo();
        (hit._hommingEndPos, hit._projectileType, hit._returnCallBack) = (TargetPosition + new Vector2(0, 0.3f), eProjectileType.Homing, ReturnProjectile);
        (Projectile.Launch(nameof(WarlockProjectile), _tsAttackPos.Position, this, hit, _targetEntity) as WarlockProjectile)?.SetDuration(OrbSeconds, true);
        Util.FxEndPos(TargetPosition, 0.8f, 0.85f);
    }

    /// <summary>
    /// The cast relies on Attack, which hands out this callback, launching its orb under the name
    /// of WarlockProjectile.
    /// </summary>
    private void ReturnProjectile(Projectile prj)
    {
        ((WarlockProjectile)prj).ReturnStart();
        var home = _tsAttackPos.Position;
        // The time grows with the distance, which keeps the speed even: 5 units take 0.4 seconds.
        // Home is the point read when the return starts, and the orb does not follow a boss that
        // moves on.
        prj.GameObject.TweenPosition(home, Vector2.Distance(home, prj.GameObject.Position) * ReturnSecondsPerUnit)
            .Eased(Ease.Linear)
            .DuringThisUseOf(prj)
            .OnComplete(() =>
            {
                // The orb goes back to its pool in either case, but a boss that can no longer
                // fight when it arrives gets no healing.
                prj.PushObject();
                if (CanFight)
                    Heal(0, _returnHealPer, 1, 0, BattleFx.Heal);
            });
    }

    private void RaiseShield()
    {
        _shieldCool.Begin();
        FxSkillOn();
        var body = GameObject.Require<BoxCollider>();
        // Must be read before the widening, as the delayed step below restores the body from it.
        var usualSize = body.Size;
        (body.Size, _isProtectKnockBack) = (usualSize with { X = ShieldWidth }, true);
        _goShield.SetActive(true);
        After(_shieldDration, () =>
        {
            (body.Size, _isProtectKnockBack) = (usualSize, false);
            _goShield.SetActive(false);
            _shieldCool.End();
        });
    }
}
