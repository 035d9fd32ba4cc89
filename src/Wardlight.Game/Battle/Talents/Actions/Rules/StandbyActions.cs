namespace Wardlight.Game.Battle.Talents;

/// <summary>A lost unit returns to the standby list. Parameter: the frames until it can be placed again.</summary>
[TalentOf(TalentType.ReSortie)]
public sealed class TalentActionReSortie : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override TriggerTiming PassiveTriggerTiming => TriggerTiming.Lost;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Lost ? ActivateTiming.Lost : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is not { IsToken: false, IsComeback: false, Data: PlayerData unit })
            return;
        var shortening = Math.Max(option?.GetResult(OptionValue.TimeShortening) ?? 0, 0);
        PlayerManager.Instance.RelocateStandbyPlayer(unit, GetParam(0).Percent(100 - shortening));
    }
}

/// <summary>Restricts which units may be placed, by this talent's condition.</summary>
[TalentOf(TalentType.SummonRestrict)]
public sealed class TalentActionSummonRestrict : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        PlayerManager.Instance.StandbyPlayerController.AddSummonRestrict(ActivateCondition);
        PlayerManager.Instance.StandbyAddBattleMemberController.AddSummonRestrict(ActivateCondition);
    }
}

/// <summary>The units on standby will face right, or with a parameter other than 0 left.</summary>
[TalentOf(TalentType.ChangeUnitLookAt)]
public sealed class TalentActionChangeUnitLookAt : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => false;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Organize ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        PlayerManager.Instance.SetLookAtRightData(GetParam(0) == 0);
}

/// <summary>With a parameter other than 0, units may no longer fly between points.</summary>
[TalentOf(TalentType.MoveFlyBan)]
public sealed class TalentActionMoveFlyBan : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        PlayerManager.Instance.IsMoveFlyBan = GetParam(0) != 0;
}

/// <summary>Takes the bom off the standby list.</summary>
[TalentOf(TalentType.RemoveBom)]
public sealed class TalentActionRemoveBom : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        PlayerManager.Instance.RemoveStandbyPlayerBom();
}
