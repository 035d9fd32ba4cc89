/*
 * Plays balloons through the tutorial's message window and compares a single log of what happened
 * with the expected order. Balloon builds arguments whose callbacks write "play" and "exit"
 * entries into _seen, and Run steps the game while adding the animations it sees start. Because
 * both write to the same list, a test can check how callbacks and animations interleave. The tests
 * queue balloons, run about a second so that animations can finish, then tap, send an event or
 * call PlayNext.
 */
using Wardlight.Content;
using Wardlight.Game.Title;
using Window = Wardlight.Game.Title.TutorialMessageWindow;

namespace Wardlight.Game.Tests.Title;

/// <summary>The guide's window of the tutorial battles: its queue, its animations, and what ends each balloon.</summary>
public sealed class TutorialMessageWindowTests : OfflineTest
{
    private const string Summon = GameTutorialManager.SummonUnitEvent;

    private readonly Window _window;
    /// <summary>
    /// Shared log of callbacks and animation names in the order they occurred. The test framework
    /// creates a new instance per test, so it starts empty.
    /// </summary>
    private readonly List<string> _seen = [];

    public TutorialMessageWindowTests()
    {
        _window = LocalAssets
            .Load<Template>(Window.TemplatePath)!
            .Instantiate(Scene.GetUICanvas(UICanvasType.Top))
            .GetInChildren<Window>(includeInactive: true)!;
        // The window starts put away, so a test also shows that PlayQueue brings it up by itself.
        _window.Object.SetActive(false);
    }

    [Fact]
    public void One_balloon_opens_waits_for_a_tap_closes_and_puts_the_window_away()
    {
        _window.PlayQueue(Balloon("a"));
        Run(1);
        Assert.Equal(["play a", Window.OpenAnimHash], _seen);
        Assert.True(_window.Object.ActiveSelf);

        _window.OnSpeechClick();
        Run(1);
        // The exit callback comes after the closing animation, not at the tap.
        Assert.Equal(["play a", Window.OpenAnimHash, Window.CloseAnimHash, "exit a"], _seen);
        Assert.False(_window.Object.ActiveSelf);
        Assert.Null(_window.PlayingMessageType);
    }

    [Fact]
    public void Queued_balloons_follow_one_another_and_each_exits_before_the_next_plays()
    {
        foreach (var name in (ReadOnlySpan<string>)["a", "b", "c"])
            _window.PlayQueue(Balloon(name));
        // Each pass lets the current balloon settle and then taps the back panel, so three passes
        // dismiss a, b and c.
        for (var i = 0; i < 3; i++)
        {
            Run(1);
            _window.OnPanelBackClick();
        }
        Run(1);

        // The window opens and closes only once. Between balloons just the message is hidden and
        // shown, and the exit of one comes before the play of the next.
        Assert.Equal(
            [
                "play a",
                Window.OpenAnimHash,
                Window.HideMessageAnimHash,
                "exit a",
                "play b",
                Window.ShowMessageAnimHash,
                Window.HideMessageAnimHash,
                "exit b",
                "play c",
                Window.ShowMessageAnimHash,
                Window.CloseAnimHash,
                "exit c",
            ],
            _seen
        );
        Assert.False(_window.Object.ActiveSelf);
    }

    /// <summary>
    /// A balloon without an awaited event takes null and the empty string alike as its signal, but
    /// not a named event. One that waits for an event needs exactly that name.
    /// </summary>
    [Theory]
    [InlineData(Summon, null, false)]
    [InlineData(Summon, "", false)]
    [InlineData(Summon, Summon, true)]
    [InlineData(Summon, "OTHER", false)]
    [InlineData(null, null, true)]
    [InlineData(null, "", true)]
    [InlineData(null, Summon, false)]
    public void A_balloon_ends_only_on_the_event_that_it_waits_for(string? waited, string? received, bool ends)
    {
        _window.PlayQueue(Balloon("a", waitEvent: waited));
        Run(1);
        // Asking with null tells whether the balloon waits for nothing in particular.
        Assert.Equal(waited is null, _window.IsWaitEvent(null));

        _window.ReceiveEvent(received);
        Run(1);

        Assert.Equal(ends, _seen.Contains("exit a"));
    }

    [Fact]
    public void A_balloon_that_waits_for_a_unit_ignores_taps_and_ends_when_told_to()
    {
        _window.PlayQueue(Balloon("a", waitEvent: Summon));
        Run(1);
        _window.OnSpeechClick();
        _window.OnPanelBackClick();
        Run(1);
        Assert.DoesNotContain("exit a", _seen);

        // PlayNext ends the balloon without its event, which neither kind of tap could do.
        _window.PlayNext();
        Run(1);
        Assert.Contains("exit a", _seen);
    }

    [Fact]
    public void Putting_the_window_away_drops_what_waits_without_calling_its_exits()
    {
        _window.PlayQueue(Balloon("a"));
        _window.PlayQueue(Balloon("b"));
        Run(1);

        // Deactivating clears both the playing balloon and the queued one. After reactivating, the
        // log must be unchanged: no exit of a and no play of b.
        _window.Object.SetActive(false);
        _window.Object.SetActive(true);
        Run(1);

        Assert.Equal(["play a", Window.OpenAnimHash], _seen);
        Assert.Null(_window.PlayingMessageType);
    }

    [Fact]
    public void A_balloon_moves_where_it_is_told_and_back_to_where_it_first_stood()
    {
        var speech = _window.m_speechRect;
        var home = speech.AnchoredPosition;
        _window.PlayQueue(Balloon("a", position: new(200, 120)));
        Run(1);
        Assert.Equal(new Vector2(200, 120), speech.AnchoredPosition);

        // Balloon b has no position of its own, so it must return to the place read before a moved
        // the speech rectangle, not stay at (200, 120).
        _window.PlayQueue(Balloon("b"));
        _window.PlayNext();
        Run(1);
        Assert.Equal(home, speech.AnchoredPosition);
    }

    [Fact]
    public void A_face_beyond_the_faces_keeps_the_one_shown()
    {
        var (first, second) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        _window.SetFaces([first, second]);
        _window.SetFace(1);
        // With two faces the valid indexes are 0 and 1, so 2 and -1 are ignored and the second
        // face stays.
        _window.SetFace(2);
        _window.SetFace(-1);

        Assert.Same(second, _window.m_faceImage.Sprite);
    }

    [Fact]
    public void A_message_shows_its_text_and_one_without_a_text_its_fallback()
    {
        _window.SetMessage(eMessage.GAME_TUTORIAL_10001_MOVE_1, "fallback");
        Assert.Equal(eMessage.GAME_TUTORIAL_10001_MOVE_1.Text(), _window.m_messageText.Text);

        // NONE has no text of its own, so the second argument is shown instead.
        _window.SetMessage(eMessage.NONE, "fallback");
        Assert.Equal("fallback", _window.m_messageText.Text);
    }

    private Window.PlayArgs Balloon(string name, string? waitEvent = null, Vector2? position = null) =>
        new(
            name,
            position: position,
            onPlay: () => _seen.Add($"play {name}"),
            onExit: () => _seen.Add($"exit {name}"),
            waitEvent: waitEvent
        );

    /// <summary>Steps frames for so many seconds, noting each animation as it starts.</summary>
    private void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * World.FrameRate; frame++)
        {
            Driver.Step();
            // An animation is noted only if it differs from the last one noted, skipping callback
            // entries in that comparison. A state lasting many frames thus gives one entry, while
            // the second hiding in the queue test is noted because a showing lies between. The
            // same animation twice in a row would give one entry.
            if (
                _window.m_animator.Current?.Name is { } state
                && Animations.Contains(state)
                && _seen.LastOrDefault(Animations.Contains) != state
            )
                _seen.Add(state);
        }
    }

    /// <summary>
    /// Other animator states, such as an idle one, are left out of the log.
    /// </summary>
    private static readonly string[] Animations =
    [
        Window.OpenAnimHash,
        Window.CloseAnimHash,
        Window.ShowMessageAnimHash,
        Window.HideMessageAnimHash,
    ];
}
