/*
 * Builds the control tree of the dungeon attack page: a quest list that takes the free width, and
 * beside it a fixed column with the counts, two buttons and the missions. The controls that change
 * later are stored in the page's fields while the tree is made, and the page's Setup and refresh
 * methods write to them. Two patterns for cloning, the key balance and the mission row, are placed
 * in the tree along with what is shown.
 */
using Wardlight.Game.Social;
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageDungeonAttack
{
    private const int DungeonAttackTitle = 409;

    /// <summary>The old tower's exchange of old gold keys for copper ones.</summary>
    private const int TowerKeyExchange = 10201;

    /// <summary>
    /// Sets both the column's width and, through m_nodeSize, the width of the mission rows, so the
    /// two change together.
    /// </summary>
    private const float SideWidth = 520;

    [Template("UI/Quest/Quest_DungeonAttack")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageDungeonAttack>(page =>
        {
            page.m_headerCustomId = DungeonAttackTitle;
            // OnExchangeButton looks this entry up in the shop data and does nothing when the id
            // is 0 or unknown.
            page.m_keyExchangeShopId = TowerKeyExchange;
            // The column's width less the padding on both sides and the room for the scroll bar,
            // so that a row fits beside the bar. UpdateMissionNodes gives the same size to the
            // nodes, which keeps them in step with the row pattern.
            page.m_nodeSize = new(SideWidth - 2 * Unit - ScrollBarRoom, 72);
            page.m_costKeyViewOrigin = cQuestStatePageDungeon.KeyBalance();
            // Made ahead of the tree because m_missionScroll needs its parts; the column below
            // then places this same list.
            var missions = RecyclingList(gap: Unit / 2).Set(list => list.Object.FillWidth().FillHeight());
            page.m_missionScroll = new()
            {
                RecycleScroll = missions,
                ContentRoot = missions.GetContent().Object,
                ContentTemplate = cDungeonAttackMissionListContent.Compose(page.m_nodeSize),
                ScrollView = missions.ScrollRect,
            };
            return
            [
                Row(
                        Column(
                                Row(Icon(Pictogram.Crown, 32), Subheading("古塔の階")),
                                page.m_scrollView = QuestViewController.Compose(
                                    cQuestContent.Compose<cQuestContentConsumption>()
                                )
                            )
                            .Skinned(Skin.Panel)
                            .Pad(Unit)
                            .FillWidth()
                            .FillHeight(),
                        Column(
                                Well(
                                        Row(
                                            cQuestStatePageDungeon.KeyIcon("ancient", 28),
                                            Text("古びた金の鍵").Toned(Tone.Muted),
                                            Spacer(),
                                            page.m_keyNum = Number()
                                        ),
                                        Row(
                                            Icon(Pictogram.Star, 28),
                                            Text("獲得した星").Toned(Tone.Muted),
                                            Spacer(),
                                            page.m_starNum = Number()
                                        )
                                    )
                                    .Pad(2 * Unit, Unit)
                                    .FillWidth(),
                                Row(
                                    Button("交換所", page.OnExchangeButton).WithIcon(Pictogram.Swap).Compact(),
                                    Button("成長報酬", page.OnRewardButton).WithIcon(Pictogram.Present).Compact()
                                ),
                                Section("ミッション"),
                                missions,
                                page.m_missionScroll.ContentTemplate
                            )
                            .Skinned(Skin.Panel)
                            .Pad(Unit)
                            .Gap(Unit)
                            .Width(SideWidth)
                            .FillHeight()
                    )
                    .Gap(2 * Unit)
                    .Fill(),
                page.m_costKeyViewOrigin.Object.Inactive(),
            ];
        });
}
