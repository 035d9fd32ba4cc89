/*
 * Builds the battle log dialog and its banners as trees of UI parts, and stores the parts in the
 * fields that the page, the banners and the slots work with. Template makes two tabs, and TabOf
 * gives each a list that holds one inactive banner, which SetupContent clones for the rows. A
 * banner's Compose calls those of its deck slots, quest category and stars. Banners start folded
 * and without a log; the data comes when the page binds a row. The heights are derived from shared
 * constants, so changing one moves others.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Battle.Hud;

public sealed partial class HomeWindowPageBattleLog
{
    /// <summary>Three banners and half of the next, which tells that the list goes on; the dialog fits the screen.</summary>
    private const float ListHeight = 3 * (BattleLogBanner.FoldedHeight + Unit) + BattleLogBanner.FoldedHeight / 2;

    /// <summary>
    /// Room for two tabs of 220 and one Unit; a third tab would need a new width.
    /// </summary>
    private const float TabsWidth = 2 * 220 + Unit;

    /// <summary>
    /// The tabs come first, then their lists, then the tree, since each step uses what the one
    /// before has made.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<HomeWindowPageBattleLog>(
            DialogSize.Full,
            page =>
            {
                // The order is that of LogType, 0 for Mine and 1 for Share. The page uses one
                // index for the toggle group and for tabDatas, so both arrays must keep it.
                cAttentionToggleButton[] tabs = [AttentionTab("自分のログ", 0), AttentionTab("共有されたログ", 1)];
                // Has to be filled before the tree is returned, because the Stack below takes both
                // lists out of it.
                page.tabDatas =
                [
                    TabOf(
                        tabs[0],
                        isShared: false,
                        "まだバトルログがありません。\nクエストで戦うと、勝っても負けても、ここに記録されます。\nチュートリアル、かげりが尽きないクエストとすごろくのバトルは記録されません。"
                    ),
                    TabOf(
                        tabs[1],
                        isShared: true,
                        "フォローしているプレイヤーが共有したバトルログはありません。\nクリア編成からプレイヤーをフォローしてみましょう。"
                    ),
                ];
                // The two lists and the empty note share one place: SelectTab activates the chosen
                // tab's list, and the note when that tab has no nodes. It also shows one of the
                // two fold buttons, or neither for an empty tab.
                return
                [
                    page.titleText = Heading(),
                    page.messageText = Caption().Align(Anchor.Center),
                    Row(
                            // The tabs keep their width whether the fold buttons beside them show or not.
                            page.m_toggleButtonGroup = Tabs(tabs).Width(TabsWidth).Grouped(),
                            Spacer(),
                            page.allShowButton = QuietButton("すべて開く", page.OnAllShowButton)
                                .WithIcon(Pictogram.Down),
                            page.allFoldButton = QuietButton("すべて閉じる", page.OnAllCloseButton)
                                .WithIcon(Pictogram.Up)
                        )
                        .Width(BattleLogBanner.Width),
                    Stack(page.tabDatas[0].Scroll, page.tabDatas[1].Scroll, page.emptyText = EmptyNote("").Inactive())
                        .Size(BattleLogBanner.Width + 2 * Unit, ListHeight),
                    CloseButton(page.Close),
                    page.fastToast = FastToast(),
                ];
            }
        );

    /// <summary>
    /// Makes a tab's list together with the banner its rows are cloned from. The kind of banner is
    /// settled here for the whole list, so a row can be reused for another log of the same tab
    /// without gaining or losing buttons.
    /// </summary>
    private static TabData TabOf(cAttentionToggleButton tab, bool isShared, string emptyMessage)
    {
        // Stays inactive inside the list as the pattern for the rows. UpdateInfos also reads its
        // bounds to size the nodes, so its size must be right before any log is bound.
        var banner = BattleLogBanner.Compose(isShared);
        return new()
        {
            Scroll = RecyclingList(gap: Unit).Holding(banner.Object.Inactive()).Named(isShared ? "Share" : "Mine"),
            BannerTemplate = banner,
            Attention = tab.m_attentionImage!.Object,
            EmptyMessage = emptyMessage,
        };
    }
}

public sealed partial class BattleLogBanner
{
    /// <summary>
    /// Also sets the width of the tab row, and of the lists with one Unit more on either side.
    /// </summary>
    public const float Width = 1100;
    /// <summary>
    /// Height of the summary card and of the whole banner while folded; the dialog's ListHeight is
    /// reckoned from it too.
    /// </summary>
    public const float FoldedHeight = 116;

    /// <summary>
    /// With the level line of 20 below it, a slot is 56 wide and 76 high.
    /// </summary>
    private const float SlotSize = 56;
    /// <summary>
    /// 128 + 40 is 168, plus a Unit of padding above and below. The deck's two rows take 2 * 76 =
    /// 152 of the 168, which leaves 16 for the gap between them; a larger SlotSize needs more
    /// height here.
    /// </summary>
    private const float BottomHeight = ButtonsHeight + 2 * Unit + 2 * BattleLogBannerUnitSlot.LevelHeight;
    private const float ButtonsHeight = 128;
    private const float ButtonsWidth = 208;

    /// <summary>The pictures of the kinds of quest, by the category's value.</summary>
    private static readonly Pictogram[] CategoryPictures =
    [
        Pictogram.Quest,
        Pictogram.Story,
        Pictogram.Story,
        Pictogram.Calendar,
        Pictogram.Event,
        Pictogram.Crown,
        Pictogram.Key,
        Pictogram.Key,
        Pictogram.Trophy,
        Pictogram.Key,
        Pictogram.Dice,
        Pictogram.Eye,
    ];

    /// <summary>
    /// Keeps the table's order and its repeats, as the position stands for the category: positions
    /// 1 and 2 both give Story, and dropping one would shift all that follow.
    /// </summary>
    internal static IEnumerable<Sprite> CategorySprites(float size) =>
        CategoryPictures.Select(picture => Pictograms.SpriteOf(picture, size));

    /// <param name="isShared">The shared tab's, with the like button, the unread mark and the deck copy.</param>
    internal static BattleLogBanner Compose(bool isShared) =>
        Make<BattleLogBanner>(banner =>
        {
            // Null on the player's own tab. The null checks further down then leave out the badge
            // and the copy button, and LikeCount draws a plain heart.
            var share = isShared ? new BattleLogShareBanner() : null;
            (banner.m_derivedBehaviour, banner.m_showsShareButtons) = (share, !isShared);
            // The record is taken apart by position: units, single bom, pair main, pair sub,
            // rental. The last four have the same type, so a swapped pair would still compile and
            // put faces in the wrong slots.
            var deck = BattleLogBannerUnitSlot.DeckSlots.Compose(SlotSize);
            (banner.unitSlots, banner.bomSlot, banner.bomPairSlot_Main, banner.bomPairSlot_Sub, banner.rentalSlot) =
                deck;

            // The part that stays in sight when folded, hence its fixed height. Both arrow buttons
            // call OnToggleFold; they start with Down shown and Up hidden, which matches a folded
            // banner.
            var top = Card(
                    Row(
                            banner.questCategory = BattleLogQuestCategory.Compose(48),
                            Column(
                                    Row(banner.questName = Subheading(), banner.questResult = Text().Toned(Tone.Accent))
                                        .Gap(Unit),
                                    Row(
                                            banner.questStar = BattleLogQuestStar.Compose(24),
                                            banner.questKillCount = Row(
                                                Small("討伐数").Toned(Tone.Muted),
                                                banner.killCountText = Number()
                                            ),
                                            banner.trainingRank = Row(
                                                Small("修練ランク").Toned(Tone.Muted),
                                                banner.trainingRankText = Number()
                                            ),
                                            banner.m_wildHuntScoreRoot = Row(
                                                Small("討伐数").Toned(Tone.Muted),
                                                banner.m_wildHuntScoreText = Number()
                                            )
                                        )
                                        .Gap(Unit),
                                    Row(banner.dateText = Caption(), banner.timeText = Caption()).Gap(Unit)
                                )
                                .Gap(2)
                                .FillWidth(),
                            Column(
                                    banner.m_nameText = Text().Literal(),
                                    banner.m_commentArea = Row(banner.m_commentText = Caption().Literal())
                                        .Skinned(Skin.Well)
                                        .Pad(Unit, 4)
                                )
                                .Gap(4)
                                .Width(380),
                            LikeCount(banner, share),
                            banner.m_showButton = IconButton(Pictogram.Down, banner.OnToggleFold).Named("Unfold"),
                            banner.m_closeButton = IconButton(Pictogram.Up, banner.OnToggleFold)
                                .Named("Fold")
                                .Inactive(),
                            share is null ? null : share.m_unreadBadge = Badge("未読").Inactive()
                        )
                        .Gap(2 * Unit)
                        .Fill()
                )
                .Named("Summary")
                .Pad(2 * Unit, Unit)
                .Gap(2 * Unit)
                .Size(Width, FoldedHeight);

            // Has its full height from the start and hangs from the top of the clip around it, so
            // its layout does not depend on how far the clip is open.
            banner.m_bottomAreaContent = Row(
                    deck.Layout(),
                    Spacer(),
                    // One width for all, so that 再生 stays where it was as sharing swaps the button under it.
                    Column(
                            banner.replayButton = MainButton("再生", banner.OnReplayButton)
                                .WithIcon(Pictogram.Play)
                                .Compact()
                                .FillWidth(),
                            banner.m_shareButton = Button("共有する", banner.OnShareButton).Compact().FillWidth(),
                            banner.m_stopShareButton = QuietButton("共有をやめる", banner.OnStopShareButton)
                                .Compact()
                                .FillWidth(),
                            share is null
                                ? null
                                : share.m_deckCopyButton = Button("編成をコピー", share.OnDeckCopyButton)
                                    .WithIcon(Pictogram.Copy)
                                    .Compact()
                                    .FillWidth()
                        )
                        .Gap(4)
                        .Width(ButtonsWidth)
                        // Level with the deck's first row, where the deck's levels do not push them down.
                        .Height(ButtonsHeight)
                        .Align(Anchor.Left)
                )
                .Align(Anchor.TopLeft)
                .Named("Deck")
                .Pad(2 * Unit, Unit)
                .Gap(2 * Unit)
                .Size(Width, BottomHeight)
                .At(Anchor.Top);
            // Height 0 and inactive is the folded state, the one a new node also gets from
            // UpdateInfos unless its log was unfolded before.
            var bottom = Clip(banner.m_bottomAreaContent).Named("BottomArea").Width(Width).Height(0).Inactive();
            banner.m_bottomAreaCanvasGroup = bottom.With<CanvasGroup>();

            // The lower area adds nothing yet, so the root measures exactly the folded size that
            // the nodes take over.
            var root = Column(top, bottom).Named("BattleLogBanner").Width(Width).Height(FoldedHeight);
            if (share is not null)
                root.Add(share);
            return root;
        });

    /// <summary>
    /// Both forms fill m_likeText and are 110 wide, so SetLikeText works on either tab and the
    /// columns line up.
    /// </summary>
    private static SceneObject LikeCount(BattleLogBanner banner, BattleLogShareBanner? share)
    {
        var count = banner.m_likeText = Number("");
        if (share is null)
            return Row(Icon(Pictogram.Heart, 28), count).Gap(4).Width(110);
        // Needs to be an ExpandButton: the share banner greys it out while the log is not liked.
        share.m_likeButton = IconButton(Pictogram.Heart, share.OnLikeButton).Named("LikeButton").As<ExpandButton>();
        return Row(share.m_likeButton, count).Gap(4).Width(110);
    }
}

public sealed partial class BattleLogBannerUnitSlot
{
    /// <summary>The places of a whole deck: its units in two rows, the boms alone or as a pair, and the rental unit.</summary>
    internal sealed record DeckSlots(
        BattleLogBannerUnitSlot[] Units,
        BattleLogBannerUnitSlot Single,
        BattleLogBannerUnitSlot PairMain,
        BattleLogBannerUnitSlot PairSub,
        BattleLogBannerUnitSlot Rental
    )
    {
        /// <summary>
        /// Outside the positional parameters, so that taking the record apart still yields the five
        /// slot fields.
        /// </summary>
        private float Size { get; init; }

        /// <summary>
        /// Makes the slots without placing them; Layout does that. The pair's second slot alone is
        /// marked as a sub bom.
        /// </summary>
        public static DeckSlots Compose(float size) =>
            new(
                [.. Enumerable.Range(0, DeckData.MaxSlots).Select(_ => BattleLogBannerUnitSlot.Compose(size))],
                BattleLogBannerUnitSlot.Compose(size),
                BattleLogBannerUnitSlot.Compose(size),
                BattleLogBannerUnitSlot.Compose(size, isSubBom: true),
                BattleLogBannerUnitSlot.Compose(size)
            )
            {
                // Must equal the size given to the slots, since Layout reckons its cells and the
                // boms' width from it.
                Size = size,
            };

        /// <summary>
        /// Half the units to a row gives two rows. The division drops a remainder: 9 units would
        /// get 4 to a row and spill into a third, for which BottomHeight has no room. The boms'
        /// column is 3 * 56 + 8 = 176 wide, three slots with two gaps of 4.
        /// </summary>
        public SceneObject Layout() =>
            Row(
                    Grid(Units.Length / 2, Size, Size + LevelHeight, Units),
                    // As wide as a pair and a third, so that the rental's column stands where it does on every row.
                    Column(Small("守護灯").Toned(Tone.Muted), Row(Single, PairMain, PairSub).Gap(4))
                        .Width(3 * Size + 2 * 4)
                        .Align(Anchor.TopLeft),
                    Column(Small("助っ人").Toned(Tone.Muted), Rental)
                )
                .Gap(2 * Unit);
    }

    /// <summary>The line of the level under a face.</summary>
    internal const float LevelHeight = 20;

    /// <summary>
    /// The empty frame and the face lie on one another with the face hidden, so a slot looks empty
    /// until a unit is set. Without a gap, face and level line add up to exactly the cell height
    /// that Layout gives the grid.
    /// </summary>
    internal static BattleLogBannerUnitSlot Compose(float size, bool isSubBom = false) =>
        Make<BattleLogBannerUnitSlot>(slot =>
        {
            slot.m_isSubBom = isSubBom;
            slot.m_icon = IconCell(size);
            // The button belongs to the icon's own object, so it is hidden along with the face.
            slot.m_iconButton = slot.m_icon.Object.Get<Button>();
            return Column(
                    Stack(slot.m_emptyIcon = Slot(size), slot.m_icon.Object.Inactive()).Size(size),
                    slot.m_level = Small("").Named("Level").Align(Anchor.Center).Width(size)
                )
                .Gap(0)
                .Size(size, size + LevelHeight);
        });
}

public sealed partial class BattleLogQuestCategory
{
    /// <summary>
    /// One picture serves for all categories, with its sprites made beforehand at the same size.
    /// </summary>
    internal static BattleLogQuestCategory Compose(float size) =>
        Make<BattleLogQuestCategory>(category =>
        {
            category.categories = [.. BattleLogBanner.CategorySprites(size)];
            // Kept apart from the array, where no category's position leads to it.
            category.m_endlessSprite = Pictograms.SpriteOf(Pictogram.Gloom, size);
            return category.image = Picture(size, size);
        });
}

public sealed partial class BattleLogQuestStar
{
    internal static BattleLogQuestStar Compose(float size) =>
        Make<BattleLogQuestStar>(stars =>
        {
            (stars.star, stars.emptyStar) = (
                Pictograms.SpriteOf(Pictogram.Star, size),
                Pictograms.SpriteOf(Pictogram.StarOff, size)
            );
            // Comes after the sprites are assigned, because all three pictures start out with
            // emptyStar.
            stars.images = [.. Enumerable.Range(0, 3).Select(_ => Picture(size, size, stars.emptyStar))];
            return Row([.. stars.images]).Gap(2);
        });
}
