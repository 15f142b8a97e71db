/*
 * Builds the particle objects and flat shades of the arena. Each method assembles its own
 * GameObject and keeps no state here. Only BossSpotlight passes its object to Scene.Add, so
 * callers must place what the others return. BossEmbers and BossGloom come back inactive and stay
 * unseen until switched on. In the backdrop layer, orders 1, 2 and 3 stack motes, gloom and
 * embers, so the gloom tints the motes but not the embers.
 */
namespace Vessik.Game;

/// <summary>What hangs in the arena's air, and the shades that darken it.</summary>
public static class Atmosphere
{
    /// <summary>
    /// In world units, centred on the shade: a view reaching more than 10 to a side, or 6 up or
    /// down, would show its edges.
    /// </summary>
    private static readonly Vector2 BeyondTheView = new(20, 12);

    /// <summary>Specks of light that drift at two depths.</summary>
    public static GameObject Motes()
    {
        var root = new GameObject("Motes");
        var parallax = root.Add<OrthoParallax>();
        AddLayer(size: 0.14f, speedOverCam: 0.5f);
        // The larger specks get the smaller factor, so they slip across the screen faster and look
        // nearer: with the camera at x = 4 this layer stands at 0.6, the one above at 2.
        AddLayer(size: 0.24f, speedOverCam: 0.15f);
        return root;

        void AddLayer(float size, float speedOverCam)
        {
            var specks = new Emitter("fx/glow")
            {
                Burst = 4, Rate = 1.6f, Life = (4, 7), Area = new(18, 4), Speed = (0.05f, 0.25f), Size = size, Pulse = 0.15f,
                FadeIn = 0.3f, Color = Color.Hex(0xffe9a8), Core = 0.4f, Additive = true, Local = true,
            };
            var layer = root.AddChild("Layer", 0, 0.6f).Add(new ParticleSystem(specks) { Layer = SortingLayer.Backdrop, Order = 1 });
            parallax.BGLayers.Add(new([layer], speedOverCam));
        }
    }

    /// <summary>Embers that rise wherever the camera looks.</summary>
    public static GameObject BossEmbers(GameObject camera)
    {
        var embers = new Emitter("fx/ember")
        {
            Rate = 14, Life = (2, 3.5f), Area = new(16, 1), Direction = (70, 100), Speed = (0.8f, 1.8f), Size = (0.07f, 0.16f), Spin =
                (-90, 90),
            FadeIn = 0.15f, Color = Color.Hex(0xff7a3a), Core = 0.5f,
        };
        var root = new GameObject("BossEmbers") { LocalPosition = new Vector2(0, Util.GROUND_POS_Y) }.SetActive(false);
        // Copies the camera's x alone, so the embers keep rising from the ground whatever the
        // camera's height.
        root.Add(new CameraFollow { _tsTarget = camera });
        return root.Add(new ParticleSystem(embers) { Layer = SortingLayer.Backdrop, Order = 3 });
    }

    /// <summary>A blaze behind a boss at its entrance, above the shadow that darkens everything else.</summary>
    public static ParticleSystem BossSpotlight(GameObject boss)
    {
        var fire = Color.Hex(0xff5a30);
        // A single particle that never dies, copied with changes for the three glows below.
        var steady =
            new Emitter("fx/glow") { Burst = 1, Life = float.PositiveInfinity, Offset = new(0, 1.5f), Additive = true, Local = true };
        var light = new ParticleSystem(
            steady with { Sprite = "fx/flash", Size = 8, Spin = -14, Color = fire.WithAlpha(0.22f) },
            steady with { Size = 7.5f, Color = fire.WithAlpha(0.75f) },
            steady with { Size = 6, Flatten = 0.16f, Offset = default, Color = Theme.Gold.WithAlpha(0.7f) },
            new Emitter("fx/spark")
            {
                Rate = 22, Life = (0.6f, 1.1f), Area = new(5, 0.3f), Direction = (80, 100), Speed = (3, 6), Size = (0.15f, 0.35f),
                Align = true, Color = fire, Core = 0.5f, Local = true,
            })
        {
            Layer = SortingLayer.Top,
            Order = 1,
            RealTime = true,
            Color = Color.White.WithAlpha(0),
        };
        var root = new GameObject("BossSpotlight") { LocalPosition = new Vector2(boss.X, Util.GROUND_POS_Y) };
        root.Add(new CameraFollow { _tsTarget = boss });
        Scene.Add(root.Add(light));
        // The fade starts from the alpha of 0 set above and runs in real time, like the particles,
        // so a slowed clock does not delay it. The glows never burn out, so ending the light is up
        // to whoever receives it.
        light.TweenAlpha(1, 0.5f).InRealTime();
        return light;
    }

    /// <summary>A red cast over the backdrop, to hang on the camera.</summary>
    public static GameObject BossGloom() =>
        Shade("BossGloom", Color.Hex(0x70081c, 0.2f), SortingLayer.Backdrop, 2).GameObject.SetActive(false);

    /// <summary>One colour over the whole view, to hang on the camera.</summary>
    public static SpriteRenderer Shade(string name, Color color, SortingLayer layer, int order) =>
        new GameObject(name)
            .Add(new SpriteRenderer { Sprite = Sprites.White, Size = BeyondTheView, Color = color, Layer = layer, Order = order });
}
