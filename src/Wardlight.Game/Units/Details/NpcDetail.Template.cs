/*
 * Builds the dialog that shows a unit's battle figure beside its status and skill, with a button
 * to the standing picture. Template lays out two columns and fills the page's view fields as it
 * goes; Figure supplies the left column's well and sets m_sdView and m_figureFront. Once the tree
 * is built, the closing Set step copies the parameter view out of m_statusView into m_paramView,
 * so it relies on the status view having been composed first.
 */
namespace Wardlight.Game.Units;

public sealed partial class NpcDetail
{
    private const float FigureWidth = 260;
    private const float FigureScale = 6;

    // The figure at the left; who it is, its parameters and its skill at the right.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Dialog<NpcDetail>(
                DialogSize.Large,
                page =>
                    [
                        page.m_title = Theme.Heading("ユニット詳細"),
                        Theme
                            .Row(
                                Theme
                                    .Column(
                                        page.Figure(),
                                        page.m_standingPictureButton = Theme
                                            .Button("立ち絵", page.OpenStandingPicture)
                                            .WithIcon(Pictogram.Eye)
                                            .Named("StandingPicture")
                                    )
                                    .Gap(Theme.Unit)
                                    .Align(Anchor.Top)
                                    .Width(FigureWidth),
                                Theme
                                    .Column(
                                        (page.m_statusView = cUnitStatusView.Compose()).Object.FillWidth(),
                                        (page.m_unitSkillView = cUnitSkillView.Compose(textLines: 2)).Object.FillWidth()
                                    )
                                    .Gap(Theme.Unit)
                                    .FillWidth()
                            )
                            .Gap(2 * Theme.Unit)
                            .Align(Anchor.Top),
                        Theme.CloseButton(page.Close),
                    ]
            )
            .Set(root =>
                root.Require<NpcDetail>().m_paramView = root.Require<NpcDetail>().m_statusView!.m_unitParamsView
            );

    /// <summary>The battle figure on a lit well, standing on its lower edge.</summary>
    private SceneObject Figure()
    {
        // The node has no size of its own and serves as the point the figure stands on, 16 above
        // the well's lower edge.
        var figure = Theme.Empty("Figure").Size(0).At(Anchor.Bottom, 0, 16);
        // Scaling the parent enlarges whatever is placed under it: a child offset of 10 shows as
        // 60, while the node's own 16 is unaffected. Depth stays at 1.
        figure.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        m_sdView = Theme.Make<UnitSDView>(view =>
        {
            // Gives the view the scaled node as its parent for the figure, the same node that is
            // placed inside m_figureFront below.
            view.m_sdParent = figure;
            return Theme
                .Stack(
                    // Low, behind the figure that stands on the well's edge, not over the empty middle.
                    Theme.Glow(220).At(Anchor.Bottom),
                    m_figureFront = Theme.Stack(figure).Cover().With<SortingGroup>()
                )
                .Skinned(Skin.Well)
                .FillWidth()
                .Height(300);
        });
        return m_sdView.Object;
    }
}
