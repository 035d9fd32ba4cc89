namespace Wardlight.Game.Events;

// The rules' events that the board shows on its pages: the dice, the cells' effects, rewards, the goal and the result.
public sealed partial class SugorokuScene
{
    /// <summary>Takes the events that the board itself does not show. False leaves them to the rules.</summary>
    private bool OnPresentationEvent(cSugorokuGameEvent gameEvent) => false;

    /// <summary>What the piece got on the way, shown where it got it.</summary>
    private IEnumerator coCellSummaryStepReward(cSugorokuInventory rewards)
    {
        yield break;
    }
}
