namespace Vessik.Backend;

/// <summary>
/// Everything the server knows of a player, stored as one JSON record. Renaming a field loses its stored value; a new field starts
/// with its initial value in old accounts. Moments are seconds since 1970, days are days since 1970, both in UTC.
/// </summary>
public sealed class Account
{
    /// <summary>What the game reads as "no such save block".</summary>
    public const string NoBlock = "0";

    public int Uid;
    public long CreatedAt;

    /// <summary>The last day with a request. The daily allowances belong to it.</summary>
    public int LastDay;

    /// <summary>True until the game has uploaded its save blocks once.</summary>
    public bool IsNew = true;

    /// <summary>0: an old local save is still to be moved here, 1: its souls are still to be refunded, 2: done.</summary>
    public int Convert = 2;

    public bool SoulsRefunded;
    public int PlayCount;
    public int Level = 1;

    /// <summary>Cumulative, as in the level table.</summary>
    public int Exp;

    /// <summary>The level of each talent, Power first.</summary>
    public int[] Talents = new int[(int)eTalentType.Steal];

    public Wallet Wallet = new();
    public Gear Gear = new();
    public Heroes Heroes = new();
    public Boxes Boxes = new();
    public Dungeon Dungeon = new();
    public Bonuses Bonuses = new();
    public SeasonPass Pass = new();
    public Offers Offers = new();
    public Battles Battles = new();
    public Profile Profile = new();
    public List<PostData> Mail = [];
    public int LastMailId;

    /// <summary>The grants that the game has stored here, by their key, with the moment each arrived.</summary>
    public Dictionary<string, long> Grants = [];

    /// <summary>The game's own progress records, which the server keeps without reading them.</summary>
    public ResponseLocalData Blocks = new()
    {
        item1 = NoBlock,
        item2 = NoBlock,
        item3 = NoBlock,
        item4 = NoBlock,
        item5 = NoBlock,
        jewel_data = NoBlock,
        soul_data = NoBlock,
    };

    /// <summary>
    /// Notes that a grant's goods are stored. A purchase's key is kept for two months, long past any second delivery of a store;
    /// of the others, which only a launch after a kill asks about, the latest hundred. The key being stored is always among
    /// them, even when others arrived in the same second.
    /// </summary>
    public void HoldGrant(string key, long now)
    {
        const long keptSeconds = 60L * 24 * 3600;
        const int keptOthers = 100;
        static bool IsPurchase(string grant) => grant.StartsWith("store.", StringComparison.Ordinal);
        Grants[key] = now;
        IEnumerable<KeyValuePair<string, long>> older = Grants.Where(grant => grant.Key != key);
        IEnumerable<string> stale = older.Where(grant => IsPurchase(grant.Key) && now - grant.Value > keptSeconds)
            .Select(grant => grant.Key)
            .Concat(older.Where(grant => !IsPurchase(grant.Key))
                .OrderByDescending(grant => grant.Value)
                .Skip(IsPurchase(key) ? keptOthers : keptOthers - 1)
                .Select(grant => grant.Key));
        foreach (string old in stale.ToList())
        {
            Grants.Remove(old);
        }
    }

    /// <param name="title">A text key, like the message.</param>
    /// <param name="expiresAt">Null for a mail that waits for good.</param>
    public PostData SendMail(string title, string message, ePostItemType reward, int count, long now, long? expiresAt = null, int key = 0)
    {
        var mail = new PostData
        {
            id = ++LastMailId,
            uid = Uid,
            title = title,
            message = message,
            reward_type = (int)reward,
            reward_key = key,
            reward_cnt = count,
            created = Calendar.Text(now),
            expired = expiresAt is { } moment ? Calendar.Text(moment) : "",
        };
        Mail.Add(mail);
        return mail;
    }
}
