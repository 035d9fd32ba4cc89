namespace Wardlight.Game.Battle.Map;

// What talents do to a point during the battle.
public sealed partial class SummonPoint
{
    /// <summary>How long the effect of showing or hiding a point lasts.</summary>
    public const int ShowEffectFrames = 20;

    private const int FramesUntilSwitch = 5;
    private const int FramesUntilTreasure = 5;
    private const int ReleaseEffectDepth = 140;

    private int m_keepOutCount;

    public bool IsKeepOut => m_keepOutCount > 0;

    /// <summary>Closes the point until as many releases have come as keep-outs.</summary>
    public void ToKeepOut(int number, int numColor, int imgColor)
    {
        if (++m_keepOutCount > 1)
            return;
        m_keepOutObject?.SetActive(true);

        // Crossed on purpose: the talents' rows are written for the first colour choosing the picture.
        m_keepOutObject?.Get<KeepOutSummonPointIcon>()?.Setup(number, imgColor: numColor, numColor: imgColor);
        m_specialPointObject?.SetActive(false);
        if (m_character is { IsMoving: false } unit)
            unit.EvacuateFromKeepOut();
    }

    public void ReleaseKeepOut(int effectId)
    {
        if (!IsKeepOut || --m_keepOutCount > 0)
            return;
        m_keepOutObject?.SetActive(false);
        m_specialPointObject?.SetActive(true);

        var particles = ParticleResourceLoader.Instance;
        if (particles.GetLoadDataFromEffectId(effectId) is not { } data)
            Log.Error($"ReleaseKeepOut Effect Data not found. id:{effectId}");
        else if (particles.Generate(data, null, GetPosition()) is not { } effect)
            Log.Error($"ReleaseKeepOut Effect not found. id:{data.id}");
        else
            SortLayer.SetDepth(effect.Object, ReleaseEffectDepth);
    }

    /// <summary>Hides or shows the point behind an effect. It counts logic steps and loads nothing, so it replays exactly.</summary>
    public IEnumerator SetHide(bool hide)
    {
        if (m_isHide == hide)
            yield break;
        m_isHide = hide;
        if (hide)
            m_character?.Evacuate(pseudo: false);

        var effect = GeneralDrawObject.CreateGeneral(
            CreateObject(SummonPointManager.ShowPointTemplatePath, m_templates, null)
        );
        effect.SetLifetime(ShowEffectFrames);
        ShowEffect(effect);

        yield return Global.WaitForFixedUpdateAction(FramesUntilSwitch, null);
        Object.SetActive(!m_isHide);
        ReplaceTreasureObject(null);

        yield return Global.WaitForFixedUpdateAction(FramesUntilTreasure, null);
        if (!m_isHide && !m_isAcquired)
            ShowClosedTreasure();

        yield return Global.WaitForFixedUpdateAction(ShowEffectFrames - FramesUntilSwitch - FramesUntilTreasure, null);
    }

    /// <summary>Shows or hides the point with no effect, leaving its unit where it is.</summary>
    public void SetPointActive(bool active)
    {
        if (m_isHide != active)
            return;
        m_isHide = !active;
        Object.SetActive(active);
    }

    /// <param name="isLeader">Has no effect: a leader point stays one.</param>
    public void ExchangePointAttr(int attributeId, bool isLeader)
    {
        if (IsMatchAtter(attributeId))
            return;
        m_atterIds = [attributeId];
        m_pointLook?.Destroy();
        m_pointLook = LookPaths
            .OfPoint(m_type, attributeId)
            .Create(GameSystem.Instance.SummonPointManager?.AttributeLooks ?? m_templates, Object);
        m_pointLook.Show(m_drawMode);
        UpdateMatchAttributeAbility();
    }
}
