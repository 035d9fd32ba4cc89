/*
 * Loads both weights once from the repository's font folder and shares them with all callers, who
 * therefore must not dispose them.
 */
using SkiaSharp;

namespace Wardlight.Content;

/// <summary>The game's font, for lettering in pictures.</summary>
public static class GameFont
{
    public static SKTypeface Medium { get; } = Load("Medium");
    public static SKTypeface Bold { get; } = Load("Bold");

    private static SKTypeface Load(string weight) =>
        SKTypeface.FromFile(Path.Combine(ContentFolders.Repository, "third_party", "mplus2", $"Mplus2-{weight}.otf"));
}
