namespace Wardlight.Game.Model;

/// <summary>What one character has done in this battle. It lies on the record, so it outlasts each placement.</summary>
public sealed class CharacterStatistics
{
    private readonly List<AbilityStatistics> m_abilityStatistics = [];

    public int SortieCount { get; set; }
    public int DestroyCount { get; set; }
    public int EvacuationCount { get; set; }
    public int DeathCount { get; set; }
    public int RevivalCount { get; set; }
    public int AttackCount { get; set; }
    public int SkillCount { get; set; }
    public int ClassActionCount { get; set; }
    public int ExistenceTime { get; set; }
    public int GivenDamage { get; set; }
    public int TakenDamage { get; set; }
    public int GivenHealing { get; set; }
    public int TakenHealing { get; set; }
    public int IndomitableCount { get; set; }

    /// <summary>How often the character has left the field.</summary>
    public int RelocateCount => EvacuationCount + DeathCount;

    public void IncrementSortieCount() => SortieCount++;

    public void IncrementDestroyCount() => DestroyCount++;

    public void IncrementEvacuationCount() => EvacuationCount++;

    public void IncrementDeathCount() => DeathCount++;

    public void IncrementRevivalCount() => RevivalCount++;

    public void IncrementAttackCount() => AttackCount++;

    public void IncrementSkillCount() => SkillCount++;

    public void IncrementClassActionCount() => ClassActionCount++;

    public void IncrementExistenceTime() => ExistenceTime++;

    public void IncrementIndomitableCount() => IndomitableCount++;

    public void ResetDestroyCount() => DestroyCount = 0;

    public void ResetAttackCount() => AttackCount = 0;

    public void ResetExistenceTime() => ExistenceTime = 0;

    public void AddGivenDamage(int damage) => GivenDamage = Sum(GivenDamage, damage);

    public void AddTakenDamage(int damage) => TakenDamage = Sum(TakenDamage, damage);

    public void AddGivenHealing(int healing) => GivenHealing = Sum(GivenHealing, healing);

    public void AddTakenHealing(int healing) => TakenHealing = Sum(TakenHealing, healing);

    /// <summary>A long battle of great hits stops at the largest total instead of turning round to a negative one.</summary>
    private static int Sum(int total, int amount) => (int)Math.Clamp((long)total + amount, int.MinValue, int.MaxValue);

    /// <summary>Takes over another record's counters, but for the indomitable count and the abilities' counts.</summary>
    public void CopyFrom(CharacterStatistics src)
    {
        SortieCount = src.SortieCount;
        DestroyCount = src.DestroyCount;
        EvacuationCount = src.EvacuationCount;
        DeathCount = src.DeathCount;
        RevivalCount = src.RevivalCount;
        AttackCount = src.AttackCount;
        SkillCount = src.SkillCount;
        ClassActionCount = src.ClassActionCount;
        ExistenceTime = src.ExistenceTime;
        GivenDamage = src.GivenDamage;
        TakenDamage = src.TakenDamage;
        GivenHealing = src.GivenHealing;
        TakenHealing = src.TakenHealing;
    }

    public AbilityStatistics? GetOrCreateAbilityStatistics(eAbilitySlotType slotType, int slotId, int slotSubId = 0)
    {
        if (slotType == eAbilitySlotType.Undefined)
            return null;
        var entry = m_abilityStatistics.Find(known =>
            (known.Slot, known.SlotId, known.SlotSubId) == (slotType, slotId, slotSubId)
        );
        if (entry is null)
            m_abilityStatistics.Add(entry = new AbilityStatistics(slotType, slotId, slotSubId));
        return entry;
    }
}

/// <summary>The activations of the talents in one ability slot.</summary>
public sealed class AbilityStatistics(eAbilitySlotType slot, int slotId, int subId)
{
    public eAbilitySlotType Slot { get; } = slot;
    public int SlotId { get; } = slotId;
    public int SlotSubId { get; } = subId;
    public List<TalentStatistics> TalentStatistics { get; } = [];

    public TalentStatistics GetOrCreateTalentStatistics(int talentIndex)
    {
        var entry = TalentStatistics.Find(known => known.TalentIndex == talentIndex);
        if (entry is null)
            TalentStatistics.Add(entry = new TalentStatistics(talentIndex));
        return entry;
    }
}

/// <summary>How often one talent has run in this battle, however often it was built anew.</summary>
public sealed class TalentStatistics(int talentIndex)
{
    public int TalentIndex { get; } = talentIndex;
    public int ActivateCount { get; private set; }

    public void IncrementActivateCount() => ActivateCount++;
}
