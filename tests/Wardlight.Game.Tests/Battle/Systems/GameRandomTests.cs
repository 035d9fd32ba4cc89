/*
 * Fixes the number sequence of GameRandom and how many draws each operation takes from it. Every
 * test seeds with 12345, whose first rolls below 100 are 53, 58, 47 and 94. The roll after an
 * operation therefore reveals how many draws it used.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class GameRandomTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Every stored replay depends on these numbers.
    [Fact]
    public void A_seed_always_gives_the_same_rolls()
    {
        GameRandom.Init(12345);

        Assert.Equal([53, 58, 47, 94, 29, 11, 33, 80], Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 100)));
        Assert.Equal(0.66781276f, GameRandom.Range(0f, 1f));
    }

    [Fact]
    public void An_empty_range_takes_its_draw_too()
    {
        GameRandom.Init(12345);

        // This uses up the draw that would have been 53, so the next roll is 58.
        Assert.Equal(7, GameRandom.Range(7, 7));
        Assert.Equal(58, GameRandom.Range(0, 100));
    }

    [Fact]
    public void A_shuffle_draws_once_for_every_item_but_the_first()
    {
        GameRandom.Init(12345);
        List<char> items = [.. "abcd"];

        GameRandom.ShuffleList(items);

        // 0.53 of 4 swaps places 3 and 2, 0.58 of 3 swaps 2 and 1, and 0.47 of 2 swaps 1 and 0.
        Assert.Equal("dabc", string.Concat(items));
        Assert.Equal(94, GameRandom.Range(0, 100));
    }
}
