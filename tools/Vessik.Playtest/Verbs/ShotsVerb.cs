/*
 * Hands the shots of each discovered IShots to PictureCommand, which filters and saves them.
 */
using System.CommandLine;

namespace Vessik.Playtest;

internal sealed class ShotsVerb : IVerb
{
    public Command Build() =>
        PictureCommand.Build("shots", "Writes a PNG of every screen and dialog.", Discover.All<IShots>().SelectMany(area => area.All));
}
