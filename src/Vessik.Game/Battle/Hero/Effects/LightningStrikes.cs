namespace Vessik.Game;

/// <summary>One strike of the thunder card.</summary>
public sealed class FX_AroundThunderAttack : Component
{
    public const string PoolName = nameof(FX_AroundThunderAttack);

    public static GameObject Template() => Fx.Lightning(Palette.Thunder, 4.5f, 1.1f).BuildPooled(PoolName).Add<FX_AroundThunderAttack>();

    public void Init(UnitEntity entity, UnitEntity target, float dmgPer, HitInfo sendHitInfo)
    {
        (sendHitInfo._damage, sendHitInfo._fontColor) = ((int)(entity.GetDamage(0) * dmgPer), BattleFx.ThunderNumber);
        target.BeHit(sendHitInfo);
    }
}

/// <summary>One bolt of Fragor's skill: always a critical hit, or just for show when it has no target.</summary>
public sealed class FX_Fragor_Skill : Component
{
    public const string PoolName = nameof(FX_Fragor_Skill);

    private const int SureCritical = 100000;

    private GameObject _root = null!;

    public static GameObject Template()
    {
        // Only the bolt leans; what it does to the ground stays level.
        var bolt = Fx.Bolt(Palette.Thunder, 8, 2.1f).Build("Bolt", realTime: true);
        var ground = Fx.GroundRing(Palette.Thunder, 2.6f) + Fx.Burst(Palette.Thunder, 1.4f).Up(0.2f) + Fx.Debris(Palette.Earth, 0.8f, 5);
        return ground.BuildPooled(PoolName, realTime: true).With(bolt).Add(new FX_Fragor_Skill { _root = bolt });
    }

    /// <param name="idx">The bolt's number in its wave; neighbours lean opposite ways.</param>
    /// <param name="idx2">The wave's number.</param>
    /// <returns>Whether the bolt killed its target.</returns>
    public bool Init(UnitEntity entity, UnitEntity? target, float dmgPer, int idx, int idx2)
    {
        var lean = Rand.Cosmetic.Next(10, 30);
        _root.LocalRotation = idx % 2 == 1 && idx2 != 1 ? lean : -lean;
        _root.LocalScale = new Vector2(Rand.Cosmetic.Between(0.68f, 1), 1);
        if (target == null)
            return false;
        var hit = entity.GetHitInfo().ScaleDamage(dmgPer);
        (hit._criticalPer, hit._fontColor) = (SureCritical, BattleFx.ThunderNumber);
        return target.BeHit(hit);
    }
}
