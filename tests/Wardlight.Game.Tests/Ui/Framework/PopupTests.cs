/*
 * Opens the game's message popups, help windows, term balloons and links, and checks what the
 * player sees and which answer comes back. Callbacks made by Note add a word to story when they
 * run, so its content and order show which answer was given. Most tests open something, call
 * Settle to let the animation end, tap by text, name or point, and settle again before they look.
 * The links do not reach a real browser: Driver.OpenedUrls or a substituted Browser takes them.
 */
using Wardlight.Content;
using Wardlight.Dev;
using static Wardlight.Game.Ui.Framework.WindowMessagePopupManager;

namespace Wardlight.Game.Tests;

public sealed class PopupTests : ContentTest
{
    private const int Order = (int)OrderInLayer.EntranceCanvas;
    /// <summary>
    /// A point near the corner of the screen, outside the popups used here: a tap there meets the
    /// panel if the popup has one that reacts.
    /// </summary>
    private const string BesideThePopup = "40,40";

    private readonly List<string> story = [];

    private static WindowPageManager Pages => WindowPageManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Stacked_popups_animate_block_taps_meanwhile_and_unwind_by_escape_and_the_panel(float timeScale)
    {
        Time.Scale = timeScale;
        OpenRetireConfirmPopup(Order, Note("retire"), Note("stay"), eMessage.QUEST_RETRY.GetMessage());
        Settle();
        OpenBattleRetry(Order, Note("retry"), Note("no retry"));
        // One frame in, the second popup is still animating, so this tap must be swallowed;
        // otherwise story would already hold an answer.
        Driver.Step();
        Driver.Tap(BesideThePopup);
        Assert.True(Pages.IsPlayingPage());
        Settle();
        Assert.Empty(story);

        // Back answers the front popup with its refusing callback, and the tap on the panel then
        // does the same for the one below.
        Driver.Back();
        Settle();
        Assert.Equal(["no retry"], story);
        Driver.Tap(BesideThePopup);
        Settle();
        Assert.Equal(["no retry", "stay"], story);
        Assert.False(Pages.IsAnyOpened());
    }

    [Theory]
    [InlineData("notice", true, "")]
    [InlineData("notice on a panel", false, "")]
    [InlineData("question", false, "no")]
    [InlineData("locked question", true, "")]
    [InlineData("setting", false, "")]
    public void A_tap_beside_a_popup_does_what_its_opener_chose(string kind, bool staysOpen, string answer)
    {
        // The story is compared as one string, so an empty answer means that neither callback ran:
        // the panelled notice and the setting close silently, while the question takes the tap as
        // no.
        var (yes, no) = (Note("yes"), Note("no"));
        _ = kind switch
        {
            "notice" => OpenSoundWarning(Order, yes),
            "notice on a panel" => OpenSugorokuNothingPopup(Order, yes),
            "question" => OpenNextStoryEpisodePlay(Order, yes, no),
            "locked question" => OpenReceiveOverItem(Order, yes, no),
            _ => OpenSecretRankingViewSetting(Order, yes, no),
        };
        Settle();
        Driver.Tap(BesideThePopup);
        Settle();
        Assert.Equal((staysOpen, answer), (Pages.IsAnyOpened(), string.Concat(story)));
    }

    [Fact]
    public void A_top_popup_opens_narrow_on_the_top_canvas_with_its_text_inside_the_window()
    {
        OpenSkinUnitCheckPopup(Order, Note("exchange"), Note("keep"));
        Settle();
        var popup = Pages.FindPageType<WindowMessagePopup>()!;
        var window = popup.Object.Find("WindowBase")!;
        var text = window.Find("Text")!.Require<Label>();
        var (outer, inner) = (UiSpace.ScreenBounds(window.Rect!), UiSpace.ScreenBounds(text.Object.Rect!));

        // The opener chooses the parent, so the popup must report TopPopup without the test asking
        // for it.
        Assert.Equal(WindowPageController.ParentType.TopPopup, popup.ParentType);
        Assert.Equal(660, window.Rect!.Size.X);
        // The message carries markup that the label does not show, so it is stripped before the
        // two are compared.
        Assert.Equal(RichText.Strip(eMessage.SHOP_SKIN_UNIT_CHECK.Text()), text.PlainText);
        Assert.True(inner.X >= outer.X && inner.Right <= outer.Right);

        // Leaving by back counts as the second choice, so the exchange callback must not run.
        Driver.Back();
        Settle();
        Assert.Equal(["keep"], story);
    }

    [Fact]
    public void A_popup_stays_open_until_its_action_closes_it()
    {
        Action? close = null;
        WindowMessagePopup.Open(
            Order,
            eMessage.QUEST_RETRY.GetMessage(),
            popup =>
            {
                // The button does not close the popup; it hands its action a function that does.
                // Keeping that function lets the test show that the popup stays open until it is
                // called.
                popup.SetupOkButton("了解", given => close = given);
                popup.OpenPage(WindowPageManager.Adjunct.None);
            }
        );
        Driver.Tap("了解");
        Settle();
        Assert.True(Pages.IsAnyOpened());
        close!();
        Settle();
        Assert.False(Pages.IsAnyOpened());
    }

    [Fact]
    public void Following_shows_the_name_literally_and_at_the_limit_sends_nothing()
    {
        // The name looks like a size tag. It must reach the label as plain characters, or the name
        // would change the text's look and lose its brackets.
        const string name = "<size=90>王</size>";
        OpenFollowPopup("A1", name, Order, Note("followed"), Note("gave up"));
        Settle();
        Assert.Contains(name, Pages.FindPageType<WindowFollowMessagePopup>()!.m_messageText.PlainText);

        // This button leads to a notice with an OK instead of a follow, so the story ends with
        // "gave up" and without "followed".
        Driver.Tap(nameof(WindowFollowMessagePopup) + "/WindowBase/Buttons/Button#2");
        Settle();
        Driver.Tap(eMessage.COMMON_BUTTON_OK.Text());
        Settle();
        Assert.Equal(["gave up"], story);
        Assert.False(Pages.IsAnyOpened());
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(45, false)]
    [InlineData(1140, true)]
    public void A_message_wraps_to_the_room_of_its_dialog_and_one_too_long_for_it_is_unfit(int length, bool cut)
    {
        // The sentence has 19 characters and is repeated often enough to be cut to length: for 45
        // that is 45 / 19 + 1 = 3 times, 57 characters, of which the first 45 are kept.
        var name = string.Concat(Enumerable.Repeat("灯りをともす者よ、かげりの夜をこえて、", length / 19 + 1))[
            ..length
        ];
        BattleLogShareBanner.OpenCopyConfirm(Order, name, () => { });
        Settle();
        var message = Pages.FindPageType<WindowMessagePopup>()!.m_messageText;
        var window = UiSpace.ScreenBounds(message.Object.Parent!.Rect!);

        // Even the shortest name takes at least two lines together with the words round it.
        Assert.InRange(message.LineCount, 2, int.MaxValue);
        Assert.True(window.Bottom >= 0 && window.Top <= Screen.Height, $"{window} leaves the screen");
        // Looks just at the parts inside the popup. For 1140 characters the message itself must be
        // reported as unfit, and nothing else; the shorter ones must give an empty list.
        Assert.Equal(
            cut ? [message.Object.Path] : [],
            Fit.Check()
                .Unfit.Where(unfit => unfit.Part.IsChildOf(message.Object.Parent!))
                .Select(unfit => unfit.Part.Path)
        );
        Assert.Equal(cut, message.IsCut);
    }

    [Fact]
    public void A_name_that_holds_markup_is_shown_as_it_was_written()
    {
        BattleLogShareBanner.OpenCopyConfirm(Order, "<b>ほたる</b>", () => { });
        Settle();
        var message = Pages.FindPageType<WindowMessagePopup>()!.m_messageText;
        // Strip removes markup that is in force. The brackets survive it, which shows that the
        // name went into the message as literal text.
        Assert.Equal("<b>ほたる</b>さんの編成をコピーしますか？", RichText.Strip(message.Text));
    }

    [Fact]
    public void A_rise_in_rank_is_shown_once()
    {
        UserData.Instance.Init();
        // The step from 0 to 100 points is what gives UpdateRank a rise to show.
        UserData.Instance.SetExpData(new ExpModule { exp = 0 });
        UserData.Instance.SetExpData(new ExpModule { exp = 100 });
        WindowPlayerRankupPage.UpdateRank(Note("seen"));
        Driver.Expect(eMessage.PLAYER_RANKUP_TEXT_RANK.Text());
        // The rise has been taken by the first call, so this one runs its callback at once while
        // the first window is still open. That is why "nothing new" stands before "seen".
        WindowPlayerRankupPage.UpdateRank(Note("nothing new"));
        Driver.Tap("OK");
        Settle();
        Assert.Equal(["nothing new", "seen"], story);
        // Mission notices must not stay held back once the window is gone.
        Assert.False(MissionNotificationManager.Instance.IsStop);
    }

    /// <summary>
    /// A page beyond the last falls back to the first, as 4 does for "battle". An unknown help
    /// still opens at 0, so that its closing callback runs.
    /// </summary>
    [Theory]
    [InlineData("battle", 2, 2)]
    [InlineData("battle", 4, 0)]
    [InlineData("no such help", 0, 0)]
    public void Help_opens_on_the_page_asked_for_if_it_has_one_and_can_always_be_closed(string id, int asked, int shown)
    {
        WindowPageHelp.Open(new HelpWindowSettings(id, asked), Note("closed"));
        Settle();
        Assert.Equal(shown, Pages.FindPageType<WindowPageHelp>()!.m_carousel.CurrentIndex);
        Driver.Tap("CloseButton");
        Settle();
        Assert.Equal(["closed"], story);
    }

    [Fact]
    public void A_help_turns_its_pages_by_the_arrows_on_its_rims_while_its_text_runs_the_window_s_width()
    {
        WindowPageHelp.Open(new HelpWindowSettings("battle", 0), null);
        Settle();
        var help = Pages.FindPageType<WindowPageHelp>()!;
        Driver.Tap("RightButton");
        Settle();
        Assert.Equal(1, help.m_carousel.CurrentIndex);
        Driver.Tap("LeftButton");
        Settle();
        Assert.Equal(0, help.m_carousel.CurrentIndex);

        var window = Sight.AreaOf(Driver.Expect("WindowBase"));
        // The text is found by a phrase from the first page, which is why the carousel has to be
        // back at 0 here. Arrows set beside the text instead of on the rims would make it too
        // narrow.
        var text = Sight.AreaOf(Driver.Expect("たどり着かれるたびに"));
        Assert.True(
            text.Width > window.Width * 0.8f,
            $"The text is {text.Width} px wide in a window of {window.Width}."
        );
        Driver.Tap("CloseButton");
        Settle();
    }

    [Fact]
    public void A_short_help_shrinks_its_window_to_its_text_and_a_long_one_keeps_its_height_and_scrolls()
    {
        // Replaces the help table by two helps of known length, one line against forty, so that
        // the heights do not depend on the game's content.
        DataBaseManager.Instance.Put(
            FILE_NAME_HELP_WINDOW_DATA,
            new cHelpWindowDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        helpId = "short",
                        title = "短い",
                        body = "一行だけです。",
                    },
                    new()
                    {
                        id = 2,
                        helpId = "long",
                        title = "長い",
                        body = string.Join("\n", Enumerable.Repeat("続く。", 40)),
                    },
                ],
            }
        );
        // The spare is the viewport's height less the content's: about zero when the window fits
        // its text, negative when the text has to scroll.
        var (shortWindow, shortSpare, dots) = Measure("short");
        var (longWindow, longSpare, _) = Measure("long");
        var (grownWindow, grownSpare, _) = Measure("short", afterOpening: scroll => scroll.Holding(Picture()));

        Assert.InRange(shortSpare, 0, 1);
        Assert.True(longSpare < 0, "The long page does not scroll.");
        // A help of a single page has nothing to turn, so the page dots stay off.
        Assert.False(dots);
        Assert.True(shortWindow < longWindow - 300, $"{shortWindow} against {longWindow}");
        Assert.InRange(grownSpare, 0, 1);
        // The window grows by the picture's 200 and a little spacing at most, which shows that it
        // follows content added while it is open.
        Assert.InRange(grownWindow - shortWindow, 190, 230);

        // A picture that arrives after the window has opened.
        static SceneObject Picture() => Theme.Empty("Picture").Size(600, 200);

        (float Window, float Spare, bool Dots) Measure(string helpId, Action<ScrollView>? afterOpening = null)
        {
            WindowPageHelp.Open(helpId);
            Settle();
            var help = Pages.FindPageType<WindowPageHelp>()!;
            // The help also has a carousel, so the text's scroll view is picked by its direction;
            // Single throws if there is not exactly one vertical view.
            var scroll = help.Object.GetAllInChildren<ScrollView>().Single(view => view.Vertical);
            if (afterOpening is not null)
            {
                afterOpening(scroll);
                Settle();
            }
            var measured = (
                help.Object.Find("WindowBase")!.Rect!.Size.Y,
                scroll.Viewport.Size.Y - scroll.Content.Size.Y,
                help.m_carousel.m_indicator.Object.ActiveSelf
            );
            // Closes the help before the next measurement, so that FindPageType cannot return the
            // earlier window.
            Pages.CloseAllPage();
            Settle();
            return measured;
        }
    }

    [Theory]
    [InlineData(4, 313, 114)]
    [InlineData(400, 469.5, 185)]
    public void A_tapped_term_opens_a_fitted_balloon_on_the_screen_until_the_next_tap_elsewhere(
        int length,
        float width,
        float height
    )
    {
        DataBaseManager.Instance.Put(
            FILE_NAME_DETAIL_TEXT_DATA,
            new DetailTextDataTable { table = [new() { id = "用語", text = new('あ', length) }] }
        );
        // The term sits in the top right corner, where a balloon centred on it would leave the
        // screen and has to be moved inwards.
        Place(() => Theme.Text(Theme.Term("用語")).Named("Term").WithTerms().At(Anchor.TopRight, 20, 20));
        // The second round shows that a closed balloon can be opened again at the same size.
        for (var round = 0; round < 2; round++)
        {
            Driver.Tap("Term");
            Settle();
            var balloon = Pages.FindPageType<DetailTextView>()!.Object.Rect!;
            var area = UiSpace.ScreenBounds(balloon);
            Assert.Equal(new(width, height), balloon.Size);
            Assert.True(area.Right <= Screen.Width && area.Top <= Screen.Height);

            // A tap on the balloon itself must not close it; the one beside it does.
            Driver.Tap(Driver.PointAt(area.Center));
            Settle();
            Assert.True(Pages.IsAnyOpened());
            Driver.Tap(BesideThePopup);
            Settle();
            Assert.False(Pages.IsAnyOpened());
        }
    }

    [Fact]
    public void A_term_balloon_leaves_its_word_in_sight()
    {
        DataBaseManager.Instance.Put(
            FILE_NAME_DETAIL_TEXT_DATA,
            new DetailTextDataTable { table = [new() { id = "用語", text = "ことばの説明です。" }] }
        );
        var term = Place(() => Theme.Text(Theme.Term("用語")).Named("Term").WithTerms().At(Anchor.Center));
        Driver.Tap("Term");
        Settle();
        var word = UiSpace.ScreenBounds(term.Rect);
        var balloon = UiSpace.ScreenBounds(Pages.FindPageType<DetailTextView>()!.Object.Rect!);
        // Y grows upwards, so the balloon must lie wholly above the word or wholly below it; being
        // beside it at the same height would not pass.
        Assert.True(balloon.Bottom >= word.Top || balloon.Top <= word.Bottom, $"{balloon} lies over {word}");
    }

    [Fact]
    public void An_article_skips_broken_lines_and_opens_only_web_links()
    {
        // Two plain lines, a good link, a line of broken JSON, an entry without a link, and a link
        // that is not a web address.
        const string article = """
            一行目
            二行目
            {"link": "https://example.com/a", "text": "案内"}
            {broken
            {"text": "no link"}
            {"link": "file:///etc/passwd", "text": "罠"}
            """;
        var parser = new SceneObjectMarkupParser { SourceRichText = Theme.Body(), UseRichText = true };
        var parts = parser.Parse(new SceneObjectMarkup(article));
        Place(() => Theme.Column()).Holding(parts);
        Driver.Tap("案内");
        Driver.Tap("罠");

        // Neighbouring plain lines become one part. The broken line and the one without a link
        // yield no part, while the file link keeps its text but does nothing when tapped.
        Assert.Equal(["一行目\n二行目\n", "案内", "罠"], parts.Select(part => part.Require<Label>().PlainText));
        Assert.Equal([new Uri("https://example.com/a")], Driver.OpenedUrls);
    }

    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_link_in_a_text_opens_only_a_web_address(string address, bool opens)
    {
        // The markup names the address, but it is the Hyperlink component on a pickable text that
        // reacts to the tap.
        Place(() => Theme.Text($"<link=\"{address}\">お知らせ</link>").Named("Linked").Pickable())
            .Object.Add<Hyperlink>();
        Driver.Tap("Linked");

        Assert.Equal(opens ? [new Uri(address)] : [], Driver.OpenedUrls);
    }

    [Fact]
    public void A_link_to_a_page_of_the_games_own_server_opens_it_below_the_servers_address()
    {
        // The link has no scheme or host of its own, so the address to open is this base with the
        // link's path joined to it.
        AssetSource.Current.BaseAddress = "http://127.0.0.1:5123/game/";
        Place(() => Theme.Text("<link=\"res/information/guide/index.html\">手引き</link>").Named("Linked").Pickable())
            .Object.Add<Hyperlink>();
        Driver.Tap("Linked");

        Assert.Equal([new Uri("http://127.0.0.1:5123/game/res/information/guide/index.html")], Driver.OpenedUrls);
    }

    /// <summary>A desktop's opener may take a moment to tell that it found no browser; the player hears of it then.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_link_that_no_browser_takes_shows_its_address_to_the_player(bool hasBrowser, bool answersLater)
    {
        const string address = "https://example.com/guide";
        // Leaves the browser's answer in the test's hands: set beforehand it is known at the tap,
        // otherwise the task stays open until SetResult below.
        var answer = new TaskCompletionSource<bool>();
        if (!answersLater)
            answer.SetResult(hasBrowser);
        Platform.Current.Browser = _ => answer.Task;
        Place(() => Theme.Text($"<link=\"{address}\">手引き</link>").Named("Linked").Pickable())
            .Object.Add<Hyperlink>();
        Driver.Tap("Linked");
        Settle();
        if (answersLater)
        {
            // While the answer is pending nothing may be shown, since a browser might still take
            // the link.
            Assert.False(Driver.Sees("ページを開けませんでした"), "The player was told before the system said.");
            answer.SetResult(hasBrowser);
            Settle();
        }

        // Without a browser the player needs both the notice and the address, to be able to open
        // the page elsewhere.
        Assert.Equal(!hasBrowser, Driver.Sees("ページを開けませんでした") && Driver.Sees(address));
        if (!hasBrowser)
        {
            Driver.Tap("OK");
            Settle();
            Assert.False(Pages.IsAnyOpened());
        }
    }

    [Fact]
    public void A_system_that_fails_to_open_a_link_is_logged_and_the_player_told_it_was_not_opened()
    {
        // The task has failed, which is different from answering false: the error must go to the
        // log, and the player gets the same notice.
        Platform.Current.Browser = _ =>
            Task.FromException<bool>(new InvalidOperationException("No process is running."));
        Place(() => Theme.Text("<link=\"https://example.com/guide\">手引き</link>").Named("Linked").Pickable())
            .Object.Add<Hyperlink>();
        Driver.Tap("Linked");
        Settle();

        Assert.True(Driver.Sees("ページを開けませんでした"));
        Assert.Contains(
            Driver.GameLog,
            line => line.Level == LogLevel.Error && line.Text.Contains("No process is running.")
        );
    }

    [Theory]
    [InlineData("閉じる", true)]
    [InlineData("OK", false)]
    public void A_messages_lone_閉じる_wears_the_quiet_colour_of_leaving_and_its_lone_OK_gold(string answer, bool quiet)
    {
        BaseOkWindow(
            Order,
            eMessage.WORNIG_NG_WORD.GetMessage(),
            answer,
            null,
            popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack)
        );
        Settle();

        // Starts from the label and climbs to its button, as the colour belongs to the button's
        // image and not to the words.
        var button = Driver.Expect(answer).GetInParents<Button>()!.Object.Require<Image>();
        Assert.Equal((quiet ? Skin.QuietButton : Skin.MainButton).Sprite, button.Sprite);
    }

    [Fact]
    public void A_page_of_the_games_own_server_that_no_browser_takes_is_told_without_this_devices_own_address()
    {
        // An address on localhost would lead another device to itself, so the notice has to do
        // without it.
        AssetSource.Current.BaseAddress = "http://localhost:5123/";
        Platform.Current.Browser = _ => Task.FromResult(false);
        Place(() => Theme.Text("<link=\"res/information/guide/index.html\">手引き</link>").Named("Linked").Pickable())
            .Object.Add<Hyperlink>();
        Driver.Tap("Linked");
        Settle();

        Assert.True(Driver.Sees("この端末には、ページを開くブラウザがありません。"));
        Assert.False(Driver.Sees("localhost"));
    }

    [Fact]
    public void A_sole_popup_asked_for_while_a_page_moves_waits_for_it_and_then_blocks_input_while_it_loads()
    {
        var log = Log.Capture();
        // Starts one popup and leaves it in motion, so that the sole popup is asked for while a
        // page is playing.
        OpenSoundWarning(Order, Note("ok"));
        Driver.Step();
        Assert.True(Pages.IsPlayingPage());

        var opened = false;
        Scene.StartRoutine(WindowPageManager.OpenSolePopup<WindowPopupPage>("UI/Popup/BasePopup", _ => opened = true));
        var coveredWhileLoading = false;
        // Thirty frames bound the wait, so a popup that does not come fails the assertion below
        // instead of hanging the test.
        for (var frame = 0; frame < 30 && !opened; frame++)
        {
            // Remembers whether there was a frame in which the first popup had stopped moving and
            // a cover was up: that is the loading time in which a tap must not get through.
            coveredWhileLoading |= !Pages.IsPlayingPage() && CanvasCoverManager.Instance.IsAnyCoverCalled();
            Driver.Step();
        }

        Assert.True(opened);
        Assert.True(coveredWhileLoading);
        Assert.DoesNotContain(log, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Returns an action and adds nothing by itself; the word enters the story when the popup runs
    /// the callback.
    /// </summary>
    private Action Note(string what) => () => story.Add(what);

    /// <summary>
    /// Long enough for the popup animations here to end, also where a test has set the time scale
    /// to zero.
    /// </summary>
    private void Settle() => Driver.Wait(0.8);
}
