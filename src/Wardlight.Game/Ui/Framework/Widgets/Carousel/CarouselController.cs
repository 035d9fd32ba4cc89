/*
 * Connects the arrows and the close button to the callbacks that the carousel passes to Setup.
 * After that, the carousel's CurrentIndex setter calls UpdateIndex to refresh the arrows.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The buttons of a carousel. A template may leave any of them out.</summary>
public sealed class CarouselController : Component
{
    [Serialized]
    internal Button? m_prevButton,
        m_nextButton,
        m_closeButton = null;

    private Carousel? m_carousel;

    public void Setup(Carousel carousel, Action onPrev, Action onNext, Action onClose)
    {
        // Handlers from an earlier Setup go first, or one click would turn two pages.
        Clear();
        m_carousel = carousel;
        m_prevButton.SetActiveExpand(carousel.ContentCount > 1);
        m_nextButton.SetActiveExpand(carousel.ContentCount > 1);
        m_prevButton?.OnClick.Add(onPrev);
        m_nextButton?.OnClick.Add(onNext);
        m_closeButton?.OnClick.Add(onClose);
    }

    public void UpdateIndex()
    {
        // A looping carousel keeps both arrows usable; otherwise page 0 disables this one.
        m_prevButton?.Interactable = m_carousel is { UseLoop: true } or { IsFirst: false };
        m_nextButton?.Interactable = m_carousel is { UseLoop: true } or { IsLast: false };
    }

    public void Clear()
    {
        foreach (var button in (Button?[])[m_prevButton, m_nextButton, m_closeButton])
            button?.OnClick.Clear();
    }
}
