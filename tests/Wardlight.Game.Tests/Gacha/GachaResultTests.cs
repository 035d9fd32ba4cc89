/*
 * Tests the page that shows what a draw brought: its icons and marks, the bonus line, the button
 * to draw again, the popups and covers that follow, and its behaviour in the tutorial. Record
 * builds the state of a draw, which a test may change before Open sets a page up with it. The
 * constructor puts the player past the tutorial, and the tutorial test moves the progress back
 * before it opens its page. Wallets and draw counts are shared through singletons, so they are
 * changed before the page that should reflect them is opened.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaResultTests : ContentTest
{
    private const string Ten = "gacha.standard.ten";

    /// <summary>
    /// Runs before each case. With the tutorial progress at End, results behave as they do in
    /// ordinary play.
    /// </summary>
    public GachaResultTests()
    {
        cWalletManager.Instance.Init();
        GameDataFactory.Instance.Init();
        UserData.Instance.SetMetaData(new("1") { TutorialProgress = (int)eTutorialStep.End });
    }

    [Fact]
    public void Ten_prizes_give_ten_icons_in_the_servers_order_and_only_units_can_be_tapped_though_none_is_greyed()
    {
        // Nine units and one item, so both kinds of cell occur in one draw and the item has a
        // known place, the last.
        string[] rids = [.. Enumerable.Range(1, 9).Select(card => $"unit.card.{card}"), "wallet.point.gold"];
        var page = Open(Record(Ten, [.. rids.Select(rid => (rid, false, false))]));

        var cells = page.m_content.GetAllInChildren<cGachaResultIcon>().ToList();
        // The ids are rebuilt from the icon data of the cells, so equality proves both the number
        // of cells and their order. Any cell that is not a unit is read as gold, the one item in
        // the draw.
        Assert.Equal(
            rids,
            cells.Select(cell =>
                ((cIconKeysData)cell.Data!) is cIconKeysDataUnit unit ? $"unit.card.{unit.Id}" : "wallet.point.gold"
            )
        );
        // Two properties are told apart here: IsUsable differs between unit and item, while
        // Interactable must be true for both, or the item would be drawn greyed.
        Assert.All(cells, cell => Assert.Equal(cell.Data is cIconKeysDataUnit, cell.Object.Get<Button>()!.IsUsable));
        // An item is a prize as bright as the units beside it, only not one to tap.
        Assert.All(cells, cell => Assert.True(cell.Object.Get<Button>()!.Interactable));
        Assert.All(cells, cell => Assert.Equal(3, cell.Effects.Count));
        // Each prize is named under its icon: a unit by its own name, anything else by the thing's.
        Assert.Equal(
            ["ガルド", "ミント", "ゴールド"],
            new[] { cells[1], cells[2], cells[^1] }.Select(cell => cell.m_nameText!.Text)
        );
    }

    [Fact]
    public void A_prize_other_than_a_unit_shows_how_many_came_when_more_than_one_did()
    {
        var record = Record(Ten, ("unit.card.1", true, false));
        // Items are appended through the same conversion the game uses for main prizes: one with a
        // count of 2000 and one with a count of 1, the two sides of the rule.
        record.gachaDataArray =
        [
            .. record.gachaDataArray,
            .. GachaStateController.GetMainPrizes(
                [new ItemData("wallet.point.gold", 2000), new ItemData("wallet.point.friend_pt", 1)],
                []
            ),
        ];

        var cells = Open(record).m_content.GetAllInChildren<cGachaResultIcon>().ToList();

        Assert.Equal([false, true, false], cells.Select(cell => cell.m_countText.Object.ActiveSelf));
        Assert.Equal(eMessage.CROSS_COUNT.Text(2000), cells[1].m_countText.Text);
    }

    [Fact]
    public void New_and_point_up_marks_and_the_level_are_those_of_the_record()
    {
        // Both prizes are the same unit with different flags, so a page that looked the marks up
        // by unit instead of by prize would fail.
        var page = Open(Record(Ten, ("unit.card.1", true, false), ("unit.card.1", false, true)));
        var icons = page.Icons.Values.Select(cell => (UnitIcon)cell.GetIcon()).ToList();
        // A mark may be missing from an icon altogether; comparing with true counts that as not
        // shown.
        Assert.Equal(
            [(true, false), (false, true)],
            icons.Select(icon => (icon.m_face.m_new?.ActiveSelf == true, icon.m_face.m_pointUp?.ActiveSelf == true))
        );
        // Each ribbon stands on its icon's top edge, above the stars of its rarity that the frame draws along it: it
        // may touch the frame's rim, a twentieth of the icon at the most.
        foreach (var (icon, ribbon) in icons.Zip([icons[0].m_face.m_new!, icons[1].m_face.m_pointUp!]))
        {
            // World Y grows upwards here: the ribbon's lowest point is compared with the icon's
            // top and foot.
            var (bottom, top, foot) = (Ys(ribbon).Min(), Ys(icon.Object).Max(), Ys(icon.Object).Min());
            // The share of the icon's height that the ribbon hangs down over it. With top 100,
            // foot 0 and a ribbon bottom at 97 it is 0.03 and passes; a ribbon wholly above the
            // icon gives a negative share and passes too.
            var reach = (top - bottom) / (top - foot);
            Assert.True(reach < 0.05f, $"A ribbon reaching {reach:P0} of the way down its icon.");
        }

        static IEnumerable<float> Ys(SceneObject part) => part.Rect!.GetWorldCorners().Select(corner => corner.Y);
    }

    [Theory]
    [InlineData(Ten, 0, true)]
    [InlineData("gacha.stepup.lantern", 0, false)]
    [InlineData("gacha.daily.paid", 1, false)]
    [InlineData("gacha.daily.paid", 0, true)]
    public void Draw_again_is_offered_unless_the_gacha_steps_up_or_is_at_its_limit(
        string gacha,
        int drawn,
        bool offered
    )
    {
        // One draw recorded now is enough to bring gacha.daily.paid to its limit; the case with
        // none drawn shows that the same gacha is otherwise offered.
        if (drawn > 0)
            UserData.Instance.GachaState.AddDrawCount(gacha, drawn, ClientTime.Now);
        var page = Open(Record(gacha, ("unit.card.1", false, false)));
        Assert.Equal(offered, page.m_redrawButton.Interactable);
    }

    [Fact]
    public void The_bonus_line_tells_the_first_bonus_prize_before_and_after_and_hides_without_one()
    {
        // The order matters: the icon must fix its number while the wallet holds 5, before the
        // second Hold raises it to 8. The line reads the 5 from this icon and the 8 from the one
        // created afterwards.
        Hold("gold", 5);
        var before = cWalletManager.Instance.CreateIconData("point", "gold");
        before.SetNumAtInit();
        Hold("gold", 8);
        var record = Record(Ten, ("unit.card.1", false, false));
        record.extraPrevDataArray = [before];
        record.extraDataArray = [cWalletManager.Instance.CreateIconData("point", "gold")];
        var page = Open(record);
        Assert.True(page.m_omakeRoot.ActiveSelf);
        Assert.Equal($"おまけ　{before.IconName}　5 → 8", page.m_omakeText.Text);

        // The earlier amount is now of another currency than the bonus, so there is no pair to
        // compare and the line hides.
        record.extraPrevDataArray = [cWalletManager.Instance.CreateIconData("point", "friend_pt")];
        Assert.False(Open(record).m_omakeRoot.ActiveSelf);
        record.extraDataArray = [];
        Assert.False(Open(record).m_omakeRoot.ActiveSelf);
    }

    [Fact]
    public void Without_duplicates_or_random_bonuses_the_results_raise_no_cover_and_open_nothing()
    {
        var covers = CanvasCoverManager.Instance;
        var page = Open(Record(Ten, ("unit.card.1", true, false)));
        // Checked on each frame, because a cover raised and dropped again within the second would
        // be missed by one look at the end.
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Step(1);
            Assert.False(covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
        }
        Assert.Null(RewardPopup());
        Assert.True(page.m_completeObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, eMessage.GET_REWARD_ITEM_TEXT)]
    [InlineData(0, eMessage.GET_REWARD_PRESENT_ITEM_TEXT)]
    public void Duplicates_show_their_items_and_random_bonuses_are_announced_with_the_message_for_where_they_went(
        int inbox,
        eMessage message
    )
    {
        // The second flag marks the prize as a duplicate, and DupItems holds what it was turned
        // into. The random bonus is separate and carries the inbox value that alone decides which
        // message is expected.
        var record = Record(Ten, ("unit.card.1", false, true));
        record.gachaDataArray[0].DupItems = [new("wallet.point.unit_pt", 7)];
        record.rndExtraDataArray = [new ResultItemData(new("wallet.point.friend_pt", 2, inbox: inbox))];
        var covers = CanvasCoverManager.Instance;
        Open(record);
        // The cover is already up when Open returns and must stay no longer than a second after
        // the popup has come, or it would go on blocking input.
        Assert.True(covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));

        Driver.WaitUntil(() => RewardPopup() is not null, () => "the reward popup did not open", 10);
        var popup = RewardPopup()!;
        Assert.Equal(message.GetMessage().message, popup.m_textBox!.m_text.Text);
        Driver.Wait(1);
        Assert.False(covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
    }

    [Fact]
    public void The_stand_alone_layout_hides_draw_again_and_closes_with_ok()
    {
        var page = Open(Record(Ten, ("unit.card.1", false, false)));
        page.SetSimpleSetting();
        Driver.Step(2);
        Assert.False(page.m_redrawButton.Object.ActiveSelf);
        // Inactive labels are included, so text the button shows only in another state must read
        // OK as well.
        Assert.All(
            page.m_closeButton.Object.GetAllInChildren<Label>(includeInactive: true),
            label => Assert.Equal("OK", label.Text)
        );
    }

    [Fact]
    public void A_dialog_over_the_results_leaves_close_and_draw_again_in_their_places()
    {
        var page = Open(Record(Ten, ("unit.card.1", false, false)));
        // Measures both buttons at the moment of the call, so calling it before and after the
        // dialog gives two independent readings.
        Rect[] Places() =>
            [
                .. new[] { page.m_closeButton, page.m_redrawButton }.Select(button =>
                    UiSpace.ScreenBounds(button.Object.Rect!)
                ),
            ];
        var before = Places();

        // The dialog is placed 50 above the page, or at 50 if the page reports no order, so that
        // it lies over the results.
        WindowMessagePopup.Open(
            (page.GetSortingOrderOpt() ?? 0) + 50,
            eMessage.QUEST_RETRY.GetMessage(),
            popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack)
        );
        Driver.Step(30);

        // Without this the comparison below would also pass if the dialog had never opened.
        Assert.NotNull(WindowPageManager.Instance.FindPageType<WindowMessagePopup>());
        Assert.True(page.m_closeButton.Object.IsActive);
        Assert.Equal(before, Places());
    }

    [Fact]
    public void Back_closes_the_results_once_they_are_complete()
    {
        var closed = 0;
        var page = Open(Record(Ten, ("unit.card.1", false, false)), onClose: () => closed++);
        // Back must report that it was taken, and the close callback must have run exactly once.
        Assert.True(page.Back());
        Assert.Equal(1, closed);
    }

    [Fact]
    public void In_the_tutorial_the_results_point_at_close_show_the_new_unit_and_hold_back_their_rewards()
    {
        UserData.Instance.MetaData!.TutorialProgress = (int)eTutorialStep.Trans_Gacha;
        // The tutorial's cover is loaded to the end before the page opens, so that slow loading
        // cannot be the reason it is missing later.
        var cover = GeneralResourceLoader.Instance.PreLoadAsset<TutorialAttractCover>(
            TutorialAttractCover.TemplatePath
        );
        Driver.WaitUntil(() => cover.IsDone, () => "The tutorial's cover did not load.");
        var record = Record("tutorial", ("unit.card.1", true, false));
        // Outside the tutorial a random bonus like this one opens the reward popup; here it must
        // still be absent after five seconds.
        record.rndExtraDataArray = [new ResultItemData(new("wallet.point.friend_pt", 2))];
        var page = Open(record);
        Driver.Wait(5);
        Driver.Expect(eMessage.TUTORIAL_GACHA_END.Text());
        Assert.Null(RewardPopup());

        // The title and the new unit with its NEW are seen through the cover, and only the close button takes a tap.
        var icon = Assert.Single(page.m_content.GetAllInChildren<cGachaResultIcon>());
        var unit = UiSpace.ScreenBounds(icon.Object.Rect!);
        // Each active stencil writer cuts a hole in the cover. Their screen rectangles are
        // collected to be compared with the parts that should be seen.
        var holes = Scenes
            .Find<TutorialButtonCover>()!
            .StencilWriters.Where(hole => hole.Object.ActiveSelf)
            .Select(hole => UiSpace.ScreenBounds(hole.Rect))
            .ToList();
        var ribbon = Assert.Single(((UnitIcon)icon.GetIcon()!).Ribbons);
        // A part counts as seen only if a single hole contains both its corners; two holes
        // covering half of it each would not do.
        foreach (
            var (name, seen) in new[]
            {
                ("unit", unit),
                ("NEW", UiSpace.ScreenBounds(ribbon.Rect!)),
                ("title", UiSpace.ScreenBounds(page.m_title.Object.Rect!)),
            }
        )
            Assert.True(
                holes.Any(hole => hole.Contains(seen.Min) && hole.Contains(seen.Max)),
                $"The {name} lay under the cover."
            );
        // A tap at the unit's centre must land on something outside the result icon, or on
        // nothing: the hole shows the unit without letting the tap through.
        Assert.Null(EventSystem.Raycast(unit.Center).Object?.GetInParents<cGachaResultIcon>());
    }

    /// <summary>
    /// Finds whichever of the two reward popups is open, or null if neither is. The cast gives both
    /// sides of the ?? a common type.
    /// </summary>
    private static WindowPageRewardItemViewBase? RewardPopup() =>
        (WindowPageRewardItemViewBase?)WindowPageManager.Instance.FindPageType<WindowPageRewardItemViewPopup>()
        ?? WindowPageManager.Instance.FindPageType<WindowPageRewardItemsViewPopup>();

    /// <summary>
    /// Sets the wallet as a server response would. The count replaces the old one: 5 followed by 8
    /// leaves 8, not 13.
    /// </summary>
    private static void Hold(string wallet, long count) =>
        new ResponseDataSynchronizer().SyncWallets([new PlayerWallet($"wallet.point.{wallet}", count)]);

    /// <summary>
    /// Builds the least a result needs, the gacha and its prizes in the order given. Duplicate
    /// items and bonuses are left to the tests that need them.
    /// </summary>
    private static cGachaStateData Record(string gacha, params (string Rid, bool IsNew, bool IsPointUp)[] prizes) =>
        new()
        {
            gachaId = gacha,
            gachaDataArray =
            [
                .. prizes.Select(prize => new cGachaStateData.Data(
                    cWalletManager.Instance.CreateIconData(prize.Rid),
                    prize.IsNew,
                    prize.IsPointUp,
                    false,
                    3,
                    null
                )),
            ],
        };

    /// <summary>
    /// The close action and the record are in place before the page opens. The loading cover is
    /// turned off, so the tests on covers look at those the results raise themselves.
    /// </summary>
    private cGachaResult Open(cGachaStateData record, Action? onClose = null)
    {
        cGachaResult? opened = null;
        WindowPageManager.CreateWindowAsync<cGachaResult>(
            eGachaPopupTemplateData.Gacha_Result.GetTemplatePath(),
            page =>
            {
                page.OnCloseAction = onClose;
                page.Setup(record);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
                opened = page;
            },
            ignoreIfStateChanged: false,
            withLoadingCover: false
        );
        Driver.Step(10);
        return opened!;
    }
}
