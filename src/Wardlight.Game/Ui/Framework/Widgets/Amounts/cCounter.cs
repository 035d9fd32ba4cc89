/*
 * Clamps a count to its bounds and reports each result through OnCountAction; Setup goes through
 * OnCountButton with a step of 0, so the starting count is clamped and reported too.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A number between two bounds, with a plus and a minus button. Its owner shows the number.</summary>
public sealed class cCounter : Component
{
    [Serialized]
    internal Button m_plusButton = null!,
        m_minusButton = null!;

    private int m_count;
    private int m_min;
    private int m_max;

    public Action<int>? OnCountAction { get; set; }

    public static void ResetButton(Button? button, bool isInteractable)
    {
        button?.Interactable = isInteractable;
        button?.Object.Get<cLongPressComponent>()?.ChangeState(true);
    }

    public void Setup(int count, int min, int max)
    {
        (m_count, m_min, m_max) = (count, min, max);
        OnCountButton(0);
    }

    public void OnCountButton(int step)
    {
        // Added as long, because an int sum past int.MaxValue would wrap negative and be clamped
        // to the minimum instead of the maximum.
        var sum = (long)m_count + step;
        m_count = (int)Math.Max(Math.Min(sum, m_max), m_min);
        ResetButton(m_plusButton, sum < m_max);
        ResetButton(m_minusButton, m_count != m_min);
        OnCountAction?.Invoke(m_count);
    }
}
