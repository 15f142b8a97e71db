/*
 * Lays out the panel on which the player picks a skill: three cards, the goblin, the title, the
 * reroll row and the extra offer that is bought with an ad. Offer builds everything once, and the
 * pieces are reused for each offer. The main pieces start hidden one by one, because ShowSkill and
 * ShowAdsSkill switch on different sets and CloseOffer clears them all.
 */
namespace Vessik.Game;

public sealed partial class CvsBattle
{
    /// <summary>
    /// Shared by the real cards and the face-down ones, so both kinds of offer stand at the same
    /// height.
    /// </summary>
    private const float CardsY = -24;
    private const float OfferButtonsY = 58;

    /// <summary>
    /// ShowSkill puts skill i on card i, so an offer may hold at most three skills.
    /// </summary>
    public UiSkillBtn[] _showSkillBtn = [];
    /// <summary>
    /// Also serves as the sign that an offer is open: OnAdRewardCallback grants the reroll only
    /// while this is active.
    /// </summary>
    public GameObject _goSkillBlind = null!;

    /// <summary>The reroll button, with the one that skips the offer.</summary>
    public GameObject _skillReroll = null!;

    /// <summary>The face-down cards of the extra offer, and the lock on the goblin's third card.</summary>
    public GameObject _goAdSkillLock = null!;
    private GameObject _goGoblinAdLock = null!;

    /// <summary>
    /// OpenOffer switches it off and on again so that its PopIn plays for each offer.
    /// </summary>
    private GameObject _goLevelUp = null!;
    private Label _txtOfferTitle = null!;
    private GameObject _goGoblin = null!;

    /// <summary>
    /// Larger than a card by 20 each way, so when centred on one it covers 10 beyond every edge.
    /// </summary>
    private static Image FaceDownCard() => Ui.Picture("ui/battle/card_back", UiSkillBtn.Width + 20, UiSkillBtn.Height + 20);

    private static Button AdButton(Action onClick, float width) =>
        Ui.AdButton(Tone.Green, "CvsBattle_SkillAd", onClick, width);

    private UiRect Offer()
    {
        _showSkillBtn = [UiSkillBtn.Template(0), UiSkillBtn.Template(1), UiSkillBtn.Template(2)];
        // Sits on the third card and blocks the pointer, so the card beneath cannot be picked
        // until the lock is gone.
        _showSkillBtn[^1].With(FaceDownCard().Blocking().Hidden().Bind(out _goGoblinAdLock)
            .With(AdButton(OnClickGoblinAds, 210).At(0, -130)));
        return Ui.Group(
            Ui.Group(
                Ui.Dimmer().Tinted(Color.Hex(0x1a1040, 0.8f)),
                Ui.Sunburst(1000, Color.Hex(0xffb45a, 0.42f)).At(0, 120)).Hidden().Bind(out _goSkillBlind),
            OfferTitle(),
            Ui.Row(46, Goblin(), _showSkillBtn[0], _showSkillBtn[1], _showSkillBtn[2]).At(0, CardsY),
            Ui.Row(24,
                Ui.Button(Tone.Dark, "Offer_Skip", OnClickCancel, 150, 60),
                Ui.IconButton(Tone.Green, "menu/reroll", "CvsBattle_Reroll", OnClickStartAds, out _, 240)
                    .With(Ui.Icon("menu/ad", 44).Pin(Anchor.TopRight, -8, -6).Turned(-10).Plus(new AdMark())))
                .Pin(Anchor.Bottom, 0, OfferButtonsY).Hidden().Bind(out _skillReroll),
            ExtraOffer());
    }

    private UiRect OfferTitle() => Ui.Area(560, 150,
        Ui.Picture("ui/battle/offer_ribbon", 540, 110).At(0, 16),
        _txtOfferTitle = Ui.Text(null, 50, 360).Golden().At(0, 27),
        Ui.Text("Offer_Choose", Theme.BodySize).At(0, -40),
        Ui.Sparkle(34).At(-256, 56),
        Ui.Sparkle(18).At(-300, 4),
        Ui.Sparkle(26).At(262, 62),
        Ui.Sparkle(16).At(298, 0)).Pin(Anchor.Top, 0, -94).Plus(new PopIn { From = 0.5f }).Hidden().Bind(out _goLevelUp);

    private UiRect Goblin() => Ui.Area(300, UiSkillBtn.Height,
        Ui.Glow(460, Theme.Good.WithAlpha(0.3f)).At(0, -40),
        Ui.Picture("pictures/goblin", 320, 340).At(0, -46).Plus(new IdleMotion { Pulse = 0.015f, Period = 2 }),
        Ui.Note("Offer_GoblinSays", 270, 76, out _).At(0, 160)).Plus(new PopIn()).Hidden().Bind(out _goGoblin);

    /// <summary>
    /// The side cards come first, so the middle one lies over them.
    /// </summary>
    private UiRect ExtraOffer() => Ui.Group(
        FaceDownCard().At(-220, CardsY - 14).Turned(9).Scaled(0.88f),
        FaceDownCard().At(220, CardsY - 14).Turned(-9).Scaled(0.88f),
        FaceDownCard().At(0, CardsY).Plus(new IdleMotion { Bob = 4, Period = 2.4f }),
        Ui.Note("Offer_BonusDesc", 520, 70, out _).At(0, -170),
        Ui.Row(24, Ui.Button(Tone.Dark, "Offer_Skip", OnClickAdsCancel, 150, 60), AdButton(OnClickAdsSkill, 240))
            .Pin(Anchor.Bottom, 0, OfferButtonsY))
        .Plus(new PopIn()).Hidden().Bind(out _goAdSkillLock);

    /// <summary>Says that a button leads to an ad, unless the account has none.</summary>
    private sealed class AdMark : Component
    {
        /// <summary>
        /// Read each time the mark is shown, so a change to the account takes effect without
        /// rebuilding. Clearing the alpha leaves the object on.
        /// </summary>
        protected override void OnShown() => GameObject.Require<Image>().Color = Color.White.WithAlpha(IsAdFree ? 0 : 1);
    }
}
