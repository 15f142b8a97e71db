namespace Vessik.Game;

/// <summary>The hazards of the infinite mode. Their table rows use these names.</summary>
public enum eGimmick
{
    BlackHole = 0,
    OrcBomb = 1,
    Laser = 2,
    Mine = 3,
    Lightning = 4,
    Blizzard = 5,
    Meteor = 6,
}
