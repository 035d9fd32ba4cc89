using Wardlight.Content;
using Wardlight.Content.Stages;
using Wardlight.Game.Battle.Map;

namespace Wardlight.Content.Tests;

public sealed class StageLayoutTests
{
    /// <summary>The place that the battle draws a warning at, held inside the first view as the battle holds it.</summary>
    private static Vector2 Drawn(Vector2 wanted)
    {
        var (reach, center) = (OmenData.OmenDrawRegion * 100, new Vector2(640, 360));
        return Vector2.Clamp(wanted, center + new Vector2(reach.X, -reach.Z), center + new Vector2(reach.Y, -reach.W));
    }

    private static bool Clear(Vector2 omen, Vector2 point) =>
        MathF.Abs(omen.X - point.X) >= 100 || MathF.Abs(omen.Y - point.Y) >= 70;

    [Theory]
    // A road from off the right edge: its warning is held at the edge, just where its first point stands.
    [InlineData("points: [{ near: [1060, 400] }]", true)]
    [InlineData("points: [{ near: [1060, 400] }, { far: [1100, 510] }]", true)]
    // Nothing there: the warning stays on the road, a little way in from the entrance.
    [InlineData("points: [{ far: [500, 200] }]", false)]
    public void A_routes_warning_is_drawn_clear_of_every_summon_point(string points, bool isMovedAside)
    {
        var stage = new YamlReader([]).Parse<StageSource>(
            $"size: Small\ncore: [170, 400]\nroutes: {{ road: {{ path: [[1360, 400], [330, 400]] }} }}\n{points}"
        )!;
        var layout = new StageLayout(10004, stage);
        var omen = layout.Routes.m_routes.Single().m_omenPos;
        foreach (var point in layout.Locations.m_summonPoints)
            Assert.True(
                Clear(Drawn(omen), point.m_point.m_pos),
                $"The warning at {Drawn(omen)} lies over {point.m_point.m_pos}."
            );
        Assert.Equal(isMovedAside, omen.Y != 400);
        if (!isMovedAside)
            Assert.Equal(new Vector2(1170, 400), omen);
    }

    [Fact]
    public void No_unit_on_a_stage_in_one_view_stands_under_the_battles_buttons()
    {
        // オートスキル, the speeds and the pause, at the header's right; a figure as tall as the tallest unit's, with
        // what it holds, as large as the map's size draws it.
        var buttons = (Left: 904f, Bottom: 64f);
        var (reach, halfWidth) = (115f, 45f);
        var problems = new List<string>();
        foreach (var file in ContentFolders.OfRepository().Files("stages"))
        {
            var stage = new YamlReader([]).Read<StageSource>(file)!;
            if (stage.Pixels != new Vector2(1280, 720))
                continue;
            var rate = MapCreateElement.GetBattleSizeRate(stage.Size);
            var layout = new StageLayout(int.Parse(file.Stem), stage);
            problems.AddRange(
                from point in layout.Locations.m_summonPoints
                let feet = point.m_point.m_pos
                where feet.X + halfWidth * rate > buttons.Left && feet.Y - reach * rate < buttons.Bottom
                select $"{file.Name}: point {point.m_pointId} at {feet}"
            );
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void No_stage_draws_a_warning_over_a_summon_point_in_its_first_view()
    {
        var problems = new List<string>();
        foreach (var file in ContentFolders.OfRepository().Files("stages"))
        {
            var stage = new YamlReader([]).Read<StageSource>(file)!;
            if (stage.Pixels != new Vector2(1280, 720))
                continue;
            var layout = new StageLayout(int.Parse(file.Stem), stage);
            problems.AddRange(
                from route in layout.Routes.m_routes
                from point in layout.Locations.m_summonPoints
                where !Clear(Drawn(route.m_omenPos), point.m_point.m_pos)
                select $"{file.Name}: route {route.m_routeId} over point {point.m_pointId}"
            );
        }
        Assert.Empty(problems);
    }
}
