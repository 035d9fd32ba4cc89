using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Server;

/// <summary>What a token stands for. Only the token, which is stored as a hash, opens the password.</summary>
internal sealed record Session(
    string Player,
    byte[] SealedPassword,
    string? ClientVersion,
    string? AssetVersion,
    long IssuedAt
)
{
    public ISecretString OpenPassword(string token) =>
        new SecretString(Encoding.ASCII.GetString(Cipher(token).Decrypt(SealedPassword)));

    public Session SealedFor(string token, string password) =>
        this with
        {
            SealedPassword = Cipher(token).Encrypt(password),
        };

    // A token is random, so stretching it would add nothing.
    private static AesCrypt Cipher(string token) => new(new SecretString(token), stretchingNum: 1);
}

/// <summary>Which installation is which player, and the tokens that their logins were given.</summary>
internal sealed class Sessions(Visit visit)
{
    public const long RefreshAfter = ServerTime.Hour;

    private Store Store => visit.Store;

    /// <summary>Logs an installation in. One that is unknown becomes a new player.</summary>
    public LoginSecrets Begin(string install, AndroidOlqLoginRequest request)
    {
        SeededPlayers.Ensure(visit);
        SeededBattleLogs.Ensure(visit);
        if (Store.Query("SELECT player FROM installs WHERE id = $1", install) is not [var player])
        {
            player = NewAccount.Create(visit).Code;
            Store.Execute("INSERT INTO installs (id, player) VALUES ($1, $2)", install, player);
        }
        var password = NewSecret();
        return new(Issue(new Session(player, [], request.cvr, request.ab, 0), password), password);
    }

    public Session Find(string token) =>
        Store.Query("SELECT json FROM tokens WHERE hash = $1", Hash(token)) is [var json]
            ? KroJson.Deserialize<Session>(json)!
            : throw Refusal.InvalidLogin();

    /// <summary>
    /// Retires the player's earlier tokens, which only now are known to be no longer needed, and gives a replacement
    /// if this one is old.
    /// </summary>
    public string? Use(string token)
    {
        var session = Find(token);
        Store.Execute(
            "DELETE FROM tokens WHERE player = $1 AND id < (SELECT id FROM tokens WHERE hash = $2)",
            session.Player,
            Hash(token)
        );
        var isOld = visit.Now.Seconds - session.IssuedAt >= RefreshAfter;
        return isOld ? Issue(session, session.OpenPassword(token).Restore()) : null;
    }

    /// <summary>From its next login on, the installation of <paramref name="taker"/> is the only one of <paramref name="taken"/>.</summary>
    public void Transfer(Account taken, Account taker)
    {
        Store.Execute("DELETE FROM installs WHERE player = $1", taken.Code);
        Store.Execute("DELETE FROM tokens WHERE player = $1", taken.Code);
        Store.Execute("UPDATE installs SET player = $1 WHERE player = $2", taken.Code, taker.Code);
    }

    public bool HasInstall(string player) => Store.Query("SELECT id FROM installs WHERE player = $1", player) is not [];

    public Account? Latest() =>
        visit.FindAccount(Store.Query("SELECT player FROM tokens ORDER BY id DESC LIMIT 1").FirstOrDefault());

    public void RevokeAll() => Store.Execute("DELETE FROM tokens");

    private string Issue(Session session, string password)
    {
        var token = NewSecret();
        var issued = session.SealedFor(token, password) with { IssuedAt = visit.Now.Seconds };
        Store.Execute(
            "INSERT INTO tokens (hash, player, json) VALUES ($1, $2, $3)",
            Hash(token),
            session.Player,
            KroJson.Serialize(issued)
        );
        return token;
    }

    private static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
