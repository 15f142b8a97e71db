/*
 * Builds one foldable notice and fills it from the server's data. Template makes the cell with its
 * text hidden, SetNotiData writes the words and starts the picture's download, and a press on the
 * card runs OnClickBanner. That method flips the open flag and sets the text and the arrow from
 * it, so the two stay in step.
 */
namespace Vessik.Game;

/// <summary>One notice: a picture and a title, and under them, when pressed, the text.</summary>
public sealed class CellNotiBanner : Component
{
    public const float Width = 740;

    private Image _imgBanner = null!;
    private Label _txtTitle = null!;
    private Label _txtDesc = null!;
    private GameObject _goDesc = null!;
    private GameObject _goArrow = null!;
    private bool _isOpen;

    public static CellNotiBanner Template()
    {
        var cell = Ui.Column(4).Named(nameof(CellNotiBanner)).GameObject.Add<CellNotiBanner>();
        return cell.With(
            Ui.Pressable(Ui.Card(Width, 140).With(
                Ui.Window(420, 116, Ui.Wash(Theme.Night), Ui.Picture("icons/menu/notice", 420, 116).Bind(out cell._imgBanner)).Pin(Anchor.Left, 224),
                Ui.Paragraph(null, 236, 110, 26).At(194, 0).Bind(out cell._txtTitle),
                Ui.Picture("ui/mark_arrow", 32, 32).Pin(Anchor.Right, -36).Bind(out cell._goArrow)), cell.OnClickBanner),
            Ui.Note(null, Width, 150, out cell._txtDesc).Hidden().Bind(out cell._goDesc));
    }

    /// <summary>The words are there at once, so that a picture that never comes hides nothing.</summary>
    public void SetNotiData(NotiData notice)
    {
        (_txtTitle.Text, _txtDesc.Text) = (notice.title, notice.desc);
        ImageDownloadManager.LoadSprite("notice", notice.thumbnail, (picture, _) =>
        {
            // The download may end without a picture or after the cell is destroyed; either way
            // the words stand as they are.
            if (picture != null && !IsDestroyed)
                _imgBanner.Sprite = picture;
        });
    }

    /// <summary>
    /// PopupNoti calls this too, to open its top notice without a press.
    /// </summary>
    public void OnClickBanner()
    {
        _isOpen = !_isOpen;
        _goDesc.SetActive(_isOpen);
        _goArrow.LocalRotation = _isOpen ? -90 : 0;
    }
}
