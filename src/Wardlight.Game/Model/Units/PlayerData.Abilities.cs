namespace Wardlight.Game.Model;

public partial class PlayerData
{
    public IEnumerable<cAttachAbilityData> GetSubSkillAbilityDataList() =>
        Shell.Fill<IEnumerable<cAttachAbilityData>>();

    public IEnumerable<cAttachAbilityData> GetActivateSubSkillAbilityDataList() =>
        Shell.Fill<IEnumerable<cAttachAbilityData>>();

    public void ApplyStatusBuff(Ability ability) => Shell.Fill();

    public void ApplyBuffParam(BuffParamData buffs) => Shell.Fill();

    public void ApplyTypeBonusParams() => Shell.Fill();
}
