namespace Vessik.Game;

/// <summary>The blast of a dying enemy, with the card of that name. It hurts the other enemies.</summary>
public sealed class DeathBoom : Component
{
    public const string PoolName = "FX_DeathBoom";

    private const float BoxSize = 4;

    public static GameObject Template() =>
        (Fx.GroundRing(Palette.Wind, BoxSize)
            + Fx.Explosion(Palette.Of(0x3fe3d4, 0xe0fffa, 0x177a9c), 2.8f).Up(0.6f)).BuildPooled(PoolName).Add<DeathBoom>();

    public void Init(UnitEntity entity)
    {
        var hit = new HitInfo { _damage = entity._damage, _fontSize = 36, _fontColor = BattleFx.TealNumber };
        Util.OnColliderAttack(entity, new Vector2(BoxSize), GameObject.Position, hit.ScaleDamage(BattleTables.Card(eSkill.DeathBoom).value1));
    }
}
