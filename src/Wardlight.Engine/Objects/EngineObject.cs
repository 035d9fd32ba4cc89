using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Engine;

/// <summary>Something with a name that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    private bool _isDying;

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame; until then it works as before.</summary>
    public void Destroy() => World.Current.Doomed.Enqueue(this);

    /// <summary>Destroys this after a delay in scaled time.</summary>
    public void Destroy(float delaySeconds) =>
        Clocks.Scaled.CreateTimer(
            _ => Destroy(),
            null,
            TimeSpan.FromSeconds(Math.Max(delaySeconds, 0f)),
            TimeSpan.Zero
        );

    public void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        Release();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Gives up what this holds. It still counts as alive meanwhile.</summary>
    protected internal virtual void Release() { }
}

/// <summary>Loaded data that any number of objects share. Cloning never copies it.</summary>
public abstract class Asset : EngineObject;

public static class Liveness
{
    /// <summary>The one test of whether an object, a component or an asset can still be used.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : EngineObject => thing.IsAlive() ? thing : null;
}
