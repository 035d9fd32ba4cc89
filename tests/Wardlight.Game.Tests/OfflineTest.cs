using Wardlight.Dev;

namespace Wardlight.Game.Tests;

/// <summary>The base of tests that need the managers and the built content, but no server.</summary>
public abstract class OfflineTest : IDisposable
{
    protected OfflineTest() => Scene = OfflineGame.Start();

    protected Driver Driver { get; } = new();

    protected HeadlessHost Host => (HeadlessHost)Driver.Host;

    protected BaseScene Scene { get; }

    /// <summary>Builds a part of a template on the scene's main canvas.</summary>
    protected T Place<T>(Func<T> compose)
        where T : EngineObject
    {
        T part = null!;
        SceneObject.Build(() => (part = compose()).Node, Scene.GetUICanvas(UICanvasType.Main));
        Driver.Step(3);
        return part;
    }

    public virtual void Dispose() => Driver.Dispose();
}
