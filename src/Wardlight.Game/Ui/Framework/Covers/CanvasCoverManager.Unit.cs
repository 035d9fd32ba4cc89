namespace Wardlight.Game.Ui.Framework;

// The unit that walks on the spot while a home screen loads.
public sealed partial class CanvasCoverManager
{
    /// <summary>The factory hands over a figure some 22 pixels tall.</summary>
    private const float UnitMagnification = 4.5f;

    /// <summary>Where the unit's feet are.</summary>
    [Serialized]
    internal SceneObject m_unitParent = null!;

    private SceneObject? m_unitObject;
    private Routine? m_unitArrival;

    private static bool IsKnownCard(int id) =>
        DataBaseManager.Instance.LoadFromCacheSet<cUnitCard>(DATA_FOLDER_CRAD_UNIT).Exists(card => card.Id == id);

    private void ShowWalkingUnit(bool show)
    {
        m_unitArrival?.Stop();
        m_unitObject.IfAlive()?.Destroy();
        if (show)
            m_unitArrival = StartRoutine(ArriveLate());
    }

    /// <summary>Like its words, the unit comes only to a load that lasts: a short one would flash it over a button.</summary>
    private IEnumerator ArriveLate()
    {
        yield return new WaitRealSeconds(LoadingDelay);
        var cardId = ExtraDefine.RandomAt(
            ExtraDefine.GetDefineData(ExtraDefine.IntArray.Game_PlayerProp_LoadingUnit).Where(IsKnownCard)
        );
        if (cardId != 0)
            GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
                cardId,
                m_unitParent,
                (int)OrderInLayer.ExtraCanvas,
                StartWalking
            );
    }

    private void StartWalking(GeneralDrawObject? figure)
    {
        // The figure of an earlier wait may have arrived late.
        m_unitObject.IfAlive()?.Destroy();
        m_unitObject = figure?.Object;
        m_unitObject?.LocalScale *= UnitMagnification;
        if (figure is SkeletonUIDrawObject)
            CharacterResourceLoader.PlaySDAnimation(figure, CharacterState.Type.Move);
    }
}
