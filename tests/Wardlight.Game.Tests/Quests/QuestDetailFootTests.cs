using Wardlight.Content;
using Wardlight.Game.Quests;

namespace Wardlight.Game.Tests.Quests;

public sealed class QuestDetailFootTests : ContentTest
{
    /// <summary>A quest of the event of shared kills.</summary>
    private const int KillQuest = 40300;

    /// <summary>Quests of a training event and of a character's wish.</summary>
    private const int TrainingQuest = 40201,
        UnWishQuest = 40401;

    /// <summary>A wild hunt, 真夜中の大行進, whose best hunt and next reward its details show.</summary>
    private const int WildHuntQuest = 30202;

    public QuestDetailFootTests()
    {
        GameDataFactory.Instance.Init();
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();
        cWalletManager.Instance.Init();
    }

    /// <summary>
    /// The most that each kind of details offers, once cleared, with a story and (but for one wild hunt) clear decks:
    /// for a shared kill the threefold sorties with and without the story and the plain ones; for a training quest
    /// the switch between its map and its information beside the sorties with and without the story and the
    /// delegation; for a wild hunt its best hunt and next reward beside the sorties with and without the story and
    /// the delegation that it never offers.
    /// </summary>
    public static TheoryData<string, int, bool, string[]> Details =>
        new()
        {
            {
                cQuestMapDetail.EveryonesKillTemplatePath,
                KillQuest,
                true,
                ["クリア編成", "敵情報", "ストーリーつきで3回分", "3回分出撃", "ストーリーつきで出撃", "出撃準備"]
            },
            {
                cTrainingEventQuestMapDetail.TemplatePath,
                TrainingQuest,
                true,
                ["クリア編成", "敵情報", "マップ／情報", "ストーリーつきで出撃", "委任", "出撃準備"]
            },
            {
                CharaUnWishEventQuestMapDetail.TemplatePath,
                UnWishQuest,
                true,
                ["クリア編成", "敵情報", "マップ／情報", "ストーリーつきで出撃", "委任", "出撃準備"]
            },
            {
                cQuestMapDetail.WildHuntTemplatePath,
                WildHuntQuest,
                false,
                ["敵情報", "ストーリーつきで出撃", "委任", "出撃準備"]
            },
            {
                cQuestMapDetail.WildHuntTemplatePath,
                WildHuntQuest,
                true,
                ["クリア編成", "敵情報", "ストーリーつきで出撃", "委任", "出撃準備"]
            },
        };

    [Theory]
    [MemberData(nameof(Details))]
    public void Details_with_every_control_show_each_whole_at_its_own_size(
        string template,
        int id,
        bool clearDecks,
        string[] shown
    )
    {
        var row = DataBaseManager.Table<cQuestDataTable>().GetData(id)!;
        (row.before_story_id, row.before_story_chapter_id, row.is_team_loging) = ("main_01", "main_0101_a", clearDecks);
        if (QuestDataBase.Instance.GetSecretCategoryByQuestId(id) is { } category)
            UserData.Instance.SecretState.GetOrCreateEntry(category.id);
        var quest = new QuestData(
            row,
            new PlayerQuest
            {
                questId = id,
                trys = 1,
                wins = 1,
                rank = 3,
            }
        );
        cQuestMapDetail? opened = null;
        cQuestMapDetail.Open(
            template,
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

        // A training quest's menus are buttons too.
        Assert.Subset(captions.Select(label => label.PlainText).ToHashSet(), shown.ToHashSet());
        // Where none is offered, its holder leaves the foot too, keeping no gap.
        Assert.Equal(shown.Contains("委任"), detail.m_delegationButton!.Object.Parent!.IsActive);
        Assert.Equal(quest.IsWildHunt, detail.m_addWildHuntDetail!.Object.IsActive);
        Assert.Equal(clearDecks, detail.m_clearDeckButton!.IsActive);
        string[] unfit =
        [
            .. Fit.Check().Unfit.Where(unfit => unfit.Part.IsChildOf(window)).Select(unfit => $"{unfit}"),
        ];
        Assert.True(unfit.Length == 0, string.Join("\n", unfit));
        Label[] foot =
        [
            .. detail
                .m_sortieButton.Object.Parent!.GetAllInChildren<Label>()
                .Where(label => label.Object.IsActive && label.PlainText.Length > 0),
        ];
        Assert.All(
            captions.Concat(foot),
            label => Assert.Equal((label.PlainText, label.FontSize), (label.PlainText, label.ShownFontSize))
        );
    }
}
