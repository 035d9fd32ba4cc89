/*
 * Tests the map editor's handles, which tie a point of a map record to an object in the scene. A
 * change to the record moves the handle, and dragging the handle writes back to the record. The
 * running battle supplies the frames, so each change is followed by a step before its result is
 * read.
 */
using Wardlight.Dev;
using TouchObject = Wardlight.Game.Battle.Map.DrawEditorObject.TouchObject;

namespace Wardlight.Game.Tests.Battle;

public sealed class MapEditorTests : IDisposable
{
    private readonly TestBattle _battle = new BattlePlan().Event(at: 9000, "{ talentId: AddCost, param: [1] }").Start();
    private readonly DrawEditorObject _editor = new SceneObject("Editor").Add<DrawEditorObject>();
    private readonly SceneObject _handles = new("Handles");

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void AHandleAndItsRecordFollowEachOther()
    {
        var record = new oMapPointData1 { m_pos = new(640, 500) };
        _editor.Setup("point", new TouchObject(record, nameof(record.Pos)), _handles);
        record.Pos = new(740, 260);
        _battle.Step();
        // Record positions are pixels with y downwards, 100 to a world unit around (640, 360), so
        // (740, 260) lies at (1, 1).
        Assert.True(Vector2.Distance(Vector2.One, _handles.Children[0].Position.XY()) < 0.001f);

        // Mouse y runs upwards in a height of 720: 460 meets the handle at 260, and 520 becomes
        // 200 in the record. Stepping after each act lets it be handled before the next.
        foreach (
            var act in (Action[])
                [
                    () => Input.Feed.MoveMouse(new(740, 460)),
                    Input.Feed.PressMouse,
                    () => Input.Feed.MoveMouse(new(300, 520)),
                    Input.Feed.ReleaseMouse,
                ]
        )
        {
            act();
            _battle.Step(2);
        }
        Assert.True(Vector2.Distance(new(300, 200), record.Pos) < 0.1f, $"{record.Pos}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHandleHeldUntilALongClickIsNotDraggedAfterwards(bool isLongClickMove)
    {
        var record = new oMapPointData1 { m_pos = new(740, 260) };
        _editor.Setup("point", new TouchObject(record, nameof(record.Pos)), _handles);
        _battle.Step();
        _handles.Children[0].Get<DrawEditorObject.CommonEditObjectTouch>()!.EnableLongClickMove(isLongClickMove);

        Input.Feed.MoveMouse(new(740, 460));
        Input.Feed.PressMouse();
        // Holding still this long makes the press a long click, so the move that follows must
        // leave the record alone under either setting.
        _battle.Step(20);
        Input.Feed.MoveMouse(new(300, 520));
        _battle.Step(2);
        Input.Feed.ReleaseMouse();
        _battle.Step(2);

        Assert.Equal(new Vector2(740, 260), record.Pos);
    }

    [Fact]
    public void HandlesAreRenamedAndDeletedByKey()
    {
        var record = new oMapLocationData { m_corePos = [Vector2.Zero, Vector2.One] };
        var touches = ((string[])["r/1", "r/1/2", "rs", "gone"])
            .Select(
                (key, i) => _editor.Setup(key, new TouchObject(record, nameof(record.CorePos)) { Index = i }, _handles)
            )
            .ToList();

        // A null name removes the handle. Delete then goes by prefix: r/1/2 goes, rs does not
        // begin with r/, and the first handle survives because it is already called kept.
        _editor.Rename([(touches[0], "kept"), (touches[3], null)]);
        _editor.Delete("r/");
        _battle.Step();

        Assert.Equal(["kept", "rs"], _handles.Children.Select(handle => handle.Name));
    }
}
