/*
 * Builds a hidden mail box on top of CommonPost, giving it the row template, the list's container
 * and the buttons it works with. The overrides put a loading text around the base's requests: a
 * request shows it, and the answer hides it. One button adds a sample post made on the device.
 */
namespace Vessik.Game;

/// <summary>The plain mail box: receiving a post removes it and grants nothing.</summary>
public sealed class DummyPost : CommonPost
{
    private GameObject _goLoadingTxt = null!;

    public static DummyPost Template()
    {
        // The method itself is handed over, not a finished row, so that the base can make rows as
        // it needs them.
        var box = new DummyPost { _cellPostClone = DummyCellPost.Template };
        ConsoleUi.Panel("Sample mail box",
            Ui.Inset(ConsoleUi.LineWidth, 520).With(Ui.Scroll(742, 508, Ui.Column(8).Padded(0, 6).Bind(out box._cellRoot))),
            Ui.Row(12,
                ConsoleUi.Command("Add a device post", box.CreateLocalPostData, 260),
                ConsoleUi.Command("Receive all", null, 260, Tone.Green).Bind(out box._btnAllReceive)))
            .With(
                Ui.Literal("Loading…", Theme.HeadingSize).Bind(out box._goLoadingTxt).Hidden(),
                Ui.CloseButton(null).Bind(out box._btnClose).Pin(Anchor.TopRight, -56, -46))
            .Hidden().Plus(box);
        return box;
    }

    public void CreateLocalPostData()
    {
        Util.CreateLocalPostData(new PostData
        {
            reward_type = (int)ePostItemType.Jewel,
            reward_key = 2,
            reward_cnt = 2,
            pushType = 1,
            title = "Sample post",
            message = "This post was made on the device.",
        });
        // The list is read again before it is drawn, so that the new post is among the rows.
        ReloadLocalPosts();
        RefreshUI();
    }

    public override void ReqPostDataList()
    {
        // Shown before the request starts: an answer that came inside the call would otherwise
        // hide the text first and leave it showing afterwards.
        _goLoadingTxt.SetActive(true);
        base.ReqPostDataList();
    }

    public override void ReqPostReceive(int[] rNoArray)
    {
        _goLoadingTxt.SetActive(true);
        base.ReqPostReceive(rNoArray);
    }

    public override void CallBackPostDataList(bool result)
    {
        _goLoadingTxt.SetActive(false);
        base.CallBackPostDataList(result);
    }

    /// <summary>
    /// The base is not called, so hiding the text is the whole reaction to this answer, whether it
    /// succeeded or failed.
    /// </summary>
    public override void CallBackPostOpen(bool result) => _goLoadingTxt.SetActive(false);
}
