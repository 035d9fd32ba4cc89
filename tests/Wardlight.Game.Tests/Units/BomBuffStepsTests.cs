/*
 * Opens the bonus level view over the sample world and compares the screen position of two of its
 * text lines. The view is set up and opened inside the creation callback, so the test waits before
 * looking the page up.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

/// <summary>The 守護灯 bonus's next steps over the sample world, past the last step of its level part.</summary>
public sealed class BomBuffStepsTests : OfflineTest
{
    public BomBuffStepsTests() => OfflineGame.LoadWorld();

    [Fact]
    public void The_last_steps_line_starts_at_the_same_edge_as_a_steps_line()
    {
        WindowPageManager.CreateWindowAsync<BomStaticBuffLevelView>(
            BomStaticBuffLevelView.TemplatePath,
            view =>
            {
                view.Setup(bomCount: 1, totalSkillLevel: 999, bomBuffLevel: 9);
                WindowPageManager.Instance.OpenPage(view, WindowPageManager.Adjunct.PanelBack);
            }
        );
        Driver.Wait(1);
        var view = WindowPageManager.Instance.FindPageType<BomStaticBuffLevelView>()!;

        Assert.True(view.m_possNumTextObj.IsActive && view.m_levelMaxLevelTextObj.IsActive);
        Assert.False(view.m_levelTextObj.IsActive);
        // Single also demands that exactly one label lies under the last-level line; the step line
        // may hold several, and First takes its leading one.
        var last = view
            .m_levelMaxLevelTextObj.SelfAndDescendants()
            .Select(part => part.Get<Label>())
            .OfType<Label>()
            .Single();
        var step = view.m_possNumTextObj.SelfAndDescendants().Select(part => part.Get<Label>()).OfType<Label>().First();
        // The left edges may differ by at most half a pixel.
        Assert.Equal(UiSpace.ScreenBounds(step.Object.Rect!).Left, UiSpace.ScreenBounds(last.Object.Rect!).Left, 0.5f);
    }
}
