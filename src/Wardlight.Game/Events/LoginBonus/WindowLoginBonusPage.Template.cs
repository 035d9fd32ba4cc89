/*
 * Builds the seven-day-style sheet page in code: background, character, speech frame, grid for the
 * stamps, and buttons. WeekSheet composes the whole and fills the page's fields on the way, with
 * Sheet and Speech supplying two of the parts. Stage runs last, because it needs the finished
 * page's canvases to set the sorting orders and the timeline.
 */
namespace Wardlight.Game.Events;

public sealed partial class WindowLoginBonusPage
{
    /// <summary>
    /// Joined to a sheet's layout_id when its template is loaded, so the ending of each template's
    /// path is the id in the master data.
    /// </summary>
    private const string SheetFolder = "LoginBonus/Sheet/LoginBonusSheet_";
    private const int RewardSe = 40901;

    /// <summary>The character stands between the background and the sheet, so the background sorts by itself.</summary>
    private const int BackgroundOffset = -10;

    [Template(SheetFolder + "1")]
    private static SceneObject WeekSheet()
    {
        // The skip and close buttons share the top right corner, so showing both would lay one
        // over the other.
        var root = Theme.Overlay<WindowLoginBonusPage>(page =>
            [
                Theme
                    .Stack(Theme.Backdrop(Scenery.Night).CoveringScreen(), page.m_bg = Theme.Picture(0, 0).Cover())
                    .Named("Background")
                    .Ordered(OrderInLayer.LoginBonus + BackgroundOffset),
                page.m_standingPicture = Theme.StandingPicture(620).At(Anchor.BottomLeft, 100, 10),
                page.Speech().At(Anchor.BottomLeft, 40, 28),
                // A little below the middle, so that a sheet of two rows keeps its heading under the string of lanterns.
                page.m_sheet = page.Sheet().At(Anchor.Right, 76, -30),
                page.m_touchButton = Theme
                    .Stack(Theme.Plate(Theme.Text("画面をクリックしてください")).At(Anchor.BottomRight, 270, 12))
                    .Named("TouchButton")
                    .Clickable(page.Close)
                    .Set(button => button.Object.Require<ThemeLook>().StaysStill = true),
                page.m_skipButton = Theme
                    .QuietButton("スキップ", page.OnSkip)
                    .Compact()
                    .At(Anchor.TopRight, 20, 16)
                    .Object,
                page.m_closeButton = Theme.IconButton(Pictogram.Close, page.Close).At(Anchor.TopRight, 20, 16).Object,
                page.m_prevButton = Theme.IconButton(Pictogram.Left, page.OnPrevClick).At(Anchor.Left, 12).Object,
                page.m_nextButton = Theme.IconButton(Pictogram.Right, page.OnNextClick).At(Anchor.Right, 12).Object,
            ]
        );
        // The background is found by the name given to its stack above; renaming one without the
        // other breaks the lookup.
        root.Ordered(OrderInLayer.LoginBonus)
            .Require<WindowLoginBonusPage>()
            .Stage(root.Find("Body/Background")!.Require<Canvas>());
        return root;
    }

    private SceneObject Sheet()
    {
        // A single slot group, four stamps to a row, so seven days fill a row of four and one of
        // three. The grid's layout is kept in m_gridLayout for use after building.
        m_slots = [Theme.Grid(4, LoginBonusStamp.Width, LoginBonusStamp.Height).Expose(out m_gridLayout)];
        return Theme
            .Column(
                m_titleLogo = Theme.Picture(600, 150),
                m_periodRoot = Theme.Plate(
                    Theme.Icon(Pictogram.Calendar, 28),
                    m_startDt = Theme.Text(),
                    Theme.Text("～"),
                    m_endDt = Theme.Text()
                ),
                Theme.Panel(m_slots[0]).Pad(20, 20).FitWidth()
            )
            .Align(Anchor.Center);
    }

    /// <summary>
    /// The frame lets the pointer through and is shown or hidden by its animator states.
    /// </summary>
    private SceneObject Speech()
    {
        var frame = Theme
            .Card(m_nameRichText = Theme.Subheading().Toned(Tone.Accent), m_speechRichText = Theme.Body())
            .Gap(4)
            .Width(440)
            .Pickable(false);
        frame.Add<CanvasGroup>();
        m_speechFrameAnimation = frame.Add<Animator>();
        // Hiding takes effect at once, while showing fades in over 0.2 seconds.
        m_speechFrameAnimation.State("Hide").Set(frame, Animated.Alpha, 0);
        m_speechFrameAnimation.State("Show").Fade(frame, 0, 1, at: 0, over: 0.2f);
        return frame;
    }

    private void Stage(Canvas background)
    {
        // Pairs the page's own canvas, without an offset, with the background ten below it. That
        // leaves the orders between them free for the character, and the back cover's -11 falls
        // beneath both.
        m_sortingOrderController = Object.With<SortingOrderController>(orders =>
            orders.m_settings = [new(Object.Require<Canvas>()), new(background, BackgroundOffset)]
        );
        m_animation = Object.Add<Animator>();
        // An empty state, so the timeline does not start until it is asked for.
        m_animation.State("Rest");
        // The signals call the page's phases at fixed times in seconds: voice, stamp, sound, then
        // popup. The sound follows the stamp by 0.1, and the popup leaves 0.9 after the stamp
        // phase begins. Moving one time means checking the gaps to the others.
        m_animation
            .State(PlayTrigger)
            .Signal(0.2f, PhasePlayVoice)
            .Signal(0.7f, PhaseStamp)
            .Signal(0.8f, PhaseSePlay, RewardSe)
            .Signal(1.6f, PhaseShowPopup);
    }
}
