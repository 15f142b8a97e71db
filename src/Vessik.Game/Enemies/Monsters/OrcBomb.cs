/*
 * Runs the bomb through one pooled use. An Init sets its damage and the team it will explode as,
 * while OnShown enters it in the battle and refills its hit points. UpdateEnemy then sends it a
 * hit of its own at each tick, so the fuse and the hero's blows both work through the base's hit
 * handling. Death strikes through Blast, lays fire if a time was given, and returns the object to
 * its pool after the explosion.
 */
namespace Vessik.Game;

/// <summary>A bomb that is a unit: it lands, burns down its own hit points and explodes, sooner if the hero hits it.</summary>
public sealed partial class OrcBomb : UnitEnemy
{
    public const string PoolName = "OrcBomb";

    private const int GimmickDamage = 200;
    private const int GimmickFontSize = 49;
    private const float ImmuneSeconds = 0.8f;
    private const float _hpTickTimeMax = 0.5f;
    /// <summary>
    /// With 100 hit points each tick asks for 10, so an untouched bomb that takes them in full
    /// lasts ten ticks, about 5 seconds.
    /// </summary>
    private const float FuseSharePerTick = 0.1f;
    private const float BlastWidth = 2.8f;
    private const float BlastHeight = 3;
    private const float ExplosionSeconds = 1.1f;

    private GameObject _goBomFx = null!;

    /// <summary>The boss that threw it.</summary>
    private UnitEntity? _entity;
    private eTeamType _deathTeam;
    private float _perDamage;
    private float _dotTime;
    private double _hpTickTime;
    private bool _init;

    /// <summary>A hazard that takes a percentage from everyone near it.</summary>
    public void Init(float perDamage) => (_entity, _dotTime, _deathTeam, _damage, _perDamage) = (null, 0, eTeamType.None, GimmickDamage, perDamage);

    /// <summary>A boss's bomb, which may leave the ground burning for <paramref name="dotTime"/> seconds.</summary>
    public void Init(UnitEntity entity, float dotTime) =>
        (_entity, _dotTime, _deathTeam, _damage, _perDamage) = (entity, dotTime, eTeamType.Enemy, entity.GetDamage(0), 0);

    public override bool BeHit(HitInfo hitInfo) => !_init && base.BeHit(hitInfo);

    public override void UpdateEnemy()
    {
        if (!Time.Reached(_hpTickTime += Time.Delta, _hpTickTimeMax))
            return;
        _hpTickTime = 0;
        var burn = GetHitInfo();
        (burn._damage, burn._dontText) = ((int)(_maxHp * FuseSharePerTick), true);
        // The first tick comes at 0.5 s, while the override above refuses hits until 0.8 s, so the
        // fuse has to call the base directly.
        base.BeHit(burn);
    }

    public override void Death()
    {
        if (_entity.Exists() && !_entity.IsDeath())
            _entity._attackRangeColl.PopTargetList(this);
        ZvBattle.instance?.RemoveEnemy(this);
        _goBomFx.SetActive(true);
        _skel.GameObject.SetActive(false);
        // Set before Blast and the fire, so that both run with the team Init chose and not with
        // the None it lay under.
        _teamType = _deathTeam;
        Blast();
        if (_dotTime != 0)
            FX_PoisonDot.Lay(new Vector2(GameObject.X, Ground), _entity, GetHitInfo(), GameObject.LocalScale.X + 0.5f, _dotTime, eFxDotType.Fire);
        After(ExplosionSeconds, () =>
        {
            GameObject.Layer = BattleLayers.Untouchable;
            _goBomFx.SetActive(false);
            ZvEnemyUpdate.instance?.RemoveUnitEnemy(this);
            Util.ReturnToPool(PoolName, GameObject);
            SetPosition(new Vector2(999));
        });
    }

    protected override void OnShown()
    {
        ZvBattle.instance?.PushEnemy(this);
        ZvEnemyUpdate.instance?.PushUnitEnemy(this);
        _goBomFx.SetActive(false);
        (GameObject.Layer, _teamType, _init) = (BattleLayers.Untouchable, eTeamType.None, true);
        After(ImmuneSeconds, () => (GameObject.Layer, _init) = (BattleLayers.Enemy, false));
        _skel.GameObject.SetActive(true);
        (_hpTickTime, _hp) = (0, _maxHp);
        RefreshHp();
    }

    private void Blast()
    {
        // A boss's bomb carries 0 here and takes the plain strike; the hazard writes its
        // percentage into the hit instead, over the same 2.8 by 3.
        if (_perDamage == 0)
        {
            Strike(GetPosition(), BlastWidth, BlastHeight);
            return;
        }
        var hit = GetHitInfo();
        (hit._perDamage, hit._fontSize, hit._fontColor) = (_perDamage, GimmickFontSize, Color.Red);
        Util.OnColliderAttack(null, new Vector2(BlastWidth, BlastHeight), GetPosition(), hit);
    }
}
