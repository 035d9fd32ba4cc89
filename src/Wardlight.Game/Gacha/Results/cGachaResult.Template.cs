using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public sealed partial class cGachaResult
{
    private const int Columns = 5;
    private const float PrizeScale = 1.3f;

    [Template("UI/Gacha/Gacha_Result")]
    private static SceneObject Template()
    {
        var root = Page<cGachaResult>(page =>
        {
            page.m_unitIconOrigin = ResultIcon();
            page.m_closeButton = CloseLabelled(page);
            return
            [
                // The header stays over the results.
                Space(HeaderHeight - Unit),
                page.m_title = Heading("ガチャ結果").Align(Anchor.Center),
                // Icons keep their own size, so that their marks sit as everywhere else, and the grid is scaled. Each
                // row leaves room above it for the ribbons that stand on its icons' top edges.
                Space(6 * Unit),
                page.m_content = Grid(
                        Columns,
                        IconParts.Side,
                        IconParts.Side + cGachaResultIcon.NameHeight,
                        page.m_unitIconOrigin
                    )
                    .Named("Prizes")
                    .Set(grid =>
                    {
                        grid.Require<GridLayout>().Spacing = new(3 * Unit, 4 * Unit);
                        grid.LocalScale = new(PrizeScale, PrizeScale, 1);
                    }),
                Spacer(),
                page.m_possText = Text().Toned(Tone.Muted).Align(Anchor.Center),
                page.m_omakeRoot = Plate(Icon(Pictogram.Present, 32), page.m_omakeText = Text("おまけ　X1　X2 → X3"))
                    .Gap(Unit)
                    .Align(Anchor.Center),
                page.m_completeObject = ButtonRow(
                        page.m_closeButton,
                        page.m_redrawButton = MainButton("もう一度引く", page.OnRedrawButton)
                    )
                    .Named("Complete")
                    .Inactive(),
            ];
        });
        root.Require<cGachaResult>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }

    /// <summary>
    /// "On" and "Off" each hold a label, as the stand-alone layout expects to find them. Not named "CloseButton": a
    /// page's corner cross is, and it goes while a dialog dims the page, where this one stays in its place in the row.
    /// </summary>
    private static Button CloseLabelled(cGachaResult page) =>
        Row(
                Stack(Text().Named("Label").Localized(eMessage.COMMON_CLOSE).Align(Anchor.Center)).Named("On"),
                Stack(Text().Named("Label").Localized(eMessage.COMMON_CLOSE).Align(Anchor.Center))
                    .Named("Off")
                    .Inactive()
            )
            .Named("ResultCloseButton")
            .Skinned(Skin.Button)
            .Size(240, TargetSize + Unit)
            .Clickable(page.OnCancelButton);

    /// <summary>A prize's icon, and below it the name of the unit or the thing that came.</summary>
    private static cGachaResultIcon ResultIcon() =>
        Make<cGachaResultIcon>(cell =>
            {
                var face = cell.m_face = Stack(
                        cell.IconPlace(),
                        cell.m_countText = IconParts.Value().At(Anchor.BottomRight, 4, 2).Inactive()
                    )
                    .Named("Face")
                    .Size(IconParts.Side);
                var root = cell.Rooted(
                    Column(
                        face,
                        cell.m_nameText = Small()
                            .Named("Name")
                            .Outlined()
                            .Align(Anchor.Center)
                            .FillWidth()
                            .Height(cGachaResultIcon.NameHeight)
                    )
                );
                cell.m_timeline = root.AddSequence(pop =>
                    pop.Fade(root, 0, 1, at: 0, over: 0.15f).Scale(root, 0.6f, 1, at: 0, over: 0.3f, Ease.OutBack)
                );
                return root;
            })
            .Size(IconParts.Side, IconParts.Side + cGachaResultIcon.NameHeight);
}
