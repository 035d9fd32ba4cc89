/*
 * Shows a skill's name above its description. Compose builds the column and assigns both labels,
 * so the setters work only on an instance that has been composed. An empty string blanks a line,
 * which is how PlayerInfoZone shows a unit without a skill.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>A skill's name over its description.</summary>
public sealed class SkillInfo : Component
{
    [Serialized]
    internal Label m_SkillNameText = null!,
        m_SkillText = null!;

    public void SetSkillNameText(string name) => m_SkillNameText.Text = name;

    public void SetSkillText(string text) => m_SkillText.Text = text;

    internal static SkillInfo Compose() =>
        Theme.Make<SkillInfo>(info =>
            Theme
                .Column(
                    info.m_SkillNameText = Theme.Small().Toned(Tone.Accent).FillWidth(),
                    info.m_SkillText = Theme.Caption().Toned(Tone.Normal).Align(Anchor.TopLeft).Fill()
                )
                .Named("SkillInfo")
                .Gap(0)
                .Fill()
        );
}
