/*
 * Checks what a skill meter writes for a given count, type and status by calling its update
 * directly, with no battle running.
 */
using Type = Wardlight.Game.Battle.Hud.SkillMeter.MeterType;

namespace Wardlight.Game.Tests.Battle;

public sealed class SkillMeterTests : OfflineTest
{
    /// <summary>
    /// Thirty frames make a second: 31 and 45 round up to 2, while 30 is exactly 1. A ratio meter
    /// shows its count unchanged while charging, but seconds while the skill is in use.
    /// </summary>
    [Theory]
    [InlineData(Type.CountNum, Skill.Status.Charge, 45, "2", null)]
    [InlineData(Type.CountNum, Skill.Status.Charge, 30, "1", null)]
    [InlineData(Type.CountNum, Skill.Status.Charge, 0, null, null)]
    [InlineData(Type.CountNum, Skill.Status.Using, 31, "2", null)]
    [InlineData(Type.Ratio, Skill.Status.Charge, 40, null, "40")]
    [InlineData(Type.Ratio, Skill.Status.Usable, -1, null, null)]
    [InlineData(Type.Ratio, Skill.Status.Using, 45, "2", null)]
    public void A_count_shows_whole_seconds_rounded_up_or_the_percentage_of_a_charging_ratio_meter(
        Type type,
        Skill.Status status,
        int count,
        string? seconds,
        string? percent
    )
    {
        var meter = Place(() => SkillMeter.Compose(Color.White));
        meter.Setup(useSkill: false, type);

        meter.UpdateSkillCountNumber(count, status);

        // Text counts only while its object is active, so a number left in a hidden label reads as
        // null.
        Assert.Equal(
            (seconds, percent),
            (
                meter.m_countObject!.ActiveSelf ? meter.m_skillCountNumber.Text : null,
                meter.m_ratioObject!.ActiveSelf ? meter.m_skillRatioNumber!.Text : null
            )
        );
    }
}
