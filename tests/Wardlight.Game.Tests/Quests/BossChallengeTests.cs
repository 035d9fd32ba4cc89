/*
 * Checks how boss challenge quests are sorted, thinned out and shown on their cards. The list
 * tests run the page's and the database's own functions on quests made by Quest, which carry no
 * player record; the card tests compose a card without a window, set it up with one quest and read
 * its labels. The last two digits of a quest's id are its level and the digits before them its
 * boss, which both the thumbnails and the choice of the top level rely on.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class BossChallengeTests : StateRig
{
    [Fact]
    public void Endless_bosses_lead_those_that_close_later_first_and_the_others_keep_their_order()
    {
        List<QuestData> quests =
        [
            Quest(1203),
            Quest(9000, endless: true),
            Quest(9100, endless: true, closes: "2027-02-01 05:00"),
            Quest(1105),
            Quest(9200, endless: true, closes: "2027-03-01 05:00"),
        ];
        // The list is passed by ref and may be replaced, so the variable is read again afterwards.
        // 9200 closes in March and 9100 in February, so 9200 leads; 9000 has no closing time and
        // comes last of the endless ones. 1203 stays before 1105, which a sort by id would turn
        // round.
        cQuestStatePageBossChallenge.SortQuestData(ref quests);
        Assert.Equal([9200, 9100, 9000, 1203, 1105], quests.Select(quest => quest.Id));
    }

    /// <summary>
    /// 305 splits into boss 3 and level 5, written 05; 70103 into boss 701 and level 03.
    /// </summary>
    [Theory]
    [InlineData(305, "QuestBossChallenge/Thumbnail_3/Thumbnail_05")]
    [InlineData(70103, "QuestBossChallenge/Thumbnail_701/Thumbnail_03")]
    public void A_thumbnail_is_found_by_the_bosss_group_and_its_level_in_two_digits(int questId, string path) =>
        Assert.Equal(path, cQuestBossChallengeContent.ThumbnailPath(questId));

    [Fact]
    public void Only_the_top_open_level_of_a_boss_is_kept_and_every_endless_one()
    {
        List<QuestData> quests =
        [
            Quest(1203),
            Quest(1204),
            Quest(1205),
            Quest(1300),
            Quest(9000, endless: true),
            Quest(9001, endless: true),
        ];
        // 1203 to 1205 share boss 12, so only 1205 stays, and 1300 is alone with boss 13. 9000 and
        // 9001 share their leading digits too, yet both stay because they are endless.
        Assert.Equal(
            [1205, 1300, 9000, 9001],
            QuestDataBase.Instance.GetMaxBossQuestInList(quests).Select(quest => quest.Id)
        );
    }

    /// <summary>
    /// 1200 is cut to 999, while 998, just below the limit, is shown as it is.
    /// </summary>
    [Theory]
    [InlineData(1200, "999")]
    [InlineData(998, "998")]
    public void An_endless_card_shows_the_best_kill_count_up_to_999(int kills, string shown)
    {
        new SceneObject("Loader").Add<GeneralResourceLoader>();
        var quest = Quest(9000, endless: true);
        quest.SetTargetMaxkillCount(kills);
        var card = cQuestBossChallengeContent.ComposeCard(isEndless: true);
        card.SetupEndless(quest, null);
        Assert.Equal(shown, card.m_killCountText!.Text);
    }

    [Theory]
    [InlineData("attachable", "11", true, "疾風の型")]
    [InlineData("point", "stone", false, "30")]
    public void A_first_clear_sub_skill_is_named_and_any_other_reward_shown_by_its_icon_and_count(
        string category,
        string name,
        bool isSkill,
        string shown
    )
    {
        // For the category "attachable" the reward's name is a sub-skill's id in text form, so
        // "11" is looked up in the table installed here. The count of 1 is not what is shown then;
        // the "point" reward shows its 30.
        new SceneObject("Loader").Add<GeneralResourceLoader>();
        DataBaseManager.Install(new cAttachAbilityDataTable { table = [new() { id = 11, name = "疾風の型" }] });
        var quest = new QuestData(
            new cQuestData
            {
                id = 1200,
                category = eQuestCategory.BossChallenge,
                beginningRewardtable = Rewards(category, name, isSkill ? 1 : 30),
            },
            null
        );
        var card = cQuestBossChallengeContent.ComposeCard(isEndless: false);
        card.Setup(quest, null);

        var reward = card.m_reward!;
        Assert.Equal((isSkill, !isSkill), (reward.m_rewardSkillRoot!.ActiveSelf, reward.m_rewardBaseRoot!.ActiveSelf));
        Assert.Equal(shown, (isSkill ? reward.m_rewardSkillText : reward.m_rewardNum)!.Text);
        // Not won yet, so the mark of a received first-clear reward is off.
        Assert.False(reward.m_firstRewardGetRoot!.ActiveSelf);
    }

    /// <summary>
    /// An empty closes means that the quest has no closing time, and the null record that the
    /// player has not played it.
    /// </summary>
    private static QuestData Quest(int id, bool endless = false, string closes = "") =>
        new(
            new cQuestData
            {
                id = id,
                category = eQuestCategory.BossChallenge,
                isEndless = endless,
                closeTime = closes,
            },
            null
        );
}
