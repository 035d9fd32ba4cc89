namespace Wardlight.Game.Battle.Talents;

/// <summary>An action that is wholly a scripted event, and needs neither owner nor guest.</summary>
public abstract class MainPhaseTalentAction : TalentAction
{
    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddMainPhaseFunction(ExecuteFunction);

    protected abstract IEnumerator ExecuteFunction(MainPhaseFunctionData data);
}
