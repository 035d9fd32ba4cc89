/*
 * Drives the page manager through opening, hiding, closing, back and scene changes, and reads the
 * order of events from story. Make builds a dialog and hooks its events to lines such as "A opens"
 * or "A behind"; Open also opens it under the Main parent and lets it settle. Settle runs the host
 * for a second and asserts that no cover is left up, so a test that settles also checks that input
 * was given back. Tests that care about what happens between two calls open pages without
 * settling.
 */
using static Wardlight.Game.Ui.Framework.WindowPageController;
using static Wardlight.Game.Ui.Framework.WindowPageManager;

namespace Wardlight.Game.Tests;

public sealed class PageTests : OfflineTest
{
    private readonly List<string> story = [];

    private static WindowPageManager Pages => WindowPageManager.Instance;

    private static bool IsBlocked => CanvasCoverManager.Instance.IsAnyCoverCalled();

    [Fact]
    public void A_page_waits_for_the_one_that_it_hides_and_gives_way_to_it_again()
    {
        var below = Open("A");
        var above = Make("B");
        above.SetHideBehind();
        // Drops the lines of A's own opening, so that the story begins with the hand-over.
        story.Clear();
        // The call places B at once, but B may not start to open while A is still animating away;
        // until then a cover blocks input and B is listed as waiting.
        Pages.OpenPage(above, immediately: true);
        Assert.True(IsBlocked && below.IsAnimating && !above.IsOpening);
        Assert.EndsWith(
            "waiting to open: [WindowCreatePageAdvance (opening False, closing False, animating False, destroyed False)]",
            Pages.DescribePlayingPages()
        );
        Settle();
        Assert.False(below.Object.IsActive);

        // Close is repeated both during the closing and after it. The story must still hold a
        // single "B closes" and a single "B closed".
        above.Close();
        above.Close();
        Settle();
        above.Close();
        Settle();

        // A leaves before B starts to open. B is told that it is behind before its closing starts,
        // and A comes to the front when B has closed.
        Assert.Equal(["A behind", "B opens", "B open", "B behind", "B closes", "B closed", "A front"], story);
        Assert.True(above.IsDestroyed && below.Object.IsActive);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void Two_pages_that_start_in_one_pump_both_open_though_the_second_hides_the_first_as_it_opens(
        bool changesSceneBetween,
        bool hides,
        bool staysOnTop
    )
    {
        // No frame runs between the two OpenPage calls, so the second page arrives while the first
        // has not finished opening. If either waited for the other without end, IsOpening would
        // stay true after Settle.
        var first = Make("first");
        Pages.OpenPage(first, Adjunct.PanelBack);
        if (changesSceneBetween)
        {
            // Puts an empty scene under the path that Scenes.Load will look up, so the change of
            // scene needs no real one.
            World.Current.Templates.Substitute(Scenes.Folder + nameof(Elsewhere), Elsewhere);
            Scenes.Load(nameof(Elsewhere));
        }
        var second = Make("second");
        second.SetHideBehind(hides);
        second.StaysOnTop = staysOnTop;
        Pages.OpenPage(second);
        Settle();

        Assert.Equal((false, false), (first.IsOpening, second.IsOpening));
        // The first page ends up inactive just when the second hides what is behind it, whether or
        // not the scene changed or the second stays on top.
        Assert.Equal((!hides, true), (first.Object.IsActive, second.Object.IsActive));
    }

    [Fact]
    public void A_screen_page_hides_only_the_screen_page_under_it_and_never_a_dialog_of_another_layer()
    {
        // State pages are put under the same parent as Main pages, so that the layers differ by
        // their type and not by their place in the tree.
        Pages.SetPageParent(ParentType.State, Pages.GetWindowParent(ParentType.Main));
        var notice = Open("notice", 0, Adjunct.PanelBackNoTouch);
        var (first, second) = (Make("first"), Make("second"));
        foreach (var (screen, level) in new[] { (first, 10), (second, 11) })
        {
            // Both screens ask to hide what is behind them. The one at 11 hides the one at 10, but
            // the notice at level 0 belongs to Main and keeps both itself and its panel.
            screen.SetHideBehind();
            Pages.OpenPage(screen, level, Adjunct.None, ParentType.State);
            Settle();
        }

        Assert.Equal((true, false, true), (notice.Object.IsActive, first.Object.IsActive, second.Object.IsActive));
        Assert.True(Pages.GetPanelBack(notice)!.Object.IsActive);
    }

    [Fact]
    public void A_screen_page_that_hides_all_behind_it_hides_a_dialog_of_another_layer_until_it_closes()
    {
        Pages.SetPageParent(ParentType.State, Pages.GetWindowParent(ParentType.Main));
        var list = Open("list", 0, Adjunct.PanelBack);
        var sortie = Make("sortie");
        // Unlike SetHideBehind, this reaches across layers: the State page hides the list opened
        // in Main. The list is top page again once the sortie has closed.
        sortie.SetHideBehindAll();
        Pages.OpenPage(sortie, 10, Adjunct.None, ParentType.State);
        Settle();

        Assert.Equal((false, true), (list.Object.IsActive, sortie.Object.IsActive));
        Assert.Same(sortie, Pages.GetTopPage());

        sortie.Close();
        Settle();
        Assert.True(list.Object.IsActive);
        Assert.Same(list, Pages.GetTopPage());
    }

    [Fact]
    public void Opening_at_a_level_first_closes_what_is_there_or_above()
    {
        // Level 10 is then asked for again: 11 and 10 must go, the upper first, and the new page
        // starts when both have closed. The page at 0 is left alone.
        foreach (var level in new[] { 0, 10, 11 })
            Open($"{level}", level);
        story.Clear();

        var (next, second, third) = (Make("new"), Make("x"), Make("y"));
        Pages.OpenPage(next, 10, Adjunct.None, ParentType.Main);
        Settle();
        // The space in " close" lets both "closes" and "closed" through, while "opens" leaves out
        // the lines for a finished opening.
        Assert.Equal(
            ["11 closes", "10 closes", "11 closed", "10 closed", "new opens"],
            story.Where(line => line.Contains(" close") || line.EndsWith("opens"))
        );

        // Without a level a page goes one above the highest: the new page holds 10, so these get
        // 11 and 12, even though the first of them has not settled when the second is asked for.
        Pages.OpenPage(second);
        Pages.OpenPage(third);
        Assert.Equal((11, 12), (second.PageData!.Hierarchy, third.PageData!.Hierarchy));
    }

    [Fact]
    public void Back_walks_down_the_stack_until_a_page_takes_it()
    {
        // With no page open nobody takes the back action, which is reported as false.
        Assert.False(Pages.BackAction());
        var (bottom, top) = (Open("A"), Open("B"));
        // A page that returns true has dealt with the action, so the page below is not asked and
        // stays open.
        top.SetBackAction(() => true);
        Assert.True(Pages.BackAction());
        Settle();
        Assert.False(bottom.IsDestroyed);

        // Returning false passes the action down. A has no back action of its own, so it is
        // closed, while B above it stays.
        top.SetBackAction(() => false);
        Assert.True(Pages.BackAction());
        Settle();
        Assert.Equal((true, false), (bottom.IsDestroyed, top.IsDestroyed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Stacked_popups_unwind_one_for_each_tap_on_the_panel(float timeScale)
    {
        Time.Scale = timeScale;
        var first = Open("first", adjunct: Adjunct.PanelBack);
        var second = Open("second", adjunct: Adjunct.PanelBack);
        // Just the panel of the front popup shows, so two shades do not darken the screen twice.
        Assert.Equal(
            (false, true),
            (Pages.GetPanelBack(first)!.Object.IsActive, Pages.GetPanelBack(second)!.Object.IsActive)
        );
        // The panel has to sort above the page below as well, or that page would neither be dimmed
        // nor be shielded from taps.
        Assert.True(Pages.GetPanelBack(second)!.Object.Require<Canvas>().SortingOrder > first.GetSortingOrderOpt());

        // Two frames after the first tap the second popup is still closing. The next tap must be
        // lost and not fall through to the first popup.
        Driver.Tap("20,20");
        Driver.Step(2);
        Driver.Tap("20,20");
        Settle();
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));

        Driver.Tap("20,20");
        Settle();
        Assert.False(Pages.IsAnyOpened());
    }

    [Theory]
    [InlineData(Adjunct.PanelBack, false)]
    [InlineData(Adjunct.None, true)]
    public void A_dialog_dimmed_by_another_hides_its_corner_cross_until_it_is_in_front_again(
        Adjunct over,
        bool stillCrossed
    )
    {
        var below = Open("below", adjunct: Adjunct.PanelBack, crossed: true);
        // One of the two crosses is switched off by its own page beforehand. Coming back to the
        // front must restore the cross that was hidden and leave this one off.
        var (shut, cross) = (Crosses(below)[0], Crosses(below)[1]);
        shut.SetActive(false);

        var front = Open("front", adjunct: over, crossed: true);
        // An opener without a panel does not dim the dialog below, so the cross there stays.
        Assert.Equal((stillCrossed, true), (cross.IsActive, Crosses(front)[1].IsActive));

        front.Close();
        Settle();
        Assert.True(cross.IsActive);
        Assert.False(shut.ActiveSelf);
    }

    /// <summary>
    /// The lower dialog steps aside when the upper one is at least as wide and has a panel: Medium
    /// under Medium or Full goes, Large under Medium stays. It also stays when there is no panel or
    /// when both dialogs belong to a request.
    /// </summary>
    [Theory]
    [InlineData(DialogSize.Medium, DialogSize.Medium, Adjunct.PanelBack, false, false)]
    [InlineData(DialogSize.Medium, DialogSize.Full, Adjunct.PanelBack, false, false)]
    [InlineData(DialogSize.Large, DialogSize.Medium, Adjunct.PanelBack, false, true)]
    [InlineData(DialogSize.Medium, DialogSize.Medium, Adjunct.None, false, true)]
    [InlineData(DialogSize.Medium, DialogSize.Medium, Adjunct.PanelBack, true, true)]
    public void A_dialog_steps_aside_for_one_as_wide_that_dims_it_and_comes_back_when_that_closes(
        DialogSize under,
        DialogSize over,
        Adjunct adjunct,
        bool requests,
        bool stillSeen
    )
    {
        var (below, front) = (Make("below", size: under), Make("front", size: over));
        // A request's dialogs stay over the pages and over the dialogs asked for before them.
        below.StaysOnTop = front.StaysOnTop = requests;
        Pages.OpenPage(below, OnTop, Adjunct.PanelBack, ParentType.Main);
        Settle();
        Pages.OpenPage(front, OnTop, adjunct, ParentType.Main);
        Settle();
        Assert.Equal((stillSeen, true), (below.Object.IsActive, front.Object.IsActive));
        // The front dialog hides what lies below it by its own flag, as one that asks for it in its opener does.
        Assert.Equal(!stillSeen, front.IsHideBehind);

        front.Close();
        Settle();
        Assert.True(below.Object.IsActive);
        // These lines are the same in each row: the lower dialog is told that it is behind before
        // the front one opens, even where it stays in sight.
        Assert.Equal(["below opens", "below open", "below behind", "front opens", "front open"], story[..5]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_is_unloaded_before_a_page_has_started_opening_takes_the_page_only_if_it_was_placed(
        bool isPlaced
    )
    {
        var below = Open("A");
        var page = Make("B");
        page.SetHideBehind();
        // Opened immediately, B is placed in this call and A starts to leave. Otherwise B is
        // merely queued and nothing has moved yet.
        Pages.OpenPage(page, Adjunct.PanelBack, immediately: isPlaced);
        Assert.Equal(isPlaced, below.IsAnimating && !page.IsOpening);

        World.Current.Templates.Substitute(Scenes.Folder + nameof(Elsewhere), Elsewhere);
        Scenes.Load(nameof(Elsewhere));
        Settle();

        // The placed page goes down with the old scene, and nothing is left open. The queued one
        // was not yet part of that scene, so it opens afterwards in the new one.
        Assert.Equal((isPlaced, !isPlaced), (page.IsDestroyed, page.Object.IsActive));
        Assert.Equal(!isPlaced, Pages.IsAnyOpened());
    }

    private static SceneObject Elsewhere() => new(nameof(Elsewhere));

    [Fact]
    public void A_locked_panel_ignores_taps_and_adjuncts_sort_round_their_page()
    {
        // The panel is there but takes no action on a tap, so the page must survive it.
        Open("locked", adjunct: Adjunct.PanelBackNoTouch);
        Driver.Tap("20,20");
        Settle();
        Assert.True(Pages.IsAnyOpened());

        var page = Make("dressed");
        page.SetupCanvas(700);
        Pages.OpenPage(page, Adjunct.DialogPatternAndHeaderTitle);
        Settle();
        // Around the page's own 700, two adjuncts sort just above and one just below, listed in
        // the order in which the page holds them.
        Assert.Equal(
            [701, 702, 699],
            page.PageData!.Adjuncts.Values.Select(adjunct => adjunct.Object.Require<Canvas>().SortingOrder)
        );
    }

    /// <summary>
    /// A page under home's bars has its title and back button above them. A dialog opened from it at an order between
    /// the two still dims them and takes the taps there on its shade, as it does on the rest of the page.
    /// </summary>
    [Fact]
    public void A_dialog_opened_from_a_page_under_the_bars_lies_over_the_page_s_title_and_back_button()
    {
        var page = Make("page");
        page.SetupCanvas((int)OrderInLayer.HomeCommonCanvas);
        Pages.OpenPage(page, Adjunct.BackAndHeaderTitle);
        Settle();
        var dialog = Make("dialog");
        dialog.SetupCanvas((int)OrderInLayer.HomeCommonCanvas + 50);
        Pages.OpenPage(dialog, Adjunct.PanelBack);
        Settle();

        var shade = Pages.GetPanelBack(dialog)!.Object;
        // Each adjunct is probed at its centre: the topmost hit there must be the shade or
        // something inside it, not the button or title.
        foreach (var kind in new[] { AdjunctBase.BackButton, AdjunctBase.HeaderTitle })
        {
            var hit = EventSystem.Raycast(UiSpace.ScreenBounds(page.PageData!.Adjuncts[kind].Object.Rect!).Center);
            Assert.True(hit.Object!.IsChildOf(shade), $"The page's {kind} lay above the dialog's shade.");
        }
    }

    [Fact]
    public void A_page_whose_action_throws_does_not_leave_the_input_blocked()
    {
        // Lets the host collect the error instead of throwing it out of Settle, whose own check
        // for a cover is the point of this test.
        Host.ThrowsErrors = false;
        var page = Make("faulty");
        page.AddFinishOpenFunction(() => throw new InvalidOperationException());
        Pages.OpenPage(page);
        Settle();

        Assert.Single(Host.TakeErrors());
    }

    [Theory]
    [InlineData("はい", true)]
    [InlineData("いいえ", false)]
    [InlineData("20,20", false)]
    public async Task A_question_is_answered_yes_only_by_its_yes_button(string tapped, bool expected)
    {
        // The task stays open until the question is answered. A tap at 20,20 falls on the panel
        // beside it and counts as no.
        var answer = WindowPopupPage.YesNoAsync(eMessage.TEAM_RESET.GetMessage());
        Host.RunFor(1);
        Assert.False(Driver.Sees("OK"));
        Driver.Tap(tapped);
        Host.RunUntil(() => answer.IsCompleted);

        Assert.Equal(expected, await answer);
    }

    [Fact]
    public void Creation_gives_up_on_a_duplicate_and_on_a_missing_template()
    {
        var (made, abandoned) = (0, 0);
        // The three requests start without a wait between them. The second gives up because the
        // same popup is already on its way, the third because there is no such template: one made,
        // two abandoned.
        foreach (var path in new[] { "UI/Popup/BasePopup", "UI/Popup/BasePopup", "UI/Popup/NoSuchPopup" })
        {
            CreateWindowAsync<WindowPopupPage>(
                path,
                popup =>
                {
                    made++;
                    Pages.OpenPage(popup);
                },
                ignoreIfExistsOpen: true,
                onAbandoned: () => abandoned++
            );
        }
        Settle();

        Assert.Equal((1, 2), (made, abandoned));
    }

    [Fact]
    public void A_held_plus_repeats_from_its_sixteenth_frame_on_every_second_one()
    {
        var page = Make("count");
        var steppedAt = new List<int>();
        var frame = 0;
        page.SettingOperationCountFunction(
            0,
            0,
            9,
            wished =>
            {
                // Notes the frame in which the page asked for a new count; returning the wished
                // count accepts it.
                steppedAt.Add(frame);
                return wished;
            }
        );
        // Each call stands for one frame of holding, with no time passing. The first fifteen do
        // nothing, then 16, 18 and 20 step. The loop must use the outer variable, as the function
        // above reads it.
        for (frame = 1; frame <= 20; frame++)
            page.Action(InputManager.Func.Pushing, "Plus");

        Assert.Equal([16, 18, 20], steppedAt);
    }

    [Fact]
    public void Inner_canvases_keep_their_offsets_through_every_move()
    {
        var page = Make("layered");
        var inner = new SceneObject("Inner", page.Object).Add(new Canvas { SortingOrder = 20 });
        // Just listing a canvas here makes the page move it along; its order of 20 becomes its
        // offset from the page.
        page.Object.Require<CanvasOrderController>().uiCanvasList.Add(inner);
        page.SetupCanvas(700);
        page.SetupCanvas(800);

        // The offset stays 20 through both moves, so 800 gives 820; adding to the order left by
        // the first move would give 1520. The next free order is 870, 50 above the inner canvas.
        Assert.Equal((820, 870), (inner.SortingOrder, page.NextCanvasSortingOrder));
    }

    [Fact]
    public void The_first_area_of_a_filter_that_holds_the_point_decides()
    {
        var filter = Theme.Shade().With<CanvasRaycastFilter>();
        filter.Object.SetParent(Scene.GetUICanvas(UICanvasType.Main));
        // The order of adding matters, since the point at 5 lies in both areas and the additive
        // one, added first, lets it through. At 50 just the subtractive area holds the point and
        // blocks it; at 150 neither does and the shade is hit as usual.
        filter.AddLocalRect(new Rect(0, 0, 10, 10), CanvasRaycastFilter.Mode.Additive);
        filter.AddLocalRect(new Rect(0, 0, 100, 100), CanvasRaycastFilter.Mode.Subtractive);
        Host.Step();

        Assert.Equal(
            [true, false, true],
            new[] { 5, 50, 150 }.Select(offset =>
                EventSystem.Raycast(Screen.Size / 2 + new Vector2(offset)).Object != null
            )
        );
    }

    /// <summary>
    /// A second outlasts the animations used here. A cover still up after it means that some
    /// opening or closing has not given the input back.
    /// </summary>
    private void Settle()
    {
        Host.RunFor(1);
        Assert.False(IsBlocked);
    }

    /// <summary>
    /// Takes in inactive buttons too, so that an index means the same cross whether or not it is
    /// shown.
    /// </summary>
    private static SceneObject[] Crosses(WindowPage page) =>
        [
            .. page
                .Object.GetAllInChildren<Button>(includeInactive: true)
                .Where(button => button.Object.Name == "CloseButton")
                .Select(button => button.Object),
        ];

    /// <summary>
    /// Must not be used where a test looks at the moment of opening, since the page has settled by
    /// the time it returns.
    /// </summary>
    private WindowCreatePageAdvance Open(
        string name,
        int level = OnTop,
        Adjunct adjunct = Adjunct.None,
        bool crossed = false,
        DialogSize size = DialogSize.Medium
    )
    {
        var page = Make(name, crossed, size);
        Pages.OpenPage(page, level, adjunct, ParentType.Main);
        Settle();
        return page;
    }

    /// <param name="crossed">The dialog has two corner crosses, as one whose cross shows only for some uses.</param>
    private WindowCreatePageAdvance Make(string name, bool crossed = false, DialogSize size = DialogSize.Medium)
    {
        // The dialog is built under the default window parent but is not yet known as open; that
        // takes an OpenPage call. Without crosses the two null entries leave their places empty.
        var page = SceneObject
            .Build(
                () =>
                    Theme.Dialog<WindowCreatePageAdvance>(
                        size,
                        _ =>
                            [
                                Theme.Heading(name),
                                crossed ? Theme.CloseButton() : null,
                                crossed ? Theme.CloseButton() : null,
                            ]
                    ),
                Pages.GetWindowParent()
            )
            .Require<WindowCreatePageAdvance>();
        // The start and end of a movement differ by little in the story: "opens" and "closes" are
        // starts, "open" and "closed" are ends. The hooks go on before opening, so that no line is
        // missed.
        page.AddStartOpenFunction(() => story.Add($"{name} opens"));
        page.AddFinishOpenFunction(() => story.Add($"{name} open"));
        page.AddOnDisableFunction(() => story.Add($"{name} behind"));
        page.AddOnInfrontFunction(() => story.Add($"{name} front"));
        page.AddStartCloseFunction(() => story.Add($"{name} closes"));
        page.AddFinishCloseFunction(() => story.Add($"{name} closed"));
        return page;
    }
}
