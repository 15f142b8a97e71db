namespace Vessik.Game;

// PENDING(#11)
public enum eKeyType
{
    Rare,
    Epic,
}
