using System.Security.Cryptography;
using System.Text;

namespace Vessik.Backend;

/// <summary>Accounts, the identities and tokens that open them, and their recent answers. Secrets are stored only as hashes.</summary>
internal sealed class AccountStore : Database
{
    public const string FileName = "accounts.db";

    private const int SchemaVersion = 2;
    private const int TokenDigits = 64;

    /// <summary>Old tokens are remembered only to tell "logged in elsewhere" from "never valid".</summary>
    private const int KeptLogins = 20;

    /// <summary>A retry can come after the game has waited out a night at the network overlay.</summary>
    private const long AnswerLifetime = 24 * 60 * 60;

    private const string Schema = """
        CREATE TABLE accounts (uid INTEGER PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE identities (hash BLOB PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts);
        CREATE TABLE logins (id INTEGER PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts, token_hash BLOB NOT NULL UNIQUE);
        CREATE TABLE answers (
            id INTEGER PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts, retry_key TEXT NOT NULL, body TEXT NOT NULL,
            at INTEGER NOT NULL, UNIQUE (uid, retry_key));
        CREATE INDEX answers_by_age ON answers (uid, at);
        """;

    private static readonly Dictionary<int, string> Upgrades = new()
    {
        [1] = """
            ALTER TABLE answers ADD COLUMN at INTEGER NOT NULL DEFAULT 0;
            UPDATE answers SET at = CAST(strftime('%s', 'now') AS INTEGER);
            CREATE INDEX answers_by_age ON answers (uid, at);
            """,
    };

    private readonly DatabaseFiles _files;

    private AccountStore(DatabaseFiles files, Recovery recovery)
        : base(files, SchemaVersion, Schema, Upgrades, recovery) => _files = files;

    /// <summary>Opens the database of a data folder, and renews its last good copy.</summary>
    public static AccountStore Open(string dataFolder, Recovery recovery, Action<string>? notice, bool hasPlayedHere = false)
    {
        var files = new DatabaseFiles(Path.Combine(dataFolder, FileName), notice, hasPlayedHere);
        var store = new AccountStore(files, recovery);
        files.TakeCopy(store);
        return store;
    }

    /// <summary>At an orderly end: renews the last good copy, if the database still checks out, so that it holds this run too.</summary>
    public void TakeCopy() => _files.TakeCopy(this);

    public int ReserveUid() => (int)(long)Scalar("INSERT INTO accounts (state) VALUES ('{}') RETURNING uid")!;

    public Account Load(int uid) => Scalar("SELECT state FROM accounts WHERE uid = $1", uid) is string state
        ? Json.Read<Account>(state)
        : throw new KeyNotFoundException($"There is no account {uid}.");

    /// <summary>An unchanged account is not written, so a plain read costs no disk flush.</summary>
    public void Save(Account account)
    {
        account.Gear.Renumber();
        Execute("UPDATE accounts SET state = $2 WHERE uid = $1 AND state <> $2", account.Uid, Json.Write(account));
    }

    public int? FindIdentity(string provider, string id) =>
        (int?)(long?)Scalar("SELECT uid FROM identities WHERE hash = $1", Hash($"{provider}:{id}"));

    public void BindIdentity(string provider, string id, int uid) =>
        Execute("INSERT OR IGNORE INTO identities (hash, uid) VALUES ($1, $2)", Hash($"{provider}:{id}"), uid);

    /// <summary>Makes a token that supersedes the account's earlier ones.</summary>
    public string IssueToken(int uid)
    {
        string token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        Execute("INSERT INTO logins (uid, token_hash) VALUES ($1, $2)", uid, Hash(token));
        Execute(
            "DELETE FROM logins WHERE uid = $1 AND id NOT IN (SELECT id FROM logins WHERE uid = $1 ORDER BY id DESC LIMIT $2)",
            uid, KeptLogins);
        return token;
    }

    /// <summary>Gives the id of the token's login, and throws unless that is the latest login of this very account.</summary>
    public long CheckToken(string token, int uid)
    {
        long login = (long?)Scalar("SELECT id FROM logins WHERE token_hash = $1 AND uid = $2", Hash(token), uid)
            ?? throw RequestException.BadToken();
        return login == (long)Scalar("SELECT MAX(id) FROM logins WHERE uid = $1", uid)! ? login : throw RequestException.Superseded();
    }

    public string? FindAnswer(int uid, string retryKey) =>
        (string?)Scalar("SELECT body FROM answers WHERE uid = $1 AND retry_key = $2", uid, retryKey);

    public void KeepAnswer(int uid, string retryKey, string body, long now)
    {
        Execute("INSERT INTO answers (uid, retry_key, body, at) VALUES ($1, $2, $3, $4)", uid, retryKey, body, now);
        Execute("DELETE FROM answers WHERE uid = $1 AND at < $2", uid, now - AnswerLifetime);
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
