namespace Vessik.Game;

/// <summary>
/// One grant on its way to the server: its key and every good that it gives. <see cref="GrantLedger.Begin"/> makes it once its
/// record is on disk, the rewards are added to it, and its one upload sends them all.
/// </summary>
/// <remarks>
/// <para>Jewels, powder, gems and whatever else the save blocks hold are counted into the account at once, and the upload sends
/// the account's totals and blocks. Keys, scrolls and hero stones are counted at once too, and the upload sends the totals of
/// the kinds that the grant changed, so that two rewards of one kind add up. Energy, which the server counts itself, goes as the
/// amount that the grant adds. The paid mails go as their ids.</para>
/// <para>What the player is shown of goods that the server must hold first waits for the answer: see <see cref="ShowHeld"/>.</para>
/// </remarks>
public sealed class Grant
{
    /// <summary>
    /// The goods that only a grant gives, as the server counts them apart from the save blocks: how each is counted, the member
    /// of the upload that carries it with what it carries, and the reward dialog's view of it. Energy goes as the amount that
    /// the grant adds; the others as the account's new totals.
    /// </summary>
    private static readonly Dictionary<ePostItemType, CountedGood> CountedGoods = new()
    {
        [ePostItemType.Energy] = new("add_energy", (grant, _, count) => grant._energy += count, (grant, _) => grant._energy,
            (dialog, _, count) => dialog.InitEnergy(count)),
        [ePostItemType.KeyRare] = new("key_normal", (_, _, count) => Account.key_normal += count, (_, _) => Account.key_normal, ShowKey),
        [ePostItemType.KeyEpic] = new("key_epic", (_, _, count) => Account.key_epic += count, (_, _) => Account.key_epic, ShowKey),
        [ePostItemType.HeroEnhanceStone] = new("cStone", (_, _, count) => Account._cStone += count, (_, _) => Account._cStone, ShowScroll),
        [ePostItemType.EnhanceWeapon] = Scroll("enhance_weapon"),
        [ePostItemType.EnhanceArmor] = Scroll("enhance_armor"),
        [ePostItemType.EnhanceGauntlet] = Scroll("enhance_gauntlet"),
        [ePostItemType.EnhanceShoes] = Scroll("enhance_shoes"),
        [ePostItemType.EnhanceRing] = Scroll("enhance_ring"),
    };

    private readonly HashSet<ePostItemType> _counted = [];
    private readonly List<Action> _shows = [];
    private int _energy;
    private int[]? _posts;
    private bool _isSent;

    internal Grant(string key)
    {
        if (string.IsNullOrEmpty(key) || key.EndsWith('.'))
            throw new ArgumentException($"\"{key}\" is no grant key.", nameof(key));
        Key = key;
    }

    public string Key { get; }

    /// <summary>The energy that the grant adds, which the server counts once it holds the key.</summary>
    public int Energy => _energy;

    private static UserData Account => UserData.Instance;

    /// <summary>Whether a good is one that only a grant gives: see <see cref="CountedGoods"/>.</summary>
    public static bool Counts(ePostItemType type) => CountedGoods.ContainsKey(type);

    /// <summary>The member of the upload that carries a counted good.</summary>
    internal static string MemberOf(ePostItemType type) => Kind(type).Member;

    /// <summary>Opens the reward dialog's view of a counted good.</summary>
    internal static void ShowIn(PopupReward dialog, ePostItemType type, int count) => Kind(type).Show(dialog, type, count);

    /// <summary>Counts keys, scrolls or hero stones into the account, or adds energy, as goods that only this grant sends.</summary>
    /// <param name="shown">What the player is shown of them once the server holds the grant.</param>
    public void Add(ePostItemType type, int count, Action? shown = null)
    {
        if (_isSent)
            throw new InvalidOperationException($"The grant {Key} is sent already.");
        Kind(type).Count(this, type, count);
        _counted.Add(type);
        if (shown != null)
            _shows.Add(shown);
    }

    /// <summary>The mails that the grant pays, which the server marks opened in the same transaction.</summary>
    public void Pays(int[] posts) => _posts = posts;

    /// <summary>
    /// Uploads the whole save, the totals, the mails that the grant pays and the key in one request. On its answer the server
    /// holds the key, the record goes and the completion runs; without one, what the grant holds back is shown.
    /// </summary>
    public void Upload(RequestCallback? done = null)
    {
        if (_isSent)
            throw new InvalidOperationException($"The grant {Key} is sent already.");
        _isSent = true;
        var network = ZvNetwork.instance;
        if (!network._notLoadingView)
            CvsLoading.instance?.SetActive(true, false);
        var blocks = new ResponseLocalData
        {
            item1 = SaveBlock.Write(network._item1),
            item2 = SaveBlock.Write(network._item2),
            item3 = SaveBlock.Write(network._item3),
            item5 = SaveBlock.Write(network._item5),
            jewel_data = SaveBlock.WriteGems(network._gemData),
        };
        Account.SaveCustomData("token", $"{Account._token}").SaveCustomData("powder", $"{Account._powder}").SaveCommit(success =>
        {
            GrantLedger.Hold(Key);
            CvsLoading.instance?.SetActive(false, false);
            if (_energy > 0)
                RefreshEnergy();
            if (done != null)
                done(success);
            else
                ShowHeld();
        }, body =>
        {
            body.Add("blocks", blocks).Add("grant", Key);
            if (_posts != null)
                body.Add("post_id", _posts);
            foreach (var type in _counted)
                body.Add(MemberOf(type), Kind(type).Sent(this, type));
        });
    }

    /// <summary>
    /// Shows, one reward dialog after another, the goods that waited for the server, then runs <paramref name="then"/> once the
    /// last dialog is closed. Without <paramref name="then"/>, the dialog's own close callback is left as it is.
    /// </summary>
    public void ShowHeld(Action? then = null)
    {
        if (_shows.Count == 0)
        {
            then?.Invoke();
            return;
        }
        var show = _shows[0];
        _shows.RemoveAt(0);
        if (_shows.Count > 0 || then != null)
            PopupReward.instance?.AddCloseCallBack(() => ShowHeld(then));
        show();
    }

    private static void RefreshEnergy() => GameServerConnector.Instance.ReqCheckEnergy(success =>
    {
        if (success)
            ZvData.instance.RefreshEnergyState();
    });

    private static CountedGood Kind(ePostItemType type) => CountedGoods.TryGetValue(type, out var kind)
        ? kind
        : throw new ArgumentException($"{type} is no good that a grant counts.", nameof(type));

    private static CountedGood Scroll(string member) => new(member, (_, type, count) => Account.AddEnhanceScrollCnt(type, count),
        (_, type) => Account.GetEnhanceScrollCnt(type), ShowScroll);

    private static void ShowKey(PopupReward dialog, ePostItemType type, int count) => dialog.InitKey((int)type, count);

    // A hero stone has the scroll's view, with its own picture.
    private static void ShowScroll(PopupReward dialog, ePostItemType type, int count) => dialog.InitScroll(type, count);

    private sealed record CountedGood(
        string Member,
        Action<Grant, ePostItemType, int> Count,
        Func<Grant, ePostItemType, int> Sent,
        Action<PopupReward, ePostItemType, int> Show);
}
