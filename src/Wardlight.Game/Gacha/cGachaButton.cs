namespace Wardlight.Game.Gacha;

/// <summary>The button that draws one gacha: how many units, for what.</summary>
public partial class cGachaButton : Component
{
    [Serialized]
    internal Button m_button = null!;

    [Serialized]
    internal Label[] m_drawNums = [];

    [Serialized]
    internal Label? m_cost;

    [Serialized]
    internal Image? m_costIcon;

    [Serialized]
    internal SceneObject? m_textPaidRoot;

    protected Action<cGachaEnclosureData, long>? m_onDrawAction;
    protected cGachaEnclosureData m_buttonData = new();
    protected long m_num;

    public string GachaID => m_buttonData.id;

    public Button Button => m_button;

    /// <summary>The number shown, which the draw hands to the confirmation.</summary>
    public long DrawNum => m_num;

    public virtual void Setup(cGachaEnclosureData gacha, Action<cGachaEnclosureData, long>? onDrawAction)
    {
        if (m_costIcon is not null)
            cWalletManager.GetIcon(gacha.CostType, gacha.CostName, m_costIcon);
        m_num = gacha.CalcMaxDrawable();
        foreach (var text in m_drawNums)
            text.SetText(m_num);
        m_cost?.SetText(gacha.cost_num);
        (m_buttonData, m_onDrawAction) = (gacha, onDrawAction);
        m_button.Interactable = UserData.Instance.GachaState.CanDraw(gacha.id);
        ActivePaidText(gacha.CostName == cWalletManager.WalletName_StonePaid);
    }

    public virtual void OnDrawButton() => m_onDrawAction?.Invoke(m_buttonData, m_num);

    public void ActivePaidText(bool show) => m_textPaidRoot?.SetActive(show);
}

/// <summary>A button of a gacha with a limit, which says how many draws are left.</summary>
public sealed partial class LimitetGachaButton : cGachaButton
{
    [Serialized]
    internal Label? m_limitValueText;

    public override void Setup(cGachaEnclosureData gacha, Action<cGachaEnclosureData, long>? onDrawAction)
    {
        base.Setup(gacha, onDrawAction);
        SetupLimitValueText(UserData.Instance.GachaState.GetStockCount(gacha.id));
    }

    public void SetupLimitValueText(long count) => m_limitValueText?.Text = $"残り{count}回";
}

/// <summary>A button that first asks whether the player would rather draw the group's gacha paid with paid stones.</summary>
public sealed partial class LowPriorityGachaButton : cGachaButton
{
    private const int AskOrder = 1050;

    public override void OnDrawButton()
    {
        if (AnyCanOtherDrawGacha())
            WindowMessagePopupManager.OpenCanOtherDrawGacha(AskOrder, () => base.OnDrawButton(), onCancel: null);
        else
            base.OnDrawButton();
    }

    public bool AnyCanOtherDrawGacha() =>
        (GachaDataBase.Instance.GetEnclosureGroup(m_buttonData.enclosure_id) ?? []).Any(gacha =>
            gacha.IsPaid
            && UserData.Instance.GachaState.CanDraw(gacha.id)
            && gacha.CanPrice()
            && gacha.id != m_buttonData.id
        );
}
