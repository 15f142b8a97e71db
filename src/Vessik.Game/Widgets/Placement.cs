namespace Vessik.Game;

/// <summary>The chained words of a layout. Every position is that of an element's centre, in pixels, with y up.</summary>
public static class Placement
{
    extension<T>(T element) where T : Component
    {
        private UiRect Area => element.GameObject.GetOrAdd<UiRect>();

        /// <summary>From the parent's centre.</summary>
        public T At(float x, float y) => element.Pin(Anchor.Center, x, y);

        /// <summary>From a corner or an edge of the parent: <c>Pin(Anchor.TopRight, -40, -40)</c>.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = element.Area.Size;
            element.Area.SetAnchors(anchor, anchor, size);
            element.Area.Position = new Vector2(x, y);
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Area.Size = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            element.Area.Stretch(new Edges(left, top, right, bottom));
            return element;
        }

        /// <summary>Makes another point than the centre the one that is placed, scaled about and kept when the size changes.</summary>
        public T Pivoted(Vector2 pivot)
        {
            element.Area.Pivot = pivot;
            return element;
        }

        public T Turned(float degrees)
        {
            element.GameObject.LocalRotation = degrees;
            return element;
        }

        public T Scaled(float scale)
        {
            element.GameObject.LocalScale *= scale;
            return element;
        }

        public T Mirrored()
        {
            element.GameObject.LocalScale *= new Vector2(-1, 1);
            return element;
        }

        public T Named(string name)
        {
            element.GameObject.Name = name;
            return element;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            element.GameObject.SetActive(false);
            return element;
        }

        /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
        public T Floating()
        {
            element.Area.IgnoresLayout = true;
            return element;
        }

        /// <summary>Clips its children.</summary>
        public T Masked() => element.Plus(new Mask());

        /// <summary>Adds children; later ones draw on top.</summary>
        public T With(params ReadOnlySpan<GameObject> children)
        {
            element.GameObject.With(children);
            return element;
        }

        /// <summary>Adds a further component to the same object.</summary>
        public T Plus(Component other)
        {
            element.GameObject.Add(other);
            return element;
        }

        public T Plus<TOther>(out TOther other) where TOther : Component, new() => element.Plus(other = new TOther());

        public T Bind(out T field) => field = element;

        public T Bind(out GameObject field)
        {
            field = element.GameObject;
            return element;
        }

        public T BindRect(out UiRect field)
        {
            field = element.Area;
            return element;
        }

        /// <summary>For whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops presses from reaching what lies beneath.</summary>
        public T Blocking()
        {
            graphic.BlocksPointer = true;
            return graphic;
        }
    }
}
