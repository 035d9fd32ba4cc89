namespace Wardlight.Game.Social;

/// <summary>The toast for an achieved mission. It lives a few real seconds from the latest achievement.</summary>
public sealed class MissionNotification : Component
{
    public const string TemplatePath = "UI/Mission/Mission_Notification";

    private const string ShowState = "Mission_Notification_Show";
    private const float SlideSeconds = 0.25f;

    [Serialized]
    internal float m_destroyTimer = 3;

    [Serialized]
    internal Animator? m_animator;

    [Serialized]
    internal UiRect m_face = null!;

    [Serialized]
    internal RestartSetting m_restartSetting = new(Enabled: true, ThresholdTime: SlideSeconds);

    private Routine? m_destroyTimerRoutine;

    public Action? OnDestroyAction { get; private set; }

    public void Setup(Action? onDestroy)
    {
        OnDestroyAction = onDestroy;
        StartDestroyTimer();
    }

    /// <summary>
    /// Moves the toast to the left half of the top edge. The home header's readouts begin at the middle, so there it
    /// lies over a page's title or the player's name for a few seconds, and clear of the headings of popups.
    /// </summary>
    public void KeepLeftOfTheMiddle()
    {
        m_face.Pivot = m_face.Pivot with { X = 1 };
        m_face.AnchoredPosition = m_face.AnchoredPosition with { X = -Theme.Unit };
    }

    public void StartDestroyTimer()
    {
        if (m_destroyTimerRoutine != null)
        {
            m_destroyTimerRoutine.Stop();
            RestartIfNeeded();
        }
        m_destroyTimerRoutine = StartRoutine(Expire());
    }

    public void RestartIfNeeded()
    {
        if (
            m_restartSetting.Enabled
            && m_animator is { Current: { } state }
            && m_animator.NormalizedTime * state.Duration >= m_restartSetting.ThresholdTime
        )
            m_animator.Play(ShowState, normalizedTime: 0);
    }

    protected override void OnDestroy() => OnDestroyAction?.Invoke();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<MissionNotification>(toast =>
            {
                // Slim enough to fit above the tallest dialog, whose edge it would otherwise cross.
                var face = Theme
                    .Notice(Pictogram.Mission)
                    .Expose(out Label text)
                    .Expose(out Image sign, "Icon")
                    .Pad(3 * Theme.Unit, Theme.Unit / 2)
                    .Height(Theme.TopToastHeight)
                    .Pickable(false)
                    .At(Anchor.Top, 0, Theme.TopToastMargin);
                sign.Size(32, 32);
                text.Text = "ミッションを達成しました！";
                toast.m_face = face.Node.Rect!;

                var body = Theme.Stack(face).With<CanvasGroup>().Object;
                var end = toast.m_destroyTimer;
                toast.m_animator = body.Add(new Animator { UnscaledTime = true });
                toast
                    .m_animator.State(ShowState)
                    .Move(body, new(0, 4 * Theme.Unit), Vector2.Zero, at: 0, over: SlideSeconds)
                    .Keys(body, Animated.Alpha, [(0, 0), (SlideSeconds, 1), (end - SlideSeconds, 1), (end, 0)]);
                return Theme.Stack(body);
            })
            .Object;

    private IEnumerator Expire()
    {
        yield return new WaitRealSeconds(m_destroyTimer);
        Object.Destroy();
    }

    /// <param name="ThresholdTime">A show animation younger than this many seconds is left to play on.</param>
    public readonly record struct RestartSetting(bool Enabled, float ThresholdTime);
}
