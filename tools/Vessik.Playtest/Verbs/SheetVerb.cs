/*
 * Hands the sheets of each discovered ISheets to PictureCommand, which filters and saves them.
 */
using System.CommandLine;

namespace Vessik.Playtest;

internal sealed class SheetVerb : IVerb
{
    public Command Build() =>
        PictureCommand.Build("sheet", "Writes a PNG of each contact sheet of figures and icons.", Discover.All<ISheets>().SelectMany(area => area.All));
}
