/*
 * Gives the class a FadeOut that accepts a count and does nothing.
 */
namespace Vessik.Game;

// PENDING(#4)
public sealed partial class CvsLoginFadeInOut : Component
{
    public void FadeOut(int cnt) { }
}
