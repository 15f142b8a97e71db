/*
 * Lists the icon files, groups them by folder and gives each group its own contact sheet, with 50
 * icons to a page.
 */
namespace Vessik.Playtest;

/// <summary>Every icon, a sheet for each group.</summary>
internal sealed class IconSheets : ISheets
{
    private const int Columns = 10;
    private const int Rows = 5;

    /// <summary>
    /// For example, "art/icons/gems/red.svg" becomes the sprite "icons/gems/red", whose second
    /// part, "gems", names the sheet "icons-gems".
    /// </summary>
    public IEnumerable<Shot> All => Content.List("art/icons", "*.svg")
        .Select(path => path["art/".Length..^".svg".Length])
        .GroupBy(sprite => sprite.Split('/')[1])
        .SelectMany(group => ContactSheet.Pages($"icons-{group.Key}", Columns, Rows, group.Select(CellOf)));

    private static ContactSheet.Cell CellOf(string sprite) => new(Path.GetFileName(sprite),
        area => ContactSheet.Element(new Vector2(MathF.Min(area.X, area.Y)), content: new Image { Sprite = Sprites.Get(sprite) }));
}
