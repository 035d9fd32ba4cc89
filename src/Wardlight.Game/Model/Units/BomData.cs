namespace Wardlight.Game.Model;

/// <summary>The record of a bom: a token of the deck whose stock can be bought back, at a rising price.</summary>
public sealed class BomData : TokenData
{
    private readonly int m_maxAbilityLevel;
    private readonly int m_defaultRecoverCost;
    private readonly bool m_supportsRecover;
    private int m_abilityLevel;
    private int m_recoverCost;
    private int m_recoverCount;

    public BomData(
        cTokenData baseData,
        CharacterDataBase? owner,
        cUnitCard playerData,
        cJobData jobData,
        int skillLevel,
        int rank,
        int abilityLevel,
        bool supportsRecover
    )
        : base(
            baseData,
            owner,
            playerData,
            jobData,
            maxLevel: 0,
            level: 0,
            playerData.skillId1,
            skillLevel,
            rank,
            isAddBattleMember: false,
            isGenerated: false
        )
    {
        m_maxAbilityLevel = GameDataFactory.GetMaxAbilityLevel(playerData);
        SetAbilityLevel(abilityLevel);
        if (baseData is not TokenBomData bom)
            return;
        m_supportsRecover = supportsRecover;
        m_recoverCost = m_defaultRecoverCost = bom.recoverCost;
        RecoverCostMaxMagni = bom.recoverCostMaxMagni;
    }

    public override eBattleObjectType ObjectType => base.ObjectType | eBattleObjectType.Bom;
    public override int Rarity => m_baseData.rarityId;
    public override bool AcceptUnitLvBuff => false;
    public int AbilityLevel => m_abilityLevel;
    public int MaxAbilityLevel => m_maxAbilityLevel;
    public bool SupportsRecover => m_supportsRecover;

    /// <summary>The price of the next recovery.</summary>
    public int RecoverCost => m_recoverCost;

    /// <summary>The cap of that price, in percent of the first one.</summary>
    public int RecoverCostMaxMagni { get; set; }

    public int SetAbilityLevel(int level) => m_abilityLevel = Math.Min(level, m_maxAbilityLevel);

    public Ability? GetAbility() => OwnIfAny(GetFirstAbilityData());

    /// <summary>Restores the stock. The second recovery costs twice the first, the third three times, up to the cap.</summary>
    public void Recover()
    {
        ResetUseCountAndStock();
        m_recoverCount++;
        var percent = Math.Min((m_recoverCount + 1) * TokenBomData.MAGNI_UNIT, RecoverCostMaxMagni);
        m_recoverCost = Scalar.ToInt((float)percent / TokenBomData.MAGNI_UNIT * m_defaultRecoverCost);
    }
}
