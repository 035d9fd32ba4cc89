namespace Wardlight.Game.Battle.Map;

// How the enemies of endless quests and wild hunts grow stronger. A buff reaches those that enter after it was added.
public sealed partial class MapStageEntryController
{
    private const eBuffType BaseParameterTypesEnd = (eBuffType)300;
    private const eBuffType StatusTypesStart = (eBuffType)400;
    private const float AwakeEffectDelay = 1.5f;

    private readonly OrderedDictionary<eBuffType, int> mActivateBuffData = [];
    private ChallengeBuff? mChallengeBuff;

    /// <summary>Adds what the present wave and kill count bring, and announces the last of it.</summary>
    public void ActivateChallengeBuff()
    {
        if (mChallengeBuff is null)
            return;
        var text = AddWaveBuffs(mChallengeBuff, mNowWaveNumber) ?? "";
        if (GameSystem.Instance.TargetKillCount is > 0 and var kills)
            text = AddAssignedBuffs(mChallengeBuff.GetAssignCountBuffList(kills)) ?? text;
        Announce(text);
    }

    /// <summary>Silently adds all that a battle would have gathered on its way to a check point.</summary>
    public void ActivateAllChallengeBuff(int wave, int targetCount)
    {
        if (mChallengeBuff is null)
            return;
        for (var passed = 1; passed <= wave; passed++)
            AddWaveBuffs(mChallengeBuff, passed);
        for (var kills = 1; kills <= targetCount; kills++)
            AddAssignedBuffs(mChallengeBuff.GetAssignCountBuffList(kills));
    }

    public void ActivateWildHuntLastEntryLoopBuff(int secretCategoryId)
    {
        var loops = WildHuntLastEntryLoopBuffDataBase.Instance;
        if (loops.GetWildHuntLastEntryLoopBuff(secretCategoryId, mLastEntryLoopCount) is not { BuffData: var row })
            return;
        AddBuffs(row.buffList);
        Announce(row.text);
    }

    public void ApplyStatusAbility(EnemyData data)
    {
        foreach (var (type, value) in mActivateBuffData)
        {
            if (type < BaseParameterTypesEnd)
                data.ModifyBaseParameter(type, value);
        }
    }

    /// <summary>A line for each kind of buff gathered so far.</summary>
    public string[] GetBuffInfos() =>
        [.. mActivateBuffData.Select(buff => cMessageExpand.GetBuffMessage(buff.Key, buff.Value).message)];

    private static void Announce(string text)
    {
        if (text != "")
            cToastTypeExpand.MakeToast(eToastType.ChallengeBuff, text);
    }

    // Only for show, and so it may run on real time.
    private static IEnumerator ShowAwakening(Enemy enemy)
    {
        yield return new WaitRealSeconds(AwakeEffectDelay);
        const string effect = nameof(ExtraDefine.EffectSceneObject.ef_10046);
        var priority = ParticleResourceLoader.Instance.GetLoadData(effect)?.priority ?? 0;
        enemy.GenerateParticle(effect, UIOffsetType.EffectDefault, attach: true, priority);
    }

    /// <returns>The text of the last list added, if any was.</returns>
    private string? AddWaveBuffs(ChallengeBuff challenge, int wave)
    {
        var inTurn = challenge.GetWaveBuffList(wave);
        AddBuffs(inTurn?.buffList ?? []);
        return AddAssignedBuffs(challenge.GetAssignWaveBuffList(wave)) ?? inTurn?.text;
    }

    /// <returns>The text of the last list added, if any was.</returns>
    private string? AddAssignedBuffs(cAssignBuffList[] lists)
    {
        AddBuffs(lists.SelectMany(list => list.buffList));
        return lists.LastOrDefault()?.text;
    }

    private void AddBuffs(IEnumerable<cBuffData> buffs)
    {
        foreach (var buff in buffs.Where(buff => buff.buffType != eBuffType.None))
            mActivateBuffData[buff.buffType] = mActivateBuffData.GetValueOrDefault(buff.buffType) + buff.buffParam;
    }

    private void ApplyChallengeStatuses(Enemy enemy)
    {
        enemy.IsAwakeBuffEffect = false;
        if (mActivateBuffData.Count == 0)
            return;

        enemy.SetOnTriggerTouchCollider(_ =>
        {
            if (enemy.IsAwakeBuffEffect)
                return;
            enemy.IsAwakeBuffEffect = true;
            enemy.StartRoutine(ShowAwakening(enemy));
        });
        foreach (var (type, value) in mActivateBuffData)
        {
            if (type >= StatusTypesStart)
                enemy.AddBuff(
                    cBuffTypeExpand.CreateBuff(type, new(BuffTiming.Normal, value, FlyText: 1), BuffBase.Permanent)
                );
        }
    }
}
