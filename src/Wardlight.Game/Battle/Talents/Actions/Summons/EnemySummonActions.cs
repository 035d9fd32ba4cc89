namespace Wardlight.Game.Battle.Talents;

/// <summary>Sends an enemy in that belongs to no wave. Parameters: the enemy, the route, and a row of the summon table.</summary>
[TalentOf(TalentType.SummonEnemy)]
public sealed class TalentActionSummonEnemy : OneStepTalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraEnemyIndex => GetParam(0);

    protected override void Perform(MainPhaseFunctionData data)
    {
        var factory = GameDataFactory.Instance;
        if (
            data.MapManager?.GetEnemyRoute(GetParam(1)) is not { } route
            || factory.GetEnemySummonData(GetParam(2)) is not { } row
        )
            return;
        if (factory.CreateEnemyData(GetParam(0), row.statusRevision < 1 ? 100 : row.statusRevision) is not { } record)
            return;

        EnemyManager.Instance.AddBattleObject(
            new CreateElementEnemyData(record, route.Points)
            {
                UseRandom = row.useRandomFlag,
                BossFlag = row.bossFlag,
                NoNeedToDestroyFlag = row.noNeedToDestroyFlag,
                DropId = row.dropId,
                AppAnimFlag = row.appAnimFlag,
                AppInvincibleFlag = row.appInvincibleFlag,
            }
        );
    }
}

/// <summary>Parameter: a group of the stage's enemies, which starts to enter at the end of this frame.</summary>
[TalentOf(TalentType.OpenEntryGroup)]
public sealed class TalentActionOpenEntryGroup : TalentAction
{
    public override int ParamRequiredCount => 1;

    public static void Open(int group, int? masterAppIndex)
    {
        if (GameSystem.Instance.MapManager is not { } map)
            return;
        map.AddOpenGroup(group, isFromTalent: true);
        if (masterAppIndex is { } master)
            map.SetGroupSlaveMasterAppIndex(group, master);
        map.LateAction();
    }

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Dead or TriggerTiming.Lost ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddLateFunction(() => Open(GetParam(0), masterAppIndex: null));
}

/// <summary>Parameter: a group of the stage's enemies, which enters as the owner's slaves.</summary>
[TalentOf(TalentType.SummonSlave)]
public sealed class TalentActionSummonSlave : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is { AppIndex: var master })
            AddLateFunction(() => TalentActionOpenEntryGroup.Open(GetParam(0), master));
    }
}

/// <summary>Brings the owner's fallen slaves back. Optional parameters: 0 for no animation; 0 for no invincibility meanwhile.</summary>
[TalentOf(TalentType.ResurrectionSlave)]
public sealed class TalentActionResurrectionSlave : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is { AppIndex: var master })
            AddLateFunction(() =>
                EnemyManager.Instance.ResurrectionEnemyBySlaveMasterAppIndex(
                    master,
                    GetParamOr(1, 0) != 0,
                    GetParamOr(1, 1) != 0
                )
            );
    }
}
