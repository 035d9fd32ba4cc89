using System.Runtime.CompilerServices;

namespace Wardlight.Engine;

/// <summary>A static variable of which each world has its own copy. Keep it in a static read-only field.</summary>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    private readonly int _index = LocalSlots.Take();

    public T Value
    {
        get =>
            (
                World.Current.Slot(_index) is StrongBox<T> box ? box : Store(initial is null ? default! : initial())
            ).Value!;
        set
        {
            if (World.Current.Slot(_index) is StrongBox<T> box)
                box.Value = value;
            else
                Store(value);
        }
    }

    private StrongBox<T> Store(T value)
    {
        var box = new StrongBox<T>(value);
        World.Current.Slot(_index) = box;
        return box;
    }
}

/// <summary>Hands out the places that per-world values take in every world.</summary>
internal static class LocalSlots
{
    private static readonly StrongBox<int> Taken = new();

    public static int Take() => Interlocked.Increment(ref Taken.Value);
}
