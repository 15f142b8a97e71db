/*
 * Strikes at most once per use. Init places the pooled pillar and starts a short timeline that
 * stores the owner and clears it again; Update looks for a victim only while the owner is set.
 */
namespace Vessik.Game;

/// <summary>A pillar of light that hurts one unit, in a brief moment just after it appears.</summary>
public sealed class FX_Light_Skill : Component
{
    public const float Width = 1.1f;
    private const float FootY = -1.32f;

    private AttackRangeColl _attackColl = null!;

    /// <summary>The owner, while the pillar is armed.</summary>
    private UnitEntity? _unitEntity;

    public void Init(Vector2 target, UnitEntity unitEntity)
    {
        _attackColl.Init(unitEntity, eTeamType.None);
        GameObject.SetActive(true).Position = target with { Y = FootY };
        ZwSound.instance?.PlaySingleEff("hit_magic", 0.7f, false);
        // Armed from 0.07 to 0.1 s, a window of about 0.03 s.
        Tween.Sequence().DuringThisUseOf(GameObject).At(0.07f, () => _unitEntity = unitEntity).At(0.1f, () => _unitEntity = null);
    }

    protected override void Update()
    {
        // With nobody inside, the pillar stays armed and looks again next frame until the window
        // closes.
        if (_unitEntity is not { } owner || _attackColl.LivingTargets().FirstOrDefault() is not { } victim)
            return;
        // Disarmed before the hit, so a second unit in the light is spared. The victim takes half
        // the owner's damage.
        _unitEntity = null;
        victim.BeHit(new HitInfo { _unitEntity = owner, _damage = owner.GetDamage(0) / 2, _fontSize = 29, _fontColor = Color.White });
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_Light_Skill), Template)];

    private static GameObject Template()
    {
        // The root sits at FootY, so the look is raised by the difference to stand on
        // GROUND_POS_Y.
        var look = (Fx.Pillar(Palette.Holy, Width, 6.5f, 0.45f) + Fx.Twinkles(Palette.Holy, 1.2f).Up(0.6f)).Up(Util.GROUND_POS_Y - FootY);
        var area = AttackRangeColl.Template(new(Width, 4), new(0, 1.8f));
        return look.BuildPooled(nameof(FX_Light_Skill)).With(area).Add(new FX_Light_Skill { _attackColl = area });
    }
}
