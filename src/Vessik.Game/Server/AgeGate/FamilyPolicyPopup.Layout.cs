/*
 * Builds the widget tree of the age question: an ask panel with a numeric field and a deny panel,
 * created together. Building it also binds both panels and the accept button to the popup's
 * private fields, so it must be complete before Show, which uses all three.
 */
namespace Vessik.Game;

public sealed partial class FamilyPolicyPopup
{
    public static FamilyPolicyPopup Template() => SystemDialog.Screen<FamilyPolicyPopup>(Layers.Dialog, popup =>
    [
        SystemDialog.Panel("FamilyPolicy_Title", 700, 490, out _).Bind(out popup._askPanel).With(
            Ui.Glow(260, Theme.Gold.WithAlpha(0.25f)).At(-225, 75),
            Ui.Picture("pictures/account/cake", 170, 170).At(-225, 75),
            Ui.Note("FamilyPolicy_Ask", 430, 116, out _).At(92, 118),
            AgeField(popup).At(92, 12),
            Ui.Button(Tone.Green, "FamilyPolicy_Accept", popup.OnClickAccept, 280).Bind(out popup._btnAccept).At(0, -82),
            Ui.Caption("FamilyPolicy_Agree", 620).At(0, -146),
            Ui.Row(16,
                Ui.Button(Tone.Blue, "FamilyPolicy_Privacy", popup.OnClickPrivercyPolicy, 200, 46),
                Ui.Button(Tone.Blue, "FamilyPolicy_Terms", popup.OnClickTermOfUse, 200, 46)).At(0, -190)),
        SystemDialog.Message("FamilyPolicy_DenyTitle", "pictures/account/hourglass", "FamilyPolicy_Deny", out _,
            Ui.Button(Tone.Green, "FamilyPolicy_Exit", popup.OnClickExit, 260)).Bind(out popup._denyPanel),
    ]);

    private static TextField AgeField(FamilyPolicyPopup popup) => Ui.Field("FamilyPolicy_Hint", 430, 68).Set(field =>
    {
        // Three digits cap the entry at 999; the real upper limit is checked in OnValueChangedAge.
        field.DigitsOnly = true;
        field.MaxLength = 3;
        field.OnChanged = popup.OnValueChangedAge;
        // Submitting from the field bypasses the button, which is why OnClickAccept tests
        // Interactable itself.
        field.OnSubmit = popup.OnClickAccept;
    });
}
