/*
 * Lets a player set a password on one device and use it to take the account over on another. Issue
 * stores a salted hash in the account's slot, Confirm shows whose account a code and password
 * open, and Exec clears the password and transfers the account. Confirm reserves nothing: Exec
 * runs the same Unlock check again, so a password can expire or be used up between the two.
 */
using System.Security.Cryptography;

namespace Wardlight.Server;

/// <summary>Moving an account to another device. A password lasts a month, and one transfer.</summary>
internal static class DataLinkEndpoints
{
    private const long Lifetime = 30 * ServerTime.Day;
    /// <summary>
    /// The count is not stored with the hash, so changing it makes passwords already issued stop
    /// matching.
    /// </summary>
    private const int HashRounds = 600_000;

    [Handler]
    internal static void Issue(Account account, KroIssueDataLinkPasswordRequest request)
    {
        // A null password fails the length pattern too, so it is refused in the same way.
        if (request.password is not { Length: >= 8 and <= 12 } password || !password.All(char.IsAsciiLetterOrDigit))
            throw Refusal.Invalid(nameof(request.password));
        var salt = RandomNumberGenerator.GetBytes(16);
        // Overwrites the slot, so issuing again ends the earlier password and starts a new
        // lifetime.
        PasswordOf(account).Value = new(salt, Hash(password, salt), account.Now.Seconds + Lifetime);
    }

    [Handler]
    private static ConfirmDataLinkPasswordResponse200Data Confirm(
        Account account,
        KroConfirmDataLinkPasswordRequest request
    )
    {
        // A failed check is an answer here, not a refusal: the reason goes out as a word and the
        // account stays null.
        var (target, reason) = Unlock(account, request.player_code, request.password);
        return new(
            reason.ToWireWord(),
            target is null ? null : new(target.Code, target.Profile.Name, target.Rank, target.Profile.LoginAt)
        );
    }

    [Handler]
    private static void Exec(Account account, KroExecDataLinkPasswordRequest request)
    {
        var sessions = new Sessions(account.Visit);
        // This login has taken over an account already, and no installation is left to hand another one to.
        if (!sessions.HasInstall(account.Code))
            throw Refusal.Because(DataLinkRejectedReason.ALREADY_LINKED_OLQ);
        var (target, reason) = Unlock(account, request.player_code, request.password);
        // Without a target this throws before anything is written. Otherwise the password is
        // cleared, which limits it to one transfer.
        PasswordOf(target ?? throw Refusal.Because(reason)).Value = null;
        sessions.Transfer(target, account);
    }

    private static (Account? Target, DataLinkRejectedReason Reason) Unlock(
        Account asker,
        string? code,
        string? password
    )
    {
        if (code == asker.Code)
            return (null, DataLinkRejectedReason.TARGET_OWN);
        // An unknown code, an account without a password and a wrong password share one reason, so
        // the answer does not tell which it was.
        if (
            asker.Visit.FindAccount(code) is not { } target
            || PasswordOf(target).Value is not { } stored
            || !CryptographicOperations.FixedTimeEquals(stored.Hash, Hash(password ?? "", stored.Salt))
        )
            return (null, DataLinkRejectedReason.INVALID_INPUT_PARAMS);
        // Expiry is told only to someone who gave the right password. The second ExpiresAt itself
        // already counts as expired, and unknown here means that nothing was wrong.
        return asker.Now.Seconds < stored.ExpiresAt
            ? (target, DataLinkRejectedReason.unknown)
            : (null, DataLinkRejectedReason.PASSWORD_EXPIRED);
    }

    private static Slot<HashedPassword> PasswordOf(Account account) => new(account, "transfer_password");

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, 32);

    private sealed record HashedPassword(byte[] Salt, byte[] Hash, long ExpiresAt);
}
