/*
 * Plays fade motions on a popup that stands between two siblings and checks that it ends where it
 * began. The constructor preloads the motion templates, builds the screen and sets a fade-in and a
 * fade-out. While a motion runs, a carrier stands between the popup and the screen, so the tests
 * compare the sibling order afterwards and use the recorded callbacks to see when a motion ended.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests;

public sealed class MotionObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(MotionObject).Assembly);
    private readonly SceneObject _screen = Theme.Empty("Screen");
    private readonly MotionObject _popup;
    private readonly List<string> _heard = [];

    public MotionObjectTests()
    {
        var loader = LocalAssets.Install();
        foreach (
            var path in Enum.GetValues<FadeInOutMotion>()
                .Select(motion => motion.GetTemplatePath())
                .Where(path => path != "")
        )
            loader.PreLoadAsset<Template>(path);

        _screen.Rect!.SizeDelta = new(1280, 720);
        _screen.Holding(Theme.Empty("Behind"), Theme.Empty("Popup"), Theme.Empty("Front"));
        // Stretched anchors with no size of its own make the popup as large as the screen, 1280 by
        // 720. A carrier of another size would show up in the popup's own size.
        _popup = _screen.Children[1].Add<MotionObject>();
        (_popup.Object.Rect!.AnchorMin, _popup.Object.Rect.AnchorMax, _popup.Object.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        _popup.SetFadeInMotion(FadeInOutMotion.PopUp_ScaleIn);
        _popup.SetFadeOutMotion(FadeInOutMotion.PopUp_ScaleOut);
    }

    /// <summary>
    /// Max is the exclusive end of the range and is not itself played.
    /// </summary>
    public static TheoryData<FadeInOutMotion> Motions =>
        [.. Enumerable.Range(0, (int)FadeInOutMotion.Max).Cast<FadeInOutMotion>()];

    private string Siblings => string.Join(" ", _screen.Children.Select(child => child.Name));

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_motion_carries_the_element_at_its_size_and_puts_it_back(FadeInOutMotion motion)
    {
        // Game time stands still, so the motion can advance only by unscaled time.
        Time.Scale = 0;
        _popup.SetSequenceTimeUpdateMode(TimeUpdateMode.UnscaledGameTime);
        _popup.SetFadeInMotion(motion);
        _popup.PlayFadeIn(() => _heard.Add("in"));
        _host.Step(2);
        Assert.InRange(_popup.Object.GetInParents<CanvasGroup>()!.Alpha, 0.1f, 0.9f);
        Assert.Equal(new Vector2(1280, 720), _popup.Object.Rect!.Size);

        _host.Step(4);
        Assert.Equal(("in", "Behind Popup Front"), (Assert.Single(_heard), Siblings));
    }

    [Fact]
    public void Fading_in_during_a_fade_out_finishes_that_first()
    {
        _popup.PlayFadeOut(() => _heard.Add($"out, active {_popup.Object.ActiveSelf}"));
        _host.Step();
        // The interrupted fade-out must report first, while the popup is still active, and the
        // fade-in then plays on to its own callback.
        _popup.PlayFadeIn(() => _heard.Add("in"));
        _host.Step(2);
        Assert.True(_popup.IsPlaying);
        _host.RunFor(1);

        Assert.Equal(["out, active True", "in"], _heard);
        Assert.Equal((true, "Behind Popup Front"), (_popup.Object.IsActive, Siblings));
    }

    [Fact]
    public void An_element_that_was_hidden_in_mid_motion_comes_back_whole()
    {
        _popup.PlayFadeIn(() => _heard.Add("in"));
        _host.Step();
        // Hiding the parent stops the popup in mid-motion. The callback must still come exactly
        // once and the carrier must be gone.
        _screen.SetActive(false);
        _host.Step();
        _screen.SetActive(true);
        _host.Step();

        Assert.Equal(("in", "Behind Popup Front"), (Assert.Single(_heard), Siblings));
    }

    [Fact]
    public void An_element_can_be_destroyed_by_its_fade_out()
    {
        _popup.SetFinishDestroyFlag(true);
        _popup.PlayFadeOut();
        _host.RunFor(0.2);

        Assert.Equal("Behind Front", Siblings);
    }
}
