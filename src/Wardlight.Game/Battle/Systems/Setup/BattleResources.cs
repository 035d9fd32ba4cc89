/*
 * Gather starts from the roster, the map and the summon points, and turns each unit, enemy, token
 * and bom into a character record. SetupCharacterResource is where they all meet: it stores the
 * character and collects the missiles, fields, effects and resource types of its abilities and
 * skills. Tokens and boms are first collected as ids and become characters near the end, once the
 * sources that name them have been read. The results stay in the private collections for Preload
 * to load.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// Works out every character that a battle can bring on, and from them every missile, damage field and effect, so that
/// all is loaded before battle time runs.
/// </summary>
public sealed partial class BattleResources(MapManager map, SummonPointManager points)
{
    private const int UnchangedStatus = 100;

    /// <summary>
    /// May hold the same look many times over; the preload stages remove repeats with the key that
    /// suits each of them.
    /// </summary>
    private readonly List<CharacterDataBase> characters = [];
    private readonly List<MissileResourceLoader.ResourceData> missiles = [];
    /// <summary>
    /// The sets drop repeated ids and are walked in ascending order.
    /// </summary>
    private readonly SortedSet<int> tokens = [];
    private readonly SortedSet<int> boms = [];
    private readonly SortedSet<int> damageFields = [];
    private readonly SortedSet<int> effects = [];
    private readonly SortedSet<int> omenIcons = [];
    private readonly HashSet<TalentDefine.ExtraResourceType> resourceTypes = [];

    private static GameDataFactory Factory => GameDataFactory.Instance;

    /// <summary>
    /// Adds to the collections without clearing them, so a second call on the same object would
    /// pile onto the first.
    /// </summary>
    public void Gather(IReadOnlyList<PlayerData> roster)
    {
        SetupCharacterResourceForPlayer(roster);
        // The line above covers the form a unit has now; this one adds the form it had before, so
        // both looks get loaded.
        SetupCharacterResourceForPlayer(
            roster.Where(unit => unit.IsMetamorphosed).Select(unit => unit.MetamorphoseOrigin)
        );
        SetupCharacterResourceForPlayer(map.CreateNPCPlayerDataList() ?? []);
        GatherStageEvents();
        points.ActionAgainstAllPoint(point => GatherUnits(point.GetExtraPlayerIndexes()));
        GatherEnemies();
        // Walked only after players, stage events and summon points have added their ids.
        // SetupCharacterResource adds to neither tokens nor boms, which matters because changing a
        // set during its own foreach throws.
        foreach (var id in tokens)
            SetupCharacterResource(Factory.CreateTokenData(id, ownerData: null));
        foreach (var id in boms)
            SetupCharacterResource(Found(Factory.CreateBomData(id), "Bom", id));
        damageFields.UnionWith(map.GetQuestEntryDamageFieldIdList());
    }

    /// <summary>
    /// Passes the data through and logs when there is none. The caller still gets the null and has
    /// to skip it.
    /// </summary>
    private static T? Found<T>(T? data, string kind, int id)
        where T : class
    {
        if (data is null)
            Log.Error($"{kind} Data not found. id:{id}");
        return data;
    }

    /// <summary>
    /// Either skill may be missing; OfType drops the null, so callers need no check for it.
    /// </summary>
    private static IEnumerable<TalentHolder> AbilitiesAndSkills(CharacterDataBase character) =>
        character
            .GetAbilityList()
            .Concat(new TalentHolder?[] { character.GetSkill(), character.GetSpecialSkill() }.OfType<TalentHolder>());

    /// <summary>The abilities that come with the special actions which a character's own abilities give it.</summary>
    private static IEnumerable<TalentHolder> SpecialActionAbilities(CharacterDataBase character) =>
        from ability in character.GetAbilityList()
        from talent in ability.Talents
        where talent.TalentData.TalentType == TalentType.SetCharacterSpecialAction
        from id in SpecialActionDatabase.Instance.GetSpecialActionData(talent.GetParam(0))?.ability ?? []
        let row = SpecialActionDatabase.Instance.GetSpecialAbilityData(id)
        where row is not null
        select new Ability(row);

    /// <summary>
    /// Units are turned into characters at once, while the other kinds are only noted by id for
    /// later steps.
    /// </summary>
    private void GatherStageEvents()
    {
        foreach (var ability in map.GetEntryStateAbilityList())
        {
            GatherUnits(ability.GetExtraPlayerIndexes());
            tokens.UnionWith(ability.GetExtraTokenIndexes());
            boms.UnionWith(ability.GetExtraBomIndexes());
            damageFields.UnionWith(ability.GetExtraDamageFieldIndexes());
            effects.UnionWith(ability.GetExtraEffectIndexes());
            omenIcons.UnionWith(ability.GetOmenIconIndexes());
        }
    }

    private void GatherUnits(IEnumerable<int> cardIds) =>
        SetupCharacterResourceForPlayer(cardIds.Select(cardId => Factory.CreatePlayerData(cardId)));

    // The list grows as it is walked: an enemy may turn into another, or call others in.
    private void GatherEnemies()
    {
        // A work list without repeats. Starting from 5 and 8, if 5 turns into 9 the list becomes
        // 5, 8, 9; if 9 turns back into 5 nothing is added. That is why enemies that lead to each
        // other cannot keep the loop going, and why it runs by index: a foreach would throw when
        // the list grows.
        List<int> ids = [.. map.GetAppEnemyIndexes().Distinct()];
        for (var i = 0; i < ids.Count; i++)
        {
            // An unknown enemy is logged and left out, and the loop goes on with the next id.
            if (Found(Factory.CreateEnemyData(ids[i], UnchangedStatus), "Enemy", ids[i]) is not { } enemy)
                continue;
            if (enemy.ModeChangeId > 0)
                ids.AddUnique(enemy.ModeChangeId);
            ids.AddUnique(AbilitiesAndSkills(enemy).SelectMany(holder => holder.GetExtraEnemyIndexes()));
            SetupCharacterResource(enemy);
        }
    }

    private void SetupCharacterResourceForPlayer(IEnumerable<PlayerData?> units)
    {
        // OfType also filters out nulls, such as card ids for which the factory gave no unit.
        foreach (var unit in units.OfType<PlayerData>())
        {
            ExtractTokenIndexHash(unit);
            SetupCharacterResource(unit);
        }
    }

    /// <summary>
    /// Runs for player units only. It has to happen before Gather walks the token set.
    /// </summary>
    private void ExtractTokenIndexHash(PlayerData unit) =>
        tokens.UnionWith(AbilitiesAndSkills(unit).SelectMany(holder => holder.GetExtraTokenIndexes()));

    private void SetupCharacterResource(CharacterDataBase? character)
    {
        // Lets callers pass on a failed lookup, as Gather does with a bom that Found has just
        // logged.
        if (character is null)
            return;
        characters.Add(character);
        // The character's own missile belongs to no ability or skill, so it is added separately.
        AddMissiles([character.MissileIndex], isSpecial: false);

        // Special actions bring abilities that are not in the character's own list, so they are
        // joined on here. The class action follows below and may be null, hence the OfType.
        var holders = AbilitiesAndSkills(character).Concat(SpecialActionAbilities(character));
        foreach (var holder in holders.Append(character.GetClassAction()).OfType<TalentHolder>())
        {
            AddMissiles(holder.GetExtraMissileIndexes(), isSpecial: false);
            AddMissiles(holder.GetExtraSpecialMissileIndexes(), isSpecial: true);
            damageFields.UnionWith(holder.GetExtraDamageFieldIndexes());
            effects.UnionWith(holder.GetExtraEffectIndexes());
            resourceTypes.UnionWith(holder.GetExtraResourceTypes());
        }

        // A missile may look different for each character and skin that fires it.
        void AddMissiles(int[] ids, bool isSpecial) =>
            missiles.AddUnique(
                ids.Select(id => new MissileResourceLoader.ResourceData(
                    id,
                    character.ResourceId,
                    (int)character.SdCharaDrawIllust,
                    isSpecial
                ))
            );
    }
}
