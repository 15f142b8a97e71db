/*
 * Gives ZvPool a typed static instance, which this class itself does not assign.
 */
namespace Vessik.Game;

// PENDING(#5)
public sealed class ZvMonsterPool : ZvPool
{
    public static ZvMonsterPool instance { get => field.OrNull()!; set; }
}
