namespace Wardlight.Game.Battle.Objects;

public abstract partial class BattleObject
{
    public void AddAbility(cAbilityData? data, eAbilitySlotType slotType, int slotIndex) => Shell.Fill();

    public void StopAbility() => Shell.Fill();

    public void AddSummonAbility(cAbilityData? data) => Shell.Fill();

    public void StopSummonAbility() => Shell.Fill();

    public void StopAttrSummonAbility() => Shell.Fill();

    public bool IsSummonAbility() => Shell.Fill<bool>();

    public bool IsSummonAbility(cAbilityData? data) => Shell.Fill<bool>();

    public Ability? AddPointAbility(cAbilityData? data) => Shell.Fill<Ability?>();

    public void StopPointAbility(Ability? ability) => Shell.Fill();

    public Ability? AddCurseAbility(cAbilityData? data) => Shell.Fill<Ability?>();

    public void StopCurseAbility(Ability? ability) => Shell.Fill();

    public bool IsContainsCurseAbilityId(cAbilityData? data) => Shell.Fill<bool>();

    public void AddAdditionalTalent(Talent talent) => Shell.Fill();
}
