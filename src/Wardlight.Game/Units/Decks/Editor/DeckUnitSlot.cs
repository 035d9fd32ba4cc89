/*
 * Draws one unit's cell in a deck editor: icon, skill button, auto-skill switch and sub-skills, or
 * a plus when there is no unit. Compose builds the widgets, and Setup then fills them and ties
 * their taps to callbacks that receive the slot index. UpdateAttachAbility can later redraw the
 * sub-skills alone, using the unit kept by the last Setup. The cell does not change the deck
 * itself; its callbacks leave that to the caller. ComposeEmpty and ShowMember are static so that
 * the rental and bom slots look the same.
 */
namespace Wardlight.Game.Units;

/// <summary>One unit's place in a deck editor. It shows what it is given, and reports taps with its index.</summary>
public sealed class DeckUnitSlot : Component
{
    public const float Width = 142,
        Height = 200,
        IconSize = 88;

    /// <summary>A deck has four positions for a unit's sub-skills, but the server stores only these.</summary>
    private const int SavedSubSkills = 2;

    [Serialized]
    internal cIconBase Icon = null!;

    [Serialized]
    internal Button Empty = null!;

    [Serialized]
    internal ExSkillChangeButton SkillChangeButton = null!;

    [Serialized]
    internal AutoSkillToggleButton AutoSkillToggleButton = null!;

    [Serialized]
    internal DeckAttachAbilityButton[] AttachAbilityButtons = [];

    /// <summary>
    /// Unit of the last Setup, null for an empty slot. UpdateAttachAbility reads its count of
    /// opened sub-skill positions.
    /// </summary>
    private PlayerData? m_unit;
    private int m_slotIndex;
    private Action<int>? m_onEmptyClickAction;

    /// <summary>
    /// The spread both stores the sub-skill buttons and lays them out. Range(0, 2) gives them the
    /// indexes 0 and 1, which are later used as positions in the slot's ability ids.
    /// </summary>
    public static DeckUnitSlot Compose() =>
        Theme.Make<DeckUnitSlot>(slot =>
            Theme
                .Column([
                    Theme
                        .Row(
                            slot.Icon = Theme.IconCell(IconSize),
                            slot.AutoSkillToggleButton = AutoSkillToggleButton.Compose()
                        )
                        .Gap(2),
                    slot.SkillChangeButton = ExSkillChangeButton.Compose(),
                    .. slot.AttachAbilityButtons = [
                        .. Enumerable.Range(0, SavedSubSkills).Select(DeckAttachAbilityButton.Compose),
                    ],
                    slot.Empty = ComposeEmpty("ユニット", slot.OnEmptyClick).Cover(),
                ])
                .Skinned(Skin.Panel)
                .Pad(6)
                .Gap(4)
                .Size(Width, Height)
        );

    /// <summary>The plus that stands for a free place of any kind.</summary>
    public static Button ComposeEmpty(string caption, Action? onClick = null) =>
        Theme
            .Column(Theme.Icon(Pictogram.Plus, 36).Toned(Tone.Muted), Theme.Small(caption).Toned(Tone.Muted))
            .Named("Empty")
            .Gap(2)
            .Align(Anchor.Center)
            .Skinned(Skin.Well)
            .Clickable(onClick);

    /// <summary>Fills an icon as a deck shows it: with a level under the face.</summary>
    public static void ShowMember(
        cIconBase icon,
        PlayerData member,
        int listId,
        eUnitIconFaceType footer = eUnitIconFaceType.Level
    )
    {
        // The list id becomes the icon's Id, which tap handlers get back in their icon data and
        // use to find the member.
        icon.Setup(new cIconKeysDataUnit(eIconType.DeckUnit, member, listId));
        (icon.GetIcon() as UnitIcon)?.ShowFooterStatus(footer);
    }

    /// <summary>
    /// May be called again for each redraw: handlers are assigned, not added, so a tap still calls
    /// one handler. The unit is stored first because UpdateAttachAbility depends on it.
    /// </summary>
    public void Setup(
        int slotIndex,
        PlayerData? unit,
        DeckSlotData slotData,
        Action<int>? onEmptyClick,
        Action<int>? onChangeSkill,
        Action<int>? onToggleSkill,
        Action<int, int>? onAttachAbility
    )
    {
        (m_unit, m_slotIndex, m_onEmptyClickAction) = (unit, slotIndex, onEmptyClick);
        Empty.SetActiveExpand(unit == null);
        foreach (var part in (Component[])[Icon, SkillChangeButton, AutoSkillToggleButton, .. AttachAbilityButtons])
            part.SetActiveExpand(unit != null);
        // The lambda captures the slot index, so a tap on the second sub-skill of slot 3 reports
        // (3, 1).
        foreach (var button in AttachAbilityButtons)
            button.OnClickAction = clicked => onAttachAbility?.Invoke(slotIndex, clicked.Index);
        if (unit == null)
            return;

        var skills = UserData.Instance.ExSkill;
        ShowMember(Icon, unit, slotData.Id);
        SkillChangeButton.Setup(unit.GetSkill()?.GetName(), skills.CanChangeExSkill(slotData.Id));
        SkillChangeButton.OnChange = () => onChangeSkill?.Invoke(slotIndex);
        AutoSkillToggleButton.Setup(slotData.AutoSkill, skills.IsAutoSkillEnabled(slotData.Id, slotData));
        AutoSkillToggleButton.OnClick = () => onToggleSkill?.Invoke(slotIndex);
        UpdateAttachAbility(slotData.AttachAbilityIds);
        BlockLongPressInTutorial(Icon);
    }

    /// <summary>
    /// With one opened position and the ids [501, 0], the first button shows ability 501 and the
    /// second is locked. A list that is too short yields 0, which shows the plus. Without a unit
    /// the comparison with null is false, so the buttons are locked.
    /// </summary>
    public void UpdateAttachAbility(IReadOnlyList<int> abilityIds)
    {
        foreach (var (position, button) in AttachAbilityButtons.Index())
        {
            if (position < m_unit?.OpenedSubSkillSlotCount)
                button.Setup(abilityIds.ElementAtOrDefault(position));
            else
                button.SetupLocked();
        }
    }

    public void OnEmptyClick() => m_onEmptyClickAction?.Invoke(m_slotIndex);

    /// <summary>A detail page would lead the player away from the step that the tutorial points at.</summary>
    internal static void BlockLongPressInTutorial(cIconBase icon)
    {
        // Inactive children are searched too, since the component may sit on a hidden object. If
        // there is none, nothing happens.
        if (!TutorialManager.IsEndTutorial)
            icon.Object.GetInChildren<cLongPressComponent>(includeInactive: true)?.Enabled = false;
    }
}
