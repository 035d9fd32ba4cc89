namespace Wardlight.Game.Battle.Systems;

// What acts in every battle, whoever is in the deck: the abilities of owned units, and blessings.
public sealed partial class GameSystem
{
    private readonly List<Ability> m_possessionAbilityList = [];
    private readonly TalentExecutor m_passiveExecutor = new();
    private readonly Dictionary<GuardianBlessing.Type, int> m_enableGuardianBlessingDict = [];

    public void LoadPossessionPlayerTalent(IEnumerable<PlayerData> units) =>
        m_possessionAbilityList.AddRange(units.SelectMany(unit => unit.EnumuratePossessionAbility()));

    /// <summary>Offers a trigger timing to the battle-wide talents.</summary>
    /// <param name="activateTiming"><c>None</c> only arms them, which runs the instant ones.</param>
    public void ExecuteInstantTalent(
        TriggerTiming timing,
        BattleObject? owner = null,
        BattleObject? guest = null,
        TalentOption? option = null,
        ActivateTiming activateTiming = ActivateTiming.None
    )
    {
        var executor = timing == TriggerTiming.Passive ? m_passiveExecutor : new TalentExecutor();
        var onlyArms = activateTiming == ActivateTiming.None;
        foreach (var ability in m_possessionAbilityList)
            ability.RegistExeTalentData(executor, timing, owner, guest, onlyArms ? option : null);
        if (!onlyArms)
            executor.Action(activateTiming, owner, guest, option);
    }

    /// <summary>The effect ids of the player's blessings that have not run out.</summary>
    public IEnumerable<int> GetEnableGuardianBlessingEffectList() =>
        UserData.Instance.GuardianBlessingState.GetActiveEntries().SelectMany(entry => entry.EffectIds);

    public void AddEnableGuardianBlessingDict(GuardianBlessing.Type type, int value) =>
        m_enableGuardianBlessingDict[type] = value;

    public int? GetEnableGuardianBlessing(GuardianBlessing.Type type) =>
        m_enableGuardianBlessingDict.TryGetValue(type, out var value) ? value : null;
}

/// <summary>A bought advantage that lasts some hours.</summary>
public static class GuardianBlessing
{
    public enum Type
    {
        None = 0,
        EnemyDamageDown = 1,
        EnemyLifeDown = 2,
        InitialCostUp = 3,
    }
}
