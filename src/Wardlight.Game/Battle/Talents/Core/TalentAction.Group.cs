/*
 * Picks talents out of the acting talent's own group, by give index or by type, as new lists in
 * group order.
 */
namespace Wardlight.Game.Battle.Talents;

// The other talents of the same ability or skill.
public abstract partial class TalentAction
{
    public static bool IsAbleGiveType(TalentType type) =>
        type is not (TalentType.PlusPrivateGeneralCounter or TalentType.MinusPrivateGeneralCounter);

    /// <summary>
    /// A null talent has no index and never matches. Index -1 would match talents without a
    /// GiveTalent row.
    /// </summary>
    public static bool IsGiveTalent(Talent? talent, int giveIndex) =>
        talent?.GetGiveIndex() == giveIndex && IsAbleGiveType(talent.TalentData.TalentType);

    protected List<Talent> GetGiveTypeTalent(int giveIndex) =>
        [.. SameGroupTalents.Where(talent => IsGiveTalent(talent, giveIndex))];

    protected List<Talent> GetSameTypeTalent(TalentType type) =>
        [.. SameGroupTalents.Where(talent => talent.TalentData.TalentType == type)];
}
