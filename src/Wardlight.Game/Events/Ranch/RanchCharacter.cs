/*
 * Loads a card's figure under this component's object and starts its looping animation. Setup
 * returns before the figure need be there; the load's callback fills Figure, which stays null if
 * nothing was loaded.
 */
namespace Wardlight.Game.Events;

/// <summary>A warden who idles on the ranch: its battle figure, playing one animation in a loop.</summary>
public sealed class RanchCharacter : Component
{
    [Serialized]
    internal int m_cardId;

    [Serialized]
    internal string m_animationName = "wait";

    [Serialized]
    internal bool m_facesLeft;

    public SkeletonDrawObject? Figure { get; private set; }

    public void Setup(int orderInLayer) =>
        GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
            m_cardId,
            Object,
            orderInLayer,
            figure =>
            {
                if (figure?.Object is not { } loaded)
                    return;
                Figure = SkeletonDrawObject.Create(loaded);
                Figure.ChangeAnimation(m_animationName, SkeletonDrawObject.LoopType.Normal, instant: true);
                Figure.SetOrderInLayer(orderInLayer);
                // Negating the scale mirrors the figure and keeps its size: an X of 0.5 becomes
                // -0.5.
                if (m_facesLeft)
                    loaded.LocalScale = loaded.LocalScale with { X = -loaded.LocalScale.X };
            }
        );
}
