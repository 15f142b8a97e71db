namespace Vessik.Game;

/// <summary>The physics layers of the battle, for <see cref="GameObject.Layer"/>.</summary>
public static class BattleLayers
{
    public const int Ground = 0;

    /// <summary>Stands on the ground, but no attack area notices it: a boss's copy, a falling bomb.</summary>
    public const int Untouchable = 4;
    public const int Hero = 9;
    public const int Enemy = 10;
    public const int Area = 11;

    /// <summary>A solid that stops only the hero.</summary>
    public const int Wall = 12;

    /// <summary>As <see cref="Untouchable"/>, for a boss that moves unseen.</summary>
    public const int Hidden = 14;

    /// <summary>The battle's floor. Building it also says which layers meet.</summary>
    public static GameObject GroundTemplate()
    {
        Physics.LayerMeetsOnly(Untouchable, Ground);
        Physics.LayerMeetsOnly(Hidden, Ground);
        Physics.LayerMeetsOnly(Area, Hero, Enemy);
        Physics.LayerMeetsOnly(Wall, Hero);
        return Physics.Ground(Util.GROUND_POS_Y, Ground);
    }
}
