namespace Wardlight.Game.Quests;

/// <summary>The quests of one event chapter, beside the event's own panel.</summary>
public partial class cQuestStatePageEvent : cQuestStatePageBase;
