/*
 * Steers the fight by two fields: deathCnt counts the lives lost, and _updateStop holds back the
 * normal enemy behaviour. While both have their first values, UpdateEnemy only aims the bow and
 * starts volleys. The first Death goes to LoseTheTower, which renews the health and plays the
 * jump; in that time neither branch of UpdateEnemy runs. The end of the jump reaches AttackEnd,
 * which clears _updateStop, and the base class then drives him until the second Death.
 */
namespace Vessik.Game;

/// <summary>
/// A boss with two lives. On his tower he works a great bow and keeps the hero from getting behind it; when the tower
/// falls he jumps down with fresh strength and fights on foot.
/// </summary>
public sealed partial class BossGaron : UnitBoss
{
    private const string VanguardRow = "Boss_OrcVanguard";
    private const int HpWithoutARow = 100_000;
    private const float _bowSpeed = 0.11f;
    private const float _bowAttackDelay = 0.45f;
    private const int _bowAttackCnt = 5;
    private const int _orcSummonCnt = 3;
    private const float _orcSummonHpPer = 0.05f;
    private const float _orcSummonDamagePer = 0.4f;
    private const float StaggerDistance = 2.8f;

    private readonly BossSkill _bowCool = new(4.5f);
    private GameObject _towerRoot = null!;
    private GameObject _boomTowerFx = null!;
    private GameObject _tsBowRoot = null!;
    private GameObject _tsBowAttackPos = null!;
    private Skeleton _bowRig = null!;
    private Skeleton _towerRig = null!;
    private int deathCnt;

    /// <summary>On the tower, or still on the way down.</summary>
    private bool _updateStop = true;
    /// <summary>
    /// True for one second after the tower falls. BeHit then returns false, so blows that land
    /// during the 0.8-second jump cannot eat into the new life.
    /// </summary>
    private bool _isNotHit;

    public override void UpdateEnemy()
    {
        if (!_targetEntity.Exists() || IsDeath() || IsOpening)
            return;
        if (!_updateStop)
            base.UpdateEnemy();
        else if (deathCnt == 0)
            UpdateBowRotate();
    }

    public override void Attack()
    {
        if (_updateStop)
            return;
        // Rocks rise at each strike on foot. Beyond that, a jump attack uses the base attack, and
        // a plain one staggers only if the target is nearer than 2.8.
        RaiseRocks(GetDirection(), burning: false);
        if (_jumpAttackIng)
        {
            base.Attack();
        }
        else if (TargetDistance < StaggerDistance)
        {
            PlayAttackSound(1);
            StaggerEveryoneInRange();
        }
    }

    public override void AttackEnd()
    {
        // While _updateStop still holds, this is the end of the jump from the tower and not of an
        // attack.
        if (!_updateStop)
        {
            base.AttackEnd();
            return;
        }
        (_idleSpeed, _updateStop) = (1.5f, false);
        Loop(eState.Idle);
    }

    public override void KnockBack(KnockBackData data, bool animation)
    {
        if (deathCnt > 0)
            base.KnockBack(data, animation);
    }

    public override bool BeHit(HitInfo hitInfo) => !_isNotHit && base.BeHit(hitInfo);

    /// <summary>The tower and its bow flash with him.</summary>
    public override void SetRigColorShader(Color color, Skeleton? skeleton = null)
    {
        base.SetRigColorShader(color, skeleton);
        _towerRig.Fill = _bowRig.Fill = color;
    }

    public override void Death()
    {
        if (++deathCnt > 1)
            base.Death();
        else
            LoseTheTower();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // The plate behind the bar stands for the second life.
        After(0.11f, () => ShowBar(fill: 0, plate: 0, VanguardRow));
    }

    protected override void OnShown()
    {
        base.OnShown();
        SetDirection(-1);
        WaitToOpen(2.4f, realTime: false, Summon);
    }

    private static void ShowBar(int fill, int plate, string titleKey) =>
        CvsBattle.instance?.SetActiveBossHpBar(true, fill, plate, ZvLocalized.instance.GetText(titleKey), "");

    private void Summon()
    {
        for (var i = 0; i < _orcSummonCnt; i++)
        {
            // The three come at 0, 0.5 and 1 second. Each has 5% of his maximum health, cut to a
            // whole number: 1,010 gives 50.
            WhileAlive(0.5f * i, () =>
            {
                var place = new Vector2(GameObject.X + Rand.Range(-3.5f, 3.5f), Ground);
                Util.StartFX(place, "FX_OrcDefenderGround", 0.6f);
                Monsters.Summon("OrcWarriorGaron", place, (int)(_orcSummonHpPer * _maxHp), (int)(_orcSummonDamagePer * GetDamage(0)))?._isNotDropCurruncy = false;
            });
        }
    }

    private void UpdateBowRotate()
    {
        // Set in each frame on the tower, and released in LoseTheTower.
        ZvBattle.instance._myUnit.SetGaronTowerMoveLock(true);
        _tsBowRoot.Rotation = (TargetPosition - _tsBowRoot.Position).Angle();
        if (!_bowCool.Tick())
            return;
        _bowCool.Fire();
        // The five shots leave at 0, 0.45, 0.9, 1.35 and 1.8 seconds, well inside the 4.5 of the
        // cool-down.
        for (var i = 0; i < _bowAttackCnt; i++)
            WhileAlive(i * _bowAttackDelay, AttackBow);
    }

    private void AttackBow()
    {
        // Shots already queued may come due after the tower has fallen or the target has gone, so
        // each one checks again.
        if (deathCnt > 0 || !_targetEntity.Exists())
            return;
        _bowRig.Play("Attack");
        PlaySound("enemy_bow");
        var hit = new HitInfo { _unitEntity = this, _damage = GetDamage(0), _projectileType = eProjectileType.Stop };
        Util.TakeFromPool<GaronProjectile>(_projectileName, _tsBowAttackPos.Position)?.InitGaronProjectile(this, hit, _bowSpeed, _targetEntity);
    }

    private void LoseTheTower()
    {
        (_unitSize, _isNotHit, _idleSpeed) = (1.2f, true, 0.63f);
        After(1, () => _isNotHit = false);

        // On the hero, because the target may be a decoy by now.
        ZvBattle.instance._myUnit.SetGaronTowerMoveLock(false);
        Play(eState.Jump);
        _skel.GameObject.TweenLocalJump(Vector2.Zero, 0.8f, 1, JumpDownSeconds);
        _hpBar?.GameObject.LocalPosition -= new Vector2(0, PlatformHeight);
        // The box becomes 3.2 high with its middle at 1.6, which puts its lower edge at the
        // origin, where he now stands.
        var body = GameObject.Require<BoxCollider>();
        (body.Size, body.Offset) = (body.Size with { Y = 3.2f }, new Vector2(0, 1.6f));
        _rig.AddForce(new Vector2(-150, 200));

        // The new health must be in place before RefreshHp shows it.
        TakeSecondLife();
        RefreshHp();
        ShowBar(fill: 1, plate: -1, "Boss_Tower");
        _boomTowerFx.SetActive(true);
        _towerRoot.SetActive(false);
        PlaySound("FxBoom");
        Shake(0.3f, 0.2f);
    }

    private void TakeSecondLife()
    {
        // These two modes keep the maximum of the first life. Elsewhere the vanguard's row gives
        // new stats, and without a row both values become 100,000.
        if (BattleTables.Mode is eBattleMode.InfiStage or eBattleMode.BossMode)
            _hp = _maxHp;
        else if (VessikSpecData.Instance.GetSpecStageMonster(VanguardRow) is { } row)
            ZvBattle.instance.BossStatsOf(row).ApplyTo(this, row);
        else
            _hp = _maxHp = HpWithoutARow;
    }
}
