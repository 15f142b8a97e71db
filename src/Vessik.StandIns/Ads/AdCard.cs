/*
 * Runs a full-screen card as a small timer: Update counts steps until IsWatched turns true, and
 * ShowProgress turns the count into the bar, the text and the swap from countdown to finish
 * button. Dismiss, reached from both buttons, closes the card and hands the outcome to the
 * callback given to Open. The mixer is suspended from OnShown to OnHidden.
 */
namespace Vessik.StandIns;

/// <summary>The card that shows in place of a full-screen ad. It counts down, and can be closed at any time.</summary>
public sealed class AdCard : SystemScreen
{
    public const int Seconds = 3;

    private readonly bool _pays;
    private readonly Action<bool> _closed;
    private Slider _progress = null!;
    private Label _status = null!;
    private GameObject _finish = null!;
    private GameObject _countdown = null!;
    private int _steps;

    private AdCard(bool pays, Action<bool> closed) => (_pays, _closed) = (pays, closed);

    public static bool IsOpen => Scene.Find<AdCard>() != null;

    /// <summary>
    /// Counted in steps of the world, not in clock time: at 60 steps a second, say, it turns true
    /// at step 180.
    /// </summary>
    public bool IsWatched => _steps >= Seconds * World.StepsPerSecond;

    /// <param name="closed">Told whether it was watched to the end.</param>
    internal static void Open(bool pays, Action clicked, Action<bool> closed)
    {
        var card = new AdCard(pays, closed);
        card.Present(
            Ui.Wash(Theme.Night).Blocking(),
            Ui.Glow(1500, Color.Hex(0x5a3cc8).WithAlpha(0.6f)).At(0, 110),
            Ui.Sunburst(760, Theme.Lilac.WithAlpha(0.2f)).At(0, 130),
            Ui.Pressable(Ui.Picture("services/ad", 380, 300).Named("Advertisement").At(0, 140), clicked),
            Ui.Text("StandIn_Ad_Title", 42, 1000).Golden().At(0, -56),
            Ui.Paragraph("StandIn_Ad_Desc", 820, 64).Tinted(Theme.Lilac).At(0, -120),
            Ui.Column(12, Ui.Heading(null, 900).Bind(out card._status), Ui.Bar(Tone.Gold, 460).Bind(out card._progress))
                .At(0, -226).Bind(out card._countdown),
            Ui.Button(Tone.Green, pays ? "StandIn_Ad_Collect" : "StandIn_Ad_Continue", card.Dismiss, 320).Named("FinishAd")
                .At(0, -226).Hidden().Plus(new PopIn()).Bind(out card._finish),
            Ui.Tag(Tone.Violet, "StandIn_Tag", 140, out _).Pin(Anchor.TopLeft, 104, -48),
            Ui.CloseButton(card.Dismiss).Named("CloseAd").Pin(Anchor.TopRight, -56, -52));
        // Has to follow Present, whose arguments bind the controls that it fills. It draws the
        // state at step 0: an empty bar and 3 seconds left.
        card.ShowProgress();
    }

    protected override void OnShown()
    {
        base.OnShown();
        World.Current.Service<Mixer>().IsSuspended = true;
    }

    protected override void Update()
    {
        if (!IsWatched)
        {
            _steps++;
            ShowProgress();
        }
        base.Update();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        World.Current.Service<Mixer>().IsSuspended = false;
    }

    protected override void Dismiss()
    {
        Close();
        // Read at the moment of closing, so the same close button gives false during the countdown
        // and true after it.
        _closed(IsWatched);
    }

    private void ShowProgress()
    {
        _progress.Value = (float)_steps / (Seconds * World.StepsPerSecond);
        // The bar moves at each step, the rest only on whole seconds. The last step counted is
        // itself a whole second, so the swap to the finish button can't be skipped.
        if (_steps % World.StepsPerSecond != 0)
            return;
        _status.Text = Texts.Format(_pays ? "StandIn_Ad_RewardIn" : "StandIn_Ad_EndsIn", Seconds - _steps / World.StepsPerSecond);
        _countdown.SetActive(!IsWatched);
        _finish.SetActive(IsWatched);
    }
}
