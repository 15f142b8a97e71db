/*
 * Holds the hero's souls and refreshes their data, skipping entries that OrNull turns into null.
 */
namespace Vessik.Game;

public partial class UnitHero
{
    public readonly List<UnitSoul> _soulList = [];

    public void RefreshSoulData() => _soulList.ForEach(soul => soul.OrNull()?.SetSoulData());
}
