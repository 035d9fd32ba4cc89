namespace Wardlight.Game.Events;

/// <summary>One line of growth rewards.</summary>
public sealed class EventCharacterGrowthRewardContent : Component
{
    [Serialized]
    internal Label m_text = null!;

    /// <summary>The hidden line that the others are copied from.</summary>
    public static EventCharacterGrowthRewardContent Compose() =>
        Theme
            .Make<EventCharacterGrowthRewardContent>(line =>
                Theme.Row(Theme.Icon(Pictogram.Star, 32), line.m_text = Theme.Body().FillWidth()).Pad(4)
            )
            .Inactive();

    public void Setup(string text) => m_text.Text = text;

    public void AddLine(SceneObject parent, string text) => this.ShownCopy(parent).Setup(text);
}
