/*
 * Assembles the demonlord: his clips, the chest point, two axes of his own and the chain that
 * joins them. Template builds the body first, then the chest and axes, and the chain last because
 * it refers to them. The stones he lobs come from the pool that Pools registers under the same
 * name as his projectile.
 */
namespace Vessik.Game;

public sealed partial class BossDemonlord
{
    private const string StoneShot = "DemonlordStone";

    /// <summary>
    /// The weapon vanishes at the strike, 0.75, and the offhand at 0.9. That gap of 0.15 equals the
    /// delay between the two throws in ReleaseAxes, so change them together.
    /// </summary>
    private static readonly Rig Figure = Rig.Of("bosses/demonlord")
        .Attack("Skill", Motion.Smash, 2, 1)
        .Clip("Skill02", Motion.CastRaised, 1.5f, 0.75f).AtStrike(Rig.StrikeEvent)
        .Clip("AttackStart", Motion.Sweep.Begin, 1, 0.75f).AtStrike(Rig.StrikeEvent).Hide("weapon", 0.75f).Hide("offhand", 0.9f)
        .Clip("AttackLoop", Motion.Sweep.Sustain, 0.6f).Hide("weapon").Hide("offhand")
        .Clip("AttackEnd", Motion.Sweep.Recover, 0.7f).Hide("weapon", 0, 0.3f).Hide("offhand", 0, 0.3f);

    [BossTemplate("Boss_Demonlord")]
    public static BossDemonlord Template()
    {
        // His plain attack plays the Skill state, as his rig has no Attack clip.
        var boss = new UnitBuild("Boss_Demonlord", Figure) { MoveSpeed = 1, Reach = 2.5f, Muzzle = new(1.8f, 0.4f), AttackSound = "ground_attack" }
            .MakeBoss(new BossDemonlord { _baseStateAttack = eState.Skill, _projectileName = StoneShot }, Palette.Fire);
        boss._tsBody = boss.GameObject.AddChild("Chest", 0, 1.6f);

        // No pool has the axes' name, so they stay with him.
        var axe = new ShotBuild("DemonAxe", Palette.Demon) { Sprite = "fx/shots/axe", Scale = 2.2f, Spin = 900, Speed = 0.1f, HitBox = new(0.9f), HitSound = "hit_blade" };
        boss._projectileList = [axe.Make<DemonProjectile>(), axe.Make<DemonProjectile>()];
        foreach (var shot in boss._projectileList)
        {
            shot._gravityValue = 7;
            // Kept inactive as his children until a throw; Throw moves them to the chest before
            // each flight.
            boss.GameObject.With(shot.GameObject.SetActive(false));
        }
        boss._goChain = boss.GameObject.AddChild("Chain").SetActive(false);
        // The line runs through the links in this order: first axe, second axe, chest. The chain
        // object starts hidden and is shown with the second throw.
        boss._goChain.Add(new FX_DemonSkill
        {
            _lr = boss._goChain.Add(new LineRenderer { Width = 0.22f, Core = 0.4f, Color = Palette.Fire.Body }),
            _tsList = [boss._projectileList[0], boss._projectileList[1], boss._tsBody],
        });
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new ShotBuild(StoneShot, Palette.Fire) { Look = BurningRock.Of(0.5f), Trail = 0, Speed = 0.15f, HitFx = "FX_GroundBoom", HitSound = "hit_blunt" }
            .Lobbed<CatapultProjectile>(2),
    ];
}
