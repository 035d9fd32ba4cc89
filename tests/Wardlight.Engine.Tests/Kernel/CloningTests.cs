/*
 * Checks what a clone of a scene object copies, shares, redirects or leaves behind. The private
 * components carry fields marked Serialized beside plain ones, and each test builds an original,
 * clones it and compares the two. Waking is watched through a count taken in OnWake or through the
 * journal of Probe.
 */
namespace Wardlight.Engine.Tests.Kernel;

public sealed class CloningTests : KernelTest
{
    private sealed record Slot(SceneObject Target);

    private sealed class Row : Component
    {
        [Serialized]
        internal List<Slot> Slots = [];

        [Serialized]
        internal Callbacks Clicked = new();

        /// <summary>
        /// Not marked Serialized, so a clone starts again from zero.
        /// </summary>
        internal int Total;
        internal int SlotsAtWake;

        internal void Count(int amount) => Total += amount;

        /// <summary>
        /// Notes how many slots were there on waking, which shows whether the fields were set
        /// before it.
        /// </summary>
        protected override void OnWake() => SlotsAtWake = Slots.Count;
    }

    [Fact]
    public void A_clone_points_at_its_own_objects_and_wakes_with_its_fields_set()
    {
        var outside = new SceneObject("outside");
        // The slots are filled inside Build, and the row wakes only afterwards, so it sees both of
        // them.
        var row = SceneObject
            .Build(() =>
            {
                var made = new SceneObject("row").Add<Row>();
                // The icon is a child of the row and is cloned with it, so the copy's slot must
                // point at the new icon. The outside object is no part of the tree and stays the
                // same for both.
                made.Slots = [new(new SceneObject("icon", made.Object)), new(outside)];
                made.Clicked.Bind(made.Count, 5);
                return made.Object;
            })
            .Require<Row>();
        row.Clicked.Add(() => row.Total += 100);
        row.Clicked.Invoke();

        var copy = row.Object.Clone().Require<Row>();
        copy.Clicked.Invoke();

        Assert.Equal([copy.Object.Find("icon"), outside], copy.Slots.Select(slot => slot.Target));
        Assert.Same(row.Object.Find("icon"), row.Slots[0].Target);
        // Invoking the original adds 5 and 100. The copy's bound call goes to the copy and adds 5;
        // the closure passed to Add is not carried over, or the original would have reached 205.
        Assert.Equal((105, 5), (row.Total, copy.Total));
        Assert.Equal((2, 2), (row.SlotsAtWake, copy.SlotsAtWake));
    }

    private enum Pose
    {
        Idle,
        Run,
    }

    private sealed record Look(string Name, List<int> Marks);

    /// <summary>
    /// Shared lets the clone keep the very same instance, while the unmarked Look is copied.
    /// </summary>
    [Shared]
    private sealed record Art(string Name);

    /// <summary>
    /// Copying the struct by value alone would leave both gears with the same list, so the cloner
    /// has to look inside it.
    /// </summary>
    private struct Stretch
    {
        public List<int> Marks;
        public int Length;
    }

    private sealed class Gear : Component
    {
        [Serialized]
        internal readonly List<int> Marks = [];

        [Serialized]
        internal int Count;

        [Serialized]
        internal Pose Pose;

        [Serialized]
        internal float? Size;

        [Serialized]
        internal Stretch Stretch;

        /// <summary>
        /// The declared type tells nothing here; the copy has to follow the type of the value that
        /// is held.
        /// </summary>
        [Serialized]
        internal object? Boxed;

        [Serialized]
        internal Look? Look;

        [Serialized]
        internal Look[] Looks = [];

        [Serialized]
        internal Art? Art;

        /// <summary>
        /// Not marked Serialized, so the clone has its own empty list from the initialiser.
        /// </summary>
        internal List<int> Fresh = [];
    }

    [Fact]
    public void A_clone_shares_only_what_may_be_shared_and_copies_the_rest_whole()
    {
        var look = new Look("lamp", [1, 2]);
        var gear = new SceneObject("gear").Add<Gear>();
        gear.Marks.AddRange([3, 4]);
        (gear.Count, gear.Pose, gear.Size) = (7, Pose.Run, 1.5f);
        gear.Stretch = new() { Marks = [5], Length = 9 };
        (gear.Boxed, gear.Look, gear.Looks, gear.Art) = (new List<int> { 6 }, look, [look, look], new("glow"));
        gear.Fresh.Add(8);

        var copy = gear.Object.Clone().Require<Gear>();

        Assert.Equal((7, Pose.Run, 1.5f, 9), (copy.Count, copy.Pose, copy.Size, copy.Stretch.Length));
        Assert.Equal([3, 4], copy.Marks);
        Assert.Equal([5], copy.Stretch.Marks);
        Assert.Equal([6], (List<int>)copy.Boxed!);
        Assert.Equal("lamp", copy.Look!.Name);
        Assert.Equal([1, 2], copy.Look.Marks);
        Assert.Empty(copy.Fresh);
        Assert.Same(gear.Art, copy.Art);

        // One object that the original reaches twice is one copy, reached twice.
        Assert.Equal([copy.Look, copy.Look], copy.Looks);

        object[] originals = [gear.Marks, gear.Stretch.Marks, gear.Boxed!, look, look.Marks, gear.Looks];
        object[] copies = [copy.Marks, copy.Stretch.Marks, copy.Boxed!, copy.Look, copy.Look.Marks, copy.Looks];
        Assert.All(originals.Zip(copies), pair => Assert.NotSame(pair.First, pair.Second));
        // Each clone gets its own copies; nothing made for the first is handed to the second.
        var again = gear.Object.Clone().Require<Gear>();
        Assert.NotSame(copy.Look, again.Look);
    }

    /// <summary>
    /// A lambda that captures a local belongs to no component that a clone could redirect it to, so
    /// Bind refuses it, whereas Add takes one.
    /// </summary>
    [Fact]
    public void A_closure_cannot_be_bound()
    {
        var count = 0;
        Assert.Throws<ArgumentException>(() => new Callbacks().Bind(() => count++));
    }

    [Fact]
    public void A_prototype_never_wakes_but_its_clone_does()
    {
        // Asking for the prototype runs the factory, and even so the journal stays empty until the
        // clone is made.
        var prototype = new Template("probe", () => Probe.On("p").Object).Prototype;
        Assert.Equal("", Probe.Read());
        prototype.Clone();
        Assert.Equal("p.wake p.enable", Probe.Read());
    }
}
