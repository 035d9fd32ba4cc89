using Wardlight.Game.Stories;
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
        NoteUnlockNotices();
    }

    /// <summary>Tells the server that the player has seen every notice of what the quests won so far unlock.</summary>
    public void NoteUnlockNotices()
    {
        var tutorial = TutorialManager.Instance;
        while (tutorial.AfterTutorialUnlockQuest(Note) || tutorial.AfterTutorialUnlockRental(Note)) { }

        void Note(string key, string helpId)
        {
            var request = tutorial.UpdateAfterTutorialBrowsing(key);
            WaitUntil(() => request.Succeeded, () => $"The server did not note the notice {key}.");
        }
    }

    /// <summary>
    /// Opens an event's own page by its tag, as a banner that leads to the event does, and waits until the page is up.
    /// </summary>
    public void ShowEvent(string tag)
    {
        var before = Scenes.Find<cQuestStatePageBase>();
        var toEvent = new StateCommandFactory().CreateQuestStateCommand(eQuestCategory.Event);
        toEvent.Option = tag;
        Global.NowScene!.ChangeState(toEvent);
        WaitUntil(
            () =>
                Scenes.Find<cQuestStatePageBase>() is { } page
                && page != before
                && page.SetupAsyncRunner is not { IsRunning: true }
                && !WindowPageManager.Instance.IsPlayingPage()
                && !CanvasCoverManager.Instance.IsAnyCoverCalled(),
            () => $"The page of the event '{tag}' did not open."
        );
    }

    /// <summary>From the home scene, sorties into a main quest with the selected deck, and waits for its battle.</summary>
    public void SortieInto(string questName)
    {
        if (!Sees(questName))
        {
            Tap("FooterQuest");
            Tap("メインクエスト");
        }
        Tap(questName);
        Tap("出撃準備");
        Expect("SortieButton");
        Wait(1);
        Tap("SortieButton");
        WaitUntil(
            () =>
            {
                if (Scenes.Find<AdvScene>() is not null)
                    PassStory();
                return Scenes.Find<GameScene>() is not null;
            },
            () => "The battle did not begin."
        );
    }

    /// <summary>Passes the result pages of the battle that has ended, and any rank-up, until the home scene is back.</summary>
    public void PassResult()
    {
        string[] onward = ["OK", "スキップ", "次へ"];
        WaitUntil(
            () =>
            {
                // The dialogs that send the game to the title have an OK too, which this loop presses.
                if (Scenes.Find<TitleScene>() is not null)
                    throw new DriverException("The game went back to the title after the battle.");
                if (Scenes.Find<AdvScene>() is not null)
                {
                    PassStory();
                    return false;
                }
                if (IsAtHome() && Scenes.Find<GameScene>() is null && !onward.Any(Sees))
                    return true;
                if (onward.FirstOrDefault(Sees) is { } button)
                    TapWhileThere(button);
                return false;
            },
            () => "The result did not lead home.",
            seconds: 4 * Patience
        );
    }

    /// <summary>Taps a button of a page that moves on by itself too, so that the button may be gone before it can be reached.</summary>
    public void TapWhileThere(string target)
    {
        var patience = Patience;
        Patience = 1;
        try
        {
            Tap(target);
        }
        catch (DriverException) when (!Sees(target)) { }
        finally
        {
            Patience = patience;
        }
    }

    [ScriptCommand(
        "quest",
        "sorties from home into a main quest, lets the bot win it, and comes home through the result"
    )]
    private static void QuestCommand(Driver driver, string name)
    {
        driver.SortieInto(name);
        BattleCommands.Win(driver);
        driver.PassResult();
    }
}
