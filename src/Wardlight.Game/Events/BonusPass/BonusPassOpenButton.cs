namespace Wardlight.Game.Events;

/// <summary>Makes a button the way to a bonus pass, shown only while that pass runs.</summary>
public sealed class BonusPassOpenButton : Component
{
    [Serialized]
    internal int m_passId = 0;

    /// <summary>With 0, the page opens just above the current home state.</summary>
    [Serialized]
    internal int m_orderInLayer = 0;

    private int? m_overridePassId;

    private int PassId => m_overridePassId ?? m_passId;

    public void SetPassId(int passId)
    {
        m_overridePassId = passId;
        UpdateAppearance();
    }

    public void UpdateAppearance() => Object.SetActive(BonusPassDataBase.Instance.Get(PassId) is { IsInTerm: true });

    public void OnClick()
    {
        var aboveState =
            (SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0) + (int)OrderInLayer.AddOrderInlayer;
        BonusPassPage.Open(PassId, m_orderInLayer != 0 ? m_orderInLayer : aboveState);
    }

    protected override void OnWake() => UpdateAppearance();
}
