/*
 * Goes through the unit, main, other and group tabs of the story page and checks which stories
 * play, what the locked ones ask for, and what a first reading puts into the present box. The
 * tests of single units choose their card with OpenUnit, which hands the icon's data to the page
 * instead of tapping it; the rest find their way by the text in sight. Page searches again at each
 * use, so it still finds the page after a story or another page has come between.
 */
using Wardlight.Game.Api;
using Wardlight.Game.State;
using Wardlight.Game.Stories;
using Wardlight.Game.Ui.Lists;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The tabs of the story page with the sample world's stories: what opens, what is locked and why, and what pays.</summary>
public sealed class StoryPageJourneys : FinishedPlayerTest
{
    // The page is found from what shows on it.
    private static StoryPageStateCharacter Page =>
        Sight
            .Find("Tabs")
            .Select(tabs => tabs.GetInParents<StoryPageStateCharacter>())
            .First(page => page is not null)!;

    [Fact]
    public void A_wardens_first_episode_pays_into_the_present_box_once_and_a_second_reading_is_refused()
    {
        driver.LogIn();
        OpenUnit(6);
        // Nothing of the other tab has opened for a new player.
        Assert.DoesNotContain(Sight.Usable(), part => part.Name == "OtherTab");
        Play(
            "tap はじまりの灯守",
            "expect 「はじまりの灯守」を再生しますか？",
            "tap 再生",
            "expect わたしがはじめて灯守になった"
        );
        driver.PassStory();
        Play("expect 以下の報酬を獲得しました。", "tap OK", "expect-gone 以下の報酬を獲得しました。", "expect ItemGet");

        // The whole array is compared, so a second present tagged as a story's would fail it. The
        // same comparison after the refused reading shows that nothing was paid twice.
        Assert.Equal([new ResourceOrder("wallet.point.free_coin", 50)], StoryRewards());
        Assert.True(UserData.Instance.StoryState.IsAlreadyRead(StoryCategory.Unit, 601));

        // The server refuses a second reading, which the request layer reports as an error that leads to the title.
        var again = ServerAccessManager.Instance.ReadStory(StoryCategory.Unit, "6", 601);
        Play("expect 通信エラー", "tap タイトルへ");
        // The request is held as an object, so its outcome can still be read after the player has
        // been sent to the title.
        driver.WaitUntil(() => again!.IsOver, () => "The second reading was not answered.");
        Assert.False(again.Succeeded);
        Assert.Equal([new ResourceOrder("wallet.point.free_coin", 50)], StoryRewards());
    }

    [Fact]
    public void The_units_figure_stands_clear_of_its_story_list_and_buttons()
    {
        driver.LogIn();
        OpenUnit(6);
        var figure = Sight.AreaOf(Page.m_standUnit!.Object);
        var page = Page;
        foreach (var part in (SceneObject[])[page.m_storyScrollView.Object, page.m_statusButton.Object])
        {
            var area = Sight.AreaOf(part);
            Assert.False(figure.Overlaps(area), $"The figure at {figure} stands under {part.Name} at {area}.");
        }
    }

    [Fact]
    public void Locked_episodes_ask_for_a_level_a_costume_an_item_from_the_shop_or_the_unit_itself()
    {
        driver.LogIn();
        OpenUnit(6);
        Play(
            "tap 消えない火",
            "expect このストーリーはレベル10で解放されます。",
            "tap レベルアップ",
            "expect-gone ProfileButton"
        );
        // Back must return to the story page with the same unit chosen, since the next tap looks
        // for another of its episodes without a new OpenUnit.
        Play("wait 1", "back", "expect UnitTab 10", "wait 1");
        Play("tap 宵祭りの夜", "expect 宵祭りのアカリを手に入れると解放されます");

        OpenUnit(2);
        Play(
            "tap こわれたランタン",
            "expect ほや硝子が必要です。",
            "tap ショップへ",
            "expect ほや硝子",
            "tap CloseButton",
            "expect-gone ほや硝子が必要です。",
            "expect ProfileButton"
        );

        OpenUnit(22);
        Play("tap 灯台の船長", "expect このユニットはまだ仲間になっていません");
    }

    [Fact]
    public void An_episode_in_two_halves_asks_where_to_begin_and_can_start_at_the_second()
    {
        driver.LogIn();
        OpenUnit(14);
        // That the scene opens would not tell the halves apart, so the line is what shows that the
        // second one began.
        Play("tap ほうきの練習", "expect どこから再生しますか？", "tap 後半から", "expect おーい、だいじょうぶか？");
        driver.PassStory();
        Play("expect ProfileButton");
    }

    [Fact]
    public void The_main_tab_replays_a_quests_stories_and_offers_the_next_quests_after_them()
    {
        driver.LogInHavingCleared(10100, 10101);
        var told = new List<string>();
        // A label is added only when it differs from the last, so a scenario that lasts many steps
        // is listed once.
        driver.Stepped += () =>
        {
            if (Scenes.Find<AdvScene>()?.Engine.StartLabel is { Length: > 0 } label && told.LastOrDefault() != label)
                told.Add(label);
        };

        Play(
            "tap ストーリー",
            "tap MainTab",
            "tap \"第1章 たそがれの草原\"",
            "wait 1",
            "tap はじめての灯守",
            "tap 再生"
        );
        // One PassStory takes a quest's four scenarios, _a to _d, and the offer of the next quest
        // is looked for after them. Two passes make the eight labels below.
        driver.PassStory();
        Play("expect 続けて「駆けぬける影」を再生しますか？", "tap 再生");
        driver.PassStory();
        Play("expect ChapterHeader");
        Assert.Equal(
            [
                "main_0101_a",
                "main_0101_b",
                "main_0101_c",
                "main_0101_d",
                "main_0102_a",
                "main_0102_b",
                "main_0102_c",
                "main_0102_d",
            ],
            told
        );
    }

    [Fact]
    public void The_other_tab_opens_with_a_cleared_quest_and_group_chapters_lock_by_unit_level_and_quest()
    {
        // One cleared quest is enough for OtherTab; a new player does not have it, as the first
        // test here checks.
        driver.LogInHavingCleared(10100);
        Play("tap ストーリー", "expect UnitTab", "wait 1", "tap OtherTab", "expect トモリの灯り日記");

        // A featured unit's icon opens its profile, and back leads to the chapters again.
        Play("tap GroupTab", "expect 詰所のひととき", "wait 1");
        Play(
            "tap StoryGroupIconSlot",
            "expect FullPictureButton",
            "wait 1",
            "back",
            "expect 詰所のひととき 10",
            "wait 1"
        );

        Play("tap 港の灯台", "expect 登場するユニットが仲間になると解放されます");
        Play("tap 詰所のひととき", "wait 1", "tap 大灯のそうじ当番", "expect このストーリーはレベル10で解放されます。");
        // Each prompt is cancelled and given half a second to go, so that the next tap does not
        // meet it still over the list.
        Play(
            "tap キャンセル",
            "wait 0.5",
            "tap 峠へのしたく",
            "expect 「森のぬしの目覚め」をクリアすると解放されます。"
        );
        Play("tap キャンセル", "wait 0.5", "tap 三人の夜番", "expect 「三人の夜番」を再生しますか？", "tap キャンセル");
    }

    /// <summary>
    /// A present without tags is left out: with null tags the call gives null, and null == true is
    /// false.
    /// </summary>
    private ResourceOrder[] StoryRewards() =>
        [
            .. driver
                .Launcher.Server.ReadPresents()
                .Waiting.Where(present => present.tags?.Contains("story") == true)
                .Select(present => present.reward!),
        ];

    /// <summary>Opens the story page on the unit tab with the unit of that card chosen.</summary>
    private void OpenUnit(int cardId)
    {
        // The page is entered only when its tab is not in sight, so a test can call this again to
        // change units on the page already open.
        if (!driver.Sees("UnitTab"))
            Play("tap ストーリー", "expect UnitTab", "wait 1");
        var grid = Page.CharacterScrollView;
        // The icon comes from the grid's data, whether or not it is scrolled into view. First
        // throws if the card is not listed, and a unit not yet owned, such as 22, must be listed
        // too.
        var unit = grid.IconKeysDatas.OfType<cIconKeysDataUnit>().First(icon => icon.UnitData?.Id == cardId);
        Page.SelectUnitIcon(unit);
        driver.Wait(1);
    }
}
