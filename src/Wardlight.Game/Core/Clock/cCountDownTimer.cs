using R3;

namespace Wardlight.Game.Core;

/// <summary>
/// Counts the stamina that comes back, a point at a time, between two reports from the server, and tells the time
/// left once a tick.
/// </summary>
public sealed class cCountDownTimer
{
    private IDisposable? m_disposable;
    private CountDownData? m_countDownData;
    private bool m_maxFlag;
    private int m_localNum;
    private DateTime m_nextTime;

    private static int MissingStamina => UserData.Instance.MaxStamina - UserData.Instance.Stamina;

    /// <summary>Starts counting on new data. With <paramref name="maxFlag"/> the text is the time until full.</summary>
    public void Init(CountDownData data, bool maxFlag)
    {
        (m_countDownData, m_maxFlag, m_localNum) = (data, maxFlag, 0);
        AdvanceFrom(data, data.LastUpdataTime);
        m_disposable ??= Observable
            .Interval(TimeSpan.FromSeconds(data.Intervel), Clocks.Real)
            .Subscribe(_ => StartCountDown(m_nextTime));
    }

    /// <summary>One tick towards the pending point, which counts as soon as less than a second remains.</summary>
    public void StartCountDown(DateTime future)
    {
        if (m_countDownData is not { } data)
            return;

        var untilNext = future - ClientTime.Now;
        var laterPoints = m_maxFlag ? Math.Max(MissingStamina - 1L, 0) : 0;
        var shown = untilNext + TimeSpan.FromSeconds(laterPoints * UserData.Instance.m_staminaRecoverInterval);

        data.CountDownCallBack?.Invoke(MakeLimitText(shown));
        if (untilNext.TotalSeconds >= 1)
            return;

        CntLocalTicket();
        AdvanceFrom(data, future);
    }

    public string MakeLimitText(TimeSpan span) =>
        IsMax() ? "--:--:--" : $"{span.Hours + 24 * Math.Max(span.Days, 0)}:{span.Minutes:D2}:{span.Seconds:D2}";

    public void CntLocalTicket()
    {
        if (m_countDownData is { } data)
            m_localNum = Math.Max(Math.Min(m_localNum + 1, data.MaxNum - data.OriginNum), 0);
    }

    public bool IsMax() => m_countDownData == null || MissingStamina <= 0;

    /// <summary>When the pending point is due.</summary>
    internal DateTime NextTime => m_nextTime;

    public int GetNum() => (m_countDownData?.OriginNum ?? 0) + m_localNum;

    public int GetMax() => m_countDownData?.MaxNum ?? 0;

    public void SetTicketNum()
    {
        m_countDownData?.CurrNumCallBack?.Invoke(GetNum());
        m_countDownData?.MaxNumCallBack?.Invoke(GetMax());
    }

    public void Stop()
    {
        m_disposable?.Dispose();
        m_disposable = null;
    }

    private void AdvanceFrom(CountDownData data, DateTime lastPoint)
    {
        m_nextTime = data.GetNextTime(lastPoint, CntLocalTicket);
        SetTicketNum();
    }

    /// <summary>What the server last reported, with the owner's rule and listeners.</summary>
    /// <param name="Intervel">Seconds between two ticks of the display.</param>
    /// <param name="GetNextTime">Gives the first point still to come, and calls the action for each that has passed.</param>
    public sealed record CountDownData(
        int OriginNum,
        int MaxNum,
        float Intervel,
        DateTime LastUpdataTime,
        Func<DateTime, Action, DateTime> GetNextTime,
        Action<string>? CountDownCallBack = null,
        Action<int>? CurrNumCallBack = null,
        Action<int>? MaxNumCallBack = null
    );
}
