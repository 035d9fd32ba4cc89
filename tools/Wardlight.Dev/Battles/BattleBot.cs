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
            if (Fidgets)
                Fidget();
            TakeTurn();
            battle.Step(_random.Next(1, 2 * FramesBetweenTurns));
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
            if (!GameSystem.Instance.IsSuspended && AnyOf(battle.Standby) is { } ready)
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

    /// <summary>Whether the pointer could be let go over the point: one off the screen is out of a player's reach.</summary>
    private static bool IsOnScreen(SummonPoint point)
    {
        var pixel = Camera.Main!.WorldToScreen(point.GetPosition());
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Width && pixel.Y < Screen.Height;
    }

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
