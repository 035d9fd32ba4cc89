using System.Globalization;

namespace Wardlight.Game.Units;

/// <summary>One skill: its name and text, its level out of the maximum, and its waiting times.</summary>
public partial class cUnitSkillView : Component
{
    private const string NoSkillName = "なし";
    private const string NoTime = "-";

    [Serialized]
    internal Label? m_level,
        m_maxLevel,
        m_firstCoolTimeText,
        m_coolTimeText;

    [Serialized]
    internal TextBox? m_textBox;

    [Serialized]
    internal SceneObject? m_lockMark;

    /// <summary>The level and the waiting times, which a unit without a skill has no use for.</summary>
    [Serialized]
    internal SceneObject? m_levelRow,
        m_coolTimeRow;

    /// <summary>The unit's current skill.</summary>
    public void Setup(PlayerData unit) => Setup(unit.GetSkill(), unit);

    /// <param name="skill">None shows "なし" and no times.</param>
    public void Setup(Skill? skill, PlayerData unit)
    {
        ShowValues(skill is not null);
        if (skill is null)
        {
            Show(NoSkillName, "", 0, 0);
            SetupCoolTime(NoTime, NoTime);
            return;
        }
        var rarity = unit.RarityData;
        Show(skill.GetName(), skill.GetText(rarity), unit.SkillLevel, unit.MaxSkillLevel);
        SetupCoolTime(skill.FistCoolTime(rarity), skill.CoolTime);
    }

    /// <summary>One of a unit's ex-skills; nothing for none.</summary>
    public void Setup(UserExSkillData? exSkill)
    {
        if (exSkill is null)
            return;
        ShowValues(true);
        SetText(exSkill.Name, exSkill.Description);
        SetupCoolTime(exSkill.FirstCoolTime, exSkill.CoolTime);
        m_level?.SetText(exSkill.Level);
        m_maxLevel?.SetText(exSkill.MaxLevel);
    }

    public void SetText(string title, string text) => m_textBox?.Setup(title, text);

    /// <summary>Shows the padlock before the name, where the view has one.</summary>
    public void ShowLock(bool isLocked) => m_lockMark.SetActiveExpand(isLocked);

    public void SetupCoolTime(string firstCoolTime, string coolTime)
    {
        m_firstCoolTimeText?.Text = eMessage.UNIT_SKILL_FIRST_COOL_TIME_TEXT.Text(firstCoolTime);
        m_coolTimeText?.Text = eMessage.UNIT_SKILL_COOL_TIME_TEXT.Text(coolTime);
    }

    public void SetupCoolTime(int firstCoolTime, int coolTime) =>
        SetupCoolTime(
            firstCoolTime.ToString(CultureInfo.InvariantCulture),
            coolTime.ToString(CultureInfo.InvariantCulture)
        );

    // Without a skill the view keeps "なし" alone: its zero levels, empty text and "-" times are set all the same.
    private void ShowValues(bool isShown)
    {
        m_levelRow.SetActiveExpand(isShown);
        m_textBox?.m_text.SetActiveExpand(isShown);
        m_coolTimeRow.SetActiveExpand(isShown);
    }

    private void Show(string title, string text, int level, int maxLevel)
    {
        m_level?.SetText(level);
        m_maxLevel?.SetText(maxLevel);
        SetText(title, text);
    }
}
