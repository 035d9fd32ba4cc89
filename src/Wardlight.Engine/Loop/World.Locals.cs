/*
 * Gives each world one instance per type: LocalOf holds an index for the type that all worlds
 * share, and each world looks it up in its own array.
 */
namespace Wardlight.Engine;

public sealed partial class World
{
    private readonly List<IDisposable> _disposables = [];
    private object?[] _locals = new object?[256];

    /// <summary>This world's one <typeparamref name="T"/>: made at first use, disposed with the world.</summary>
    public T Local<T>()
        where T : class, new() => (T?)Slot(LocalOf<T>.Index) ?? MakeLocal<T>();

    internal ref object? Slot(int index)
    {
        if (index >= _locals.Length)
            Array.Resize(ref _locals, index * 2);
        return ref _locals[index];
    }

    private T MakeLocal<T>()
        where T : class, new()
    {
        // The constructor may ask for other locals and so resize the array; the reference into it
        // is therefore taken only afterwards.
        var made = new T();
        Slot(LocalOf<T>.Index) = made;
        if (made is IDisposable disposable)
            _disposables.Add(disposable);
        return made;
    }

    private void DisposeLocals()
    {
        // Runs backwards, so a local goes before those that its constructor asked for, which were
        // recorded first.
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Guard(_disposables[i].Dispose);
        _disposables.Clear();
        Array.Clear(_locals);
    }

    private static class LocalOf<T>
    {
        public static readonly int Index = LocalSlots.Take();
    }
}
