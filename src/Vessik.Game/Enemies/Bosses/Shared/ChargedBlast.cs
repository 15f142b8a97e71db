/*
 * The constructor hangs two effects on the boss's figure, one for charging and one for the shot;
 * Charge, Fire and Hide switch between them. Fire also deals the damage, in a single hit. No time
 * is kept here: the boss must call Fire once ChargeSeconds have passed, and Hide if it dies in
 * between.
 */
namespace Vessik.Game;

/// <summary>A shot that is charged in plain sight and then hits the whole field ahead of its boss for double damage.</summary>
public sealed class ChargedBlast
{
    public const float ChargeSeconds = 2.35f;
    public const float RestSeconds = 1;
    private const float Length = 30;
    private const float Height = 4.5f;

    private readonly UnitBoss _boss;
    private readonly GameObject _chargeFx;
    private readonly GameObject _chargeShotFx;

    /// <param name="muzzle">Where the light gathers, for a boss that faces right.</param>
    public ChargedBlast(UnitBoss boss, Vector2 muzzle)
    {
        _boss = boss;
        var facing = boss._attackRangeColl._transformParent;
        var aim = Fx.Beam(Palette.Danger, Length, 0.5f, 0.3f).Every(0.2f);
        _chargeFx = (Fx.Gather(Palette.Fire, 1.6f, 0.75f).Every(0.75f) + Fx.Orb(Palette.Fire, 0.8f) + aim).At(muzzle.X, muzzle.Y).Following().On(facing);
        _chargeShotFx = (Fx.Beam(Palette.Fire, Length, 3, 0.7f) + Fx.Explosion(Palette.Fire, 2.4f)).At(muzzle.X, muzzle.Y).Following().On(facing);
    }

    public void Charge()
    {
        _chargeFx.SetActive(true);
        // Switching off the previous shot's effect lets Fire activate it afresh.
        _chargeShotFx.SetActive(false);
    }

    public void Fire()
    {
        var hit = new HitInfo { _unitEntity = _boss, _damage = 2 * _boss.GetDamage(0), _fontSize = 45, _fontColor = Color.Red };
        // The box is centred half its length ahead, so it begins at the boss. From x = 2 facing
        // left, the centre is -13 and the box spans -28 to 2.
        Util.OnColliderAttack(_boss, new Vector2(Length, Height), _boss.GetPosition() + new Vector2(_boss.GetDirection() * Length / 2, 0), hit);
        Util.NewEarthQuake(0.15f, 0, 0.1f);
        _boss.PlaySound("FxBoom");
        _chargeFx.SetActive(false);
        _chargeShotFx.SetActive(true);
    }

    public void Hide()
    {
        _chargeFx.SetActive(false);
        _chargeShotFx.SetActive(false);
    }
}
