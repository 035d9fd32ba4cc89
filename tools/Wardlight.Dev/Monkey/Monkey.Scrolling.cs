namespace Wardlight.Dev;

// An errand's next step may lie in a list, out of view: the monkey turns the wheel over the list until it shows.
public sealed partial class Monkey
{
    /// <summary>How far the monkey sweeps one list for a step, in turns of the wheel each way.</summary>
    private const int LongestSweep = 20;

    /// <summary>How many inputs the monkey waits on a page for a step before it looks for it in the page's lists.</summary>
    private const int Settling = 3;

    /// <summary>How many texts of what can be tapped a failed step tells.</summary>
    private const int TextsTold = 40;

    /// <summary>The list being swept for the errand's next step, the way it turns and how far it has.</summary>
    private (ScrollView List, int Step, int Notches, int Turns, bool HasTurned)? _sweep;

    /// <summary>The lists swept to both ends for a step, which cannot hold it.</summary>
    private readonly HashSet<(ScrollView List, int Step)> _swept = [];

    /// <summary>What the errand could not do last, for a check that sets off on one.</summary>
    internal string? ErrandFailure { get; private set; }

    /// <summary>
    /// The errand's next word, right after the last one that it has pressed or a tab that is chosen already, where it is
    /// one that it prefers from here: a word further on may lie on another page, which the words before it lead to.
    /// </summary>
    private (int Step, string Word)? NextStep(string[] ahead)
    {
        var step = _errandPressed.Count == 0 ? 0 : _errandPressed.Max() + 1;
        while (step < _errand.Length && IsChosenTab(_errand[step]))
            step++;
        return
            step < _errand.Length
            && ahead.Contains(_errand[step])
            && !_errand[step].StartsWith("Footer", StringComparison.Ordinal)
            ? (step, _errand[step])
            : null;
    }

    /// <summary>
    /// Where the errand's next step lies in a list on the screen but out of view, the list is scrolled to it; where no
    /// list holds it, each list that makes its rows only as they come into view is swept to its end and back. Once that
    /// has found nothing, or a list that holds the step does not move, the step is failed.
    /// </summary>
    /// <returns>Whether the monkey waited or turned the wheel.</returns>
    private bool ScrollTowards((int Step, string Word) next, List<SceneObject> usable)
    {
        if (usable.Exists(target => Names(target, next.Word) && Sight.Reach(target) is not null))
        {
            _sweep = null;
            return false;
        }
        // Only a list that the pointer reaches now, rather than one that a popup covers.
        if (
            Sight.ScrolledAway(next.Word) is { } away
            && away.GetInParents<ScrollView>() is { } holder
            && Sight.Reach(holder.Object) is not null
        )
        {
            try
            {
                _driver.ScrollIntoView(away, $"'{next.Word}'");
                return true;
            }
            catch (DriverException failure)
            {
                FailStep(next, $"it lies out of view in {Sight.PathOf(holder.Object)}: {failure.Message}");
                return false;
            }
        }
        // A page that has just opened may still be filling its lists: a player waits a moment for what they look for.
        if (_journal.StayLength < Settling)
        {
            _driver.Wait(0.2);
            return true;
        }
        if (
            _sweep is { } sweep
            && (sweep.Step != next.Step || !Sight.Lists().Exists(found => found.List == sweep.List))
        )
            _sweep = null;
        if (
            _sweep is null
            && Sight.Lists().Find(found => !_swept.Contains((found.List, next.Step))) is { List: { } list }
        )
            _sweep = (list, next.Step, -1, 0, false);
        if (_sweep is not { } current)
        {
            FailStep(next, "it is not on the screen, nor in a list on it");
            return false;
        }
        var point = Sight.Lists().Find(found => found.List == current.List).Point;
        if (current.Turns < LongestSweep && Turn(current.List, point, current.Notches))
        {
            _sweep = current with { Turns = current.Turns + 1 };
            return true;
        }
        // At an end: back the other way, and after that the list is done with.
        if (current.HasTurned)
        {
            _swept.Add((current.List, current.Step));
            _sweep = null;
        }
        else
            _sweep = current with { Notches = -current.Notches, Turns = 0, HasTurned = true };
        return ScrollTowards(next, Sight.Usable());
    }

    /// <summary>Turns the wheel over a list.</summary>
    /// <returns>Whether the list moved.</returns>
    private bool Turn(ScrollView list, Vector2 point, int notches)
    {
        var before = list.NormalizedPosition;
        _driver.Wheel(Driver.PointAt(point), notches);
        _driver.Step(2);
        return list.IsAlive() && Vector2.Distance(list.NormalizedPosition, before) > 1e-3f;
    }

    /// <summary>Notes a step that the errand could not take: which errand, which step, and what the screen showed.</summary>
    private void FailStep((int Step, string Word) next, string why)
    {
        var shown = Sight
            .Usable()
            .Where(target => Sight.Reach(target) is not null)
            .Select(target =>
                target.GetAllInChildren<Label>().FirstOrDefault(label => Names(target, label.PlainText))?.PlainText
                ?? target.Name
            )
            .Distinct()
            .Take(TextsTold);
        var failure =
            $"The errand {string.Join(" → ", _errand)} could not take its step {next.Step + 1}, '{next.Word}': {why}. "
            + $"In {MonkeyJournal.PlaceNow()}, the screen offered: {string.Join(", ", shown)}.";
        if (failure != ErrandFailure)
            _journal.Note("an errand's step not found");
        ErrandFailure = failure;
    }
}
