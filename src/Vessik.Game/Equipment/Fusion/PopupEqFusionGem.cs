/*
 * CheckFusionGem opens this question when the two materials hold gems worth some powder; without
 * any, the fusion starts directly. Show keeps the amount and displays both materials, and the
 * confirm button hands that amount to FusionStart, which the fusion window sets to its
 * RequestFusion. The back button leaves FusionStart uncalled.
 */
namespace Vessik.Game;

/// <summary>Asks before a fusion that would turn the materials' gems into powder.</summary>
public sealed class PopupEqFusionGem : UICommon
{
    /// <summary>Receives the powder.</summary>
    public Action<int>? FusionStart;

    /// <summary>
    /// Kept from Show until the confirm, so the amount sent is the one the player was shown.
    /// </summary>
    private int addPowder;
    private Label textAddPowder = null!;
    private SlotFusionMat slotMat1 = null!;
    private SlotFusionMat slotMat2 = null!;

    public static PopupEqFusionGem Template() => Dialog.Frame<PopupEqFusionGem>(760, 540, "FusionGem_Title", popup =>
    [
        SlotFusionMat.Template().At(-118, 156).Bind(out popup.slotMat1),
        SlotFusionMat.Template().At(-118, 36).Bind(out popup.slotMat2),
        Ui.Icon("menu/arrow_right", 48).At(148, 96),
        Ui.Inset(170, 232).At(262, 96).With(
            Ui.Glow(180, Color.Hex(0xff8ae8, 0.5f)).At(0, 26),
            Ui.Icon("currency/powder_pile_0", 128).At(0, 26),
            Ui.Text(null, 30, 146).Golden().At(0, -72).Bind(out popup.textAddPowder)),
        Ui.Note("FusionGem_Desc", 696, 100, out _).At(0, -84),
        Ui.Row(24,
            Ui.Button(Tone.Blue, "FusionGem_Back", popup.OnClickBackKey),
            Ui.Button(Tone.Green, "Fusion_Start", popup.OnClickFusion).Named("ConfirmFusion")).At(0, -192),
    ], style: DialogStyle.NoFade);

    public void Show(SlotEqFusion material1, SlotEqFusion material2, int powder)
    {
        GameObject.SetActive(true);
        addPowder = powder;
        slotMat1.Show(material1);
        slotMat2.Show(material2);
        textAddPowder.Text = $"x {powder}";
    }

    public void OnClickFusion()
    {
        // Closed before the request goes out, so the question is gone while the loading screen is
        // up.
        GameObject.SetActive(false);
        FusionStart?.Invoke(addPowder);
        ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(UserData.Instance._powder, addPowder, ePowderSynk.ItemFusion);
    }
}
