/*
 * Composes single mission rows and checks what they show for a given mission, progress and status.
 * Node wraps these three into what a row's Setup takes, so no mission table, list or receipt is
 * needed. The common row, the panel row and the dungeon row are each placed and set up directly,
 * and their labels, badges and fading are read back.
 */
namespace Wardlight.Game.Tests.Social;

public sealed class MissionRowTests : MissionRig
{
    private static cMissionListNode Node(cMissionData mission, int progress, MissionStatus status) =>
        new(new cMissionUIData(mission, progress, status));

    /// <summary>
    /// Keeps the default 10 gold as the first reward and adds 5 free coins, with a goal of 5 and no
    /// place to go to, which is why the challenge button is hidden.
    /// </summary>
    private static cMissionData TwoRewards()
    {
        var mission = Mission(1, eMissionType.Daily);
        mission.count = 5;
        mission.transition = TransitionCategory.None;
        mission.rewardtable.m_rewards =
        [
            mission.rewardtable.m_rewards[0],
            new()
            {
                m_walletCategory = "point",
                m_walletName = "free_coin",
                m_count = 5,
            },
        ];
        return mission;
    }

    /// <summary>
    /// Progress 7 of 5 stays 7/5 in the text, while the slider stops at its goal of 5. The panel
    /// row shows a bare number for its reward and, once received, both the badge and the cover.
    /// </summary>
    [Fact]
    public void A_row_names_every_reward_counts_past_its_goal_and_offers_no_challenge_without_a_target()
    {
        var row = Place(() => cMissionListContent.Compose<cMissionListContent>(new(700, 96)));
        row.Setup(Node(TwoRewards(), 7, MissionStatus.InProgress));

        Assert.Equal("報酬：ゴールド×10,無償灯晶石×5", row.m_Reward.Text);
        Assert.Equal(("7/5", 5f), (row.m_ProgressCount!.Text, row.m_slider!.Value));
        Assert.False(row.m_ChallengeButton!.ActiveSelf);

        var panelRow = Place(() => cMissionListContent.Compose<cMissionListPanelContent>(new(700, 96)));
        panelRow.Setup(Node(TwoRewards(), 0, MissionStatus.Received));
        Assert.Equal("5", panelRow.m_Reward.Text);
        Assert.True(panelRow.m_Achieved.ActiveSelf && panelRow.m_DisableCover!.ActiveSelf);
    }

    /// <summary>
    /// Two parts fill the heading and the name, and one part fills the name alone. With three parts
    /// both stay blank.
    /// </summary>
    [Theory]
    [InlineData(new[] { "第1層", "ボスを倒そう" }, "第1層", "ボスを倒そう")]
    [InlineData(new[] { "ボスを倒そう" }, "", "ボスを倒そう")]
    [InlineData(new[] { "a", "b", "c" }, "", "")]
    public void A_dungeon_row_splits_its_name_into_heading_and_name(string[] parts, string heading, string name)
    {
        var mission = Mission(1, eMissionType.Normal);
        mission.separated_text = parts;
        var row = Place(() => cDungeonAttackMissionListContent.Compose(new(600, 72)));

        row.Setup(Node(mission, 1, MissionStatus.Achieved));

        Assert.Equal((heading, name, true), (row.m_Hierarchy.Text, row.m_MissionName.Text, row.m_Achieved.ActiveSelf));
    }

    /// <summary>
    /// Reaching the goal leaves the name at full strength; only a received reward halves its alpha.
    /// </summary>
    [Theory]
    [InlineData(MissionStatus.InProgress, 1f)]
    [InlineData(MissionStatus.Achieved, 1f)]
    [InlineData(MissionStatus.Received, 0.5f)]
    public void A_dungeon_row_whose_reward_is_received_fades_its_name(MissionStatus status, float alpha)
    {
        var mission = Mission(1, eMissionType.Normal);
        mission.separated_text = ["はじめの一歩", "古塔のクエストを1回クリアしよう"];
        var row = Place(() => cDungeonAttackMissionListContent.Compose(new(600, 72)));

        row.Setup(Node(mission, 1, status));

        Assert.Equal(alpha, row.m_titleFade.Alpha);
    }

    [Fact]
    public void A_dungeon_row_that_is_reached_sets_its_name_as_large_as_the_others()
    {
        // Each status gets a fresh row at the same width of 490, narrower than in the other tests,
        // so a badge that took room from the name would shrink its text. The row is stepped before
        // the size is read, because ShownFontSize is the size after layout.
        float NameSize(MissionStatus status)
        {
            var mission = Mission(1, eMissionType.Normal);
            mission.separated_text = ["熟練の攻略者", "古塔のクエストを10回クリアしよう"];
            var row = Place(() => cDungeonAttackMissionListContent.Compose(new(490, 72)));
            row.Object.SetActive(true);
            row.Setup(Node(mission, 1, status));
            Driver.Step(3);
            // Makes sure that the badge shows in just one of the two rows compared; otherwise
            // equal sizes would prove nothing.
            Assert.Equal(status == MissionStatus.Achieved, row.m_Achieved.ActiveSelf);
            return row.m_MissionName.ShownFontSize;
        }

        Assert.Equal(NameSize(MissionStatus.InProgress), NameSize(MissionStatus.Achieved));
    }
}
