namespace Wardlight.Game.Battle.Hud;

/// <summary>The button on a spent bom's icon that offers to light it again for cost points.</summary>
public sealed class BomIconRecoverView : Component
{
    [Serialized]
    internal SceneObject m_enableRoot = null!,
        m_disableRoot = null!;

    [Serialized]
    internal Label m_costText = null!;

    private CharacterStandbyData? m_standbyData;
    private Action? m_onRecoverAction;
    private string? m_costTextFormat;
    private (int, int, bool, bool)? m_lastData;

    public static BomIconRecoverView Compose() =>
        Theme.Make<BomIconRecoverView>(view =>
            Theme
                .Stack(
                    // The chip along the bottom edge and the cost in the corner under the rarity stars of the
                    // frame's top edge, with the lantern that stands for cost on every icon of the bar, leave the
                    // picture between them clear.
                    view.m_enableRoot = Theme.Tag("補充", Hue.Gold).At(Anchor.Bottom, 0, 6),
                    view.m_disableRoot = Theme.Tag("補充", Hue.Night).At(Anchor.Bottom, 0, 6),
                    Theme
                        .Plate(Theme.Icon(Pictogram.Lantern, 18), view.m_costText = Theme.Small("{0}").Outlined())
                        .Gap(0)
                        .Pad(new Padding(3, 7, 0, 0))
                        .MinSize(0)
                        .Height(24)
                        .Skinned(Skin.Pill(Hue.Night))
                        .At(Anchor.TopRight, 4, 16)
                )
                .Cover()
                .Clickable(view.OnRecoverClick)
                .Inactive()
        );

    public void Setup(CharacterStandbyData standbyData, Action? onRecoverAction)
    {
        (m_standbyData, m_onRecoverAction, m_lastData) = (standbyData, onRecoverAction, null);
        m_costTextFormat ??= m_costText.Text;
        Object.SetActive(false);
    }

    public void ActUpdate()
    {
        if (m_standbyData is { Data: BomData { SupportsRecover: true, RecoverCost: var cost } } slot)
            UpdateView(slot.StockCount, cost, SortieCostManager.Instance.HasPoint(cost), slot.StandbyCount > 0);
    }

    public void UpdateView(int stockCount, int recoverCost, bool hasCost, bool hasStandbyCount)
    {
        if (m_lastData == (stockCount, recoverCost, hasCost, hasStandbyCount))
            return;
        m_lastData = (stockCount, recoverCost, hasCost, hasStandbyCount);
        m_enableRoot.SetActive(hasCost);
        m_disableRoot.SetActive(!hasCost);
        m_costText.Text = string.Format(m_costTextFormat!, recoverCost);
        Object.SetActive(stockCount < 1 && !hasStandbyCount);
    }

    public void OnRecoverClick() => m_onRecoverAction?.Invoke();
}
