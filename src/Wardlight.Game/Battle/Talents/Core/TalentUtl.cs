namespace Wardlight.Game.Battle.Talents;

/// <summary>Builds lists of talents, and gathers what they will need so that the battle can load it beforehand.</summary>
public static class TalentUtl
{
    public static Talent[] GetExtraTalents(IEnumerable<cAbilityTalent> records, float paramRate, float addParamRate) =>
        [.. records.Select(record => new Talent(record, paramRate, addParamRate))];

    /// <summary>Offers every talent a trigger timing, in order.</summary>
    /// <returns>Whether any of them is armed now.</returns>
    public static bool RegistAll(
        Talent[] talents,
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        var isAnyArmed = false;
        foreach (var talent in talents)
            isAnyArmed |= talent.RegistExeTalentData(executor, timing, owner, guest, option);
        return isAnyArmed;
    }

    /// <summary>Has each talent count its runs under its place in the slot's statistics.</summary>
    public static void SetStatistics(Talent[] talents, AbilityStatistics? statistics)
    {
        if (statistics is null)
            return;
        foreach (var (index, talent) in talents.Index())
            talent.SetStatistics(statistics.GetOrCreateTalentStatistics(index));
    }

    /// <summary>The ids above 0 that the talents name, in their order and with repeats.</summary>
    public static int[] GetExtraIndexes(IEnumerable<Talent> talents, Func<TalentAction, int> getOne) =>
        [.. ActionsOf(talents).Select(getOne).Where(id => id > 0)];

    /// <summary>The distinct ids above 0 that the talents name: first each one's single id, then their lists.</summary>
    public static int[] GetExtraIndexes(
        IEnumerable<Talent> talents,
        Func<TalentAction, int> getOne,
        Func<TalentAction, IEnumerable<int>> getMany
    ) => [.. GetExtraIndexes(talents, getOne).Union(ActionsOf(talents).SelectMany(getMany).Where(id => id > 0))];

    public static TalentDefine.ExtraResourceType[] GetExtraResourceTypes(IEnumerable<Talent> talents) =>
        [
            .. ActionsOf(talents)
                .SelectMany(action => action.ExtraResourceTypes.Concat(action.ExtraTalentResourceTypes))
                .Where(type => type != TalentDefine.ExtraResourceType.None)
                .Distinct(),
        ];

    private static IEnumerable<TalentAction> ActionsOf(IEnumerable<Talent> talents) =>
        talents.Select(talent => talent.TalentData.TalentAction);
}
