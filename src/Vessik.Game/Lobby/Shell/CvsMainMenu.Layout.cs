namespace Vessik.Game;

public sealed partial class CvsMainMenu
{
    public const float Width = 124;

    /// <summary>
    /// A caption keeps this much of the tab's width clear of its frame: little enough that the longest, the Russian dungeon,
    /// keeps a size close to its neighbours'.
    /// </summary>
    private const float CaptionInset = 16;

    private const float CaptionY = -32;

    /// <summary>The badges on the gem and the talent tab, which other screens switch.</summary>
    public GameObject _goItemNoti = null!;
    public GameObject _goTalentNoti = null!;

    /// <summary>The shop tab's count of boxes to open.</summary>
    public GameObject _goShopNoti = null!;
    public Label _txtShopNoti = null!;

    public static CvsMainMenu Template(CvsMainScreen pager)
    {
        var menu = Ui.Screen(nameof(CvsMainMenu), Layers.Lobby + 2).GameObject.Add(new CvsMainMenu { mainScreen = pager });
        var marker = Ui.Area(Width, MENU_SELECT_HEIGHT, Ui.Frame("ui/menu_marker", 164, 214).At(16, 0)).Bind(out menu.rtSelect);

        // Everything is placed from the middle of the first tab.
        var tabs = Ui.Area(Width, MENU_DEFAULT_HEIGHT).Pin(Anchor.Top, 0, -MENU_DEFAULT_HEIGHT / 2).With(
            marker,
            menu.Tab("shop", "Menu_Shop", Ui.Badge(out menu._txtShopNoti).Bind(out menu._goShopNoti)),
            menu.Tab("gems", "Menu_Gems", Ui.Badge().Bind(out menu._goItemNoti)),
            menu.Tab("dungeon", "Menu_Dungeon"),
            menu.Tab("battle", "Menu_Battle"),
            menu.Tab("equip", "Menu_Equip",
                Ui.Tag(Tone.Red, "Menu_New", 58, out _).Pin(Anchor.TopRight, -8, -8).Scaled(0.8f).Hidden().Bind(out menu.goEqNewUpNoti),
                Ui.Badge().Bind(out menu.goEqEquipNoti),
                Ui.Badge(out menu.textEqLevelUpCount).Bind(out menu.goEqLevelUpNoti)),
            menu.Tab("talent", "Menu_Talent", Ui.Badge().Bind(out menu._goTalentNoti)));

        return menu.With(Ui.Area(Width, Screen.Height).Pin(Anchor.Left, Width / 2).With(
            Ui.Frame("ui/menu_column", Width + 16, Screen.Height).At(8, 0),
            Ui.Blocker(),
            tabs));
    }

    private GameObject Tab(string icon, string key, params ReadOnlySpan<GameObject> badges)
    {
        var index = listRtMenu.Count;
        var back = Ui.Frame("ui/menu_tab", 0, 0).Stretched(0, 0, 4, 0);
        var caption = Ui.Text(key, 19, Width - CaptionInset).At(0, CaptionY);
        var face = Ui.Area(Width, MENU_DEFAULT_HEIGHT, Ui.Icon("menu/" + icon, 70).At(0, 12), caption, Ui.Area(90, 76, badges).At(2, 8));
        var tab = Ui.Area(Width, MENU_DEFAULT_HEIGHT, back, face).At(0, index * -MENU_DEFAULT_HEIGHT).Named("Tab" + (eMenuType)index);
        listRtMenu.Add(tab);
        return tab.Plus(new Button { OnClick = () => Press(index) }).Plus(new MenuTabLook(back, face, caption));
    }

    private void Press(int index)
    {
        ZwSound.instance.PlaySingleEff("click");
        OnClickSelectMenu(index);
    }

    /// <summary>
    /// As a tab grows, its plate gives way to the marker beneath and its picture swells. The caption swells with it only as far
    /// as the tab has room, and keeps to the tab's middle: a long one would else be cut by the screen's edge.
    /// </summary>
    private sealed class MenuTabLook(Image back, GameObject face, Label caption) : UiComponent
    {
        private const float ChosenScale = 1.4f;

        /// <summary>The marker's plate is wider than a tab's frame: a chosen caption may come closer to the tab's ends.</summary>
        private const float ChosenCaptionInset = 8;

        protected override void LateUpdate()
        {
            var chosen = Rect.Height / MENU_DEFAULT_HEIGHT - 1;
            var (scale, shift) = (float.Lerp(1, ChosenScale, chosen), float.Lerp(-2, 7, chosen));
            back.Color = Color.White.WithAlpha(1 - chosen);
            face.LocalScale = new Vector2(scale);
            face.LocalPosition = new Vector2(shift, 0);
            var room = float.Lerp(Width - CaptionInset, Width - ChosenCaptionInset, chosen);
            var captionScale = Math.Min(scale, room / Math.Max(caption.TextSize.X, 1));
            caption.GameObject.LocalScale = new Vector2(captionScale / scale);
            caption.GameObject.LocalPosition = new Vector2(-shift / scale, CaptionY);
            caption.Color = Color.Lerp(Theme.Lilac, Color.White, chosen);
        }
    }
}
