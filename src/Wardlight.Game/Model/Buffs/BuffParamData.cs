namespace Wardlight.Game.Model;

/// <summary>Collects the parameter buffs in force on one character and turns base values into final stats.</summary>
public sealed partial class BuffParamData
{
    public void Clear() => Shell.Fill();

    public void ClearBoost() => Shell.Fill();

    public void SetParamBuff(
        BuffParam buff,
        BuffData buffData,
        Params buffParams,
        Character? owner,
        CharacterStatusResistance? statusResistance
    ) => Shell.Fill();

    public void SetBoost(BuffParam buff, BuffData buffData, Params buffParams) => Shell.Fill();

    public IReadOnlyList<(int Value, int DuplicatePenalty)> GetBoostList(CharacterStatusBoost.Type type) =>
        Shell.Fill<IReadOnlyList<(int Value, int DuplicatePenalty)>>();

    public int CalcParamNum(
        int baseNum,
        BuffTarget buffTarget,
        CharacterStatusResistance? resistance = null,
        CharacterStatusResistance.Type resistanceType = CharacterStatusResistance.Type.None,
        bool useStatus = false,
        bool isTruncateChangeAmount = false
    ) => Shell.Fill<int>();

    public List<int>? GetEffectList() => Shell.Fill<List<int>?>();

    public List<FlyText.DataNormal>? GetFlyTextDataList(FlyText.eAnimType animType) =>
        Shell.Fill<List<FlyText.DataNormal>?>();

    public BuffAuraEffect.Data? GetAuraEffectData() => Shell.Fill<BuffAuraEffect.Data?>();

    public void SetInitialAuraEffectData(BuffAuraEffect.Data? data) => Shell.Fill();

    public void SetAuraEffectData(BuffAuraEffect.Data? data) => Shell.Fill();
}
