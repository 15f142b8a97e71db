/*
 * Gives slimes their colour, which selects the skin and, for the smallest kind, the death state,
 * and lets lava slimes lay burning spots as they move.
 */
namespace Vessik.Game;

public partial class UnitEnemy
{
    public const int NoSlimeColor = -1;
    public const int PoisonSlime = 0;
    public const int LavaSlime = 1;
    public const int IceSlime = 2;

    private const float _slimeDotCoolMax = 0.3f;
    private const float LavaSpotWidth = 0.8f;
    private const float LavaSpotSeconds = 1;

    private double _slimeDotCool;

    /// <summary>The slimes' figures have a skin for each colour.</summary>
    public static string SlimeSkin(int colorType) => $"0{colorType + 1}";

    public void SetSlimeColor(int colorType)
    {
        _slimeColor = colorType;
        if (colorType == NoSlimeColor)
            return;
        // ResetObject sets this back to None, so the colour must be set again after each reset.
        if (_eMonsterType == eMonsterType.DarkSlimeC)
            _baseStateDeath = colorType == PoisonSlime ? eState.Death : eState.Death_02;
        _skel.Skin = _skinName = SlimeSkin(colorType);
        SetAnimation(eState.Move, loop: true, force: true);
    }

    /// <summary>A lava slime leaves a burning trail.</summary>
    public void UpdateSlimeDot()
    {
        // The timer advances only for lava slimes, because the colour test comes first and cuts
        // the condition short.
        if (_slimeColor != LavaSlime || !Time.Reached(_slimeDotCool += Time.Delta, _slimeDotCoolMax))
            return;
        _slimeDotCool = 0;
        FX_PoisonDot.Lay(GetPosition(), this, GetHitInfo(), LavaSpotWidth, LavaSpotSeconds, eFxDotType.Lava);
    }
}
