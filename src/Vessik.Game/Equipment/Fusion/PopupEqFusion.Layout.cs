/*
 * Template builds the fusion window: the grid of owned pieces on one side, the forge with its
 * three targets on the other. It also creates the two follow-up popups and wires them back, so
 * that confirming the gem question calls RequestFusion and closing the result calls OnCloseResult.
 * Bind stores the parts that Show, InitData and ShowReadiness later need, so none of these may run
 * before the template is built.
 */
namespace Vessik.Game;

public sealed partial class PopupEqFusion
{
    private const float CellSize = 100;

    private LayoutGroup trSlotParent = null!;
    private ScrollView scrollFusion = null!;
    /// <summary>
    /// Shares its place with goHint; ShowReadiness shows one or the other.
    /// </summary>
    private GameObject goFusionBtn = null!;
    private GameObject goForgeFire = null!;
    private GameObject goHint = null!;
    private GameObject goNoPieces = null!;

    public static PopupEqFusion Template() => Dialog.Frame<PopupEqFusion>(1140, 640, "Equip_Fusion", popup =>
    {
        popup.popupEqFusionGem = PopupEqFusionGem.Template();
        popup.popupEqFusionGem.FusionStart = popup.RequestFusion;
        popup.popupFusionResult = PopupFusionResult.Template();
        popup.popupFusionResult.CloseResult = popup.OnCloseResult;
        var fire = Color.Hex(0xffa040);
        return
        [
            Ui.Inset(548, 556).At(264, -8).With(
                Ui.Scroll(538, 542, Ui.Grid(5, 4).Padded(0, 6).Bind(out popup.trSlotParent)).Bind(out popup.scrollFusion),
                Ui.Note("Fusion_NoPieces", 400, 96, out _).Hidden().Bind(out popup.goNoPieces)),
            Ui.Frame("pictures/equipment/forge", 516, 446).At(-280, 47).With(
                EquipLook.Motes(fire, 380).At(0, -170),
                Ui.Sunburst(400, fire).At(0, 50).Plus(new PopIn { From = 0.2f }).Hidden().Bind(out popup.goForgeFire),
                Ui.Group(
                    popup.Target(144, Tone.Gold, "Fusion_Main").At(0, 50),
                    popup.Target(112, Tone.Dark, "Fusion_Material").At(-176, -12),
                    popup.Target(112, Tone.Dark, "Fusion_Material").At(176, -12))),
            Ui.Note("Fusion_Hint", 516, 100, out _).At(-280, -235).Bind(out popup.goHint),
            Ui.IconButton(Tone.Gold, "menu/anvil", "Fusion_Start", popup.OnClickFusion, out _, 320, 88).At(-280, -235)
                .Plus(new PopIn()).Hidden().Bind(out popup.goFusionBtn),
        ];
    }, style: DialogStyle.NoFade);

    /// <summary>
    /// The order of the calls counts: the first one becomes listSlotFusion[0], the main piece, and
    /// the next two become the materials at 1 and 2.
    /// </summary>
    private UiRect Target(float size, Tone tone, string key)
    {
        listSlotFusion.Add(SlotEqFusion.FusionTemplate(size));
        // The tag is centred 18 above the upper edge, at 72 + 18 = 90 for the target of 144.
        return listSlotFusion[^1].Docked(Ui.Frame("ui/cell", size, size).With(
            Ui.Picture("ui/mark_plus", 40, 40).Tinted(Theme.Muted.WithAlpha(0.6f)),
            Ui.Tag(tone, key, 116, out _).At(0, size / 2 + 18)));
    }
}
