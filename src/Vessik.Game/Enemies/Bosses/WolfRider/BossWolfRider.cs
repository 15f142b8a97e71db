/*
 * UpdateEnemy starts the skills, and Attack decides from their state what a blow does. The trap
 * skill runs from FireTrap to InstallTrap and turns the next blow into planting spikes. The rush
 * runs from DashAttack to the first blow, where CrazyAttack sets the count to one; later blows
 * fire volleys and raise the count until UpdateMove calls StopCrazyAttack. Trap and rush both
 * borrow _attackSpeed, so neither starts while the other runs. The cage keeps its own cooldown and
 * may drop during either.
 */
namespace Vessik.Game;

/// <summary>Plants spikes under its target, drops cages on it, and now and then rushes in to let off four rapid volleys.</summary>
public sealed class BossWolfRider : UnitBoss
{
    /// <summary>
    /// The blow that ends the rush already counts as one, so a limit of five leaves four volleys,
    /// at counts 2 to 5.
    /// </summary>
    private const int _crazyAttackCountMax = 5;
    private const float WholeArena = 30;
    private const float TrapAttackSpeed = 4;
    private const float RushSpeedFactor = 10;
    private const float CrazySpeedFactor = 5;

    private static readonly Rig Figure = Rig.Of("bosses/wolf_rider").Attack("Attack", Motion.Smash + Motion.Bite * 0.7f, 1.6f, 0.8f);

    private readonly BossSkill _trapCoolTime = new(6);
    private readonly BossSkill _cageTrapCoolTime = new(8);

    /// <summary>Runs from the rush to the last volley.</summary>
    private readonly BossSkill _crazyDashCoolTime = new(9);
    private readonly MultiShot1 _multiShot = new();
    private GameObject _dashEffObj = null!;
    /// <summary>
    /// The normal width of the attack range, kept so that InstallTrap can undo the arena-wide one.
    /// </summary>
    private float _colliderRangeX;
    /// <summary>
    /// Zero outside the volleys, including during the rush itself; that is what tells the two
    /// phases apart.
    /// </summary>
    private int _crazyAttackCount;

    private bool IsCrazyDash => _crazyDashCoolTime.IsRunning && _crazyAttackCount == 0;
    private bool IsCrazyAttack => _crazyAttackCount > 0;

    [BossTemplate("Boss_WolfRider")]
    public static BossWolfRider Template()
    {
        var boss = new UnitBuild("Boss_WolfRider", Figure) { MoveSpeed = 1.3f, Reach = 2.4f, AttackSound = "enemy_bite", Voice = Voices.Orc }
            .MakeBoss(new BossWolfRider { _projectileName = "WolfRiderShard" }, Palette.Ice);
        boss.GameObject.Add(boss._multiShot);
        boss._dashEffObj = (Fx.Wake(Palette.Ice, "fx/streak", 1.4f, 5).With(e => e with { Area = new(1, 2) }).Up(1.2f) + Fx.Aura(Palette.Ice, 2.4f)).On(boss, "FX_Haste_Loop");
        boss._dashEffObj.Add(new ParticleScaleEdit { _tsParticleList = [.. boss._dashEffObj.GetAllInChildren<ParticleSystem>(includeInactive: true).Select(particles => particles.GameObject)] });
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        base.UpdateEnemy();
        // When both skills are ready, the trap goes first and the rush waits until the trap has
        // been planted.
        if (!_trapCoolTime.IsRunning && !_crazyDashCoolTime.IsRunning)
        {
            if (_trapCoolTime.IsReady)
                FireTrap();
            else if (_crazyDashCoolTime.IsReady)
                DashAttack();
        }
        if (_cageTrapCoolTime.IsReady)
            InstallCageTrap();
        else
            _cageTrapCoolTime.Tick();
        _trapCoolTime.Tick();
        _crazyDashCoolTime.Tick();
    }

    public override void UpdateMove()
    {
        // Checked before the animation is set, so that a full count ends the series instead of
        // starting one more attack.
        if (_crazyAttackCount >= _crazyAttackCountMax)
            StopCrazyAttack();
        // Between volleys the boss stands still: the attack animation takes the place of the base
        // movement.
        if (IsCrazyAttack)
            SetAnimation(eState.Attack, loop: false);
        else
            base.UpdateMove();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        Util.StartFX(new Vector2(GameObject.X + 1.7f * GetDirection(), Ground), GroundCrack, 0.7f);
        Shake();
        // The trap is tested first, because its blow is only a trigger and must neither strike nor
        // count as a volley.
        if (_trapCoolTime.IsRunning)
        {
            InstallTrap();
        }
        else if (IsCrazyAttack)
        {
            _crazyAttackCount++;
            _multiShot.Attack(Ground - 0.2f, 0, 6, 4, 0.7f);
        }
        else
        {
            // The blow that ends the rush still strikes in the normal way; the count set here
            // sends the next one to the volleys.
            if (IsCrazyDash)
                CrazyAttack();
            base.Attack();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Has to be read before FireTrap first widens the collider.
        _colliderRangeX = _attackRangeColl.GetColliderSizeX();
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [new ShotBuild("WolfRiderShard", Palette.Ice) { Sprite = "fx/shots/ice_drop", Speed = 0.14f, HitFx = "CCFreezingDamage" }.Lobbed<GriffinProjectile>(3)];

    /// <summary>The next attack comes at once, from anywhere, and plants the trap instead of striking.</summary>
    private void FireTrap()
    {
        _trapCoolTime.Begin();
        _attackSpeed = TrapAttackSpeed;
        _attackRangeColl.SetColliderSizeX(WholeArena);
        PlaySound("OrcSkill");
    }

    private void InstallTrap()
    {
        // State, speed and range are restored before the pool is asked, so the boss is back to
        // normal even if no trap comes out.
        _trapCoolTime.End();
        _attackSpeed = _tempAttackSpeed;
        _attackRangeColl.SetColliderSizeX(_colliderRangeX);
        Util.TakeFromPool<SpikeTrap>(nameof(SpikeTrap), TargetPosition)?.InstallTrap(this, TargetPosition);
        Util.StartFX(TargetPosition, "FX_Reaper");
    }

    private void InstallCageTrap()
    {
        _cageTrapCoolTime.Fire();
        // Takes only X from the target, so a cage for a hero in mid-air still stands on the
        // ground.
        Util.TakeFromPool<CageTrap>(nameof(CageTrap), TargetPosition)?.InstallTrap(this, new Vector2(TargetPosition.X, Ground));
    }

    private void DashAttack()
    {
        _crazyDashCoolTime.Begin();
        FxSkillOn();
        _dashEffObj.SetActive(true);
        // The sign is dropped, so that a mirrored boss still gives the effect a positive size.
        _dashEffObj.Require<ParticleScaleEdit>().Init(MathF.Abs(GameObject.LocalScale.X));
        // Stays in force until CrazyAttack sets it back to one.
        _moveSpeedPercent = RushSpeedFactor;
    }

    private void CrazyAttack()
    {
        _dashEffObj.SetActive(false);
        (_moveSpeedPercent, _attackSpeed, _crazyAttackCount) = (1, CrazySpeedFactor * _baseAtkSpd, 1);
    }

    private void StopCrazyAttack()
    {
        // Frees both the trap and the next rush, which wait for this skill to stop running.
        _crazyDashCoolTime.End();
        (_crazyAttackCount, _attackSpeed) = (0, _baseAtkSpd);
        SetAnimation(eState.Idle, loop: true);
    }
}
