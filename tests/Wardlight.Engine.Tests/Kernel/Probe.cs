namespace Wardlight.Engine.Tests.Kernel;

/// <summary>Writes each life-cycle call into the world's journal as "name.call".</summary>
internal sealed class Probe : Component
{
    public static List<string> Journal => World.Current.Local<List<string>>();

    public Action? EachFixedStep { get; set; }
    public Action? EachUpdate { get; set; }

    public static Probe On(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add<Probe>();

    /// <summary>What was written since the last call.</summary>
    public static string Read()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => EachFixedStep?.Invoke();

    protected override void OnUpdate() => EachUpdate?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => Journal.Add($"{Name}.{call}");
}

/// <summary>A bare world for each test; an exception that the test did not take fails it.</summary>
public abstract class KernelTest : IDisposable
{
    protected KernelTest() => World.Failed += Errors.Add;

    protected World World { get; } = new(typeof(KernelTest).Assembly);
    protected List<Exception> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }
}
