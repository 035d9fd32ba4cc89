/*
 * Counts down in logic frames and shows the rest as minutes and seconds. Create loads a template
 * and hands over an inactive instance; SetData arms and shows it, and each call of Action takes
 * off one frame until the finish action runs at zero.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The countdown of a quest with a time limit. It is hidden until a talent starts it.</summary>
public sealed class GameTimeLimitCounter : Component
{
    /// <summary>From 59 seconds on, the time blinks.</summary>
    public const int TimerRedZoneCount = 59 * Global.FrameRate;

    private const string TemplatePath = "UI/Game/Game_TimeLimitObject";
    private const string EndlessTemplatePath = "UI/Game/Game_EndlessTimeLimitObject";

    [Serialized]
    internal Label m_Text = null!;

    [Serialized]
    internal SequencePlayer m_warning = null!;

    private int m_Time;
    private Action? m_FinishAction;
    /// <summary>
    /// Starts at -1, which no count of zero or more frames yields, so the first UpdateText always
    /// draws.
    /// </summary>
    private int shownSeconds = -1;

    public static Routine? Create(bool isEndless, Action<GameTimeLimitCounter?> callback) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            isEndless ? EndlessTemplatePath : TemplatePath,
            template => callback(template?.Instantiate<GameTimeLimitCounter>(null).Inactive())
        );

    public bool IsDoing() => m_FinishAction is not null;

    public int GetNowTime() => m_Time;

    public void SetData(int frames, Action? finishAction)
    {
        // Without a finish action the counter stays as it was, since IsDoing reads that field as
        // the sign of a running countdown.
        if (finishAction is null)
            return;
        (m_Time, m_FinishAction) = (frames, finishAction);
        Object.SetActive(true);
        UpdateText();
    }

    public void Action()
    {
        if (m_Time <= 0)
            return;
        // The field is emptied before the action runs, so the action fires once, sees IsDoing as
        // false and may call SetData again.
        if (--m_Time == 0)
            Interlocked.Exchange(ref m_FinishAction, null)?.Invoke();
        UpdateText();
    }

    public void Delete() => Object.Destroy();

    // Both hang under the header's right half, clear of the kill counter and its panel.
    [Template(TemplatePath)]
    [Template(EndlessTemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<GameTimeLimitCounter>(counter =>
                Theme
                    .Plate(Theme.Icon(Pictogram.Clock, 32), counter.m_Text = Theme.Heading("00:00").Width(104))
                    .Height(48)
                    .At(Anchor.TopRight, 2 * Theme.Unit, 72)
                    .Pickable(false)
                    .Set(plate => counter.m_warning = PhaseShows.AddAlarm(plate, counter.m_Text.Object))
            )
            .Object;

    private void UpdateText()
    {
        // Rounds up, so 00:00 appears only at zero: one frame left still shows 00:01, and one
        // frame over a full second shows 00:02.
        var seconds = (m_Time + Global.FrameRate - 1) / Global.FrameRate;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        m_Text.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";

        // Checked only when the shown second changes, which suffices because the limit is exactly
        // the frame where 01:00 turns to 00:59.
        var isShort = m_Time <= TimerRedZoneCount;
        m_Text.Toned(isShort ? Tone.Danger : Tone.Normal);
        if (!isShort)
            m_warning.Stop();
        else if (!m_warning.IsPlaying)
            m_warning.Play();
    }
}
