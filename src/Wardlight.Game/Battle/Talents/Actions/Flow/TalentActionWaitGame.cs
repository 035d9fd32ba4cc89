/*
 * Queues a scripted event that yields once per step until parameter 0 is reached; 0 or less ends
 * it at once.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Holds the battle. Parameter: steps.</summary>
[TalentOf(TalentType.WaitGame)]
public sealed class TalentActionWaitGame : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        for (var step = 0; step < GetParam(0); step++)
            yield return null;
    }
}
