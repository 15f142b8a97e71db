namespace Vessik.Game;

/// <summary>
/// The one way by which a grant reaches the server, whatever its source: a purchase, a mail, a box bought with jewels, a spin
/// of the wheel, a boss's gems.
/// </summary>
/// <remarks>
/// <para>A grant is written to its own file, on disk, before anything is asked of the server, under a key that makes it unique.
/// It then goes up as one request that carries the whole save together with the key, so that the server stores its price, its
/// goods and the key in one transaction. Its record leaves the disk only once the server has answered.</para>
/// <para>A store that delivers a purchase again, or a launch that finds a record, first looks at the keys that the server holds:
/// what the server has is not granted again, and what it lacks is granted now from the record, once.</para>
/// </remarks>
public static class GrantLedger
{
    public const string FileName = "pending-grants.json";

    private static List<PendingGrant>? _records;
    private static HashSet<string> _held = [];
    private static bool _isResumed;

    /// <summary>Totals that grants changed and the save blocks don't hold, by their member in PUT "users".</summary>
    private static readonly Dictionary<string, Func<int>> _carried = [];

    /// <summary>The records on disk, read at the first use after a launch.</summary>
    public static IReadOnlyList<PendingGrant> Pending => Records;

    private static List<PendingGrant> Records => _records ??= Load();

    private static string? Path => World.Current.Find<DataFolder>()?.PathOf(FileName);

    public static string StoreKey(string transactionId) => $"store.{transactionId}";

    public static string NewKey(string kind) => $"{kind}.{Guid.NewGuid():N}";

    /// <summary>The key of the purchase that the store is delivering; only valid while its receiver runs.</summary>
    public static string DeliveredPurchase => StoreKey(IAPManager.Instance.orderId);

    public static bool IsHeld(string key) => _held.Contains(key);

    /// <summary>Whether a grant is held by the server or waits in its record to be.</summary>
    public static bool IsKnown(string key) => IsHeld(key) || Records.Exists(record => record.key == key);

    /// <summary>The keys that the server said it holds, from the account's answer.</summary>
    public static void ReadHeld(IEnumerable<string> keys) => _held = [.. keys];

    /// <summary>Writes a grant's record, or replaces the one of the same key, before anything of it is asked of the server.</summary>
    /// <param name="goods">What to grant again at a launch that finds the server without it; none when something else delivers it again.</param>
    public static void Begin(string key, string kind, List<PostData>? goods = null)
    {
        var record = new PendingGrant { key = key, kind = kind, goods = goods ?? [] };
        Store([.. Records.Where(other => other.key != key), record]);
    }

    /// <summary>
    /// Has the next grant's upload carry a total that the grant changed and that the save blocks don't hold, such as box keys or
    /// scrolls, rather than a request of its own that could reach the server without the grant's key.
    /// </summary>
    public static void Carry(string member, Func<int> total) => _carried[member] = total;

    /// <summary>Sends the carried totals by themselves, for a reward that is no grant of its own.</summary>
    public static void SendCarried()
    {
        if (_carried.Count > 0)
            UserData.Instance.SaveCommit(null, AddCarried);
    }

    /// <summary>The server has answered that it holds a grant sent by a request of its own: its record goes.</summary>
    public static void Hold(string key)
    {
        _held.Add(key);
        Clear(key);
    }

    /// <summary>Forgets a grant, on disk too.</summary>
    public static void Clear(string key)
    {
        if (Records.Exists(record => record.key == key))
            Store(Records.FindAll(record => record.key != key));
    }

    /// <summary>
    /// Uploads the whole save, the currencies, the mails that the grant pays and the key in one request. On its answer the
    /// server holds the key, the record goes and the completion runs.
    /// </summary>
    /// <param name="goods">Adds the totals of goods that the save blocks don't hold, such as a mail's keys.</param>
    public static void Upload(string key, RequestCallback? done = null, int[]? paidMail = null, Action<JsonBody>? goods = null)
    {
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
        var account = UserData.Instance;
        account.SaveCustomData("token", $"{account._token}").SaveCustomData("powder", $"{account._powder}").SaveCommit(success =>
        {
            Hold(key);
            CvsLoading.instance?.SetActive(false, false);
            done?.Invoke(success);
        }, body =>
        {
            body.Add("blocks", blocks).Add("grant", key);
            if (paidMail != null)
                body.Add("post_id", paidMail);
            AddCarried(body);
            goods?.Invoke(body);
        });
    }

    /// <summary>
    /// At a launch, once the account is loaded: a grant that the server holds is forgotten, one that it lacks is granted again
    /// from its record. A purchase waits for the store's own second delivery, a spin that never stopped is turned again, and a
    /// mail or a box that never reached the server cost nothing, so they are forgotten.
    /// </summary>
    public static void Resume()
    {
        if (_isResumed)
            return;
        _isResumed = true;
        foreach (var record in Records.ToList())
        {
            if (!IsHeld(record.key))
                Util.DropLocalPosts(record.key);
            if (IsHeld(record.key) || (record.goods.Count == 0 && record.kind is not (PendingGrant.Purchase or PendingGrant.Spin)))
            {
                Clear(record.key);
                continue;
            }
            if (record.goods.Count == 0)
                continue;

            Log.Info($"The grant {record.key} never reached the server and is granted now.");
            foreach (var post in record.goods)
                Util.GetReward(post, false, eTokenSynk.DailyBonus, ePowderSynk.DailyBonus, AllRec: true);
            Upload(record.key);
        }
    }

    private static void AddCarried(JsonBody body)
    {
        foreach (var (member, total) in _carried)
            body.Add(member, total());
        _carried.Clear();
    }

    private static List<PendingGrant> Load()
    {
        if (Path is not { } path || !File.Exists(path))
            return [];
        if (Json.TryRead<List<PendingGrant>>(File.ReadAllText(path)) is { } stored)
            return stored;
        File.Move(path, path + ".damaged", overwrite: true);
        Log.Warning($"{FileName} can't be read and was set aside.");
        return [];
    }

    private static void Store(List<PendingGrant> records)
    {
        _records = records;
        if (Path is not { } path)
            return;
        try
        {
            if (records.Count == 0)
                File.Delete(path);
            else
                AtomicFile.Write(path, Json.Write(records));
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Warning($"{FileName} can't be written: {error.Message}");
        }
    }
}

/// <summary>One grant that the server may not hold yet.</summary>
public sealed class PendingGrant
{
    public const string Purchase = "store";
    public const string Mail = "mail";
    public const string Box = "box";
    public const string Spin = "spin";
    public const string Boss = "boss";
    public const string Lesson = "lesson";
    public const string Pass = "pass";
    public const string Stage = "stage";

    public string key = "";
    public string kind = "";

    /// <summary>The rewards to grant again if the server turns out not to hold them.</summary>
    public List<PostData> goods = [];
}
