namespace Wardlight.Game.Battle.Talents;

/// <summary>Lends the talents of its own group whose <c>GiveTalent</c> row has a number. Parameters: that number, the frames.</summary>
[TalentOf(TalentType.AddTalent)]
public sealed class TalentActionAddTalent : TalentActionAddBuff
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Dead ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetGiveTypeTalent(GetParam(0)) is [_, ..] talents)
            AddTalentBuff(talents, owner, guest, GetParam(1));
    }
}

/// <summary>
/// Lends one group of an ability's talents, drawn anew at each run. A talent with a <c>GiveLottery</c> weight opens a
/// group, and those after it belong to it. Parameters: the ability, the frames.
/// </summary>
[TalentOf(TalentType.AddTalentLottery)]
public sealed class TalentActionAddTalentLottery : TalentActionAddBuff
{
    private Talent[]? m_extraTalents;
    private List<LotteryTalentData>? m_sameGroupTalentList;

    public override int ParamRequiredCount => 1;
    protected override IEnumerable<Talent> ExtraTalents => (m_extraTalents ??= CreateLotteryTalents()) ?? [];

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is not null)
            WithdrawFrom(owner);
        if (LotteryAddTalentList() is { } talents)
            AddTalentBuff(talents, owner, guest, GetParam(1), giver: this);
    }

    // The buff goes too, or it would lend the earlier group again in the next frame.
    private void WithdrawFrom(BattleObject owner)
    {
        owner.DeleteGiveTalentByTalentAction(this);
        owner.BuffList.RemoveAll(buff => buff is BuffTalent lending && lending.OwnerAction == this);
    }

    private Talent[]? CreateLotteryTalents() =>
        AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, GetParam(0)) is { } ability
            ? TalentUtl.GetExtraTalents(ability.talent, ParamRate, AddParamRate)
            : null;

    private List<LotteryTalentData> SetupLotteryAddTalentGroup()
    {
        List<LotteryTalentData> groups = [];
        foreach (var talent in ExtraTalents.Where(talent => IsAbleGiveType(talent.TalentData.TalentType)))
        {
            if (talent.GetGiveLotteryWeight() is > 0 and var weight)
                groups.Add(new(weight, []));
            groups.LastOrDefault()?.TalentList.Add(talent);
        }
        return groups;
    }

    private List<Talent>? LotteryAddTalentList()
    {
        var groups = m_sameGroupTalentList ??= SetupLotteryAddTalentGroup();
        var ticket = GameRandom.Range(1, groups.Sum(group => group.Weight) + 1);
        return groups.Find(group => (ticket -= group.Weight) <= 0)?.TalentList;
    }

    private sealed record LotteryTalentData(int Weight, List<Talent> TalentList);
}
