/*
 * Builds a help dialog of fixed size with a bobbing soul box, an explanatory note and an Ok button
 * that shares the back key's handler.
 */
namespace Vessik.Game;

/// <summary>Explains the souls.</summary>
public sealed class PopupSoulDesc : UICommon
{
    public static PopupSoulDesc Template() => Dialog.Frame<PopupSoulDesc>(780, 420, "CvsSoul_Title", popup =>
    [
        Ui.Sunburst(280, Theme.Sky.WithAlpha(0.5f)).At(-240, 20).With(Ui.Icon("boxes/soul_box_2", 190).Plus(new IdleMotion { Bob = 4 })),
        Ui.Note("PopupSoulDesc_Desc", 460, 250, out _).At(122, 24),
        Ui.Button(Tone.Green, "Ok", popup.OnClickBackKey).At(0, -146),
    ]);
}
