namespace Vessik.Game;

/// <summary>A siege engine that lobs three stones at a time, rams forward over burning ground, and charges a blast across the field.</summary>
public sealed class BossCatapult : UnitBoss
{
    private const float ChargeSeconds = 2.35f;
    private const float BlastLength = 30;
    private const float BlastHeight = 4.5f;
    private const float RamLength = 6;
    private const float RamSeconds = 1.1f;

    private static readonly Rig Figure = Rig.Of("bosses/catapult")
        .Attack("Attack", Motion.Launch, 2.4f, 1)
        .Clip("Skill01_Loop", Motion.Shake + Motion.Crouch, 0.5f);

    private readonly BossSkill _dashAttackCool = new(6);
    private readonly BossSkill _chargeCool = new(7);
    private GameObject _chargeFx = null!;
    private GameObject _chargeShotFx = null!;

    [BossTemplate("Boss_Catapult")]
    public static BossCatapult Template()
    {
        var boss = new UnitBuild("Boss_Catapult", Figure) { MoveSpeed = 0.9f, Reach = 7, AttackSound = "enemy_swing_heavy" }
            .MakeBoss(new BossCatapult { _projectileName = nameof(CatapultProjectile) }, Palette.Fire);
        var facing = boss._attackRangeColl._transformParent;
        var aim = Fx.Beam(Palette.Danger, BlastLength, 0.35f, 0.3f).Faded(0.7f).Every(0.3f);
        boss._chargeFx = (Fx.Gather(Palette.Fire, 1.6f, 0.75f).Every(0.75f) + Fx.Orb(Palette.Fire, 0.8f) + aim).At(1.9f, 0.8f).Following().On(facing);
        boss._chargeShotFx = (Fx.Beam(Palette.Fire, BlastLength, 3, 0.7f) + Fx.Explosion(Palette.Fire, 2.4f)).At(1.9f, 0.8f).Following().On(facing);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _chargeCool.IsRunning)
            return;
        if (_chargeCool.Tick() && _myState != eState.Attack)
            Charge();
        else if (_dashAttackCool.Tick())
            DashAttack();
        else
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (IsDeath() || !_targetEntity.Exists())
            return;
        PlayAttackSound(1);
        foreach (var offset in (ReadOnlySpan<float>)[0, -3, 3])
            LobStone(AimX + offset);
    }

    public override void Death()
    {
        _chargeFx.SetActive(false);
        base.Death();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SetDirection(-1);
        WaitToOpen(3.5f, then: () => SetAnimation(eState.Move, loop: true));
    }

    private void Charge()
    {
        _chargeCool.Begin();
        _dashAttackCool.Count = 0;
        _chargeFx.SetActive(true);
        _chargeShotFx.SetActive(false);
        TargetLookDirection();
        FxSkillOn();
        Loop(eState.Skill01_Loop);
        WhileAlive(ChargeSeconds, () =>
        {
            var hit = new HitInfo { _unitEntity = this, _damage = 2 * GetDamage(0), _fontSize = 45, _fontColor = Color.Red };
            Strike(GetPosition() + new Vector2(GetDirection() * BlastLength / 2, 0), BlastLength, BlastHeight, hit);
            Shake(0.15f);
            PlaySound("FxBoom");
            _chargeFx.SetActive(false);
            _chargeShotFx.SetActive(true);
            Loop(eState.Idle);
        });
        After(ChargeSeconds + 1, () => _chargeCool.End());
    }

    private void DashAttack()
    {
        _dashAttackCool.Fire(Rand.Range(6f, 9f));
        FxSkillOn();
        SlideTo(GameObject.X + GetDirection() * RamLength, RamSeconds).Eased(Ease.OutQuad);
        for (var i = 0; i < 4; i++)
            WhileAlive(i * 0.15f, () => FX_PoisonDot.Lay(GetPosition(), this, GetHitInfo(), 1.5f, 1.5f, eFxDotType.Fire));
    }
}
