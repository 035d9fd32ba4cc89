/*
 * Both entries to the board game only call NotBuilt.Reached, the coroutine once it is first
 * advanced.
 */
namespace Wardlight.Game.Events;

public static partial class cSugorokuUtl
{
    public static void OpenStageSelectPage(int eventId) => NotBuilt.Reached("board game");

    public static IEnumerator coResumeSugorokuGame(int stageId, int eventId, bool forceEnd)
    {
        NotBuilt.Reached("board game");
        yield break;
    }
}
