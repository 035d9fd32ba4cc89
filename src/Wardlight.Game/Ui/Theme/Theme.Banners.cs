namespace Wardlight.Game.Ui;

public static partial class Theme
{
    /// <summary>A button that is all picture. It can be pressed whether or not the picture has arrived.</summary>
    public static ExpandButton BannerButton(float width, float height) =>
        Stack(Picture(width, height)).Named("Banner").Size(width, height).Clickable().As<ExpandButton>();
}
