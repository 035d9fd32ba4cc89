/*
 * Shows one unit's ability, skill, level and attack times, with a toggle between the normal and
 * the special skill. Setup stores the unit, fills the parts that do not depend on the toggle, and
 * resets to the normal skill. ChangeSkillData then writes the skill field; the toggle calls it
 * again through OnChangeButton, reading the stored unit.
 */
namespace Wardlight.Game.Units;

/// <summary>The skill panel of the classic unit page: the card's ability, and its skill or, at a switch, its special skill.</summary>
public sealed class cSKillView : Component
{
    /// <summary>
    /// Given to the toggle both in Compose and in Setup; OnChangeButton does not look at the id, as
    /// this panel has a single toggle.
    /// </summary>
    private const int ToggleId = 1;

    [Serialized]
    internal cParamBox m_abilityField = null!,
        m_skillField = null!;

    [Serialized]
    internal Label? m_level,
        m_firstTime,
        m_recastTime;

    [Serialized]
    internal cToggleButton? m_button;

    /// <summary>
    /// Decides which skill ChangeSkillData writes; set by the toggle and cleared for each unit by
    /// Setup.
    /// </summary>
    private bool m_isShowPrecialSkill;
    private PlayerData? m_playerData;

    public bool IsShowingSpecialSkill => m_isShowPrecialSkill;

    public static cSKillView Compose() =>
        Theme.Make<cSKillView>(view =>
            Theme
                .Well(
                    Field("アビリティ", Hue.Violet, out view.m_abilityField),
                    Field("スキル", Hue.Gold, out view.m_skillField),
                    Theme.Row(
                        view.m_level = Theme.Small(),
                        Theme.Spacer(),
                        view.m_button = Theme.ToggleTab("奥義", ToggleId, isOnOnly: false).Named("SpecialSkill")
                    ),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Clock, 20),
                            Theme.Small("攻撃速度").Toned(Tone.Muted),
                            view.m_firstTime = Theme.Small(),
                            Theme.Small("攻撃間隔").Toned(Tone.Muted),
                            view.m_recastTime = Theme.Small()
                        )
                        .Gap(6)
                )
                .Gap(6)
        );

    public void Setup(PlayerData unit)
    {
        m_playerData = unit;
        var ability = unit.GetFirstAbilityData();
        // A unit without an ability hides the whole field, so the texts left from an earlier unit
        // are not seen.
        m_abilityField.Object.SetActive(ability != null);
        if (ability != null)
            Show(m_abilityField, null, ability.name, new Ability(ability).GetText(unit));
        // The toggle is offered only to a unit that has a special skill.
        m_button?.Object.SetActive(unit.GetSpecialSkill() != null);
        m_button?.SetPressEvent(OnChangeButton);
        m_button?.Setup(false, ToggleId);
        // A unit at skill level 3 of 10 reads "Lv. 3/10". This and the two times are written here
        // alone, so switching to the special skill leaves them as they are.
        m_level?.Text = $"Lv. {unit.SkillLevel}/{unit.MaxSkillLevel}";
        m_firstTime?.Text = Global.ConvertSecondTime(unit.AttackSpeed, isEnglish: false);
        m_recastTime?.Text = Global.ConvertSecondTime(unit.AttackInterval, isEnglish: false);
        // Must come before ChangeSkillData; otherwise a panel left on the special skill would try
        // to show the next unit's special skill while its toggle is set to off.
        m_isShowPrecialSkill = false;
        ChangeSkillData();
    }

    public void OnChangeButton(bool isPressed, int id)
    {
        m_isShowPrecialSkill = isPressed;
        ChangeSkillData();
    }

    public void ChangeSkillData()
    {
        // Before the first Setup there is no unit, and a press changes nothing but the flag.
        if (m_playerData is not { } unit)
            return;
        var rarity = unit.RarityData;
        if (m_isShowPrecialSkill)
        {
            // Without a special skill the field keeps its present text, whereas a missing normal
            // skill below empties the name and the text.
            if (unit.GetSpecialSkill() is { } special)
                Show(m_skillField, "奥義", special.GetName(), special.GetText(rarity));
            return;
        }
        var skill = unit.GetSkill();
        Show(m_skillField, "スキル", skill?.GetName() ?? "", skill?.GetText(rarity) ?? "");
    }

    /// <summary>
    /// A null title leaves the tag as Compose made it, which the ability field relies on; the skill
    /// field passes a title each time because its tag changes with the toggle.
    /// </summary>
    private static void Show(cParamBox field, string? title, string name, string text)
    {
        if (title != null)
            field.Title?.Text = title;
        field.Param1?.Text = name;
        field.Param2?.Text = text;
    }

    /// <summary>A kind over the name, and the text beneath.</summary>
    private static SceneObject Field(string kind, Hue hue, out cParamBox field) =>
        (
            field = Theme.Make<cParamBox>(box =>
                Theme
                    .Column(
                        Theme
                            .Row(
                                Theme.Tag(kind, hue).Expose(out box.m_title, "Small"),
                                box.m_param1 = Theme.Text().FillWidth()
                            )
                            .Gap(8),
                        box.m_param2 = Theme.Caption().FillWidth()
                    )
                    .Gap(2)
                    .FillWidth()
            )
        ).Object;
}
