/*
 * Shows one of two faces, on or off, for a slot's automatic skill use. Setup sets the look, and a
 * click is only reported through OnClick.
 */
namespace Wardlight.Game.Units;

/// <summary>Whether a slot's unit uses its skill by itself in battle.</summary>
public sealed class AutoSkillToggleButton : Component
{
    private const float UnusableAlpha = 0.5f;

    [Serialized]
    internal Image onImage = null!,
        offImage = null!;

    [Serialized]
    internal CanvasGroup canvasGroup = null!;

    public bool IsOn { get; private set; }

    public Action? OnClick { get; set; }

    public static AutoSkillToggleButton Compose() =>
        Theme.Make<AutoSkillToggleButton>(toggle =>
            toggle.canvasGroup = Theme
                .Stack(toggle.offImage = Face("オフ", Skin.QuietButton), toggle.onImage = Face("オン", Skin.Button))
                .Size(40, DeckUnitSlot.IconSize)
                .Clickable(toggle.OnToggleButton)
                .With<CanvasGroup>()
        );

    /// <summary>A skill that cannot be used automatically shows as off, whatever the slot says.</summary>
    public void Setup(bool isOn, bool canToggle)
    {
        // Keeps the slot's own value even when it cannot be toggled: with isOn true and canToggle
        // false, IsOn is true while the off face shows at half opacity and takes no clicks.
        IsOn = isOn;
        onImage.SetActiveExpand(isOn && canToggle);
        offImage.SetActiveExpand(!(isOn && canToggle));
        canvasGroup.Alpha = canToggle ? 1 : UnusableAlpha;
        canvasGroup.BlocksPointer = canToggle;
    }

    /// <summary>
    /// Does not flip IsOn itself; the look changes only when the owner calls Setup again.
    /// </summary>
    public void OnToggleButton() => OnClick?.Invoke();

    private static Image Face(string state, Skin skin) =>
        Theme
            .Column(Theme.Small("自動"), Theme.Small(state))
            .Gap(0)
            .Align(Anchor.Center)
            .Skinned(skin)
            .Pickable(false)
            .Cover(new Padding(0, 14))
            .Require<Image>();
}
