namespace Wardlight.Game.Core;

/// <summary>Stands where a player can reach a feature that does not exist yet, and tells them so.</summary>
public static class NotBuilt
{
    private static readonly WorldLocal<List<string>> reached = new(() => []);

    /// <summary>The missing features that this world has run into, each once, in the order met.</summary>
    public static IReadOnlyList<string> Features => reached.Value;

    public static void Reached(string feature)
    {
        reached.Value.AddUnique(feature);
        Log.Warning($"準備中: {feature}");
    }
}
