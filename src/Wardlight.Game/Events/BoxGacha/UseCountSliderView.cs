/*
 * Lets the player pick a count, with the slider's value as the only place where it is kept. The
 * plus and minus buttons just move that value; OnSliderValueChange then rounds it, writes the text
 * and tells the callback. Setup has to be called for each new maximum, and replaces the callback
 * too.
 */
namespace Wardlight.Game.Events;

/// <summary>Chooses how many of something to use, from 1 up to a maximum, by a slider and plus and minus buttons.</summary>
public sealed class UseCountSliderView : Component
{
    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal Label m_useCountText = null!,
        m_usableCountText = null!;

    private Action<int>? m_onValueChanged;

    /// <summary>Halves go to the even neighbour.</summary>
    public int UseCount => Round(m_slider.Value);

    public static UseCountSliderView Compose() =>
        Theme.Make<UseCountSliderView>(view =>
            Theme
                .Column(
                    Theme.OutOf(
                        view.m_useCountText = Theme.BigNumber("1"),
                        view.m_usableCountText = Theme.Number("1"),
                        Theme.Text("/")
                    ),
                    Theme.Row(
                        Theme.IconButton(Pictogram.Minus, view.OnMinusClick),
                        view.m_slider = Theme
                            .Slider(view.OnSliderValueChange, 1, 1)
                            .Set(slider => slider.Object.Width(360)),
                        Theme.IconButton(Pictogram.Plus, view.OnPlusClick)
                    )
                )
                .Gap(8)
                .Align(Anchor.Center)
        );

    /// <summary>Starts at 1, without telling the callback of it.</summary>
    public void Setup(int maxCount, Action<int>? onValueChanged)
    {
        // Dropped first, so that a change event raised while the limits move reaches neither the
        // former callback nor the new one, which is attached last.
        m_onValueChanged = null;
        UpdateUseCount(1);
        UpdateUsableCount(maxCount);
        (m_slider.MinValue, m_slider.MaxValue) = (1, maxCount);
        m_slider.SetSilently(1);
        m_onValueChanged = onValueChanged;
    }

    /// <summary>
    /// The limits are not checked here; they are left to the slider.
    /// </summary>
    public void OnPlusClick() => m_slider.Value += 1;

    public void OnMinusClick() => m_slider.Value -= 1;

    public void OnSliderValueChange(float value)
    {
        var count = Round(value);
        UpdateUseCount(count);
        m_onValueChanged?.Invoke(count);
    }

    public void UpdateUseCount(int num) => m_useCountText.Text = $"{num}";

    public void UpdateUsableCount(int num) => m_usableCountText.Text = $"{num}";

    /// <summary>
    /// 2.5 becomes 2 and 3.5 becomes 4. UseCount and the change handler share this, so the text and
    /// the value read later agree.
    /// </summary>
    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
