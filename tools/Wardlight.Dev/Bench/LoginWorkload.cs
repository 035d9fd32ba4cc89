using System.Security.Cryptography;

namespace Wardlight.Dev;

/// <summary>
/// A fixed piece of work of the login's kind, which none of the game's code takes part in. Most of what the login's
/// threads spend goes on stretching the key of each body that the game and the server send each other; the rest is
/// managed code. So this stretches one key as the wire does, in the system's cryptography, and runs the step
/// workload for the rest, in about the shares that the login spends them in, so that a machine whose hashing is fast
/// and whose managed code is slow, or the reverse, moves this as it moves the login. It must not change: a change
/// moves the login's ratio. It allocates nothing.
/// </summary>
internal sealed class LoginWorkload
{
    private const int StretchingRounds = 10_000;
    private const int StepRuns = 16;

    private readonly byte[] _password = "a password that is only measured"u8.ToArray();
    private readonly byte[] _salt = new byte[32];
    private readonly byte[] _key = new byte[32];
    private readonly ReferenceWorkload _steps = new();

    public LoginWorkload() => Run();

    /// <summary>What the work came to, so that none of it can be left out; the same on every run.</summary>
    public long Run()
    {
        Rfc2898DeriveBytes.Pbkdf2(_password, _salt, _key, StretchingRounds, HashAlgorithmName.SHA1);
        long sum = _key[0];
        for (var run = 0; run < StepRuns; run++)
            sum += _steps.Run();
        return sum;
    }
}
