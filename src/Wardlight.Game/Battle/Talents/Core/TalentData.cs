namespace Wardlight.Game.Battle.Talents;

/// <summary>What an executor holds of a talent: its action, and the count of that action's runs.</summary>
public sealed class TalentData
{
    private TalentStatistics? m_statistics;

    public TalentData(TalentSetup setup)
    {
        TalentAction =
            TalentDefine.GetTalentAction(setup.Type)
            ?? throw new InvalidDataException($"No action implements talent type {setup.Type}.");
        TalentAction.Setup(setup);
    }

    public TalentAction TalentAction { get; }
    public int ActivateCount { get; set; }

    /// <summary>A self-range back-attack talent has run in this attack. Its owner clears this when the next one starts.</summary>
    public bool IsActiveForBackAttack { get; set; }

    /// <summary>The runs of this talent in the whole battle, over all placements of its owner.</summary>
    public int TotalActivateCount => m_statistics?.ActivateCount ?? ActivateCount;
    public TalentType TalentType => TalentAction.TalentType;
    public bool IsRangeSelf => TalentAction.IsRangeSelf;
    public bool IsPlayAttack => TalentAction.IsPlayAttack;
    public bool IsAddParamBuff => TalentAction.IsAddParamBuff;

    /// <summary>Runs the action if this is its activate timing and nothing forbids it.</summary>
    public bool Action(ActivateTiming timing, BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (timing != TalentAction.ActivateTiming || TalentAction.IsInert)
            return false;

        var isBackAttack = GetTriggerTiming() == TriggerTiming.BackAttack;
        if (isBackAttack && ((IsRangeSelf && IsActiveForBackAttack) || !BattleObject.IsBackAttackTarget(owner, guest)))
            return false;
        if (!TalentAction.Execute(owner, guest, option, this))
            return false;

        if (!TalentAction.IsTempMode && !InvokingCondition.IsPreviewing)
        {
            ActivateCount++;
            m_statistics?.IncrementActivateCount();
        }
        IsActiveForBackAttack |= isBackAttack && IsRangeSelf;
        return true;
    }

    public TriggerTiming GetTriggerTiming() => TalentAction.TriggerTiming;

    public bool CheckActivateCondition(BattleObject? owner, BattleObject? guest) =>
        TalentAction.CheckActivateCondition(owner, guest);

    public void Deactivate(BattleObject? target) => TalentAction.Deactivate(target);

    public int GetParam(int index) => TalentAction.GetParam(index);

    public bool IsParamLengthOver(int length) => TalentAction.IsParamLengthOver(length);

    public void SetSameTalents(IReadOnlyList<Talent> talents) => TalentAction.SetSameTalents(talents);

    public void SetOwnerData(BattleObject? owner) => TalentAction.SetOwnerData(owner);

    public void SetOwnerData(CharacterDataBase? ownerData) => TalentAction.SetOwnerData(ownerData);

    public void SetTempMode(bool isTempMode) => TalentAction.SetTempMode(isTempMode);

    public void SetStatistics(TalentStatistics? statistics) => m_statistics = statistics;
}
