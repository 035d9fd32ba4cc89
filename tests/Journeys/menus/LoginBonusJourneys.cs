using Wardlight.Game.Events;

namespace Wardlight.Journeys;

/// <summary>The sheets of the login bonus, laid out over the village's string of lanterns.</summary>
public sealed class LoginBonusJourneys : IDisposable
{
    /// <summary>How far down from the screen's top the village's lanterns hang over the sheet's heading.</summary>
    private const float Lanterns = 140;

    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_sheet_of_two_rows_keeps_its_heading_under_the_lanterns_and_its_days_above_the_prompt()
    {
        _driver.LogIn();
        WindowLoginBonusPage.ShowLoginBonus([new(sheet_id: 1, progress: 3, prev_progress: 2)], null);
        _driver.Expect("報酬獲得", seconds: 10);
        _driver.Tap("OK");
        _driver.Expect("×300");
        _driver.Wait(0.5);

        var page = _driver.Expect("WindowLoginBonusPage").Require<WindowLoginBonusPage>();
        var sheet = UiSpace.ScreenBounds(page.m_sheet.Rect!);
        var prompt = UiSpace.ScreenBounds(page.m_touchButton.Object.GetAllInChildren<Label>()[0].Object.Parent!.Rect!);
        Assert.True(sheet.Top <= Screen.Height - Lanterns, $"The sheet at {sheet} rises into the lanterns.");
        Assert.False(sheet.Overlaps(prompt), $"The sheet at {sheet} lies over the prompt at {prompt}.");
    }
}
