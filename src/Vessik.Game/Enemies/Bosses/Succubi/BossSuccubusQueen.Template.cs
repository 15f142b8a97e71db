/*
 * Builds the queen and registers the pooled effects for her buff. Template also makes her shadow,
 * since SummonCopy calls it, so whatever is attached here appears on both.
 */
namespace Vessik.Game;

public sealed partial class BossSuccubusQueen
{
    private const string OrbEffect = "FX_Boss_SuccubusQueen_Skill";
    private const string HealEffect = "FX_Boss_SuccubusQueen_Heal";

    private static readonly Rig Figure = Rig.Of("bosses/succubus_queen").Attack("Attack", Motion.Sweep, 1.5f, 0.78f).Skill("Skill01", Motion.CastForward, 1.3f, 0.7f);

    [BossTemplate("Boss_SuccubusQueen")]
    public static BossSuccubusQueen Template()
    {
        var boss = new UnitBuild("Boss_SuccubusQueen", Figure) { MoveSpeed = 1.4f, Reach = 2.1f, Muzzle = new(1.3f, 0), AttackSound = "enemy_swing", Voice = Voices.DemonFemale }
            .MakeBoss(new BossSuccubusQueen(), Palette.Demon);
        // More than decoration: GetDamage takes this object being active as the sign that the buff
        // is on.
        boss._goBuffIconRoot = (Fx.Aura(Palette.Demon, 2.8f).Behind() + Fx.Picture("icons/menu/sword", 0.6f, pulse: 0.1f).At(-1, 3.2f)).On(boss);
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [(Fx.Wake(Palette.Demon, size: 0.4f) + Fx.Orb(Palette.Demon, 0.9f)).Pool(OrbEffect), Fx.Healing(Palette.Demon, 3).Pool(HealEffect)];
}
