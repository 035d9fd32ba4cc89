namespace Wardlight.Game.Core;

/// <summary>A list together with the count that it was built for. The list is shared, not copied.</summary>
public sealed class ExEnumerator<T>
{
    private List<T>? m_keys;

    public int Length { get; set; }

    public List<T>? GetKeys() => m_keys;

    public void Inject(int keyLen, List<T> keys) => (Length, m_keys) = (keyLen, keys);
}
