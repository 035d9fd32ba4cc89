namespace Wardlight.Game.Units;

/// <summary>One skill: its name and text, its level out of the maximum, and its waiting times.</summary>
public partial class cUnitSkillView : Component
{
    /// <summary>The unit's current skill.</summary>
    public void Setup(PlayerData unit) => NotBuilt.Reached("unit skills");

    /// <param name="skill">None shows "なし" and no times.</param>
    public void Setup(Skill? skill, PlayerData unit) => NotBuilt.Reached("unit skills");

    /// <summary>One of a unit's ex-skills; nothing for none.</summary>
    public void Setup(UserExSkillData? exSkill) => NotBuilt.Reached("unit skills");

    public void SetText(string title, string text) => NotBuilt.Reached("unit skills");

    public void SetupCoolTime(string firstCoolTime, string coolTime) => NotBuilt.Reached("unit skills");

    public void SetupCoolTime(int firstCoolTime, int coolTime) => NotBuilt.Reached("unit skills");
}
