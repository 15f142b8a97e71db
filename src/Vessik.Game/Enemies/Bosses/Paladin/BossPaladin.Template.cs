/*
 * Builds the paladin's template: his rig, three hammers under one root, the shield, and the burst
 * that plays when it drops. The fight code finds these through the fields set here and switches
 * them on and off.
 */
namespace Vessik.Game;

public sealed partial class BossPaladin
{
    // He prays in the stun's clip.
    private static readonly Rig Figure = Rig.Of("bosses/paladin").Attack("Attack", Motion.Smash, 1.9f, 0.95f).Clip("Stun", Motion.Channel, 0.9f);

    [BossTemplate("Boss_Paladin")]
    public static BossPaladin Template()
    {
        var boss = new UnitBuild("Boss_Paladin", Figure) { MoveSpeed = 1.2f, Reach = 4, Muzzle = new(0.9f, 0), AttackSound = "ground_attack2", Voice = Voices.HumanFemale }
            .MakeBoss(new BossPaladin(), Palette.Holy);

        // No pool has the hammers' name, so they stay with him.
        var hammer = new ShotBuild("PaladinHammer", Palette.Holy) { Sprite = "fx/shots/hammer", Scale = 1.3f, Spin = 500, HitBox = new(0.7f), HitSound = "hit_blunt" };
        // OnCreated starts the hammers a third of an orbit apart, so their number here and the 3
        // it divides by must change together.
        boss._loopProjectile = [hammer.Make<Projectile>(), hammer.Make<Projectile>(), hammer.Make<Projectile>()];
        boss._goHammerRoot = boss.GameObject.AddChild("Hammers", 0, 1).With([.. boss._loopProjectile.Select(shot => shot.GameObject.SetActive(false))]);
        // Only the halo and the picture are lifted by 1.6; the runes stay at his origin.
        boss._goShield = (Fx.Runes(Palette.Holy, 3.4f) + (Fx.Halo(Palette.Holy, 5).Faded(0.45f) + Fx.Picture("fx/marks/shield", 3.9f, pulse: 0.02f)).Up(1.6f)).On(boss);
        boss._goShieldDamage = (Fx.Shockwave(Palette.Holy, 4.6f) + Fx.Shards(Palette.Holy, 1, 20).With(e => e with { Radius = 1.5f })).Up(1.6f).On(boss);
        return boss;
    }
}
