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

        internal int Total;
        internal int SlotsAtWake;

        internal void Count(int amount) => Total += amount;

        protected override void OnWake() => SlotsAtWake = Slots.Count;
    }

    [Fact]
    public void A_clone_points_at_its_own_objects_and_wakes_with_its_fields_set()
    {
        var outside = new SceneObject("outside");
        var row = SceneObject
            .Build(() =>
            {
                var made = new SceneObject("row").Add<Row>();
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
        Assert.Equal((105, 5), (row.Total, copy.Total));
        Assert.Equal((2, 2), (row.SlotsAtWake, copy.SlotsAtWake));
    }

    [Fact]
    public void A_closure_cannot_be_bound()
    {
        var count = 0;
        Assert.Throws<ArgumentException>(() => new Callbacks().Bind(() => count++));
    }

    [Fact]
    public void A_prototype_never_wakes_but_its_clone_does()
    {
        var prototype = new Template("probe", () => Probe.On("p").Object).Prototype;
        Assert.Equal("", Probe.Read());
        prototype.Clone();
        Assert.Equal("p.wake p.enable", Probe.Read());
    }
}
