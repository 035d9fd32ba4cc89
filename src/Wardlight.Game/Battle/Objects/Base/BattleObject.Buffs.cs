namespace Wardlight.Game.Battle.Objects;

public abstract partial class BattleObject
{
    protected List<GeneralBuffDebuff> m_generalBuffDebuffList = [];
    protected BuffParamData m_buffParamData = new();
    protected DownData? m_downData;
    protected EnchantToken? m_enchantToken;

    public List<GeneralBuffDebuff> GeneralBuffDebuffList => m_generalBuffDebuffList;
    public BuffParamData BuffParamData => m_buffParamData;
    public EnchantToken? EnchantToken => m_enchantToken;
    public List<BuffBase> BuffList => Shell.Fill<List<BuffBase>>();

    public BuffBase? GetBuff(CharacterStatus.Type statusType) => Shell.Fill<BuffBase?>();

    public void AddBuff(BuffBase buff) => Shell.Fill();

    public void RemoveBuff(BuffBase buff, BattleObject? owner = null) => Shell.Fill();

    public void RemoveAllBuffBySerialNumber(long serialNumber) => Shell.Fill();

    public BuffCurse? GetCurseBuffByAbilityData(cAbilityData? data) => Shell.Fill<BuffCurse?>();

    public bool ContainGeneralBuffDebuff(int id) => Shell.Fill<bool>();

    public GeneralBuffDebuff? GetGeneralBuffDebuff(int id) => Shell.Fill<GeneralBuffDebuff?>();

    public void RemoveAllGeneralBuffDebuff(long serialNumber) => Shell.Fill();

    public void RemoveGeneralBuffDebuffIfMatchTiming(TriggerTiming timing) => Shell.Fill();

    public void RemoveGeneralBuffDebuffIfMatchId(int id) => Shell.Fill();

    public void AddStatusBuffSubParam(BuffCharacterStatusSubParam.Data data) => Shell.Fill();

    public bool IsCorrectStatusBuffSubParam(eBuffType type, int value) => Shell.Fill<bool>();

    public BuffBase? GetMaxValueBuffBySubParam(eBuffType type) => Shell.Fill<BuffBase?>();

    public void ClearParamBuff() => Shell.Fill();

    public void UpdateParamBuff() => Shell.Fill();

    public void SetDownData(
        int addDownPercent,
        int removeDownPercent,
        int downTime,
        int defenseRate,
        int magicResistRate
    ) => Shell.Fill();

    public void ClearDownData() => Shell.Fill();

    public void SetEnchantToken(EnchantToken? token) => Shell.Fill();

    public DownData? GetDownData() => m_downData;

    protected virtual void ActUpdateParamBuff() { }
}
