namespace Wardlight.Engine;

/// <summary>A named motion of an <see cref="Animator"/>. It stays on its last moment unless it loops or leads on.</summary>
public sealed class AnimatorState : Motion
{
    public string Name { get; internal set; } = "";

    public bool Loops { get; private set; }

    public string? Next { get; private set; }

    public AnimatorState Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Leads to another state when this one has ended.</summary>
    public AnimatorState Then(string next)
    {
        Next = next;
        return this;
    }
}
