namespace Vessik.Game;

/// <summary>A curse on a patch of ground, which hits five times a second and cannot be dodged by chance.</summary>
public sealed class VoodooistAttack : Component
{
    public const float Width = 1.5f;
    private const float Height = 4;
    private const float RiseSeconds = 0.16f;
    private const float TickSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public void Init(float duration, UnitEntity entity, Vector2 endPos)
    {
        GameObject.SetActive(true);
        var life = Tween.Sequence().DuringThisUseOf(GameObject);
        for (var i = 0; i < (int)(duration / TickSeconds); i++)
            life.At(RiseSeconds + i * TickSeconds, () => Util.OnColliderAttack(entity, new Vector2(Width, Height), endPos, CurseHit(entity)));
        life.At(RiseSeconds + duration, () => GameObject.GetAllInChildren<ParticleSystem>().ForEach(static system => system.Stop()));
        life.Wait(FadeSeconds).Then(() => Util.ReturnToPool(nameof(VoodooistAttack), GameObject));
    }

    // Each tick is a blow of its own, with its own chance to be critical.
    private static HitInfo CurseHit(UnitEntity entity)
    {
        var hit = entity.GetHitInfo();
        hit._isCCSkill = true;
        return hit;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(VoodooistAttack), Template)];

    private static GameObject Template()
    {
        // The crystals grow up behind whoever is caught, who stays in sight among them.
        var look = Fx.Runes(Palette.Venom, Width + 0.3f) + (Fx.Flames(Palette.Venom, Width - 0.3f, 0.55f)
            + Fx.Spikes(Palette.Shadow, Width, 1.5f, 0.4f).Every(2 * TickSeconds)).Behind() + Fx.Rising("fx/marks/poison", Palette.Dust, Width - 0.5f, 0.4f, 3).Up(0.8f);
        return look.Build(nameof(VoodooistAttack)).Add<VoodooistAttack>();
    }
}
