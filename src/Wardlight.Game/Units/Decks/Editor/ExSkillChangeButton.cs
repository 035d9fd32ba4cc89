/*
 * Shows a skill's name either as plain text or on a button with a swap sign. Setup writes the name
 * to both labels and shows the one that fits, so it can be called again whenever the skill or the
 * right to change it differs. A tap on the button calls OnChange, which the owner assigns.
 */
namespace Wardlight.Game.Units;

/// <summary>The name of a slot's skill. It is a button when the unit has another to change to.</summary>
public sealed class ExSkillChangeButton : Component
{
    /// <summary>Its parent is what is shown or hidden.</summary>
    [Serialized]
    internal Label skillNameText = null!;

    [Serialized]
    internal Button changeButton = null!;

    [Serialized]
    internal Label changeButtonSkillNameText = null!;

    public Action? OnChange { get; set; }

    public static ExSkillChangeButton Compose() =>
        Theme.Make<ExSkillChangeButton>(skill =>
            Theme
                .Stack(
                    Theme.Row(skill.skillNameText = SkillName().Toned(Tone.Accent)).Cover(),
                    skill.changeButton = Theme
                        .Row(skill.changeButtonSkillNameText = SkillName(), Theme.Icon(Pictogram.Swap, 16))
                        .Gap(0)
                        .Pad(new Padding(4, 4, 0, 3))
                        .Skinned(Skin.Button)
                        .Cover()
                        .Clickable(skill.OnExSkillButton)
                )
                .Height(32)
        );

    public void Setup(string? skillName, bool canChange)
    {
        // Hides the row that Compose wraps around the label. Without that row the parent would be
        // the stack, and the button would vanish with the text.
        skillNameText.Object.Parent.SetActiveExpand(!canChange);
        changeButton.SetActiveExpand(canChange);
        skillNameText.Text = changeButtonSkillNameText.Text = skillName ?? "";
    }

    public void OnExSkillButton() => OnChange?.Invoke();

    private static Label SkillName() => Theme.Small().FillWidth().Align(Anchor.Center);
}
