using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public sealed partial class cGachaStatePageNormal
{
    /// <summary>
    /// What the controller's banner row at the left leaves to the page, less a gap. The card of the art begins just
    /// left of the backdrop's moon, which it hides whole.
    /// </summary>
    private const float Width = 960;
    private const float ArtHeight = 330;

    /// <summary>A page whose featured unit stands beside it leaves it the right of the screen.</summary>
    private const float BesideFigure = 300;

    /// <summary>
    /// The template behind every group's page. The content lists a page for each group, and one for each step of a
    /// step-up group, which lights its own step's chip; the page marks the steps already passed.
    /// </summary>
    public const string TemplateKey = "GachaEnclosure/Common/Enclosure";

    /// <summary>The page of the group whose <c>enclosure_id</c> this is, at a step of a step-up group.</summary>
    public static string TemplatePathOf(string enclosureId, int? step = null) =>
        $"GachaEnclosure/GachaEnclosure_{enclosureId}/Enclosure{(step is { } number ? $"_step{number}" : "")}";

    public static string ArtPathOf(string enclosureId) => $"GachaEnclosure/Art/{enclosureId}.png";

    [Template(TemplateKey)]
    private static SceneObject Template(bool withStandingPicture, int steps, int step) =>
        HomePage<cGachaStatePageNormal>(page =>
        {
            page.m_standingPictureData = new() { enableStandingPicture = withStandingPicture };
            var width = withStandingPicture ? Width - BesideFigure : Width;
            return
            [
                Column(page.Art(width - 24, steps, step), page.Foot())
                    .Gap(2 * Unit)
                    .Width(width)
                    .At(Anchor.TopLeft, 1280 - 24 - Width, HeaderHeight + Unit),
            ];
        });

    private const float StatusInset = 28;

    private SceneObject Art(float artWidth, int steps, int step)
    {
        // A few draw buttons leave the lineup where it stands: the move puts its corner, which it is pinned by, on
        // that of the picture.
        var (width, height) = (artWidth + 24, ArtHeight + 24);
        m_statusButtonMovePos = new(width / 2 - StatusInset, -height / 2 + StatusInset);
        return Stack(
                Clip((m_art = Picture(artWidth, ArtHeight)).At(Anchor.Center))
                    .Size(artWidth, ArtHeight)
                    .At(Anchor.Center),
                (m_costRoot = Row(m_costOrigin = Balance().Inactive()).Gap(Unit).At(Anchor.TopLeft, 28, 28)),
                StepMarks(steps, step)?.At(Anchor.Bottom, 0, 26),
                m_statusButton = Button("ラインナップ", OnUnitDetailButton)
                    .WithIcon(Pictogram.Unit)
                    .Compact()
                    .At(Anchor.BottomRight, StatusInset, StatusInset)
            )
            .Skinned(Skin.Card)
            .Size(width, height);
    }

    private SceneObject Foot() =>
        Row(
                m_extraPrizeRoot = Column(
                        Small("おまけ").Toned(Tone.Muted),
                        m_extraPrizeOrigin = Balance(named: true).Inactive()
                    )
                    .Gap(2)
                    // As wide as its longest line: a set width would squeeze a long name and a large holding.
                    .Inactive(),
                m_buttonRoot = Row().Gap(3 * Unit).Align(Anchor.Center).FillWidth()
            )
            .Gap(2 * Unit)
            .Align(Anchor.Center)
            .FillWidth();

    private SceneObject? StepMarks(int steps, int current)
    {
        if (steps == 0)
            return null;
        var marks = Enumerable.Range(1, steps).Select(step => StepMark(step, step == current)).ToList();
        m_stepCompleteImages = [.. marks.Select(mark => mark.Find("Done")!.Require<Image>())];
        return Row(marks).Gap(Unit);
    }

    /// <summary>The step that the next draw falls into stands out in gold, the selection's colour.</summary>
    private static SceneObject StepMark(int step, bool current) =>
        Stack(
                Row(Small(eMessage.COMMON_STEP_TEXT.Text(step))).Align(Anchor.Center).Fill(),
                Icon(Pictogram.Tick, 28).Named("Done").At(Anchor.TopRight, -6, -6).Inactive()
            )
            .Skinned(Skin.Pill(current ? Hue.Gold : Hue.Teal))
            .Named(current ? $"CurrentStep{step}" : $"Step{step}")
            .Size(108, 34);

    private static CostView Balance(bool named = false) =>
        CostView(Pictogram.Ticket, named ? "" : null).Set(view => view.Object.Skinned(Skin.Pill(Hue.Night)).Pad(12, 2));
}
