namespace Vessik.Game;

/// <summary>A mail box: one list of the posts made on this device and those that the server keeps. It grants nothing itself.</summary>
public abstract class CommonPost : Component
{
    /// <summary>Makes a row; the rows go into <see cref="_cellRoot"/>.</summary>
    public Func<CellPost> _cellPostClone = null!;

    public GameObject _cellRoot = null!;
    public Button _btnAllReceive = null!;
    public Button _btnClose = null!;

    private readonly List<CellPost> _myCellList = [];
    private List<PostData> _localPostDataList = [];

    public static CommonPost? instance { get => field.OrNull(); private set; }

    private static List<PostData> ServerPosts => UserData.Instance._userPostDataList;

    /// <summary>The device's posts, then the server's, without those whose time has run out.</summary>
    public List<PostData> GetTotalPostDataList() => [.. _localPostDataList.Concat(ServerPosts).Where(post => !CellPost.HasExpired(post))];

    public CellPost? GetCellPost(PostData postData) => _myCellList.Find(cell => cell.GetPostData() == postData);

    public virtual void RefreshUI()
    {
        var posts = GetTotalPostDataList();
        while (_myCellList.Count < posts.Count)
        {
            var cell = _cellPostClone().Hidden();
            _cellRoot.With(cell);
            _myCellList.Add(cell);
        }
        foreach (var (index, cell) in _myCellList.Index())
        {
            if (index < posts.Count)
                cell.SetData(index, posts[index], () => OnClickReceive(cell));
            cell.GameObject.SetActive(index < posts.Count);
        }
    }

    public virtual void ReqPostDataList() => GameServerConnector.Instance.Get("postbox", CallBackPostDataList);

    /// <summary>
    /// Marks server posts as opened once what their rewards changed is saved: a launch that ends in between finds a mail again
    /// rather than a mail gone unpaid.
    /// </summary>
    public virtual void ReqPostReceive(int[] rNoArray) => GameServerConnector.Instance.WhenIdle(() =>
    {
        GameServerConnector.Instance.Put("postbox/open", new JsonBody().Add("post_id", rNoArray).ToString(), true, CallBackPostOpen);
        UserData.Instance.ClearReservedSaveData();
    });

    public virtual void CallBackPostDataList(bool result)
    {
        // The answer may outlast the scene.
        if (this.Exists())
            RefreshUI();
    }

    public virtual void CallBackPostOpen(bool result)
    {
    }

    public virtual void OnClickAllReceive()
    {
        int[] ids = [.. GetTotalPostDataList().Select(post => post.id).Where(id => id != Util.LocalPostId)];
        if (ids.Length > 0)
            ReqPostReceive(ids);
        ServerPosts.Clear();
        _localPostDataList.Clear();
        StoreLocalPosts();
        RefreshUI();
    }

    /// <summary>Takes a claimed post out of the box.</summary>
    public virtual void OnClickReceive(CellPost cellPost)
    {
        var post = cellPost.GetPostData();
        cellPost.GameObject.SetActive(false);
        if (post.id == Util.LocalPostId)
        {
            RemoveLocalPost(post);
            return;
        }
        ReqPostReceive([post.id]);
        ServerPosts.Remove(post);
    }

    public void OnClickClose() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
        instance = this;
        _btnAllReceive.OnClick = OnClickAllReceive;
        _btnClose.OnClick = OnClickClose;
    }

    protected override void OnShown()
    {
        ReloadLocalPosts();
        ReqPostDataList();
    }

    protected void ReloadLocalPosts() => _localPostDataList = LoadLocalPosts();

    private static List<PostData> LoadLocalPosts() => PlayerPrefEx.getList<PostData>(Util.LOCAL_POST_LIST_DATA_KEY) ?? [];

    /// <summary>At once, so that a post whose reward was granted can't come back after a kill.</summary>
    private void StoreLocalPosts()
    {
        PlayerPrefEx.setList(Util.LOCAL_POST_LIST_DATA_KEY, _localPostDataList);
        Prefs.SaveNow();
    }

    private void RemoveLocalPost(PostData post)
    {
        // A timed gift may have been appended to the stored list since the box was opened.
        _localPostDataList.AddRange(LoadLocalPosts().Skip(_localPostDataList.Count));
        _localPostDataList.Remove(post);
        StoreLocalPosts();
    }
}
