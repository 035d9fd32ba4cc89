namespace Wardlight.Dev;

// The home unit answers by where it is touched. Its touch areas are rows of a table, not objects, so a script names
// one by its id.
public sealed partial class Driver
{
    public const string StandingPicture = "StandingPicture";

    /// <summary>Taps the home unit in the middle of the touch area of this id, which must be the shown unit's.</summary>
    public void TouchHomeUnit(int areaId)
    {
        var picture = Expect(StandingPicture);
        var resource = GameDataFactory.Instance.CreatePlayerData(UserData.Instance.HomeUnitId)?.ResourceId ?? 0;
        var areas = GameDataFactory.Instance.GetHomeUnitTouchAreas(resource);
        var area =
            areas.Find(area => area.id == areaId)
            ?? throw new DriverException(
                $"The home unit, figure {resource}, has no touch area {areaId}; its areas are "
                    + $"{string.Join(", ", areas.Select(area => area.id))}."
            );
        var middle = new Vector2(area.x + area.w / 2f, area.y + area.h / 2f);
        Tap(PointAt(UiSpace.LocalToScreen(picture.Rect!, middle)));
    }

    [ScriptCommand("touch", "taps the home unit in the middle of its touch area of this id")]
    private static void TouchCommand(Driver driver, int area) => driver.TouchHomeUnit(area);
}
