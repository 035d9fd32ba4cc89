namespace Wardlight.Game.Battle.Objects;

// How an actor offers events to its talents. Lists are walked by index, since a running talent may change them.
public abstract partial class BattleObject
{
    protected readonly TalentExecutor m_talentExecutor = new();

    private readonly TalentExecutor m_earlyTalentExecutor = new();
    private readonly List<GiveTalentData> m_giveTalentData = [];
    private readonly Queue<InstantTalentData> m_lateInstantTalentQueue = [];

    /// <summary>Offers a timing to every talent that the actor carries, and then runs the requests that were put off.</summary>
    /// <returns>Whether any talent was armed.</returns>
    public bool RegistExeTalentData(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        var isArmed = false;
        foreach (
            var abilities in (ReadOnlySpan<List<Ability>>)[m_ability, m_summonAbility, m_pointAbility, m_curseAbility]
        )
        {
            for (var i = 0; i < abilities.Count; i++)
                isArmed |= abilities[i].RegistExeTalentData(executor, timing, owner, guest, option);
        }
        for (var i = 0; i < GeneralBuffDebuffList.Count; i++)
        {
            var general = GeneralBuffDebuffList[i];
            option = (option ?? new TalentOption()).Set(TalentOption.ValueType.SerialNumber, general.SerialNumber);
            isArmed |= general.MyAbility.RegistExeTalentData(executor, timing, owner, guest, option);
            option.Set(TalentOption.ValueType.SerialNumber, 0);
        }
        for (var i = 0; i < m_additionalTalents.Count; i++)
            isArmed |= m_additionalTalents[i].RegistExeTalentData(executor, timing, owner, guest, option);
        for (var i = 0; i < m_giveTalentData.Count; i++)
        {
            if (m_giveTalentData[i] is { isDeleted: false } given)
                isArmed |= given.talent.RegistExeTalentData(executor, timing, owner, guest, option, true, given.give);
        }
        isArmed |= ActLoadExeTalent(executor, timing, owner, guest, option);
        RunLateInstantTalents();
        return isArmed;
    }

    public void ExecuteTalent(
        ActivateTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    ) => m_talentExecutor.Action(timing, owner, guest, option);

    /// <param name="activateTiming"><c>None</c> only arms the talents, which runs the instant ones.</param>
    /// <returns>The executor that holds what was armed.</returns>
    public TalentExecutor ExecuteInstantTalent(
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null,
        ActivateTiming activateTiming = ActivateTiming.None
    )
    {
        var executor = new TalentExecutor();
        var onlyArms = activateTiming == ActivateTiming.None;
        RegistExeTalentData(executor, timing, owner, guest, onlyArms ? option : null);
        if (!onlyArms)
            executor.Action(activateTiming, owner, guest, option);
        return executor;
    }

    /// <summary>
    /// What nearly every event does: runs this actor's instant talents of the timing, with itself as owner, and then
    /// ends its general buffs that last until that timing.
    /// </summary>
    public TalentExecutor Fire(
        TriggerTiming timing,
        BattleObject? guest = null,
        TalentOption? option = null,
        ActivateTiming activateTiming = ActivateTiming.None
    )
    {
        var executor = ExecuteInstantTalent(timing, this, guest, option, activateTiming);
        RemoveGeneralBuffDebuffIfMatchTiming(timing);
        return executor;
    }

    /// <summary>As <see cref="Fire"/>, but arms the talents into an executor that the caller runs.</summary>
    public void Arm(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        RegistExeTalentData(executor, timing, this, guest, option);
        RemoveGeneralBuffDebuffIfMatchTiming(timing);
    }

    /// <param name="executeObject">Runs the talents when it is next offered any timing; null runs them now, on this actor.</param>
    public void RequestInstantTalent(
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option,
        ActivateTiming activateTiming,
        BattleObject? executeObject
    )
    {
        if (executeObject is null)
            ExecuteInstantTalent(timing, owner, guest, option, activateTiming);
        else
            executeObject.m_lateInstantTalentQueue.Enqueue(new(timing, owner, guest, option, activateTiming));
    }

    /// <summary>Takes copies of another's talents. They last only while they are given again in every frame.</summary>
    public void AddGiveTalent(IEnumerable<Talent>? talents, TalentAction? ownerAction)
    {
        foreach (var talent in talents ?? [])
            (FindGiven(talent) ?? Receive(talent, ownerAction)).give = talent.IsGiven;
    }

    public void DeleteGiveTalentByTalentAction(TalentAction action)
    {
        foreach (var given in m_giveTalentData)
            given.isDeleted |= given.ownerAction == action;
    }

    public void UnloadTalent(Talent? talent) => talent?.UnloadExeTalent(m_talentExecutor);

    protected virtual bool ActLoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    ) => false;

    private void RunLateInstantTalents()
    {
        while (m_lateInstantTalentQueue.TryDequeue(out var request))
        {
            ExecuteInstantTalent(request.Timing, request.Owner, request.Guest, request.Option, request.ActivateTiming);
            RemoveGeneralBuffDebuffIfMatchTiming(request.Timing);
        }
    }

    private GiveTalentData? FindGiven(Talent original)
    {
        foreach (var given in m_giveTalentData)
        {
            if (given.original == original)
                return given;
        }
        return null;
    }

    private GiveTalentData Receive(Talent original, TalentAction? ownerAction)
    {
        var given = new GiveTalentData(original, original.Clone(), ownerAction);
        given.talent.SetOwnerData(this);
        m_giveTalentData.Add(given);
        return given;
    }

    private void UpdateClearGiveTalent()
    {
        for (var i = 0; i < m_giveTalentData.Count; i++)
        {
            var given = m_giveTalentData[i];
            if (given is { give: true, isDeleted: false })
            {
                given.give = false;
                continue;
            }
            m_giveTalentData.RemoveAt(i--);
            given.talent.UnloadExeTalent(m_earlyTalentExecutor, this);
            given.talent.UnloadExeTalent(m_talentExecutor, this);
            given.talent.Deactivate();
        }
    }

    private void StopGiveTalent() => m_giveTalentData.ForEach(given => given.talent.Deactivate());

    /// <summary>A giver's talent, and this actor's copy of it.</summary>
    private sealed record GiveTalentData(Talent original, Talent talent, TalentAction? ownerAction)
    {
        /// <summary>It has been given again since the buffs were last cleared.</summary>
        public bool give;
        public bool isDeleted;
    }

    private sealed record InstantTalentData(
        TriggerTiming Timing,
        BattleObject? Owner,
        BattleObject? Guest,
        TalentOption? Option,
        ActivateTiming ActivateTiming
    );
}
