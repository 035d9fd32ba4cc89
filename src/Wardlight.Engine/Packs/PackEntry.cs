namespace Wardlight.Engine;

/// <summary>How the bytes of a pack's entry become an asset.</summary>
public enum AssetKind
{
    /// <summary>JSON of the class that <see cref="PackEntry.Type"/> names.</summary>
    Record,
    Text,

    /// <summary>An encoded image with one region. Loads as a sprite or as a texture.</summary>
    Picture,

    /// <summary>An encoded image with named regions.</summary>
    Atlas,

    /// <summary>A WAV file.</summary>
    Audio,
    Skeleton,

    /// <summary>No bytes: the key of a template function, and its arguments.</summary>
    Template,
}

/// <summary>One line of a pack's manifest.</summary>
public sealed record PackEntry(string Name, AssetKind Kind)
{
    /// <summary>A record's full class name, or a template's key.</summary>
    public string Type { get; init; } = "";

    public IReadOnlyList<SpriteRegion> Regions { get; init; } = [];
    public IReadOnlyList<TemplateArgument> Arguments { get; init; } = [];
}

/// <summary>A sprite's place in its image, in pixels from the top left corner.</summary>
public sealed record SpriteRegion(string Name, int X, int Y, int Width, int Height)
{
    /// <summary>From (0, 0) at the bottom left of the region to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }

    public float PixelsPerUnit { get; init; } = Sprite.StandardPixelsPerUnit;
}

/// <summary>A plain value as text or, when it names a <paramref name="Pack"/>, an asset of that pack.</summary>
public sealed record TemplateArgument(string Value, string? Pack = null);

/// <summary>Marks a template function's parameter as an asset that is downloaded with the template.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class FromPackAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
