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

    /// <summary>The first quest of the story.</summary>
    private const int FirstQuest = 10100;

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
        var detail = Open(
            template,
            id,
            clearDecks,
            new PlayerQuest
            {
                questId = id,
                trys = 1,
                wins = 1,
                rank = 3,
            }
        );
        var window = Foot(detail).Parent!;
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
        Assert.Equal(detail.QuestData.IsWildHunt, detail.m_addWildHuntDetail!.Object.IsActive);
        Assert.Equal(clearDecks, detail.m_clearDeckButton!.IsActive);
        string[] unfit =
        [
            .. Fit.Check().Unfit.Where(unfit => unfit.Part.IsChildOf(window)).Select(unfit => $"{unfit}"),
        ];
        Assert.True(unfit.Length == 0, string.Join("\n", unfit));
        Label[] foot =
        [
            .. Foot(detail)
                .GetAllInChildren<Label>()
                .Where(label => label.Object.IsActive && label.PlainText.Length > 0),
        ];
        Assert.All(
            captions.Concat(foot),
            label => Assert.Equal((label.PlainText, label.FontSize), (label.PlainText, label.ShownFontSize))
        );
    }

    /// <summary>
    /// Each kind of details, not yet won so that a first run costs less, with every control that its foot can hold;
    /// the wild hunt both as a daily page opens it, with the hunt in the foot, and as the secret hunts do.
    /// </summary>
    public static TheoryData<string, int> Discounted =>
        new()
        {
            { cQuestMapDetail.TemplatePath, FirstQuest },
            { cQuestMapDetail.EveryonesKillTemplatePath, KillQuest },
            { cTrainingEventQuestMapDetail.TemplatePath, TrainingQuest },
            { CharaUnWishEventQuestMapDetail.TemplatePath, UnWishQuest },
            { cQuestMapDetail.TemplatePath, WildHuntQuest },
            { cQuestMapDetail.WildHuntTemplatePath, WildHuntQuest },
        };

    [Theory]
    [MemberData(nameof(Discounted))]
    public void A_first_runs_lower_price_stands_whole_and_clear_of_every_piece_beside_it(string template, int id)
    {
        var detail = Open(template, id, clearDecks: true, new PlayerQuest { questId = id });
        var cost = detail.m_addCostDetail!;
        var badge = cost.m_firstDiscount!;
        Assert.True(badge.IsActive, "A first run is meant to cost less here.");
        var window = Foot(detail).Parent!;
        string[] unfit =
        [
            .. Fit.Check().Unfit.Where(unfit => unfit.Part.IsChildOf(window)).Select(unfit => $"{unfit}"),
        ];
        Assert.True(unfit.Length == 0, string.Join("\n", unfit));

        // Whatever else is drawn in the dialog keeps off the word: the price's plate below it, the foot's next piece
        // beside it, the enemies above it. What holds the word, the dialog's own ground among them, lies under it.
        var span = UiSpace.ScreenBounds(badge.Rect!);
        string[] over =
        [
            .. window
                .SelfAndDescendants()
                .Where(part => part.IsActive && part != badge && !part.IsChildOf(badge) && !badge.IsChildOf(part))
                .Where(part =>
                    part.Get<Graphic>()
                        is Image { IsRunning: true, Alpha: > 0 }
                            or Label { IsRunning: true, Text.Length: > 0 }
                )
                .Select(part => (part, bounds: UiSpace.ScreenBounds(part.Rect!)))
                .Where(found => found.bounds.Overlaps(span))
                .Select(found => $"{found.part.Path} at {found.bounds}"),
        ];
        Assert.True(over.Length == 0, $"The word at {span} lies under:\n{string.Join("\n", over)}");
    }

    /// <summary>The row of buttons at the dialog's foot.</summary>
    private static SceneObject Foot(cQuestMapDetail detail) => detail.m_sortieButton.Object.Parent!.Parent!;

    /// <summary>Opens a quest's details, with a story before its battle and clear decks if asked.</summary>
    private cQuestMapDetail Open(string template, int id, bool clearDecks, PlayerQuest record)
    {
        var row = DataBaseManager.Table<cQuestDataTable>().GetData(id)!;
        (row.before_story_id, row.before_story_chapter_id, row.is_team_loging) = ("main_01", "main_0101_a", clearDecks);
        if (QuestDataBase.Instance.GetSecretCategoryByQuestId(id) is { } category)
            UserData.Instance.SecretState.GetOrCreateEntry(category.id);
        var quest = new QuestData(row, record);
        cQuestMapDetail? opened = null;
        cQuestMapDetail.Open(
            template,
            detail => (opened = detail).Setup(quest, (_, _, _) => { }, null),
            (int)OrderInLayer.EntranceCanvas,
            WindowPageManager.Adjunct.PanelBack
        );
        Driver.Wait(1);
        return opened ?? throw new InvalidOperationException("The details did not open.");
    }
}
