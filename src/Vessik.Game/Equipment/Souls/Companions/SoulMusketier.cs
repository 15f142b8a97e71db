/*
 * Strikes at once in a long box, then leaves the beam on for 0.35 seconds before the base attack
 * runs. The beam is built once in OnCreated and only moved and switched on and off after that.
 */
namespace Vessik.Game;

/// <summary>Fires one blast through everything ahead.</summary>
public sealed class SoulMusketier : UnitSoul
{
    private const float BlastLength = 30;
    private const float BlastHeight = 4.5f;
    private const float BlastSeconds = 0.35f;
    private const int FontSize = 45;

    private GameObject _chargeShotFx = null!;

    public override void SoulAttack()
    {
        _isDelay = true;
        _chargeShotFx.Position = _tsAttackPos.Position;
        _chargeShotFx.SetActive(ShowsEffects);
        var hit = new HitInfo { _unitEntity = this, _damage = GetDamage(0), _fontSize = FontSize, _fontColor = Color.Red, _isSoul = true };
        // The box is centred half its length ahead, so it begins at the soul: from x = 2 with a
        // direction of 1 it covers 2 to 32.
        Util.OnColliderAttack(this, new Vector2(BlastLength, BlastHeight), GetPosition() + new Vector2(GetDirection() * BlastLength / 2, 0), hit);
        Tween.After(BlastSeconds, () =>
        {
            _chargeShotFx.SetActive(false);
            _isDelay = false;
            base.SoulAttack();
        }).Targeting(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _chargeShotFx = (Fx.Beam(Palette.Ice, BlastLength, 1.4f, BlastSeconds) + Fx.Burst(Palette.Ice, 1.2f)).Following().On(_attackRangeColl._transformParent);
    }
}
