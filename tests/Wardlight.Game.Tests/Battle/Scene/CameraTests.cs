/*
 * Checks how far the main scroll camera may move and zoom, both by direct calls and through fed
 * mouse input. Each test sets the map size, lock range and nearest zoom, activates the camera,
 * moves it, and reads back its position or its orthographic rate. Input tests step the driver
 * after feeding the mouse, because the camera reacts only when frames run.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class CameraTests : OfflineTest
{
    private const float NearestZoom = 0.533f;

    /// <summary>
    /// The order is left, right, top, bottom, as in the lock built from lockAt. With the extremes
    /// only the map's own edges limit the view.
    /// </summary>
    private static readonly Vector4 Unlocked = new(float.MinValue, float.MaxValue, float.MaxValue, float.MinValue);

    private readonly ScrollCamera camera;

    public CameraTests() => camera = (Camera.Main ?? Camera.CreateMain()).GetMainScrollCamera();

    private Vector2 Position => camera.Object.LocalPosition.XY();
    private float Rate => camera.Camera.GetCameraAdjuster()!.GetDefaultOrthographicRate();

    /// <summary>
    /// A unit is 100 pixels and the screen 1280 by 720, so the 2560 by 1440 map leaves (2560 -
    /// 1280) / 2 = 640 pixels, or 6.4 units, to each side and 3.6 up and down. A lock at 300 is
    /// tighter than both and gives 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 6.4f, 3.6f)]
    [InlineData(true, 300, 3, 3)]
    [InlineData(false, 1000, 0, 0)]
    public void The_view_stays_within_the_map_and_its_lock(bool isLarge, float lockAt, float right, float top)
    {
        Setup(new(-lockAt, lockAt, lockAt, -lockAt), isLarge);

        camera.Scroll(new(99));
        Assert.Equal(new(right, top), Position);
        camera.Scroll(new(-99));
        Assert.Equal(new(-right, -top), Position);
    }

    [Fact]
    public void A_map_narrower_than_the_view_keeps_it_centred_across()
    {
        camera.Setup(new(1000, 1440), Unlocked, Vector2.Zero, NearestZoom, enable: true);
        camera.SetActive(true);

        foreach (var amount in (float[])[99, -99])
        {
            camera.Scroll(new(amount));
            Assert.Equal(new(0, Math.Sign(amount) * 3.6f), Position);
        }
    }

    [Fact]
    public void The_wheel_zooms_in_on_the_pointer_within_both_limits()
    {
        Setup(Unlocked);
        var pointer = new Vector2(900, 500);
        var under = camera.Camera.ScreenToWorld(pointer);

        // Thirty notches overshoot the limit on purpose. A smaller rate is a closer view.
        Turn(30);
        Assert.Equal(NearestZoom, Rate, 0.001f);
        Assert.Equal(0, Vector3.Distance(under, camera.Camera.ScreenToWorld(pointer)), 0.001f);
        Turn(-30);
        Assert.Equal(ScrollCamera.ZoomShrinkLimitRate, Rate, 0.001f);

        camera.SetActive(false);
        Turn(30);
        Assert.Equal(ScrollCamera.ZoomShrinkLimitRate, Rate, 0.001f);

        void Turn(int notches)
        {
            Input.Feed.MoveMouse(pointer);
            Input.Feed.TurnWheel(new(0, notches));
            Driver.Step(2);
        }
    }

    [Fact]
    public void Past_the_widest_view_that_the_map_allows_one_step_in_zooms_in_at_once()
    {
        // The map is a quarter larger than the screen, so the view stops at 1.25, short of the farthest zoom.
        camera.Setup(new(1600, 900), Unlocked, Vector2.Zero, NearestZoom, enable: true);
        camera.SetActive(true);
        camera.Zoom(0.8f);
        Assert.Equal(1.25f, Rate, 0.001f);

        // Zoom is the inverse of the rate: 1 / 0.8 = 1.25. If the two refused steps were stored,
        // the zoom would be 0.6 and one step in would still show 1.25; instead it goes from 0.8 to
        // 0.9.
        camera.ZoomPlus(-0.1f);
        camera.ZoomPlus(-0.1f);
        Assert.Equal(1.25f, Rate, 0.001f);
        camera.ZoomPlus(0.1f);
        Assert.Equal(1 / 0.9f, Rate, 0.001f);

        Input.Feed.MoveMouse(new(640, 360));
        Input.Feed.TurnWheel(new(0, -30));
        Driver.Step(2);
        Input.Feed.TurnWheel(new(0, 1));
        Driver.Step(2);
        Assert.Equal(1 / 0.9f, Rate, 0.001f);
    }

    [Fact]
    public void A_drag_carries_the_map_cancels_the_tap_and_turns_back_at_once_from_an_edge()
    {
        Setup(Unlocked);
        var tap = InputManager.Instance.ClickCancellationToken;
        DragTo(1200);
        Input.Feed.PressMouse();
        Driver.Step();

        // Five pixels still count as a tap; 200 pixels move the view by 2 units and cancel it.
        DragTo(1195);
        Assert.False(tap.IsCancellationRequested);
        DragTo(1000);
        Assert.Equal(2, Position.X, 0.001f);
        Assert.True(tap.IsCancellationRequested);
        // The pull to 100 asks for 11 units and stops at 6.4. Going back 100 pixels must take off
        // 1 unit at once, without first using up the overshoot.
        DragTo(100);
        DragTo(200);
        Assert.Equal(5.4f, Position.X, 0.001f);

        void DragTo(float x)
        {
            Input.Feed.MoveMouse(new(x, 360));
            Driver.Step(2);
        }
    }

    private void Setup(Vector4 lockRange, bool isLarge = true)
    {
        camera.Setup(new(2560, 1440), lockRange, Vector2.Zero, NearestZoom, isLarge);
        camera.SetActive(true);
    }
}
