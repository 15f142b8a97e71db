namespace Vessik.Engine;

/// <summary>Something drawn in the interface.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    public Color Color { get; set; } = Color.White;
    public bool Grey { get; set; }

    /// <summary>Takes the presses on its rectangle, even when invisible. Controls always do; decoration need not.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="look">This graphic's colour and greyness, with those of the groups above it applied.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, in Look look);
}
