using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Tests.Stories;

public sealed class NovelPlayerTests : OfflineTest
{
    [Fact]
    public void The_busy_ring_turns_in_place_inside_the_screens_corner()
    {
        NovelSystemIndicator indicator = null!;
        Place(() => NovelTemplates.Indicator(out indicator));
        indicator.StartIndicator(this);
        var (seen, turns) = (new List<Rect>(), new HashSet<float>());
        for (var step = 0; step < 6; step++)
        {
            Driver.Wait(0.13);
            seen.Add(UiSpace.ScreenBounds(indicator.m_mark.Rect!));
            turns.Add(indicator.m_mark.LocalRotation);
        }

        Assert.True(turns.Count > 1, "The ring stands still.");
        foreach (var bounds in seen)
        {
            Assert.True(bounds.Left >= 0 && bounds.Bottom >= 0, $"The ring leaves the screen at {bounds}.");
            Assert.True(
                Vector2.Distance(bounds.Center, seen[0].Center) < 1,
                $"The ring wanders from {seen[0].Center} to {bounds.Center} as it turns."
            );
        }
    }

    [Fact]
    public void A_scene_told_after_another_starts_on_an_empty_message_window()
    {
        var player = Place(NovelTemplates.Player);
        var engine = player.GetInChildren<NovelEngine>(includeInactive: true)!;
        engine.Boot(
            new NovelConfig(),
            [
                ScenarioBook.Parse("before", "*before\n【トモリ】おつかれさまでした！"),
                ScenarioBook.Parse("after", "*after\n@wait 1\n【アカリ】よく戻ったね。"),
            ]
        );
        engine.UiManager.Open();
        Host.Run(engine.StartGame("before"));
        Driver.WaitUntil(() => engine.UiManager.MessageWindow.Text.Length > 0, () => "The first scene told nothing.");

        Host.Run(engine.StartGame("after"));
        Driver.Step(2);

        Assert.Equal(("", ""), (engine.UiManager.MessageWindow.Speaker, engine.UiManager.MessageWindow.Text));
        Driver.WaitUntil(() => engine.CurrentPage is not null, () => "The next scene told nothing.");
        Assert.Equal("アカリ", engine.UiManager.MessageWindow.Speaker);
    }
}
