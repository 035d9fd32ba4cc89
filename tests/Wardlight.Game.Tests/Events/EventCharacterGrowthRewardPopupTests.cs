/*
 * Opens the growth reward popup with a given number of lines and checks that its height follows
 * the content up to 320 and that it scrolls only from there.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Events;

public sealed class EventCharacterGrowthRewardPopupTests : ContentTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void The_list_is_as_tall_as_its_lines_up_to_a_most_and_scrolls_beyond(int lines)
    {
        var popup = Open(lines);
        var scroll = popup.m_scroll;
        var panel = scroll.Object.Parent!.Rect!.Size.Y;
        var content = scroll.Content.Size.Y;

        Assert.InRange(panel, 40, 320);
        // Content more than a pixel shorter than the viewport would show as blank space in the
        // list.
        if (content < scroll.Viewport.Size.Y - 1)
            Assert.Fail($"{lines} lines of {content} px leave an empty band in a list of {scroll.Viewport.Size.Y} px.");
        // Overflow and the full height must come together: scrolling in a panel below 320 fails,
        // and so does a panel of 320 with nothing to scroll.
        Assert.Equal(content > scroll.Viewport.Size.Y + 1, panel == 320);
    }

    private EventCharacterGrowthRewardPopup Open(int lines)
    {
        EventCharacterGrowthRewardPopup? opened = null;
        var rows = Enumerable
            .Range(1, lines)
            .Select(id => new EventCharacterGrowthData
            {
                id = id,
                card_id = 1,
                get_text = $"攻撃力が{id * 10}上がりました！",
            })
            .ToList();
        WindowPageManager.OpenPopupAsync<EventCharacterGrowthRewardPopup>(
            EventCharacterGrowthRewardPopup.TemplatePath,
            popup => (opened = popup).Setup(rows, EventCharacterGrowthRewardPopup.ViewListOrder.First)
        );
        Driver.Wait(0.8);
        return opened ?? throw new InvalidOperationException("The popup did not open.");
    }
}
