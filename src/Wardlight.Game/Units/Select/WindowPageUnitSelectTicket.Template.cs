namespace Wardlight.Game.Units;

public sealed partial class WindowPageUnitSelectTicket
{
    private const int HeaderId = 1250;
    private const float PanelWidth = 372;
    private const float GridWidth = 536;

    // From the left: the picked unit's picture, its status over the buttons, and the grid.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Page<WindowPageUnitSelectTicket>(page =>
            [
                // Where and as large as the other pickers stand theirs, so that a long weapon stays inside the window.
                page.m_unitStandingPicture = Theme.SideFigure(bottom: 2 * Theme.Unit),
                Theme.Space(Theme.HeaderHeight - 16),
                Theme
                    .Row(
                        Theme.Spacer(),
                        Theme
                            .Column(
                                // On a plate, as the words would be lost against the sky.
                                Theme
                                    .Plate(Theme.Caption("券と交換するユニットをひとり選んでください。").FillWidth())
                                    .FillWidth(),
                                Theme.Spacer(),
                                Theme.Panel(page.m_unitStatusView = cUnitStatusView.Compose()),
                                Theme
                                    .Row(
                                        Theme.QuietButton("詳細", page.OnNotPossUnitDetail).FillWidth().MinSize(0),
                                        Theme.MainButton("交換する", page.OnDecision).FillWidth().MinSize(0)
                                    )
                                    .Gap(12)
                            )
                            .Gap(12)
                            .Width(PanelWidth)
                            .FillHeight(),
                        Theme.Panel(page.m_scrollView = Theme.IconGrid(columns: 4)).Pad(Theme.Unit).Width(GridWidth)
                    )
                    .Gap(12)
                    .FillHeight(),
            ]
        );
        var page = root.Require<WindowPageUnitSelectTicket>();
        page.m_canvasOrderController = root.Add<CanvasOrderController>();
        page.SetHeaderCustomId(HeaderId);
        return root;
    }
}
