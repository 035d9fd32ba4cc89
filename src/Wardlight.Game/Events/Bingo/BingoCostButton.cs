namespace Wardlight.Game.Events;

/// <summary>
/// A button that spends something, with the amount held and the cost of one use. Short of the cost it turns grey and
/// stays pressable, so that the page can say what is missing.
/// </summary>
public sealed class BingoCostButton : Component
{
    [Serialized]
    internal ExpandButton m_button = null!;

    [Serialized]
    internal Label m_possessionCostText = null!,
        m_costText = null!;

    private long m_possessionCostNum;
    private int m_costNum;
    private int m_limitCostNum;

    public long PossessionCostNum => m_possessionCostNum;

    /// <summary>Draws the thing spent with its own picture, on the button and beside the counts.</summary>
    public void SetIcon(string path)
    {
        foreach (var icon in Object.GetAllInChildren<Image>(includeInactive: true))
            if (icon.Object.Name == "Icon")
                icon.LoadStockOfImageSprite(path);
    }

    public static BingoCostButton Compose(Button button, Pictogram currency) =>
        Theme.Make<BingoCostButton>(view =>
            Theme
                .Column(
                    view.m_button = button.As<ExpandButton>(),
                    Theme
                        .Plate(
                            Theme.Icon(currency, 28),
                            Theme.Small("所持数"),
                            view.m_possessionCostText = Theme.Number(),
                            Theme.Small("消費"),
                            view.m_costText = Theme.Number()
                        )
                        .Gap(6)
                )
                .Gap(4)
                .Align(Anchor.Center)
        );

    public void Setup(long possessionCostNum, int costNum, int limitCostNum)
    {
        (m_costNum, m_limitCostNum) = (costNum, limitCostNum);
        UpdateButton(possessionCostNum);
        m_costText.Text = $"{costNum}";
    }

    public void UpdateButton(long possessionCost)
    {
        m_possessionCostNum = possessionCost;
        // Compared in single precision, as the cap is a display limit and not a rule.
        m_possessionCostText.Text = $"{((float)possessionCost < m_limitCostNum ? possessionCost : m_limitCostNum)}";
        m_button.SetGrayout(possessionCost < m_costNum);
    }

    public void AddPossessionCostNum(long add) => UpdateButton(m_possessionCostNum + add);

    public bool IsEnableButton() => m_possessionCostNum >= m_costNum;

    public void SetEnableButton(bool isEnable) => m_button.Interactable = isEnable;
}
