/*
 * Draws one equipment slot and turns its presses into two events, one for selecting and one for
 * deciding. GetIconState turns three facts into a state and SetIconState applies it; Setup leaves
 * the state alone, so a full redraw needs both Setup and SetIconState. The selection is kept in
 * the icon data, not in the component. EquipAnimationEventHandler only passes an animation's call
 * on to the dialog.
 */
namespace Wardlight.Game.Units;

/// <summary>One equipment slot: the piece that the rank asks for, and whether it is fitted, held or to be won.</summary>
public sealed class cUnitEquipIcon : Component
{
    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal SceneObject m_canGetImage = null!,
        m_canEquipImage = null!;

    private cIconKeysDataEquip? m_equipIconData;
    private int m_SlotIndex;
    private eItemIconFaceType m_equipState;

    public Action<int>? IconSelectingEvent { get; set; }
    public Action<int>? IconSelectedEvent { get; set; }

    public int SlotIndex => m_SlotIndex;
    public cIconKeysDataEquip? EquipIconData => m_equipIconData;
    public bool CanEquip => m_equipState == eItemIconFaceType.Plus;
    public eItemIconFaceType State => m_equipState;
    private bool IsSelected => m_equipIconData?.Selected ?? false;

    /// <summary>
    /// The first fact that holds wins: a piece that is held and also obtainable gives Plus, not
    /// Possible.
    /// </summary>
    public static eItemIconFaceType GetIconState(bool isEquipped, bool isPossessed, bool isObtainable) =>
        isEquipped ? eItemIconFaceType.Count
        : isPossessed ? eItemIconFaceType.Plus
        : isObtainable ? eItemIconFaceType.Possible
        : eItemIconFaceType.ImPossible;

    public void Setup(int slotIndex, cIconKeysDataEquip iconData)
    {
        // Read before the data is replaced, because IsSelected looks at the current data; read
        // later, it would give the new data's own flag and the selection would be lost.
        var wasSelected = IsSelected;
        (m_SlotIndex, m_equipIconData) = (slotIndex, iconData);
        iconData.Selected = wasSelected;
        m_iconBase.Setup(iconData, resizeSelectedFrame: true);
        // Assigned, not added, so setting the slot up again does not make one press fire twice.
        m_iconBase.OnIconSelectAction = _ => OnIconButton();
        m_iconBase.OnIconLongSelectAction = null;
        Object.Name = $"EquipSlot{EquipmentManager.GetSlotName(slotIndex)}";
    }

    public void IconSelect(bool isSelected)
    {
        if (m_equipIconData is null)
            return;
        m_equipIconData.Selected = isSelected;
        m_iconBase.ViewChangeSelectedFrame();
    }

    /// <summary>Only a fitted piece is drawn in full colour; the marks tell the rest apart.</summary>
    public void SetIconState(eItemIconFaceType state)
    {
        m_iconBase.SetColorEffectiveness(state == eItemIconFaceType.Count);
        m_canEquipImage.SetActive(state == eItemIconFaceType.Plus);
        m_canGetImage.SetActive(state == eItemIconFaceType.Possible);
        m_equipState = state;
    }

    public void OnIconButton()
    {
        // Fitting takes two presses: the first reports selecting, and once IconSelect(true) has
        // been called, the next one reports selected. In states other than Plus, a press reports
        // selecting even on a selected slot.
        if (IsSelected && m_equipState == eItemIconFaceType.Plus)
            IconSelectedEvent?.Invoke(m_SlotIndex);
        else
            IconSelectingEvent?.Invoke(m_SlotIndex);
    }

    public static cUnitEquipIcon Compose() =>
        Theme.Make<cUnitEquipIcon>(slot =>
            Theme
                .Stack(
                    slot.m_iconBase = Theme.IconCell(112),
                    slot.m_canEquipImage = Mark("CanEquip", Pictogram.Plus, Hue.Gold),
                    slot.m_canGetImage = Mark("CanGet", Pictogram.Quest, Hue.Teal)
                )
                .Size(112)
        );

    /// <summary>A round sign on the icon's corner.</summary>
    private static SceneObject Mark(string name, Pictogram sign, Hue hue) =>
        Theme
            .Stack(Theme.Icon(sign, 26))
            .Named(name)
            .Size(40)
            .Skinned(Skin.Pill(hue))
            .At(Anchor.BottomRight, -6, -6)
            .MayBeCut()
            .Pickable(false)
            .Inactive();
}

/// <summary>Lets the class change animation put the new rank's pieces in the slots at the moment it chooses.</summary>
public sealed class EquipAnimationEventHandler : Component
{
    [Serialized]
    internal EquipDialog? equipDialog;

    /// <summary>
    /// The animation can outlive the dialog, in which case nothing is refreshed.
    /// </summary>
    public void OnChangeEquipIcons() => equipDialog.IfAlive()?.RefreshEquipIcons();
}
