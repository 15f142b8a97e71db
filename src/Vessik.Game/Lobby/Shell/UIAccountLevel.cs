/*
 * Shows the account's level, its experience bar and the chosen hero. The two halves refresh
 * differently: level and experience are read from AccountProgress when RefreshUI is called, while
 * the hero is polled in each Update. Code that changes the experience elsewhere has to call
 * RefreshUI itself.
 */
namespace Vessik.Game;

/// <summary>The account's level and its way to the next, beside the chosen hero's portrait.</summary>
public sealed class UIAccountLevel : Component
{
    private Label _txtLevel = null!;
    private Slider _sldExp = null!;
    private Label _txtExp = null!;
    private Label _txtHero = null!;
    private Image _imgHero = null!;
    /// <summary>
    /// No hero is shown yet at -1, so the first Update with a real index fills in the portrait and
    /// the name.
    /// </summary>
    private int _shownHero = -1;

    public static UIAccountLevel Template()
    {
        var widget = Ui.Area(296, 72).Named(nameof(UIAccountLevel)).GameObject.Add<UIAccountLevel>();
        return widget.With(
            Ui.Frame("ui/pill", 270, 54).At(13, 1),
            Ui.Text(null, 18, 110).AlignLeft().At(-14, 12).Bind(out widget._txtHero),
            Ui.Text(null, 14, 90).AlignRight().Tinted(Theme.Lilac).At(88, 12).Bind(out widget._txtExp),
            Ui.Bar(Tone.Green, 208, 20).At(33, -11).Bind(out widget._sldExp),
            Ui.Frame("ui/round_gold", 72, 72).At(-112, 0).With(
                Ui.Shape("ui/circle", 58, 58, Color.Hex(0x372e6a)).At(0, 2),
                Ui.Icon(null, 56).At(0, 3).Bind(out widget._imgHero)),
            Ui.Frame(Theme.Toned("button", Tone.Blue), 38, 28).Set(plate => plate.BorderScale = 0.45f).At(-88, -26)
                .With(Ui.Text(null, 17, 30).At(0, 2).Bind(out widget._txtLevel)));
    }

    public void RefreshUI()
    {
        var progress = AccountProgress.Current;
        _txtLevel.Text = progress.Level.ToString();
        _sldExp.Value = progress.Fill;
        _txtExp.Text = progress.IsMax ? ZvLocalized.instance.GetText("Lobby_MaxLevel") : $"{progress.Have}/{progress.Need}";
    }

    /// <summary>Experience that the account gains while the widget shows it.</summary>
    public void AddExp(int exp)
    {
        // Adds to the shared user data, not to a copy for display, so calling this twice counts
        // the gain twice.
        Singleton<UserData>.Instance._exp += exp;
        RefreshUI();
    }

    protected override void OnCreated() => RefreshUI();

    protected override void Update()
    {
        // Sprite and text are looked up only when the index changes, not in every frame.
        if (_shownHero == Util.GetHeroTypeIdx())
            return;
        _shownHero = Util.GetHeroTypeIdx();
        // Icons are numbered from 1 and hero balances from 0: index 2 takes icon 3 but balance 2.
        _imgHero.Sprite = ZvRes.instance.GetCharacterIcon(_shownHero + 1);
        _txtHero.Text = ZvLocalized.instance.GetText(VessikSpecData.Instance.GetHeroBalance(_shownHero).name);
    }
}
