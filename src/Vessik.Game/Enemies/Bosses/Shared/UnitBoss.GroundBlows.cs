namespace Vessik.Game;

// Heavy blows that several bosses deal.
public partial class UnitBoss
{
    protected const string GroundCrack = "FX_TaurenGround";
    private const float WaveLength = 20;
    private const float StoneScale = 0.4f;
    private const float StoneDepth = 0.19f;

    /// <summary>Sends a row of rock spikes along the ground from the attack point.</summary>
    protected void RaiseRocks(int direction, bool burning) => RaiseBursts("FX_Paladin_Ground2", direction, knockBack: true, burning);

    protected void RaiseBursts(string pool, int direction, bool knockBack, bool burning)
    {
        var row = Util.TakeFromPool<FX_Paladin_Ground>(pool, new Vector2(_tsAttackPos.X, Ground));
        row?.GameObject.LocalScale = new Vector2(direction, 1);
        row?.Init(0.1f, this, knockBack, burning);
    }

    /// <summary>Rolls a wave from the attack point right across the arena.</summary>
    protected void SendWave(float seconds)
    {
        var start = new Vector2(_tsAttackPos.X, Ground);
        Util.TakeFromPool<WaveAttack>(WaveAttack.Wave, start)?.StartAttack(this, start, GameObject.X + GetDirection() * WaveLength, seconds, scale: true);
    }

    protected void LandHeavily(float shake)
    {
        Shake(shake, shake);
        PlaySound("ground_attack2", 0.8f);
        Util.StartFX(new Vector2(GameObject.X, Ground + 0.2f), "FX_OrcDefenderGround", 1, GetDirection());
    }

    /// <summary>Lobs the boss's shot at a warned place on the ground.</summary>
    protected void LobStone(float x, float addGravity = 0)
    {
        var hit = ShotHit(new Vector2(x, Ground - StoneDepth), StoneScale);
        hit._addGravity = addGravity;
        Warn(x, 1, ShotWarningWidth);
        Shoot(hit);
    }

    /// <summary>Hits everyone in reach, and leaves them reeling on the spot for a second.</summary>
    protected void StaggerEveryoneInRange()
    {
        foreach (var unit in _attackRangeColl.LivingTargets())
        {
            var stagger = new KnockBackData { duration = 1, direction = DirectionTo(unit.GetPosition().X) };
            unit.BeHit(new HitInfo { _unitEntity = this, _damage = GetDamage(0), _fontSize = 29, _fontColor = Color.White, _knockBackData = stagger });
        }
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> GroundBlowPools() => [(Fx.Impact(Palette.Earth, 2.6f) + Fx.Spikes(Palette.Earth, 1.6f, 0.8f)).Pool(GroundCrack)];
}
