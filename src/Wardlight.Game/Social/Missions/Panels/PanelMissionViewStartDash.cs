/*
 * Makes the panel page into the start-dash one, adding a picture that follows the chosen panel and
 * sending tracking events. The base calls its overrides: StartTrackingService as the page starts
 * to open, CompleteSelect at the end of a selection and MissionClearTrackingService once a panel's
 * completion has been started. Template builds the layout and fills the serialized fields that the
 * base works with.
 */
namespace Wardlight.Game.Social;

/// <summary>The start-dash frame: each panel also shows a picture of what it asks.</summary>
public sealed class PanelMissionViewStartDash : PanelMissionViewBase
{
    public const string TemplatePath = "Panel/Frame/StartDash";

    /// <summary>
    /// Shared by the node size, the composed row and the list's height, which must agree for rows
    /// to fit their places. Two rows take 176 of that height.
    /// </summary>
    private static readonly Vector2 RowSize = new(860, 88);

    [Serialized]
    internal Image? m_infoImage;

    public override void StartTrackingService() => TrackingService.SendStartDashMissionStartupEvent();

    public override void MissionClearTrackingService(int panelIndex) =>
        TrackingService.SendStartDashPanelMissionClearEvent(panelIndex);

    /// <summary>
    /// Runs at each selection, a repeated one after a receipt included, so the picture is loaded
    /// again then.
    /// </summary>
    public override void CompleteSelect(PanelMissionUIData panel) => SetupInfoImage(panel.PanelMissionContentDataId);

    private void SetupInfoImage(int panelId)
    {
        // The content id picks the picture: panel 3 asks for info_image_3.png, and the loader may
        // turn that path into another.
        var path = GeneralResourceLoader.Instance.GetResourceChangePath($"Panel/InfoImage/info_image_{panelId}.png");
        // A page without the picture's field skips the loading.
        m_infoImage?.LoadStockOfImageSprite(path);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<PanelMissionViewStartDash>(
            DialogSize.Large,
            page =>
            {
                // Set while the template is built, so that it is there when Setup hands it to the
                // panels' data; the base default is one by one.
                page.m_missionListIconSize = RowSize;
                var panels = page.m_parentPanelGroupScroll = Theme.ScrollRow();
                // The group sits on the scroll's content, the same object under which the base
                // places the cloned buttons.
                page.m_toggleButtonGroup = panels.Content.Object.With<cToggleButtonGroup>(group =>
                    group.ToggleButtonNode = panels.Content.Object
                );
                // The button's model is among the children, inactive, so that the page has it
                // ready for the base to clone. The row's model is held by the list for the same
                // purpose.
                return
                [
                    page.m_titleText = Theme.Heading("初心者ミッション"),
                    page.m_contentText = Theme.Caption().Localized(eMessage.PANEL_MISSION_START_DASH_TEXT1),
                    Theme
                        .Row(
                            panels.Height(200).FillWidth(),
                            page.m_infoImage = Theme.Picture(320, 180).Named("InfoImage")
                        )
                        .Gap(Theme.Unit),
                    Theme
                        .Well(
                            page.m_missionListScroll = Theme
                                .RecyclingList()
                                .Holding(
                                    page.m_missionListContent = cMissionListContent.Compose<cMissionListPanelContent>(
                                        RowSize,
                                        isCountOnIcon: true
                                    )
                                )
                        )
                        .Pad(Theme.Unit / 2)
                        // Two whole rows, with the list's own margins.
                        .Height(2 * RowSize.Y + 4 * Theme.Unit),
                    Theme
                        .Row(
                            Theme.Countdown("残り", page.m_timerText = Theme.Small("期間限定").Named("Timer")),
                            Theme.Spacer().FillWidth(),
                            page.m_allReceiveButton = Theme
                                .MainButton("まとめて受け取る", page.OnAllReceive)
                                .Named("ReceiveAll")
                        )
                        .Align(Anchor.Center),
                    page.m_panelMissionContent = PanelMissionToggleIcon.Compose().Inactive(),
                    Theme.CloseButton(page.Close),
                ];
            }
        );
}
