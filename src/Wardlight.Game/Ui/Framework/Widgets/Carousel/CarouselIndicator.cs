/*
 * Setup clones one dot per distinct page from a hidden template, and the carousel's CurrentIndex
 * setter then calls UpdateIndex to light the matching one. A tapped dot only passes its index to
 * the callback; it lights up once the carousel has changed its index.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A dot for each page of a carousel. The current one is lit, and a tap on another goes there.</summary>
public sealed class CarouselIndicator : Component
{
    [Serialized]
    internal CarouselIndicatorDot m_dotSource = null!;

    private readonly List<CarouselIndicatorDot> m_dots = [];
    private Carousel? m_carousel;

    public void Setup(Carousel carousel, Action<int> onSelect)
    {
        Clear();
        m_carousel = carousel;
        m_dotSource.Object.SetActive(false);
        // A single page gets no dots. Six pages with UseDummy are three pages given twice, so they
        // get three.
        var count = carousel.ContentCount < 2 ? 0 : carousel.ContentCount / (carousel.UseDummy ? 2 : 1);
        for (var index = 0; index < count; index++)
        {
            var dot = m_dotSource.Object.Clone(Object).Named($"Dot{index}").Require<CarouselIndicatorDot>();
            dot.Object.SetActive(true);
            dot.Setup(index, onSelect);
            m_dots.Add(dot);
        }
    }

    public void UpdateIndex()
    {
        foreach (var (index, dot) in m_dots.Index())
        {
            // The remainder maps the second copy of the pages onto the same dots: with three dots,
            // page 4 lights dot 1. Without dots the loop body never runs, so nothing is divided by
            // zero.
            if (index == m_carousel?.CurrentIndex % m_dots.Count)
                dot.Activate();
            else
                dot.Deactivate();
        }
    }

    public void Clear()
    {
        m_dots.ForEach(dot => dot.Object.Discard());
        m_dots.Clear();
    }
}

public sealed class CarouselIndicatorDot : Component
{
    [Serialized]
    internal SceneObject m_active = null!,
        m_inactive = null!;

    private Action<int>? m_onSelectCallback;
    private int m_index = -1;

    public void Setup(int index, Action<int>? onSelect) => (m_index, m_onSelectCallback) = (index, onSelect);

    public void Activate() => Light(true);

    public void Deactivate() => Light(false);

    public void OnSelectDot() => m_onSelectCallback?.Invoke(m_index);

    private void Light(bool isLit)
    {
        m_active.SetActive(isLit);
        m_inactive.SetActive(!isLit);
    }
}
