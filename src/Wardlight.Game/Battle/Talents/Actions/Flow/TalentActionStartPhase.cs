namespace Wardlight.Game.Battle.Talents;

/// <summary>Plays the opening show, which leads into the battle proper. Every stage needs one.</summary>
[TalentOf(TalentType.StartPhase)]
public sealed class TalentActionStartPhase : MainPhaseTalentAction
{
    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (data.CallBattleMotionFunction is not { } playShow)
            yield break;

        var isOver = false;
        playShow(eGamePhase.Start, () => isOver = true);
        while (!isOver)
            yield return null;
    }
}
