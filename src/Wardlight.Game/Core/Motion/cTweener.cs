/*
 * Turns elapsed time into a value: Replay puts the tween in Playing, Update advances it only in
 * that state, and reaching the end of Duration makes it Done. A step past the delay sets Elapsed,
 * then Progress, then the eased Value, and only then calls OnUpdateAction, so the callback sees
 * all three up to date. ScheduleUpdate starts a routine that calls the same Update, so an owner
 * that also steps by hand advances the time twice.
 */
namespace Wardlight.Game.Core;

/// <summary>
/// Moves one number from a start to an end over time and reports each change. Its owner steps it with
/// <see cref="Update"/>, or lets it step itself with <see cref="ScheduleUpdate"/>.
/// </summary>
public sealed partial class cTweener : IDisposable
{
    private bool m_scheduled;
    private uint m_scheduleToken;
    private BezierPath? m_internalData;
    private bool m_shouldUpdateCall;

    public enum eState
    {
        Stopped,
        Playing,
        Paused,
        Done,
        Resetting,
        Disposed,
    }

    public eState State { get; set; }
    public float Value { get; set; }

    /// <summary>The time since the start, the delay included.</summary>
    public float Elapsed { get; set; }

    /// <summary>From 0 to 1 after the delay, before easing.</summary>
    public float Progress { get; set; }
    public float StartValue { get; set; }
    public float EndValue { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; }
    public float TimeScale => 1;
    public Func<float, float>? EaseFunc { get; set; }
    public Action<cTweener>? OnUpdateAction { get; set; }
    public Action<cTweener>? OnCompleteAction { get; set; }
    public object? UserData { get; set; }

    public bool IsPlaying => State == eState.Playing;
    public bool IsDisposed => State == eState.Disposed;

    private bool IsUnderWay => State is eState.Playing or eState.Paused;

    public void Replay(bool includeDelay)
    {
        if (RefuseIfLocked())
            return;

        State = eState.Playing;
        Value = StartValue;
        Progress = 0;
        // Without the delay, time starts where the delay would have ended, so Elapsed - Delay is
        // 0.
        Elapsed = includeDelay ? 0 : Delay;
        m_shouldUpdateCall = true;
    }

    public void Stop()
    {
        // A tween that is Done or Disposed keeps that state. Stopping does not call
        // OnCompleteAction.
        if (IsUnderWay)
            State = eState.Stopped;
    }

    public void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;

        Elapsed += TimeScale * deltaTime;
        if (Elapsed < Delay)
        {
            // Once, so that the start value is applied while waiting.
            if (m_shouldUpdateCall)
                ReportValue();
            return;
        }

        // With Delay 0.5, Duration 2 and Elapsed 1.5, Progress is 0.5, and a tween from 10 to 20
        // without easing gives 15. A Duration of 0 goes straight to 1, because 0 / 0 would give
        // NaN.
        Progress = Duration == 0 ? 1 : Scalar.Clamp01((Elapsed - Delay) / Duration);
        // The eased fraction is clamped as well, so an ease that overshoots is held at the start
        // or end value.
        Value = StartValue + (EndValue - StartValue) * Scalar.Clamp01(EaseFunc?.Invoke(Progress) ?? Progress);
        ReportValue();

        // The update callback may have disposed the tween, which already called the completion;
        // State must not go back from Disposed to Done.
        if (Elapsed - Delay >= Duration && !IsDisposed)
        {
            // Set before the callback, so that the callback can call Replay, and a Dispose inside
            // it does not complete a second time.
            State = eState.Done;
            OnCompleteAction?.Invoke(this);
        }
    }

    /// <summary>
    /// The time includes the delay. Unless the tween is Playing, only Elapsed changes and nothing
    /// is reported.
    /// </summary>
    public void SetTime(float time)
    {
        Elapsed = time;
        Update(0);
    }

    public void ScheduleUpdate()
    {
        if (RefuseIfLocked() || m_scheduled)
            return;

        m_scheduled = true;
        Routine.Start(StepEveryFrame(m_scheduleToken));
    }

    public void UnscheduleUpdate()
    {
        if (!m_scheduled)
            return;

        m_scheduled = false;
        // The running routine ends at its next check of the token. The flag alone would let it
        // live on beside a new one if ScheduleUpdate were called in the same frame.
        m_scheduleToken++;
    }

    /// <summary>A tween that is cut short still completes, so that whoever waits for it goes on.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        UnscheduleUpdate();
        // Read before State changes, because IsUnderWay depends on it.
        var owedCompletion = IsUnderWay ? OnCompleteAction : null;
        State = eState.Disposed;
        EaseFunc = null;
        OnUpdateAction = OnCompleteAction = null;
        try
        {
            owedCompletion?.Invoke(this);
        }
        finally
        {
            // Cleared only now, so that the completion callback can still read UserData.
            UserData = m_internalData = null;
        }
    }

    private IEnumerator StepEveryFrame(uint token)
    {
        while (token == m_scheduleToken)
        {
            Update(Time.Delta);
            yield return null;
        }
    }

    private void ReportValue()
    {
        m_shouldUpdateCall = false;
        OnUpdateAction?.Invoke(this);
    }

    private bool RefuseIfLocked()
    {
        var isLocked = State is eState.Resetting or eState.Disposed;
        if (isLocked)
            Log.Error($"cTweener is {State}.");
        return isLocked;
    }
}
