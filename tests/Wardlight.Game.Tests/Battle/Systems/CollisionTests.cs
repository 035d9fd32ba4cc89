/*
 * Tests the collision pass, from the grid cells under a circle to the target lists that units and
 * enemies read afterwards. Dummies places the actors, CollisionManager.Action runs the pass over
 * the map, and the assertions then read what each actor found. The pass has to come after the
 * actors are placed, because later arrivals and range changes don't alter its results. Expected
 * lists are compared in order, so the order of targets is part of what is tested.
 */
using static Wardlight.Game.Tests.Battle.Dummies;

namespace Wardlight.Game.Tests.Battle;

public sealed class CollisionTests : IDisposable
{
    private static readonly Vector2 MapPixels = new(1600, 800);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, 10, new[] { 27, 28, 35, 36 })]
    [InlineData(-700, -350, 10, new[] { 0 })]
    [InlineData(5000, 5000, 10, new[] { 63 })]
    [InlineData(700, -350, 50, new[] { 7, 15 })]
    public void A_circle_is_entered_in_the_cells_under_it(float x, float y, float radius, int[] cells)
    {
        // The map is cut into 8 by 8 cells, here 200 by 100 pixels, numbered by row from the
        // lowest x and y, with the origin in the middle. At (700, -350) with radius 50, x stays in
        // column 7 while y runs from -400 to -300 and touches rows 0 and 1, giving 7 and 15. A
        // circle off the map goes to the nearest cell, so (5000, 5000) gives 63.
        var flags = new MapSizeData(MapPixels).CalcDividedAreaFlags(new Vector2(x, y), radius);

        Assert.Equal(cells, Enumerable.Range(0, 64).Where(cell => (flags >> cell & 1) == 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.3f)]
    public void The_pass_finds_exactly_what_testing_every_pair_finds(float sizeRate)
    {
        BattleSizeChangeManager.SetSizeRate(sizeRate);
        GameRandom.Init(1);
        // The crowd spills over the edges of the map, as arriving enemies do.
        for (var i = 0; i < 120; i++)
        {
            var (x, y, range) = (GameRandom.Range(-10f, 10f), GameRandom.Range(-6f, 6f), GameRandom.Range(1, 400));
            _ = i % 10 == 0 ? AddUnit(x, y, range) : (BattleObject)AddEnemy(x, y, range);
        }

        CollisionManager.Action(MapPixels);

        var everyone = CollisionManager.GetTargetableBattleObjectsAll().ToList();
        // Testing each pair directly is the slow but plain answer; a pair that the grid overlooks,
        // or lists in another order, fails here.
        Assert.All(everyone, actor => Assert.Equal(everyone.Where(actor.InRange), actor.TargetObjects));
    }

    [Fact]
    public void An_enemy_finds_its_fellows_only_on_request_and_as_they_stood_at_the_pass()
    {
        var (healer, fellow, unit) = (AddEnemy(0), AddEnemy(1), AddUnit(-1));
        CollisionManager.Action(MapPixels);

        // Neither the shrunken range nor the newcomer counts, since the lists still show the state
        // at the pass.
        healer.RangeData.SetRange(1);
        AddEnemy(0);

        Assert.Equal([unit], healer.Targets.ForHarm);
        Assert.Equal([unit, healer, fellow], healer.TargetObjects);
    }

    [Fact]
    public void A_unit_without_a_range_strikes_in_its_block_range_and_blocks_no_fliers()
    {
        var unit = AddUnit(0, range: 0, blockRange: 50);
        var (walker, flier) = (AddEnemy(0.6f), AddEnemy(0.6f, flies: true));
        AddEnemy(0.8f);

        CollisionManager.Action(MapPixels);

        Assert.Equal([unit, walker, flier], unit.TargetObjects);
        Assert.Equal([walker], unit.GetBlockObjects());
    }

    [Fact]
    public void A_semicircle_turns_to_the_first_enemy_near_it()
    {
        var unit = AddUnit(0);
        unit.RangeData.SetShape(eRangeShape.Semicircle);
        var left = AddEnemy(-1);
        AddEnemy(1);

        CollisionManager.Action(MapPixels);

        Assert.Equal([left], unit.GetTargetObjects<Enemy>());
    }

    [Theory]
    [InlineData(RangeType.Owner, "owner")]
    [InlineData(RangeType.Guest, "far")]
    [InlineData(RangeType.FriendInRange, "owner")]
    [InlineData(RangeType.FriendAll, "owner ally")]
    [InlineData(RangeType.EnemyInRange, "near")]
    [InlineData(RangeType.InRange, "owner near")]
    [InlineData(RangeType.All, "owner ally near far")]
    [InlineData(RangeType.BossInRange, "")]
    public void A_zone_reaches_whom_its_range_type_names(RangeType type, string expected)
    {
        // Near stands inside the owner's range and far outside it. Far is also passed as the
        // guest, which is why Guest can name it despite the distance.
        var (near, far, owner, ally) = (AddEnemy(1), AddEnemy(5), AddUnit(0), AddUnit(5));
        Dictionary<BattleObject, string> names = new()
        {
            [near] = "near",
            [far] = "far",
            [owner] = "owner",
            [ally] = "ally",
        };
        // The list starts with a leftover entry, so a result without ally shows that old contents
        // are dropped.
        List<BattleObject> targets = [ally];

        CollisionManager.GetTargetBattleObjectList(targets, type, owner.RangeData, null, owner, far);

        Assert.Equal(expected, string.Join(' ', targets.Select(target => names[target])));
    }
}
