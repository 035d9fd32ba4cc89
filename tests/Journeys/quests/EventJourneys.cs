using Wardlight.Game.Core;
using Wardlight.Game.MasterData;
using Wardlight.Game.Quests;
using Wardlight.Game.Social;
using Wardlight.Game.State;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The event pages and the sub stories, against the real server and the sample world.</summary>
public sealed class EventJourneys : FinishedPlayerTest
{
    private const string TrainingSlot = "Event_training_event",
        TrainingBanner = "SubStory2/SubStoryBanner",
        PortalSlot = "Event_starfall",
        FirstTraining = "\"修練の一 野道の型\"";

    private static cTrainingEventQuestMapDetail Detail => Scenes.Find<cTrainingEventQuestMapDetail>()!;

    [Fact]
    public void The_welcome_event_lists_its_open_quest_and_shows_its_detail()
    {
        driver.LogIn();
        Play("tap FooterQuest", "tap はじめての灯火まつり", "tap 灯火まつりの準備", "expect 敵情報", "wait 1");
        Assert.Equal(40100, Scenes.Find<cQuestMapDetail>()!.QuestData.Id);
        Play("tap CloseButton", "expect-gone 敵情報", "wait 1", "back", "expect メインクエスト");
    }

    [Fact]
    public void A_training_takes_one_menu_of_a_group_and_the_sortie_carries_the_menus_to_the_server()
    {
        driver.LogInHavingCleared(10100, 10101);
        OpenTraining();
        Play($"tap {FirstTraining}", "expect 修練メニュー", "wait 1");

        // The points wear their own icon, the one that the event's page shows beside 修練ポイント.
        var points = Scenes.Find<QuestStatePageTrainingEventContent>()!.m_icon.Sprite;
        Assert.NotNull(points);
        Assert.Same(points, Detail.rewardEventPointIcon.Sprite);
        Assert.True(Detail.rewardEventPointText.Object.IsActive, "The training's details hide its points.");

        Play("tap \"かげりのHP 小\"", "tap \"かげりのHP 大\"", "wait 0.5");
        Assert.Equal([2], UserData.Instance.TrainingMenuRecord.Load(40200));
        Play("tap LockedMenu", "expect 「かげりの怒り」を選んでクリアすると解放されます");
        Play("tap かげりの怒り", "wait 0.5");
        // Ranks 2 and 2 make 4, which earns 180 % of the quest's 100 points.
        Assert.Equal(("4", "180"), (Detail.rankText.Text, Detail.rewardEventPointText.Text));
        // The two menus' effects fit their box whole, with no bar beside them.
        Assert.Equal(2, Detail.menuScrollView.Content.Object.Children.Count(row => row.ActiveSelf));
        Assert.False(Detail.menuScrollView.Bar!.Object.ActiveSelf, "The effects' box shows a scroll bar.");

        Play("tap 出撃準備", "wait 1", "tap 出撃", "win", "tap スキップ", "expect 修練ランク", "wait 1");
        Assert.Equal("4", Scenes.Find<ResultTrainingParamView>()!.m_TrainingRank.Text);
        var quest = QuestDataBase.Instance.GetDataFromId(40200);
        Assert.Equal((4, "2,3"), (quest.TrainingEventMaxRank, string.Join(",", quest.TrainingEventClearedMenuIds)));

        Play("tap 次へ", "expect-home", $"tap {FirstTraining}", "expect 修練メニュー", "wait 1");
        Assert.Equal(("4", "4"), (Detail.rankText.Text, Detail.maxRankText.Text));
    }

    [Fact]
    public void The_trainings_missions_lead_back_to_its_page_and_their_challenge_to_its_quests()
    {
        string[] toMissionsAndBack =
        [
            "tap ミッション",
            "expect 修練のクエストを1回クリアしよう",
            "wait 1",
            "back",
            "expect 最高修練ランク合計",
            "wait 1",
        ];
        driver.LogInHavingCleared(10100, 10101);
        OpenTraining();
        Play(toMissionsAndBack);

        // From the quest menu's other door, the missions' challenge opens the training, where it went to the menu.
        Play(
            "back",
            "expect メインクエスト",
            "wait 1",
            "tap FooterMission",
            "tap イベント",
            "tap 修練の灯火",
            "wait 1"
        );
        Play("tap Mission2201/Stack/Challenge", "expect 最高修練ランク合計", "wait 1");

        // After a sortie the page is the training's again, and so is the missions' way back.
        Play($"tap {FirstTraining}", "expect 修練メニュー", "wait 1", "tap 出撃準備", "wait 1", "tap 出撃", "win");
        Play("tap スキップ", "expect 修練ランク", "wait 1", "tap 次へ", "expect 最高修練ランク合計", "wait 1");
        Play(toMissionsAndBack);
    }

    [Fact]
    public void Sub_stories_lock_their_second_tab_keep_their_sort_and_lead_to_their_events_and_back()
    {
        int[] cleared = [10100, 10101, 10102, 40100, 40101, 40102, 40200];
        driver.LogInHavingCleared(cleared);
        Play("tap FooterQuest", "tap サブストーリー", "expect OutlineButton", "wait 1");
        Assert.False(driver.Sees("FooterQuest"));
        // The locked tab wears its lock before it is pressed, the open one none.
        Assert.Equal(
            [false, true],
            Page.m_toggleGroup.Object.Children.Select(tab => tab.Find("Lock") is { ActiveSelf: true })
        );
        Play("tap その2", "expect \"第2章 しろがねの峠をクリアすると解放\"", "wait 1");
        Assert.Equal(1, Page.SelectedTabId);

        // The first tab holds the stories of the highest priority, the older first where priorities are equal; a
        // story is complete once every quest of its chapter has been won with all stars.
        var released = QuestDataBase.Instance.GetAllReleasedQuestBaseData().ToList();
        var firstTab = EventDataBase
            .Instance.GetSubStoryData()
            .Take(ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SubQuestGroupSize))
            .ToList();
        var incomplete = firstTab.Where(story =>
            released.Any(quest => quest.chapter == story.chapter && !cleared.Contains(quest.id))
        );
        var newestFirst = firstTab
            .OrderByDescending(story => story.sort_priority)
            .ThenByDescending(story => story.EventDateTime)
            .Select(story => story.id)
            .ToList();
        Assert.True(
            incomplete.Count() < firstTab.Count,
            "The first tab needs a story that the cleared quests complete, for the filter to hide; it holds "
                + $"{string.Join(", ", firstTab.Select(story => story.id))}."
        );

        Play("tap 未完了のみ", "wait 0.5");
        Assert.Equal(incomplete.Select(story => story.id), ShownIds());
        // The sort button names the order shown: the older first, until it is pressed.
        Play("tap 未完了のみ", "expect 古い順", "tap SortButton", "expect 新しい順", "wait 0.5");
        Assert.Equal(newestFirst, ShownIds());
        Play("restart", "login", "tap FooterQuest", "tap サブストーリー", "expect OutlineButton", "wait 1");
        Play("expect 新しい順");
        Assert.Equal(newestFirst, ShownIds());

        // The shared-kill event has no star yet, so its outline does not lead to the stories.
        Play("tap OutlineButton", "expect 挑戦する", "wait 1");
        Assert.False(Scenes.Find<cPopupSubStoryOutline>()!.m_subStoryViewButton.Interactable);
        Play(
            "back",
            "expect-gone 挑戦する",
            "wait 1",
            $"tap {TrainingBanner}",
            "expect 修練ポイント",
            "wait 1",
            "back",
            "expect OutlineButton"
        );
    }

    [Fact]
    public void A_portal_announces_a_new_chapter_once_and_its_buttons_open_their_pages()
    {
        driver.LogInHavingCleared(10100, 40600, 40601);
        Play(
            "tap FooterQuest",
            "expect はじめての灯火まつり",
            "wait 1",
            $"tap {PortalSlot}",
            "expect 第二夜の開幕",
            "tap OK"
        );
        Play("expect ChapterQuestListPopup", "wait 1", "back", "expect-gone ChapterQuestListPopup", "wait 1");

        Play("tap \"第一夜 流れ星の丘\"", "expect 星見の広場", "wait 1");
        // The night's two quests take a dialog well short of the screen's height.
        var night = Sight.Find("ChapterQuestListPopup/WindowBase").Single().Rect!;
        Assert.InRange(UiSpace.ScreenBounds(night).Height, 1, Screen.Height * 0.6f);
        Play("tap 星見の広場", "expect 敵情報", "wait 1", "tap LeftButton", "wait 1");
        Assert.Equal(40600, Scenes.Find<cQuestMapDetail>()!.QuestData.Id);
        Play("tap CloseButton", "expect-gone 敵情報", "wait 1", "back", "expect-gone ChapterQuestListPopup", "wait 1");

        Play("tap ミッション", "expect イベントミッション", "wait 1");
        // The festival's missions alone, without the tabs of the daily and weekly ones.
        var missions = Scenes.Find<MissionPopup>()!.ListView;
        Assert.Equal(eMissionType.Event, missions.MissionType);
        Assert.NotEmpty(missions.CurrentMissionListNodes);
        Assert.All(
            missions.CurrentMissionListNodes,
            node => Assert.StartsWith("星降りまつり中に", node.MissionData.MissionData!.text)
        );
        Assert.False(driver.Sees("ウィークリー"));
        Play("back", "expect-gone イベントミッション", "wait 1");
        Play("tap ショップ", "expect 灯守の支度袋・壱", "tap CloseButton", "expect-gone 灯守の支度袋・壱", "wait 1");
        Play("tap 交換所", "expect 流れ星の灯晶石", "tap CloseButton", "expect-gone 流れ星の灯晶石", "wait 1");
        Play("tap すごろく", "expect 灯りの道すごろく", "wait 1", "back", "expect-gone 灯りの道すごろく", "wait 1");
        // The bingo is the village festival's, opened from home, and has no button on the star festival's portal.
        Assert.False(driver.Sees("ビンゴ"));
        Play(
            "restart",
            "login",
            "tap FooterQuest",
            "expect はじめての灯火まつり",
            "wait 1",
            $"tap {PortalSlot}",
            "expect ショップ"
        );
        Play("wait 2");
        Assert.False(driver.Sees("第二夜の開幕"));
    }

    [Fact]
    public void A_nights_quest_list_stays_behind_the_sortie_and_comes_back_when_the_sortie_is_left()
    {
        driver.LogInHavingCleared(10100);
        Play(
            "tap FooterQuest",
            "expect はじめての灯火まつり",
            "wait 1",
            $"tap {PortalSlot}",
            "expect ショップ",
            "wait 1"
        );
        Play("tap \"第一夜 流れ星の丘\"", "expect ChapterQuestListPopup", "wait 1", "tap 流れ星の丘", "expect 敵情報");
        Play("tap 出撃準備", "expect-gone ChapterQuestListPopup", "expect-gone 敵情報", "wait 1");
        Assert.True(driver.Sees("出撃"));

        Play(
            "back",
            "expect 敵情報",
            "wait 1",
            "tap CloseButton",
            "expect-gone 敵情報",
            "expect ChapterQuestListPopup"
        );
        Play("wait 1", "back", "expect-gone ChapterQuestListPopup");
    }

    [Fact]
    public void An_unwish_quests_menus_wait_for_its_clear_and_a_sortie_that_brings_nothing_new_asks_first()
    {
        driver.LogInHavingCleared(10100, 40400);
        OpenUnwish(40401);
        Play("tap LockedMenu", "expect クエストをクリアすると解放されます", "wait 1");
        Assert.Equal("0", Scenes.Find<CharaUnWishEventQuestMapDetail>()!.rankText.Text);

        Play("tap CloseButton", "expect-gone 試練メニュー", "wait 1");
        OpenUnwish(40400);
        var detail = Scenes.Find<CharaUnWishEventQuestMapDetail>()!;
        // A wish pays no points, so no line of them reads 0 beside the rank.
        Assert.False(detail.rewardEventPointText.Object.IsActive, "The wish's details show a line of points.");
        // The line of the next reward stands clear of the buttons below it.
        Assert.False(
            UiSpace
                .ScreenBounds(detail.m_nextRewardText.Rect)
                .Overlaps(UiSpace.ScreenBounds(detail.m_sortieButton.Object.Rect!))
        );
        // No menu on is rank 0, no higher than the best so far, so the sortie asks.
        Play("tap 出撃準備", "expect 出撃の確認");
    }

    private void OpenUnwish(int questId)
    {
        cQuestMapDetail.Open(
            CharaUnWishEventQuestMapDetail.TemplatePath,
            detail => detail.Setup(QuestDataBase.Instance.GetDataFromId(questId), (_, _, _) => { }, null),
            (int)OrderInLayer.EntranceCanvas,
            WindowPageManager.Adjunct.PanelBack
        );
        Play("expect 試練メニュー", "wait 1");
    }

    private static cQuestStatePageSubStory Page => Scenes.Find<cQuestStatePageSubStory>()!;

    private static int[] ShownIds() =>
        [
            .. Page
                .m_subStoryScrollView.GetPoolCells<SubStoryBannerNode, SubStoryBanner>()
                .Where(cell => cell.Content.Object.ActiveSelf)
                .OrderByDescending(cell => cell.Content.Object.LocalPosition.Y)
                .ThenBy(cell => cell.Content.Object.LocalPosition.X)
                .Select(cell => cell.Node.SubStoryData.id),
        ];

    private void OpenTraining() =>
        Play(
            "tap FooterQuest",
            "expect はじめての灯火まつり",
            "wait 1",
            $"tap {TrainingSlot}",
            "expect 最高修練ランク合計"
        );
}
