/*
 * Picks the buffs that a deck's boms give a unit, so that improvements of the same stat by several
 * boms do not add up. CreateBuffParamData takes one list of buffs per bom, has RankRivals order
 * the boms for each stat by their simulated gain, and drops the buffs of all but the winner. The
 * gain comes from GetSimulateParamDiff, which compares the unit's present stat, read by
 * GetBaseParam, with the buffed one. The unit's stats are only read; the result is a BuffParamData
 * for the caller to apply.
 */
namespace Wardlight.Game.Model;

public partial class PlayerData
{
    /// <summary>Decides, stat by stat, which of the deck's boms counts for a unit.</summary>
    public static class BomOrganizationBuffHelper
    {
        /// <summary>
        /// The index in the array identifies the bom, and decides ties.
        /// </summary>
        public static BuffParamData CreateBuffParamData(PlayerData unit, List<BuffParam>[] slots)
        {
            // Holds the pairs of slot and stat that lost. With life gains of 50, 80 and -10 in
            // slots 0 to 2, the ranking is 1, 0, so only slot 0 loses its life buffs. Slot 2 was
            // never ranked, and its buff stays in force beside the winner's.
            var outdone = slots
                .SelectMany(buffs => buffs)
                .Select(TargetOf)
                .Distinct()
                .SelectMany(target => RankRivals(unit, slots, target).Skip(1).Select(slot => (slot, target)))
                .ToHashSet();
            // A bom that loses one stat keeps its buffs for the others, since the filter looks at
            // slot and target together.
            return BuffParamData.Of(
                slots.SelectMany((buffs, slot) => buffs.Where(buff => !outdone.Contains((slot, TargetOf(buff)))))
            );
        }

        /// <summary>By how much the buffs of one target in a list would change the unit's stat.</summary>
        public static int GetSimulateParamDiff(PlayerData unit, List<BuffParam> buffs, BuffTarget target)
        {
            // A stat that the unit has no value for counts as no change, just like a list without
            // a matching buff.
            var present = GetBaseParam(unit, target, out var valid);
            var matching = buffs.FindAll(buff => IsEqualBuffTarget(buff, target));
            if (!valid || matching.Count == 0)
                return 0;

            // The matching buffs of one bom are judged together, so several small ones can beat a
            // single large one.
            var collector = BuffParamData.Of(matching);
            // For this target the buffs work on a rate of 100, which is then taken of the present
            // value: if they turn 100 into 80, a present 50 becomes 40 and the difference is -10.
            var buffed =
                target == BuffTarget.SkillFirstWaitRate
                    ? present.Percent(collector.CalcParamNum(100, target))
                    : collector.CalcParamNum(present, target);
            return buffed - present;
        }

        /// <summary>
        /// Valid tells a stat that really is 0 from a target that has none, as both return 0.
        /// </summary>
        public static int GetBaseParam(PlayerData unit, BuffTarget target, out bool valid)
        {
            // Reads the unit's fields directly, so the comparison starts from what they hold at
            // the time of the call. Targets without a field are tried as resistances last.
            int? value = target switch
            {
                BuffTarget.Life => unit.m_life,
                BuffTarget.Power => unit.m_power,
                BuffTarget.Defense => unit.m_defense,
                BuffTarget.MagicDefense => unit.m_magicDefense,
                BuffTarget.MoveSpeed => unit.m_moveSpeed,
                BuffTarget.AttackSpeed => unit.m_attackSpeed,
                BuffTarget.AttackInterval => unit.m_attackInterval,
                BuffTarget.AttackRange => unit.m_attackRange,
                BuffTarget.BlockNum => unit.m_blockNum,
                BuffTarget.SummonCost => unit.m_cost,
                BuffTarget.SkillFirstWaitRate => unit.m_skillFirstWaitRate,
                BuffTarget.AdditionalSummonType => (int)unit.m_additionalSummonType,
                BuffTarget.DrawSize => unit.m_drawSize,
                BuffTarget.Critical => unit.m_critical,
                BuffTarget.CriticalDamage => unit.m_criticalRate,
                BuffTarget.CriticalMax => unit.m_criticalMax,
                BuffTarget.CriticalDamageMax => unit.m_criticalRateMax,
                BuffTarget.ReceiveCritical => unit.m_receiveCritical,
                BuffTarget.ReceiveCriticalDamage => unit.m_receiveCriticalRate,
                _ when CharacterStatusResistance.FedBy(target)
                        is var type
                            and not CharacterStatusResistance.Type.None => unit.StatusResistance.Get(type),
                _ => null,
            };
            valid = value is not null;
            return value ?? 0;
        }

        /// <summary>A stat that has no better or worse, and so goes to the first bom.</summary>
        public static bool IsApplyFirstBuff(BuffTarget target) => target == BuffTarget.AdditionalSummonType;

        public static bool IsEqualBuffTarget(BuffParam buff, BuffTarget target) => TargetOf(buff) == target;

        /// <summary>
        /// A buff without data falls under None, so it can be grouped and compared without a null
        /// check.
        /// </summary>
        private static BuffTarget TargetOf(BuffParam buff) => buff.BuffData?.BuffTarget ?? BuffTarget.None;

        /// <summary>The slots that compete for a stat, the winner first. One that does not improve it is no rival.</summary>
        private static IEnumerable<int> RankRivals(PlayerData unit, List<BuffParam>[] slots, BuffTarget target)
        {
            // The sort is stable, so among equal gains the earlier slot stays in front and wins.
            return slots
                .Select((buffs, slot) => (Slot: slot, Gain: GainOf(buffs)))
                .Where(rival => rival.Gain > 0)
                .OrderByDescending(rival => rival.Gain)
                .Select(rival => rival.Slot);

            int GainOf(List<BuffParam> buffs)
            {
                // Each bom that has such a buff gets the same gain of 1, which leaves the choice
                // to the order of the slots.
                if (IsApplyFirstBuff(target))
                    return buffs.Exists(buff => IsEqualBuffTarget(buff, target)) ? 1 : 0;
                var change = GetSimulateParamDiff(unit, buffs, target);
                // For stats where less is better, a change of -5 becomes a gain of 5, so that the
                // ranking can look for the largest number throughout.
                return BuffParamData.IsOppositeBuffTarget(target) ? -change : change;
            }
        }
    }
}
