using System.Text.RegularExpressions;

namespace Wardlight.Dev;

// What to do next: mostly a tap on something that can be tapped, with a bias towards what has been tapped least.
public sealed partial class Monkey
{
    /// <summary>After this many inputs in one place, backing out becomes likely, so that no page holds the run.</summary>
    private const int LongStay = 40;

    /// <summary>How often each kind of target has been pressed, by its path without numbers.</summary>
    private readonly Dictionary<string, int> _pressed = [];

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

    /// <summary>
    /// One input: an answer where one is asked for, a battle that the errand means to win played through, a form filled
    /// in, the errand's next step, or else something at random.
    /// </summary>
    /// <returns>False when nothing could be reached.</returns>
    private bool Act(List<SceneObject> usable)
    {
        // A player who means to win does not give up on the way, nor end the board's run, as its menu offers.
        if (_step < _errandUntil && ErrandsThatWin.Contains(_errand))
            usable = usable.FindAll(target => !Names(target, GiveUp) && !Names(target, Retreat));
        if (TypeWhereAsked())
            return true;
        var inBattle = IsInBattle();
        if (inBattle && FollowsLesson())
            return true;
        if (inBattle && PlayErrandsBattle())
            return true;
        KeepToErrand(inBattle);
        if (!inBattle && FillForm(usable))
            return true;
        if (_step < _errandUntil && (KeepsToErrand || _random.NextDouble() < 0.9))
            return StepOnErrand(usable);
        return ActAtRandom(usable, inBattle);
    }

    /// <summary>How often a lesson that waits for a unit's skill or move is followed, when one is on.</summary>
    private const double FollowLessonRate = 0.1;

    /// <summary>
    /// A lesson of the tutorial that waits for a placed unit's skill or move is followed now and then, as its guide
    /// shows it. Chance seldom gives the unit, its move and a point that it reaches in a row, since each weighs less
    /// the more it has been pressed, and the lesson holds the battle until they come.
    /// </summary>
    /// <returns>Whether a lesson was followed.</returns>
    private bool FollowsLesson() =>
        !TutorialManager.IsEndTutorial
        && GameScene.Current is not null
        && _random.NextDouble() < FollowLessonRate
        && TestBattle.Over(_driver).DoAsTaught();

    /// <summary>
    /// Something at random: mostly a tap, now and then a drag, the wheel, a hold, a wait or the back key. In a battle
    /// the back key only pauses, and a battle takes its time: it is won by placing units and waiting.
    /// </summary>
    /// <returns>False when nothing could be reached.</returns>
    private bool ActAtRandom(List<SceneObject> usable, bool inBattle)
    {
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
