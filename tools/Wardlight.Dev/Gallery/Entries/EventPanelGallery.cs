/*
 * Opens event pages for a player who has cleared quests 10100 and 40400. Panels goes to one page
 * by a state command and to the other by taps, while GrowthList hands PopupGallery a function that
 * builds its popup.
 */
namespace Wardlight.Dev;

/// <summary>The panels that events place beside their quests, and what they open.</summary>
internal static class EventPanelGallery
{
    [Gallery("events/panels")]
    private static void Panels(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogInHavingCleared(10100, 40400);
        // The wish event has no slot at the entrance; a link leads to its page.
        var toEvent = new StateCommandFactory().CreateQuestStateCommand(eQuestCategory.Event);
        toEvent.Option = "unwish_yukiha";
        Global.NowScene!.ChangeState(toEvent);
        driver.Wait(2);
        stage.Shot("unwish");

        driver.Tap("FooterQuest");
        driver.Wait(1);
        // A position on the screen, not a label, so the tap goes astray if the entrance's layout
        // changes.
        driver.Tap("120,184");
        driver.Wait(2);
        stage.Shot("everyones-kill");
        driver.Tap("310,580");
        // Much shorter than the waits for pages: whatever answers the tap is pictured 0.3 seconds
        // after it.
        driver.Wait(0.3);
        stage.Shot("everyones-kill-locked");
    }

    [Gallery("events/growth-list")]
    private static void GrowthList(Stage stage)
    {
        stage.Driver.LogInHavingCleared(10100, 40400);
        PopupGallery.Show(
            stage,
            "list",
            () =>
                WindowPageManager.CreateWindowAsync<EventCharacterGrowthListPopup>(
                    EventCharacterGrowthListPopup.TemplatePath,
                    popup =>
                    {
                        // The popup gets its quest and growth data before OpenPage shows it.
                        popup.Setup(
                            [QuestDataBase.Instance.GetDataFromId(40400)],
                            EventDataBase.Instance.GetEventCharacterGrowthDataFromEventId(4),
                            isSort: true
                        );
                        WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
                    }
                )
        );
    }
}
