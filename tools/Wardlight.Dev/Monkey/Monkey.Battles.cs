namespace Wardlight.Dev;

// How the monkey plays a battle that it means to win, and gives one up.
public sealed partial class Monkey
{
    /// <summary>
    /// The errands that mean to win go on after their battles: a board run has more on the way. A battle log that is
    /// replayed meanwhile plays itself. A battle of the tutorial, which a player brought over on an errand may meet,
    /// holds still until its guide is followed, and is played input by input.
    /// </summary>
    /// <returns>Whether the battle that is on was played through.</returns>
    private bool PlayErrandsBattle()
    {
        if (
            !TutorialManager.IsEndTutorial
            || _step >= _errandUntil
            || !ErrandsThatWin.Contains(_errand)
            || Scenes.Find<GameScene>() is not { IsReplay: false } battle
            || battle == _battlePlayed
        )
            return false;
        _battlePlayed = battle;
        PlayToWin();
        return true;
    }

    /// <summary>
    /// Plays the battle that is starting as a player who has learnt the game would: each unit dragged from its icon to
    /// where it covers most of the roads, as soon as it can be, and nothing else. Units placed so that they hold the
    /// enemies for good, neither beating them nor falling, leave nothing more to do: after a game minute of that the
    /// player gives the battle up from its pause menu, and sets off elsewhere.
    /// </summary>
    private void PlayToWin()
    {
        var battle = TestBattle.Join(_driver);
        var standOff = new StandOff(battle);
        if (new BattleBot(battle, _random.Next()) { OnlyPlaces = true }.PlayToEnd(() => standOff.HasLasted))
        {
            _journal.Note(
                battle.Outcome == eGamePhase.Victory
                    ? "a battle played with care won"
                    : "a battle played with care lost"
            );
            return;
        }
        GiveUpBattle();
        _journal.Note("a battle played with care given up in a stand-off");
        _errandUntil = 0;
    }

    /// <summary>What a player taps to give a battle up, in turn: the pause menu, its retire page, and the question after.</summary>
    private static readonly string[] WayToGiveUp = ["MenuButton", "クエストをあきらめる", GiveUp];

    /// <summary>A board's boss or forced battle asks once more, since giving it up ends the run.</summary>
    private const string Retreat = "挑戦を終える";

    internal void GiveUpBattle()
    {
        var quest = GameSystem.Instance.QuestID;
        _journal.See(_driver);
        foreach (var target in WayToGiveUp)
            _driver.Tap(target);
        _driver.WaitUntil(
            () => _driver.Sees(Retreat) || GameScene.Current is not { Phase: not eGamePhase.None },
            () => "Giving the battle up did not leave it."
        );
        if (_driver.Sees(Retreat))
            _driver.Tap(Retreat);
        _journal.GiveUp(quest);
    }

    private const string GiveUp = "あきらめる";

    /// <summary>Spots along the roads of the battle that they were sampled in.</summary>
    private (GameScene? Battle, List<Vector2> Spots) _road = (null, []);

    /// <summary>The last battle that the monkey played with care, which goes on to its result as any other does.</summary>
    private GameScene? _battlePlayed;

    /// <summary>
    /// While the guide waits for a unit to be placed, its cover lies over the map and leaves only the icon open, but the
    /// point that it lights shows through, and the icon is dragged there.
    /// </summary>
    private Vector2? LitPoint(List<SceneObject> points) =>
        GameTutorialManager.Instance.IsWaitingForSummon && points.Count > 0
            ? Sight.AreaOf(points[_random.Next(points.Count)]).Center
            : null;

    /// <summary>
    /// Where a player who has learnt the map puts the unit of an icon: the few points that may take it and that lie near
    /// most of the roads within its reach. All of them, if the icon stands for no unit.
    /// </summary>
    private List<SceneObject> GoodPoints(SceneObject icon, List<SceneObject> points)
    {
        if (
            icon.Get<PlayerIcon>()?.GetStandbyData()?.Data is not { } unit
            || GameSystem.Instance.SummonPointManager is not { } map
        )
            return points;
        if (_road.Battle != Scenes.Find<GameScene>())
            _road = (Scenes.Find<GameScene>(), [.. BattleBot.SampleRoads()]);
        var reach = Math.Max(unit.AttackRange / Sprite.StandardPixelsPerUnit, 0.5f);
        var fitting =
            from target in points
            let point = map.GetPointByName(target.Name)
            where point is not null && point.CanSummon(unit)
            let near = _road.Spots.Count(spot => Vector2.Distance(spot, point.GetPosition().XY()) < reach)
            orderby near descending
            select target;
        return fitting.Take(3).ToList() is { Count: > 0 } best ? best : points;
    }
}
