/*
 * Assembles the figure that the rest of BossGaron plays. He stands raised on the platform, while
 * tower and bow hang under one _towerRoot, so that switching off that object removes both when the
 * first life ends.
 */
namespace Vessik.Game;

public sealed partial class BossGaron
{
    /// <summary>Near the end of the field, far enough in that the tower and its number stay in the view.</summary>
    private const float TowerX = 6.5f;
    private const float TowerScale = 1.2f;
    private const float PlatformHeight = 1.94f;
    private const float JumpDownSeconds = 0.8f;

    /// <summary>
    /// Jump ends with the attack-end event, which AttackEnd takes as the landing that starts the
    /// fight on foot.
    /// </summary>
    private static readonly Rig Figure = Rig.Of("bosses/garon")
        .Attack("Attack", Motion.Smash, 1.9f, 0.95f)
        .Clip("Jump", Motion.Jump, 0.65f).AtEnd(Rig.AttackEndEvent);

    private static readonly Rig Tower = Rig.Of("props/tower").Clip("Idle", Motion.None, 1);
    private static readonly Rig Bow = Rig.Of("props/tower_bow").Clip("Idle", Motion.None, 1)
        .Clip("Attack", Motion.None, 0.4f).Hide("payload", 0, 0.25f).Shift("body", (0, -14, 0), (0.3f, 0, 0));

    [BossTemplate("Boss_Tower")]
    public static BossGaron Template()
    {
        // Hover lifts the figure by PlatformHeight; LoseTheTower later brings the skeleton down to
        // zero and lowers the health bar by the same height.
        var build = new UnitBuild("Boss_Tower", Figure)
        {
            Scale = 0.75f, Hover = PlatformHeight, BodySize = new(1.7f, 4), Muzzle = new(1.3f, 0), MoveSpeed = 1.3f, Reach = 3.6f, AttackSound = "ground_attack",
            Voice = Voices.Orc,
        };
        var boss = build.MakeBoss(new BossGaron { _projectileName = nameof(GaronProjectile), _jumpAttackCheck = true, _jumpCoolMax = 5, _jumpMinRange = 6 }, Palette.Fire);
        boss.GameObject.X = TowerX;
        boss._goAngerModeFx!.LocalScale = new Vector2(0.65f);

        boss._towerRoot = boss.GameObject.AddChild("Tower");
        boss._towerRig = boss._towerRoot.AddChild("Frame").Add(new Skeleton(Tower) { Layer = SortingLayer.Unit, Order = 1 });
        boss._towerRig.GameObject.LocalScale = new Vector2(-TowerScale, TowerScale);
        boss._tsBowRoot = boss._towerRoot.AddChild("Bow", -0.8f, PlatformHeight + 0.45f);
        // Only a resting angle: UpdateBowRotate turns the bow to the target once the fight runs.
        boss._tsBowRoot.LocalRotation = 200;
        boss._bowRig = boss._tsBowRoot.Add(new Skeleton(Bow) { Layer = SortingLayer.Unit, Order = 2 });
        boss._tsBowAttackPos = boss._tsBowRoot.AddChild("Tip", 0.7f);
        // Put on the boss and not on _towerRoot, because it starts just as the tower is switched
        // off.
        boss._boomTowerFx = (Fx.Explosion(Palette.Fire, 3).Up(1.3f) + Fx.Debris(Palette.Earth, 2.4f, 26).Up(1) + Fx.Dust(4)).On(boss);
        return boss;
    }
}
