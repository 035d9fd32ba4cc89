namespace Wardlight.Game.Ui.Framework;

/// <summary>The pictures that are shown while the game downloads and loads after the title.</summary>
public sealed partial class GameStartLoadingScreen : Component
{
    public void Show() { }

    public void Hide() { }

    internal static GameStartLoadingScreen Compose() =>
        Theme.Make<GameStartLoadingScreen>(_ => Theme.Stack().Cover().Inactive());
}
