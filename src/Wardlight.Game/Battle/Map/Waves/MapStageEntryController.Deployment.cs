/*
 * Carries out the opened entries frame by frame. Action goes through mOpenEntryStateList and, for
 * each entry, first sends in the enemies whose time has come and then tries its events. Both steps
 * need lists sorted by timing, because they stop at the first item not yet due. ActionAppEnemy
 * turns one deployment record into an enemy, and IsAllEventFinished tells whether the open entries
 * still have work.
 */
using ActiveState = Wardlight.Game.Battle.Map.EntryState.BattleEvent.ActiveState;

namespace Wardlight.Game.Battle.Map;

// What the opened entries do on each frame.
public sealed partial class MapStageEntryController
{
    private readonly TalentExecutor mBattleEventTalentExecutor = new();

    public void Action(MapManager map)
    {
        if (IsAllEventFinished(false, false))
            return;

        // By index: an arriving enemy or an event may open further entries.
        for (var i = 0; i < mOpenEntryStateList.Count; i++)
        {
            DeployDueEnemies(mOpenEntryStateList[i], map);
            RunDueEvents(mOpenEntryStateList[i]);
        }
    }

    /// <param name="isCheckNoNeedFlag">Do not wait for enemies that need not be defeated.</param>
    /// <param name="isCheckBattleEnd">Do not wait for events that may be skipped at the end.</param>
    public bool IsAllEventFinished(bool isCheckNoNeedFlag, bool isCheckBattleEnd)
    {
        // With no entry open the answer is true.
        foreach (var entry in mOpenEntryStateList)
        {
            if (!entry.AreEventsFinished(isCheckBattleEnd) || !entry.AreDeploymentsFinished(isCheckNoNeedFlag))
                return false;
        }
        return true;
    }

    public void ActionAppEnemy(oMapDeployData1 deploy, MapManager map, int slaveMasterAppIndex)
    {
        // An EnemyId of 0 places nothing, though DeployDueEnemies may already have invoked
        // ParamExec for the record.
        if (deploy.EnemyId == 0 || map.GetEnemyRoute(deploy.RouteId) is not { } route)
            return;
        if (CreateEnemyRecord(deploy.EnemyId, map) is not { } record)
            return;

        var element = new CreateElementEnemyData(record, route.Points)
        {
            UseRandom = deploy.isRandom,
            EntryId = deploy.EntryId,
            DeployId = deploy.DeployId,
            WaveNumber = deploy.WaveNumber,
            BossFlag = deploy.isBoss,
            NoNeedToDestroyFlag = deploy.isNoNeed,
            DropId = deploy.DeployId == mItemDropEnemyId ? mItemDropEffectName : "",
            AppAnimFlag = deploy.isAppAnm,
            AppInvincibleFlag = deploy.isInvinc,
            SlaveMasterAppIndex = slaveMasterAppIndex,
            Params = deploy.Params,
            AuraType = deploy.AuraType,
            AuraSize = deploy.AuraSize,
        };
        if (EnemyManager.Instance.AddBattleObject(element) is not { } enemy)
            return;

        ApplyQuestRules(enemy, deploy);
        ApplyChallengeStatuses(enemy);
        // Comes last, so that listeners meet an enemy that already has its quest flags and
        // challenge buffs.
        EnemyManager.TriggerAppearEnemyEvent(enemy);
    }

    private void DeployDueEnemies(EntryState entry, MapManager map)
    {
        while (
            entry.deployIndex < entry.deployDataList.Count
            && entry.IsDue(entry.deployDataList[entry.deployIndex].Timing)
        )
        {
            // The index moves on before the enemy is made, so a record that yields none is spent
            // and not tried again.
            var deploy = entry.deployDataList[entry.deployIndex++];
            if (deploy.Params is [(int)CharacterType.ParamActionTiming.Create, _, ..])
                ParamExec?.Invoke(CharacterType.ParamActionTiming.Create, deploy.Params);

            // The master is named after the opening, and so only the template knows it.
            ActionAppEnemy(deploy, map, mEntryStateDataDictionary[entry.entryId].slaveMasterAppIndex);
        }
    }

    private void RunDueEvents(EntryState entry)
    {
        mBattleEventTalentExecutor.Clear(deactivate: false);
        for (var i = 0; i < entry.battleEvents.Length; i++)
        {
            var (data, progress) = (entry.eventDataList[i], entry.battleEvents[i]);
            // Opening events belong to the start wave alone; in another wave they are marked done,
            // whether or not they ran.
            if (data.isRequiredStart && mNowWaveNumber != mStartWaveNumber)
                progress.state = ActiveState.Done;
            if (!entry.IsDue(data.Timing))
                return;
            if (progress.state == ActiveState.Done)
                continue;
            // Counted on the first try only, so an event that is retried on many frames adds just
            // one to btlEvtIndex.
            if (progress.state == ActiveState.Still)
                entry.btlEvtIndex++;

            // A missing ability counts as over, since there is nothing to retry.
            var isOver =
                progress.ability?.RegistExeTalentData(mBattleEventTalentExecutor, TriggerTiming.BattleEvent, null)
                ?? true;
            // An isJust event gets a single try; another whose ability is not over stays in
            // Continue and is tried again on the next frame.
            progress.state = isOver || data.isJust ? ActiveState.Done : ActiveState.Continue;
        }
    }

    private EnemyData? CreateEnemyRecord(int enemyId, MapManager map)
    {
        if (GameDataFactory.Instance.CreateEnemyData(enemyId, mStatusRevision) is not { } record)
            return null;
        // Base parameters are changed on the record at this stage because ActionAppEnemy builds
        // the enemy from it afterwards.
        map.ApplyStatusAbility(record);
        if (GameSystem.Instance.GetEnableGuardianBlessing(GuardianBlessing.Type.EnemyLifeDown) is { } percent)
            record.ModifyBaseParameter(eBuffType.LifeRateMinus, percent);
        return record;
    }

    private void ApplyQuestRules(Enemy enemy, oMapDeployData1 deploy)
    {
        enemy.ParamExcec = ParamExec;
        if (mQuestData is not null)
        {
            enemy.IsCountUpTarget = mQuestData.IsCountupTargetID(deploy.EnemyId);
            enemy.IsKillCountMax =
                EveryonesKillEventDataBase.Instance.GetKillEndTargetId(mQuestData.Id) == deploy.EnemyId;
        }
        // Reads IsKillCountMax, so it must follow the block above: the quest's kill-end target
        // gets this flag even where its record lacks isBattleEnd.
        enemy.IsBattleEnd = enemy.IsKillCountMax || deploy.isBattleEnd;
    }
}
