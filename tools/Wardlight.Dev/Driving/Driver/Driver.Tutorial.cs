using Wardlight.Game.Title;

namespace Wardlight.Dev;

// The first-run tutorial, which a battle's lessons and the attract covers of the menus walk through.
public sealed partial class Driver
{
    private const string LessonSpeech = "TutorialMessageWindow/Speech";

    /// <summary>The guide's lesson that is up and waits only to be read.</summary>
    public static bool IsLessonToRead =>
        GameTutorialManager.Instance.MessageWindow.IfAlive() is { Object.IsActive: true } window
        && window.IsWaitEvent(null);

    /// <summary>Taps the lesson on, if one waits to be read.</summary>
    /// <returns>Whether it did.</returns>
    public bool ReadLesson()
    {
        if (!IsLessonToRead)
            return false;
        Tap(LessonSpeech);
        return true;
    }

    /// <summary>Taps the first of these that the pointer can reach, if any, and steps a frame, until something holds.</summary>
    public void TapOnUntil(Func<bool> arrived, string[] onward, double? seconds = null) =>
        WaitUntil(
            () =>
            {
                if (arrived())
                    return true;
                if (onward.FirstOrDefault(target => Sight.Reach(target) is not null) is { } reachable)
                    TapWhileThere(reachable);
                else
                    Step();
                return false;
            },
            () => "What was waited for did not come.",
            seconds ?? 4 * Patience
        );

    /// <summary>
    /// Makes a new account from the title, as a new player does, puts it past this step of the tutorial and arrives
    /// home again, where the tutorial takes up from there.
    /// </summary>
    public void NewPlayerAt(eTutorialStep done)
    {
        var server = Launcher.Server;
        server.Switches.FinishedAccounts = false;
        GoToTitle();
        Tap("StartText");
        WaitUntil(() => server.HasPlayer, () => "No account was made.");
        ComeBackAt(done);
    }

    /// <summary>Puts the player who logged in last past this step of the tutorial, and has them come back home to it.</summary>
    public void ComeBackAt(eTutorialStep done)
    {
        Launcher.Server.SetTutorialProgress((int)done);
        Restart();
        Arrive();
    }

    /// <summary>What the result pages and the popups of a tutorial's first clears are passed by, in this order.</summary>
    public static readonly string[] ResultOnward = ["WindowPageHelp/WindowBase/CloseButton", "OK", "次へ", "スキップ"];

    [ScriptCommand("pass-result-into", "passes the result pages and their popups until a text or an object is there")]
    private static void PassResultIntoCommand(Driver driver, string target) =>
        driver.TapOnUntil(() => driver.Sees(target), ResultOnward);

    [ScriptCommand("lesson", "taps through the guide's messages until one waits for something else, or none is up")]
    private static void LessonCommand(Driver driver)
    {
        driver.WaitUntil(() => IsLessonToRead, () => "No lesson is up.");
        while (driver.ReadLesson())
            driver.Wait(0.5);
    }
}
