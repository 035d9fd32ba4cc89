namespace Wardlight.Game.Model;

public partial class PlayerData
{
    public void ApplyOrganizationBuff(IEnumerable<PlayerData> owners, IEnumerable<PlayerData>? possessedUnits) =>
        Shell.Fill();

    public void ApplyOrganizationBuff(PlayerData owner) => Shell.Fill();

    public void ApplyOrganizationBuff(IEnumerable<(PlayerData? Owner, List<Ability> Abilities)> abilitySets) =>
        Shell.Fill();

    public void ApplyBomOrganizationBuff(IReadOnlyList<BomData?> boms) => Shell.Fill();

    public void ExecuteSpecificTimingAbility(
        List<PlayerData> units,
        int index,
        TriggerTiming timing,
        TalentOption? option,
        IReadOnlyList<UnitBasisData> formation
    ) => Shell.Fill();
}
