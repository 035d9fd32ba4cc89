using System.Reflection;

namespace Wardlight.Engine;

/// <summary>Owns a world and decides when its frames run.</summary>
public abstract class Host(params Assembly[] templateSources) : IDisposable
{
    private string _scene = "";

    public World World { get; } = new(templateSources);

    /// <summary>Runs one frame.</summary>
    public abstract void Step();

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs the frames of that much unscaled time.</summary>
    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds * World.FrameRate - World.TimeTolerance));

    /// <summary>Runs frames until a condition holds; false if it does not within that much of the world's time.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        var deadline = Time.Real + seconds;
        while (!condition())
        {
            if (Time.Real >= deadline)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>
    /// What a scene held is garbage once another has replaced it, but the collector would keep the room that it
    /// took for as long as the game runs. The next scene is still building itself under the loading cover, where one
    /// long frame goes unseen.
    /// </summary>
    protected void HandBackLeftScene()
    {
        if (Scenes.Active == _scene)
            return;
        _scene = Scenes.Active;
        SceneLeft();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Lets go of what the host itself kept for the scene that was left.</summary>
    protected virtual void SceneLeft() { }

    public virtual void Dispose() => World.Dispose();
}
