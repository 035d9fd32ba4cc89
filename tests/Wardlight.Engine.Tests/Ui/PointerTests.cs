/*
 * Checks which object the pointer hits and which handlers then hear of it, in what order. The
 * raycast tests stack objects over the middle of the screen and read the hits directly. The others
 * feed mouse input through the helpers of UiTest, which step the host. Listener and Dragger write
 * a word for each call into the one list of the test, so the joined log shows the order across
 * objects.
 */
namespace Wardlight.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _log = [];

    private static string? Front => EventSystem.Raycast(Middle).Object?.Name;
    private string Log => string.Join(' ', _log);

    /// <summary>
    /// All of these lie over Middle. The -9 of "later" has no effect without OverrideSorting, so it
    /// keeps its place in the tree and comes before "child", while "sunk" with its -5 falls behind
    /// the rest of the canvas.
    /// </summary>
    [Fact]
    public void Hits_go_by_canvas_order_then_backwards_through_the_tree_then_to_colliders()
    {
        new SceneObject("collider").Add<CircleCollider>();
        Target("raised").Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        Target("child", parent: Target("parent"));
        Target("later").Add(new Canvas { SortingOrder = -9 });
        Target("sunk").Add(new Canvas { OverrideSorting = true, SortingOrder = -5 });
        Text("labels let the pointer through");
        var hits = new List<PointerHit>();
        EventSystem.RaycastAll(Middle, hits);

        Assert.Equal(["raised", "later", "child", "parent", "sunk", "collider"], hits.Select(hit => hit.Object!.Name));
    }

    /// <summary>
    /// The group's zero alpha and Interactable = false do not stop the hit. Moved 60 to the right,
    /// the mask of 100 spans 10 to 110 from the middle, so it cuts the image away there, though the
    /// image itself, 400 wide, still reaches over that point.
    /// </summary>
    [Fact]
    public void Groups_masks_and_switches_let_the_pointer_through_but_transparency_does_not()
    {
        new SceneObject("collider").Add<CircleCollider>();
        var group = Box("group").Add(new CanvasGroup { Alpha = 0, Interactable = false });
        var mask = Box("mask", parent: group.Object).Add<Mask>();
        Target("image", 400, 400, mask.Object);
        Assert.Equal("image", Front);

        group.BlocksPointer = false;
        Assert.Equal("collider", Front);
        group.BlocksPointer = true;
        mask.Rect.AnchoredPosition = new Vector2(60, 0);
        Assert.Equal("collider", Front);
        mask.Enabled = false;
        Assert.Equal("image", Front);
        Root.Require<Canvas>().IsPickable = Camera.Main!.PicksColliders = false;
        Assert.Null(Front);
    }

    /// <summary>
    /// The three inputs are fed before the first step, yet the touch is spread over two frames. The
    /// face has no handler, so the events go to its parent, where both listeners hear each one.
    /// </summary>
    [Fact]
    public void A_click_within_one_frame_is_a_whole_touch_and_reaches_every_handler_of_the_nearest_object()
    {
        var holder = Listen(Listen(Box("holder")));
        Target("face", parent: holder);
        Input.Feed.MoveMouse(Middle);
        Input.Feed.PressMouse();
        Input.Feed.ReleaseMouse();
        var phases = new List<TouchPhase?>();
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            phases.Add(Input.TouchCount > 0 ? Input.GetTouch(0).Phase : null);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases);
        Assert.Equal("enter enter down down up up click click exit exit", Log);
    }

    /// <summary>
    /// The button reaches 50 from the middle, so 200 is well off it. The release still goes to the
    /// object that was pressed.
    /// </summary>
    [Fact]
    public void Releasing_elsewhere_is_no_click()
    {
        Listen(Target("button"));
        MoveTo(0, 0);
        Press();
        MoveTo(200, 0);
        Release();

        Assert.Equal("enter down exit up", Log);
    }

    /// <summary>
    /// The move to 5 logs nothing; the one to 30 begins the drag and sends the row its "up" early,
    /// so no click follows.
    /// </summary>
    [Fact]
    public void A_drag_takes_the_press_over_from_a_child_once_past_the_threshold()
    {
        var list = Box("list").Add(new Dragger { Log = _log }).Object;
        Listen(Target("row", parent: list));
        MoveTo(0, 0);
        Press();
        MoveTo(0, 5);
        MoveTo(0, 30);
        Release();

        Assert.Equal("enter down potential begin up drag end exit", Log);
    }

    /// <summary>
    /// The click made while the system is off leaves no trace. Once it is on again, the old press
    /// gets its "up" but no "click".
    /// </summary>
    [Fact]
    public void Nothing_is_delivered_while_the_event_system_is_off_and_a_press_still_gets_its_release()
    {
        var system = new SceneObject("Events").Add<EventSystem>();
        Listen(Target("button"));
        MoveTo(0, 0);
        Press();
        system.Enabled = false;
        Release();
        Click();
        Assert.Equal("enter down", Log);

        Do(() => system.Enabled = true);
        Assert.Equal("enter down up exit", Log);
    }

    /// <summary>
    /// Returns the object and not the listener, so that calls can be nested to add two listeners.
    /// </summary>
    private SceneObject Listen(SceneObject target) => target.Add(new Listener { Log = _log }).Object;

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
    {
        public required List<string> Log { get; init; }

        public void OnPointerDown(PointerEvent pointer) => Log.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Log.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Log.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Log.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Log.Add("exit");
    }

    private sealed class Dragger : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag
    {
        public required List<string> Log { get; init; }

        public void OnInitializePotentialDrag(PointerEvent pointer) => Log.Add("potential");

        public void OnBeginDrag(PointerEvent pointer) => Log.Add("begin");

        public void OnDrag(PointerEvent pointer) => Log.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Log.Add("end");
    }
}
