using Wardlight.Dev;

namespace Wardlight.Game.Tests;

/// <summary>The base of tests that need the managers and the built content, but no server.</summary>
public abstract class OfflineTest : IDisposable
{
    protected OfflineTest() => Scene = OfflineGame.Start();

    protected Driver Driver { get; } = new();

    protected HeadlessHost Host => (HeadlessHost)Driver.Host;

    protected BaseScene Scene { get; }

    public void Dispose() => Driver.Dispose();
}
