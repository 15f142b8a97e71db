/*
 * Builds the battle screen in code and keeps hold of the pieces that change during play. Template
 * is the entry: it creates the hidden screen, hangs the shades on the camera and joins the groups
 * that the builder methods return. Each builder stores its own pieces in fields, by assignment or
 * through Bind(out ...), so these fields are null or empty until Template has run. Some pieces go
 * to the ZvBattle that was passed in, which then shows and hides them itself. Within a group,
 * children are listed from back to front.
 */
namespace Vessik.Game;

public sealed partial class CvsBattle
{
    /// <summary>
    /// The length of the level bar. The boss bar is 40 longer, and the ticks on both are 30
    /// shorter, so a change here moves them together.
    /// </summary>
    private const float BarWidth = 480;

    /// <summary>The card that the first battle's lessons show, from 0.</summary>
    private const int ExampleCard = 0;
    /// <summary>
    /// The level bar's height on the screen. The boss bar sits 32 lower, at -90, which leaves room
    /// for the name above it.
    /// </summary>
    private const float BarY = -58;
    private const float PadY = 96;

    public GameObject _goUiRoot = null!;
    /// <summary>
    /// Sits on the same group as _goUiRoot. ShowHud fades this one, while the boss intro and the
    /// scene change switch the object itself off and on.
    /// </summary>
    public CanvasGroup _cgUiRoot = null!;
    /// <summary>
    /// Lies inside the HUD group but has its own switch, so both must be on for the controls to
    /// show.
    /// </summary>
    public GameObject _goJoyStics = null!;
    public GameObject _goGimmickPopup = null!;

    /// <summary>Both hang on the camera. The shadow covers the units too; the skill's dimmer only the backdrop.</summary>
    public SpriteRenderer _sprBgShadow = null!;
    public SpriteRenderer _sprSlowBg = null!;

    /// <summary>The seven stages' backdrops, then the boss mode's.</summary>
    private GameObject[] _goBg = [];

    // The top of the screen.
    private CanvasGroup _cgBehindOffer = null!;
    private GameObject _goPauseBtn = null!;
    /// <summary>
    /// This tag and the normal one share one spot in the corner. ShowHud shows exactly one of them.
    /// </summary>
    private GameObject _goHardIcon = null!;
    private GameObject _goNormalIcon = null!;
    private Label _txtNormalDiff = null!;
    private Label _txtWaveCaption = null!;
    private Label _txtStage = null!;
    private Label _txtLv = null!;
    private Slider _sldExp = null!;
    private Slider _sldBossHpBar = null!;
    private Label _txtHpBarBossName = null!;
    private GameObject[] _bossHpBar = [];
    /// <summary>
    /// Indexed by SetActiveBossHpBar's curHpBarIdx: 0 is red, 1 gold, 2 violet.
    /// </summary>
    private Sprite[] _sprBossHpBar = [];
    private GameObject _goWaveCurrencyRoot = null!;

    // The controls.
    private Stick _joystick = null!;
    private GameObject _goJoyStick1 = null!;
    private Joystick2 _joystick2 = null!;
    private GameObject[] _joystickTs = [];
    private Image _imgDashCoolTime = null!;
    private GameObject _goSlowBtn = null!;
    private GameObject _goSlowReady = null!;
    private Image _imgSlowIcon = null!;
    private Image _imgSlowCoolTime = null!;
    private Image _imgSlowRing = null!;
    private Label _txtAttackDesc = null!;

    // The banners.
    private CanvasGroup _cgNextStage = null!;
    private Label _txtNextStage = null!;
    private CanvasGroup _cgBossName = null!;
    private Label _txtBossName = null!;
    private GameObject _goTutoIngame = null!;

    /// <summary>Starts switched off. It also gives the battle the parts of the HUD that it drives itself.</summary>
    public static CvsBattle Template(ZvBattle battle)
    {
        var screen = Ui.Screen(nameof(CvsBattle), Layers.Battle).Hidden().GameObject.Add<CvsBattle>();
        // ChooseBackdrop uses the selected stage as an index and takes the last entry for boss
        // mode, so the order of this array matters.
        screen._goBg = battle.AddBackdrops();
        // Both shades start fully transparent. The shadow is later faded to 0.7 for a boss intro
        // and to 1 for a change of scene.
        battle._camFollower.With(
            screen._sprSlowBg = Atmosphere.Shade("SkillDimmer", Color.Clear, SortingLayer.Backdrop, 10),
            screen._sprBgShadow = Atmosphere.Shade("Shadow", Theme.Night.WithAlpha(0), SortingLayer.Top, 0));

        // Must come before the next line, which reads the popup's canvas from it. The screen and
        // the battle then hold the same object.
        battle._fxUiGimmick = FxUiGimmick.Template();
        screen._goGimmickPopup = battle._cvsShowGimmick = battle._fxUiGimmick._goCvs;
        // The boss banner, the offer and the first-play page stand beside the HUD group, not in
        // it, so they can show while _goUiRoot is switched off. Within the HUD, _cgBehindOffer
        // covers just the bars, the wave plate and the controls; the pause button, the counter,
        // the timer and the warnings stay out of its reach.
        return screen.With(
            Ui.Group(
                screen.Corner(),
                Ui.Group(screen.LevelBar(), screen.BossBar(), screen.WavePlate(), screen.Controls()).Plus(out screen._cgBehindOffer),
                screen.PowderCounter(battle),
                GimmickTimer(battle),
                SideWarning(Anchor.Left, 60).Bind(out battle._goLeft),
                SideWarning(Anchor.Right, -60).Bind(out battle._goRight),
                screen.WaveBanner()).Named("Hud").Plus(out screen._cgUiRoot).Hidden().Bind(out screen._goUiRoot),
            screen.BossBanner(),
            screen.Offer(),
            screen.FirstPlayPage(),
            screen._goGimmickPopup);
    }

    private static Slider GimmickTimer(ZvBattle battle)
    {
        // One hidden icon for each gimmick, in the order of Hazards.OnReel, so an index into that
        // list also finds the icon here.
        battle._goObjList = [.. Hazards.OnReel.Select(gimmick => Ui.Icon(Hazards.IconOf(gimmick), 54).Hidden().GameObject)];
        return battle._sldInfiObj = Ui.Bar(Tone.Violet, 170, 28).Pin(Anchor.TopRight, -108, -46).Hidden()
            .With(Ui.Frame("ui/pad", 72, 75).Pin(Anchor.Left, -20, -1).With(battle._goObjList));
    }

    /// <summary>
    /// The offset is mirrored, 60 on the left and -60 on the right, because x is measured from the
    /// edge that is passed in.
    /// </summary>
    private static UiRect SideWarning(Vector2 edge, float x) =>
        Ui.Area(90, 90, Ui.Glow(220, Color.Red.WithAlpha(0.7f)), Ui.Icon("menu/warning", 90))
            .Pin(edge, x, -20).Plus(new IdleMotion { Pulse = 0.12f, Period = 0.4f }).Hidden();

    /// <summary>Acts on the press, not on the release: in a fight that is the difference between a dodge and a hit.</summary>
    private static Image Pad(string name, float size, Key key, Action onPress, params ReadOnlySpan<GameObject> face) =>
        Ui.Frame("ui/pad", size, size * 1.035f).Named(name).Blocking().Plus(new ActionPad(key, onPress))
            .With(face).With(Ui.KeyCap(key.ToString()).Pin(Anchor.Bottom, 0, -3));

    /// <summary>
    /// Lies over an icon and lets it show through at 0.7 alpha. A fill of 0 covers nothing, so a
    /// pad starts out looking ready. The skill pad passes no sprite, as its icon is not known yet.
    /// </summary>
    private static Image CoolDownShade(string? sprite, float size) => Ui.Picture(sprite, size, size).Set(shade =>
    {
        (shade.Flood, shade.Color) = (Theme.Night, Color.White.WithAlpha(0.7f));
        (shade.FillDirection, shade.FillAmount) = (FillDirection.Anticlockwise, 0);
    });

    /// <summary>
    /// The normal tag has no text until ShowHud writes it, since the same tag also names the daily
    /// dungeon. The hard tag's text is fixed.
    /// </summary>
    private UiRect Corner() => Ui.Group(
        Ui.Button(Tone.Blue, () => _goExitPopuop.SetActive(true), 62, 64, Ui.Icon("menu/pause", 38))
            .Pin(Anchor.TopLeft, 50, -48).Named("Pause").Bind(out _goPauseBtn),
        Ui.Tag(Tone.Dark, null, 140, out _txtNormalDiff).Pin(Anchor.TopLeft, 164, -44).Bind(out _goNormalIcon),
        Ui.Tag(Tone.Red, "CvsBattle_Hard", 140, out _).Pin(Anchor.TopLeft, 164, -44).Hidden().Bind(out _goHardIcon)
            .With(Ui.Icon("menu/skull", 36).Pin(Anchor.Left, 16, 1)));

    /// <summary>
    /// The title's width is limited to 190 so that a long one stays on the 232-wide plate.
    /// ShowTitle hides the caption when the title is not a wave number.
    /// </summary>
    private Image WavePlate() => Ui.Frame("ui/battle/wave_plate", 232, 40).Pin(Anchor.Top, 0, -25).With(
        Ui.Row(7, _txtWaveCaption = Ui.Text("CvsBattle_WaveCaption", 24),
            _txtStage = Ui.Text(null, 24).Set(title => title.MaxWidth = 190)).At(0, 1));

    /// <summary>
    /// The badge hangs 30 over the bar's left end. Its text is a literal, because RefreshExp
    /// composes it from the level instead of looking up a key.
    /// </summary>
    private Slider LevelBar() => _sldExp = Ui.Bar(Tone.Blue, BarWidth, 30).Pin(Anchor.Top, 20, BarY).With(
        Ui.Frame("ui/battle/bar_ticks", BarWidth - 30, 21).At(12, 1),
        Ui.Frame("ui/battle/level_badge", 92, 50).Pin(Anchor.Left, -30, 1).With(_txtLv = Ui.Literal("LV 1", 22, 70).At(0, 1)));

    /// <summary>
    /// Sprites first, then the plates cut from them, then the fill, as each step uses the one
    /// before. The Slider comes last because it needs the finished fill.
    /// </summary>
    private Slider BossBar()
    {
        _sprBossHpBar = [Theme.Toned("bar", Tone.Red), Theme.Toned("bar", Tone.Gold), Theme.Toned("bar", Tone.Violet)];
        // Skips the first colour, so plate 0 is gold and plate 1 violet. The grey tint sets a
        // coming phase apart from the fill in front of it.
        _bossHpBar = [.. _sprBossHpBar[1..].Select(next => Fill(next).Tinted(Color.Hex(0x8c809c)).Hidden().GameObject)];
        // The trail is given the fill and is placed behind it, so it shows just where the fill has
        // drawn back.
        var (trail, fill) = (Fill(Sprites.Get("ui/bar_cream")), Fill(_sprBossHpBar[0]));
        return _sldBossHpBar = Ui.Frame("ui/battle/boss_bar", BarWidth + 40, 42).Pin(Anchor.Top, 20, BarY - 32).Hidden()
            .With(_bossHpBar)
            .With(
                trail.Plus(new BarTrail(fill)),
                fill,
                Ui.Frame("ui/battle/bar_ticks", BarWidth - 30, 21).At(0, 0),
                Ui.Picture("ui/battle/boss_crest", 68, 68).Pin(Anchor.Left, -2, 2),
                _txtHpBarBossName = Ui.Text(null, 21, 380).Tinted(Color.Hex(0xfff0c8)).At(-20, 26))
            .GameObject.Add(new Slider { Fill = fill });

        // The size is left at 0 because the insets set it. Plates, trail and fill share them and
        // so cover each other exactly.
        static Image Fill(Sprite sprite) => Ui.Frame(sprite, 0, 0).Stretched(20, 10, 28, 10);
    }

    /// <summary>
    /// Ownership is split: the screen keeps the root, which ShowHud switches by mode, and the
    /// battle gets the label and the particles.
    /// </summary>
    private Image PowderCounter(ZvBattle battle)
    {
        var grains = new Emitter("fx/star")
        {
            Rate = 26, Life = 0.45f, Speed = (0.6f, 1.2f), Size = (0.14f, 0.26f),
            Color = Color.Hex(0xff8ae8), Core = 0.5f
        };
        return Ui.Counter("currency/powder", 140, out battle._txtGetCurrency).Pin(Anchor.TopRight, -92, -46).Bind(out _goWaveCurrencyRoot)
            .With(battle._goCurruncyFx = ParticleView.Of(grains).Pin(Anchor.Left, 6, 4).Hidden());
    }

    private UiRect Controls()
    {
        // Made ahead of the stick, because the knob is both a child of the pad and the part that
        // the Stick component is given.
        var knob = Ui.Frame("ui/round_blue", 76, 76);
        _joystick = Ui.Frame("ui/pad", 168, 174).Named("Stick").Pin(Anchor.BottomLeft, 160, PadY + 12).Hidden().With(
            Ui.KeyCap(nameof(Key.A)).At(-62, 2), Ui.KeyCap(nameof(Key.D)).At(62, 2), knob).GameObject.Add(new Stick { Knob = knob });
        _goJoyStick1 = _joystick;
        _joystick2 = Joystick2.Template().Pin(Anchor.BottomLeft, 172, PadY);

        var dash = Pad("Dash", 94, Key.W, OnClickDash, Ui.Icon("menu/dash", 62).At(0, 3),
            _imgDashCoolTime = CoolDownShade("ui/circle", 86).At(0, 2));
        var jump = Pad("Jump", 108, Key.W, OnClickJump, Ui.Icon("menu/jump", 68).At(0, 3));
        // Filled once both sticks and the jump pad exist. The right arrow comes before the left,
        // and the dash and skill pads are left out.
        _joystickTs = [_joystick, _joystick2._rtRight, _joystick2._rtLeft, jump];
        // The pads differ in size (94, 108 and 142), so the row lines them up at the bottom and
        // hangs from its bottom right corner. The group stays hidden until ShowHud.
        return Ui.Group(
            _joystick,
            _joystick2,
            Ui.Row(20, dash, jump, SkillPad()).Aligned(Anchor.Bottom).Pivoted(Anchor.BottomRight).Pin(Anchor.BottomRight, -36, 38),
            _txtAttackDesc = Ui.Paragraph(null, 480, 56, 20).Tinted(Theme.Lilac).Pin(Anchor.Bottom, -40, 70).Hidden())
            .Named("Controls").Hidden().Bind(out _goJoyStics);
    }

    /// <summary>
    /// From back to front: the ready glow, the face, the icon, the cooldown shade and the ring. The
    /// shade has the icon's size, 92, so that it covers the icon and not the whole pad.
    /// </summary>
    private Image SkillPad() => Pad("Skill", 142, Key.S, OnClickSlowMotion,
        Ui.Glow(230, Theme.Gold.WithAlpha(0.45f)).At(0, 2).Plus(new IdleMotion { Pulse = 0.08f }).Bind(out _goSlowReady),
        Ui.Picture("ui/battle/skill_face", 142, 142).At(0, 2),
        _imgSlowIcon = Ui.Icon(null, 92).At(0, 2),
        _imgSlowCoolTime = CoolDownShade(null, 92).At(0, 2),
        _imgSlowRing = Ui.Picture("ui/battle/skill_ring", 142, 142).At(0, 2).Set(ring => ring.FillDirection = FillDirection.Clockwise))
        .Bind(out _goSlowBtn);

    /// <summary>
    /// Kept invisible by its alpha instead of being switched off, because ShowWaveBanner does
    /// nothing but fade it.
    /// </summary>
    private Image WaveBanner() => Ui.Frame("ui/battle/wave_banner", 620, 84).At(0, 150).Plus(_cgNextStage = new CanvasGroup { Alpha = 0 })
        .With(_txtNextStage = Ui.Text(null, 50, 420).Golden());

    /// <summary>
    /// Hidden twice over: the group by its alpha and the name by being off. ShowBossUiFx has to
    /// switch the name on and fade the group in, and ShowBgChange switches the name off again.
    /// </summary>
    private UiRect BossBanner() => Ui.Group(
        Ui.Frame("ui/battle/boss_banner", Screen.Width, 150),
        _txtBossName = Ui.Text(null, 60, 760).Hidden().Set(name => name.BottomTint = Color.Hex(0xffc070)).Plus(new PopIn { From = 1.5f }),
        Ui.Picture("ui/battle/boss_crest", 96, 96).At(0, 82))
        .Stretched(0, 540, 0, 0).Plus(_cgBossName = new CanvasGroup { Alpha = 0 });

    /// <summary>What a new player reads while the first battle is being set up.</summary>
    private UiRect FirstPlayPage()
    {
        // The arrows turn with the keys that they name, so that the player tries them before the battle starts.
        return Ui.Group(
            Ui.Wash(Theme.Night),
            Ui.Row(24, Hint("menu/move", "Tutorial_Move", new RotationController { speed = 6 }), Hint("menu/sword", "Tutorial_Stand"), Hint("menu/dash", "Tutorial_Dash"), CardHint()))
            .Plus(new Canvas { Order = Layers.Busy + 1 }).Hidden().Bind(out _goTutoIngame);

        // The extra component goes on the icon, so that the card and its text keep still. Without
        // one the icon is left as it is.
        static Image Hint(string icon, string key, Component? onIcon = null) => Ui.Card(280, 270).With(
            Ui.Glow(220, Theme.Sky.WithAlpha(0.4f)).At(0, 44), Ui.Icon(icon, 130).At(0, 44).Set(picture => { if (onIcon != null) picture.GameObject.Add(onIcon); }),
                Ui.Paragraph(key, 240, 80, Theme.HeadingSize).At(0, -76));

        // Icon files count from 1 and skills from 0: card 0 shows skills/skill_1, while
        // UISkillName takes the 0 itself.
        static Image CardHint() => Ui.Card(280, 270).With(
            Ui.Glow(220, Theme.Gold.WithAlpha(0.4f)).At(0, 50),
            Ui.Frame("ui/cell", 104, 104).At(0, 58).With(Ui.Icon($"skills/skill_{ExampleCard + 1}", 84)),
            Ui.Paragraph("Tutorial_Cards", 240, 70, Theme.HeadingSize - 4).At(0, -34),
            Ui.Text(null, Theme.HeadingSize, 240).Golden().Plus(new UISkillName { _skillIdx = ExampleCard }).At(0, -96));
    }
}
