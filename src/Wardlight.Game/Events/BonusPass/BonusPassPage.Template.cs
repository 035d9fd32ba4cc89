/*
 * Builds the object tree of the pass page in code and fills the page's serialized fields while
 * doing so. The root template places the background, the warden, the summary column and the tier
 * list. The list holds a single sample row made by TierRow, which makes two Track cells with empty
 * icon slots. At run time SetupTierViews hides that sample and clones it for each tier, and the
 * track views put reward icons into the slots.
 */
namespace Wardlight.Game.Events;

public partial class BonusPassPage
{
    private const int TitleId = 2605;
    private const float TierNumberWidth = 104;
    private const float TrackWidth = 280;
    private const float TierGap = 12;
    /// <summary>
    /// The four gaps are the two between the three columns and the padding at either end: 104 + 2 *
    /// 280 + 4 * 12 = 712.
    /// </summary>
    private const float TierListWidth = TierNumberWidth + 2 * TrackWidth + 4 * TierGap;
    private const float SummaryWidth = 280;
    private const float Margin = 24;
    /// <summary>
    /// TiersInView divides the list height by this to decide which rows get their rewards at once,
    /// so it has to match the height that the rows really have.
    /// </summary>
    private const float RowHeight = 112;
    /// <summary>
    /// What is left of the screen between header and footer after the 16 above the list, the 32 of
    /// its heading row, the 8 between heading and rows, and 16 to spare at the bottom.
    /// </summary>
    private static readonly float TierListHeight =
        Canvas.ReferenceSize.Y - Theme.HeaderHeight - Theme.FooterHeight - 16 - 32 - 8 - 16;

    /// <summary>The warden stands between the background and the page, so the background sorts by itself.</summary>
    private const int BackgroundOffset = -10;

    /// <summary>
    /// The warden on the left, with the pass's picture and points beside her; the tiers, one row each, on the right.
    /// </summary>
    [Template("BonusPass/Layout/Layout_1/BonusPassPage")]
    private static SceneObject Template()
    {
        // The summary's left edge is worked out from the right: the list's width with a margin on
        // each side of it, then the summary's own width.
        var root = Theme.Overlay<BonusPassPage>(page =>
        {
            page.m_headerCustomId = TitleId;
            return
            [
                Theme
                    .Stack(Theme.Backdrop(Scenery.Night).CoveringScreen())
                    .Named("Background")
                    .Ordered((OrderInLayer)BackgroundOffset),
                page.m_standingPicture = Facing(Theme.StandingPicture(290))
                    .At(Anchor.BottomLeft, 0, Theme.FooterHeight - Theme.Unit),
                page.Summary()
                    .At(
                        Anchor.TopLeft,
                        Canvas.ReferenceSize.X - 2 * Margin - TierListWidth - SummaryWidth,
                        Theme.HeaderHeight + 16
                    ),
                page.TierList().At(Anchor.TopRight, Margin, Theme.HeaderHeight + 16),
            ];
        });
        // The background has a canvas of its own, which joins the list of the order controller
        // that Setup calls with the page's order. The lookup goes by path, so it must come after
        // the tree is built and has to follow any change of the name "Background".
        root.Require<CanvasOrderController>().uiCanvasList.Add(root.Find("Body/Background")!.Require<Canvas>());
        return root;
    }

    private static StandingPicture Facing(StandingPicture picture)
    {
        // Mirrors the figure by negating only the X scale of its base object; the size and the
        // other axes stay as they are.
        var feet = picture.m_characterBasePosObject;
        feet.LocalScale = feet.LocalScale with { X = -feet.LocalScale.X };
        return picture;
    }

    /// <summary>
    /// The texts, picture and button made here are stored in the page's fields, since Setup and
    /// UpdateView write to them. The premium note is made without words; ShowPremiumNote gives it
    /// its text and shows it only while that track is locked.
    /// </summary>
    private SceneObject Summary() =>
        Theme
            .Column(
                m_subWindowImage = Theme.Picture(SummaryWidth, 170).Named("SubWindow"),
                Theme
                    .Column(
                        Theme.Row(Theme.Icon(Pictogram.Lantern, 32), Theme.Text("道しるべポイント")).Gap(8),
                        Theme
                            .Row(
                                Theme.Spacer(),
                                Theme.OutOf(
                                    m_currentPointText = Theme.Number().Named("CurrentPoint"),
                                    m_maxPointText = Theme.Number().Named("MaxPoint"),
                                    Theme.Text("/")
                                )
                            )
                            .Gap(8)
                            .FillWidth()
                    )
                    .Gap(0)
                    .FillWidth()
                    .Pad(16, 8)
                    .Skinned(Skin.Plate),
                Theme.Caption("メインクエストとデイリー、ミッションでたまります。"),
                m_receiveButton = Theme
                    .MainButton("まとめて受け取る", OnReceiveButton)
                    .WithIcon(Pictogram.Chest)
                    .Named("ReceiveAll")
                    .As<ExpandButton>(),
                Theme.Button("ミッションへ", OnTransitionMission).WithIcon(Pictogram.Mission).Named("ToMissions"),
                m_premiumNote = Theme.Caption().Named("PremiumNote")
            )
            .Gap(12)
            .Width(SummaryWidth)
            .Align(Anchor.Top);

    /// <summary>
    /// The heading row repeats the column widths, gap and side padding of TierRow, so that each
    /// heading stands over its column; change them together.
    /// </summary>
    private SceneObject TierList() =>
        Theme
            .Column(
                Theme
                    .Row(
                        Theme.Small("必要ポイント").Width(TierNumberWidth).Align(Anchor.Center),
                        Theme.Small("ノーマル報酬").Width(TrackWidth).Align(Anchor.Center),
                        Theme
                            .Row(Theme.Icon(Pictogram.Crown, 24), Theme.Small("プレミアム報酬"))
                            .Gap(4)
                            .Width(TrackWidth)
                            .Align(Anchor.Center)
                    )
                    .Gap(TierGap)
                    .Pad(TierGap, 0)
                    .Height(32),
                m_scrollRect = Theme
                    .ScrollList(m_tierOrigin = TierRow())
                    .Named("Tiers")
                    .Width(TierListWidth)
                    .Height(TierListHeight)
            )
            .Gap(8)
            .Align(Anchor.Top);

    /// <summary>
    /// The row made here is the one that the page clones, so what it holds must make sense for any
    /// tier. BonusPassTierView.Setup supplies the requirement and the rewards of the clone's own
    /// tier.
    /// </summary>
    private static BonusPassTierView TierRow() =>
        Theme.Make<BonusPassTierView>(row =>
        {
            var reached = Theme.Tag("到達済", Hue.Leaf).Named("Reached");
            var points = row.m_conditionValueText = Theme.Number().Named("Requirement");
            var marker = Theme
                .Column(Theme.Row(Theme.Icon(Pictogram.Lantern, 28), points).Gap(4).Align(Anchor.Center), reached)
                .Gap(4)
                .Width(TierNumberWidth)
                .Align(Anchor.Center);
            // The order matters: BonusPassTierView.Setup gives index 0 to track 1 and index 1 to
            // track 2, and the headings above stand in the same order.
            row.m_tracks = [Track(), Track()];
            // SetupView switches this by AchievedTier >= Tier, so with tier 5 achieved the tag
            // belongs to rows 1 to 5.
            row.m_effectiveComponent = marker.With<ManualEffectiveComponent>(effect =>
                effect.m_targets = new() { activeObjects = [reached.Node] }
            );
            return Theme
                .Row([marker, .. row.m_tracks])
                .Named("Tier")
                .Gap(TierGap)
                .Pad(TierGap, 8)
                .Height(RowHeight)
                .FillWidth()
                .Skinned(Skin.Card);
        });

    private static BonusPassTrackTierView Track() =>
        Theme.Make<BonusPassTrackTierView>(track =>
        {
            // The lit frame wraps the icons that the tier has, with the track's unused slots left out.
            var lit = Theme.Highlight().Named("Lit");
            // Setup activates as many slots as the tier has rewards: two rewards leave Slot2
            // inactive, and a fourth is not shown. Three slots of 88, two gaps of 4 and 4 of
            // padding at each end make 280, exactly TrackWidth.
            track.m_icons = [.. Enumerable.Range(0, 3).Select(i => Theme.Empty($"Slot{i}").Size(88))];
            track.m_effectiveComponent = lit.With<ManualEffectiveComponent>(effect =>
                effect.m_targets = new() { activeObjects = [lit.Node] }
            );
            // Fitting the inner row to its contents lets it shrink when slots are inactive, while
            // the outer row keeps the full track width and centres it.
            var icons = Theme.Row([lit, .. track.m_icons]).Named("Icons").Gap(4).Pad(4, 4).FitWidth().FitHeight();
            return Theme.Row(icons).Named("Track").Align(Anchor.Center).Width(TrackWidth).FillHeight();
        });
}
