namespace Wardlight.Game.State;

internal static class KeyedStates
{
    /// <summary>The entry under a key, which is made when it is first asked for.</summary>
    public static TValue GetOrAdd<TKey, TValue>(
        this IDictionary<TKey, TValue> states,
        TKey key,
        Func<TKey, TValue> create
    )
    {
        if (!states.TryGetValue(key, out var state))
            states[key] = state = create(key);
        return state;
    }
}
