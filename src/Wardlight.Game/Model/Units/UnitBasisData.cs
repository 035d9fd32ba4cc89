namespace Wardlight.Game.Model;

/// <summary>One unit or bom as the player owns it: what its record is built from.</summary>
public sealed partial class UnitBasisData
{
    public int InvId { get; set; }
    public int CharaId { get; set; }
}
