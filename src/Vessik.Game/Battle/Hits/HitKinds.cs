namespace Vessik.Game;

public enum eTeamType
{
    None,

    /// <summary>The player's side.</summary>
    My,
    Enemy,
    Death,
}

public enum eUnitType
{
    None,
    Unit,
    Boss,
    Soul,
    Hero,

    /// <summary>A hittable thing that nobody aims at: a wall, a cannon.</summary>
    Projectile,
}

public enum eHitType
{
    None,
    Dash,
    Projectile,
}

public enum eCCType
{
    None,
    Stun,
    DotFire,
    FreezingIce,
    DotPoison,
    Protect,
    Slow,
}

/// <summary>How a shot flies. The kinds from 100 on have a direction of their own.</summary>
public enum eProjectileType
{
    None,
    Top,
    Middle,
    Guide,
    Loop,
    Stop,
    Homing,
    MultiShotTop2,
    MultiShotBottom2,
    AddProjectileLv1_1 = 100,
    AddProjectileLv1_2,
    AddProjectileLv2_1,
    AddProjectileLv2_2,
    AddProjectileLv3_1,
    AddProjectileLv3_2,
}
