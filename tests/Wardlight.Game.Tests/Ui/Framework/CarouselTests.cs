/*
 * Drags, taps and waits on a carousel placed in an offline scene, then checks which page came to
 * rest in the view. Show builds the carousel and fills it with pages, and ShownPage measures the
 * result on screen instead of trusting the carousel's own index.
 */
namespace Wardlight.Game.Tests;

public sealed class CarouselTests : OfflineTest
{
    private Carousel carousel = null!;

    /// <summary>The page that stands exactly in the view once everything has come to rest.</summary>
    private int ShownPage
    {
        // Reading this lets 0.4 seconds pass for the movement to end, which also counts towards a
        // timed page turn. The result is -1 if no page is centred to within half a unit.
        get
        {
            Driver.Wait(0.4);
            var middle = UiSpace.ScreenBounds(carousel.m_scrollRect.Viewport).Center.X;
            return carousel.Contents.FindIndex(page =>
                Math.Abs(UiSpace.ScreenBounds(page.Rect!).Center.X - middle) < 0.5f
            );
        }
    }

    /// <summary>
    /// From 840, a slow drag of 100 is too short and one of 340 turns the page. The same 100 in
    /// 0.03 seconds counts as a flick. Dragging right on the first page leads nowhere without a
    /// loop.
    /// </summary>
    [Theory]
    [InlineData("740,340", 0.6, 0)]
    [InlineData("500,340", 0.6, 1)]
    [InlineData("740,340", 0.03, 1)]
    [InlineData("1200,340", 0.6, 0)]
    public void A_drag_turns_the_page_if_it_is_long_or_a_flick(string to, double seconds, int expected)
    {
        Show(3);
        Driver.Drag("840,340", to, seconds);
        Assert.Equal((expected, expected), (ShownPage, carousel.CurrentIndex));
    }

    [Fact]
    public void A_loop_can_be_swiped_round_in_both_directions()
    {
        Show(5, loops: true);
        // Seven turns over five pages pass the seam: turn 5 shows page 0 and turn 7 shows page 2,
        // from where the way back below starts.
        for (var turn = 1; turn <= 7; turn++)
        {
            Driver.Drag("840,340", "440,340");
            Assert.Equal(turn % 5, ShownPage);
        }
        foreach (var page in (int[])[1, 0, 4, 3, 2, 1])
        {
            Driver.Drag("440,340", "840,340");
            Assert.Equal(page, ShownPage);
        }
    }

    [Fact]
    public void Arrows_and_dots_page_and_stop_at_the_ends()
    {
        Show(3);
        Assert.False(carousel.m_controller.m_prevButton!.Interactable);
        Driver.Tap("Dot2");
        carousel.OnNextButton();
        Assert.Equal(2, ShownPage);
        Driver.Tap("LeftButton");
        Assert.Equal(1, ShownPage);
    }

    [Fact]
    public void Doubled_pages_turn_by_themselves_and_share_their_dots()
    {
        Show(4, loops: true, everySeconds: 2, useDummy: true);
        // At two seconds a page, 6.6 seconds hold three turns, and the 0.4 that ShownPage adds
        // still ends before the fourth at 8.
        Driver.Wait(6.6);
        Assert.Equal(3, ShownPage);
        // Four pages share two dots, so page 3 lights the second one, as 3 % 2 is 1.
        Assert.Equal(
            [false, true],
            carousel.Object.GetAllInChildren<CarouselIndicatorDot>().Select(dot => dot.m_active.IsActive)
        );
    }

    [Fact]
    public void A_list_on_a_page_scrolls_down_and_leaves_sideways_drags_to_the_carousel()
    {
        Show(2);
        // A page is 240 high with content of 900, so a vertical drag has room to scroll.
        Driver.Drag("640,400", "640,280");
        Assert.True(ShownPage == 0 && carousel.Contents[0].Require<ScrollView>().VerticalPosition < 0.9f);
        Driver.Drag("840,340", "440,340");
        Assert.Equal(1, ShownPage);
    }

    [Fact]
    public void Refilling_gives_a_random_start_that_is_never_the_last_one()
    {
        Show(3);
        (carousel.m_useRandomStart, carousel.m_id) = (true, "banners");
        // No index is -1, so the first round accepts whichever start comes.
        var last = -1;
        for (var round = 0; round < 12; round++)
        {
            carousel.Clear();
            carousel.Setup(Pages(3));
            Assert.NotEqual(last, carousel.CurrentIndex);
            // The assignment inside the check keeps this round's start for comparison with the
            // next.
            Assert.Equal(last = carousel.CurrentIndex, ShownPage);
        }
    }

    private static IEnumerable<SceneObject> Pages(int count) =>
        Enumerable
            .Range(0, count)
            .Select(_ => Theme.NestedScrollList(Theme.Space(560).Height(900)).Size(600, 240).Object);

    private void Show(int pages, bool loops = false, float everySeconds = 0, bool useDummy = false)
    {
        carousel = Place(() => loops ? Theme.Carousel(600, 240).Looping(everySeconds) : Theme.Carousel(600, 240));
        carousel.Setup(Pages(pages), useDummy: useDummy);
        // Two frames let the new pages take their places before a test touches them.
        Driver.Step(2);
    }
}
