using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageDungeon
{
    private const int DungeonTitle = 407;
    private const float ListWidth = 456;

    // Two doors' lists leave the guide a narrower side than one list does, so she stands a little smaller.
    private const float GuideHeight = 450;

    [Template("UI/Quest/Quest_Dungeon")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageDungeon>(page =>
        {
            page.m_headerCustomId = DungeonTitle;
            page.m_costKeyViewOrigin = KeyBalance();
            return
            [
                Row(
                        QuestGuide
                            .Compose(out page.m_standingPicture, out _, out _, GuideHeight)
                            .FillWidth()
                            .FillHeight(),
                        List("銅の扉", "normal", page.m_scrollView = QuestViewController.Compose(DungeonEntry())),
                        List(
                            "銀の扉",
                            "premium",
                            page.m_premiumScrollView = QuestViewController.Compose(DungeonEntry())
                        )
                    )
                    .Gap(2 * Unit)
                    .Fill(),
                page.m_costKeyViewOrigin.Object.Inactive(),
            ];
        });

    /// <summary>A key's balance for the header, as the currencies there look.</summary>
    internal static CostView KeyBalance() =>
        CostView(Pictogram.Key)
            .Set(view => view.m_before!.Width(72))
            .Set(view => view.Object.Skinned(Skin.Plate).Pad(14, 4).Height(TargetSize));

    /// <summary>A dungeon's entry: the key that it takes in place of stamina, and the prize that it names.</summary>
    private static cQuestContentDungeon DungeonEntry() =>
        cQuestContent.Compose<cQuestContentDungeon>(entry =>
            Row(
                    entry.m_uniqueSubSkillText = Small().Toned(Tone.Accent).Named("UniquePrize").Inactive(),
                    entry.m_featuredSubSkillText = Small().Named("FeaturedPrize").Inactive(),
                    entry.m_prizeSubSkillGetImage = Icon(Pictogram.Check, 20).Inactive()
                )
                .Gap(4)
        );

    /// <summary>The icon of a dungeon key, as its balance and its quests' entries show it.</summary>
    internal static Image KeyIcon(string key, float size) =>
        Picture(size, size).Set(icon => cWalletManager.GetIcon("quest_key", key, icon));

    private static SceneObject List(string title, string key, QuestViewController list) =>
        Column(Row(KeyIcon(key, 32), Subheading(title)), list.Object.FillHeight())
            .Skinned(Skin.Panel)
            .Pad(Unit)
            .Width(ListWidth)
            .FillHeight();
}
