/*
 * Plays a short effect over the screen, from one of two templates that Compose builds, for a
 * panel's opening or its completion. The caller instantiates a template and calls Setup, which may
 * swap the emblem, moves the object to a canvas of its own and starts the sequence. When the
 * sequence stops, End calls back and destroys the object, so an instance serves for one showing.
 */
namespace Wardlight.Game.Social;

/// <summary>The moment a panel opens or is completed. It plays over everything, then calls back and goes.</summary>
public sealed class HomeWindowPageBeginnerCompleteEffect : WindowCreatePage
{
    public const string UnlockTemplatePath = "Panel/Effect/Panel_Mission_Unlock";
    public const string CompleteTemplatePath = "Panel/Effect/Panel_Mission_Complete";

    private const int DelegateCanvasOrder = 1300;
    /// <summary>
    /// The whole length, with both fades inside it: at 1.6 and 0.2 the body is fully opaque from
    /// 0.2 to 1.4 seconds.
    /// </summary>
    private const float Seconds = 1.6f;
    private const float FadeSeconds = 0.2f;

    [Serialized]
    internal string DelegateCanvasName = "DelegateCanvas";

    [Serialized]
    internal Image m_completeImage = null!;

    [Serialized]
    internal Sprite? m_fullCompleteSprite;

    [Serialized]
    internal SequencePlayer? m_animationAsset;

    public void Setup(bool isFullComplete, Action? callback)
    {
        // Only the completion template carries a second sprite, so the unlock effect keeps its
        // emblem whatever the flag says.
        if (isFullComplete && m_fullCompleteSprite != null)
            m_completeImage.Sprite = m_fullCompleteSprite;

        var main = SceneChanger.Instance.GetNowScene().IfAlive()?.GetUICanvas(UICanvasType.Main);
        var canvas = CanvasManager.SetupCanvas(main, DelegateCanvasName, DelegateCanvasOrder);
        canvas.OverrideSorting = true;
        canvas.Object.FillParent();
        Object.SetParent(CanvasManager.GetContent(canvas), keepWorld: false);
        Object.SetActive(true);

        if (m_animationAsset is { } animation)
        {
            // Attached before Play, so that even a sequence that stops at once reaches End. With
            // no sequence End runs directly, and a caller waiting for the callback is not left
            // waiting.
            animation.Stopped += _ => End(callback);
            animation.Play();
        }
        else
            End(callback);
    }

    private void End(Action? callback)
    {
        callback?.Invoke();
        Object.Destroy();
    }

    [Template(UnlockTemplatePath)]
    private static SceneObject UnlockTemplate() => Compose(Pictogram.Unlock, "新しいパネルが開きました", null);

    [Template(CompleteTemplatePath)]
    private static SceneObject CompleteTemplate() =>
        Compose(Pictogram.Trophy, "パネル達成！", Pictograms.SpriteOf(Pictogram.Crown));

    private static SceneObject Compose(Pictogram emblem, string headline, Sprite? fullComplete) =>
        Theme
            .Make<HomeWindowPageBeginnerCompleteEffect>(effect =>
            {
                effect.m_fullCompleteSprite = fullComplete;
                var crest = Theme
                    .Stack(Theme.Glow(340), effect.m_completeImage = Theme.Icon(emblem, 144))
                    .Size(160, 150);
                var title = Theme.Display(headline).Outlined().Object;
                var body = Theme
                    .Stack(Theme.Shade(), Theme.Column(crest, title).Align(Anchor.Center).Gap(12))
                    .Inactive();
                var root = Theme.Stack(body).Cover();
                // The body is built inactive and the key at 0 switches it on, so nothing shows
                // until Setup plays the sequence. The crest has grown by 0.4 seconds and the title
                // has settled by 0.45, well before the fade out begins at 1.4.
                effect.m_animationAsset = root.AddSequence(
                    show =>
                        show.Keys(body, Animated.Active, [(0, 1)])
                            .Keys(
                                body,
                                Animated.Alpha,
                                [(0, 0), (FadeSeconds, 1), (Seconds - FadeSeconds, 1), (Seconds, 0)]
                            )
                            .Scale(crest, 0, 1, at: 0.05f, over: 0.35f, Ease.OutBack)
                            .Fade(title, 0, 1, at: 0.15f, over: 0.1f)
                            .Scale(title, 1.6f, 1, at: 0.15f, over: 0.3f, Ease.OutBack),
                    playOnAwake: false
                );
                return root;
            })
            .Object;
}
