using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>The balloon over a unit whose skill is ready, on the tiles nearest the top of the window.</summary>
public sealed class ReadySignTests
{
    private const int Priestess = 57;

    [Theory]
    [InlineData(10004, 4, "AutoSkillButton")] // on the top tile right of the road, below オートスキル
    [InlineData(10001, 3, null)] // under no part of the header, with little room above the head
    public void The_balloon_of_a_ready_skill_stands_whole_inside_the_window_and_below_the_header(
        int quest,
        int point,
        string? headerPart
    )
    {
        using var battle = new BattlePlan().OnQuest(quest).Deck(Priestess).Start();
        var unit = PlaceWhenReady(battle, point);

        var balloon = ReachOnScreen(unit);
        var ceiling = headerPart is null
            ? Screen.Size.Y
            : UiSpace.ScreenBounds(battle.Driver.Expect(headerPart).Rect!).Bottom;
        Assert.InRange(balloon.Top, balloon.Height, ceiling);
        Assert.True(balloon.Bottom > Camera.Main!.WorldToScreen(unit.Object.Position).Y, "The balloon left its unit.");
    }

    [Fact]
    public void A_balloon_with_room_above_the_head_stays_where_it_is()
    {
        using var battle = new BattlePlan().OnQuest(10004).Deck(Priestess).Start();
        var unit = PlaceWhenReady(battle, 3);

        Assert.Equal(ReachOnScreen(unit, ignoringCeiling: true), ReachOnScreen(unit));
    }

    private static Player PlaceWhenReady(TestBattle battle, int point)
    {
        SortieCostManager.Instance.PlusPoint(99);
        battle.Step();
        var unit = battle.Place(Priestess, point);
        battle.RunUntil(unit.IsActiveSkillNoticeIcon);
        battle.Driver.Step();
        return unit;
    }

    /// <summary>Where the shown balloon reaches at the top of its bob, in screen pixels.</summary>
    private static Rect ReachOnScreen(Player unit, bool ignoringCeiling = false)
    {
        var layer = unit.Object.Find("SkillNotice")!;
        var lowered = layer.LocalPosition;
        if (ignoringCeiling)
            layer.LocalPosition = lowered with { Y = 0 };
        var balloon = layer
            .GetAllInChildren<SpriteRenderer>()
            .First(mark => mark.Object.Name == "Balloon" && mark.Object.Parent!.Parent!.Name == "Notice");
        var (min, max) = Markers.BalloonReach(balloon)!.Value;
        layer.LocalPosition = lowered;
        return Rect.FromMinMax(Camera.Main!.WorldToScreen(min), Camera.Main.WorldToScreen(max));
    }
}
