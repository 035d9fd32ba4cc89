namespace Wardlight.Game.Ui.Lists;

/// <summary>The base of the component that every icon template carries.</summary>
public partial class SummonIcon : Component;
