namespace Vessik.Game;

/// <summary>The hazards of the infinite mode. They hurt whoever is in their way, monsters included, except for the cannon.</summary>
public static class Hazards
{
    /// <summary>In the order of the reel's numbers. Lightning stands for all three of the mage's strikes.</summary>
    public static IReadOnlyList<eGimmick> OnReel { get; } =
        [eGimmick.BlackHole, eGimmick.Laser, eGimmick.Mine, eGimmick.OrcBomb, eGimmick.Lightning];

    public static void Register()
    {
        Resources.Register(nameof(BlackHole), BlackHole.Template);
        Resources.Register(ChargeShot.Resource, ChargeShot.Template);
        Resources.Register(nameof(Mine), Mine.Template);
    }

    public static string IconOf(eGimmick gimmick) => "gimmicks/" + gimmick switch
    {
        eGimmick.BlackHole => "black_hole",
        eGimmick.OrcBomb => "orc_bomb",
        _ => gimmick.ToString().ToLowerInvariant(),
    };

    /// <param name="perDamage">The percentage of the victim's maximum hit points that it takes.</param>
    internal static HitInfo Blast(UnitEntity? attacker, int damage, float perDamage) =>
        new() { _unitEntity = attacker, _damage = damage, _fontSize = 45, _fontColor = Color.Red, _perDamage = perDamage };
}
