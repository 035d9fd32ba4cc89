/*
 * Builds in code the object trees of the boss page, the level popup, their cards and rows, and the
 * thumbnail. While a tree is built, the widgets that the Setup methods later write are stored in
 * the component's fields, so a field left unassigned here is null at run time. The page holds two
 * hidden card originals, ordinary and endless, which its Setup clones for each quest. The popup
 * holds one row original for its recycling list. Cards and rows leave an empty thumbnail parent,
 * under which the loaded thumbnail template is placed.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageBossChallenge
{
    private const int BossTitle = 408;

    [Template("UI/Quest/Quest_BossChallenge")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageBossChallenge>(page =>
        {
            page.m_headerCustomId = BossTitle;
            var row = ScrollRow().Fill();
            // Cards that fit the page stand in its middle; more of them scroll from its left.
            page.m_content = row.Content.Object.MinSize(Canvas.ReferenceSize.X - 2 * HomePageMargin).Align(Anchor.Top);
            return
            [
                row,
                page.m_contentOrigin = cQuestBossChallengeContent.ComposeCard(isEndless: false).Inactive(),
                page.m_endlessContentOrigin = cQuestBossChallengeContent.ComposeCard(isEndless: true).Inactive(),
            ];
        });
}

public sealed partial class cQuestBossChallengePopup
{
    /// <summary>
    /// The list starts at MostListHeight, the same limit that Setup later passes to
    /// FitHeightToRows. The row original is left active here; Setup reads its size and then hides
    /// it.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<cQuestBossChallengePopup>(
            DialogSize.Large,
            popup =>
                [
                    Heading("レベル選択"),
                    popup.m_scroll = RecyclingList(columns: 2, gap: 2 * Unit)
                        .Set(list => list.Object.FillWidth().Height(MostListHeight)),
                    popup.m_contentOrigin = cQuestBossChallengeContent.ComposeRow(),
                    QuietButton("閉じる", popup.Close),
                ]
        );
}

public sealed partial class cQuestBossChallengeContent
{
    /// <summary>
    /// ComposeRow halves the two thumbnail sizes, so a popup row shows the picture at 160 by 80 in
    /// the same proportion as the card's 320 by 160.
    /// </summary>
    private const float CardWidth = 352,
        ThumbnailWidth = 320,
        ThumbnailHeight = 160;

    /// <summary>A card of the page: the picture on top, what it takes and gives below, the sortie at the bottom.</summary>
    internal static cQuestBossChallengeContent ComposeCard(bool isEndless) =>
        Make<cQuestBossChallengeContent>(card =>
            Card(
                    card.Thumbnail(),
                    Row(card.m_name = Text().FillWidth(), card.m_level = Text().Toned(Tone.Accent)),
                    Row(Icon(Pictogram.Stamina, 28), card.m_stamina = Number(), Spacer(), card.ClearMark()),
                    isEndless ? card.EndlessRecord() : card.FirstReward(),
                    Spacer(),
                    Row(
                        QuietButton("詳細", card.OnDetailButton).Compact(),
                        isEndless
                            ? null
                            : card.m_levelSelectButton = QuietButton("レベル", card.OnLevelSelectButton).Compact(),
                        Spacer(),
                        card.m_sortieButton = MainButton("出撃", card.OnSortieButton)
                            .WithIcon(Pictogram.Sword)
                            .Compact()
                    )
                )
                .Named(isEndless ? "EndlessCard" : "BossCard")
                .Pad(2 * Unit)
                .Gap(Unit)
                .Size(CardWidth, 520)
        );

    /// <summary>A row of the level popup: the picture small, the level's own name, the level and the sortie.</summary>
    internal static cQuestBossChallengeContent ComposeRow() =>
        Make<cQuestBossChallengeContent>(row =>
            ListRow(
                    row.m_thumbnailParent = Stack().Size(ThumbnailWidth / 2, ThumbnailHeight / 2).Skinned(Skin.Panel),
                    Column(
                            row.m_name = Text().FillWidth(),
                            Row(row.m_level = Caption().Toned(Tone.Accent), row.ClearMark()),
                            Row(
                                Icon(Pictogram.Stamina, 24),
                                row.m_stamina = Number(),
                                (row.m_lockFlg = Icon(Pictogram.Lock, 24).Object)
                            )
                        )
                        .FillWidth(),
                    row.m_sortieButton = MainButton("出撃", row.OnSortieButton).Compact()
                )
                .Gap(12)
                .Size(420, 120)
        );

    /// <summary>
    /// The lock plate is a sibling of the thumbnail parent and not its child, so replacing the
    /// loaded picture leaves it in place. It starts hidden, and ShowLock switches it. A popup row
    /// does not use this method: it makes its own smaller parent and a plain lock icon.
    /// </summary>
    private SceneObject Thumbnail() =>
        Stack(
                m_thumbnailParent = Stack().Size(ThumbnailWidth, ThumbnailHeight),
                m_lockFlg = Plate(Icon(Pictogram.Lock, 28), Small("ロック中")).At(Anchor.TopRight, -8, 8).Inactive()
            )
            .Size(ThumbnailWidth, ThumbnailHeight)
            .Skinned(Skin.Panel);

    /// <summary>
    /// Stores the tag in m_clearFlg as well as returning it, so a card calls this once; a second
    /// call would leave the first tag without a reference. The tag starts hidden and Setup shows it
    /// for a cleared quest.
    /// </summary>
    private SceneObject ClearMark() => m_clearFlg = Tag("クリア", Hue.Leaf).Inactive();

    /// <summary>
    /// Only ordinary cards call this. On endless cards and popup rows m_reward stays null, and
    /// Setup passes over the reward.
    /// </summary>
    private SceneObject FirstReward()
    {
        // The holder must exist before the row is built, because the widgets are assigned to its
        // fields while the tree is put together.
        var reward = m_reward = new ClearRewardContent();
        // The icon with its count starts visible and the skill line hidden;
        // ClearRewardContent.Setup then shows the one that suits the reward.
        return Well(
                Row(
                    Small("初回報酬").Toned(Tone.Muted),
                    Spacer(),
                    reward.m_rewardBaseRoot = Row(
                        reward.m_rewardIcon = Picture(40, 40),
                        // The sign stands against its count, as ×30 does everywhere else.
                        Row(Small("×"), reward.m_rewardNum = Number()).Gap(0)
                    ),
                    reward.m_rewardSkillRoot = Row(Icon(Pictogram.Star, 24), reward.m_rewardSkillText = Text())
                        .Inactive(),
                    reward.m_firstRewardGetRoot = Tag("獲得済", Hue.Leaf).Inactive()
                )
            )
            .Pad(2 * Unit, Unit);
    }

    /// <summary>
    /// Takes the place of the first-clear reward on an endless card. SetupEndless fills both
    /// values: the kill count, capped at 999, and the number of trophies held.
    /// </summary>
    private SceneObject EndlessRecord() =>
        Well(
                Row(Small("最高討伐数").Toned(Tone.Muted), Spacer(), m_killCountText = Number()),
                Row(Small("討伐の証").Toned(Tone.Muted), Spacer(), m_shopPointView = CostView(Pictogram.Trophy))
            )
            .Pad(2 * Unit, Unit);
}

/// <summary>The pictures of the bosses, one for each level.</summary>
public sealed partial class cQuestBossChallengeContentThumbnail
{
    /// <summary>The template behind each boss quest's picture, which the content lists under the quest's path.</summary>
    public const string TemplateKey = "QuestBossChallenge/Thumbnail/Boss";

    /// <summary>The picture of a boss, whose quests' ids are its number times 100 plus their level.</summary>
    public static string PicturePathOf(int group) => $"QuestBossChallenge/Thumbnail_{group}/picture.png";

    /// <summary>
    /// Takes a boss's number and a level, matching the two parts of a quest id: 1203 is group 12,
    /// level 3. The level has no effect on what is built.
    /// </summary>
    [Template(TemplateKey)]
    private static SceneObject Template(int group, int level) =>
        // Every level of a boss shows the same picture.
        Make<cQuestBossChallengeContentThumbnail>(thumbnail =>
        {
            // Only the path is stored here, and the image is loaded from it in Setup. Group 12
            // gives QuestBossChallenge/Thumbnail_12/picture.png.
            thumbnail.m_picturePath = PicturePathOf(group);
            // The lit object is empty, so an open boss is simply the picture without the shade.
            // The shade is stacked after the picture, covers the same area and starts hidden until
            // Setup is told of a lock.
            return Stack(
                    thumbnail.m_picture = Picture(0, 0).Cover(),
                    thumbnail.m_activeObj = Empty("Lit").Cover(),
                    thumbnail.m_lockObj = Block(Palette.Shade).Named("Dimmed").Cover().Object.Inactive()
                )
                .Cover();
        }).Object;
}
