/*
 * Plays the unit acquisition page with simulated taps and waits and checks which units appear, in
 * what order, and what is left behind at the end. NoteShownUnit runs on each driver step and
 * appends a newly seen figure to presented; the callback given by Open sets finished, which
 * WaitForTheEnd polls. Tests therefore call Open, steer with the driver, and compare presented
 * with the expected ids. The timing constants place a press inside or after a unit's timeline.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Units;

/// <summary>
/// The join over sample units whose timelines last 1.6 s: Garud (2), Mint (3) and Lynfa (5) count as known, Shizuku
/// (8) and Yukiha (17) as new. No audio device is open, so a voice must still end for the join to go on.
/// </summary>
public sealed class UnitJoinTests : ContentTest
{
    private const double Timeline = 1.6;
    /// <summary>
    /// Seconds a known unit remains after its timeline when nobody skips it.
    /// </summary>
    private const double KnownStay = 1.8;

    /// <summary>When the timeline brings the figure in.</summary>
    private const double FigureAt = 0.3;

    /// <summary>
    /// Card ids in order of appearance, filled by NoteShownUnit and read by the tests as the record
    /// of what the player saw.
    /// </summary>
    private readonly List<int> presented = [];
    private bool finished;

    public UnitJoinTests()
    {
        // The databases must be ready before a test opens the page, since Open creates its icon
        // data from them.
        Host.Run(BaseScene.InitDataBases());
        Driver.Stepped += NoteShownUnit;
    }

    private WindowPageUnitAcquisition? Page => WindowPageManager.Instance.FindPageType<WindowPageUnitAcquisition>();

    [Theory]
    [InlineData(true, new[] { 8 })]
    [InlineData(false, new[] { 2, 3, 5, 8 })]
    public void Known_units_are_passed_over_only_when_the_caller_asks(bool skipAcquired, int[] shown)
    {
        // Only the last unit is new, so passing over the known ones leaves 8 alone.
        Open(skipAcquired, (2, false), (3, false), (5, false), (8, true));
        WaitForTheEnd();

        Assert.Equal(shown, presented);
    }

    [Fact]
    public void Skipping_all_during_the_first_unit_leaves_the_new_ones_and_the_time_scale_at_one()
    {
        // At 0.5 s Garud's figure, due at 0.3 s, has been recorded, so 2 stays in the result. Of
        // the units still to come, 3 and 5 are dropped as known, and 8 and 17 play.
        Open(false, (2, false), (3, false), (8, true), (5, false), (17, true));
        Driver.Wait(0.5);
        Driver.Tap("スキップ");
        WaitForTheEnd();

        Assert.Equal([2, 8, 17], presented);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_known_unit_stays_a_while_after_its_timeline_unless_it_was_skipped()
    {
        Open(false, (2, false), (3, false), (5, false));
        Driver.WaitUntil(() => presented.Count == 1, () => "No unit came.");
        // Counted from the start of the page, this wait ends at 1.9 s, which is 0.3 s after the
        // timeline.
        Driver.Wait(Timeline - FigureAt + 0.3);
        // Garud's timeline has ended: a touch now does not cut his stay short.
        Driver.Tap("ScreenTouch");
        // Now at 3.1 s, still short of 1.6 + 1.8 = 3.4 s when Garud leaves. The next wait reaches
        // 4.0 s, past Mint's figure at 3.4 + 0.3 = 3.7 s.
        Driver.Wait(KnownStay - 0.6);
        Assert.Equal([2], presented);
        Driver.Wait(0.3 + FigureAt + 0.3);
        Assert.Equal([2, 3], presented);

        Driver.Wait(0.5);
        // At 4.5 s Mint's timeline, which runs to 5.0 s, is still playing, so this touch skips
        // her. Lynfa appearing within 0.3 s shows that a skipped unit gets no 1.8 s stay.
        Driver.Tap("ScreenTouch");
        Driver.Wait(0.3);
        Assert.Equal([2, 3, 5], presented);
    }

    [Fact]
    public void Back_skips_a_unit_but_never_closes_and_the_callback_comes_once_the_cover_is_clear()
    {
        Open(false, (2, false), (3, false));
        Driver.Wait(0.5);
        Driver.Back();
        Driver.Wait(Timeline);
        Assert.Equal([2, 3], presented);

        // Mint's timeline has ended: she stays, whatever is pressed.
        for (var press = 0; press < 4; press++)
        {
            Driver.Back();
            Driver.Wait(0.2);
        }
        Assert.NotNull(Page);
        Assert.False(finished);

        var clearWhenCalled = false;
        // The state is captured at the first poll that sees finished, before the driver steps
        // further, so a cover removed shortly after the callback would still be caught.
        WaitForTheEnd(() => clearWhenCalled = Page == null && !Driver.Sees("ScreenTouch"));
        Assert.True(clearWhenCalled);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_page_taken_down_while_it_hurries_leaves_the_game_at_its_own_speed()
    {
        Open(false, (8, true), (17, true));
        Driver.Wait(0.5);
        Driver.Tap("ScreenTouch");
        // A scale of 100 is forced so that the page is destroyed while time certainly runs fast;
        // its teardown has to put 1 back, and must not report the join as finished.
        Global.SetTimeScale(100);
        Page!.Object.Destroy();
        Driver.Wait(0.5);

        Assert.Equal(1, Time.Scale);
        Assert.False(finished);
    }

    [Fact]
    public void The_name_plate_writes_the_epithet_in_its_brackets_over_the_name()
    {
        var shizuku = GameDataFactory.Instance.CreatePlayerData(8)!;
        Open(false, (8, true));
        Driver.WaitUntil(() => presented.Count == 1, () => "No unit came.");

        Assert.Equal(($"【{shizuku.Nickname}】", shizuku.Name), (Page!.m_nicknameText.Text, Page.m_nameText.Text));
        Assert.NotEqual("", shizuku.Nickname);
    }

    [Fact]
    public void The_backdrop_stands_whole_from_the_first_frame_so_nothing_beneath_shows_through_it()
    {
        Open(false, (8, true));
        var frames = 0;
        Driver.WaitUntil(
            () =>
            {
                // The page and its cover may not exist at the first polls, so the check starts
                // once they are found and then repeats until the figure shows.
                if (Page?.Object.GetInChildren<ScreenCover>() is { } backdrop)
                {
                    frames++;
                    Assert.Equal(1, DrawnAlpha(backdrop.Object), 3);
                }
                return presented.Count == 1;
            },
            () => "No unit came."
        );
        // Without this the test would pass even if the cover were never found and no alpha
        // compared.
        Assert.True(frames > 0, "The backdrop was never seen.");
    }

    /// <summary>
    /// Multiplies the alpha of the CanvasGroups from the node up to the root, as a parent's fade
    /// dims its children: 0.5 under 0.5 gives 0.25. A node without a group counts as 1.
    /// </summary>
    private static float DrawnAlpha(SceneObject? node)
    {
        var alpha = 1f;
        for (; node != null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    [Fact]
    public void A_list_without_units_goes_straight_to_the_end()
    {
        // Gold is not a unit, so the page has nothing to present, yet it must still call back.
        var gold = cWalletManager.Instance.CreateIconData("wallet.point.gold");
        WindowPageUnitAcquisition.Open([(gold, true)], false, 500, () => finished = true);
        WaitForTheEnd();

        Assert.Empty(presented);
    }

    private void Open(bool skipAcquired, params (int Card, bool IsNew)[] units) =>
        WindowPageUnitAcquisition.Open(
            units.Select(unit =>
                (cWalletManager.Instance.CreateIconData(cWalletManager.WalletCategory_Unit, $"{unit.Card}"), unit.IsNew)
            ),
            skipAcquired,
            500,
            () => finished = true
        );

    /// <summary>
    /// The optional action runs inside the poll that first sees finished, and the wait ends with
    /// that same poll.
    /// </summary>
    private void WaitForTheEnd(Action? whenDone = null) =>
        Driver.WaitUntil(
            () =>
            {
                if (finished)
                    whenDone?.Invoke();
                return finished;
            },
            () => $"The join did not end; it showed {string.Join(", ", presented)}.",
            seconds: 40
        );

    // The sample cards are drawn by figures of their own ids.
    private void NoteShownUnit()
    {
        // Only a repeat of the last id is dropped, so a unit that returned after another would be
        // listed again. Pictures with resource id 0 are ignored.
        foreach (var picture in Scenes.FindAll<StandingPicture>())
            if (picture.ResourceId != 0 && (presented.Count == 0 || presented[^1] != picture.ResourceId))
                presented.Add(picture.ResourceId);
    }
}
