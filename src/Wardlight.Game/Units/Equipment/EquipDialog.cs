namespace Wardlight.Game.Units;

/// <summary>A unit's four equipment slots, where each piece comes from, equip-all and the class change.</summary>
public sealed partial class EquipDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_Equip";
    public const int FIRST_SELECT_ID = 0;

    /// <summary>Told after equipment was fitted and the dialog shown again.</summary>
    public Action? CompleteEquipEvent { get; set; }

    /// <summary>Told at the end of the class change presentation.</summary>
    public Action? CompleteClassChangeEvent { get; set; }

    /// <summary>Told when the class change presentation starts.</summary>
    public Action? OnStartClassChange { get; set; }

    public Action<eVoiceType>? OnPlayVoiceClassChange { get; set; }

    /// <param name="selectSlot">The slot selected first, 0 to 3.</param>
    public void Setup(int unitInvId, int orderInLayer, int selectSlot = FIRST_SELECT_ID) =>
        NotBuilt.Reached("unit equipment");
}
