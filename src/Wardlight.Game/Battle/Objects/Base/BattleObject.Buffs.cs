/*
 * Stores an actor's buffs and the values they produce for the current pass. ClearParamBuff empties
 * the results, the buffs then refill BuffParamData and m_statusSubParams, and UpdateParamBuff
 * turns them into stats, effects and texts. Ordinary buffs sit in a list sorted on demand, while
 * general buffs have their own list and end by timing or id. The actor's down data and enchant
 * token are held here too.
 */
namespace Wardlight.Game.Battle.Objects;

// The buffs that an actor carries. In every frame the buff manager clears their effects, applies each, and has the
// actor rebuild its stats.
public abstract partial class BattleObject
{
    /// <summary>
    /// Emptied by ClearParamBuff and refilled as buffs apply, so queries between those two steps
    /// find too little.
    /// </summary>
    protected readonly List<BuffCharacterStatusSubParam.Data> m_statusSubParams = [];

    private readonly List<BuffBase> m_buffList = [];
    /// <summary>
    /// Set by an addition alone, since a removal leaves the remaining buffs in order.
    /// </summary>
    private bool m_isChangeBuffList;
    private DownData? m_downData;

    public List<GeneralBuffDebuff> GeneralBuffDebuffList { get; } = [];
    public BuffParamData BuffParamData { get; } = new();
    public EnchantToken? EnchantToken { get; private set; }

    /// <summary>By priority, lowest first, and then by arrival.</summary>
    public List<BuffBase> BuffList
    {
        // Sorts when read after an addition, so several additions cost one sort. Priorities 2, 1,
        // 2 for A, B, C give B, A, C. The caller receives the live list and must not add or remove
        // buffs while enumerating it.
        get
        {
            if (m_isChangeBuffList)
                m_buffList.StableSort(static (a, b) => a.Priority.CompareTo(b.Priority));
            m_isChangeBuffList = false;
            return m_buffList;
        }
    }

    /// <summary>
    /// Of several buffs with this status, the one with the lowest priority value is returned, and
    /// null if there is none.
    /// </summary>
    public BuffBase? GetBuff(CharacterStatus.Type statusType) => BuffList.Find(buff => buff.StatusType == statusType);

    public BuffCurse? GetCurseBuffByAbilityData(cAbilityData? data) =>
        BuffList.OfType<BuffCurse>().FirstOrDefault(curse => curse.Ability?.IsSameAbility(data) == true);

    public void AddBuff(BuffBase buff)
    {
        m_buffList.Add(buff);
        m_isChangeBuffList = true;
    }

    /// <param name="owner">If given, the buff is removed only when that is this actor.</param>
    public void RemoveBuff(BuffBase buff, BattleObject? owner = null)
    {
        if (owner is not null && owner != this)
            return;
        // The curse's ability stops only if the buff was really in the list, so a repeated removal
        // has no further effect.
        if (m_buffList.Remove(buff) && buff is BuffCurse curse)
            StopCurseAbility(curse.Ability);
    }

    public void RemoveAllBuffBySerialNumber(long serialNumber) =>
        RemoveBuffs(buff => buff.SerialNumber == serialNumber);

    public bool ContainGeneralBuffDebuff(int id) => GetGeneralBuffDebuff(id) is not null;

    public GeneralBuffDebuff? GetGeneralBuffDebuff(int id) => GeneralBuffDebuffList.Find(general => general.Id == id);

    /// <summary>
    /// Takes the entries straight off the list without calling End on them, unlike the removals by
    /// timing and by id.
    /// </summary>
    public void RemoveAllGeneralBuffDebuff(long serialNumber) =>
        GeneralBuffDebuffList.RemoveAll(general => general.SerialNumber == serialNumber);

    // Runs several times a frame for every actor, so it copies nothing until something matches.
    public void RemoveGeneralBuffDebuffIfMatchTiming(TriggerTiming timing)
    {
        List<GeneralBuffDebuff>? ending = null;
        foreach (var general in GeneralBuffDebuffList)
        {
            if (general.IsMatchRemovalTiming(timing))
                (ending ??= []).Add(general);
        }
        // Ending waits until the loop is over, because a change to the list during the foreach
        // would make it throw.
        ending?.ForEach(EndGeneralBuffDebuff);
    }

    public void RemoveGeneralBuffDebuffIfMatchId(int id) =>
        GeneralBuffDebuffList.FindAll(general => general.Id == id).ForEach(EndGeneralBuffDebuff);

    public void AddStatusBuffSubParam(BuffCharacterStatusSubParam.Data data) => m_statusSubParams.Add(data);

    // Asked in every frame for every placed unit, so without a closure.
    public bool IsCorrectStatusBuffSubParam(eBuffType type, int value)
    {
        foreach (var entry in m_statusSubParams)
        {
            if (entry.IsCorrectSubParam(type, value))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Returns the buff behind the strongest entry of the type. Values 10, 30, 30 give the first of
    /// the two 30s, and no entry gives null.
    /// </summary>
    public BuffBase? GetMaxValueBuffBySubParam(eBuffType type) =>
        m_statusSubParams
            .Where(entry => entry.Type == type)
            .Select(entry => entry.Parent)
            .MaxBy(buff => buff.BuffValue);

    /// <summary>
    /// Must run before the buffs are applied, or the last pass would be counted again. Damage
    /// shares and given talents are renewed by the same rhythm: a given talent survives this call
    /// only if it was given again since the previous one.
    /// </summary>
    public void ClearParamBuff()
    {
        BuffParamData.Clear();
        BuffParamData.ClearBoost();
        m_statusSubParams.Clear();
        ClearDamageTakeOverChara();
        UpdateClearGiveTalent();
    }

    public void UpdateParamBuff()
    {
        ActUpdateParamBuff();
        DrawBuffEffect();
        DrawAuraEffect();
        DrawBuffFlyText();
    }

    public void SetDownData(
        int addDownPercent,
        int removeDownPercent,
        int downTime,
        int defenseRate,
        int magicResistRate
    )
    {
        m_downData = new DownData(this, addDownPercent, removeDownPercent, downTime, defenseRate, magicResistRate);
        m_downData.SetOffset(GrantObjectOffset);
    }

    /// <summary>
    /// May be called with no down data set. Otherwise the data is deallocated before the reference
    /// goes.
    /// </summary>
    public void ClearDownData()
    {
        m_downData?.Deallocate();
        m_downData = null;
    }

    public DownData? GetDownData() => m_downData;

    public void SetEnchantToken(EnchantToken? token)
    {
        // The old token is dismissed before the new one takes its place. Passing null just takes
        // the token away.
        LoseEnchantToken(InGameObjectData.DestroyType.Instant);
        EnchantToken = token;
    }

    /// <summary>
    /// FindAll makes a copy, so RemoveBuff can alter the list meanwhile. Going through RemoveBuff
    /// also stops the abilities of removed curses.
    /// </summary>
    protected void RemoveBuffs(Predicate<BuffBase> match) => BuffList.FindAll(match).ForEach(buff => RemoveBuff(buff));

    protected abstract void ActUpdateParamBuff();

    protected virtual void DrawAuraEffect() { }

    private bool ShowsBuffs => !IsActingInvincible && !Data.IsBom;

    private void LoseEnchantToken(InGameObjectData.DestroyType destroyType)
    {
        // A token that has already asked to leave is not told again, but the reference is dropped
        // in either case.
        if (EnchantToken is { IsDeleteStandby: false } token)
            token.Lost(destroyType, isDead: false);
        EnchantToken = null;
    }

    private void EndGeneralBuffDebuff(GeneralBuffDebuff general) => general.End(this);

    private void DrawBuffEffect()
    {
        if (BuffParamData.GetEffectList() is not { } effects || !ShowsBuffs)
            return;
        foreach (var effect in effects)
        {
            // Effects whose resource is not loaded are skipped.
            if (ParticleResourceLoader.Instance.GetLoadData(effect) is not null)
                ParticleResourceLoader.Instance.Generate(effect, this);
        }
    }

    private void DrawBuffFlyText()
    {
        if (BuffParamData.GetFlyTextDataList(FlyAnim) is not { } texts || !ShowsBuffs)
            return;
        foreach (var text in texts)
            AddFlyText(text);
    }
}
