/*
 * Builds talent rows in code for tests, turning each number into a parameter entry of its own.
 */
namespace Wardlight.Game.Tests.Battle;

/// <summary>Short ways to write the master rows of talents.</summary>
internal static class TalentRow
{
    public static cAbilityTalent Of(TalentType type, params int[] parameters) =>
        new() { talentId = type, param = [.. parameters.Select(value => new cAbilityTalent.Param { num = [value] })] };

    public static cAbilityTalent Of(eBuffType type, params int[] parameters) => Of((TalentType)type, parameters);

    extension(cAbilityTalent row)
    {
        // Like When, this changes the row itself and returns it, so calls can be chained but a
        // shared row would keep the change.
        public cAbilityTalent Reaching(RangeType range)
        {
            row.range = range;
            return row;
        }

        public cAbilityTalent When(eTalentCondType type, params int[] numbers)
        {
            row.triggerData = [.. row.triggerData, cAbilityTrigger.Create(type, numbers, option: null)];
            return row;
        }
    }
}
