/*
 * Lists the server's notices in a scrolling dialog, one CellNotiBanner for each. The list is built
 * once in OnCreated from the account's notice data, so notices that arrive later don't appear in a
 * dialog that already exists. Players with Korean set also get the built-in release notes below
 * the list.
 */
namespace Vessik.Game;

/// <summary>The server's notices, the latest on top and opened.</summary>
public sealed class PopupNoti : UICommon
{
    private const string KoreanNotes = "\n -스테이지 4 추가 \n -보석 장착 UI 변경 \n -새로운 캐릭터 스킬 추가: 타임 딜레이  \n -기타 버그 수정 "
        + "<size=14>\n\n* 현재 밸런스, 컨텐츠 등등 많이 부족하지만, 지속적인 업데이트를 통해 조정하겠습니다! 잘 부탁드립니다.</size>";

    private GameObject _goList = null!;
    private GameObject _goNotes = null!;
    private Label _txtNoti = null!;

    public static PopupNoti Template() => Dialog.Frame<PopupNoti>(820, 620, "PopupNoti_txtTitle", popup =>
    [
        Ui.Scroll(CellNotiBanner.Width + 16, 450, Ui.Column(12,
            Ui.Column(12).Bind(out popup._goList),
            Ui.Note(null, CellNotiBanner.Width, 250, out popup._txtNoti).Hidden().Bind(out popup._goNotes))).At(0, 30),
        Ui.Button(Tone.Green, "Ok", popup.OnClickBackKey).Pin(Anchor.Bottom, 0, 62),
    ]);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ZvLocalized.instance.GetLanguage() == eLanguage.KR)
        {
            _txtNoti.Text = $"{ZvLocalized.instance.GetText("PopupNoti_txtDesc")} {BundleVersion.bundleversion}{KoreanNotes}";
            _goNotes.SetActive(true);
        }
        // The data is walked from its end: of three notices the third gets place 0, and so the top
        // of the list.
        foreach (var (place, notice) in Enumerable.Reverse(Singleton<UserData>.Instance._notiData).Index())
        {
            var banner = CellNotiBanner.Template();
            _goList.With(banner);
            banner.SetNotiData(notice);
            // A new cell is closed, so one simulated press opens it.
            if (place == 0)
                banner.OnClickBanner();
        }
    }
}
