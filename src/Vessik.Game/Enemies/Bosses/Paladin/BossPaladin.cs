/*
 * Runs the paladin's fight as two overlapping tracks. The hammers are set circling in OnCreated,
 * then hidden and brought back by HideHammersAfter and ShowHammers. CallLight raises the shield,
 * schedules the pillars and hands over to DropShield, and until then UpdateEnemy returns early, so
 * the hammers' cooldown does not tick either. The shield object's active flag is itself the state
 * that BeHit reads.
 */
namespace Vessik.Game;

/// <summary>Raises bursts of light with his hammer, is circled by more hammers, and calls pillars down from behind a shield.</summary>
public sealed partial class BossPaladin : UnitBoss
{
    private const float _hammerDuration = 6;
    private const float OpeningHammerSeconds = 3.5f;
    private const float HammerScale = 0.8f;
    private const float OrbitSeconds = 3;
    private const int Pillars = 15;
    private const float PillarInterval = 0.3f;

    private readonly BossSkill _hammerCool = new(10);
    private readonly BossSkill _lightCool = new(12);
    private Projectile[] _loopProjectile = [];
    private GameObject _goHammerRoot = null!;
    private GameObject _goShield = null!;
    private GameObject _goShieldDamage = null!;

    public override void UpdateEnemy()
    {
        if (!CanFight || IsOpening || _lightCool.IsRunning)
            return;
        if (_lightCool.Tick() && _myState != eState.Attack)
        {
            CallLight();
            return;
        }
        if (_hammerCool.Tick() && _myState != eState.Attack)
            ShowHammers();
        base.UpdateEnemy();
    }

    /// <summary>
    /// While the shield is up the hit never reaches the base and is reported as not landed.
    /// </summary>
    public override bool BeHit(HitInfo hitInfo) => !_goShield.ActiveSelf && base.BeHit(hitInfo);

    public override void Attack()
    {
        PlayAttackSound(1);
        RaiseBursts("FX_Paladin_Ground", GetDirection(), knockBack: false, burning: false);
    }

    public override void Death()
    {
        _goHammerRoot.SetActive(false);
        base.Death();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _goHammerRoot.LocalScale = new Vector2(HammerScale);
        foreach (var (index, hammer) in _loopProjectile.Index())
        {
            // The hammers set off at 1, 2 and 3 s on a 3 s orbit, which spaces them a third of a
            // circle apart.
            WhileAlive((index + 1) * OrbitSeconds / 3, () =>
            {
                Arm(hammer);
                FX_ThrowLoopProjectile.Circle(hammer.GameObject, OrbitSeconds);
            });
        }
        HideHammersAfter(OpeningHammerSeconds);
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(2.5f);
    }

    private void Arm(Projectile hammer)
    {
        var hit = ShotHit(Vector2.Zero).ScaleDamage(0.75f);
        hit._projectileType = eProjectileType.Loop;
        hammer.Init(this, hit, _targetEntity);
    }

    private void ShowHammers()
    {
        _hammerCool.Begin();
        // Grows from the 0 that HideHammersAfter shrank the root to.
        _goHammerRoot.SetActive(true).TweenScale(HammerScale, 0.5f);

        // Hiding took them off the shot registry.
        Array.ForEach(_loopProjectile, Arm);
        HideHammersAfter(_hammerDuration);
    }

    /// <summary>
    /// The root is switched off only after it has shrunk, and the skill ends with it, so from
    /// ShowHammers it runs for 6 + 0.5 = 6.5 s.
    /// </summary>
    private void HideHammersAfter(float seconds) => Timeline().Wait(seconds).Then(_goHammerRoot.TweenScale(0, 0.5f)).Then(() =>
    {
        _goHammerRoot.SetActive(false);
        _hammerCool.End();
    });

    private void CallLight()
    {
        _lightCool.Begin();
        FxSkillOn();
        // DropShield must take this back, along with the shield.
        _isProtectKnockBack = true;
        SetAnimationForce(eState.Stun, loop: true, timeScale: 1);
        _goShield.SetActive(true);
        // (15 - 1) x 0.3 = 4.2 s, when the last pillar is announced. That pillar falls 0.5 s
        // later, with the shield already down.
        WhileAlive((Pillars - 1) * PillarInterval, DropShield);
        for (var i = 0; i < Pillars; i++)
        {
            WhileAlive(i * PillarInterval, () =>
            {
                // Read when each timer runs, so every pillar aims at where the target is then. The
                // spot stays fixed for the 0.5 s until the light falls, which gives the target
                // time to step off it.
                var place = TargetPosition;
                Util.FxEndPos(place, 0.45f, FX_Light_Skill.Width);
                WhileAlive(0.5f, () => Util.TakeFromPool<FX_Light_Skill>(nameof(FX_Light_Skill), place)?.Init(place, this));
            });
        }
    }

    private void DropShield()
    {
        _isProtectKnockBack = false;
        _lightCool.End();
        Loop(eState.Move);
        _goShield.SetActive(false);
        _goShieldDamage.SetActive(false).SetActive(true);
    }
}
