namespace Wardlight.Game.Ui.Framework;

/// <summary>An amount beside an icon or a name. In this family a template may leave any part out.</summary>
public class CostView : Component
{
    [Serialized]
    internal Image? m_icon;

    [Serialized]
    internal Label? m_name,
        m_before;

    public void SetIcon(string path) => m_icon.LoadStockOfImageSprite(path);

    public void SetName(string name) => m_name?.Text = name;

    public void SetCost(long amount) => m_before?.SetText(amount);
}

/// <summary>An amount before and after a change.</summary>
public class CostViewDiv : CostView
{
    [Serialized]
    internal Label? m_after;

    public void SetCost(long before, long after)
    {
        SetCost(before);
        m_after?.SetText(after);
    }

    public void ChangeAfterTextColor(Color color) => m_after?.Color = color;

    /// <summary>Writes both amounts, and marks the one after as a change only where it differs from the one before.</summary>
    public void SetChange(long before, long after)
    {
        SetCost(before, after);
        m_after?.Object.Get<Ink>()?.Apply(after != before ? Tone.Accent : Tone.Normal);
    }
}

/// <summary>An amount and its maximum, over a gauge.</summary>
public class CostViewDivWithSlider : CostViewDiv
{
    [Serialized]
    internal Slider? m_slider;

    public void SetCost(long min, long now, long max)
    {
        SetCost(now, max);
        if (m_slider != null)
            (m_slider.MinValue, m_slider.MaxValue, m_slider.Value) = (min, max, now);
    }
}

/// <summary>The button beside an amount, which leads to where more can be had.</summary>
public class CostViewWithButton : Component
{
    [Serialized]
    internal Button? m_button;

    private Action? m_callback;

    public void Setup(Action? callback) => m_callback = callback;

    public void OnButton() => m_callback?.Invoke();
}
