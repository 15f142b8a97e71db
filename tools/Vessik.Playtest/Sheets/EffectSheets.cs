/*
 * Builds pages of twelve tiles, each showing one effect twice, at two ages, in a single picture.
 * All joins two sources, the names found in the object pool and the keys of Kit, and gives Pages a
 * function that makes a fresh copy by name. When a shot runs, Page first plays each effect alone
 * to find its scale, then lays out the tiles and starts the copies at staggered times, so that
 * they reach their ages together when the wait ends.
 */
namespace Vessik.Playtest;

/// <summary>Every pooled effect and every piece of the effects kit, at half size: each just after its start and halfway through.</summary>
internal sealed class EffectSheets : ISheets
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const float Early = 0.1f;
    private const float Latest = 1.2f;
    private const float HalfHeight = 7.5f;

    /// <summary>
    /// World units: the camera sees 15 units of height, so a cell is 15 / 4 = 3.75 high, and its
    /// width follows from the screen's proportions.
    /// </summary>
    private static readonly Vector2 Cell = new(2 * HalfHeight * Screen.Width / Screen.Height / Columns, 2 * HalfHeight / Rows);

    /// <summary>
    /// Reading this runs a bare scenario at once, since PooledEffects is called for its names; the
    /// pages themselves are played only when their shots are.
    /// </summary>
    public IEnumerable<Shot> All => Pages("effects", PooledEffects(), name => ZvObjectPool.instance.PopFromPool(name)!)
        .Concat(Pages("effect-kit", Kit.Keys, name => Scene.Add(Kit[name].BuildPooled(name).SetActive(false))));

    private static Dictionary<string, Fx> Kit => new()
    {
        ["Burst"] = Fx.Burst(Palette.Hit, 1.5f).Up(1),
        ["Glint"] = Fx.Glint(Palette.Hero, 1).Up(1),
        ["Slash"] = Fx.Slash(Palette.Steel, 2.4f).Up(1),
        ["Claws"] = Fx.Claws(Palette.Danger, 2).Up(1),
        ["Explosion"] = Fx.Explosion(Palette.Fire, 2.6f).Up(1),
        ["Impact"] = Fx.Impact(Palette.Hit, 3.5f),
        ["Pillar"] = Fx.Pillar(Palette.Holy, 1.2f, 3),
        ["Lightning"] = Fx.Lightning(Palette.Thunder, 3, 1),
        ["Spikes"] = Fx.Spikes(Palette.Ice, 3, 1.8f),
        ["Beam"] = Fx.Beam(Palette.Danger, 3.5f, 0.5f).At(-1.7f, 1),
        ["Gather"] = Fx.Gather(Palette.Venom, 1.2f, 1).Up(1),
        ["Poof"] = Fx.Poof(Palette.Shadow),
        ["Splash"] = Fx.Splash(Palette.Poison, 1),
        ["Flames"] = Fx.Flames(Palette.Fire, 3, 0.6f),
        ["Aura"] = Fx.Aura(Palette.Demon, 2),
        ["Runes"] = Fx.Runes(Palette.Shadow, 3.5f),
        ["Puddle"] = Fx.Puddle(Palette.Poison, 3.5f),
        ["Tornado"] = Fx.Tornado(Palette.Wind, 2, 2.6f),
        ["Vortex"] = Fx.Vortex(Palette.Shadow, 2.4f).Up(1.2f),
        ["Orb"] = Fx.Orb(Palette.Fire, 0.5f).Up(1),
        ["Falling"] = Fx.Falling("fx/snowflake", Palette.Ice, 3, 2.6f, 30),
        ["Crackle"] = Fx.Crackle(Palette.Thunder, 2, 2, 40).Up(1),
    };

    private static List<string> PooledEffects()
    {
        // The scenario lives just as long as the search. The names are gathered into a list before
        // it is disposed, as the filter has to pop real items from its pool.
        using var game = Scenario.Bare(Arena.Services);
        var pools = ZvObjectPool.instance;
        return [.. pools.Names.Where(name => pools.PopFromPool(name) is { } item
            && item.GetInChildren<ParticleSystem>() != null && item.Get<UnitEntity>() == null && item.Get<Canvas>() == null)];
    }

    private static IEnumerable<Shot> Pages(string title, IEnumerable<string> names, Func<string, GameObject> make) =>
        names.Chunk(Columns * Rows).Select((page, index) => new Shot($"{title}-{index + 1}", () => Page(page, make)));

    private static Scenario Page(string[] names, Func<string, GameObject> make)
    {
        var game = Scenario.Bare(Arena.Services);
        Scene.Add(new GameObject("Camera").Add(new Camera { HalfHeight = HalfHeight }));
        // ConvertAll measures the whole page before a tile exists; otherwise the tiles' quads
        // would count towards an effect's reach.
        var scales = Array.ConvertAll(names, name => ScaleThatFits(game, Inert(make(name))));
        foreach (var (index, name) in names.Index())
        {
            // Cells run from the top left, centred on the origin: index 5 gives column 1 and row
            // 0.5, so its centre lies one cell to the right and 1.875 units up.
            var centre = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;
            Scene.Add(Tile(scales[index] < 1 ? $"{name} × {scales[index]:0.0#}" : name, centre));
            foreach (var side in new[] { -1, 1 })
            {
                var effect = Inert(make(name));
                (effect.Position, effect.LocalScale) = (centre + Cell * new Vector2(side / 4f, -0.3f), new Vector2(scales[index]));
                // The start is set back from the end of the wait by the wanted age. The early copy
                // starts at 1.2 - 0.1 = 1.1 s, and a later copy without a PushObject at 1.2 - 0.54
                // = 0.66 s.
                Tween.After(Latest - (side < 0 ? Early : Halfway(effect)), () => effect.SetActive(true));
            }
        }
        return game.Wait(Latest);
    }

    /// <summary>
    /// The cap at Latest keeps the start delay in Page from going below zero: a delay of 2 gives
    /// 0.9 s, while one of 4 would give 1.8 and is cut to 1.2.
    /// </summary>
    private static float Halfway(GameObject effect) => MathF.Min(Latest, (effect.Get<PushObject>()?._destroyDelay ?? Latest) * 0.45f);

    /// <summary>Leaves only the look, since a behaviour would want its caster.</summary>
    private static GameObject Inert(GameObject effect)
    {
        foreach (var behaviour in effect.GetAllInChildren<Component>(includeInactive: true).Where(part => part is not Renderer))
            behaviour.Enabled = false;
        return effect;
    }

    /// <summary>Plays the effect alone to see how wide it gets.</summary>
    private static float ScaleThatFits(Scenario game, GameObject effect)
    {
        // Placed at the origin, so that the distance of a quad from the centre of the screen is
        // the effect's own reach.
        effect.SetActive(true).Position = Vector2.Zero;
        game.Wait(Halfway(effect));
        var reach = 0f;
        foreach (var quad in game.World.Draw().Quads)
            reach = MathF.Max(reach, Camera.ScreenToWorld(Vector2.Max(Vector2.Abs(quad.BottomLeft), Vector2.Abs(quad.TopRight))).X);
        // Removed at once, or its quads would be measured along with the next effect's.
        effect.DestroyNow();
        // Only the width counts, and an effect is never enlarged. One that draws nothing has a
        // reach of 0, which makes the quotient infinite and the scale 1.
        return MathF.Min(1, Cell.X * 0.3f / reach);
    }

    private static GameObject Tile(string caption, Vector2 centre)
    {
        var tile = new GameObject(caption) { LocalPosition = centre };
        tile.Add(new SpriteRenderer { Sprite = Sprites.White, Size = Cell - new Vector2(0.08f), Color = Color.Hex(0x64549c), Layer = SortingLayer.Backdrop });
        tile.AddChild("Caption", 0, 0.25f - Cell.Y / 2).Add(new WorldText { Text = caption, FontSize = 26, Layer = SortingLayer.Top });
        return tile;
    }
}
