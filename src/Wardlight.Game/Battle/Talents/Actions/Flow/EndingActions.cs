namespace Wardlight.Game.Battle.Talents;

/// <summary>Opens the next group of enemies or, when there is none, wins the battle.</summary>
[TalentOf(TalentType.SuddenlyWin)]
public sealed class TalentActionSuddenlyWin : OneStepTalentAction
{
    protected override void Perform(MainPhaseFunctionData data) => data.SuddenlyWinFlag = true;
}

/// <summary>Ends the battle as the loss of the core would.</summary>
[TalentOf(TalentType.SuddenlyLose)]
public sealed class TalentActionSuddenlyLose : OneStepTalentAction
{
    protected override void Perform(MainPhaseFunctionData data) => data.SuddenlyLoseFlag = true;
}

/// <summary>Starts the battle's time limit, in place of any that is running. Parameter: frames.</summary>
public abstract class TimeLimitTalentAction(bool wins) : OneStepTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void Perform(MainPhaseFunctionData data) =>
        GameSystem
            .Instance.GetGameTimeLimitCounter()
            ?.SetData(
                GetParam(0),
                () => GameSystem.Instance.AddMainPhaseEvent(new(eSimultaneousPattern.Single, LimitArrivalFunction))
            );

    private IEnumerator LimitArrivalFunction(MainPhaseFunctionData data)
    {
        if (wins)
            data.SuddenlyWinFlag = true;
        else
            data.SuddenlyLoseFlag = true;
        yield break;
    }
}

[TalentOf(TalentType.SetTimeLimitWin)]
public sealed class TalentActionSetTimeLimitWin() : TimeLimitTalentAction(wins: true);

[TalentOf(TalentType.SetTimeLimitLose)]
public sealed class TalentActionSetTimeLimitLose() : TimeLimitTalentAction(wins: false);
