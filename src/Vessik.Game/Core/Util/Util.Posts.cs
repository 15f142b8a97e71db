namespace Vessik.Game;

// The mails that the game itself puts into the mail box, kept on the device.
public static partial class Util
{
    public const int LocalPostId = -1;

    private const int GemsInABox = 4;

    /// <summary>Reaches the disk at once: the post often holds what the server has already counted as given.</summary>
    public static void CreateLocalPostData(PostData postData)
    {
        postData.id = LocalPostId;
        PlayerPrefEx.setList<PostData>(LOCAL_POST_LIST_DATA_KEY, [.. GetLocalPosts(), postData]);
        Prefs.Save();
        CvsLobby.instance?.SetActivePostNoti(true);
    }

    /// <param name="grant">The grant that pays for the post, if the server doesn't hold it yet.</param>
    public static void CreateLocalPostData(DailyBonusData dailyBonus, string grant = "")
    {
        var post = PostOf(dailyBonus);
        post.title = "Post_Title2";
        post.message = "Post_Desc2";
        post.grant = grant;
        CreateLocalPostData(post);
    }

    public static void CreateLocalPostData(PushReward pushReward) => CreateLocalPostData(new PostData
    {
        title = pushReward.titleType,
        message = pushReward.descType,
        reward_type = pushReward.reward_type,
        reward_key = pushReward.reward_key,
        reward_cnt = pushReward.reward_cnt,
        pushType = pushReward.pushType,
    });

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
    public static void DropLocalPosts(string grant)
    {
        var posts = GetLocalPosts();
        if (posts.RemoveAll(post => post.grant == grant) == 0)
            return;
        PlayerPrefEx.setList<PostData>(LOCAL_POST_LIST_DATA_KEY, posts);
        Prefs.Save();
    }

    private static List<PostData> GetLocalPosts() => PlayerPrefEx.getList<PostData>(LOCAL_POST_LIST_DATA_KEY) ?? [];

    public static PostData PostOf(DailyBonusData row) =>
        new() { reward_type = row.rwdType, reward_key = row.rwdValue, reward_cnt = row.rwdCnt };
}
