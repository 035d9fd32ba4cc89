namespace Wardlight.Game.Title;

/// <summary>The tutorial's cover, which leaves only the button to press open.</summary>
public partial class TutorialAttractCover : Component;
