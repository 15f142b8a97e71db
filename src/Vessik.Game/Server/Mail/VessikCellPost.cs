/*
 * Draws a post's reward and texts, and runs a countdown that hides the row when the post expires.
 * Rows are reused for other posts, so RefreshUI sets each label again, with an empty text where
 * nothing applies. The countdown starts from RefreshUI on a visible row and from OnShown on a
 * hidden one.
 */
namespace Vessik.Game;

/// <summary>A row of the game's mail box: the reward, what it is for, and the time left to claim it.</summary>
public sealed partial class VessikCellPost : CellPost
{
    private const float TickSeconds = 0.1f;

    private Image _imgReward = null!;
    private Label _txtCount = null!;
    private Label _txtGemLv = null!;

    public override void RefreshUI()
    {
        // The server may send a plain text where a key is expected.
        _txtTitle.Text = ZvLocalized.instance.GetTextOrKey(_postData.title);
        _txtDesc.Text = ZvLocalized.instance.GetTextOrKey(_postData.message);

        var type = (ePostItemType)_postData.reward_type;
        var isGem = Util.GetPostTypeToGemColor(type) != 0;
        _imgReward.Sprite = PictureOf(type, _postData.reward_key);
        // For a gem, reward_key is the level; the count goes into the other label.
        _txtGemLv.Text = isGem ? $"Lv.{_postData.reward_key}" : "";
        _txtCount.Text = type switch
        {
            ePostItemType.Jewel or ePostItemType.Powd or ePostItemType.Energy or ePostItemType.KeyRare or ePostItemType.KeyEpic
                or (>= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing) => "x" + Util.GetThousandCommaText(_postData.reward_cnt),
            _ when isGem || type == ePostItemType.SoulObj => $"x{_postData.reward_cnt}",
            _ => "",
        };
        // CommonPost fills a new row while it is hidden; OnShown then starts its countdown.
        if (IsShown)
            RestartCountdown();
    }

    protected override void OnShown() => RestartCountdown();

    private static Sprite? PictureOf(ePostItemType type, int key) => type switch
    {
        ePostItemType.GemRandom or ePostItemType.EqBoxRare or ePostItemType.EqBoxEpic or ePostItemType.HeroEnhanceStone
            or ePostItemType.Equipment or ePostItemType.EnhanceScrollRandom => null,
        ePostItemType.SoulObj => Sprites.Get("pictures/account/soul"),
        ePostItemType.Box or ePostItemType.Soul or (>= ePostItemType.GemRed and <= ePostItemType.GemYellow) =>
            ZvRes.instance.GetRewardIcon(type, key),
        _ => ZvRes.instance.GetRewardIcon(type, 0),
    };

    private void RestartCountdown()
    {
        // Without this, the countdown of the row's previous post would go on and hide the row at
        // the wrong time.
        StopAllRoutines();
        _txtExpireTime.Text = "";
        if (_expireTime is { } expiry)
            StartRoutine(CountDown(expiry));
    }

    private IEnumerator<Wait> CountDown(DateTime expiry)
    {
        var shown = -1;
        while (expiry >= Time.UtcNow)
        {
            // Rounded up, so 0.3 seconds left reads as 1. The loop polls ten times a second but
            // rewrites the text only when the whole second changes.
            var seconds = (int)Math.Ceiling((expiry - Time.UtcNow).TotalSeconds);
            if (seconds != shown)
                _txtExpireTime.Text = ZvLocalized.instance.CaptionedText("PopupAdFreeBuy_time", Util.GetReplaceTime3(shown = seconds));
            yield return Wait.RealSeconds(TickSeconds);
        }
        // Only the row is hidden; the post drops out of the list because GetTotalPostDataList
        // filters expired posts.
        GameObject.SetActive(false);
    }
}
