namespace Vessik.Game;

/// <summary>Asks the player to rate the game. Only cancelling marks the prompt as done.</summary>
public sealed class PopupReview : UICommon
{
    private const int StarCount = 5;

    public static PopupReview Template() => Dialog.Frame<PopupReview>(620, 450, "PopupReview_txtTitle", popup =>
    [
        Ui.Glow(300, Theme.Gold.WithAlpha(0.4f)).Sized(540, 190).At(0, 110),
        Ui.Group(Ui.Repeat(StarCount, Star)),
        Ui.Note("PopupReview_txtDesc", 540, 128, out _).At(0, -28),
        Ui.Row(24,
            Ui.Button(Tone.Blue, "CvsBattle_Cancel", popup.OnClickCancel),
            Ui.Button(Tone.Gold, "PopupReview_txtContinue", popup.OnClickReview)).Pin(Anchor.Bottom, 0, 72),
    ]);

    public void OnClickReview() => StorePage.Open();

    public void OnClickCancel()
    {
        ZvData.instance.SetReviewCheck();
        GameObject.Require<UIFadeFx>().FadeOut();
    }

    public override void OnClickBackKey() => OnClickCancel();

    /// <summary>The stars lie on an arch, the middle one largest, and pop in from left to right.</summary>
    private static GameObject Star(int index)
    {
        var fromMiddle = index - StarCount / 2;
        var size = 112 - 15 * Math.Abs(fromMiddle);
        return Ui.Picture("services/star", size, size).At(98 * fromMiddle, 114 - 5 * fromMiddle * fromMiddle).Turned(-10 * fromMiddle)
            .Plus(new PopIn { From = 0, Delay = 0.1f + 0.07f * index });
    }
}
