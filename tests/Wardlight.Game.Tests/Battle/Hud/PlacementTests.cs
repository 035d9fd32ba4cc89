/*
 * Exercises the row of unit and bom icons: how it looks and is ordered, what dragging an icon
 * shows, and when a release places a unit, pays for it or does nothing. Tests shape Plan first,
 * since the first use of Battle or Driver starts the battle from it, then act through Drop, or
 * through Carry and a separate release when the state in mid-drag matters. Results are read from
 * the scene, the standby slots, the cost pool and the recording. The last test plays a recording
 * back to show that merely looking at things does not change the battle.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class PlacementTests : HudTest
{
    /// <summary>The opening's cover keeps drags from the icons, and they say so by standing faded until it lifts.</summary>
    [Fact]
    public void The_icons_stand_faded_through_the_opening_and_lit_once_the_battle_has_begun()
    {
        // The driver is made by hand so that the draw hook is in place before the battle starts;
        // the inherited Battle would have run its opening unseen.
        var driver = new Driver();
        var seen = new HashSet<(eGamePhase Phase, float Alpha)>();
        driver.Host.World.On(
            FramePhase.Draw,
            () =>
            {
                // An icon row without a canvas group counts as fully lit, alpha 1. The set keeps
                // each pair of phase and alpha once, however many frames draw it.
                if (GameScene.Current is { } scene && scene.m_PlayerIconScrollView.IfAlive() is { } view)
                    seen.Add((scene.Phase, view.m_rows.Get<CanvasGroup>()?.Alpha ?? 1));
            }
        );
        using var battle = Plan.Start(driver);
        battle.Step(2);

        Assert.Contains((eGamePhase.Start, PlayerIconScrollView.AwaitingStartAlpha), seen);
        Assert.DoesNotContain((eGamePhase.Start, 1f), seen);
        // Comparing with a list of exactly one value also fails when no frame of the main phase
        // was drawn, so the check cannot pass on nothing.
        Assert.Equal([1f], seen.Where(frame => frame.Phase == eGamePhase.Main).Select(frame => frame.Alpha).Distinct());
    }

    [Fact]
    public void A_dragged_icon_slows_time_lights_its_points_and_snaps_and_the_release_places_and_pays()
    {
        // Splits the stage's points by id, those below Roadside near and the rest far, so that the
        // lit points show which kind the archer may take. It has to run before Battle is first
        // read.
        Plan.Stage(stage => stage.Locations.Points.ForEach(p => p.m_summonType = KindOf(p.m_pointId)));
        var slot = Battle.Standby.Single(slot => slot.Data.Id == Archer);
        var point = Battle.Point(Roadside).GetPosition();

        // The pointer stops 0.3 right of and 0.3 below the point, so the grasped icon can match
        // the point's position only by snapping to it.
        Battle.Carry(Archer, point + new Vector3(0.3f, -0.3f, 0));
        Assert.Equal(0.3f, Time.Scale);
        Assert.Equal([11, 12, 13, 14, 15, 16], LitPoints());
        Assert.Equal(point.XY(), Scenes.Find<CharacterGraspIcon>()!.Object.Position.XY());
        // The range is a radius and DrawnRanges gives diameters, hence the doubling; a single
        // entry also proves that no second range is drawn.
        Assert.Equal([2 * slot.Data.AttackRange], DrawnRanges());
        Driver.Expect(slot.Data.FullName);

        // Setting the pool just before the release makes the payment readable. The pool refills by
        // itself, so one extra point is allowed: a cost of 20 may leave 80 or 81.
        SortieCostManager.Instance.SetPoint(100);
        Driver.Release();
        Assert.InRange(Points, 100 - slot.SummonCost, 101 - slot.SummonCost);
        Assert.Equal(Archer, Battle.Point(Roadside).GetSummonCharacter()?.Data.Id);
        Battle.Step(2);
        Assert.Equal((1, 0, 0), (Time.Scale, LitPoints().Length, DrawnRanges().Length));
        Assert.False(Driver.Sees($"Standby_{Archer}"));
        Driver.Expect($"Standby_{Fighter}");

        static eSummonPointType KindOf(int id) => id < Roadside ? eSummonPointType.Near : eSummonPointType.Far;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 576)] // the picture of a 4:3 window
    public void An_icon_dropped_on_a_point_lands_there_at_any_screen_size(int width, int height)
    {
        // Reading Battle here starts it at the size the window had before, so the resize reaches a
        // scene that is already laid out.
        var battle = Battle;
        Screen.Resize(width, height);
        Driver.Step();

        Assert.Equal(Fighter, battle.Drop(Fighter, Road).Data.Id);
    }

    [Fact]
    public void A_drop_on_open_ground_on_a_taken_point_or_without_the_cost_places_and_records_nothing()
    {
        Battle.Drop(Fighter, Road);
        // Taken after the one valid drop, so it is the baseline that the four failed attempts
        // below must leave unchanged.
        var recording = Battle.Recording;

        Battle.Drop(Archer, OpenGround);
        Battle.Drop(Archer, Battle.Point(Road).GetPosition());
        // The archer is picked up while the pool is untouched and the pool is emptied in mid-drag,
        // so the release itself has to check the cost. The drop after it tries the same point with
        // the pool already drained.
        Battle.Carry(Archer, Battle.Point(Roadside).GetPosition());
        SortieCostManager.Instance.SetPoint(0);
        Driver.Release();
        Battle.Drop(Archer, Battle.Point(Roadside).GetPosition());

        Assert.Single(Battle.Units);
        Assert.Equal(recording, Battle.Recording);
    }

    [Fact]
    public void A_bom_can_be_taken_back_is_set_down_anywhere_and_is_recovered_for_points()
    {
        Plan.Boms(Bom);
        var slot = Battle.Standby.Single(slot => slot.Data.IsBom);
        Battle.RunUntil(slot.IsReady);
        Battle.Carry(Bom, OpenGround);
        // Releasing over the cancel area gives the bom back: the stock stays at 1, whereas the
        // drop on open ground below takes it to 0.
        Driver.MoveTo("TokenCancel");
        Driver.Release();
        Assert.Equal(1, slot.StockCount);

        Battle.Drop(Bom, OpenGround);
        Assert.Equal(0, slot.StockCount);
        Battle.Step(90);

        // Recovery asks first and holds the battle while the question is open; only after はい does
        // the stock go from 0 back to 1.
        Answer("補充");
        Assert.True(GameSystem.Instance.IsSuspended);
        Answer("はい");
        Assert.False(GameSystem.Instance.IsSuspended);
        Assert.Equal(1, slot.StockCount);
    }

    [Fact]
    public void A_bom_set_down_is_named_on_its_cut_in()
    {
        Plan.Boms(Bom);
        var slot = Battle.Standby.Single(slot => slot.Data.IsBom);
        Battle.RunUntil(slot.IsReady);
        // Shows that the name is not on screen beforehand, so seeing it after the drop can only
        // come from setting the bom down.
        Assert.False(Driver.Sees("カンテラ"));

        Battle.Drop(Bom, OpenGround);
        Driver.Wait(1);

        Assert.True(Driver.Sees("カンテラ"));
    }

    /// <summary>
    /// The bom lesson holds time with its bom forced ready, so it shows no wait then; a lesson that only lights the
    /// icons while it speaks of the cost leaves the bom's wait in sight.
    /// </summary>
    [Theory]
    [InlineData(GameTutorialManager.Step.Quest_10005_BomAfter_Can, false)]
    [InlineData(GameTutorialManager.Step.Quest_Tutorial, true)]
    public void A_bom_forced_ready_by_a_lesson_shows_its_wait_but_in_the_bom_lesson(
        GameTutorialManager.Step step,
        bool showsWaitWhileForced
    )
    {
        Plan.Boms(Bom);
        var slot = Battle.Standby.Single(slot => slot.Data.IsBom);
        var icon = Battle.Scene.Object.GetAllInChildren<PlayerBomIcon>().Single();
        bool ShowsWait() => icon.m_standbyMeter.m_countObject!.ActiveSelf;
        Battle.Step(2);
        // Makes sure the bom is really waiting and says so, or the hidden meter in the first case
        // would prove nothing.
        Assert.True(slot.StandbyCount > 0 && ShowsWait());

        GameTutorialManager.Instance.SetStep(step);
        GameTutorialManager.Instance.AddIconForceReady(-1);
        Battle.Step(2);
        Assert.True(icon.IsSummonPossible);
        Assert.Equal(showsWaitWhileForced, ShowsWait());

        // Ending the force brings the wait back in both cases, so forcing only covers the
        // countdown and does not use it up.
        GameTutorialManager.Instance.ClearIconForceReady();
        Battle.Step(2);
        Assert.True(ShowsWait());
    }

    [Fact]
    public void A_placed_unit_is_dragged_to_another_point()
    {
        // The unit returned by the drop is kept, so the check below shows that this same unit
        // changed its point and was not replaced by a new one.
        var unit = Battle.Drop(Fighter, Road);
        Battle.Step(60);

        Driver.Press(TestBattle.OnScreen(unit.GetPosition()));
        Driver.Wait(0.3);
        Driver.MoveTo(TestBattle.OnScreen(Battle.Point(Road + 2).GetPosition()));
        Driver.Release();

        Assert.Equal(Road + 2, unit.SummonPoint?.GetIndex());
        Battle.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_crowded_row_is_no_wider_than_eleven_icons_and_runs_from_dear_to_cheap()
    {
        Plan.Deck(1, 10, 57, 19, 6);
        int[] costs =
        [
            .. Battle.Scene.Object.GetAllInChildren<PlayerIcon>().Select(i => i.GetStandbyData()!.SummonCost),
        ];
        // The deck is not given in order of cost, so the expected order is worked out from the
        // slots' own costs.
        Assert.Equal(Battle.Standby.Select(slot => slot.SummonCost).OrderDescending(), costs);

        // Nine more icons of the first slot make a row of fourteen, as wide as eleven at the row's own spacing.
        float[] lefts = [.. IconBounds().Select(bounds => bounds.Min.X).Order()];
        var width = IconBounds().First().Width;
        // The distance between two left edges is one width plus one gap, so taking off the width
        // leaves the gap. Measured before the extra icons, while the row still has its own
        // spacing.
        var gap = lefts[1] - lefts[0] - width;
        var view = Battle.Scene.Object.GetAllInChildren<PlayerIconScrollView>().Single();
        for (var i = 0; i < 9; i++)
            view.AddIcon(Battle.Standby.First(), checkExistence: false);
        Battle.Step();
        var right = IconBounds().Max(bounds => bounds.Max.X);
        // Eleven icons have ten gaps between them: with a width of 100 and a gap of 10, the row
        // would span 1200. The left edge measured earlier is the origin, so a row that moved
        // sideways would fail too.
        Assert.Equal(11 * width + 10 * gap, right - lefts[0], 1);
    }

    /// <summary>
    /// Each icon's bounds are relative to itself, so its local position is added to make icons of
    /// the same row comparable.
    /// </summary>
    private IEnumerable<Rect> IconBounds() =>
        Battle
            .Scene.Object.GetAllInChildren<PlayerIcon>()
            .Select(icon => new Rect(
                icon.Object.Rect!.Bounds.Min + icon.Object.LocalPosition.XY(),
                icon.Object.Rect.Bounds.Size
            ));

    [Fact]
    public void Icons_of_one_cost_run_from_the_last_slot_of_the_deck_to_the_first()
    {
        int[] deck = [Archer, 10, Fighter];
        Dictionary<int, int> costs;
        // A first battle is started only to read each card's summon cost, and is disposed before
        // the second one starts.
        using (var first = new BattlePlan().Deck(deck).Start())
            costs = first.Standby.ToDictionary(slot => slot.Data.Id, slot => slot.SummonCost);
        Plan.Deck(deck);
        // Adding the difference brings each slot to 40: a card costing 12 gets 28 more. With equal
        // costs, only the place in the deck can decide the order.
        foreach (var card in deck)
            Plan.Card(card, row => row.cost += 40 - costs[card]);

        int[] shown = [.. Battle.Scene.Object.GetAllInChildren<PlayerIcon>().Select(icon => icon.UnitData!.Id)];
        Assert.Equal([Fighter, 10, Archer], shown);
    }

    /// <summary>
    /// Mixes orders that count with acts that should not: drops on open ground, a skill button
    /// pressed but released elsewhere, and a withdrawal answered with いいえ. If one of those
    /// disturbed the battle without being recorded, the replay would part from the frames played.
    /// </summary>
    [Fact]
    public void Looking_leaves_no_trace_in_the_replay()
    {
        Plan.Enemy(Slime, count: 4, every: 60)
            .Boms(Bom)
            .UnitTalents(
                Fighter,
                "{ talentId: TokenOwner, timing: Summon, param: [8002] }",
                "{ talentId: ChangeEvacuateRate, param: [80], activeData: [{ type: Limit, num: 1 }] }"
            );
        const int Cub = 8002;
        var fighter = Battle.Drop(Fighter, Road + 1);
        Battle.Drop(Archer, OpenGround);
        Battle.Drop(Cub, Road);
        Battle.Step(160);
        Battle.Drop(Cub, OpenGround);
        Battle.Select(fighter);
        Driver.Press("SkillButton");
        Driver.MoveTo(TestBattle.OnScreen(OpenGround));
        Driver.Release();
        Answer("EvacuateButton");
        Answer("いいえ");
        Battle.Drop(Archer, Roadside);
        Battle.Step(300);
        Battle.Withdraw(fighter);
        Battle.Drop(Bom, OpenGround + new Vector3(0.123f, 0.456f, 0));
        Battle.Step(300);
        // Both must be read before Dispose, which clears the battle; reading Battle afterwards
        // would start a new one.
        var (frames, recording) = (Battle.Frames, Battle.Recording);
        Dispose();

        using var replay = Plan.Replay(recording);
        // Runs the replay for as many frames as were played, and the slice below compares only
        // that many. Null means that no frame differs.
        replay.Step(frames.Count);
        Assert.Null(BattleFrame.FindDivergence(frames, replay.Frames[..frames.Count]));
    }
}
