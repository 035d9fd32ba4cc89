/*
 * Feeds the selected unit's state to its meters and glows in each update. Setup comes first, since
 * it chooses between seconds and a percentage. The ordinary and the special skill share one glow,
 * so only one of them is read per update. A meter reports a change of readiness to Announce, for
 * the burst, and its present readiness to the usable callbacks, for the pulse.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The meters on the selected unit's buttons, and the sparkle that says that one is ready.</summary>
public sealed class PlayerInfoSkillMeter : Component
{
    [Serialized]
    internal SkillMeter m_skillMeter = null!,
        m_specialSkillMeter = null!,
        m_classActionMeter = null!;

    [Serialized]
    internal ReadyGlow m_skillEffect = null!,
        m_classActionEffect = null!;

    public void Setup(Player player)
    {
        m_skillMeter.Setup(player.IsSkillBan, SkillMeter.MeterType.CountNum);
        m_specialSkillMeter.Setup(player.IsSkillBan, SkillMeter.MeterType.CountNum);
        m_classActionMeter.Setup(player.IsClassActionBan, SkillMeter.MeterType.Ratio);
    }

    public void OnUpdate(Player player)
    {
        var status = player.GetSkillStatus();
        var isSpecial = status == Player.SkillStatus.ActiveSpecialSkill;
        // For any status but the special skill's, the ordinary skill is read, even if its meter is
        // then hidden.
        var (meter, skill) = isSpecial ? (m_specialSkillMeter, player.SpecialSkill) : (m_skillMeter, player.Skill);
        meter.OnUpdate(player, skill, SkillUsable, m_skillEffect.Announce);
        m_classActionMeter.OnUpdate(player, player.ClassAction, ClassActionUsable, m_classActionEffect.Announce);

        player.RangeStyle = eRangeStyle.SkillRange;
        m_skillMeter.Object.SetActive(status == Player.SkillStatus.ActiveSkill);
        m_specialSkillMeter.Object.SetActive(isSpecial);
        m_classActionMeter.Object.SetActive(player.IsClassActionEnable);
    }

    /// <summary>
    /// Ends a running pulse; the next update starts it again if the skill is still usable.
    /// </summary>
    public void SkillEffectStop() => m_skillEffect.Shine(false);

    public void ClassActionEffectStop() => m_classActionEffect.Shine(false);

    private void SkillUsable(Player player, bool isUsable) => m_skillEffect.Shine(isUsable && !player.IsSkillBan);

    private void ClassActionUsable(Player player, bool isUsable) =>
        m_classActionEffect.Shine(isUsable && !player.IsClassActionBan);
}
