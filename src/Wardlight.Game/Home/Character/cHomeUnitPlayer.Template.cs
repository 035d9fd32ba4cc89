/*
 * Builds the home unit's objects in code: the figure, which is also the touch button, and the
 * speech balloon beside it. Compose sets the timings and binds the greeting, then stacks the
 * picture with the result of ComposeBalloon, which fills the label, animator and fade fields that
 * cSpeechUnitPlayer drives.
 */
namespace Wardlight.Game.Home;

public sealed partial class cHomeUnitPlayer
{
    /// <summary>Where the feet are, from the screen's lower left corner.</summary>
    internal static readonly Vector2 Feet = new(392, 28);

    private const float BalloonWidth = 320;

    internal static cHomeUnitPlayer Compose() =>
        Theme.Make<cHomeUnitPlayer>(player =>
        {
            // The voices are short, so the balloon stays well beyond them, for as long as it takes to read.
            (player.m_standingTime, player.m_speechFadeOutWaitTime, player.m_chnageDefaultInterval) = (20, 4, 4.3f);
            player.m_onLateSetup.Bind(player.PlayHelloMessage);

            // Feet counts x from the left edge but the bottom anchor from the middle, so half the
            // width comes off: at a width of 1280, 392 would become -248.
            var picture = player.m_homeUnitStandingPicture = Theme
                .StandingPicture()
                .At(Anchor.Bottom, Feet.X - Canvas.ReferenceSize.X / 2, Feet.Y);
            picture.Pickable().With<Button>().OnClick.Bind(player.OnCharacterTouchButton);
            return Theme.Stack(picture, player.ComposeBalloon());
        });

    private cFadeSpeech ComposeBalloon()
    {
        var frame = Theme
            .SpeechBalloon(m_speechText = Theme.Body().Named("Speech").FillWidth().Set(label => label.Balanced = true))
            .Width(BalloonWidth)
            .At(Anchor.Left)
            .Inactive();
        var balloon = Theme.Stack(frame).Named("Balloon").Size(BalloonWidth, 160).At(Anchor.Left, Feet.X + 156, 48);
        // The animator sits on the balloon and switches the frame inside it, so hiding the frame
        // does not deactivate the object that must take the next trigger.
        m_speechFrameAnimation = balloon.Add<Animator>();
        m_speechFrameAnimation.State(HideTrigger).Set(frame, Animated.Active, 0);
        m_speechFrameAnimation.State(ShowTrigger).Set(frame, Animated.Active, 1);
        return m_fadeSpeech = balloon.With<cFadeSpeech>(fade => fade.m_canvasGroup = balloon.Add<CanvasGroup>());
    }
}
