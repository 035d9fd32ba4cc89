/*
 * Collects the ids and resource types that the actions of a carrier's talents name. Each id
 * question pairs an action's single id with its id list and goes through Gather to TalentUtl,
 * while resource types go there directly. A subclass supplies only AllTalents, and no answer is
 * kept, so each call reads the talents again.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Something that carries talents, and so can say which figures and effects they will call for.</summary>
public abstract class TalentHolder
{
    protected abstract IEnumerable<Talent> AllTalents { get; }

    /// <summary>The same questions for a bare list of talents.</summary>
    public static TalentHolder Of(IEnumerable<Talent> talents) => new Loose(talents);

    public int[] GetExtraPlayerIndexes() => Gather(a => a.ExtraPlayerIndex, a => a.ExtraPlayerIndexes);

    public int[] GetExtraEnemyIndexes() => Gather(a => a.ExtraEnemyIndex, a => a.ExtraEnemyIndexes);

    public int[] GetExtraTokenIndexes() => Gather(a => a.ExtraTokenIndex, a => a.ExtraTokenIndexes);

    public int[] GetExtraBomIndexes() => Gather(a => a.ExtraBomIndex, a => a.ExtraBomIndexes);

    public int[] GetExtraMissileIndexes() => Gather(a => a.ExtraMissileIndex, a => a.ExtraMissileIndexes);

    public int[] GetExtraSpecialMissileIndexes() =>
        Gather(a => a.ExtraSpecialMissileIndex, a => a.ExtraSpecialMissileIndexes);

    public int[] GetExtraDamageFieldIndexes() => Gather(a => a.ExtraDamageFieldIndex, a => a.ExtraDamageFieldIndexes);

    public int[] GetExtraEffectIndexes() => Gather(a => a.ExtraEffectIndex, a => a.ExtraEffectIndexes);

    public int[] GetOmenIconIndexes() => Gather(a => a.OmenIconIndex, a => a.OmenIconIndexes);

    public TalentDefine.ExtraResourceType[] GetExtraResourceTypes() => TalentUtl.GetExtraResourceTypes(AllTalents);

    /// <summary>
    /// Ids of 0 or below are dropped and repeats merged, single ids first: singles 5, 0, 7 with
    /// lists [7, 9] and [] give 5, 7, 9. AllTalents is enumerated twice on the way.
    /// </summary>
    private int[] Gather(Func<TalentAction, int> getOne, Func<TalentAction, IEnumerable<int>> getMany) =>
        TalentUtl.GetExtraIndexes(AllTalents, getOne, getMany);

    private sealed class Loose(IEnumerable<Talent> talents) : TalentHolder
    {
        protected override IEnumerable<Talent> AllTalents => talents;
    }
}
