/*
 * Times one strike from the sky on a pooled object. Cast and the shorter Init overloads end in the
 * five-argument Init, which places the object at the end point, shows the warning and hands its
 * Sequence to CallThunder, CallBlizzard or CallMeteor. These complete the shared HitInfo and add
 * their own steps, with times counted from Init. The object goes back to the pool after
 * LifeSeconds, which has to stay later than the last step of each kind.
 */
namespace Vessik.Game;

/// <summary>A warned strike from the sky: thunder, a blizzard or a meteor. Without an owner it hits both sides, by percent.</summary>
public sealed partial class FX_MageSkill : Component
{
    public const int Thunder = 0;
    public const int Blizzard = 1;
    public const int Meteor = 2;

    private const float WarningSeconds = 0.5f;
    private const float MeteorFallSeconds = 0.6f;
    private const float MeteorBoomSeconds = 0.3f;
    private const float LifeSeconds = 3;
    private const float Height = 4;
    private const int BlizzardHits = 6;
    private const float UsualFreezePercent = 25;
    private const int FontSize = 40;

    /// <summary>The look of each kind.</summary>
    private GameObject[] _fxParticle = [];
    internal GameObject _tsMeteor = null!;
    private GameObject _goMeteorRig = null!;
    private GameObject _goMeteorBoom = null!;
    internal Skeleton _thunderRig = null!;
    private UnitEntity? _caster;

    /// <summary>
    /// Indexed by kind. The warning and the strike box use these widths, and Template sizes the
    /// blizzard and the meteor's explosion by them, so picture and reach change together.
    /// </summary>
    private static ReadOnlySpan<float> Widths => [0.85f, 2.9f, 2];
    private static Vector2 MeteorStart => new(-3, 7);

    /// <summary>A strike with its caster's own damage.</summary>
    public static void Cast(UnitEntity caster, Vector2 endPos, int skillType) =>
        Util.TakeFromPool<FX_MageSkill>(nameof(FX_MageSkill), endPos)?.Init(caster, 0, endPos, skillType, UsualFreezePercent);

    public void Init(float perDamage, Vector2 endPos, int skillType, float freezPercent) => Init(null, perDamage, endPos, skillType, freezPercent);

    public void Init(UnitEntity entity, Vector2 endPos, int skillType, float freezPercent) => Init(entity, 0, endPos, skillType, freezPercent);

    public void Init(UnitEntity? entity, float perDamage, Vector2 endPos, int skillType, float freezPercent)
    {
        _caster = entity;
        foreach (var look in _fxParticle)
            look.SetActive(false);
        GameObject.SetActive(true).Position = endPos;
        // The return is booked before the kind is checked, so an object given an unknown kind
        // still goes back to the pool, having shown nothing.
        var steps = Tween.Sequence().DuringThisUseOf(GameObject).At(LifeSeconds, () => Util.ReturnToPool(nameof(FX_MageSkill), GameObject));
        if (skillType is < Thunder or > Meteor)
            return;

        var width = Widths[skillType];
        var hit = new HitInfo { _unitEntity = entity, _damage = entity?.GetDamage(0) ?? 0, _perDamage = perDamage, _fontSize = FontSize };
        Util.FxEndPos(endPos, WarningSeconds, width);
        steps.At(WarningSeconds, () => _fxParticle[skillType].SetActive(true));
        // Holds the same HitInfo that the kind's method fills in below, so the colour and
        // conditions set there reach the hit although this is built first.
        Action strike = () => Util.OnColliderAttack(entity, new Vector2(width, Height), GameObject.Position, hit);
        if (skillType == Thunder)
            CallThunder(steps, hit, strike);
        else if (skillType == Blizzard)
            CallBlizzard(steps, hit, strike, freezPercent);
        else
            CallMeteor(steps, hit, strike);
    }

    private void Play(string sound) => UnitEnemy.PlaySoundOf(_caster, sound);

    private void CallThunder(Sequence steps, HitInfo hit, Action strike)
    {
        hit._fontColor = new Color(0.1f, 0.81f, 0.81f);
        steps.At(WarningSeconds, () =>
        {
            Play("GriffinAttack");
            _thunderRig.Play(Lightning);
        }).At(0.61f, strike);
    }

    private void CallBlizzard(Sequence steps, HitInfo hit, Action strike, float freezPercent)
    {
        hit.ScaleDamage(0.25f)._fontColor = new Color(0.1f, 0.11f, 0.81f);
        hit._ccData = [new CCData().InitData(1, eCCType.FreezingIce, freezPercent), new CCData().InitData(1.25f, eCCType.Slow)];
        // The hits fall at 0.8, 1.0 and so on up to 1.8 seconds, and share one HitInfo that was
        // scaled once, before the loop.
        for (var i = 0; i < BlizzardHits; i++)
            steps.At(0.8f + i * 0.2f, strike + (() => Play("kfo_sfx_magic_blizzard_02")));
    }

    private void CallMeteor(Sequence steps, HitInfo hit, Action strike)
    {
        hit._fontColor = new Color(0.89f, 0.1f, 0.1f);
        // The burn takes 35 percent of the flat damage, cut to a whole number (10 gives 3), and
        // 0.3 of the percent damage, so it also works without a caster.
        hit._ccData = [new CCData().InitData(1.6f, eCCType.DotFire, (int)(hit._damage * 0.35f), hit._perDamage * 0.3f)];
        // The last use left the burning rock off, the explosion on and the rock's parent hidden at
        // the end point, so all of them are set back before the fall.
        steps.At(WarningSeconds, () =>
        {
            _goMeteorRig.SetActive(true);
            _goMeteorBoom.SetActive(false);
            _tsMeteor.LocalPosition = MeteorStart;
            _tsMeteor.SetActive(true);
            _tsMeteor.TweenLocalPosition(Vector2.Zero, MeteorFallSeconds).Eased(Ease.Linear).DuringThisUseOf(GameObject);
        });
        steps.At(WarningSeconds + MeteorFallSeconds, () =>
        {
            _goMeteorRig.SetActive(false);
            _goMeteorBoom.SetActive(true);
            Play("FxBoom");
            strike();
        });
        steps.At(WarningSeconds + MeteorFallSeconds + MeteorBoomSeconds, () => _tsMeteor.SetActive(false));
    }
}
