namespace Wardlight.Game.Units;

/// <summary>A card's battle figure on a screen, faded by a sequence.</summary>
public sealed class UnitSDView : Component
{
    [Serialized]
    internal SceneObject m_sdParent = null!;

    [Serialized]
    internal SequencePlayer? m_timeline = null;

    /// <summary>Names the track that the figure is bound to.</summary>
    [Serialized]
    internal cTimelineSkeletonFadeProxyRegister? m_fadeRegister = null;

    private Routine? m_loading;

    public void SetupNpcSD(int unitCardId, int orderInLayer) => LoadAtTheEndOfDrawPlayer(unitCardId, orderInLayer);

    public Routine? LoadAtTheEndOfDrawPlayer(int unitCardId, int orderInLayer)
    {
        // A figure that is still on its way would otherwise arrive beside the new one.
        m_loading?.Stop();
        foreach (var figure in m_sdParent.Children.ToList())
            figure.Destroy();
        return m_loading = GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
            unitCardId,
            m_sdParent,
            orderInLayer,
            BindFade
        );
    }

    private void BindFade(GeneralDrawObject? figure)
    {
        if (figure != null && m_fadeRegister != null)
            cSequenceUtl.Bind(m_timeline, m_fadeRegister.TrackName, figure.Object.GetInChildren<SkeletonPlayer>());
    }
}
