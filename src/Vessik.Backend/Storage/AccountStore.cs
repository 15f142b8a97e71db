using System.Security.Cryptography;
using System.Text;

namespace Vessik.Backend;

/// <summary>Accounts, the identities and tokens that open them, and their recent answers. Secrets are stored only as hashes.</summary>
sealed class AccountStore(string dataFolder) : Database(Path.Combine(Path.GetFullPath(dataFolder), FileName), SchemaVersion, Schema)
{
    public const string FileName = "accounts.db";

    const int SchemaVersion = 1;
    const int TokenDigits = 64;

    /// <summary>Old tokens are remembered only to tell "logged in elsewhere" from "never valid".</summary>
    const int KeptLogins = 20;

    const int KeptAnswers = 32;

    const string Schema = """
        CREATE TABLE accounts (uid INTEGER PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE identities (hash BLOB PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts);
        CREATE TABLE logins (id INTEGER PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts, token_hash BLOB NOT NULL UNIQUE);
        CREATE TABLE answers (
            id INTEGER PRIMARY KEY, uid INTEGER NOT NULL REFERENCES accounts, retry_key TEXT NOT NULL, body TEXT NOT NULL,
            UNIQUE (uid, retry_key));
        """;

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

    public void KeepAnswer(int uid, string retryKey, string body)
    {
        Execute("INSERT INTO answers (uid, retry_key, body) VALUES ($1, $2, $3)", uid, retryKey, body);
        Execute(
            "DELETE FROM answers WHERE uid = $1 AND id NOT IN (SELECT id FROM answers WHERE uid = $1 ORDER BY id DESC LIMIT $2)",
            uid, KeptAnswers);
    }

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
