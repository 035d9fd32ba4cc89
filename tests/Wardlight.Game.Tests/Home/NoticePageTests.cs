/*
 * Drives the home screen's notice windows as a player would: reward popups, login bonus sheets,
 * the friend point dialog, announcements, event banners and marked-up articles. A typical test
 * puts rows into a table or passes them in, opens a page, taps buttons by caption or object name
 * through Driver, and checks what is on screen. The login sheet tests share three helpers:
 * InstallSheets comes before the call that shows sheets, ExpectSheet waits until one has settled,
 * and ExpectEnd waits for the callback that sets isComplete. xUnit builds a new instance for each
 * case, so that flag starts false each time.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests;

public sealed class NoticePageTests : ContentTest
{
    private bool isComplete;

    public NoticePageTests()
    {
        // Runs ahead of the test body, so tables that a test puts in by hand come after the
        // initial load and are not overwritten by it.
        Host.Run(BaseScene.InitDataBases());
    }

    private static WindowPageManager Pages => WindowPageManager.Instance;

    /// <summary>
    /// Rewards with a count of zero are dropped before the layout is chosen: 0 and 5 leave one
    /// reward and the single-item popup, while 7 and 5 leave two and the list popup.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 0, 5 }, typeof(WindowPageRewardItemViewPopup))]
    [InlineData(new long[] { 7, 5 }, typeof(WindowPageRewardItemsViewPopup))]
    public void The_reward_popup_takes_the_layout_for_the_rewards_that_are_not_empty(long[] counts, Type layout)
    {
        var gold = cWalletManager.Instance.CreateIconData("point", "gold");
        WindowPage? opened = null;

        WindowPageRewardItemViewBase.Open(
            counts.Select(count => (gold, count)),
            null,
            WindowPageController.ParentType.Main,
            630,
            popup => opened = popup
        );

        Driver.Expect("×5");
        Assert.IsType(layout, opened);
        Assert.False(Driver.Sees("×0"));
    }

    /// <summary>
    /// One reward in the inbox is enough: 0 and 3 name the present box although the first reward
    /// did not go there, and 0 and 0 leave it out.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, false)]
    [InlineData(new[] { 0, 3 }, true)]
    public void The_reward_popup_speaks_of_the_present_box_only_when_something_went_there(int[] inbox, bool isSaid)
    {
        var results = inbox.Select(sent => new ResultItemData(new("point.gold", 100, inbox: sent))).ToList();

        WindowPageRewardItemViewBase.Open(results, WindowPageController.ParentType.Main, 630);

        // Finding the general sentence first proves that the popup is up, so a false answer from
        // Sees means the text is absent and not merely late.
        Driver.Expect("以下の報酬を獲得しました");
        Assert.Equal(isSaid, Driver.Sees("プレゼントボックス"));
    }

    /// <summary>
    /// Five entries go in and two sheets come out. By priority the order would be 2, 4, 3, 1, but
    /// sheet 4 has not advanced (2 and 2), sheet 3 has a layout that cannot be shown, and 77 has no
    /// row. An entry passed over must not hold up the rest, so sheet 1 follows sheet 2.
    /// </summary>
    [Fact]
    public void A_login_shows_the_sheets_that_advanced_by_priority_and_passes_over_broken_ones()
    {
        InstallSheets(
            Sheet(1, priority: 1),
            Sheet(2, priority: 9),
            Sheet(3, priority: 5, layout: 99),
            Sheet(4, priority: 7)
        );

        WindowLoginBonusPage.ShowLoginBonus(
            [new(1, 3, 2), new(2, 1, 0), new(3, 1, 0), new(4, 2, 2), new(77, 1, 0)],
            () => isComplete = true
        );

        ExpectSheet(2);
        Driver.Back();
        Driver.Tap("スキップ");
        ExpectSheet(1);
        Driver.Tap("OK");
        // OK on the last sheet does not end the run yet; the callback is due only after the touch
        // that follows.
        Assert.False(isComplete);
        Driver.Tap("TouchButton");
        ExpectEnd();
    }

    /// <summary>
    /// Upper-case marks stand for the lines of points gained and lower-case ones for the limit
    /// warnings. A points line appears when its source gave more than zero, while a warning follows
    /// its flag: 0 follower points with both flags set still give both warnings. Without points
    /// from either source there is no popup, whatever the flags say.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true, false, "{F}", "{f}")]
    [InlineData(0, 20, true, true, "{R}", "{f}<br>{r}")]
    [InlineData(30, 20, false, false, "{F}<br><br>{R}", "")]
    [InlineData(0, 0, true, true, null, null)]
    public void The_friend_points_of_a_new_day_are_told_by_source_with_their_limits(
        int followerPoint,
        int rentalPoint,
        bool isFollowerMax,
        bool isRentalMax,
        string? description,
        string? warning
    )
    {
        WindowStateController.ShowGetFriendPointsDialog(
            new(
                new GetFriendPoints(
                    friend_point: 1500,
                    rental: new(rentalPoint, count: 2, isRentalMax),
                    follower: new(followerPoint, count: 3, isFollowerMax)
                )
            )
        );
        // The wait is a fixed one because the case without a popup has nothing on screen to wait
        // for.
        Driver.Wait(1);

        var popup = Pages.FindPageType<WindowPagePointFluctuation>();
        if (description is null)
        {
            Assert.Null(popup);
            return;
        }
        Assert.NotNull(popup);
        // The earlier total is worked back from the new one: with 30 and 20 points gained, 1450
        // stands beside 1500.
        Assert.Equal(
            // Plain decimal figures, with no digit groups.
            (Words(description), Words(warning!), $"{1500 - followerPoint - rentalPoint}", "1500"),
            (popup.m_descriptionText.Text, popup.m_warningText.Text, popup.m_prevPoint.Text, popup.m_nowPoint.Text)
        );

        // The counts 3 and 2 must match those handed to the dialog above, or the expected lines
        // would differ from the shown ones.
        string Words(string pattern) =>
            pattern
                .Replace("{F}", eMessage.FRIEND_POINT_GET_FOLLOWER_POINT.Text(3, followerPoint))
                .Replace("{R}", eMessage.FRIEND_POINT_GET_RENTAL_POINT.Text(2, rentalPoint))
                .Replace("{f}", eMessage.FRIEND_POINT_FOLLOWER_WARNING.Text())
                .Replace("{r}", eMessage.FRIEND_POINT_RENTAL_WARNING.Text());
    }

    /// <summary>
    /// The sheet sorts between orders 100 and 700, so its full view switches off the first canvas
    /// and leaves the second alone.
    /// </summary>
    [Fact]
    public void A_sheet_in_full_view_hides_what_lies_beneath_it_and_gives_it_back_when_it_closes()
    {
        InstallSheets(Sheet(1, priority: 1));
        var scene = Pages.GetWindowParent(WindowPageController.ParentType.Main)!.Root;
        var (beneath, above) = (CanvasOn(scene, 100), CanvasOn(scene, 700));

        WindowLoginBonusPage.ShowLoginBonus([new(1, 2, 1)], () => isComplete = true);
        ExpectSheet(1);
        Driver.Step();
        Assert.Equal((false, true), (beneath.Enabled, above.Enabled));

        Driver.Tap("スキップ");
        // One step after the tap must be enough to bring the canvas back. Checking only after
        // ExpectEnd, which may wait three seconds, would let a late return pass.
        Driver.Step();
        Assert.True(beneath.Enabled);
        ExpectEnd();
        Assert.Equal((true, true), (beneath.Enabled, above.Enabled));
    }

    /// <summary>
    /// Sets the override together with the order, so that the canvas sorts by its own number and
    /// not with its parent.
    /// </summary>
    private static Canvas CanvasOn(SceneObject scene, int order)
    {
        var holder = new SceneObject($"Canvas{order}");
        holder.SetParent(scene);
        var canvas = holder.Add<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        return canvas;
    }

    /// <summary>
    /// Moving left from the first sheet wraps to the last, and right from the last wraps to the
    /// first. The sheets stand in falling priority: 1, 2, 3.
    /// </summary>
    [Fact]
    public void A_preview_goes_round_its_sheets_until_it_is_closed()
    {
        InstallSheets(Sheet(1, priority: 3), Sheet(2, priority: 2), Sheet(3, priority: 1));

        WindowLoginBonusPage.ShowPreviewLoginBonus(
            [new(1, 1), new(2, 1), new(3, 1)],
            () => isComplete = true,
            null,
            null
        );

        ExpectSheet(1);
        Driver.Tap("LeftButton");
        ExpectSheet(3);
        Driver.Tap("RightButton");
        ExpectSheet(1);
        Driver.Tap("CloseButton");
        ExpectEnd();
    }

    [Fact]
    public void Announcements_are_shown_once_and_one_that_could_not_open_stays_new()
    {
        var showing = Routine.Start(WindowAnnounceImagePopup.OpenNew(AnnounceImageViewLog.Load()));
        Driver.Tap("閉じる");
        Driver.WaitUntil(() => showing.IsDone, () => "The announcement never ended.");
        Assert.True(AnnounceImageViewLog.Load().IsViewed(1));
        // The routine is done as soon as it starts, because the saved log already marks
        // announcement 1 as viewed and nothing new is left.
        Assert.True(Routine.Start(WindowAnnounceImagePopup.OpenNew(AnnounceImageViewLog.Load())).IsDone);

        // Packs loaded in the first half are dropped and each download now yields null, so the
        // image cannot be had. The empty log makes announcement 1 new again; it must stay unviewed
        // to be offered another time, and no cover may be left over the screen.
        AssetPacks.UnloadAll(true);
        AssetSource.Current.Downloader = new NoAnswers();
        var log = new AnnounceImageViewLog();
        Host.Run(WindowAnnounceImagePopup.OpenNew(log));
        Driver.Wait(1);
        Assert.False(log.IsViewed(1));
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    [Fact]
    public void The_announcements_offer_only_the_arrows_that_lead_somewhere()
    {
        WindowAnnounceImagePopup.Open([new() { id = 1 }, new() { id = 2 }]);

        Driver.Expect("1/2");
        Assert.False(Driver.Sees("LeftButton"));
        Driver.Tap("RightButton");
        Driver.Expect("2/2");
        Assert.Equal((true, false), (Driver.Sees("LeftButton"), Driver.Sees("RightButton")));
    }

    /// <summary>
    /// Banner 1 is the one that passes. Banners 2 and 3 differ from it in their transition, 4 in
    /// its template, and 5 names an event that has no row.
    /// </summary>
    [Fact]
    public void The_event_area_holds_only_banners_that_it_accepts_and_the_player_has_reached()
    {
        cBannerData[] rows =
        [
            Banner(1, TransitionCategory.QuestDaily),
            Banner(2, TransitionCategory.Shop),
            Banner(3, TransitionCategory.QuestBossChallenge),
            Banner(4, TransitionCategory.QuestDaily, templateId: 5),
            Banner(5, TransitionCategory.QuestEvent, "no_such_event"),
        ];
        DataBaseManager.Instance.Put(FILE_NAME_BANNER, new cBannerDataTable { table = rows });
        var area = Place(EventBannerArea.Compose);

        // Setting up twice must not add a second Banner_1. The comparison is of the whole list of
        // active children, so a duplicate would fail it.
        area.Setup(Scene.GetStateManager());
        area.Setup(Scene.GetStateManager());

        Assert.Equal(["Banner_1"], area.Object.Children.Where(child => child.ActiveSelf).Select(child => child.Name));

        static cBannerData Banner(int id, TransitionCategory transition, string option = "", int templateId = 0) =>
            new()
            {
                id = id,
                location = BannerLocation.HomeBottomRight,
                transition = transition,
                option = option,
                templateId = templateId,
            };
    }

    /// <summary>
    /// The address carries an escaped quote and a tag, and the text a tag of its own. The label's
    /// plain text must be the text character for character, with nothing from the address leaking
    /// in.
    /// </summary>
    [Fact]
    public void A_link_cannot_smuggle_markup_into_an_article()
    {
        var parser = new SceneObjectMarkupParser { SourceRichText = Theme.Body() };

        var link = parser
            .Parse(new SceneObjectMarkup("""{"link": "https://a.example/\"><b>x", "text": "<i>read"}"""))
            .Single();

        Assert.Equal("<i>read", link.Require<Label>().PlainText);
    }

    /// <summary>
    /// Neighbouring text lines join into one label, each closed by a newline, and an element line
    /// splits them. All three line endings count, with a carriage return and newline pair as one. A
    /// blank line between images is kept as text, but an empty article gives nothing. A leading
    /// space turns an element into plain text, a link without text shows its address, and a line
    /// that is broken or has neither link nor image is dropped.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Hello", "text:Hello\\n")]
    [InlineData("a\r\nb\n{\"local_image\": \"x.png\"}\rc", "text:a\\nb\\n|image|text:c\\n")]
    [InlineData("{\"local_image\": \"x.png\"}\n{\"local_image\": \"y.png\"}", "image|image")]
    [InlineData("{\"local_image\": \"x.png\"}\n\n{\"local_image\": \"y.png\"}", "image|text:\\n|image")]
    [InlineData(" {\"link\": \"https://a.example/\"}", "text: {\"link\": \"https://a.example/\"}\\n")]
    [InlineData("{\"link\": \"https://a.example/\", \"image\": \"a.png\"}", "link:https://a.example/")]
    [InlineData("{\"link\": \"https://a.example/\", \"text\": \"B\"}", "link:B")]
    [InlineData("{\"text\": \"B\"}\n{broken\nafter", "text:after\\n")]
    public void An_article_keeps_its_text_blocks_and_elements_in_the_order_of_its_lines(string text, string expected)
    {
        var parser = new SceneObjectMarkupParser { SourceText = Theme.Body(), SourceRichText = Theme.Body() };

        var made = parser.Parse(new SceneObjectMarkup(text)).Select(Describe);

        Assert.Equal(expected, string.Join("|", made));

        // The hyperlink is tested first because a link also has a label and would otherwise be
        // described as text.
        static string Describe(SceneObject part) =>
            part.Get<Hyperlink>() != null ? $"link:{part.Require<Label>().PlainText}"
            : part.Get<Label>() is { } label ? $"text:{label.Text.Replace("\n", "\\n")}"
            : "image";
    }

    [Fact]
    public void A_mission_toast_that_cannot_be_made_ends_its_showing_so_that_later_reports_are_not_swallowed()
    {
        var toasts = MissionNotificationManager.Instance;
        toasts.Setup();
        // The replacement is a bare object with a name and nothing else, so the toast fails while
        // it is being made. Both the running flag and the queue must be clear afterwards, or the
        // next achieved mission would wait behind a showing that never ends.
        World.Current.Templates.Substitute(MissionNotification.TemplatePath, NoToast);

        UserData.Instance.UpdateMissionState(
            new([new(MissionDataBase.Instance.GetData(1001)) { Status = MissionStatus.Achieved }], [])
        );
        Driver.Wait(0.5);

        Assert.False(toasts.IsStartedRoutine);
        Assert.False(toasts.AnyAchievedMission);

        static SceneObject NoToast() => new("NoToast");
    }

    /// <summary>
    /// Layout 1 is one that can be shown; a test passes another number to get a sheet that cannot.
    /// </summary>
    private static cLoginBonus Sheet(int id, int priority, int layout = 1) =>
        new()
        {
            id = id,
            table_id = 1,
            priority = priority,
            layout_id = layout,
        };

    private static void InstallSheets(params cLoginBonus[] sheets) =>
        DataBaseManager.Instance.Put(FILE_NAME_LOGIN_BONUS, new cLoginBonusTable { table = sheets });

    /// <summary>
    /// A missing page compares as null and simply keeps the wait going. The page must also have
    /// stopped playing, so that the next tap does not land in the middle of a transition.
    /// </summary>
    private void ExpectSheet(int id) =>
        Driver.WaitUntil(
            () => Pages.FindPageType<WindowLoginBonusPage>()?.m_table?.id == id && !Pages.IsPlayingPage(),
            () => $"Sheet {id} did not open.",
            seconds: 3
        );

    /// <summary>
    /// Needs both the callback and an empty page stack, since either could come before the other.
    /// </summary>
    private void ExpectEnd() =>
        Driver.WaitUntil(() => isComplete && !Pages.IsAnyOpened(), () => "The sheets did not end.", seconds: 3);

    /// <summary>
    /// Answers each request at once with null, as a failed download, and has no cache from which an
    /// earlier answer could be served.
    /// </summary>
    private sealed class NoAnswers() : Downloader(cache: null)
    {
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
            Task.FromResult<byte[]?>(null);
    }
}
