namespace Wardlight.Game.Quests;

/// <summary>The hub of a large event: buttons to its chapters and to its shop, missions and other features.</summary>
public partial class cQuestStatePageEventPortal : cQuestStatePageBase;
