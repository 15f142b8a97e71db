/*
 * Builds the popup of the daily wheel and binds its controls to the fields that the rest of
 * CvsSpinDaily reads. Template creates the component first, so that the builder methods can fill
 * its fields, and attaches it to the popup at the end. Looks that exclude one another lie on the
 * same spot, and RefreshDisplay shows one of them by its index.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class CvsSpinDaily
{
    private const float WheelSize = 500;
    private const float SideX = 282;

    public static PopupSpin Template()
    {
        var wheel = new CvsSpinDaily();
        return Dialog.Frame<PopupSpin>(1060, 630, null, _ =>
        [
            wheel.Wheel().Scaled(0.96f).At(-222, -18),
            Ui.Note("CvsSpin_FreeDesc", 420, 120, out var _).At(SideX, 190).Bind(out wheel._goRootType[0]),
            Ui.Note("CvsSpin_SpecialDesc", 420, 120, out var _).At(SideX, 190).Bind(out wheel._goRootType[1]),
            wheel.Mileage().At(SideX, 4),
            Timer(380, out wheel._txtEndTime).At(SideX, -144).Bind(out wheel._goEndTime)
                .Plus(new Countdown(() => (long)(wheel._endTime - Time.LocalNow).TotalSeconds, wheel.ShowTime)),
            wheel.StartButton().At(SideX, -228),
        ], (popup, frame) =>
        {
            // OnCreated writes the mileage reward into a label, so the controls have to be bound
            // before it runs.
            popup._cvsSpinDaily = popup.GameObject.Add(wheel);
            wheel._txtTitle = frame.Title;
            frame.Close.OnClick = wheel.OnClickClose;
        });
    }

    /// <summary>
    /// The disk is bound twice: as an image, to swap its picture, and as the object that turns. The
    /// slots are its children and turn with it, while the rim, hub and pointer beside it stand
    /// still.
    /// </summary>
    private UiRect Wheel() => Ui.Area(WheelSize, WheelSize,
        Ui.Glow(680, Theme.Gold.WithAlpha(0.3f)),
        Ui.Picture(null, WheelSize, WheelSize).Bind(out _imgSpinBg).Bind(out _tsSpinImg).With(Ui.Repeat(_itemCnt, Slot)),
        Ui.Picture("pictures/shop/wheel_rim", 560, 560),
        Ui.Picture("pictures/shop/wheel_hub", 120, 120),
        Ui.Picture("pictures/shop/wheel_eye", 120, 120).Plus(new IdleMotion { Pulse = 0.05f, Period = 0.4f }).Bind(out _goEye),
        Ui.Picture("pictures/shop/wheel_pointer", 72, 84).At(0, 244),
        ParticleView.Of(new Emitter("fx/star")
        {
            Burst = 60, Life = (0.6f, 1.2f), Radius = (0.5f, 2.4f), Speed = (1, 4), Drag = 2, Size = (0.2f, 0.5f), Color = Theme.Gold, Core = 0.5f,
        }).Bind(out _goFxSpinChange));

    /// <summary>
    /// An empty area at the disk's centre, turned as a whole, carries the prize round at a distance
    /// of 168. Slot 0 is turned by -22.5 degrees and slot 1 by -67.5.
    /// </summary>
    private GameObject Slot(int slot) => Ui.Area(0, 0,
        Ui.Picture("pictures/shop/wheel_highlight", WheelSize, WheelSize).Bind(out _goCurList[slot]),
        _cellSpinList[slot] = CellSpin.Template().At(0, 168)).Turned(AngleOf(slot));

    private Image Mileage() => Showcase(Tone.Violet, 424, 232).With(
        Ui.Sunburst(150, Theme.Sky.WithAlpha(0.7f)).At(130, 42),
        Prop("currency/jewel_pile_2", 104, 130, 48),
        _txtRwardToken = Ui.Text(null, 28, 120).At(130, 2),
        Ui.Heading("CvsSpin_Mileage", 240).AlignLeft().At(-66, 78),
        _txtPoints = Ui.Text(null, 46, 240).AlignLeft().Tinted(Theme.Gold).At(-66, 26),
        Ui.Inset(388, 58).At(0, -46).With(Ui.Row(6, Ui.Repeat(_maxPoint, GaugePiece))),
        Ui.Caption("CvsSpin_Mileage1", 380).At(0, -90).Bind(out _goTxtMileage1),
        Ui.Caption("CvsSpin_Mileage2", 380).At(0, -90).Bind(out _goTxtMileage2));

    /// <summary>
    /// The empty star stays visible, and only the full star on it is switched as points are earned.
    /// </summary>
    private GameObject GaugePiece(int index) =>
        Ui.Icon("menu/star_empty", 46).With(Ui.Icon("menu/star", 46).Plus(new PopIn { From = 1.8f }).Bind(out _goGauge[index]));

    /// <summary>
    /// The looks are free, after an ad, and priced, in the order of the indices 0 to 2 that
    /// RefreshDisplay picks; PriceCheck fills in the price.
    /// </summary>
    private Button StartButton() => Ui.Button(Tone.Gold, OnClickStart, 380, 100,
        Ui.Text("CvsSpin_Start", 38).Bind(out _goBtnChild[0]),
        Ui.Row(10, Ui.Icon("menu/ad", 56), Ui.Text("CvsSpin_Start", 38)).Bind(out _goBtnChild[1]),
        Ui.Row(10, Ui.Icon("menu/wheel", 56), _txtPrice = Ui.Text(null, 38)).Bind(out _goBtnChild[2])).Named("StartSpin");
}
