using Wardlight.Game.Core;
using Wardlight.Game.Home;
using Wardlight.Game.Quests;
using Wardlight.MasterData;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The quest select page and its whole map, which no page of the sample world opens, over the main quests.</summary>
public sealed class QuestSelectJourneys : FinishedPlayerTest
{
    private static WindowPageQuestSelect Page => Scenes.Find<WindowPageQuestSelect>()!;

    [Fact]
    public void The_page_keeps_its_quest_shows_an_enemy_lends_its_map_and_leads_to_the_sortie()
    {
        driver.LogInHavingCleared(10100);
        Play("tap FooterQuest", "tap メインクエスト", "expect はじめての灯守", "wait 1");
        var list = Scenes.Find<cQuestStatePageMain>()!;
        Open(10101);
        Play("wait 1");
        Assert.False(list.Object.ActiveSelf);
        Assert.Equal(10101, cSaveUtl.Load(cSaveUtl.SaveKind.SelectQuest, 0));
        var byCategory = cSaveUtl.Load<Dictionary<eQuestCategory, int>>(cSaveUtl.SaveKind.SelectQuestInCategory, []);
        Assert.Equal(10101, byCategory[eQuestCategory.StoryNormal]);
        Assert.Equal(10101, Assert.IsType<QuestStateController.StateCmd>(HomeScene.BackHomeData).Id);
        Assert.Equal(("", ""), (Global.GetCheckAcquisitionTargetEquipment(), Global.GetCheckAcquisitionTargetPiece()));

        // Not yet won with three stars: the button is greyed, and a press says why.
        Assert.True(Page.m_delegationButton.IsGrayOut);
        Play("tap 委任", "expect ★3でクリアすると委任できます", "wait 0.5");
        Assert.Null(Scenes.Find<DelegationWindow>());

        Play("tap Enemy2001", "expect クエストへ戻る", "wait 1");
        Assert.True(Page.IsEnemyViewShown);
        Play("tap クエストへ戻る", "wait 1");
        Assert.False(Page.IsEnemyViewShown);

        // The page is put away while its map is shown, so it is held here.
        var page = Page;
        var (parent, position) = (page.MapObject!.Parent, page.MapObject.LocalPosition);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Play("tap マップを見る", "expect-gone マップを見る", "wait 1");
            Assert.True(page.IsShowMapDetail);
            Assert.NotEqual(parent, page.MapObject.Parent);
            // The screen goes dark before the page closes.
            Play("back", "wait 0.2");
            Assert.True(page.IsShowMapDetail);
            Play("expect マップを見る", "wait 1");
            Assert.Equal((parent, position), (page.MapObject.Parent, page.MapObject.LocalPosition));
        }

        Play("tap 出撃準備", "expect SortieButton", "wait 1", "back", "expect マップを見る", "wait 1");
        Play("back", "expect-gone マップを見る", "wait 1");
        Assert.True(list.Object.ActiveSelf);
    }

    [Fact]
    public void Enemies_stand_as_figures_an_unknown_one_grey_and_a_flyer_lower_in_the_enemy_view()
    {
        driver.LogInHavingCleared(10100, 10101);
        Play("tap FooterQuest", "tap メインクエスト", "expect はじめての灯守", "wait 1");
        Open(10102);
        driver.WaitUntil(() => Page.Enemies.All(icon => icon.Figure is not null), () => "The figures did not load.");
        var known = Page.Enemies.Single(icon => icon.EnemyData!.Id == 2001);
        Assert.False(known.IsUnknown);
        Assert.Equal(new Vector3(20, 20, 0), known.Figure!.Object.LocalScale);
        Assert.Null(known.Figure.Object.Get<SkeletonRenderer>()!.Silhouette);
        // The row scrolls under a clip that world figures ignore: its own mask keeps them within it.
        var mask = Page.m_figureMask;
        Assert.All(
            known.Figure.Object.GetAllInChildren<Drawable>(),
            part =>
            {
                Assert.Equal(MaskMode.Inside, part.MaskMode);
                Assert.InRange(part.SortingOrder, mask.BackOrder, mask.FrontOrder);
            }
        );

        // The sample world's maps name every enemy; a map may leave one unknown.
        var info = new MapCreateElement.MapInformationData
        {
            enemyIndex = known.EnemyData!.Id,
            appCount = 4,
            unknownFlag = true,
        };
        known.Setup(info, Page.EnemyIconOrder);
        driver.WaitUntil(() => known.Figure is not null, () => "The unknown figure did not load.");
        Assert.Equal(Global.MenuGray, known.Figure!.Object.Get<SkeletonRenderer>()!.Silhouette);
        Assert.True(known.m_unknownObje.ActiveSelf);
        Assert.True(known.IsUnknown);

        // Each figure is loaded once, however quickly the enemies are tapped.
        var (ground, flyer) = (
            Page.Enemies.First(icon => icon.EnemyData!.MoveType == CharacterType.Move.Ground),
            Page.Enemies.First(icon => icon.EnemyData!.MoveType == CharacterType.Move.Fly)
        );
        Page.SetEnemyDialog(ground.EnemyData!);
        Page.SetEnemyDialog(flyer.EnemyData!);
        driver.WaitUntil(() => Page.EnemyFigure is not null, () => "The enemy view's figure did not load.");
        Play("wait 1");
        Assert.True(Page.IsEnemyViewShown);
        Assert.Single(Page.m_unitView.Children);
        var flying = Page.EnemyFigure!.Object.LocalPosition.Y;
        Page.SetEnemyDialog(ground.EnemyData!);
        driver.WaitUntil(() => Page.EnemyFigure is not null, () => "The enemy view's figure did not load.");
        Play("wait 1");
        // 50 of the page's pixels lower, in the figure holder's scale.
        Assert.Equal(-50f, (flying - Page.EnemyFigure!.Object.LocalPosition.Y) * Page.m_unitView.LocalScale.Y, 3);
        Assert.Equal(new Vector3(20, 20, 0), Page.EnemyFigure.Object.LocalScale);
        // The map has faded out: it cannot be opened before the quest comes back.
        Assert.False(driver.Sees("マップを見る"));
        Play("tap クエストへ戻る", "wait 1", "expect マップを見る");
        Assert.False(Page.IsEnemyViewShown);
    }

    [Fact]
    public void A_large_map_zooms_in_and_moves_within_its_edges_and_a_small_one_stays_whole()
    {
        driver.LogInHavingCleared(10100);
        Play("tap FooterQuest", "tap メインクエスト", "expect はじめての灯守", "wait 1");
        Open(10100);
        Play("tap マップを見る", "wait 1", "wheel MapView 5", "wait 0.5");
        var view = Scenes.Find<MapConfirmView>()!;
        Assert.Equal((1f, Vector2.Zero), (view.CurrentZoomScale, view.Reach));
        Assert.Empty(Arrows());
        Play("back", "expect マップを見る", "wait 1", "back", "expect-gone マップを見る", "wait 1");

        Open(10203);
        Play("tap マップを見る", "wait 1");
        view = Scenes.Find<MapConfirmView>()!;
        Assert.Empty(Arrows());
        Play("wheel MapView 5", "wait 0.5");
        Assert.True(view.CurrentZoomScale > 1);
        Assert.Equal(["Left", "Right", "Up", "Down"], Arrows());

        // Dragged far to the right, the map shows its left edge and goes no further.
        Play("drag MapView@0.05,0.5 MapView@0.95,0.5", "wait 0.5");
        Assert.Equal(view.Reach.X, view.Offset.X, 3);
        Assert.DoesNotContain("Left", Arrows());
        Assert.Contains("Right", Arrows());

        // Given back and lent again, the map is whole and in the middle once more.
        Play("back", "expect マップを見る", "wait 1", "tap マップを見る", "wait 1");
        view = Scenes.Find<MapConfirmView>()!;
        Assert.Equal((1f, Vector2.Zero), (view.CurrentZoomScale, view.Offset));
    }

    [Fact]
    public void Enemies_beyond_the_rows_edge_are_brought_in_by_its_arrows_and_the_last_one_opens()
    {
        driver.LogInHavingCleared(10100);
        Play("tap FooterQuest", "tap メインクエスト", "expect はじめての灯守", "wait 1");
        Open(10203);
        Play("expect LaterEnemies", "wait 1");
        var page = Scenes.Find<WindowPageQuestSelect>()!;
        Assert.False(driver.Sees("EarlierEnemies"));
        AssertNoneCut();

        Play("tap LaterEnemies", "wait 0.5");
        AssertNoneCut();
        Play("tap LaterEnemies", "wait 0.5");
        AssertNoneCut();
        Assert.Equal(1, page.m_enemyArrows.m_scroll.HorizontalPosition, precision: 3);
        Assert.True(driver.Sees("EarlierEnemies"));
        Assert.False(driver.Sees("LaterEnemies"));
        Play($"tap {page.Enemies[^1].Object.Name}", "expect クエストへ戻る");

        // The row shows whole enemies only: each is in its view or out of it, none cut at an end.
        void AssertNoneCut()
        {
            var view = UiSpace.ScreenBounds(page.m_enemyArrows.m_scroll.Viewport);
            var cut = page
                .Enemies.Select(enemy => UiSpace.ScreenBounds(enemy.Object.Rect!))
                .Where(enemy => enemy.Right > view.Left + 1 && enemy.Left < view.Right - 1)
                .Where(enemy => enemy.Left < view.Left - 1 || enemy.Right > view.Right + 1);
            Assert.Empty(cut.Select(enemy => $"{enemy.Left}..{enemy.Right} of {view.Left}..{view.Right}"));
        }
    }

    private static string[] Arrows()
    {
        var page = Scenes.Find<WindowPageMapConfirm>()!;
        (string Name, SceneObject Arrow)[] arrows =
        [
            ("Left", page.m_leftObj),
            ("Right", page.m_rightObj),
            ("Up", page.m_upObj),
            ("Down", page.m_downObj),
        ];
        return [.. arrows.Where(arrow => arrow.Arrow.ActiveSelf).Select(arrow => arrow.Name)];
    }

    [Fact]
    public void A_quest_won_with_three_stars_is_delegated_from_the_page()
    {
        driver.LogInHavingCleared(10100);
        Play("tap FooterQuest", "tap メインクエスト", "expect はじめての灯守", "wait 1");
        Open(10100);
        Assert.False(Page.m_delegationButton.IsGrayOut);
        Play("tap 委任", "wait 1");
        Assert.NotNull(Scenes.Find<DelegationWindow>());
    }

    private void Open(int questId)
    {
        // As a unit's equipment would have it, sent to find a piece.
        Global.SetCheckAcquisitionTargetEquipment("equipment.sword");
        Global.SetCheckAcquisitionTargetPiece("piece.sword");
        Scenes.Find<cQuestStatePageMain>()!.OpenQuestInfo(QuestDataBase.Instance.GetDataFromId(questId));
        Play("expect マップを見る");
        driver.WaitUntil(() => Page.MapObject is not null, () => "The map of the page was not built.");
    }
}
