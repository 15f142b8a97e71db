/*
 * Gives the effect recipes three shades to draw with: Body for the main colour, Light for
 * highlights and hot starts, Dark for edges and fading smoke. The named sets are built through Of
 * on each read, so editing one recolours the recipes that use it.
 */
namespace Vessik.Game;

/// <summary>The colours of an element. Hero shots are cyan, hits orange, loot pink and warnings red.</summary>
public readonly record struct Palette(Color Body, Color Light, Color Dark)
{
    public static Palette Hero => Of(0x2fd0ff, 0xc4f6ff, 0x2257b8);
    public static Palette Hit => Of(0xffa524, 0xfff2a8, 0xdb5a20);
    public static Palette Danger => Of(0xff3b3b, 0xffb08a, 0x8e1538);
    public static Palette Fire => Of(0xff7a1c, 0xffe066, 0xc4262c);
    public static Palette Ice => Of(0x7fdcff, 0xf0fdff, 0x3f86e0);
    public static Palette Poison => Of(0x8fe03a, 0xe4ff8a, 0x2f8a3c);
    public static Palette Venom => Of(0xd04af0, 0xf6b8ff, 0x62208f);
    public static Palette Thunder => Of(0x3df0ff, 0xffffff, 0x2f6ff0);
    public static Palette Holy => Of(0xffd24a, 0xfffbd8, 0xdb8420);
    /// <summary>
    /// Explosion blends its soot towards this Dark whatever the element, so changing it tints all
    /// explosions.
    /// </summary>
    public static Palette Shadow => Of(0x8a4cf0, 0xd6b4ff, 0x2a1650);
    public static Palette Demon => Of(0xff3470, 0xffb0c8, 0x5a1040);
    public static Palette Heal => Of(0x52ee78, 0xdcffd8, 0x1f9c5c);
    public static Palette Wind => Of(0x9ff5dc, 0xffffff, 0x3cb8b0);
    public static Palette Water => Of(0x3fa8f5, 0xc8ecff, 0x2257b8);
    /// <summary>
    /// Impact takes its debris from here, not from the palette it is given.
    /// </summary>
    public static Palette Earth => Of(0xb98352, 0xecd0a0, 0x6e4a3c);
    public static Palette Steel => Of(0xc4d4ea, 0xffffff, 0x7080a8);
    public static Palette Dust => Of(0xd9d0e6, 0xffffff, 0x8a7fa8);

    /// <summary>
    /// Takes 0xRRGGBB numbers. They are plain ints, so swapped shades still compile.
    /// </summary>
    public static Palette Of(int body, int light, int dark) => new(Color.Hex(body), Color.Hex(light), Color.Hex(dark));
}
