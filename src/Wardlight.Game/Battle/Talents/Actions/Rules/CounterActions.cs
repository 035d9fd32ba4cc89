/*
 * Changes tallies that battle objects carry, in two families. Each has an abstract base with all
 * the logic, while the sealed classes only pass constructor arguments: two flags for the counter
 * talents, two delegates for the resets. Counter talents add to or subtract from
 * PrivateGeneralCounter, on the owner or on enemies in range; resets always act on the owner and
 * on its statistics record.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Moves the free counter that conditions can test; taking away stops at 0. Parameter: by how much.</summary>
/// <param name="onEnemies">Moves the counter of each enemy in range, not the owner's.</param>
public abstract class CounterTalentAction(bool subtracts, bool onEnemies) : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => !onEnemies;

    /// <summary>
    /// Subtracting on an attack waits for AttackEnd, so the counter keeps its value until then. The
    /// enemy versions act at once on a death. Any other pairing, such as adding on an attack, takes
    /// the base's timing.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            TriggerTiming.Attack when subtracts => ActivateTiming.AttackEnd,
            TriggerTiming.Dead when onEnemies => ActivateTiming.Instant,
            _ => base.GetActivateTiming(trigger),
        };

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (onEnemies)
        {
            // The target list may hold units of other kinds, so it is filtered. This branch never
            // tests the owner for null; the other one does.
            foreach (var enemy in GetTargetBattleObjectList(owner, guest).Where(target => target.ObjectType.IsEnemy()))
                Count(enemy);
        }
        else if (owner is not null)
            Count(owner);
    }

    /// <summary>
    /// Only subtraction has a floor: 3 less 5 gives 0, not -2. Adding has no limit of its own.
    /// </summary>
    private void Count(BattleObject actor) =>
        actor.PrivateGeneralCounter = subtracts
            ? Math.Max(0, actor.PrivateGeneralCounter - GetParam(0))
            : actor.PrivateGeneralCounter + GetParam(0);
}

[TalentOf(TalentType.PlusPrivateGeneralCounter)]
public sealed class TalentActionPlusPrivateGeneralCounter() : CounterTalentAction(subtracts: false, onEnemies: false);

[TalentOf(TalentType.MinusPrivateGeneralCounter)]
public sealed class TalentActionMinusPrivateGeneralCounter() : CounterTalentAction(subtracts: true, onEnemies: false);

[TalentOf(TalentType.PlusEnemyGeneralCounter)]
public sealed class TalentActionPlusEnemyGeneralCounter() : CounterTalentAction(subtracts: false, onEnemies: true);

/// <summary>
/// The one combination that both special timings apply to: AttackEnd for an attack, Instant for a
/// death.
/// </summary>
[TalentOf(TalentType.MinusEnemyGeneralCounter)]
public sealed class TalentActionMinusEnemyGeneralCounter() : CounterTalentAction(subtracts: true, onEnemies: true);

/// <summary>Zeroes one of the owner's tallies, both for this placement and for the whole battle.</summary>
public abstract class ResetTalentAction(Action<BattleObject> ofActor, Action<CharacterStatistics> ofRecord)
    : TalentAction
{
    /// <summary>
    /// The actor and its Data.Statistics keep separate tallies, so both delegates must run, or one
    /// figure would outlive the reset. The guest plays no part.
    /// </summary>
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (owner is null)
            return;
        ofActor(owner);
        ofRecord(owner.Data.Statistics);
    }
}

[TalentOf(TalentType.ResetAttackCount)]
public sealed class TalentActionResetAttackCount()
    : ResetTalentAction(actor => actor.ResetAttackCount(), record => record.ResetAttackCount());

[TalentOf(TalentType.ResetDestroyCount)]
public sealed class TalentActionResetDestroyCount()
    : ResetTalentAction(actor => actor.ResetDestroyCount(), record => record.ResetDestroyCount());

[TalentOf(TalentType.ResetExistenceTime)]
public sealed class TalentActionResetExistenceTime()
    : ResetTalentAction(actor => actor.ResetExistenceTime(), record => record.ResetExistenceTime());
