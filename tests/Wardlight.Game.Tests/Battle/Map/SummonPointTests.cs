/*
 * Plays short battles on the practice stage to check which summon points take a unit, what a move
 * between them costs, and how sealing, hiding, keep-outs and attributes change a point. A test
 * usually shapes the stage through the plan, starts it, and lets a unit settle before acting on
 * it. Moves take two steps: a search from the unit's place marks the points in reach with their
 * depth and path, then the move pays and walks. Points and costs are read from the game's
 * singletons, so they mean something only while a battle is running.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Battle;

public sealed class SummonPointTests
{
    /// <summary>
    /// Card ids. Plan puts all three in the deck, which Accepts relies on when it looks a card up
    /// among the standby slots.
    /// </summary>
    private const int Knight = 6;
    private const int Flier = 11;
    private const int Archer = 13;

    /// <summary>
    /// Read afresh on each use, so that it follows the battle started last; before a start there is
    /// no manager to return.
    /// </summary>
    private static SummonPointManager Points => GameSystem.Instance.SummonPointManager!;
    private static int Pool => SortieCostManager.Instance.GetPoint();

    [Theory]
    [InlineData(eSummonPointType.Near, true, false)]
    [InlineData(eSummonPointType.Far, false, true)]
    [InlineData(eSummonPointType.All, true, true)]
    [InlineData(eSummonPointType.Warp, false, false)]
    public void OnlyAFittingPointTakesAUnit(eSummonPointType type, bool takesKnight, bool takesArcher)
    {
        using var battle = Plan()
            .Stage(stage => stage.Locations.Points.ForEach(point => point.m_summonType = type))
            .Start();

        // Near fits the knight alone and Far the archer alone. A point of type Warp takes neither,
        // as it is only passed through.
        Assert.Equal((takesKnight, takesArcher), (Accepts(battle, Knight, 1), Accepts(battle, Archer, 1)));
    }

    [Fact]
    public void AWalkerPaysForEachStepAndAWarpPointIsFree()
    {
        using var battle = Plan()
            .Stage(stage => stage.Locations.GetPointData(3)!.m_summonType = eSummonPointType.Warp)
            .Start();
        var unit = PlaceAndSettle(battle, Knight, 1);
        CharacterMovement.PickupMovePoint(unit);
        // The warp point cannot be chosen as a goal, although the path to 14 leads through it.
        Assert.False(battle.Point(3).IsPickUp());
        Assert.Equal([1, 2, 3, 4, 14], battle.Point(14).PickupPath.Select(point => point.GetIndex()));

        // The path 1, 2, 3, 4, 14 has four steps, but the one onto warp point 3 is free, so the
        // price is three times MoveCost. One point less must be refused.
        SortieCostManager.Instance.SetPoint(3 * unit.MoveCost - 1);
        Assert.False(CharacterMovement.Move(unit, battle.Point(14), direct: false));
        SortieCostManager.Instance.SetPoint(3 * unit.MoveCost);
        Assert.True(battle.Move(unit, 14));
        // The pool held exactly the price, so it ends at zero, and the starting point is free as
        // soon as the move is accepted.
        Assert.Equal((0, false), (Pool, battle.Point(1).IsSummoned()));
        // A successful move wipes the marks of the search from the points; another move needs a
        // new search.
        Assert.All(Points.Points, point => Assert.Equal((0, false), (point.Depth, point.IsPickUp())));

        battle.RunUntil(() => unit.GetPosition().XY() == battle.Point(14).GetPosition().XY(), frames: 900);
    }

    [Fact]
    public void OfTwoWaysOfEqualStepsTheOneFoundFirstIsWalkedThoughItIsLonger()
    {
        using var battle = Plan()
            .Stage(stage =>
            {
                var roadside = stage.Locations.GetPointData(11)!;
                // The new edge gives point 12 a second way of two steps, through 11. Pixel row 0
                // is the top edge of the map, which makes that way the longer one on the field.
                roadside.m_edge = [.. roadside.Edges, 12];
                roadside.PntDat.m_pos.Y = 0;
            })
            .Start();
        var unit = PlaceAndSettle(battle, Knight, 1);
        CharacterMovement.PickupMovePoint(unit);

        Assert.Equal([1, 11, 12], battle.Point(12).PickupPath.Select(point => point.GetIndex()));
        // Depth counts steps and not points: the path 1, 11, 12 has three points and depth 2.
        Assert.Equal(2, battle.Point(12).Depth);
    }

    [Fact]
    public void AFlierReachesAnyPointForOneStep()
    {
        using var battle = Plan().Start();
        var unit = PlaceAndSettle(battle, Flier, 1);
        CharacterMovement.PickupMovePoint(unit);
        // Read after the unit was paid for and right before the move, so that the difference is
        // the price of the move alone.
        var before = Pool;

        Assert.True(battle.Move(unit, 16));
        Assert.Equal(unit.MoveCost, before - Pool);
    }

    [Fact]
    public void APriceDoesNotDependOnAnEarlierSearchForAnotherUnit()
    {
        using var battle = Plan().Start();
        var (knight, archer) = (PlaceAndSettle(battle, Knight, 1), PlaceAndSettle(battle, Archer, 5));
        // This query searches from the knight's place at point 1. Depths that it left behind would
        // spoil the archer's search that follows.
        Assert.True(CharacterMovement.ExsistPickupMovePoint(knight));
        CharacterMovement.PickupMovePoint(archer);

        // Point 6 is one step from the archer's point 5, whatever the knight's search counted for
        // it.
        Assert.Equal(1, battle.Point(6).Depth);
    }

    [Fact]
    public void TheRouteGuideBreaksAtAWarpAndMarksWhereTheUnitGoesInAndComesOut()
    {
        using var battle = Plan().Stage(stage => stage.Locations.GetPointData(3)!.PntDat.m_warp = 30).Start();
        var unit = PlaceAndSettle(battle, Knight, 1);
        CharacterMovement.PickupMovePoint(unit);
        // The guide has not been shown yet, so the lookup has to include inactive objects.
        var view = Scenes.FindAll<CharacterMoveRouteView>(includeInactive: true).Single();
        var lines = view.Object.Find("Lines")!;

        Assert.True(view.ShowMoveRouteGuide(unit, battle.Point(14)));
        // Two separate lines stand for the one walk; a guide drawn straight through the warp would
        // be a single line.
        Assert.Equal([2, 3], Shown().Select(line => line.Points.Count));
        // What is active under Lines without a LineRenderer is an icon: one at point 3, where the
        // unit goes in, and one at point 4, where it comes out.
        Assert.Equal(
            [battle.Point(3).GetPosition().XY(), battle.Point(4).GetPosition().XY()],
            lines.Children.Where(child => child.IsActive && child.Get<LineRenderer>() is null).Select(Place)
        );
        view.EndMoveRouteGuide();
        Assert.Empty(Shown());

        // Evaluated anew at each call, so the same function sees the lines while the guide is
        // shown and their absence after it ends.
        IEnumerable<LineRenderer> Shown() => lines.GetAllInChildren<LineRenderer>();
        Vector2 Place(SceneObject icon) => icon.LocalPosition.XY();
    }

    [Fact]
    public void WalkingToASealedPointUnsealsItAndOpensItsTreasureOnce()
    {
        var treasure = new oMapPointAddData1
        {
            m_pointId = 2,
            m_sealed = true,
            m_treasureRarity = eTreasureBoxRarity.Gold,
            m_treasures = [new() { m_abilityId = 13 }],
        };
        using var battle = Plan().Stage(stage => stage.PointAdditions.Adds.Add(treasure)).Start();
        // The walks below take hundreds of frames. Points gained over time would upset the exact
        // sum at the end.
        SortieCostManager.Instance.IsDisablePointCounter = true;
        // While sealed, the point refuses a unit from the deck; only one that walks there opens
        // it.
        Assert.False(Accepts(battle, Knight, 2));
        var unit = PlaceAndSettle(battle, Knight, 1);
        var before = Pool;

        foreach (var goal in (int[])[2, 3])
        {
            CharacterMovement.PickupMovePoint(unit);
            Assert.True(battle.Move(unit, goal));
            // Gives the unit time to arrive, since the next search starts from the point where it
            // stands.
            battle.Step(200);
        }
        Assert.True(Accepts(battle, Archer, 2));
        var archer = PlaceAndSettle(battle, Archer, 2);
        // Two moves of one step each are paid, 20 comes in from the treasure, and the archer is
        // paid for. If the archer opened the treasure again, 20 more would be left.
        Assert.Equal(before - 2 * unit.MoveCost + 20 - archer.Cost, Pool);
        Assert.Null(battle.Point(2).Object.GetInChildren<SequenceDirectorDrawObject>());
    }

    [Fact]
    public void KeepOutsNestWithdrawTheUnitAndCutTheWay()
    {
        // The keep-out calls below name 12, which point 3 carries in its comma-separated tag.
        using var battle = Plan().Stage(stage => stage.Locations.GetPointData(3)!.PntDat.m_tag = "x,12,12").Start();
        var (walker, evicted) = (PlaceAndSettle(battle, Knight, 1), PlaceAndSettle(battle, Archer, 3));

        Points.ToKeepOutSummonPoint(12, 1, 0, 0);
        Points.ToKeepOutSummonPoint(12, 1, 0, 0);
        battle.RunUntil(() => !battle.Units.Contains(evicted), frames: 5);
        Points.ReleaseKeepOutSummonPoint(12, 0);
        // Closed twice and released once, point 3 is still shut, so the walker at 1 reaches only
        // what lies on its own side. The second release opens the way to 16 again.
        Assert.Equal([2, 11, 12], Reachable().Order());

        Points.ReleaseKeepOutSummonPoint(12, 0);
        Assert.Contains(16, Reachable());

        IEnumerable<int> Reachable() =>
            CharacterMovement.GetPickupableConnectPoint(walker).Select(point => point.GetIndex());
    }

    [Fact]
    public void HidingAPointWithdrawsItsUnitUntilItIsShownAgain()
    {
        using var battle = Plan()
            .Event(at: 100, "{ talentId: ChangeHideSummonPoint, param: [1, 1] }")
            .Event(at: 200, "{ talentId: ChangeHideSummonPoint, param: [1, 0] }")
            .Start();
        battle.Place(Knight, 1);

        // Stops between the two events, after the hiding at 100 and before the showing at 200; the
        // 40 frames further down pass the second one.
        battle.Step(180);
        Assert.Empty(battle.Units);
        Assert.False(Accepts(battle, Archer, 1));
        battle.Step(40);
        Assert.True(battle.Point(1).Object.IsActive && Accepts(battle, Archer, 1));
    }

    [Fact]
    public void SwitchingAPointOffWithoutItsEffectLeavesItsUnitThere()
    {
        using var battle = Plan().Start();
        var unit = PlaceAndSettle(battle, Knight, 1);

        // Unlike the hiding by an event, this call only switches the point's object off; the unit
        // on it is not withdrawn.
        battle.Point(1).SetPointActive(false);
        battle.Step(30);
        Assert.False(battle.Point(1).Object.IsActive);
        Assert.Contains(unit, battle.Units);
    }

    [Fact]
    public void AUnitIsStrongerOnlyWhileItsPointHasItsAttribute()
    {
        using var battle = Plan().Start();
        var unit = PlaceAndSettle(battle, Knight, 1);
        var plain = unit.Power;

        battle.Point(1).ExchangePointAttr(unit.Attribute!.Id, false);
        battle.Step(3);
        // A matching attribute raises the power by 15 to 21 percent. The frames before it are
        // needed because the power follows the point only when the battle runs on.
        Assert.InRange(unit.Power, plain * 1.15, plain * 1.21);
        var looks = battle.Point(1).Object.Children.ToList();
        // Setting the attribute that the point already has must not rebuild its looks: the same
        // child objects stay.
        battle.Point(1).ExchangePointAttr(unit.Attribute.Id, false);
        Assert.Equal(looks, battle.Point(1).Object.Children);
        // Yields an id from 1 to 5 that differs from the unit's own: 2 becomes 3, and 5 becomes 1.
        battle.Point(1).ExchangePointAttr(unit.Attribute.Id % 5 + 1, false);
        battle.Step(3);
        Assert.Equal(plain, unit.Power);
    }

    // Every placed unit's point is asked in every frame whether its attribute matches.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledUnitsPointAllocatesNothingInAFrame(bool matchesAttribute)
    {
        using var battle = Plan().Start();
        var unit = PlaceAndSettle(battle, Knight, 1);
        if (matchesAttribute)
            battle.Point(1).ExchangePointAttr(unit.Attribute!.Id, false);
        battle.Step(3);
        // Makes sure that the case to be measured is really the one set up, with or without a
        // match.
        Assert.Equal(matchesAttribute, unit.IsSummonAbility());

        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                // A hundred rounds in one measurement, so that even a small allocation in a single
                // round shows.
                for (var i = 0; i < 100; i++)
                    Points.Action();
            })
        );
    }

    [Fact]
    public void TheVisibleRouteWithTheHighestIdIsWalkedInEitherDirection()
    {
        oMapPlayerRouteData detour = new()
        {
            m_routeId = 50,
            m_startPointId = 1,
            m_endPointId = 2,
            m_positions = [new(240, 560), new(440, 560)],
        };
        using var battle = Plan().Stage(stage => stage.Locations.Routes.Add(detour)).Start();

        // The detour is stored from point 1 to point 2 with bends at x = (240 - 640) / 100 = -4
        // and (440 - 640) / 100 = -2. Asked from point 2 towards 1, they come in reverse.
        Assert.Equal([-2, -4], battle.Point(2).GetRoute(1)!.Select(bend => MathF.Round(bend.X, 3)));
        battle.Point(2).SetHideRoute(50, true);
        // With route 50 hidden, the stage's own route between the two points takes over, and it
        // has no bends.
        Assert.Empty(battle.Point(2).GetRoute(1)!);
    }

    // The late enemy keeps the battle from being won at once.
    private static BattlePlan Plan() => new BattlePlan().Deck(Knight, Flier, Archer).Enemy(2001, at: 5000);

    /// <summary>
    /// Asks the point without placing anything. Single throws unless exactly one standby slot holds
    /// the card.
    /// </summary>
    private static bool Accepts(TestBattle battle, int card, int point) =>
        battle.Point(point).CanSummon(battle.Standby.Single(slot => slot.Data.Id == card).Data);

    /// <summary>
    /// Runs 60 frames after placing, so that tests act on a unit that has finished arriving.
    /// </summary>
    private static Player PlaceAndSettle(TestBattle battle, int card, int point)
    {
        var unit = battle.Place(card, point);
        battle.Step(60);
        return unit;
    }
}
