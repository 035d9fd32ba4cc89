/*
 * Checks how the map turns picture pixels into field units and back, which edges belong to its
 * area, and which of two summon points with the same id a started battle builds.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class MapLayoutTests
{
    // A layout without a ground picture is one screen large: 1280 × 720 pixels.
    [Theory]
    [InlineData(0, 0, -6.4f, 3.6f)]
    [InlineData(640, 360, 0, 0)]
    [InlineData(1280, 0, 6.4f, 3.6f)]
    [InlineData(320, 540, -3.2f, -1.8f)]
    public void Map_pixels_are_counted_in_field_units_from_the_centre_with_y_upwards(
        float pixelX,
        float pixelY,
        float x,
        float y
    )
    {
        var layout = new MapLayoutController();

        // A hundred pixels make one unit, counted from (640, 360) with y turned over: (320, 540)
        // gives (320 - 640) / 100 = -3.2 and (360 - 540) / 100 = -1.8.
        var field = layout.ConvertOriginalPosToOperatePos(new(pixelX, pixelY));
        var pixels = layout.InversConvertOriginalPosToOperatePos(field);

        Assert.True(Vector2.Distance(new(x, y), field) < 1e-5f, $"{field}");
        Assert.True(Vector2.Distance(new(pixelX, pixelY), pixels) < 1e-3f, $"{pixels}");
    }

    [Fact]
    public void The_map_area_holds_its_left_and_lower_edges_but_not_the_right_one_and_templates_sit_off_the_centre()
    {
        var layout = new MapLayoutController();

        Assert.True(layout.IsInMapAreaPos(new(-6.4f, -3.6f, 0), 0));
        Assert.False(layout.IsInMapAreaPos(new(6.4f, 0, 0), 0));
        Assert.True(layout.IsInMapAreaPos(new(6.4f, 0, 0), 2));
        // A template's offset is only divided by 100; the centre is not subtracted and y keeps its
        // sign, so (150, -50) becomes (1.5, -0.5).
        Assert.Equal(new Vector2(1.5f, -0.5f), layout.ConvertPlacementObjectDrawPos(2, new(150, -50)));
    }

    [Fact]
    public void Of_two_summon_points_with_one_id_the_first_is_built()
    {
        using var battle = new BattlePlan()
            .Stage(stage =>
                stage.Locations.Points.Add(
                    new()
                    {
                        m_pointId = PracticeStage.Road,
                        m_summonType = eSummonPointType.All,
                        m_point = new() { m_pos = new(900, 100) },
                    }
                )
            )
            .Start();

        var built = battle.Point(PracticeStage.Road).GetPointData().Pos;

        // The second entry must neither add a point nor move the first: its pixels (900, 100)
        // would lie at (2.6, 2.6).
        Assert.Equal(12, GameSystem.Instance.SummonPointManager!.Points.Count);
        Assert.True(Vector2.Distance(new(-4, -0.4f), built) < 1e-4f, $"{built}");
    }
}
