namespace Wardlight.Game.Core;

/// <summary>A service of which each world has one, made on first use. <see cref="Clear"/> starts it afresh.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly WorldLocal<T?> instance = new();

    public static T Instance => instance.Value ??= new T();

    /// <summary>Resets this object and forgets the instance, so that the next access builds a new one.</summary>
    public void Clear()
    {
        ActClear();
        instance.Value = null;
    }

    protected virtual void ActClear() { }
}
