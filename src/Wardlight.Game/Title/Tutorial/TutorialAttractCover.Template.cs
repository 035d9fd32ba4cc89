namespace Wardlight.Game.Title;

public partial class TutorialAttractCover
{
    public const string TemplatePath = "UI/Tutorial/TutorialAttractCover";

    /// <summary>The guide's figure is drawn one above.</summary>
    public const int SortingOrder = (int)OrderInLayer.DefaultScreenOutCover - 10;

    private const float BalloonWidth = 416;
    private const float PictureHeight = 250;

    /// <summary>
    /// Where the guide stands on her words: near their left end, or, given how far in from it, near their right; at her
    /// full height, or at a share of it.
    /// </summary>
    private void StandGuide(float inFromTheRight = 0, float scale = 1)
    {
        m_standingPicture.At(
            Anchor.Bottom,
            inFromTheRight > 0 ? BalloonWidth / 2 - inFromTheRight : -(BalloonWidth / 2 - 60),
            40
        );
        // She stands on the middle of her lower edge, so she keeps her feet where they are.
        m_standingPicture.Object.LocalScale = new Vector3(scale, scale, 1);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<TutorialAttractCover>(cover =>
            {
                var balloon = Theme
                    .Card(cover.m_speechRichText = Theme.Body().Named("SpeechText").Set(label => label.Balanced = true))
                    .Named("Balloon")
                    .Width(BalloonWidth)
                    .Pickable(false);
                balloon.Add<CanvasGroup>();
                var frame = cover.m_speechFrameAnimation = balloon.Add<Animator>();
                frame.UnscaledTime = true;
                frame.State("Hide").Set(balloon, Animated.Alpha, 0);
                frame.State("Show").Fade(balloon, 0, 1, at: 0, over: 0.2f).Scale(balloon, 0.9f, 1, 0, 0.2f);

                // The guide stands on her words, wherever they are, so that she never hides what they point at.
                cover.m_standingPicture = Theme.StandingPicture(PictureHeight);
                cover.StandGuide();
                var speech = Theme.Stack(cover.m_standingPicture, balloon).Named("Speech").Size(BalloonWidth, 0);
                speech.At(Anchor.Center);

                var character = Theme.Stack(speech).Named("CharacterRoot").Cover();
                character.Add(new Image { Color = new(0, 0, 0, 0), IsPickable = false });
                character.Add<Button>().Interactable = false;
                cover.m_characterRoot = character;

                cover.m_tutorialButtonCover = TutorialButtonCover.Compose();
                var root = Theme.Stack(cover.m_tutorialButtonCover, character).Cover();
                // Over every page and popup, which open on canvases of their own, but under the loading covers.
                var canvas = root.Add<Canvas>();
                (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortingOrder);
                return root;
            })
            .Object;
}
