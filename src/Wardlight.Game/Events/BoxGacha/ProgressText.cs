namespace Wardlight.Game.Events;

/// <summary>Writes a current value and a maximum into every text that shows them.</summary>
public sealed class ProgressText : Component
{
    [Serialized]
    internal Label?[] m_currentTexts = [],
        m_maxTexts = [];

    public void Setup(int currentValue, int maxValue)
    {
        UpdateValue(currentValue);
        foreach (var text in m_maxTexts)
            text?.SetText(maxValue);
    }

    public void UpdateValue(int currentValue)
    {
        foreach (var text in m_currentTexts)
            text?.SetText(currentValue);
    }
}
