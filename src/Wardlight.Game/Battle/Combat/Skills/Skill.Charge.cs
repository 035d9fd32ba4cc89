/*
 * Runs the charging of a skill, from the full cool time down to zero. ActUpdate calls Charge while
 * the skill is not active; Charge lets ActCharge lower a gauge, then clamps both. Between frames,
 * talents move the waits through ShortenWaitTime and ExtendWaitTime, whose tallies are cleared
 * when charging is complete. The getters derive progress by taking the wait from the cool time.
 */
namespace Wardlight.Game.Battle.Combat;

// The two gauges. Each holds the wait that remains, and the over-charge's starts to fall once the normal one is over.
public partial class Skill
{
    /// <summary>
    /// Frames for an ordinary skill, but points still to be earned in ClassAction.
    /// </summary>
    protected float m_waitCountTime;
    private float m_overChargeWaitTime;
    /// <summary>
    /// Null means that m_coolTime applies. Setting it leaves a wait that is already running as it
    /// is; Activate clears it before refilling the gauges, so the next charge uses the ordinary
    /// time.
    /// </summary>
    private int? m_overwriteCoolTime;

    public int CoolTimeFrame => m_overwriteCoolTime ?? m_coolTime;

    /// <summary>In whole seconds.</summary>
    public int CoolTime => CoolTimeFrame / Global.FrameRate;
    public int OverChargeCoolTimeFrame => m_overChargeCoolTime;
    public float OverChargeWaitTime => m_overChargeWaitTime;

    /// <summary>What talents have taken off this charge so far.</summary>
    public int ShortenedWaitTime { get; private set; }

    /// <summary>What talents have added to this charge so far.</summary>
    public int ExtendedWaitTime { get; private set; }
    public bool IsCharge => m_waitCountTime > 0;
    public bool IsEndCoolTime => !IsCharge;
    public bool IsOverCharging => IsEndCoolTime && m_overChargeWaitTime > 0;
    public bool IsEndOverChargeCoolTime => IsExistOverChargeSkill && m_overChargeWaitTime <= 0;

    private bool IsFullyCharged => IsExistOverChargeSkill ? IsEndOverChargeCoolTime : IsEndCoolTime;

    /// <summary>That share of the frames, rounded down to whole seconds. A share outside 0 to 100 changes nothing.</summary>
    public static float CalcChangeRemainTimeByPercentInFrames(float frames, int percentage) =>
        percentage is < 0 or > 100
            ? frames
            : Scalar.ToInt(percentage * frames / 100) / Global.FrameRate * Global.FrameRate;

    public void ResetWaitTime() => (m_waitCountTime, m_overChargeWaitTime) = (CoolTimeFrame, m_overChargeCoolTime);

    public void SetRemainTime(float frames) => m_waitCountTime = frames;

    public void SetOverChargeRemainTime(float frames) => m_overChargeWaitTime = frames;

    /// <summary>Replaces the cool time until the next activation or stop.</summary>
    public void OverwriteCoolTime(int frames) => m_overwriteCoolTime = frames;

    public void ChangeRemainTimeByPercent(int percentage) =>
        m_waitCountTime = CalcChangeRemainTimeByPercentInFrames(m_waitCountTime, percentage);

    public void ShortenWaitTime(int frames, bool isActiveIgnore)
    {
        if (!AcceptsWaitChange(isActiveIgnore))
            return;
        // What the normal gauge cannot use goes to the over-charge: 100 frames against a wait of
        // 30 end it and take 70 off the second gauge. The tally still counts all 100, up to the
        // cool time.
        var surplus = Math.Max(frames - m_waitCountTime, 0);
        m_waitCountTime = Math.Max(m_waitCountTime - frames, 0);
        m_overChargeWaitTime = Math.Max(m_overChargeWaitTime - surplus, 0);
        ShortenedWaitTime = Math.Min(CoolTimeFrame, ShortenedWaitTime + frames);
    }

    public void ExtendWaitTime(int frames, bool isActiveIgnore)
    {
        if (!AcceptsWaitChange(isActiveIgnore))
            return;
        // Wait and full length grow together, so the progress already made is kept: 200 left of
        // 600 becomes 290 of 690 after 90 frames, with 400 charged both times.
        if (m_overChargeWaitTime != 0)
        {
            m_overChargeWaitTime += frames;
            m_overChargeCoolTime += frames;
        }
        // A normal gauge that was already over starts to run again, and the over-charge stands
        // still until it is done.
        m_waitCountTime += frames;
        ExtendedWaitTime += frames;
    }

    public float GetCoolTime() => CoolTimeFrame;

    public float GetWaitTime() => m_waitCountTime;

    /// <summary>
    /// A cool time below 1 counts as 1 of 1, so GetChargeRate is then full and does not divide by
    /// zero.
    /// </summary>
    public int GetCharge() => CoolTimeFrame < 1 ? 1 : Scalar.ToInt(CoolTimeFrame - m_waitCountTime);

    public int GetChargeMax() => Math.Max(CoolTimeFrame, 1);

    public float GetChargeRate() => (float)GetCharge() / GetChargeMax();

    public int GetChargeRateToInt() => PercentCharged(CoolTimeFrame, m_waitCountTime);

    public int GetOverCharge() => Scalar.ToInt(m_overChargeCoolTime - m_overChargeWaitTime);

    public int GetOverChargeMax() => m_overChargeCoolTime;

    public float GetOverChargeRate() => m_overChargeCoolTime < 1 ? 0 : (float)GetOverCharge() / m_overChargeCoolTime;

    public int GetOverChargeRateToInt() => PercentCharged(m_overChargeCoolTime, m_overChargeWaitTime);

    /// <summary>One frame's progress of the gauge that is charging.</summary>
    protected virtual void ActCharge()
    {
        // One gauge moves in a frame. What the normal gauge overshoots is clamped away by Charge
        // and not passed on.
        if (IsOverCharging)
            m_overChargeWaitTime -= Global.DeltaTime;
        else
            m_waitCountTime -= Global.DeltaTime;
    }

    /// <summary>
    /// A cool time of 300 with 60 left gives 240 * 100 / 300 = 80. Below 1 the answer is 0, which
    /// avoids the division.
    /// </summary>
    private static int PercentCharged(int coolTime, float wait) =>
        coolTime < 1 ? 0 : Scalar.ToInt((coolTime - wait) * 100 / coolTime);

    private bool AcceptsWaitChange(bool isActiveIgnore) => !IsFullyCharged && !(isActiveIgnore && IsActivated);

    private void Charge()
    {
        if (!IsCharge && !IsOverCharging)
            return;
        ActCharge();
        // An override of ActCharge may overshoot, as ClassAction does when it earns more points
        // than were left.
        m_waitCountTime = Math.Max(m_waitCountTime, 0);
        m_overChargeWaitTime = Math.Max(m_overChargeWaitTime, 0);
        if (IsFullyCharged)
            ForgetWaitChanges();
    }

    private void ForgetWaitChanges() => ShortenedWaitTime = ExtendedWaitTime = 0;
}
