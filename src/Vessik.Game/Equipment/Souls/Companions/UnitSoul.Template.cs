/*
 * Builds a soul of a given kind. Template picks the subclass and attack sound, has UnitBuild
 * assemble the figure, then switches off the collider and health bar and adds the Follower that
 * SoulGriffin pauses during its attack. The collider and health bar are reached only after Make,
 * so that order has to stay.
 */
namespace Vessik.Game;

public partial class UnitSoul
{
    /// <summary>Of the boss's drawing.</summary>
    private const float FigureScale = 0.36f;
    private const float Reach = 7;
    private const float FollowShare = 0.08f;

    /// <summary>Below a hovering soul, because a wave runs along the ground.</summary>
    private static readonly Vector2 WaveStart = new(0.4f, -0.85f);

    /// <summary>In the order of <see cref="eSoulUnit"/>.</summary>
    private static readonly Rig[] Figures = [.. Enum.GetValues<eSoulUnit>().Select(kind => Rig.Of(SoulLook.FigureOf(kind)))];

    public static UnitSoul Template(eSoulUnit kind)
    {
        // Kinds without an arm of their own become archers, and the kind's name followed by
        // Projectile is the arrow that decides their attack pattern.
        var (soul, sound) = kind switch
        {
            eSoulUnit.Tauren => ((UnitSoul)new SoulTauren(), "enemy_swing_heavy"),
            eSoulUnit.Dragon => (new SoulDragon(), "enemy_fire"),
            eSoulUnit.Knight => (new SoulKnight(), "enemy_swing"),
            eSoulUnit.Musketeer => (new SoulMusketier(), "enemy_gun"),
            eSoulUnit.Griffin => (new SoulGriffin(), "enemy_cast"),
            _ => (new SoulDeathHunter { projectileName = $"{kind}Projectile" }, "enemy_bow"),
        };
        // Using the kind as an index needs the enum's values to run from 0 without gaps.
        new UnitBuild($"Soul{kind}", Figures[(int)kind])
        {
            Team = eTeamType.My, Type = eUnitType.Soul, Scale = FigureScale, Gravity = false, AttackSound = sound, Reach = Reach, ReachBehind = Reach,
            Muzzle = kind == eSoulUnit.Tauren ? WaveStart : null,
        }.Make(soul);

        // A soul cannot be hit.
        soul.GameObject.Require<BoxCollider>().Enabled = false;
        // Hidden before the reference is dropped, since it is reached through that field.
        soul._hpBar!.GameObject.SetActive(false);
        soul._hpBar = null;
        soul._soulType = kind;
        soul._follower = soul.GameObject.Add(new Follower { cameraTrackingSpeed = FollowShare });
        return soul;
    }
}
