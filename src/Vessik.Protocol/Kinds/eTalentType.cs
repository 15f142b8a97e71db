/*
 * Gives each talent a fixed number, leaving 0 for none.
 */
namespace Vessik.Protocol;

/// <summary>The seven account-wide talents.</summary>
public enum eTalentType
{
    None = 0,
    Power = 1,
    Health = 2,
    Agility = 3,
    Defense = 4,
    Sharpness = 5,
    Recovery = 6,
    Steal = 7,
}
