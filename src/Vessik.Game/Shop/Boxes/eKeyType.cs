/*
 * Tells the rare equipment box from the epic one.
 */
namespace Vessik.Game;

public enum eKeyType
{
    Rare = 0,
    Epic = 1,
}
