/*
 * Builds a hidden message box that is filled and opened by Show and destroyed by its first answer.
 * Show stores the callback, writes the texts and picks the buttons; each button leads to Close,
 * which reports the choice. Since the object is gone afterwards, another message needs another
 * popup.
 */
namespace Vessik.Game;

/// <summary>A general message with one confirm button, or a no and a yes. An object serves one <see cref="Show"/>.</summary>
public sealed class CommonPopup : Component
{
    private Label _txtTitle = null!;
    private Label _txtDesc = null!;
    private Button _btnConfirm = null!;
    private Button _btnYes = null!;
    private Button _btnNo = null!;
    /// <summary>
    /// May be null, for a message whose answer nobody waits for.
    /// </summary>
    private Action<bool>? _closeCallback;

    public enum ButtonType
    {
        Confirm = 0,
        NoOrYes = 1,
    }

    public static CommonPopup Template() => SystemDialog.Screen<CommonPopup>(Layers.Dialog, popup =>
    [
        SystemDialog.Panel(null, 620, 370, out popup._txtTitle).With(
            Ui.Note(null, 540, 160, out popup._txtDesc).At(0, 32),
            Ui.Row(24,
                Ui.Button(Tone.Green, null, () => popup.Close(true)).Bind(out popup._btnConfirm),
                Ui.Button(Tone.Blue, null, () => popup.Close(false)).Bind(out popup._btnNo),
                Ui.Button(Tone.Green, null, () => popup.Close(true)).Bind(out popup._btnYes)).Pin(Anchor.Bottom, 0, 72)),
    ]).Hidden();

    /// <param name="closeCallback">Gets true for confirm and yes, false for no.</param>
    public void Show(string title, string desc, ButtonInfo buttonInfo, Action<bool>? closeCallback)
    {
        _closeCallback = closeCallback;
        _txtTitle.Text = title;
        _txtDesc.Text = desc;
        // Decides between the two sets of buttons: NoOrYes hides confirm and shows no and yes,
        // while Confirm does the reverse. A new ButtonInfo starts as Confirm, whose value is 0.
        var asks = buttonInfo._buttonType == ButtonType.NoOrYes;
        Offer(_btnConfirm, buttonInfo._confirm, !asks);
        Offer(_btnNo, buttonInfo._no, asks);
        Offer(_btnYes, buttonInfo._yes, asks);
        GameObject.SetActive(true);
    }

    /// <summary>
    /// The label is written on a hidden button too, which does no harm, as Show decides afresh
    /// which ones are seen.
    /// </summary>
    private static void Offer(Button button, string label, bool shown)
    {
        button.Label!.Text = label;
        button.GameObject.SetActive(shown);
    }

    private void Close(bool result)
    {
        // The callback runs while the popup is still active and only then is the object destroyed,
        // so code in the callback finds the popup still open.
        _closeCallback?.Invoke(result);
        GameObject.SetActive(false).Destroy();
    }

    /// <summary>The labels are shown as they are.</summary>
    public sealed class ButtonInfo
    {
        public ButtonType _buttonType;
        public string _confirm = "";
        public string _no = "";
        public string _yes = "";
    }
}
