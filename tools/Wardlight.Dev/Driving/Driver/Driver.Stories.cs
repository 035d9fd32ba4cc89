using Wardlight.Game.Stories;

namespace Wardlight.Dev;

// A story stands between a sortie and its battle, and between a result and home. The driver goes through it as a
// player in a hurry would: it turns skipping on with the pointer and waits for the story to be taken off.
public sealed partial class Driver
{
    public const string SkipToggle = "Skip";

    public bool IsStoryShown => Scenes.Find<AdvScene>() is { } scene && scene.Main.IsOpen;

    /// <summary>Skips the story that is up, and any that follows it straight away, until none is left.</summary>
    public void PassStory()
    {
        WaitUntil(
            () =>
            {
                if (Scenes.Find<AdvScene>() is null)
                    return true;
                if (IsStoryShown && Scenes.Find<AdvScene>()!.Engine is { SkipMode: false, IsEndScenario: false })
                    TapWhileThere(SkipToggle);
                return false;
            },
            () => "The story did not end.",
            seconds: 4 * Patience
        );
        WaitUntil(() => SceneChanger.Instance is { IsChanging: false }, () => "The scene is still changing.");
    }
}
