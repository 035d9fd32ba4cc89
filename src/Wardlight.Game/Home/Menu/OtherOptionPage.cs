namespace Wardlight.Game.Home;

/// <summary>The volumes and the other settings.</summary>
public sealed partial class OtherOptionPage : WindowCreatePage
{
    public void Setup(bool isTitleVoice) => NotBuilt.Reached("options");
}
