using Wardlight.Dev;

namespace Wardlight.Tests;

/// <summary>
/// The base of checks that drive the game of a player past the tutorial against the local server, which closes with
/// the check. Each project of driven checks compiles this in.
/// </summary>
public abstract class FinishedPlayerTest : IDisposable
{
    protected readonly Driver driver = new(finishedAccount: true);

    public virtual void Dispose() => driver.Dispose();
}
