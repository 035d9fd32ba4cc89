namespace Wardlight.Game.Battle.Map;

/// <summary>Marks the root of the scene in which designers view a map.</summary>
public sealed class DesignerViewerRoot : Component;
