namespace Wardlight.Game.Api;

public partial class ResponseDataBase
{
    /// <summary>Completes the slots from the answer's synchronisation data.</summary>
    internal void OnBeforeSync(SyncData? sync)
    {
        if (sync is not null)
            SetSyncDadta(sync);
        if (item is not null)
            SplitItems(item);
    }

    /// <summary>Hands the filled slots to the cache. Screens hear of the changes in this order.</summary>
    internal void ApplyTo(IResponseDataSynchronizer cache)
    {
        Apply(metaData, () => cache.SyncMetaData);
        Apply(prefs, () => cache.SyncPrefs);
        Apply(stamina, () => cache.SyncStamina);
        Apply(exp, () => cache.SyncExp);
        Apply(units, () => cache.SyncUnits);
        Apply(bom, () => cache.SyncBoms);
        Apply(wallet, () => cache.SyncWallets);
        Apply(item, () => cache.SyncItems);
        Apply(equip, () => cache.SyncEquipments);
        Apply(attachAbility, () => cache.SyncSubSkills);
        Apply(teams, () => cache.SyncTeams);
        Apply(limitCounters, () => cache.SyncLimitCounters);
        Apply(periods, () => cache.SyncPeriods);
        Apply(gachaState, () => cache.SyncGachaState);
        Apply(missionState, () => cache.SyncMissionState);
        Apply(quests, () => cache.SyncQuests);
        Apply(lendUnits, () => cache.SyncLendUnits);
        Apply(storyState, () => cache.SyncStoryState);
        Apply(friendState, () => cache.SyncFriendState);
        Apply(gachaStampRecords, () => cache.SyncGachaStampRecords);
        Apply(boxGachaRecord, () => cache.SyncBoxGachaRecords);
        Apply(revisionedReminderState, () => cache.SyncRevisionedReminderState);
        Apply(flaggedReminders, () => cache.SyncFlaggedReminders);
        Apply(voteCampaignSummary, () => cache.SyncVotesCampaignSummary);
        Apply(farming, () => cache.SyncFarming);
        Apply(questSecretRecords, () => cache.SyncQuestSecretRecord);
    }

    // An action is only read when it is needed, because reading it binds a manager that may not exist yet.
    private static void Apply<T>(T? part, Func<Action<T>> action)
        where T : class
    {
        if (part is not null)
            action()(part);
    }

    /// <summary>What the endpoint's own data has filled wins over the same part here.</summary>
    private void SetSyncDadta(SyncData sync)
    {
        metaData ??= sync.player.UserScoped();
        exp ??= sync.module_prop.UserScopedExp();
        stamina ??= sync.module_prop.UserScopedStamina();
        units ??= sync.unit?.UserScoped().ToList();
        bom ??= sync.bom?.UserScoped().ToList();
        wallet ??= sync.wallet?.UserScoped().ToList();
        item ??= sync.item?.UserScoped().ToList();
        quests ??= sync.quest_record?.UserScoped().ToList();
        teams ??= sync.composition?.UserScoped().ToList();
        missionState ??= sync.mission_record.UserScoped(sync.mission_counter, metaData?.Code ?? NamedPlayer(sync));
        limitCounters ??= sync.limit?.UserScoped().ToList();
        periods ??= sync.period?.UserScoped().ToList();
        // These two are merged instead. Without such a part, a listed page of draws or stories must still arrive.
        gachaState = sync.limit.UserScopedGachaState(gachaState) ?? gachaState;
        storyState = sync.story_record.UserScopedStoryState(storyState) ?? storyState;
        gachaStampRecords ??= sync.gacha_stamp_record?.UserScoped().ToList();
        revisionedReminderState ??= sync.rev_reminder.UserScopedRevisionedReminderState();
        flaggedReminders ??= sync.flag_reminder?.UserScoped().ToList();
        farming ??= sync.module_prop.UserScopedFarming();
        boxGachaRecord ??= sync.boxgacha_record?.UserScoped().ToList();
        questSecretRecords ??= sync.quest_secret?.UserScoped().ToList();
    }

    // Before the client knows whose it is, the missions of an answer go by the player that the answer names.
    private static string? NamedPlayer(SyncData sync) =>
        sync.player?.Select(scoped => scoped.data).FirstOrDefault(players => players is [_, ..])?[0].player_code;

    /// <summary>Equipment and sub-skills travel as items, but have caches of their own.</summary>
    private void SplitItems(List<PlayerItem> stacks)
    {
        var gear = stacks.FindAll(stack => cWalletManager.IsEquipmentResourceId(stack.rid));
        var skills = stacks.FindAll(stack => cWalletManager.IsSubSkillResourceId(stack.rid));
        if (gear.Count > 0)
            equip = gear.ConvertAll(stack => new PlayerEquipment { equipmentId = stack.rid, count = (int)stack.count });
        if (skills.Count > 0)
            attachAbility = skills.ConvertAll(stack => new PlayerSubSkill(new(stack.rid, (int)stack.count)));
        item = stacks.FindAll(stack => !gear.Contains(stack) && !skills.Contains(stack));
    }
}
