using Wardlight.Game.Stories;

namespace Wardlight.Dev;

// A story stands between a sortie and its battle, and between a result and home. The driver goes through it as a
// player in a hurry would: it turns skipping on with the pointer and waits for the story to be taken off.
public sealed partial class Driver
{
    public const string SkipToggle = "Skip";

    private const string StoryTapArea = "TapArea";

    public bool IsStoryShown => Scenes.Find<AdvScene>() is { } scene && scene.Main.IsOpen;

    /// <summary>
    /// Taps the story's screen beside its buttons, as a player turns a page or brings back the window that the right
    /// button hid. The area that takes the tap is clear, so no text or name of the screen shows where it is.
    /// </summary>
    public void TurnPage()
    {
        Vector2? point = null;
        WaitUntil(
            () => Scenes.FindObject(StoryTapArea) is { } area && (point = Sight.Reach(area)) is not null,
            () => "No story is up whose page a tap would turn."
        );
        Tap(PointAt(point!.Value));
    }

    [ScriptCommand("page", "taps the story beside its buttons, which turns its page or brings its window back")]
    private static void PageCommand(Driver driver) => driver.TurnPage();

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
