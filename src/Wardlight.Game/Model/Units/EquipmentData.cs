namespace Wardlight.Game.Model;

/// <summary>One piece of equipment.</summary>
public sealed partial class EquipmentData(cEquipment row)
{
    private readonly cEquipment m_data = row;

    public int Id => m_data.id;
    public string ItemId => m_data.item_id;
    public int MaxValue => m_data.val_cap;

    /// <summary>The item from which the piece is made.</summary>
    public string SmeltingCost => m_data.smelting_cost_1;
}
