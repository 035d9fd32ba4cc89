namespace Wardlight.Game.Battle.Map;

/// <summary>The numbered sign over a closed summon point, and over the enemy that holds its key.</summary>
public sealed partial class KeepOutSummonPointIcon : Component
{
    /// <summary>One for each colour.</summary>
    [Serialized]
    internal List<Label> m_numbers = [];

    /// <summary>One for each colour.</summary>
    [Serialized]
    internal List<SceneObject> m_images = [];

    /// <param name="number">A negative one is not shown.</param>
    public void Setup(int number, int imgColor, int numColor)
    {
        Clear();
        SetNumber(numColor, number);
        SetImage(imgColor);
    }

    public void SetNumber(int numColor, int number)
    {
        if (number < 0 || m_numbers.ElementAtOrDefault(numColor) is not { } label)
            return;
        label.SetText(number);
        label.Object.SetActive(true);
    }

    public void SetImage(int imgColor) => m_images.ElementAtOrDefault(imgColor)?.SetActive(true);

    public void Clear()
    {
        m_numbers.ForEach(label => label.Object.SetActive(false));
        m_images.ForEach(image => image.SetActive(false));
    }
}
