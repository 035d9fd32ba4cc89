using R3;

namespace Wardlight.Game.Shop;

/// <summary>The home page's button for time-limited sales. It counts down to the end of the one that ends first.</summary>
public sealed class ShopSalesPeriodButton : Component
{
    [Serialized]
    internal Button m_button = null!;

    /// <summary>Stays in sight, switched off, when there is no sale.</summary>
    [Serialized]
    internal bool m_nullActive = false;

    [Serialized]
    internal Label? m_hourText,
        m_minuteText;

    [Serialized]
    internal SceneObject? m_OnImage = null,
        m_OffImage = null;

    private IDisposable? m_disposable;

    public static ShopSalesPeriodButton Compose() =>
        Theme.Make<ShopSalesPeriodButton>(sale =>
            sale.m_button = Theme
                .Shortcut(Pictogram.Clock, "セール", sale.OnButton)
                .Holding(
                    // Written as the board's button beside it writes its hours, あと05：20, with every whole hour.
                    Theme.TimeLeftPlate(
                        Theme.Small("あと"),
                        sale.m_hourText = Theme.Small(),
                        Theme.Small("："),
                        sale.m_minuteText = Theme.Small()
                    )
                )
        );

    public void Setup()
    {
        SetSalesPeriodButton();
        UserData.Instance.SubScribe(NotificateSalesData, this, UserData.Param.SalesUpdate);
    }

    public void SetSalesPeriodButton()
    {
        var shop = UserData.Instance.ShopState;
        if (shop.FindTimeLimitedItemOfClosestEnd()?.EndAt - ClientTime.Now is not { } left)
        {
            ShowInactive();
            StopCount();
        }
        else if (!shop.IsLimitedItemEnable())
            ShowInactive();
        else
            ShowCountdown(left);
    }

    public void StartCount() =>
        m_disposable ??= Observable
            .Interval(TimeSpan.FromSeconds(1), Clocks.Real, Lifetime)
            .Subscribe(_ => SetSalesPeriodButton());

    public void StopCount()
    {
        m_disposable?.Dispose();
        m_disposable = null;
    }

    /// <summary>To the bargains, where the sales of the player's own are.</summary>
    public void OnButton() =>
        HomeScene.Current?.ChangeState(new ShopStateController.StateCmd(eShopWindowType.Recommend, 0, 0));

    private void NotificateSalesData(UserData user) => SetSalesPeriodButton();

    private void ShowCountdown(TimeSpan left)
    {
        Object.SetActive(true);
        m_hourText?.SetText((long)left.TotalHours);
        m_minuteText?.Text = $"{left.Minutes:D2}";
        m_button.Interactable = true;
        StartCount();
    }

    private void ShowInactive()
    {
        Object.SetActive(m_nullActive);
        m_OffImage.SetActiveExpand(true);
        m_OnImage.SetActiveExpand(false);
        m_button.Interactable = false;
    }
}
