/*
 * Builds the dungeon and difficulty cards, the key counter, the refill clock and the battle
 * button. While it does so it fills the check mark arrays and cellArrDiff, which the selection
 * code loops over, so the template must have run before the popup is shown. The cards carry no
 * state of their own and only report their number to the click handlers.
 */
namespace Vessik.Game;

public sealed partial class PopupDungeonSelect
{
    /// <summary>
    /// Entry i dresses dungeon i + 1, so the order matters and there must be at least as many
    /// entries as Dungeons.
    /// </summary>
    private static readonly (string Icon, string Backdrop, int Light)[] DungeonLooks =
    [
        ("boxes/equip_box_rare", "stage2", 0x8ab4ff),
        ("currency/scroll_random", "stage3", 0xffc08a),
        ("currency/powder_pile_1", "stage6", 0xe08aff),
        ("currency/hero_stone", "stage5", 0x8affd0),
    ];

    /// <summary>
    /// The grey cover comes after the battle button, with the same size and place, so it hides and
    /// blocks it until SelectDiff switches it off. The purchase button is looked up by the name
    /// "Plus" inside the key counter, and renaming that child would break the lookup.
    /// </summary>
    [PopupTemplate(ePopupType.DailyDungeon)]
    public static PopupDungeonSelect Template() => Dialog.Frame<PopupDungeonSelect>(1020, 620, "Dungeon_daily_title", popup =>
    [
        Ui.Row(10, Ui.Repeat(Dungeons, popup.DungeonCard)).At(0, 122),
        Ui.Row(10, Ui.Repeat(Difficulties, popup.DifficultyCard)).At(0, -94),
        Ui.Counter("currency/key_dungeon", 190, out popup.textKeyCount, popup.OnClickShowKeyBuy).At(-350, -232)
            .Set(keys => popup.goKeyBuyButton = keys.GameObject.Find("Plus")!),
        Ui.Counter("menu/clock", 190, out var textTimer).At(370, -232)
            .Set(_ => textTimer.Plus(new DailyRefreshClock(CvsNewLobby.ClockText))),
        Ui.Button(Tone.Gold, popup.OnClickBattle, 360, 88,
                Ui.Text("Lobby_Battle", 36).Bind(out popup.textBattle),
                Ui.Icon("currency/key_dungeon", 48),
                Ui.Literal("-1", 28))
            .Named("StartDungeon").At(0, -234),
        Ui.Frame(Theme.Toned("button", Tone.Grey), 360, 88).Set(cover => cover.BorderScale = 1.22f).Blocking().At(0, -234)
            .With(Ui.Text("Dungeon_Choose", Theme.BodySize, 320).At(0, 6)).Bind(out popup.goBattleDimmed),
    ]);

    /// <summary>A framed box in the corner, which the tick fills once the cell is chosen.</summary>
    private static UiRect CheckBox(out GameObject ticked, out GameObject unticked) => Ui.Group(
        TickBox(-26).Bind(out unticked),
        Ui.Selection().With(TickBox(-31), Ui.Icon("menu/check", 48).Pin(Anchor.TopRight, -29, -29)).Bind(out ticked));

    /// <summary>
    /// Used for both the empty and the ticked box; the ticked one sits inside the selection frame
    /// and so needs its own inset.
    /// </summary>
    private static Image TickBox(float inset) => Ui.Frame("ui/tick_box", 40, 40).Pin(Anchor.TopRight, inset, inset);

    /// <summary>
    /// The index counts from 0 for the arrays and looks, but texts and handler count from 1: card 0
    /// shows Dungeon_Name1 and selects dungeon 1. Each call has its own i, so each press handler
    /// keeps its card's number.
    /// </summary>
    private GameObject DungeonCard(int i)
    {
        var (icon, backdrop, light) = DungeonLooks[i];
        return Ui.Pressable(
            Ui.Card(230, 256).With(
                Ui.Window(206, 170,
                    StageScenery.Landscape(backdrop, 206, 170, 22),
                    Ui.Wash(Theme.Night.WithAlpha(0.35f)),
                    Ui.Sunburst(280, Color.Hex(light)),
                    Ui.Icon(icon, 124).At(0, -4)).At(0, 32),
                Ui.Text($"Dungeon_Name{i + 1}", 23, 206).At(0, -74),
                Ui.Caption($"Dungeon_Loot{i + 1}", 206).At(0, -101),
                CheckBox(out gArrDugeonCheckOn[i], out gArrDugeonCheckOff[i])),
            () => OnClickSelectDungeon(i + 1));
    }

    /// <summary>
    /// Unlike dungeons, difficulties count from 0 throughout, so mode is passed on unchanged. The
    /// cell is stored here for ShowCellData to repaint.
    /// </summary>
    private GameObject DifficultyCard(int mode) => cellArrDiff[mode] =
        CellDailyMode.Template(mode, () => OnClickSelectDiff(mode), CheckBox(out gArrDiffCheckOn[mode], out gArrDiffCheckOff[mode]));
}
