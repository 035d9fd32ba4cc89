using System.Text.RegularExpressions;

namespace Wardlight.Dev;

// What to do next: mostly a tap on something that can be tapped, with a bias towards what has been tapped least.
public sealed partial class Monkey
{
    /// <summary>After this many inputs in one place, backing out becomes likely, so that no page holds the run.</summary>
    private const int LongStay = 40;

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
    private const string Retreat = "撤退する";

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

    private static readonly string[] Words = ["あ", "灯", "ワード", "ライト", "123", "Aa", " ", "！", "よろしく"];

    /// <summary>The buttons that send a form.</summary>
    private static readonly string[] Sends = ["登録する", "確認する"];

    /// <summary>The one password that the monkey gives whenever one is asked for, as a player keeps one.</summary>
    internal const string Password = "Lantern2027";

    /// <summary>The codes of the players that the monkey has been, or can bring over from another device.</summary>
    private readonly List<string> _codes = [];

    /// <summary>How often each kind of target has been pressed, by its path without numbers.</summary>
    private readonly Dictionary<string, int> _pressed = [];

    /// <summary>Spots along the roads of the battle that they were sampled in.</summary>
    private (GameScene? Battle, List<Vector2> Spots) _road = (null, []);

    /// <summary>Until this input the monkey keeps to its errand; one into a battle ends there.</summary>
    private int _errandUntil;

    private string[] _errand = [];

    /// <summary>Which of its words the errand has pressed, by their places in it.</summary>
    private readonly HashSet<int> _errandPressed = [];

    /// <summary>How many errands the monkey has set off on by itself, which numbers the next.</summary>
    private int _errandsSetOff;

    /// <summary>The last battle that the monkey played with care, which goes on to its result as any other does.</summary>
    private GameScene? _battlePlayed;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }

    /// <summary>Whether the game holds input back, or nothing can be tapped.</summary>
    private static bool IsBlocked() => IsHeld() || !Sight.Usable().Exists(target => Sight.Reach(target) is not null);

    /// <summary>
    /// Blocked by the game itself, which is cheaper to ask than what can be tapped. A scene change that meets a failed
    /// request waits for the player to answer the request layer's popup, which is then the one thing to tap.
    /// </summary>
    internal static bool IsHeld() =>
        !EventSystem.IsOn
        || (SceneChanger.Instance is not { IsChanging: false } && Scenes.Find<WindowSystemPopup>() is null)
        || CanvasCoverManager.Instance.IsAnyCoverCalled()
        || WindowPageManager.Instance.IsPlayingPage();

    private static bool IsInBattle() => Scenes.Find<GameScene>() is not null;

    private void WaitWhileBlocked()
    {
        var deadline = Time.Real + LongestBlock;
        while (IsBlocked() && !Platform.Current.IsQuitting)
        {
            if (Time.Real > deadline)
            {
                CountStuck($"Input stayed blocked for {LongestBlock} s. {WhatBlocks()}");
                return;
            }
            _driver.Step(5);
        }
    }

    private static string WhatBlocks()
    {
        if (!EventSystem.IsOn)
            return "Pointer events are off.";
        if (SceneChanger.Instance is not { IsChanging: false })
            return "The scene is changing.";
        if (CanvasCoverManager.Instance.IsAnyCoverCalled())
            return $"A cover is up: {CanvasCoverManager.Instance.GetCanvasCoverName()}. {WhatIsShown()}";
        if (WindowPageManager.Instance.IsPlayingPage())
            return $"A page is moving: {WindowPageManager.Instance.DescribePlayingPages()}. {WhatIsShown()}";
        return $"Nothing can be tapped. {WhatIsShown()}";
    }

    /// <summary>The covers and what is not covered, for a report of being stuck.</summary>
    private static string WhatIsShown()
    {
        var covers = CanvasCoverManager.Instance;
        var open = Sight
            .Describe()
            .Split('\n')
            .Where(line => !line.TrimStart().StartsWith("covered", StringComparison.Ordinal))
            .ToList();
        // Where all is covered, what covers it is the question.
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var over = EventSystem.Raycast(middle).Object is { } hit ? Sight.PathOf(hit) : "nothing";
        return $"Cover called: {covers.IsAnyCoverCalled()} ({covers.GetCanvasCoverName()}), pointer on: {EventSystem.IsOn}, "
            + $"connecting: {ServerAccessManager.Instance.IsConnecting}, the screen's middle hits {over}. "
            + $"Not covered:\n{string.Join('\n', open)}";
    }

    /// <returns>False when nothing could be reached.</returns>
    private bool Act(List<SceneObject> usable)
    {
        // A player who means to win does not give up on the way, as the board's menu offers.
        if (_step < _errandUntil && ErrandsThatWin.Contains(_errand))
            usable = usable.FindAll(target => !Names(target, GiveUp));
        // What is asked for is typed at once; anything else only now and then.
        var answer = Input.Feed.TextEntryArea is null ? null : Answer();
        if (Input.Feed.TextEntryArea is not null && _random.NextDouble() < (answer is null ? 0.5 : 0.9))
        {
            Type(answer);
            return true;
        }
        var inBattle = IsInBattle();
        // The errands that mean to win go on after their battles: a board run has more on the way. A battle log that
        // is replayed meanwhile plays itself. A battle of the tutorial, which a player brought over on an errand may
        // meet, holds still until its guide is followed, and is played input by input.
        if (
            inBattle
            && TutorialManager.IsEndTutorial
            && _step < _errandUntil
            && ErrandsThatWin.Contains(_errand)
            && Scenes.Find<GameScene>() is { IsReplay: false } battle
            && battle != _battlePlayed
        )
        {
            _battlePlayed = battle;
            PlayToWin();
            return true;
        }
        // An errand into a battle ends there, unless it has played the battle to win and goes on after it.
        if (inBattle && Scenes.Find<GameScene>() != _battlePlayed)
            _errandUntil = 0;
        else if (!inBattle && _step % ErrandInterval == 0 && _step >= _errandUntil)
            SetOffOn(ErrandAt(_errandsSetOff++));
        // A player who meets a form, on an errand or not, fills it in, and then sends it, before pressing what else it
        // offers.
        if (
            !inBattle
            && FormStep(usable) is { } formStep
            && _random.NextDouble() < 0.5
            && Pick(formStep) is { } formTarget
        )
        {
            _driver.Tap(Driver.PointAt(formTarget.Point));
            _driver.Step(2);
            return true;
        }
        if (_step < _errandUntil && _random.NextDouble() < 0.9)
        {
            if (AwaitsBanner())
            {
                _driver.Wait(2);
                return true;
            }
            if (Pick(usable, prefer: Ahead()) is not { } next)
                return false;
            _errandPressed.Add(Array.FindIndex(_errand, word => Names(next.Target, word)));
            _driver.Tap(Driver.PointAt(next.Point));
            _driver.Step(2);
            return true;
        }
        // In a battle the back key only pauses, and a battle takes its time: it is won by placing units and waiting.
        var backRate =
            inBattle ? 0.005
            : _journal.StayLength > LongStay ? 0.3
            : 0.04;
        var waitRate = inBattle ? 0.15 : 0.05;
        var dragRate = inBattle ? 0.35 : 0.07;
        var roll = _random.NextDouble();
        if (roll < backRate)
            _driver.Back();
        else if ((roll -= backRate) < waitRate)
            _driver.Wait(0.5 + 3 * _random.NextDouble());
        else if ((roll -= waitRate) < 0.02)
            _driver.Tap(Driver.PointAt(RandomPoint()));
        else if (Pick(usable) is not { } picked)
            return false;
        else if ((roll -= 0.02) < dragRate)
            Drag(picked, usable);
        else if ((roll -= dragRate) < 0.05)
            _driver.Wheel(Driver.PointAt(picked.Point), _random.Next(-3, 4) is var notches and not 0 ? notches : 1);
        else if ((roll -= 0.05) < 0.03)
            _driver.Hold(Driver.PointAt(picked.Point), 0.6 + _random.NextDouble());
        else
            _driver.Tap(Driver.PointAt(picked.Point));
        _driver.Step(2);
        return true;
    }

    /// <summary>
    /// What the errand prefers from here. On its way to a battle, a footer's button leads into its part of the game; once
    /// the errand has pressed what comes after it, or while that part is up, it would only start that part over and lead
    /// back to where the errand has been. Other errands go from one door to the next by their footers.
    /// </summary>
    private string[] Ahead()
    {
        if (!ErrandsThatWin.Contains(_errand))
            return _errand;
        var state = Driver.IsAtHome()
            ? SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState()
            : eHomeStateData.None;
        return
        [
            .. _errand.Where(
                (word, index) =>
                    !word.StartsWith("Footer", StringComparison.Ordinal)
                    || (!_errandPressed.Contains(index + 1) && word != $"Footer{state}")
            ),
        ];
    }

    /// <summary>
    /// A banner of home's carousel that the errand leads to comes round by itself: a player at home mostly waits for one,
    /// rather than set off by the footer.
    /// </summary>
    private bool AwaitsBanner()
    {
        if (!IsOnHomePage())
            return false;
        var banners = _errand.Where(word => word.StartsWith("Banner", StringComparison.Ordinal) && Sight.Holds(word));
        return banners.Any() && banners.All(banner => Sight.Reach(banner) is null) && _random.NextDouble() < 0.95;
    }

    /// <summary>In a battle, mostly a unit's icon onto a point of the map; elsewhere, anything onto anything.</summary>
    private void Drag((SceneObject Target, Vector2 Point) from, List<SceneObject> usable)
    {
        var icons = usable.FindAll(target => target.Name.StartsWith("Standby_", StringComparison.Ordinal));
        var points = usable.FindAll(target => target.Name.StartsWith("SummonPoint_", StringComparison.Ordinal));
        Vector2? to = null;
        if (icons.Count > 0 && points.Count > 0 && _random.NextDouble() < 0.8 && Pick(icons) is { } icon)
        {
            var aims = _random.NextDouble() < 0.7 ? GoodPoints(icon.Target, points) : points;
            (from, to) = (icon, Pick(aims)?.Point ?? LitPoint(aims));
        }
        else if (_random.NextDouble() < 0.5)
            to = Pick(usable)?.Point;
        _driver.Drag(Driver.PointAt(from.Point), Driver.PointAt(to ?? RandomPoint()), 0.2 + 0.6 * _random.NextDouble());
    }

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

    private void Type(string? answer)
    {
        if (answer is not null && _random.NextDouble() < 0.9)
        {
            _driver.PressKey(Key.SelectAll);
            _driver.Type(answer);
            // The popup takes the text by its button; the enter key only ends the editing.
            if (Sight.Usable().Find(target => Names(target, "決定")) is { } decide && Sight.Reach(decide) is { } point)
                _driver.Tap(Driver.PointAt(point));
            return;
        }
        var count = _random.Next(1, 4);
        for (var i = 0; i < count; i++)
            _driver.Type(Words[_random.Next(Words.Length)]);
        if (_random.NextDouble() < 0.7)
            _driver.PressKey(Key.Enter);
    }

    /// <summary>What a player types when asked for a password or for the code of a player that they have been.</summary>
    private string? Answer()
    {
        var prompt = MonkeyJournal.OpenPages().OfType<cPopupInputDeckName>().LastOrDefault()?.m_title.Text ?? "";
        if (prompt.Contains("パスワード", StringComparison.Ordinal))
            return Password;
        if (prompt.Contains("プレイヤーID", StringComparison.Ordinal) && _codes.Count > 0)
            return _codes[_random.Next(_codes.Count)];
        return null;
    }

    /// <summary>The empty fields of a form that is shown, or the buttons that send it once it is filled in.</summary>
    private static List<SceneObject>? FormStep(List<SceneObject> usable)
    {
        var fields = usable.FindAll(target => target.Get<PopupInputField>() is not null);
        if (fields.Count == 0)
            return null;
        var empty = fields.FindAll(target => target.Get<PopupInputField>()!.Value == "");
        return empty.Count > 0 ? empty : usable.FindAll(target => Sends.Any(word => Names(target, word)));
    }

    private void RememberCode()
    {
        if (IsInHomeScene() && UserData.Instance.MetaData?.Code is { Length: > 0 } code)
            _codes.AddUnique(code);
    }

    /// <summary>
    /// Something that the pointer reaches. Each kind of target weighs less the more often it was pressed, as the square
    /// of that count, so that what is new draws the monkey on; one that proves to be out of reach drops out.
    /// </summary>
    /// <param name="prefer">Names or texts that weigh far more, however often they were pressed.</param>
    private (SceneObject Target, Vector2 Point)? Pick(List<SceneObject> usable, string[]? prefer = null)
    {
        var left = usable.ConvertAll(target =>
            (Target: target, Kind: KindOf(target), IsPreferred: prefer?.Any(word => Names(target, word)) == true)
        );
        while (left.Count > 0)
        {
            var weights = left.ConvertAll(found =>
                found.IsPreferred ? 100 : 1 / Math.Pow(1 + _pressed.GetValueOrDefault(found.Kind), 2)
            );
            var roll = _random.NextDouble() * weights.Sum();
            var index = 0;
            while (index < left.Count - 1 && (roll -= weights[index]) > 0)
                index++;
            var (target, kind, _) = left[index];
            if (Sight.Reach(target) is { } point)
            {
                _pressed[kind] = _pressed.GetValueOrDefault(kind) + 1;
                return (target, point);
            }
            left.RemoveAt(index);
        }
        return null;
    }

    private static string KindOf(SceneObject target) => Digits.Replace(Sight.PathOf(target), "#");

    private Vector2 RandomPoint() =>
        new((float)(_random.NextDouble() * Screen.Width), (float)(_random.NextDouble() * Screen.Height));
}
