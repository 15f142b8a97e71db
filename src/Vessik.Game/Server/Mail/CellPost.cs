/*
 * Holds the post that a mail row shows: SetData stores the post, its click handler and its parsed
 * expiry, and only then calls the subclass's RefreshUI, which draws from those fields.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>One row of a mail box.</summary>
public abstract class CellPost : Component
{
    public Label _txtTitle = null!;
    public Label _txtDesc = null!;
    public Label _txtExpireTime = null!;
    public Button _brnReceive = null!;

    protected int _idx;
    protected PostData _postData = new();

    /// <summary>In UTC; null for a post that waits for good.</summary>
    protected DateTime? _expireTime;

    /// <summary>
    /// A missing or unreadable expiry gives null, and null compared with the clock is false, so
    /// such a post does not expire.
    /// </summary>
    public static bool HasExpired(PostData post) => ExpiryOf(post) < Time.UtcNow;

    public PostData GetPostData() => _postData;

    public void SetData(int idx, PostData postData, Action onclickCallBack)
    {
        _idx = idx;
        _postData = postData;
        _brnReceive.OnClick = onclickCallBack;
        _expireTime = ExpiryOf(postData);
        RefreshUI();
    }

    public abstract void RefreshUI();

    private static DateTime? ExpiryOf(PostData post) =>
        DateTime.TryParse(post.expired, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : null;
}
