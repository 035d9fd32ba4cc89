namespace Wardlight.Game.Core;

/// <summary>Stretches a key into an endless stream: forwards, backwards, forwards again.</summary>
public sealed class cKeyRapper<T>(T[] key)
{
    public T[] OriginalKey { get; set; } = key;

    public IEnumerator<T> GetEnumerator()
    {
        while (true)
        {
            foreach (var entry in Cycle())
                yield return entry;
        }
    }

    /// <summary>One full period of the stream.</summary>
    public ExEnumerator<T> GetEnumeratorEx()
    {
        var cycle = new ExEnumerator<T>();
        cycle.Inject(2 * OriginalKey.Length, Cycle());
        return cycle;
    }

    private List<T> Cycle() => [.. OriginalKey, .. Enumerable.Reverse(OriginalKey)];
}
