/*
 * Builds the message window's objects and animations, and fills the fields through which the
 * window later changes its face, words, position and panel. The states carry the window's own
 * constants as names, because its Playing routine starts them by name and waits until each has run
 * to its end; a looping or renamed state would upset that wait. The template is left inactive,
 * since enabling the window starts the routine.
 */
namespace Wardlight.Game.Title;

public sealed partial class TutorialMessageWindow
{
    public const string TemplatePath = "UI/Tutorial/TutorialMessageWindow";

    /// <summary>Where the balloon stands unless a message moves it: low in the middle, clear of the icons.</summary>
    private static readonly Vector2 HomePosition = new(0, -150);

    private const float FaceSide = 104;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<TutorialMessageWindow>(window =>
            {
                var panel = Theme.Shade().Named("PanelBack");
                panel.Clickable(window.OnPanelBackClick);
                window.m_panelBack = panel.Object;

                var face = window.m_faceImage = Theme.Picture(FaceSide, FaceSide).Named("Face");
                var words = window.m_messageText = Theme.Body().Named("Message").Width(520);
                // The glow is 128 wide behind a face of 104, but the stack keeps the face's size.
                var body = Theme.Row(Theme.Stack(Theme.Glow(FaceSide + 24), face).Size(FaceSide), words).Named("Body");
                body.Gap(20).Add<CanvasGroup>();
                var speech = Theme.Card(body).Named("Speech").Pad(24, 16);
                speech.Add<CanvasGroup>();
                speech.Clickable(window.OnSpeechClick);
                // SetPosition remembers this place before its first move, and SetDefaultPosition
                // returns to it.
                speech.At(Anchor.Center, HomePosition.X, HomePosition.Y);
                window.m_speechRect = speech.Rect!;

                var root = Theme.Stack(panel, speech).Cover();
                root.Add<CanvasGroup>();
                var animator = window.m_animator = root.Add<Animator>();
                // Keeps the animations, and the routine waiting on them, going while game time is
                // stopped.
                animator.UnscaledTime = true;
                animator.State("Hidden").Set(root, Animated.Alpha, 0);
                animator.State(OpenAnimHash).Fade(root, 0, 1, at: 0, over: 0.2f).Scale(speech, 0.9f, 1, 0, 0.2f);
                animator.State(CloseAnimHash).Fade(root, 1, 0, at: 0, over: 0.15f);
                // Only the body fades here and in the next state, so the card stays while the
                // routine changes the words between them.
                animator.State(ShowMessageAnimHash).Set(root, Animated.Alpha, 1).Fade(body, 0, 1, at: 0, over: 0.15f);
                animator.State(HideMessageAnimHash).Set(root, Animated.Alpha, 1).Fade(body, 1, 0, at: 0, over: 0.12f);
                return root;
            })
            .Object.Inactive();
}
