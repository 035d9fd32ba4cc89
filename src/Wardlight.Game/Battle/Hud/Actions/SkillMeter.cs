namespace Wardlight.Game.Battle.Hud;

/// <summary>The state of a skill as a ring and a number. On a standby icon it is only the countdown.</summary>
public sealed partial class SkillMeter : Component
{
    private const int NoCount = -1;

    private static readonly Color m_useReverseMeterColor = new(0.25f, 0.25f, 0.25f);
    private static readonly Color m_unuseReverseMeterColor = Color.White;

    [Serialized]
    internal Label m_skillCountNumber = null!;

    [Serialized]
    internal Label? m_skillRatioNumber,
        m_costNumber;

    [Serialized]
    internal Image? m_skillMeter,
        m_skillReverseMeter,
        m_overChargeMeter;

    /// <summary>Shown with the seconds, with the percentage, and with the cost.</summary>
    [Serialized]
    internal SceneObject? m_countObject,
        m_ratioObject,
        m_costRoot;

    private bool m_isSkilActived;
    private MeterType m_meterType;

    /// <summary>How the wait is told.</summary>
    public enum MeterType
    {
        CountNum = 0,
        Ratio = 1,
    }

    /// <param name="useSkill">Darkens the ring's track, for a skill that is banned.</param>
    public void Setup(bool useSkill, MeterType type)
    {
        m_skillReverseMeter?.Color = useSkill ? m_useReverseMeterColor : m_unuseReverseMeterColor;
        m_meterType = type;
        UpdateSkillCountNumber(NoCount, Skill.Status.NotHave);
    }

    /// <param name="onUsable">Told in every update whether the skill can be used.</param>
    /// <param name="onActive">Told when that changes.</param>
    public void OnUpdate(Player player, Skill? skill, Action<Player, bool> onUsable, Action<bool> onActive)
    {
        var status = skill?.GetStatus() ?? Skill.Status.NotHave;
        var reading = skill is null ? new Reading(0, 0, NoCount) : Read(skill, status);
        SetSkillMeterFillAmount(reading.Charge, 0);
        SetSkillMeterFillAmount(reading.OverCharge, 1);
        SetCost(reading.ShowsCost ? skill : null);
        UpdateSkillCountNumber(reading.Count, status);

        var isUsable = status == Skill.Status.Usable;
        if (isUsable != m_isSkilActived)
            onActive(m_isSkilActived = isUsable);
        onUsable(player, isUsable);
    }

    /// <param name="index">0 is the charge, 1 the over-charge.</param>
    public void SetSkillMeterFillAmount(float fillAmount, int index) =>
        (index == 0 ? m_skillMeter : m_overChargeMeter)?.FillAmount = fillAmount;

    public void ResetSkillMeterFillAmout(int index) => SetSkillMeterFillAmount(0, index);

    public void SetCost(Skill? skill)
    {
        var cost = skill?.GetCost(skill.IsEndOverChargeCoolTime ? Skill.SkillType.OverCharge : Skill.SkillType.Skill);
        m_costRoot?.SetActive(cost >= 1);
        if (cost >= 1)
            m_costNumber?.SetText(cost.Value);
    }

    /// <param name="skillCountNumber">Frames; for a ratio meter that is charging, a percentage.</param>
    public void UpdateSkillCountNumber(int skillCountNumber, Skill.Status status)
    {
        var isRatio = m_meterType == MeterType.Ratio && status != Skill.Status.Using;
        m_ratioObject?.SetActive(isRatio && skillCountNumber >= 0);
        if (isRatio)
            m_skillRatioNumber?.SetText(skillCountNumber);
        ShowSeconds(isRatio ? NoCount : skillCountNumber);
    }

    public void SetSkillCountNumber(int skillCountNumber)
    {
        if (m_meterType == MeterType.CountNum)
            ShowSeconds(skillCountNumber);
    }

    private Reading Read(Skill skill, Skill.Status status) =>
        status switch
        {
            Skill.Status.Using => new(1, skill.IsOverChargeActivated ? 1 : 0, skill.GetDurationCount()),
            Skill.Status.Usable => new(1, skill.IsOverChargeAvailable ? 1 : 0, NoCount, ShowsCost: true),
            _ => ReadCharging(skill),
        };

    private Reading ReadCharging(Skill skill)
    {
        var isOver = skill.IsOverCharging || skill.IsEndOverChargeCoolTime;
        var count =
            m_meterType == MeterType.Ratio
                ? (isOver ? skill.GetOverChargeRateToInt() : skill.GetChargeRateToInt())
                : Scalar.ToInt(isOver ? skill.OverChargeWaitTime : skill.GetWaitTime());

        // Fully charged and still not usable: only the cost is missing.
        var isFull = skill.IsEndCoolTime && (!skill.IsExistOverChargeSkill || skill.IsEndOverChargeCoolTime);
        return new(skill.GetChargeRate(), isOver ? skill.GetOverChargeRate() : 0, count, ShowsCost: isFull);
    }

    private void ShowSeconds(int frames)
    {
        m_countObject?.SetActive(frames > 0);
        if (frames > 0)
            m_skillCountNumber.SetText((frames + Global.FrameRate - 1) / Global.FrameRate);
    }

    private readonly record struct Reading(float Charge, float OverCharge, int Count, bool ShowsCost = false);
}
