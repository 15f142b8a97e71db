/*
 * Builds the reward dialog with a separate root for each value of Content, all under one group
 * with shared rays and a shared title banner. Template makes the roots up front, in the order of
 * the enum's values, and keeps them in _goRootList. Root wraps and hides what Contents returns,
 * and EquipmentContents supplies the largest set. Building the roots also binds the picture and
 * label fields, so the methods that show a reward can only run after Template has finished.
 */
namespace Vessik.Game;

public sealed partial class PopupReward
{
    /// <summary>
    /// The roots lie at this height and the rays 20 above it, at 40, so a change moves both
    /// together.
    /// </summary>
    private const float PrizeY = 20;

    /// <summary>
    /// Static, so the rig is put together once for the class and not again for each dialog.
    /// </summary>
    private static readonly Rig ClearRig = Rig.Of("heroes/assassin").Clip("show_time", Motion.Cheer.Repeated(3), 2.4f);

    /// <summary>Unlike other dialogs it starts switched on, to make itself known, and hides at once.</summary>
    public static PopupReward Template() => Dialog.Overlay<PopupReward>(popup =>
    [
        Ui.Wash(Theme.Dimmer.Faded(0.75f)),
        Ui.Group(
            Ui.TapArea(popup.OnClickClose),
            Ui.Button(Tone.Gold, null, popup.OnClickClose, 260, 80).Named("CloseReward").Set(button => popup._txtBtn = button.Label!).At(0, -280))
            .Bind(out popup._goSideTouchClose),
        Ui.Group(Celebration.Rays(Theme.Gold).At(0, PrizeY + 20)).Hidden().Bind(out popup._goRoot)
            .With(popup._goRootList = [.. Enum.GetValues<Content>().Select(popup.Root)])
            .With(Celebration.Banner(null, out popup._txtTitle).At(0, 262)),
    ], layer: Layers.Reward).Set(popup => popup.GameObject.SetActive(true));

    /// <summary>A large picture over a plate with its count.</summary>
    private static UiRect Prize(string? icon, out Image picture, out Label count, float size = 250) => Ui.Area(size + 20, 320,
        Ui.Icon(icon, size).At(0, 20).Plus(new IdleMotion { Bob = 5, Period = 2.2f }).Bind(out picture),
        Ui.Frame("ui/pill", 220, 62).At(0, -146).With(count = Ui.Text(null, 42, 190).Golden()));

    /// <summary>
    /// The area has no size of its own: the contents are placed by their offsets from its centre.
    /// Each root starts hidden, so that only the chosen content is seen, and takes its object's
    /// name from the enum value, which means that renaming a value renames the object too.
    /// </summary>
    private GameObject Root(Content content) =>
        Ui.Area(0, 0, Contents(content)).Named(content.ToString()).At(0, PrizeY).Plus(new PopIn { From = 0.3f }).Hidden();

    /// <summary>
    /// Runs once for each value while Template builds the dialog. A null icon marks a picture that
    /// is set when the reward is shown, while powder and energy have fixed ones. Jewels and powder
    /// share _txtCntList at places 0 and 1, so it needs at least two. Both key icons sit inside one
    /// empty picture and move with it. A value without an arm of its own falls through to the
    /// equipment; a new one needs its arm here, or it would build that set again and bind the
    /// equipment fields to the wrong copy.
    /// </summary>
    private GameObject[] Contents(Content content) => content switch
    {
        Content.Jewel => [Prize(null, out _imgJewel, out _txtCntList[0])],
        Content.Powder => [Prize("currency/powder_pile_1", out _, out _txtCntList[1])],
        Content.Energy => [Prize("currency/energy_pile", out _, out _txtEnergy)],
        Content.Scroll => [Prize(null, out _imgScroll, out _txtScrollCnt, 220)],
        Content.Gems => [_gems = GemRow.Template(150)],
        Content.Key =>
        [
            Prize(null, out var holder, out _txtKey).Set(_ => holder.With(
                Ui.Icon("currency/key_rare", 220).Bind(out _goIconRareKey),
                Ui.Icon("currency/key_epic", 220).Bind(out _goIconEpicKey))),
        ],
        Content.StartPack =>
        [
            Ui.Row(30,
                Prize("currency/jewel_pile_2", out _, out _txtStartPackTokenCnt, 220),
                Prize("currency/powder_pile_1", out _, out _txtStartPackPwdCnt, 220)),
        ],
        Content.Fusion =>
        [
            Ui.Row(30,
                Prize(null, out _imgFusionScroll, out _txtFusionScroll, 210),
                Prize("currency/powder_pile_0", out _, out _txtFusionPowder, 210).Bind(out _goFusionPowder)),
        ],
        Content.NewSkill =>
        [
            Ui.Frame(Theme.GradeFrame(4), 200, 200).At(0, 50).With(Ui.Icon(null, 164).Bind(out _imgSkillIcon)),
            Ui.Note("PopupReward_NewSkillDesc", 560, 100, out _).At(0, -140),
        ],
        Content.StageClear =>
        [
            SkeletonView.Of(ClearRig, 1.6f).At(0, -30).Bind(out _rigClear),
            (_clearGems = GemRow.Template(110)).At(0, -130).Plus(out _cgStageClearRoot),
        ],
        Content.Soul =>
        [
            Ui.Grid(5, 8).Aligned(Anchor.Center).At(0, 20).Bind(out _tsRigRoot),
            Ui.Text(null, 36, 600).At(0, -160).Bind(out _txtSoulName),
            Ui.Button(Tone.Blue, "PopupReward_Skip", OnClickSoulSkip, 180, 64).At(250, -300).Bind(out _goSoulSkipBtn),
        ],
        _ => EquipmentContents(),
    };

    /// <summary>
    /// The frame of grade 0 and the empty icon only hold the place until InitEquip sets the real
    /// ones. The buy button carries both a key price and a jewel price, and ShowPriceOf picks which
    /// is seen. Its label may take 170 of the 340 width, so that longer words leave half of the
    /// button to the price.
    /// </summary>
    private GameObject[] EquipmentContents() =>
    [
        Ui.Frame(Theme.GradeFrame(0), 200, 200).At(0, 66).Bind(out _imgEqGradeBg).With(Ui.Icon(null, 156).Bind(out _imgEquip)),
        Ui.Text(null, 38, 640).At(0, -70).Bind(out _txtEqName),
        Ui.Heading(null, 400).At(0, -112).Bind(out _txtEqGrade),
        Ui.Button(Tone.Blue, OnClickEqBuy, 340, 70,
                Ui.Text("PopupReward_OpenAgain", 24).Set(label => label.MaxWidth = 170),
                Ui.Row(4,
                    Ui.Icon("currency/key_rare", 42).Bind(out _goRareKey),
                    Ui.Icon("currency/key_epic", 42).Bind(out _goEpicKey),
                    Ui.Text(null, 24).Bind(out _txtKeyCnt)).Bind(out _goEqKeyBuyRoot),
                Ui.Amount("currency/jewel", 24, out _, out _txtEqToken).Bind(out _goEqTokenBuyRoot))
            .Named("OpenAgain").At(0, -196).Bind(out _goEqRetryBuyBtn),
    ];
}
