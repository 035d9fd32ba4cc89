namespace Wardlight.Game.Stories;

/// <summary>A unit's standing picture over the whole screen, to pan and zoom.</summary>
public partial class StandingFullPicturePage : WindowCreatePage
{
    public const string TemplatePath = "UI/Story/Story_StandingFullPicture";

    public void Setup(int resourceId, int sortingOrder) => NotBuilt.Reached("standing picture");

    public void SetupCanvas(int sortingOrder) => NotBuilt.Reached("standing picture");

    public void EnableInputImageView(bool isEnable) => NotBuilt.Reached("standing picture");
}
