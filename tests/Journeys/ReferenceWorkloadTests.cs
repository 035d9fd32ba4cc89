namespace Wardlight.Journeys;

public sealed class ReferenceWorkloadTests
{
    [Fact]
    public void The_bench_reference_does_the_same_work_on_every_run_and_leaves_no_garbage()
    {
        var reference = new ReferenceWorkload();
        var first = reference.Run();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var again = reference.Run();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(first, again);
        Assert.Equal(first, new ReferenceWorkload().Run());
        Assert.Equal(0, allocated);
    }
}
