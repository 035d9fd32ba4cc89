using Wardlight.Content;
using Wardlight.Game.Quests;

namespace Wardlight.Game.Tests.Quests;

public sealed class QuestDetailFootTests : ContentTest
{
    /// <summary>A quest of the event of shared kills.</summary>
    private const int KillQuest = 40300;

    public QuestDetailFootTests()
    {
        GameDataFactory.Instance.Init();
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void A_cleared_shared_kill_with_a_story_and_clear_decks_shows_every_control_whole_at_its_own_size()
    {
        // The most that such a quest's details offer: the threefold sorties with and without the story, the plain
        // ones, and the clear decks.
        var row = DataBaseManager.Table<cQuestDataTable>().GetData(KillQuest)!;
        (row.before_story_id, row.before_story_chapter_id, row.is_team_loging) = ("main_01", "main_0101_a", true);
        var quest = new QuestData(
            row,
            new PlayerQuest
            {
                questId = KillQuest,
                trys = 1,
                wins = 1,
                rank = 3,
            }
        );
        cQuestMapDetail? opened = null;
        cQuestMapDetail.Open(
            cQuestMapDetail.EveryonesKillTemplatePath,
            detail => (opened = detail).Setup(quest, (_, _, _) => { }, null),
            (int)OrderInLayer.EntranceCanvas,
            WindowPageManager.Adjunct.PanelBack
        );
        Driver.Wait(1);
        var detail = opened ?? throw new InvalidOperationException("The details did not open.");
        var window = detail.m_sortieButton.Object.Parent!.Parent!;
        Label[] captions =
        [
            .. window
                .GetAllInChildren<Button>()
                // The rewards' icons are buttons too.
                .Where(button => !button.Object.IsChildOf(detail.m_addStoryDetail!.Object))
                .Select(button => button.Object.GetInChildren<Label>())
                .OfType<Label>()
                .Where(label => label.Object.IsActive),
        ];

        Assert.Equal(
            new[]
            {
                "クリア編成",
                "敵情報",
                "ストーリーつきで3回分",
                "3回分出撃",
                "ストーリーつきで出撃",
                "出撃準備",
            }.Order(),
            captions.Select(label => label.PlainText).Order()
        );
        Assert.False(detail.m_delegationButton!.Object.IsActive, "A shared kill's details offer a delegation.");
        Assert.Empty(Fit.Check().Unfit.Where(unfit => unfit.Part.IsChildOf(window)).Select(unfit => unfit.ToString()));
        Label[] foot = [.. detail.m_sortieButton.Object.Parent!.GetAllInChildren<Label>()];
        Assert.All(
            captions.Concat(foot),
            label => Assert.Equal((label.PlainText, label.FontSize), (label.PlainText, label.ShownFontSize))
        );
    }
}
