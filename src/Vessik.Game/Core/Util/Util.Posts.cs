namespace Vessik.Game;

// The mails that the game itself puts into the mail box, kept on the device.
public static partial class Util
{
    public const int LocalPostId = -1;

    private const int GemsInABox = 4;

    /// <summary>Puts a post into the device's mail, on disk before it returns.</summary>
    /// <returns>False when the disk refused: then the mail is as it was, and the post is not given yet.</returns>
    public static bool CreateLocalPostData(PostData postData) => MailGoods([postData], postData.grant);

    /// <summary>
    /// Puts the posts into the device's mail with the key of the grant that gives them, and writes them to disk before it
    /// returns: only then may anything say that the grant is done, such as a store's confirmation or the end of its record.
    /// </summary>
    /// <param name="once">When true, a grant whose posts the mail holds already is given nothing more.</param>
    /// <param name="retried">
    /// What goes on once the posts are stored by the storage overlay's Retry, after a refusal; not called when they are stored
    /// at once.
    /// </param>
    /// <returns>
    /// False when the disk refused: then the mail is as it was and nothing of the posts is given, and the storage overlay names
    /// why; its Retry stores them and then calls <paramref name="retried"/>.
    /// </returns>
    public static bool MailGoods(IReadOnlyList<PostData> posts, string grant, bool once = false, Action? retried = null)
    {
        if (TryMailGoods(posts, grant, once, out var fault))
            return true;
        CvsNetworkCheck.RefuseToStore(fault, () =>
        {
            if (MailGoods(posts, grant, once, retried))
                retried?.Invoke();
        });
        return false;
    }

    /// <summary>As <see cref="MailGoods"/>, but a refusal is left to the caller to show, with a retry of its own.</summary>
    public static bool TryMailGoods(IReadOnlyList<PostData> posts, string grant, bool once, out StorageFault fault)
    {
        fault = StorageFault.None;
        if (once && IsMailed(grant))
            return true;
        var before = Prefs.HasKey(LOCAL_POST_LIST_DATA_KEY) ? Prefs.GetString(LOCAL_POST_LIST_DATA_KEY) : null;
        foreach (var post in posts)
            (post.id, post.grant) = (LocalPostId, grant);
        PlayerPrefEx.setList<PostData>(LOCAL_POST_LIST_DATA_KEY, [.. GetLocalPosts(), .. posts]);
        if (!Prefs.SaveNow())
        {
            if (before == null)
                Prefs.DeleteKey(LOCAL_POST_LIST_DATA_KEY);
            else
                Prefs.SetString(LOCAL_POST_LIST_DATA_KEY, before);
            Log.Warning($"{posts.Count} post(s) could not be stored in the device's mail, so they are not given yet.");
            fault = Prefs.WriteFault is StorageFault.None ? StorageFault.CantWrite : Prefs.WriteFault;
            return false;
        }
        CvsLobby.instance?.SetActivePostNoti(true);
        return true;
    }

    /// <summary>Whether the device's mail holds a post of the grant.</summary>
    public static bool IsMailed(string grant) => grant.Length > 0 && GetLocalPosts().Exists(post => post.grant == grant);

    /// <param name="grant">The grant that pays for the post, if the server doesn't hold it yet.</param>
    public static bool CreateLocalPostData(DailyBonusData dailyBonus, string grant = "") => MailGoods([PrizePostOf(dailyBonus)], grant);

    /// <summary>The post of a prize that found no room, as the mail box shows it.</summary>
    public static PostData PrizePostOf(DailyBonusData dailyBonus)
    {
        var post = PostOf(dailyBonus);
        (post.title, post.message) = ("Post_Title2", "Post_Desc2");
        return post;
    }

    public static bool CreateLocalPostData(PushReward pushReward) => CreateLocalPostData(PostOf(pushReward));

    /// <summary>The post of a timed gift.</summary>
    public static PostData PostOf(PushReward pushReward) => new()
    {
        title = pushReward.titleType,
        message = pushReward.descType,
        reward_type = pushReward.reward_type,
        reward_key = pushReward.reward_key,
        reward_cnt = pushReward.reward_cnt,
        pushType = pushReward.pushType,
    };

    /// <summary>The local posts, oldest first, then the server's.</summary>
    public static List<PostData> GetTotalPostDataList() => [.. GetLocalPosts(), .. Singleton<UserData>.Instance._userPostDataList ?? []];

    /// <summary>The free gem slots that receiving the post needs.</summary>
    public static int GetItemCnt(PostData postData) => (ePostItemType)postData.reward_type switch
    {
        ePostItemType.Box or ePostItemType.SpecialPack => GemsInABox,
        >= ePostItemType.GemRed and <= ePostItemType.GemYellow => postData.reward_cnt,
        _ => 0,
    };

    public static int GetItemCnt(DailyBonusData dailyBonus) => GetItemCnt(PostOf(dailyBonus));

    public static int GetPostTypeToGemColor(ePostItemType postType) => postType switch
    {
        ePostItemType.GemRed => Item.Red,
        ePostItemType.GemBlue => Item.Blue,
        ePostItemType.GemGreen => Item.Green,
        ePostItemType.GemYellow => Item.Yellow,
        _ => 0,
    };

    /// <summary>Takes away the device's posts of a grant that never reached the server, which are owed no longer.</summary>
    /// <returns>False when the disk refused; then they stay, and so must the grant's record.</returns>
    public static bool DropLocalPosts(string grant)
    {
        var posts = GetLocalPosts();
        if (posts.RemoveAll(post => post.grant == grant) == 0)
            return true;
        PlayerPrefEx.setList<PostData>(LOCAL_POST_LIST_DATA_KEY, posts);
        return Prefs.SaveNow();
    }

    private static List<PostData> GetLocalPosts() => PlayerPrefEx.getList<PostData>(LOCAL_POST_LIST_DATA_KEY) ?? [];

    public static PostData PostOf(DailyBonusData row) =>
        new() { reward_type = row.rwdType, reward_key = row.rwdValue, reward_cnt = row.rwdCnt };
}
