namespace Wardlight.Game.Stories;

/// <summary>What a story page is opened on; the character page writes the tab back when the player changes it.</summary>
public class StoryPageStateData
{
    public int sortOrder;

    /// <summary>A <see cref="StoryStateType.MainState"/>.</summary>
    public int category;

    /// <summary>A unit's inventory id on the unit tab, an NPC's id on the other; 0 for the one chosen last.</summary>
    public int storyTargetId;
}

/// <summary>The unit of a profile page, and the list that its arrows step through.</summary>
public sealed class StoryPageStateUnitData : StoryPageStateData
{
    public cIconKeysDataUnit iconData = null!;

    /// <summary>None when the page was opened from a group story, which has no list to step through.</summary>
    public List<cIconKeysDataUnit>? iconDataList;
}
