namespace Vessik.Game;

/// <summary>The first boss: plain arrows, but its skills come very fast.</summary>
public sealed class BossDeathHunter : ArcherBoss
{
    private const string SkillSmoke = "FX_DethHunterSkill";

    private static readonly Rig Figure = Rig.Of("bosses/death_hunter").Attack("Attack", Motion.DrawBow, 1.6f, 0.85f);

    protected override string SkillEffect => SkillSmoke;
    protected override float RainAttackSpeed => 5;
    protected override float RapidAttackSpeed => 3;

    protected override int VolleySize => _skel.Skin switch
    {
        "03" => 3,
        "02" => 2,
        _ => 1,
    };

    /// <summary>Met later in a run, it is made in a fiercer skin, which looses more arrows at a time.</summary>
    [BossTemplate("Boss_DeathHunter")]
    public static BossDeathHunter Template()
    {
        var boss = new UnitBuild("Boss_DeathHunter", Figure) { MoveSpeed = 1.5f, Reach = BossBuild.ShooterReach, AfterImages = 3, AttackSound = "enemy_bow", Voice = Voices.DemonFemale }
            .MakeBoss(new BossDeathHunter { _projectileName = EnemyShots.Arrow }, Palette.Shadow);
        var skin = SkinOfWave(ZvBattle.instance?._stageNo ?? 0);
        foreach (var figure in boss._skelDashList.Prepend(boss._skel!))
            figure.Skin = skin;
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [(Fx.Poof(Palette.Shadow, 2.4f) + Fx.GroundRing(Palette.Shadow, 3)).Behind().Pool(SkillSmoke)];
}
