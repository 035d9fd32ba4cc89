using Wardlight.Game.Title;

namespace Wardlight.Dev;

public sealed partial class Driver
{
    /// <summary>Logs in as a player who has won these quests, and has been told of all that they unlock.</summary>
    public void LogInHavingCleared(params int[] questIds)
    {
        LogIn();
        Array.ForEach(questIds, Launcher.Server.MarkCleared);
        Restart();
        LogIn();

        var tutorial = TutorialManager.Instance;
        while (tutorial.AfterTutorialUnlockQuest(Note) || tutorial.AfterTutorialUnlockRental(Note)) { }

        void Note(string key, string helpId)
        {
            var request = tutorial.UpdateAfterTutorialBrowsing(key);
            WaitUntil(() => request.Succeeded, () => $"The server did not note the notice {key}.");
        }
    }
}
