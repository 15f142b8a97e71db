using System.Reflection;

namespace Vessik.Game;

/// <summary>Marks a boss's <c>static Template()</c>, which makes it a resource that the battle can load by this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BossTemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The enemies that are loaded afresh rather than pooled, and the effects that plain monsters share.</summary>
public static class EnemyResources
{
    /// <summary>Something steps into the shadows, or out of them.</summary>
    public const string ShadowPoof = "FX_Reaper";

    private static readonly Dictionary<string, MethodInfo> Bosses =
        Declarations.MarkedWith<BossTemplateAttribute>().ToDictionary(template => template.GetCustomAttribute<BossTemplateAttribute>()!.Name);

    public static void Register()
    {
        foreach (var (name, template) in Bosses)
            Resources.Register(name, () => (Component)template.Call());
        foreach (var slime in new[] { nameof(eSlimeType.DarkSlimeB), nameof(eSlimeType.DarkSlimeC) })
            Resources.Register(slime, () => Monsters.Build(slime, pooled: false));
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        Fx.Impact(Palette.Earth, 2).Up(-0.2f).Pool("FX_OrcDefenderGround"),
        (Fx.Explosion(Palette.Poison, 1.4f).Up(0.4f) + Fx.Splash(Palette.Poison, 0.9f) + Fx.GroundRing(Palette.Poison, 1.55f)).Pool("FX_Poison"),
        (Fx.Runes(Palette.Shadow, 1.3f).For(0.8f) + Fx.Rising("fx/smoke", Palette.Shadow, 0.7f, 0.4f, 14).For(0.6f) + Fx.Poof(Palette.Shadow, 1.2f))
            .Behind().Pool(ShadowPoof),
    ];
}
