namespace Wardlight.Game.Core;

/// <summary>Stands where a player can reach a feature that does not exist yet, and tells them so.</summary>
public static class NotBuilt
{
    private static readonly WorldLocal<List<string>> reached = new(() => []);
    private static readonly WorldLocal<ToastObject?> toast = new();

    /// <summary>The missing features that this world has run into, each once, in the order met.</summary>
    public static IReadOnlyList<string> Features => reached.Value;

    public static void Reached(string feature)
    {
        reached.Value.AddUnique(feature);
        Log.Warning($"準備中: {feature}");
        if (!WindowPageManager.Exists)
            return;

        // Built on the spot, so that it shows before any download and over a paused battle.
        toast.Value.IfAlive()?.Cancel();
        toast.Value = SceneObject
            .Build(
                () => Theme.Toast<ToastObject>(Theme.Notice(Pictogram.Hammer), Anchor.Top).Object,
                WindowPageManager.Instance.Object
            )
            .Require<ToastObject>();
        toast.Value.Setup("準備中", isUnscaledTime: true);
    }
}
