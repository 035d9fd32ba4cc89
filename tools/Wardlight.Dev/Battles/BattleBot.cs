namespace Wardlight.Dev;

/// <summary>
/// A simple player. It puts each unit where it covers most of the roads, and now and then does each of the other things
/// that a player can, so that a replay has them all to get right.
/// </summary>
public sealed class BattleBot(TestBattle battle, int seed)
{
    private const int FramesBetweenTurns = 12;
    private const int MostRoutes = 32;
    private const float RoadStep = 0.2f;

    /// <summary>How far from a road a unit that fights hand to hand is still of use, in field units.</summary>
    private const float MeleeReach = 0.5f;

    /// <summary>
    /// A game minute of turns in which the battle did not move on: a player would long have seen that nothing they
    /// could do moves it.
    /// </summary>
    private const int LongestStandStill = 60 * Global.FrameRate / FramesBetweenTurns;

    private int _stillTurns;

    private readonly Random _random = new(seed);
    private readonly Vector2[] _road = [.. SampleRoads()];

    /// <summary>Also pauses, changes speed, previews skills and has pictures drawn: none of it may change the battle.</summary>
    public bool Fidgets { get; init; }

    /// <summary>
    /// Only drags units from their icons onto the field, by the pointer, as a player new to the game would: nothing
    /// of the battle is done but through the interface, and only an icon in view is dragged.
    /// </summary>
    public bool OnlyPlaces { get; init; }

    private static GameCmdExecuter Commands => GameCmdExecuter.Instance;

    /// <param name="givesUp">Asked between turns: whether the player would leave the battle undecided.</param>
    /// <returns>False when the battle was left undecided.</returns>
    public bool PlayToEnd(Func<bool>? givesUp = null)
    {
        while (battle.Outcome is null && battle.Frame < TestBattle.LongestBattle)
        {
            if (givesUp?.Invoke() == true)
                return false;
            Play(FramesBetweenTurns);
        }
        return battle.Outcome is not null ? true : throw new DriverException("The battle does not end.");
    }

    public void Play(int frames)
    {
        for (var end = battle.Frame + frames; battle.Outcome is null && battle.Frame < end; )
        {
            var before = battle.Frame;
            if (Fidgets)
                Fidget();
            TakeTurn();
            battle.Step(_random.Next(1, 2 * FramesBetweenTurns));
            _stillTurns = battle.Frame == before ? _stillTurns + 1 : 0;
            if (_stillTurns > LongestStandStill)
                throw new DriverException(
                    $"The battle of quest {GameSystem.Instance.QuestID} stands still at frame {battle.Frame}: "
                        + battle.WhatHolds()
                );
        }
    }

    internal static IEnumerable<Vector2> SampleRoads() =>
        from id in Enumerable.Range(0, MostRoutes)
        let points = GameSystem.Instance.MapManager!.GetEnemyRoute(id)?.Points ?? []
        from leg in points.Zip(points.Skip(1))
        where leg.First.Warp == 0
        let steps = (int)(Vector2.Distance(leg.First.Pos, leg.Second.Pos) / RoadStep) + 1
        from step in Enumerable.Range(0, steps)
        select Vector2.Lerp(leg.First.Pos, leg.Second.Pos, (float)step / steps);

    private bool OnceIn(int turns) => _random.Next(turns) == 0;

    private T? AnyOf<T>(IReadOnlyList<T> choices) =>
        choices.Count == 0 ? default : choices[_random.Next(choices.Count)];

    private void TakeTurn()
    {
        if (OnlyPlaces)
        {
            // A lesson that holds the battle for a placement shows the one icon to drag, and the player drags it.
            if (GameTutorialManager.Instance.TakesPlacementWhileHeld)
                DropAsTaught();
            // A unit tapped before, at random or by the player, shows its details where the icons were.
            else if (battle.IsUnitShown)
                battle.PutUnitAway();
            else if (!GameSystem.Instance.IsSuspended && AnyOf(battle.Standby) is { } ready)
                Drop(ready);
            return;
        }
        if (OnceIn(40))
            battle.Scene.OnAutoSkillButton();
        if (AnyOf([.. battle.Units.Where(unit => !unit.IsLost && !unit.IsDeleteStandby)]) is { } unit)
            Command(unit);
        if (OnceIn(10) && AnyOf(battle.Enemies) is { } enemy)
            EnemyManager.Instance.RegistExeTouchTalentData(enemy.GetPosition());
        // Last: a bom or a special skill suspends the battle, and a player can do nothing more until it goes on.
        if (!GameSystem.Instance.IsSuspended && AnyOf(battle.Standby) is { } standby)
            Place(standby);
    }

    private void Command(Player unit)
    {
        if (OnceIn(300) && !unit.IsEvacuateBan)
            Commands.ActEvacuate(unit);
        else if (OnceIn(60) && unit.IsMovePossible())
            Commands.ActMoveTargetPoint(
                unit,
                AnyOf(CharacterMovement.GetPickupableConnectPoint(unit)),
                isReplay: false
            );
        else if (unit.IsActiveClassActionNoticeIcon())
            Commands.ActExecuteClassAction(unit);
        else if (unit.IsActiveSkillNoticeIcon() && battle.Enemies.Count > 0)
            Commands.ActExecutePlayerSkill(unit, isCheckAutoSkill: false);
    }

    private void Place(CharacterStandbyData standby)
    {
        if (!standby.IsReady())
        {
            if (standby.Data.IsBom && standby.StockCount == 0 && OnceIn(10))
                Commands.ActRecoverBom(standby);
        }
        else if (standby.Data is TokenData { TokenType: TokenCategory.Field } or BomData)
        {
            if (battle.Enemies.Count > 2)
                Commands.CallSummonAction(standby.Index, null, AnyOf(battle.Enemies)!.GetPosition(), false);
        }
        else if (BestPoint(standby.Data) is { } point)
        {
            Commands.CallSummonAction(standby.Index, point, point.GetPosition(), false);
        }
    }

    private void Drop(CharacterStandbyData standby)
    {
        if (
            standby.IsReady()
            && standby.Data is not (TokenData or BomData)
            && Sight.Reach($"Standby_{standby.Data.Id}") is not null
            && BestPoint(standby.Data, IsOnScreen) is { } point
        )
            battle.TryDrop(standby.Data.Id, point.GetPosition());
    }

    /// <summary>Drags what the lesson's cover leaves in view: a unit onto a lit point, or a bom onto the enemies.</summary>
    private void DropAsTaught()
    {
        var tutorial = GameTutorialManager.Instance;
        var shown = battle.Standby.FindAll(standby =>
            (standby.IsReady() || tutorial.IsIconForceReady(standby))
            && Sight.Reach($"Standby_{standby.Data.Id}") is not null
        );
        if (AnyOf(shown) is not { } standby)
            return;
        if (standby.Data is BomData)
        {
            // A bom goes off where it is let go, and only near an enemy that it can hit: that may be one still coming
            // on at the field's edge.
            if (AnyOf(battle.Enemies) is { } enemy)
                battle.TryDrop(
                    standby.Data.Id,
                    WithinScreen(enemy.GetPosition() - D.BATTLE_CHARACTER_PLACEMENT_POSITION)
                );
        }
        else if (standby.Data is not TokenData && BestPoint(standby.Data, IsLit) is { } point)
            battle.TryDrop(standby.Data.Id, point.GetPosition());
    }

    /// <summary>Whether the lesson's cover leaves the point open to a unit let go over it.</summary>
    private static bool IsLit(SummonPoint point) =>
        IsOnScreen(point) && cEventSystemUtl.RaycastByWorldPosition(point.Object.Position).Object?.Rect is null;

    /// <summary>The place, or the nearest to it that lies well inside the screen.</summary>
    private static Vector3 WithinScreen(Vector3 place)
    {
        var camera = Camera.Main!;
        var margin = new Vector2(Screen.Height / 5f);
        var size = new Vector2(Screen.Width, Screen.Height);
        return camera
            .ScreenToWorld(Vector2.Clamp(camera.WorldToScreen(place), margin, size - margin))
            .XY()
            .WithZ(place.Z);
    }

    private static bool IsOnScreen(Vector3 place)
    {
        var pixel = Camera.Main!.WorldToScreen(place);
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Width && pixel.Y < Screen.Height;
    }

    /// <summary>Whether the pointer could be let go over the point: one off the screen is out of a player's reach.</summary>
    private static bool IsOnScreen(SummonPoint point) => IsOnScreen(point.GetPosition());

    private SummonPoint? BestPoint(PlayerData unit, Func<SummonPoint, bool>? isReachable = null)
    {
        var reach = Math.Max(unit.AttackRange / Sprite.StandardPixelsPerUnit, MeleeReach);
        return GameSystem
            .Instance.SummonPointManager!.Points.Where(point =>
                point.Object.IsActive && point.CanSummon(unit) && isReachable?.Invoke(point) != false
            )
            .MaxBy(point =>
                _road.Count(spot => Vector2.Distance(spot, point.GetPosition().XY()) < reach)
                * (1 + _random.NextSingle())
            );
    }

    private void Fidget()
    {
        if (OnceIn(20))
            battle.Scene.OnSpeedButton();
        if (OnceIn(5) && AnyOf(battle.Units) is { } unit)
        {
            unit.GetAfterActivationStandbySkillRange(_ => { });
            unit.GetAfterActivationStandbyClassActionRange(_ => { });
        }
        if (OnceIn(30))
        {
            GameSystem.Instance.Suspend();
            battle.Driver.Step(_random.Next(1, 20));
            GameSystem.Instance.Resume();
        }
        if (OnceIn(200))
            Renderer.Capture().DestroyNow();
    }
}
