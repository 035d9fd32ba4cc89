/*
 * Builds the widget trees of the reward popup, its list row and the score panel in code, and puts
 * the parts that their Setup methods fill later into the serialized fields. The popup's template
 * composes one row, keeps it inactive and hands it to the recycling list as the model for its
 * rows. The score panel stands apart from the popup: its present button leads there through
 * OnRewardViewIconSelect.
 */
using static Wardlight.Game.Ui.Theme;
using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestEveryonesKillEventRewardPopup
{
    /// <summary>
    /// Shared by the row, the count line and the frame of the list, so a change here keeps the
    /// three in step.
    /// </summary>
    private static readonly Vector2 RowSize = new(560, 96);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<cQuestEveryonesKillEventRewardPopup>(popup =>
        {
            (string Caption, RewardType Kind)[] tabs =
            [
                ("みんなの討伐数", RewardType.EVERYONE_COUNT),
                ("累計討伐数", RewardType.TOTAL_COUNT),
                ("最高討伐数", RewardType.MAX_COUNT),
            ];
            // Filled before the layout below, which takes its toggles from this list.
            // SetupRewardTab later registers each toggle under its kind.
            popup.m_rewardTabs =
            [
                .. tabs.Select(tab => new RewardTab { toggleButton = ToggleTab(tab.Caption), rewardType = tab.Kind }),
            ];
            var scroll = popup.m_rewardScroll;
            scroll.recycleScroll = RecyclingList()
                .Holding(scroll.contentTemplate = cEveryonesKillEventRewardContent.Compose(RowSize).Inactive());
            scroll.scrollRoot = scroll.contentRoot = scroll.recycleScroll.Object;
            // The list's frame is 3 * (96 + Unit) + Unit high, which holds three rows with a gap
            // after each and one more Unit; further rows are scrolled to.
            return
            [
                Heading("討伐報酬"),
                popup.m_rewardToggleGroup = Tabs(popup.m_rewardTabs.Select(tab => tab.toggleButton)).Grouped(),
                Row(Text("討伐数").Toned(Tone.Muted), Spacer(), popup.m_killCountText = BigNumber()).Width(RowSize.X),
                Stack(scroll.recycleScroll).Size(RowSize.X + 2 * Unit, 3 * (RowSize.Y + Unit) + Unit),
                CloseButton(popup.Close),
            ];
        });
}

public sealed partial class cEveryonesKillEventRewardContent
{
    internal static cEveryonesKillEventRewardContent Compose(Vector2 size) =>
        Make<cEveryonesKillEventRewardContent>(row =>
            ListRow(
                    row.m_iconBase = IconCell(72),
                    Column(row.m_getRewardCondition = Subheading(), row.m_rewardName = Caption()).FillWidth(),
                    row.m_rewardReceivedCover = Veil(Tag("獲得済", Hue.Gold).At(Anchor.Right, 2 * Unit)).Cover()
                )
                .Size(size.X, size.Y)
        );
}

public sealed partial class cQuestEveryonesKillEventScore
{
    /// <summary>A panel of one count, for the event's background to place.</summary>
    internal static cQuestEveryonesKillEventScore Compose(RewardType kind, string title, string receivedText) =>
        Make<cQuestEveryonesKillEventScore>(panel =>
        {
            // Until Setup replaces it, this is the kind that the present button hands to the
            // popup.
            panel.m_rewardType = kind;
            return Card(
                    Row(
                        Subheading(title),
                        Spacer(),
                        IconButton(Pictogram.Present, panel.OnRewardViewIconSelect).Named("RewardList")
                    ),
                    Row(Spacer(), Row(panel.m_killScore = BigNumber(), Text("体").Toned(Tone.Muted)).Gap(2)),
                    panel.m_getRewardFirstText = Caption(),
                    panel.m_getRewardSecondText = Caption(),
                    panel.m_rewardReceivedText = Caption(receivedText).Toned(Tone.Muted).Inactive()
                )
                .Gap(4)
                .Width(300);
        });
}
