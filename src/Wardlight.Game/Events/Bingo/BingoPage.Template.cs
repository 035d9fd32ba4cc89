/*
 * Builds the page's object tree: background, warden, sheet, a column of controls and the toast.
 * Building it also fills the serialized fields and ties the buttons to the page's handlers, so
 * Setup can rely on both.
 */
namespace Wardlight.Game.Events;

public sealed partial class BingoPage
{
    /// <summary>The warden stands between the background and the sheet, so the background sorts by itself.</summary>
    private const int BackgroundOffset = -10;
    private const int TitleId = 2601;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Overlay<BingoPage>(page =>
        {
            page.m_headerCustomId = TitleId;
            return
            [
                Theme
                    .Stack(Theme.Backdrop(Scenery.Night).CoveringScreen(), page.m_Bg = Theme.Picture(0, 0).Cover())
                    .Named("Background")
                    .Ordered((OrderInLayer)BackgroundOffset),
                page.m_standingPicture = Theme.StandingPicture(600).At(Anchor.BottomLeft, 10, 0),
                page.m_sheetView = BingoSheetView.Compose().At(Anchor.TopLeft, 356, Theme.HeaderHeight + 12),
                page.Controls().At(Anchor.TopRight, 24, Theme.HeaderHeight + 12),
                page.m_fastToast = Theme.FastToast(),
            ];
        });
        // The background has a canvas of its own, which is listed with the page's order controller
        // here. This can only happen once the overlay is built, and the path depends on the name
        // "Background" given above: change one and the lookup fails.
        root.Require<CanvasOrderController>().uiCanvasList.Add(root.Find("Body/Background")!.Require<Canvas>());
        return root;
    }

    /// <summary>
    /// The select and cancel buttons share one place in the column and show the same points. Cancel
    /// starts inactive, and SetSelectMode then swaps the two, so one of them is visible at a time.
    /// </summary>
    private SceneObject Controls() =>
        Theme
            .Column(
                m_campaignInformation = BingoCampaignInformation.Compose(),
                m_completeReward = BingoCompleteReward.Compose(),
                m_lotteryButton = BingoCostButton.Compose(
                    Theme.MainButton("抽選する", OnLottelyButton).WithIcon(Pictogram.Ticket),
                    Pictogram.Ticket
                ),
                m_numSelectButton = BingoCostButton.Compose(
                    Theme.Button("数字を選ぶ", OnNumSelectButton).WithIcon(Pictogram.Star),
                    Pictogram.Star
                ),
                m_numCancelButton = BingoCostButton
                    .Compose(Theme.QuietButton("選ぶのをやめる", OnNumCancelButton), Pictogram.Star)
                    .Set(button => button.Object.SetActive(false)),
                // On a plate like the holdings above it, broken between its two phrases.
                Theme.Plate(Theme.Caption("同じ数字が出ると\nダブりポイントがたまります。").Align(Anchor.Center))
            )
            // Close enough for the note's two lines to end clear of the navigation bar.
            .Gap(4)
            .Width(360)
            .Align(Anchor.Center);
}
