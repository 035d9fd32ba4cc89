namespace Wardlight.Game.Ui.Lists;

/// <summary>The picture stack of an icon.</summary>
public partial class cIcon : Component;
