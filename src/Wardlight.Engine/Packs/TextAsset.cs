namespace Wardlight.Engine;

/// <summary>A text file of a pack.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
