namespace Wardlight.Engine.Tests;

/// <summary>A component for animations to call, which keeps what it was told.</summary>
internal sealed class Diary : Component
{
    public string Text { get; private set; } = "";

    public void Note(string word) => Text = $"{Text} {word}".TrimStart();
}
