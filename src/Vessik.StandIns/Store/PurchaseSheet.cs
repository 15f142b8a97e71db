/*
 * Asks the player to accept or refuse one product. The buy button answers true, while Dismiss,
 * which the cancel button calls, answers false; both go through Answer, which closes the sheet and
 * runs the callback.
 */
namespace Vessik.StandIns;

/// <summary>The store's confirmation, which says that no money is charged.</summary>
public sealed class PurchaseSheet : SystemScreen
{
    /// <summary>
    /// StoreStandIn refuses further purchases until this has run, so a new way of closing the sheet
    /// must go through Answer as well.
    /// </summary>
    private readonly Action<bool> _answered;

    private PurchaseSheet(Action<bool> answered) => _answered = answered;

    internal static void Open(StoreProduct product, Action<bool> answered)
    {
        var sheet = new PurchaseSheet(answered);
        sheet.Present(Ui.Dimmer(), Ui.Panel(620, 430).At(0, -10).Plus(new PopIn()).With(
            Ui.Inset(540, 128).At(0, 92).With(
                Ui.Picture("services/bag", 104, 104).Pin(Anchor.Left, 76),
                Ui.Literal(product.LocalizedDescription, Theme.HeadingSize, 370).AlignLeft().Pin(Anchor.Left, 331, 24),
                Ui.Literal(product.LocalizedPriceString, 36, 370).Golden().AlignLeft().Pin(Anchor.Left, 331, -20)),
            Ui.Note("StandIn_Store_Desc", 540, 96, out _).At(0, -34),
            Ui.Row(24,
                Ui.Button(Tone.Blue, "StandIn_Cancel", sheet.Dismiss).Named("CancelPurchase"),
                Ui.Button(Tone.Green, "StandIn_Store_Buy", () => sheet.Answer(true)).Named("ConfirmPurchase")).Pin(Anchor.Bottom, 0, 72),
            Ui.Ribbon("StandIn_Store_Title", 440, out _, Tone.Blue).Pin(Anchor.Top, 0, -12)));
    }

    protected override void Dismiss() => Answer(false);

    private void Answer(bool accepted)
    {
        // Comes before the callback, which on acceptance goes straight on to pay and to deliver
        // the purchase to the game.
        Close();
        _answered(accepted);
    }
}
