/*
 * Checks how the sub story page splits its stories into tabs numbered from 1.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class SubStoryPageTests : StateRig
{
    /// <summary>
    /// Ten stories in fours give 4, 4 and 2, while eight fill two tabs exactly and open no empty
    /// third.
    /// </summary>
    [Theory]
    [InlineData(10, 4, "1:4 2:4 3:2")]
    [InlineData(10, 10, "1:10")]
    [InlineData(10, 25, "1:10")]
    [InlineData(8, 4, "1:4 2:4")]
    // With no sub story at all the page still has its first tab, empty.
    [InlineData(0, 4, "1:0")]
    public void Sub_stories_fill_numbered_tabs_of_the_group_size_in_order(int stories, int size, string tabs)
    {
        var rows = Enumerable.Range(1, stories).Select(id => new cSubStoryData { id = id }).ToList();

        var groups = cQuestStatePageSubStory.GroupStoryList(rows, size);

        Assert.Equal(tabs, string.Join(' ', groups.Select(group => $"{group.Key}:{group.Value.Count}")));
        // Counts alone would miss a swapped or repeated story, so the tabs are joined again and
        // compared with the rows in order.
        Assert.Equal(
            rows.Select(row => row.id),
            groups.Values.SelectMany(nodes => nodes).Select(n => n.SubStoryData.id)
        );
    }
}
