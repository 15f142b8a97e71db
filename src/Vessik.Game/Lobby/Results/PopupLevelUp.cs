/*
 * Shows the new account level, the jewels won and a cheering hero on a layer above the ordinary
 * dialogs. PopupStageEnd creates it once as its own child and calls Init after the experience bar
 * has filled. Closing only hides it, so the same object can be shown again.
 */
namespace Vessik.Game;

/// <summary>Announces a new account level and its jewels, over the battle's result.</summary>
public sealed class PopupLevelUp : UICommon
{
    private const float CloseDelay = 1;

    private Label _txtLevel = null!;
    private Label _txtTokenCnt = null!;
    /// <summary>
    /// Holds both the full tap area and the Ok button, so one switch locks or frees each way of
    /// closing by touch.
    /// </summary>
    private GameObject _goTouchClose = null!;
    private HeroFigure sgCharacter = null!;

    public static PopupLevelUp Template() => Dialog.Overlay<PopupLevelUp>(popup =>
    [
        Ui.Wash(Theme.Dimmer),
        Celebration.Rays(Theme.Sky).At(0, 30),
        HeroFigure.Template(2.1f).At(0, -110).Bind(out popup.sgCharacter),
        Celebration.Banner("PopupLevelUp_Title", out _, Tone.Blue).At(0, 262),
        Ui.Icon("menu/shield", 190).At(-310, 20).Plus(new PopIn { From = 0, Delay = 0.2f }).With(
            Ui.Text(null, 68, 120).At(0, 8).Bind(out popup._txtLevel),
            Ui.Heading("PopupLevelUp_Level", 240).At(0, -118)),
        Ui.Icon("currency/jewel_pile_1", 190).At(310, 20).Plus(new PopIn { From = 0, Delay = 0.4f }).With(
            Ui.Row(4, Ui.Literal("+", 40).Golden(), Ui.Text(null, 40).Golden().Bind(out popup._txtTokenCnt)).At(0, -118)),
        Ui.Group(Ui.TapArea(popup.OnClickBackKey), Ui.Button(Tone.Gold, "Ok", popup.OnClickBackKey, 260, 80).At(0, -240))
            .Bind(out popup._goTouchClose),
    ], layer: Layers.Dialog + 1);

    public void Init(int token)
    {
        GameObject.SetActive(true);
        sgCharacter.Show(Util.GetHeroTypeIdx(), cheering: true);
        _goTouchClose.SetActive(false);
        _txtTokenCnt.Text = ZvLocalized.Amount(token);
        // The level is read from the account, not passed in, so the caller must have stored the
        // new one first, as PopupStageEnd.InputUserData does.
        _txtLevel.Text = Singleton<UserData>.Instance._level.ToString();
        Tween.After(CloseDelay, () => _goTouchClose.SetActive(true)).InRealTime().Targeting(this);
        ZwSound.instance.PlaySingleEff("wvn_sfx_levelup");
    }

    public override void OnClickBackKey()
    {
        // For the first second the back key is ignored as well; a hasty press can't skip the
        // announcement.
        if (_goTouchClose.ActiveSelf)
            GameObject.SetActive(false);
    }
}
