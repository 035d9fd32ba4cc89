namespace Wardlight.Game.Quests;

/// <summary>The short flourish before the summary. It calls back and goes by itself.</summary>
public abstract class ResultVictoryPage : ResultOverlayPage
{
    protected const float Seconds = 1.5f;
    private const float FadeSeconds = 0.2f;

    private Action? m_callback;

    /// <summary>Plays the page of that kind with all input blocked.</summary>
    /// <param name="achievedList">The growth rows that a dungeon attack has reached.</param>
    public static void Play(eResultPageTemplateData kind, Action onCompleted, int[]? achievedList = null)
    {
        var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        ResultPages.Create<ResultVictoryPage>(
            kind.GetTemplatePath(),
            page =>
            {
                (page as WindowPageDungeonAttackResultVictory)?.SetResultRewardText(achievedList ?? []);
                page.Setup(showAnimation: true, cover.Dispose + onCompleted);
            }
        );
    }

    public void Setup(bool showAnimation, Action? callback)
    {
        m_callback = callback;
        PlaceOnOwnCanvas();
        if (!showAnimation || GetAnimation() is not { } animation)
        {
            OnEnd();
            return;
        }
        animation.Stopped += _ => OnEnd();
        animation.Play();
    }

    public virtual void OnEnd()
    {
        // The animation also stops when the scene is taken down under it.
        if (!IsDestroyed && Object.IsActive)
            m_callback?.Invoke();
        Object.Destroy();
    }

    /// <summary>An emblem and a headline that land over the shaded field, with more lines under them.</summary>
    protected static SequencePlayer Flourish(
        Pictogram emblem,
        string headline,
        float seconds,
        params IEnumerable<EngineObject?> lines
    )
    {
        var crest = Theme.Stack(Theme.Glow(340), Theme.Icon(emblem, 144)).Size(160, 150);
        var title = Theme.Display(headline).Outlined().Object;
        var rest = Theme.Column([Theme.Flourish(), .. lines]).Align(Anchor.Center).Gap(12);
        var sparks = Sparks();
        var body = Theme
            .Stack(ShadeUnderSparks(), Theme.Column(crest, title, rest).Align(Anchor.Center), sparks)
            .Inactive();
        var root = Theme.Stack(body).Cover();
        return root.AddSequence(
            show =>
                show.Keys(body, Animated.Active, [(0, 1)])
                    .Keys(body, Animated.Alpha, [(0, 0), (FadeSeconds, 1), (seconds - FadeSeconds, 1), (seconds, 0)])
                    .Scale(crest, 0, 1, at: 0.05f, over: 0.35f, Ease.OutBack)
                    .Fade(title, 0, 1, at: 0.15f, over: 0.1f)
                    .Scale(title, 1.8f, 1, at: 0.15f, over: 0.3f, Ease.OutBack)
                    .Show(sparks, at: 0.25f)
                    .Fade(rest, 0, 1, at: 0.35f, over: 0.2f),
            playOnAwake: false
        );
    }

    protected abstract SequencePlayer? GetAnimation();
}
