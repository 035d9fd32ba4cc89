namespace Wardlight.Game.Events;

/// <summary>What an event's units gain, row by row, against the stars the player has earned.</summary>
public partial class EventCharacterGrowthListPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Event/Event_CharacterGrowthListPopup";

    /// <param name="eventId">Not read: the rows are the event's.</param>
    public void Setup(int eventId, int chapterId, IReadOnlyList<EventCharacterGrowthData> rows, bool isSort) =>
        NotBuilt.Reached("character growth");

    public void Setup(IReadOnlyList<QuestData> quests, IReadOnlyList<EventCharacterGrowthData> rows, bool isSort) =>
        NotBuilt.Reached("character growth");
}
