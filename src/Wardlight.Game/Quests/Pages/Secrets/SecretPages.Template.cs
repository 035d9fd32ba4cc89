/*
 * Builds the scene trees of the two secret pages, the list of categories and the single category,
 * and stores in each page's fields the parts that its other methods fill later. Nothing here reads
 * game data: texts, pictures and states are set once the page is opened. Parts composed inactive,
 * such as the list row, the veil and the out-of-period tag, wait for the page's code to use or
 * show them.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageSecretTop
{
    private const int SecretTitle = 410;

    [Template("UI/Quest/Quest_Secret_Top")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageSecretTop>(page =>
        {
            page.m_headerCustomId = SecretTitle;
            // Made without state or handler; SetupRankingDraw gives it the saved preference and
            // the press event that opens the setting popup.
            page.m_rankingDrawButton = ToggleTab("ランキング表示", isOnOnly: false);
            return
            [
                Row(Spacer(), Icon(Pictogram.Crown, 28), page.m_rankingDrawButton).Gap(Unit),
                page.m_secretScrollView = RecyclingList(gap: Unit).Set(list => list.Object.Fill()),
                page.m_secretListContent = QuestSecretListContent.Compose().Inactive(),
            ];
        });
}

public sealed partial class cQuestStatePageSecretMain
{
    private const int SecretTitle = 410;

    [Template("UI/Quest/Quest_Secret_Main")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageSecretMain>(page =>
        {
            page.m_headerCustomId = SecretTitle;
            // Two rows are kept because GetQuestScrollCustomContent picks one for each quest by
            // its IsWildHunt. They join the tree at the end of the list below, and
            // SetupOriginalQuestContent hides them before the list is filled.
            page.m_questContent = Entry(page, isWildHunt: false);
            page.m_wildHuntContent = Entry(page, isWildHunt: true);
            return
            [
                Row(
                        Column(
                                page.m_panelImage = Picture(540, 180).Named("SecretPanel"),
                                Well(
                                        Row(
                                            Icon(Pictogram.Star, 24),
                                            Text("獲得した星").Toned(Tone.Muted),
                                            Spacer(),
                                            page.m_progressText = Number()
                                        ),
                                        page.m_allowedTypeText = Text(),
                                        page.m_wildHuntRakingText = WildHuntRankingText.Compose(),
                                        page.m_timeInfoRoot = Row(
                                            Icon(Pictogram.Clock, 22),
                                            page.m_timeInfoText = Small()
                                        )
                                    )
                                    .Pad(2 * Unit, Unit)
                                    .FillWidth(),
                                page.m_typeBonusView = TypeBonusView.Compose(helpId: "secret_bonus")
                            )
                            .Gap(Unit)
                            .Width(560),
                        Column(page.m_scrollView = QuestViewController.Compose())
                            .Skinned(Skin.Panel)
                            .Pad(Unit)
                            .FillWidth()
                            .FillHeight()
                    )
                    .Gap(2 * Unit)
                    .Fill(),
                page.m_questContent,
                page.m_wildHuntContent,
                page.m_fastToast = FastToast(),
            ];
        });

    /// <summary>
    /// A row of the list, and what it wears out of the category's period: a veil, and a tag on its lower line, in
    /// the room between the quest's figures and its clear status. A hunt's row shows its best count and no stars, since
    /// the category's stars leave hunts out.
    /// </summary>
    private static cQuestContentWildHunt Entry(cQuestStatePageSecretMain page, bool isWildHunt)
    {
        // Both kinds of row use the same type, so that both carry the veil and the tag. Only a
        // hunt's row gets a trophy and a count: for an ordinary quest those places are null and
        // m_huntValueText is not assigned here, so code that writes the count must allow for that.
        var entry = cQuestContent.Compose<cQuestContentWildHunt>(
            row =>
                Row(
                        isWildHunt ? Icon(Pictogram.Trophy, 24) : null,
                        isWildHunt ? row.m_huntValueText = Number() : null,
                        row.m_disableNote = Tag("期間外", Hue.Night).Named("OutOfPeriodTag").Inactive()
                    )
                    .Gap(4),
            hasStars: !isWildHunt
        );
        // The veil is itself clickable, so a press on a covered row leads to the page's toast. It
        // starts inactive and is switched through SetupDisableRoot.
        entry.m_disableRoot = Veil().Named("OutOfPeriod").Clickable(page.OnDisableTime).Object.Inactive();
        // The veil is made apart from the row's own layout, so it has to be attached here to
        // belong to the row.
        entry.Object.Holding(entry.m_disableRoot);
        return entry;
    }
}
