/*
 * Builds in code the object trees of the clear deck dialog, its deck rows and the usage ranking
 * view, and assigns their parts to the fields that the other code reads. The two template methods
 * carry the same path constants with which ClearDeckDialog opens its windows. Each list holds one
 * composed row, inactive, as the pattern for its content. Sizes are tied together: the lists'
 * areas are worked out from or fitted to the row sizes, so a row cannot be resized alone.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class ClearDeckDialog
{
    // Two decks and the top of a third, which tells that the list goes on.
    private const float ListHeight = 464;

    /// <summary>
    /// Open asks for the window by this same path. The assignments inside the tree fill the
    /// dialog's fields, so Setup can rely on the list, the pattern row and the empty note.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ClearDeckDialog>(
            DialogSize.Full,
            dialog =>
                [
                    Row(
                            dialog.m_titleText = Heading(eMessage.BATTLE_LOG_CLEAR_TITLE_TYPE0.Text()),
                            Spacer(),
                            dialog.m_usageRankingButton = Button("ユニット使用率", dialog.OnOpenCharacterUsageFrequency)
                                .WithIcon(Pictogram.Crown)
                        )
                        .Width(ClearDeckBanner.Width)
                        // The usage window rises over this row, and its × would stand beside a cut 使用率 button.
                        .Set(row => row.Node.Add<HeaderBand>()),
                    Caption("このクエストに挑んだ、ほかのプレイヤーの編成です。").Align(Anchor.Center),
                    Stack(
                            dialog.m_scroll = RecyclingList(gap: Unit)
                                .Holding(dialog.m_contentOrigin = ClearDeckBanner.Compose()),
                            dialog.m_emptyNote = EmptyNote("このクエストに挑んだプレイヤーの編成は、まだありません。")
                                .Inactive()
                        )
                        .Size(ClearDeckBanner.Width + 2 * Unit, ListHeight),
                    CloseButton(dialog.Close),
                ]
        );
}

public sealed partial class ClearDeckBanner
{
    /// <summary>
    /// Also sets the width of the dialog's title row and, with two Units added, of its list.
    /// </summary>
    public const float Width = 1100;
    /// <summary>
    /// ListHeight is a fixed number fitted to this height; when this changes, that has to be
    /// adjusted or a different part of the third deck will show.
    /// </summary>
    public const float Height = 144 + 2 * BattleLogBannerUnitSlot.LevelHeight;

    private const float SlotSize = 56;

    /// <summary>
    /// The row is returned inactive. ClearDeckDialog.Setup turns it on to measure its bounds for
    /// the nodes, then off again, and clones it for the rows of the list.
    /// </summary>
    internal static ClearDeckBanner Compose() =>
        Make<ClearDeckBanner>(banner =>
        {
            // The slots are made before the card because they are used twice: the banner's fields
            // take them here, and deck.Layout() places the same ones in the row below.
            var deck = BattleLogBannerUnitSlot.DeckSlots.Compose(SlotSize);
            (banner.unitSlots, banner.bomSlot, banner.bomPairSlot_Main, banner.bomPairSlot_Sub, banner.rentalSlot) =
                deck;
            // Both log tags and both follow buttons are built into the card; Setup shows one of
            // each pair. The hunt's caption and number share m_wildHuntRoot, so hiding that hides
            // both. The button for an author already followed has no handler.
            return Card(
                    Row(
                            Column(
                                    banner.m_userName = Subheading().Literal(),
                                    Row(
                                        banner.m_enableBattlelogShare = Tag("ログ公開中", Hue.Leaf),
                                        banner.m_disableBattlelogShare = Tag("ログ非公開", Hue.Night)
                                    ),
                                    Row(
                                        banner.m_followButton = Button("フォロー", banner.OnFollowButton)
                                            .WithIcon(Pictogram.Friends)
                                            .Compact(),
                                        banner.m_alreadyFollowButton = QuietButton("フォロー中")
                                            .WithIcon(Pictogram.Tick)
                                            .Compact()
                                    )
                                )
                                .Gap(4)
                                .Width(200),
                            deck.Layout(),
                            Spacer(),
                            Column(
                                    banner.m_wildHuntRoot = Row(
                                        Small("討伐数").Toned(Tone.Muted),
                                        banner.m_wildHuntText = Number()
                                    ),
                                    Button("編成をコピー", banner.OnDeckCopyButton).WithIcon(Pictogram.Copy).Compact()
                                )
                                .Gap(4)
                        )
                        .Gap(Unit)
                        .Fill()
                )
                .Named("ClearDeck")
                .Pad(2 * Unit, Unit)
                .Gap(Unit)
                .Size(Width, Height)
                .Inactive();
        });
}

public partial class RankingViewBaseView
{
    /// <summary>
    /// Sizes both the pattern row and the list around it: five rows of 88 with a gap of 4 make 5 *
    /// 92 = 460, plus one Unit. The 4 repeats the list's gap and has to change with it.
    /// </summary>
    private static readonly Vector2 RowSize = new(640, 88);

    /// <summary>
    /// The caption and the empty note start with the wording for cleared decks.
    /// OpenCharacterUsageFrequencyView replaces both through its callback, which is how a wild hunt
    /// gets its own wording; the text label inside the note is exposed for that.
    /// </summary>
    [Template(ClearDeckDialog.UsageRankingPath)]
    private static SceneObject UsageFrequencyTemplate() =>
        Dialog<RankingViewBaseView>(view =>
            [
                Heading("ユニット使用率"),
                view.m_captionText = Caption(ClearDeckDialog.UsageCaption(ClearDeckDialog.ClearDecks))
                    .Align(Anchor.Center),
                Stack(
                        view.m_scroll = RecyclingList(gap: 4)
                            .Holding(view.m_contentOrigin = CharacterUsageFrequencyContent.Compose(RowSize)),
                        view.m_noneItemNote = EmptyNote(ClearDeckDialog.UsageEmptyNote(ClearDeckDialog.ClearDecks))
                            .Expose(out view.m_noneItemText)
                    )
                    .Size(RowSize.X + 2 * Unit, 5 * (RowSize.Y + 4) + Unit),
                CloseButton(view.Close),
            ]
        );
}

public sealed partial class CharacterUsageFrequencyContent
{
    /// <summary>
    /// The whole row opens the character's detail, not just the icon. The size comes from the
    /// caller because the list's area is calculated from the same value.
    /// </summary>
    internal static CharacterUsageFrequencyContent Compose(Vector2 size) =>
        Make<CharacterUsageFrequencyContent>(row =>
        {
            // The marks must exist before the row is built, since the stack below spreads this
            // array. All four take the same centred place, so they can be told apart only when one
            // is active at a time.
            row.m_rankViews = [RankMark(Hue.Gold), RankMark(Hue.Sky), RankMark(Hue.Ember), RankMark(Hue.Teal)];
            return ListRow(
                    Stack([.. row.m_rankViews]).Size(56),
                    row.m_icon = IconCell(72),
                    Column(row.m_nickNameText = Caption(), row.m_nameText = Subheading()).FillWidth(),
                    Row(row.m_ratioText = BigNumber(), Text("%").Toned(Tone.Muted)).Gap(2)
                )
                .Gap(Unit)
                .Pad(Unit, 4)
                .Size(size.X, size.Y)
                .Clickable(row.OpenCharacterDetail)
                .Object.Inactive();
        });

    /// <summary>
    /// Each call makes a separate view with its own label, which starts blank and is kept in
    /// m_rankText to be filled later. At 48 by 40 the mark fits inside the 56 square that holds it.
    /// </summary>
    private static RankingRankView RankMark(Hue hue) =>
        Make<RankingRankView>(view => Tag("", hue).Expose(out view.m_rankText).Size(48, 40).At(Anchor.Center));
}
