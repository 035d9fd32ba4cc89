namespace Wardlight.Game.Ui.Lists;

/// <summary>A stored preset of the filters and sort orders that a list offers.</summary>
public partial class oSearchData;
