/*
 * Plays short scripts and single calls through a Driver made afresh in each test, and checks what
 * they reach and how their failures are worded. A script goes through Script.Run, which hands a
 * failure back as text in its result, null when all went well, while a direct call such as Expect
 * or Tap throws a DriverException. Where a wait is meant to run out, a small Patience makes it
 * fail soon. The tests of covers, boxes and things in the world build their own scene and count
 * the clicks that arrive.
 */
using System.Globalization;

namespace Wardlight.Journeys;

/// <summary>A journey is worth nothing unless the driver fails where a player would.</summary>
public sealed class DriverTests
{
    [Theory]
    [InlineData("tap 第99の灯", "is not on the screen")]
    [InlineData("expect 明かりがともりました", "is not on the screen")]
    [InlineData("expect-gone List", "still on the screen")]
    [InlineData("type あ", "No text field")]
    [InlineData("wait soon", "will not do")]
    [InlineData("tap", "Usage: tap TARGET")]
    [InlineData("tap 雪あかりガチャ 10回", "A target that holds a space goes in quotes: tap \"雪あかりガチャ 10回\"")]
    [InlineData("expect 明かりが ともりました", "goes in quotes: expect \"明かりが ともりました\"")]
    [InlineData("hold 明かりを ともす 2", "goes in quotes: hold \"明かりを ともす\" 2")]
    [InlineData("jump", "no command")]
    [InlineData("server-clear 10101", "Nobody has logged in yet: put login before this line.")]
    public void A_script_stops_at_the_line_that_cannot_be_played(string line, string reason)
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 0.2 };

        // The line under test comes third, after a show and a remark, and the failure must name it
        // by that number. Two steps in the result leave no room for the closing back, so nothing
        // is played past the failure.
        var result = new Script("test", $"show engine/input\n# remark\n{line}\nback").Run(driver);

        Assert.Equal(2, result.Steps);
        Assert.StartsWith($"test:3: {line}", result.Failure);
        Assert.Contains(reason, result.Failure);
        // A .NET stack trace starts its lines this way: the writer of a script is to read a
        // reason, not a trace.
        Assert.DoesNotContain("   at ", result.Failure);
    }

    [Fact]
    public void A_row_scrolled_out_of_its_lists_view_is_scrolled_to_and_tapped()
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 1 };

        var result = new Script("test", "show engine/input\ntap 第20の灯\nexpect 20番を選びました").Run(driver);

        Assert.Null(result.Failure);
    }

    [Fact]
    public void A_wait_that_runs_out_tells_what_the_game_last_complained_of_and_a_script_tells_it_once()
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 0.2 };
        driver.StartGame();
        Log.Warning("The lamp is out of oil.");

        var failure = Assert.Throws<DriverException>(() => driver.Expect("明かりがともりました")).Message;
        // The script joins the game that is already running, since the warning was logged there
        // and a new start would not have it to tell.
        var result = new Script("test", "expect 明かりがともりました").Run(driver, startsGame: false);

        Assert.EndsWith("is not on the screen.\nThe game logged:\nThe lamp is out of oil.", failure);
        // Splitting at the heading gives one piece more than there are headings. With the first
        // piece dropped, a single one left means that the log was told once, though both the wait
        // and the script could add it.
        Assert.Single(result.Failure!.Split("The game logged:")[1..]);
    }

    // As in a check of a second device, whose game a launcher of the check's own starts in the driver's world.
    [Fact]
    public void A_wait_that_runs_out_tells_what_the_game_complained_of_also_when_the_driver_did_not_start_it()
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 0.2 };
        var folder = Path.Combine(driver.Launcher.DataFolder, "device");
        // The device's folder lies inside the driver's data folder. Declared after the driver, the
        // launcher is disposed before it.
        using var device = new Desktop.Launcher(folder, driver.Launcher.ServerUrl);
        device.StartGame();
        driver.Step();
        Log.Warning("The lamp is out of oil.");

        var failure = Assert.Throws<DriverException>(() => driver.Expect("明かりがともりました")).Message;

        Assert.EndsWith("is not on the screen.\nThe game logged:\nThe lamp is out of oil.", failure);
    }

    [Fact]
    public void A_quest_that_ends_at_the_title_stops_the_script_at_once_with_what_the_game_logged()
    {
        using var driver = new Driver(finishedAccount: true);
        // As when the content is rebuilt under a running server: the battle's end is refused as out of date.
        driver.Stepped += () =>
        {
            if (Scenes.Find<GameScene>() is not null)
                driver.Launcher.Server.Switches.AssetRevision = 1;
        };

        var result = new Script("test", "login\nquest はじめての灯守").Run(driver);

        Assert.StartsWith("test:2: quest", result.Failure);
        Assert.Contains("went back to the title", result.Failure);
        Assert.Contains("The game logged:", result.Failure);
        Assert.Contains("The assets are out of date", result.Failure);
    }

    // Over a restart too: each world's time starts again from nothing.
    [Fact]
    public void A_script_moves_the_server_clock_by_the_games_time_and_not_the_walls()
    {
        using var driver = new Driver(finishedAccount: true);
        var switches = driver.Launcher.Server.Switches;
        var start = switches.Clock.GetUtcNow();
        var frames = 0;
        driver.Stepped += () => frames++;

        var result = new Script("test", "login\nwait 90\nrestart\nwait 60").Run(driver);

        Assert.Null(result.Failure);
        var moved = (switches.Clock.GetUtcNow() - start).TotalSeconds;
        // Frames counted over both worlds give the game's time, and the server's clock may lag it
        // by a second or lead it by ten. A clock that stood still would be some 150 seconds behind
        // after the two waits, and one that lost the first world's time at the restart some 90.
        Assert.InRange(moved - frames * World.FrameSeconds, -1, 10);
    }

    // The game sees the server's time, as Japan's: the checks' own, whatever the wall says, unless a script asks for the
    // wall's; and a script can put it anywhere, on or back.
    [Theory]
    [InlineData("login", null)]
    [InlineData("server-wall-clock\nlogin", null)]
    [InlineData("login\nserver-time \"2027-12-01 04:59\"\nrestart\nlogin", "2027-12-01 04:59")]
    [InlineData("login\nserver-time \"2026-11-30 23:00\"\nrestart\nlogin", "2026-11-30 23:00")]
    public void The_server_clock_starts_at_the_checks_own_time_unless_a_script_puts_it_elsewhere(
        string script,
        string? time
    )
    {
        using var driver = new Driver(finishedAccount: true);

        var result = new Script("test", script).Run(driver);

        Assert.Null(result.Failure);
        // A time given in a script is read as Japan's, with no conversion. The other two are
        // instants, so they are moved to Japan's offset before the offset is dropped, which makes
        // all of them comparable with ClientTime.Now.
        var expected = time is not null
            ? DateTime.Parse(time, CultureInfo.InvariantCulture)
            : (script.Contains("wall", StringComparison.Ordinal) ? DateTimeOffset.UtcNow : CheckClock.Start)
                .ToOffset(ClientTime.JapanOffset)
                .DateTime;
        // The clock runs on while the script plays, so a time set to 04:59 may be read a little
        // later.
        Assert.Equal(expected, ClientTime.Now, TimeSpan.FromMinutes(5));
    }

    // The sortie's page announces the rental once the quest that earns it is won.
    private const string ToSortieWithItsHelp =
        "server-finished-account\nlogin\nserver-clear 10101\nrestart\nlogin\n"
        + "tap FooterQuest\ntap メインクエスト\ntap はじめての灯守\ntap 出撃準備\nexpect WindowPageHelp\n";

    [Fact]
    public void Dismiss_closes_the_popup_over_a_screen_and_leaves_the_screen()
    {
        using var driver = new Driver();

        var result = new Script("test", ToSortieWithItsHelp + "dismiss\nwait 1").Run(driver);

        Assert.Null(result.Failure);
        Assert.False(driver.Sees(nameof(WindowPageHelp)));
        Assert.True(driver.Sees(nameof(Wardlight.Game.Quests.cQuestSortie)));
    }

    [Fact]
    public void Dismiss_fails_at_a_popup_that_will_not_close_and_leaves_what_is_beneath()
    {
        using var driver = new Driver();
        Assert.Null(new Script("test", ToSortieWithItsHelp).Run(driver).Failure);
        // A back action that answers false keeps the popup open, so DismissPopups has to give up
        // on it rather than press on to the page below.
        driver.Expect(nameof(WindowPageHelp)).Require<WindowPageHelp>().SetBackAction(() => false);

        var failure = Assert.Throws<DriverException>(driver.DismissPopups).Message;

        Assert.Contains("WindowPageHelp, does not close by the back key", failure);
        // A page that was wrongly told to close may take a moment to go, so the check waits before
        // it looks for the sortie.
        driver.Wait(1);
        Assert.True(driver.Sees(nameof(Wardlight.Game.Quests.cQuestSortie)));
    }

    [Fact]
    public void A_covered_button_is_tapped_only_once_the_cover_has_gone()
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 1 };
        var taps = 0;
        var canvas = new SceneObject("Page").Add<Canvas>().Object;
        SampleArt
            .AddPanel(canvas, SampleArt.Panel(), "決定", new(0, 0, 200, 60))
            .Add<Button>()
            .OnClick.Add(() => taps++);
        // The cover spans the whole 1280 by 720 canvas, and so lies over the button wherever the
        // driver aims at it.
        var cover = SampleArt.AddArea(canvas, "Cover", new(-640, -360, 1280, 720)).Add<HitArea>().Object;

        Assert.Contains("covered by Page/Cover", Assert.Throws<DriverException>(() => driver.Tap("決定")).Message);

        // The cover goes after half a second, within the patience of one, so the same tap that
        // failed above now waits and lands. One click in all also shows that the failed tap never
        // went through the cover.
        cover.Destroy(0.5f);
        driver.Tap("決定");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_point_inside_a_box_is_tapped_by_its_share_of_the_box_and_not_through_a_cover()
    {
        using var driver = new Driver(finishedAccount: true) { Patience = 1 };
        var canvas = new SceneObject("Page").Add<Canvas>().Object;
        var box = SampleArt.AddArea(canvas, "Box", new(-300, -50, 600, 100));
        box.Add(new Image());
        var taps = new List<string>();
        // The left half, and the right half's upper part.
        foreach (
            var (name, area) in (ValueTuple<string, Rect>[])
                [("Left", new(-300, -50, 300, 100)), ("Right", new(0, 0, 300, 50))]
        )
        {
            var part = SampleArt.AddArea(box, name, area);
            part.Add(new Image());
            part.Add<Button>().OnClick.Add(() => taps.Add(name));
        }

        // Shares count from the box's upper left corner, while the areas' y grows upwards. The box
        // spans -300 to 300 by -50 to 50, so 0.25,0.5 is the point (-150, 0), in Left, and 0.9,0.1
        // is (240, 40), in Right.
        driver.Tap("Box@0.25,0.5");
        driver.Tap("Box@0.9,0.1");
        driver.Tap("Box@0.1,0.9");
        // This is the point (240, -40), below Right and beside Left: it hits the bare box, so no
        // name is added to the list.
        driver.Tap("Box@0.9,0.9");
        Assert.Equal(["Left", "Right", "Left"], taps);

        var cover = SampleArt.AddArea(canvas, "Cover", new(0, -50, 300, 100)).Add<HitArea>().Object;
        var failure = Assert.Throws<DriverException>(() => driver.Tap("Box@0.75,0.25")).Message;
        Assert.Contains("Inside 'Box' is covered by Page/Cover", failure);
        cover.Destroy();
        // The point (150, 25) lies in Right. The last name before it was Left, so Right at the end
        // can only come from this tap.
        driver.Tap("Box@0.75,0.25");
        Assert.Equal("Right", taps[^1]);
    }

    [Fact]
    public void Things_in_the_world_are_tapped_by_name_number_or_position()
    {
        using var driver = new Driver(finishedAccount: true);
        Camera.CreateMain();
        // Both objects bear the same name, so the order in which they are made decides their
        // numbers: left is the first, right the second.
        var (left, right) = (Place(new(-2, 1, 0)), Place(new(3, -1, 0)));

        driver.Tap("Point#2");
        // Screen positions count from the upper left, at 100 pixels to a unit around the centre
        // 640,360: left, at (-2, 1), is at 640 - 200 and 360 - 100. The bare name below takes the
        // first of the two, which gives left its second click.
        driver.Tap("440,260");
        driver.Tap("Point");

        Assert.Equal((2, 1), (left.Clicks, right.Clicks));

        static ClickCounter Place(Vector3 position) =>
            new SceneObject("Point") { Position = position }
                .Add<CircleCollider>()
                .Object.Add<ClickCounter>();
    }

    private sealed class ClickCounter : Component, IPointerClick
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }
}
