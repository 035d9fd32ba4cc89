using Wardlight.Content;
using Wardlight.Game.Stories;
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Tests.Stories;

public sealed class StoryPageTests : ContentTest
{
    public StoryPageTests()
    {
        Host.Run(BaseScene.InitDataBases());
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void A_group_story_under_a_units_level_names_the_level_of_that_unit_not_of_the_first()
    {
        var (first, second) = TwoCards();
        UserData.Instance.SetUnitData([
            new PlayerUnit { invId = 1, cardId = first },
            new PlayerUnit { invId = 2, cardId = second },
        ]);
        var story = new GroupStoryData
        {
            id = 1,
            story_category = StoryCategory.Group,
            title = "ふたりの灯り",
            units = [new() { id = first, level = 1 }, new() { id = second, level = 90 }],
        };
        var row = Place(() => StoryGroupContent.Compose(400));

        row.Setup(new StoryMap<StoryData> { [story] = new() }, null);

        Assert.True(row.IsLocked);
        Assert.Equal((2, 90), (row.NotOverLevelUnitInvId, row.NeedLevelShown()));
        Assert.True(row.m_LockImageObj.ActiveSelf);
    }

    [Fact]
    public void A_units_locked_row_toasts_when_the_unit_is_not_owned_and_asks_for_levels_when_it_is_too_low()
    {
        var (owned, lacking) = TwoCards();
        UserData.Instance.SetUnitData([new PlayerUnit { invId = 1, cardId = owned }]);
        var toast = Place(() => Theme.FastToast());
        toast.Init();
        var list = Place(() => StoryScrollView.Compose(400));
        var factory = GameDataFactory.Instance;

        StoryScrollViewContentBase Row(int cardId, cIconKeysDataUnit unit, int unlockLevel = 10, string item = "")
        {
            var story = new UnitStoryData
            {
                id = cardId,
                story_category = StoryCategory.Unit,
                story_id = $"{cardId}",
                always = true,
                unlockLevel = unlockLevel,
                scenario_name = "unit_story_test",
                requireItemCategory = item == "" ? "" : "item",
                requireItemName = item,
            };
            list.CreateStoryContentAction = row => list.UnitStoryLockAction(row, unit, toast);
            list.CreateStoryContent(new() { [cardId] = new() { [story] = new() } });
            return list.StoryContent.Single();
        }

        var notOwned = Row(lacking, new(eIconType.UnitList, factory.CreatePlayerData(lacking), 2));
        Assert.True(notOwned.IsLocked);
        notOwned.OnPlayButton();
        Assert.Equal(eMessage.TOAST_12.Text(), toast.m_text!.Text);

        var tooLow = Row(owned, new(eIconType.UnitList, factory.CreatePossUnitFromInvId(1), 1));
        Assert.True(tooLow.IsLocked);
        Assert.NotNull(tooLow.LockedPlayAction);
        Assert.True(tooLow.m_lockRoot.ActiveSelf);

        // An item that no shop sells still locks the row, after the unit's own locks.
        const string glass = "item.material.glass";
        var itemNotOwned = Row(lacking, new(eIconType.UnitList, factory.CreatePlayerData(lacking), 2), item: glass);
        Assert.True(itemNotOwned.IsLocked);
        itemNotOwned.OnPlayButton();
        Assert.Equal(eMessage.TOAST_12.Text(), toast.m_text!.Text);

        var itemTooLow = Row(owned, new(eIconType.UnitList, factory.CreatePossUnitFromInvId(1), 1), item: glass);
        Assert.True(itemTooLow.IsLocked);
        Assert.NotNull(itemTooLow.LockedPlayAction);

        var itemMissing = Row(owned, new(eIconType.UnitList, factory.CreatePossUnitFromInvId(1), 1), 0, glass);
        Assert.True(itemMissing.IsLocked);
        itemMissing.OnPlayButton();
        Assert.Equal(eMessage.TOAST_13.Text(cWalletManager.Instance.GetWalletName("item", glass)), toast.m_text!.Text);
    }

    [Theory]
    [InlineData(2, 195)]
    [InlineData(3, 287)]
    public void The_story_list_is_short_for_fewer_than_three_rows(int rows, float height)
    {
        var list = Place(() => StoryScrollView.Compose(400));
        var stories = Enumerable
            .Range(1, rows)
            .Select(id => new MainStoryData
            {
                id = id,
                title = $"第{id}話",
                always = true,
            })
            .Append(
                new MainStoryData
                {
                    id = 99,
                    title = "まだ見えない話",
                    always = false,
                }
            );
        var map = new StoryMap<StoryData>();
        foreach (var story in stories)
            map[story] = new();

        list.CreateStoryContent(new StoryFamilyMap<StoryData> { [1] = map });
        Driver.Step(2);

        // The story that is neither shown always nor unlocked stays out.
        Assert.Equal(rows, list.StoryContent.Count);
        Assert.Equal(height, list.m_scrollRect.Object.Rect!.Size.Y);
    }

    [Fact]
    public void Chapters_come_once_in_order_and_the_first_opens_without_its_fold_its_chevron_turned_up()
    {
        // The prologue tells no main story: its row is listed all the same, and folds open on a note of why.
        QuestDataBase.Instance.Update([new PlayerQuest { questId = 10100, wins = 1 }]);
        var quests = new[] { 10300, 10100, 10000, 10301, 10200 }
            .Select(id => QuestDataBase.Instance.GetTargetUnlockedQuests([id]).Single())
            .ToList();
        var list = Place(() => StoryChapterScrollView.Compose(500));

        list.Setup(quests);
        list.SetupChapterContent(quests.Take(1));
        list.OpenContent();

        Assert.Equal([0, 1, 2, 3], list.ChapterContents.Select(row => row.ChapterId));
        Assert.Equal("第1章 たそがれの草原", list.GetChapter(1)!.TitleText);
        Assert.Null(list.GetChapter(4));
        Assert.True(list.GetChapter(0)!.IsOpen);
        Assert.False(list.GetChapter(1)!.IsOpen);
        Assert.Equal([180f, 0f], list.ChapterContents.Take(2).Select(row => row.m_foldMark!.LocalRotation));
        Assert.Equal(
            [(0, true), (1, false), (0, true)],
            list.ChapterContents.Take(3).Select(row => (row.MainContents.Count, row.m_emptyNote.ActiveSelf))
        );
        // Neither the prologue nor the second chapter has a story of its own, so no win would fill them.
        Assert.All(
            [list.GetChapter(0)!, list.GetChapter(2)!],
            row => Assert.Equal("見返せるストーリーはありません。", row.m_emptyNoteText.Text)
        );
    }

    [Fact]
    public void A_chapter_whose_stories_wait_for_a_win_says_that_a_clear_brings_them()
    {
        var quests = QuestDataBase.Instance.GetTargetUnlockedQuests([10101]).ToList();
        var list = Place(() => StoryChapterScrollView.Compose(500));

        list.Setup(quests);
        list.OpenContent();

        var chapter = list.GetChapter(0)!;
        Assert.Equal(
            (0, true, "クエストをクリアすると、ここで見返せます。"),
            (chapter.MainContents.Count, chapter.m_emptyNote.ActiveSelf, chapter.m_emptyNoteText.Text)
        );
    }

    [Fact]
    public void The_main_tab_builds_its_chapter_rows_once_and_keeps_them_on_a_second_setup()
    {
        var main = Place(() => StoryPageMain.Compose());

        main.Setup(new StoryPageStateData());
        var rows = main.ChapterScrollView.ChapterContents.ToList();
        main.Setup(new StoryPageStateData());

        Assert.NotEmpty(rows);
        Assert.Equal(rows, main.ChapterScrollView.ChapterContents);
        Assert.Equal(
            rows.Count,
            main.ChapterScrollView.m_scrollRect.Content.Object.Children.Count(row => row.ActiveSelf)
        );
        Assert.False(main.ChapterScrollView.m_storyChapterContent.Object.ActiveSelf);
    }

    [Fact]
    public void The_story_view_stands_above_its_floor_and_refuses_to_close_while_a_story_plays()
    {
        StoryViewWindow? window = null;
        var quests = QuestDataBase.Instance.GetTargetUnlockedQuests([10100, 10101]).ToList();
        StoryViewWindow.Open(
            "灯りの記録",
            quests,
            0,
            made => window = made,
            1400,
            WindowPageController.ParentType.TopPopup
        );
        Driver.Step(10);

        Assert.Equal(1450, window!.CanvasSortingOrder);
        Assert.Equal("灯りの記録", window.ChapterScrollView.GetChapter(0)!.TitleText);
        var chapter = window.ChapterScrollView.GetChapter(0)!;
        chapter.OnStartAction!(chapter);
        window.Close();
        Driver.Step(10);
        Assert.True(window.IsAlive() && window.IsStopClose);

        // A playback that finally fails ends through its cancel, which gives the window back.
        chapter.OnCancelAction!(chapter);
        Assert.True(window.Object.ActiveSelf);
        window.Close();
        Driver.Step(30);
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void A_locked_story_row_shows_a_reward_of_four_figures_whole_and_its_lock_beside_it()
    {
        var unit = Place(() => StoryScrollViewContentBase.Compose(400));
        var group = Place(() => StoryGroupContent.Compose(400));
        var reward = new cRewardTable
        {
            m_rewards =
            [
                new()
                {
                    m_walletCategory = "point",
                    m_walletName = "gold",
                    m_count = 3000,
                },
            ],
        };
        unit.Setup(
            new()
            {
                [
                    new UnitStoryData
                    {
                        id = 1,
                        title = "消えない火",
                        rewardtable = reward,
                    }
                ] = new(),
            }
        );
        group.Setup(
            new StoryMap<StoryData>
            {
                [
                    new GroupStoryData
                    {
                        id = 2,
                        title = "三人の夜番",
                        rewardtable = reward,
                    }
                ] = new(),
            },
            null
        );

        foreach (
            var (veil, icon) in new[] { (unit.m_lockRoot, unit.m_itemIcon), (group.m_LockImageObj, group.m_itemIcon) }
        )
        {
            veil.SetActive(true);
            Driver.Step(2);
            var count = icon
                .Object.GetAllInChildren<Label>()
                .Single(label => label.Object.Name == "Value" && label.Object.IsActive);
            Assert.Equal("×3,000", count.Text);
            Assert.False(count.IsOverflowing, "The count is cut.");
            var (markLeft, markRight) = Span(veil.GetAllInChildren<Image>()[^1].Object);
            var (rewardLeft, _) = Span(icon.Object);
            Assert.True(
                markRight <= rewardLeft,
                $"The lock ({markLeft}..{markRight}) covers the reward at {rewardLeft}."
            );
        }

        static (float Left, float Right) Span(SceneObject part)
        {
            var corners = part.Rect!.GetWorldCorners();
            return (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        }
    }

    [Theory]
    [InlineData(30005)]
    [InlineData(1)]
    public void A_speakers_profile_names_the_type_or_else_the_nickname_in_brackets_like_the_profile_page(int cardId)
    {
        var profile = Place(() => NovelTemplates.Profile(null!));
        var unit = GameDataFactory.Instance.CreatePlayerData(cardId)!;
        var type = GameDataFactory.Instance.GetPictureBookData(unit.PictureTextId)?.Type;

        profile.Setup(new ScenarioPage("", "", cardId, IsSavePoint: false));

        Assert.Equal($"【{(type is { Length: > 0 } ? type : unit.Nickname)}】", profile.m_profileTypeText.Text);
        // The epithet stands before the name, over it.
        var (epithet, name) = (
            UiSpace.ScreenBounds(profile.m_profileTypeText.Object.Rect!),
            UiSpace.ScreenBounds(profile.m_profileNameText.Object.Rect!)
        );
        Assert.True(epithet.Bottom >= name.Top - 0.5f, $"{epithet} is not over {name}");
    }

    [Theory]
    [InlineData(900, 1100)]
    [InlineData(1100, 1150)]
    [InlineData(1300, 1350)]
    public void The_full_picture_stands_above_the_page_that_opens_it(int asked, int used) =>
        Assert.Equal(used, StandingFullPicturePage.OrderFor(asked));

    private static (int, int) TwoCards()
    {
        var cards = GameDataFactory.Instance.UnitCards.Where(card => card.type == CardType.Unit).Take(2).ToList();
        return (cards[0].id, cards[1].id);
    }
}
