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
    private Func<bool>? m_isBareHome;
    private bool? m_isBelowBar;
    private Vector2 m_place,
        m_pivot;

    public Action? OnDestroyAction { get; private set; }

    public void Setup(Action? onDestroy)
    {
        OnDestroyAction = onDestroy;
        StartDestroyTimer();
    }

    /// <summary>
    /// Keeps the toast, for as long as it shows, clear of the words of the home scene's bar. The bare home page's bar
    /// holds the player's name at the toast's place, and below it is only sky, so there the toast stands under the
    /// bar. Over a page or a popup it stands on the left half of the top edge: the bar's readouts begin at the middle,
    /// its left holds a page's title or lies dimmed, and a dialog's heading may stand just below the bar.
    /// </summary>
    public void FollowHomeBar(Func<bool> isBareHome)
    {
        m_isBareHome = isBareHome;
        (m_place, m_pivot) = (m_face.AnchoredPosition, m_face.Pivot);
        Place();
    }

    protected override void OnUpdate() => Place();

    private void Place()
    {
        if (m_isBareHome is null)
            return;
        var below = m_isBareHome();
        if (below == m_isBelowBar)
            return;
        m_isBelowBar = below;
        m_face.Pivot = below ? m_pivot : m_pivot with { X = 1 };
        m_face.AnchoredPosition = below
            ? m_place - new Vector2(0, Theme.HeaderHeight)
            : m_place with
            {
                X = -Theme.Unit,
            };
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
