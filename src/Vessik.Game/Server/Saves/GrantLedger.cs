namespace Vessik.Game;

/// <summary>
/// The one way by which a grant reaches the server, whatever its source: a purchase, a mail, a box bought with jewels, a spin
/// of the wheel, a boss's gems.
/// </summary>
/// <remarks>
/// <para>A grant is written to its own file, on disk, before anything is asked of the server, under a key that makes it unique.
/// A ledger that can't be written refuses the grant: nothing of it is given. The grant then goes up as one request that
/// carries the whole save together with the key, so that the server stores its price, its goods and the key in one
/// transaction. Its record leaves the disk only once the server has answered.</para>
/// <para>A store that delivers a purchase again, or a launch that finds a record, first looks at the keys that the server holds:
/// what the server has is not granted again, and what it lacks is granted now from the record, once.</para>
/// </remarks>
public static class GrantLedger
{
    public const string FileName = "pending-grants.json";

    private static List<PendingGrant>? _records;
    private static HashSet<string> _held = [];
    private static bool _isResumed;

    /// <summary>The grants of this run whose goods the device's mail refused, with or without their record.</summary>
    private static HashSet<string> _unmailed = [];

    /// <summary>What waits for a refused grant's goods to reach the mail, such as a purchase's confirmation.</summary>
    private static Dictionary<string, Action> _whenMailed = [];

    /// <summary>Why the file could not be read, or set aside when damaged; it is tried again at each use until it can.</summary>
    private static StorageFault _readFault;

    /// <summary>The records on disk, read at the first use after a launch.</summary>
    public static IReadOnlyList<PendingGrant> Pending => Records;

    // A file that can't be read is not taken for an empty one: nothing is written over it, and it is read again at the next use.
    private static List<PendingGrant> Records => _records ?? (_records = Load()) ?? [];

    private static string? Path => World.Current.Find<DataFolder>()?.PathOf(FileName);

    /// <summary>The key of a store's purchase. A transaction without an id has no key.</summary>
    public static string StoreKey(string transactionId) => string.IsNullOrEmpty(transactionId)
        ? throw new ArgumentException("A purchase without a transaction id has no grant key.", nameof(transactionId))
        : $"{PendingGrant.Purchase}.{transactionId}";

    public static string NewKey(string kind) => $"{kind}.{Guid.NewGuid():N}";

    public static bool IsHeld(string key) => _held.Contains(key);

    /// <summary>Whether a grant is held by the server or waits in its record to be.</summary>
    public static bool IsKnown(string key) => IsHeld(key) || Records.Exists(record => record.key == key);

    /// <summary>The keys that the server said it holds, from the account's answer.</summary>
    public static void ReadHeld(IEnumerable<string> keys) => _held = [.. keys];

    /// <summary>
    /// Writes a grant's record, or replaces the one of the same key, before anything of it is asked of the server, and returns
    /// the grant that collects its goods. Null, with the player told, when the record can't be written: then nothing of the
    /// grant may be given. Null too, and nothing said, for a key that the server holds already: that grant was given, and the
    /// server would answer it again as the first time while the device counted its goods twice. A record of its own that is
    /// left goes, as at a launch.
    /// </summary>
    /// <param name="goods">
    /// What to grant again at a launch that finds the server without it; none when something else delivers it again. A record
    /// that is written again without goods keeps those that it holds: a relaunch resumes it under the same key.
    /// </param>
    public static Grant? Begin(string key, string kind, List<PostData>? goods = null)
    {
        var grant = new Grant(key);
        if (IsGivenAlready(key))
            return null;
        return Write(key, kind, goods) ? grant : null;
    }

    /// <summary>
    /// Writes a grant's record as <see cref="Begin(string, string, List{PostData}?)"/> does, and then hands the grant on. A record
    /// that can't be written waits: the storage overlay names why, and its Retry writes the record again and then goes on. Until
    /// then nothing of the grant is given, and nothing that waits on it happens. A key that the server holds goes no further.
    /// </summary>
    public static void Begin(string key, string kind, List<PostData>? goods, Action<Grant> then)
    {
        var grant = new Grant(key);
        if (IsGivenAlready(key))
            return;
        if (TryStore(key, kind, goods) is not StorageFault.None and var fault)
            CvsNetworkCheck.RefuseToStore(fault, () => Begin(key, kind, goods, then));
        else
            then(grant);
    }

    private static bool IsGivenAlready(string key)
    {
        if (!IsHeld(key))
            return false;
        Log.Info($"The grant {key} is held by the server already; nothing of it is given again.");
        Clear(key);
        return true;
    }

    /// <summary>The server has answered that it holds a grant sent by a request of its own: its record goes.</summary>
    public static void Hold(string key)
    {
        _held.Add(key);
        Clear(key);
    }

    /// <summary>Forgets a grant, on disk too.</summary>
    /// <remarks>A ledger that can't be written forgets it all the same: a launch finds the server holding it, or owes nothing.</remarks>
    public static void Clear(string key)
    {
        if (!Records.Exists(record => record.key == key))
            return;
        var rest = Records.FindAll(record => record.key != key);
        if (Store(rest) != StorageFault.None)
            _records = rest;
    }

    /// <summary>
    /// Sends a grant's goods to the device's mail. Its record holds them first, marked as mailed, and then the posts reach the
    /// disk under its key, before anything may say that the grant is done: a launch that finds the record without its posts
    /// mails them, and one that finds them gives nothing more.
    /// </summary>
    /// <param name="retried">What goes on once the storage overlay's Retry has mailed them, after a refusal.</param>
    /// <returns>
    /// True when the mail holds them, also when it did already. False when either write was refused: then nothing of them is
    /// given now, the storage overlay names why, and its Retry writes them again and then calls <paramref name="retried"/>. The
    /// record, if it was written, keeps the grant open and mails them at the next launch.
    /// </returns>
    public static bool Mail(string key, string kind, List<PostData> posts, Action? retried = null)
    {
        if (Util.IsMailed(key))
        {
            Mailed(key);
            return true;
        }
        var (records, record) = (Records, new PendingGrant { key = key, kind = kind, goods = posts, mailed = true });
        var fault = _readFault != StorageFault.None ? _readFault : Store([.. records.Where(other => other.key != key), record]);
        if (fault != StorageFault.None)
        {
            _unmailed.Add(key);
            CvsNetworkCheck.RefuseToStore(fault, () =>
            {
                if (Mail(key, kind, posts, retried))
                    retried?.Invoke();
            });
            return false;
        }
        if (Util.MailGoods([.. posts.Select(Copy)], key, once: true, () =>
        {
            Mailed(key);
            retried?.Invoke();
        }))
        {
            Mailed(key);
            return true;
        }
        _unmailed.Add(key);
        return false;
    }

    /// <summary>
    /// Runs the action once the grant's goods are in the device's mail: at once unless they are owed, else when the storage
    /// overlay's Retry has mailed them. Only the last action of a grant waits.
    /// </summary>
    public static void WhenMailed(string key, Action action)
    {
        if (OwesMail(key))
            _whenMailed[key] = action;
        else
            action();
    }

    private static void Mailed(string key)
    {
        _unmailed.Remove(key);
        if (_whenMailed.Remove(key, out var waiting))
            waiting();
    }

    /// <summary>Whether a grant's goods are meant for the device's mail and are not there yet: then it may not be confirmed.</summary>
    public static bool OwesMail(string key) =>
        (_unmailed.Contains(key) || Records.Exists(record => record.key == key && record.mailed)) && !Util.IsMailed(key);

    /// <summary>The goods that a grant's record holds, to be granted again.</summary>
    public static List<PostData> GoodsOf(string key) => Records.Find(record => record.key == key)?.goods ?? [];

    /// <summary>
    /// At a launch, once the account is loaded: a grant that the server holds is forgotten, one that it lacks is granted again
    /// from its record. A purchase waits for the store's own second delivery, which finds the goods in its record, a spin that
    /// never stopped is turned again, and a mail or a box that never reached the server cost nothing, so they are forgotten.
    /// The scrolls of a battle that is still stored are forgotten too: that battle's end, resumed or settled, gives them.
    /// </summary>
    public static void Resume()
    {
        if (_isResumed)
            return;
        var records = Records;
        if (_readFault != StorageFault.None)
        {
            Log.Warning($"{FileName} can't be read, so the grants that it may hold wait for the next launch.");
            return;
        }
        _isResumed = true;
        var battle = BattleContinueData.StoredId;
        foreach (var record in records.ToList())
        {
            if (record.kind == PendingGrant.Loot && battle != null && record.key == $"{PendingGrant.Loot}.{battle}")
            {
                Clear(record.key);
                continue;
            }
            // A spin's record ends in the same frame as its post reaches the disk; found with its post, it is paid.
            if (record.mailed || (record.kind == PendingGrant.Spin && Util.IsMailed(record.key)))
            {
                ResumeMail(record);
                continue;
            }
            // The posts of a claim that the server lacks: it is offered again. A purchase's or a spin's are its goods.
            if (!IsHeld(record.key) && record.kind is not (PendingGrant.Purchase or PendingGrant.Spin) && !Util.DropLocalPosts(record.key))
                continue;
            if (IsHeld(record.key) || (record.goods.Count == 0 && record.kind is not (PendingGrant.Purchase or PendingGrant.Spin)))
            {
                Clear(record.key);
                continue;
            }
            if (record.goods.Count == 0 || record.kind == PendingGrant.Purchase)
                continue;

            Log.Info($"The grant {record.key} never reached the server and is granted now.");
            var grant = new Grant(record.key);
            foreach (var post in record.goods)
                Util.GetReward(post, false, eTokenSynk.DailyBonus, ePowderSynk.DailyBonus, grant);
            grant.Upload();
        }
    }

    /// <summary>
    /// A grant whose goods were meant for the device's mail: they are mailed now unless the mail holds them, and its record
    /// goes, except a purchase's, which ends when the store delivers it again and finds them there.
    /// </summary>
    private static void ResumeMail(PendingGrant record)
    {
        if (!Util.IsMailed(record.key))
        {
            Log.Info($"The grant {record.key} never reached the device's mail and is mailed now.");
            if (!Util.MailGoods([.. record.goods.Select(Copy)], record.key, once: true, () => EndMailed(record)))
                return;
        }
        EndMailed(record);
    }

    private static void EndMailed(PendingGrant record)
    {
        if (record.kind != PendingGrant.Purchase)
            Clear(record.key);
        Mailed(record.key);
    }

    private static PostData Copy(PostData post) => new()
    {
        title = post.title,
        message = post.message,
        reward_type = post.reward_type,
        reward_key = post.reward_key,
        reward_cnt = post.reward_cnt,
        pushType = post.pushType,
    };

    /// <summary>Writes a grant's record again with its goods, such as a spin's prize once it is drawn.</summary>
    /// <returns>False, with the player told, when the record can't be written.</returns>
    /// <remarks>
    /// The storage overlay names why, and its Retry only tries the ledger again: the caller, which gave nothing, is asked again by
    /// the player.
    /// </remarks>
    internal static bool Write(string key, string kind, List<PostData>? goods)
    {
        if (TryStore(key, kind, goods) is not StorageFault.None and var fault)
        {
            CvsNetworkCheck.RefuseToStore(fault, RetryStoring);
            return false;
        }
        return true;
    }

    private static void RetryStoring()
    {
        var records = Records;
        if ((_readFault != StorageFault.None ? _readFault : Store(records)) is not StorageFault.None and var fault)
            CvsNetworkCheck.RefuseToStore(fault, RetryStoring);
    }

    private static StorageFault TryStore(string key, string kind, List<PostData>? goods)
    {
        var records = Records;
        if (_readFault != StorageFault.None)
            return _readFault;
        var kept = records.Find(record => record.key == key);
        var record = new PendingGrant { key = key, kind = kind, goods = goods ?? kept?.goods ?? [], mailed = goods == null && kept is { mailed: true } };
        return Store([.. records.Where(other => other.key != key), record]);
    }

    /// <returns>Null when the file can't be read, or, damaged, can't be set aside; <see cref="_readFault"/> says why.</returns>
    private static List<PendingGrant>? Load()
    {
        _readFault = StorageFault.None;
        if (Path is not { } path || !File.Exists(path))
            return [];
        try
        {
            if (Json.TryRead<List<PendingGrant>>(File.ReadAllText(path)) is { } stored)
                return stored;
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            _readFault = StorageFault.CantRead;
            Log.Warning($"{FileName} can't be read, and no grant is stored until it can: {error.Message}");
            return null;
        }
        var aside = FreeName(path + ".damaged-");
        try
        {
            File.Move(path, aside);
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            _readFault = StorageFaults.Of(error, System.IO.Path.GetDirectoryName(path)!);
            Log.Warning($"{FileName} is damaged and can't be set aside, and no grant is stored until it can: {error.Message}");
            return null;
        }
        Log.Warning($"{FileName} can't be read and was set aside as {System.IO.Path.GetFileName(aside)}.");
        return [];
    }

    /// <summary>The first of "name1", "name2"... that names no file.</summary>
    private static string FreeName(string name)
    {
        var number = 1;
        while (File.Exists(name + number))
            number++;
        return name + number;
    }

    /// <returns>Why the ledger can't be written, when it can't; then it is left as it was.</returns>
    private static StorageFault Store(List<PendingGrant> records)
    {
        if (Path is not { } path)
        {
            _records = records;
            return StorageFault.None;
        }
        try
        {
            if (records.Count == 0)
                File.Delete(path);
            else
                AtomicFile.Write(path, Json.Write(records));
            _records = records;
            return StorageFault.None;
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Warning($"{FileName} can't be written: {error.Message}");
            return StorageFaults.Of(error, System.IO.Path.GetDirectoryName(path)!);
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
    public const string Loot = "loot";
    public const string Doubling = "double";

    public string key = "";
    public string kind = "";

    /// <summary>The rewards to grant again if the server turns out not to hold them.</summary>
    public List<PostData> goods = [];

    /// <summary>The goods go to the device's mail, not to the account: a launch mails them unless the mail holds them.</summary>
    public bool mailed;
}
