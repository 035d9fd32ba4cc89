namespace Wardlight.Game.Battle.Combat;

/// <summary>Ages all buffs and rebuilds every actor's stats from them, once a frame.</summary>
public sealed partial class BuffManager : Singleton<BuffManager>
{
    public void Action() => Shell.Fill();

    public void AddAreaBuff(BuffArea areaBuff) => Shell.Fill();

    public void RemoveAreaBuff(BuffArea areaBuff) => Shell.Fill();

    public void RemoveAllAreaBuffIfMatchSerialNumber(int serialNumber) => Shell.Fill();

    public void UpdateBuffStatus(BattleObject target) => Shell.Fill();

    public void UpdateBuffStatus(CharacterDataBase data, BuffParamData record, Vector3 summonPoint) => Shell.Fill();

    /// <summary>Fills a scratch record with the parameter buffs that reach an actor now, and changes nothing else.</summary>
    public void PreviewParamBuffs(BattleObject target, BuffParamData record) => Shell.Fill();
}
