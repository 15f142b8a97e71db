/*
 * Template assembles the dragon once: its body, the areas its blows hurt, and the effects that the
 * combat methods later switch on and off. Those methods pick areas by index and mirror the right
 * claw's positions for the left, so list order and offsets must stay in step with them. The clips
 * are keyed to WarningSeconds, the same span the ground warnings get, so a claw comes down as its
 * warning runs out.
 */
namespace Vessik.Game;

public sealed partial class BossDragonRed
{
    private const string StrikeEffect = "Boss_DragonRed_Attack_FX";
    private const string RightArm = "arm_back";
    private const string LeftArm = "arm_front";
    /// <summary>
    /// With a width of 4.5 the right claw covers x from 1 to 5.5, and its middle is 3.25.
    /// </summary>
    private const float HandInner = 1;
    private const float HandOuter = HandInner + HandWidth;
    private const float HandCenter = (HandInner + HandOuter) / 2;
    private const float BreathReach = 2.2f;

    // It faces the viewer, so its blows are keyed by hand: an arm swings out and up, and comes down wide.
    private static readonly Rig Figure = Rig.Of("bosses/dragon_red")
        .Attack("AttackR", Lunge(1), 1.9f, WarningSeconds).Turn(RightArm, Swing(125))
        .Attack("AttackR2", Lunge(1), 1.9f, WarningSeconds).Turn(RightArm, Swing(85)).Turn("forearm_back", Swing(60))
        .Attack("AttackL", Lunge(-1), 1.9f, WarningSeconds).Turn(LeftArm, Swing(-125))
        .Attack("AttackL2", Lunge(-1), 1.9f, WarningSeconds).Turn(LeftArm, Swing(-85)).Turn("forearm_front", Swing(-60))
        .Attack("Skill", Lunge(0), 1.9f, WarningSeconds).Turn(RightArm, Swing(140)).Turn(LeftArm, Swing(-140))
        .Clip("Skill02_Start", Motion.Keys((0, default), (0.35f, new() { Stretch = -0.14f }), (1, new() { Stretch = 0.12f, Lift = 1.4f })), 0.9f)
        .Clip("Skill02_End", Motion.Keys((0, new() { Stretch = 0.1f, Lift = 1.4f }), (0.4f, new() { Stretch = -0.14f }), (1, default)), 0.9f)
        .Clip("Skill02_Loop", Motion.Shake, 0.5f).Shift("jaw", (0, 0, -22))
            .Turn("wing_back", (0, 20), (0.25f, -25), (0.5f, 20)).Turn("wing_front", (0, -20), (0.25f, 25), (0.5f, -20))
        .Clip("Death", Motion.Collapse + Motion.Shake + Motion.FadeOut, 1.6f);

    [BossTemplate("Boss_AdultDragonRed")]
    public static BossDragonRed Template()
    {
        // MakeBoss has to run first, since the lines below adjust objects that it leaves on the
        // boss, such as _goFxSkillOn.
        var boss = new UnitBuild("Boss_AdultDragonRed", Figure) { Scale = 0.82f, MoveSpeed = 0, Gravity = false, Hover = Ground, BodySize = new(2.4f, 4.4f) }
            .MakeBoss(new BossDragonRed { _isCCProtect = true, _angerHpPer = 0 }, Palette.Fire);
        var root = boss.GameObject;
        root.Require<BoxCollider>().Offset = new Vector2(0, 0.7f);
        boss._goFxGround?.SetActive(false);
        boss._goFxSkillOn!.LocalPosition = new Vector2(0, Ground);

        // Aimed at low, where level shots fly.
        boss._tsHeadPosition = root.AddChild("Aim", 0, Ground + 0.6f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            root.AddChild("Claw", side * 1.7f, Ground + 0.9f).With(EtcColl.Template(boss, new(1, 1.7f)));

        // The claws reach from just beside its body to a little past its wings; the slam covers the middle.
        boss._attackPosList = [root.AddChild("HandInner", HandInner), root.AddChild("HandOuter", HandOuter)];
        // The combat code gets the left claw's place by negating this X. That works because the
        // dragon strikes with its claws from x = 0, where LandAt(0) puts it.
        boss._tsHandCenterPos = root.AddChild("HandCenter", HandCenter);
        // Each claw gets the middle of its half of the slam: 8.5 / 4 puts them at -2.125 and
        // 2.125.
        boss._tsHandPos = [root.AddChild("HandLeft", -SlamWidth / 4, Ground), root.AddChild("HandRight", SlamWidth / 4, Ground)];
        // SetActiveAttackColl chooses among these by index. The slam box spans -4.25 to 4.25, and
        // the left claw's box spans -5.5 to -1.
        boss._attackCollList = [HarmfulBox(root, 0, SlamWidth), HarmfulBox(root, HandCenter, HandWidth), HarmfulBox(root, -HandCenter, HandWidth)];

        // Where a claw or both have come down, the ground burns on for a moment.
        boss._goHandFx = [(Fx.Flames(Palette.Fire, HandWidth - 1, 0.5f) + Fx.Rising("fx/ember", Palette.Fire, HandWidth - 1, 0.16f, 14)).At(0, Ground).On(root, "HandFx")];
        boss._twoHandFx = (Fx.Flames(Palette.Fire, SlamWidth - 1.5f, 0.55f) + Fx.Rising("fx/ember", Palette.Fire, SlamWidth - 1.5f, 0.16f, 24)).At(0, Ground).On(root, "SlamFx");

        // The fire and what it burns point the way it crosses.
        var breath = root.AddChild("Breath").SetActive(false);
        // Cross switches only this outer object. ComeDownAtAnEdge mirrors the inner one, so that
        // from the right edge its scale is -1 and the box, centred at 1.1, lies at -1.1, ahead of
        // the dragon.
        boss._goBreath = [breath];
        boss._tsBreathAttackColl = breath.AddChild("BreathAttackColl");
        // HarmfulBox hands back an inactive box. This one must be switched on here, because
        // nothing later touches it directly and the breath would otherwise burn nobody.
        HarmfulBox(boss._tsBreathAttackColl, BreathReach / 2, BreathReach).SetActive(true);
        Fx stream = new Emitter("fx/smoke")
        {
            Rate = 110, Life = 0.36f, Direction = (282, 300), Speed = (9, 11), Size = (0.5f, 0.8f), Grow = (0.6f, 2.2f), Local = true,
            Color = Palette.Fire.Light, EndColor = Palette.Fire.Dark, Core = 0.35f,
        };
        (stream.At(0.1f, 1.8f) + (Fx.Halo(Palette.Fire, 4) + Fx.Flames(Palette.Fire, BreathReach, 0.9f)).At(BreathReach / 2, Ground)).On(boss._tsBreathAttackColl).SetActive(true);
        return boss;

        // Boxes start inactive, so a blow hurts only once something enables its area. A height of
        // 2 centred at Ground + 1 makes each one reach from the ground to 2 above it.
        GameObject HarmfulBox(GameObject parent, float x, float width)
        {
            var box = ColliderAttack.AlwaysOn(boss, new Vector2(width, 2)).GameObject.SetActive(false);
            box.LocalPosition = new Vector2(x, Ground + 1);
            parent.With(box);
            return box;
        }
    }

    /// <summary>
    /// Pairs of seconds and degrees. Swing(125) raises the arm to 125 at 0.42 s, drops it to 27.5
    /// at 0.6 s, holds it there until 1.2 s and is back at 0 when the 1.9 s clip ends.
    /// </summary>
    private static (float, float)[] Swing(float degrees) => [(0, 0), (0.42f, degrees), (WarningSeconds, degrees * 0.22f), (1.2f, degrees * 0.22f), (1.9f, 0)];

    /// <summary>
    /// The body first leans away from the struck side and then into it. A side of 0, used for the
    /// slam, cancels lean and step and leaves only the stretch.
    /// </summary>
    private static Motion Lunge(int side) => new Blow(new() { Stretch = 0.05f, Lean = -7 * side }, new() { Stretch = -0.12f, Lean = 22 * side, Step = 0.1f * side });

    /// <summary>
    /// Attack starts this effect by name, once for a single claw and twice for the slam.
    /// </summary>
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [(Fx.Impact(Palette.Fire, HandWidth) + Fx.Spikes(Palette.Fire, HandWidth, 1.5f, 0.8f) + Fx.Claws(Palette.Danger, 2.4f, -90).Up(1.2f)).Pool(StrikeEffect)];
}
