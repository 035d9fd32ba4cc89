/*
 * Builds the popup with its two tabs and fills the fields that its other methods work with. Each
 * tab's button and view are paired in m_tabToggleButtons, which SelectTab walks to show one view
 * and hide the other. The balance labels go to a StoneView, and the expiry list to
 * m_expiredItemListScrollView, which is filled later, once the batches have been read.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class WindowPageStoneDetailsViewPopup
{
    private const float RowWidth = 560;
    /// <summary>
    /// Three rows take 27 Units; with the 15 added below, TabHeight comes to 42 Units.
    /// </summary>
    private const float RowHeight = 9 * Unit;

    // Three rows in their well, under the two lines of the caption.
    private const float TabHeight = 3 * RowHeight + 15 * Unit;

    // Two tabs over one place: the balance, or the bought stones by the day they end.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<WindowPageStoneDetailsViewPopup>(popup =>
        {
            // The button's id is the TabType's number, the same number that SelectTab compares
            // with.
            var detailsTab = ToggleTab("内訳", (int)TabType.Details).Named("StoneDetailsTab");
            var expiredTab = ToggleTab("有効期限", (int)TabType.Expired).Named("StoneExpiryTab");
            // Made ahead of the layout because each label is used twice: placed in a field and
            // handed to the StoneView.
            var (total, paid, free) = (
                Number().Named("TotalStone"),
                Number().Named("PaidStone"),
                Number().Named("FreeStone")
            );
            var details = Column(
                    Well(Field("灯晶石", total), Divider(), Field("有償灯晶石", paid), Field("無償灯晶石", free)),
                    Caption("無償灯晶石から先に使われます。")
                )
                .Gap(2 * Unit)
                .Named("StoneDetails")
                .Size(RowWidth + 6 * Unit, TabHeight);
            // Has the same size as the details, so changing tabs does not change the dialog's
            // size.
            var expired = Column(
                    Caption("有償灯晶石は、手に入れた日から1年で期限が切れます。期限の近いものから使われます。"),
                    ExpiredItemListScrollView.Compose(
                        RowWidth,
                        RowHeight,
                        3,
                        out popup.m_expiredItemListScrollView,
                        "期限のある灯晶石はありません。"
                    )
                )
                .Gap(Unit)
                .Named("StoneExpiry")
                .Size(RowWidth + 6 * Unit, TabHeight);
            popup.m_stoneView = details.Add<StoneView>();
            (popup.m_stoneView.m_totalStone, popup.m_stoneView.m_paidStone, popup.m_stoneView.m_freeStone) = (
                total,
                paid,
                free
            );
            // A view left out of this list would never be switched by SelectTab.
            popup.m_tabToggleButtons =
            [
                new(TabType.Details, detailsTab, details),
                new(TabType.Expired, expiredTab, expired),
            ];
            return
            [
                Heading("灯晶石の詳細"),
                popup.m_toggleButtonGroup = Tabs(detailsTab, expiredTab).FillWidth().Grouped(),
                Stack(details, expired.Inactive()).Size(RowWidth + 6 * Unit, TabHeight),
                ButtonRow(QuietButton("閉じる", popup.Close)),
                CloseButton(popup.Close),
            ];
        });
        root.Require<WindowPageStoneDetailsViewPopup>().m_canvasController = root.Add<CanvasOrderController>();
        return root;
    }
}
