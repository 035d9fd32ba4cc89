namespace Wardlight.Game.Battle.Talents;

/// <summary>An action that is wholly a scripted event, and needs neither owner nor guest.</summary>
public abstract class MainPhaseTalentAction : TalentAction
{
    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddMainPhaseFunction(ExecuteFunction);

    protected abstract IEnumerator ExecuteFunction(MainPhaseFunctionData data);
}

/// <summary>A scripted event that is over in its first step.</summary>
public abstract class OneStepTalentAction : MainPhaseTalentAction
{
    protected sealed override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        Perform(data);
        yield break;
    }

    protected abstract void Perform(MainPhaseFunctionData data);
}
