using Wardlight.Dev;

namespace Wardlight.Tests;

/// <summary>
/// The base of checks that drive the game of a player past the tutorial against the local server, which closes with
/// the check. Each project of driven checks compiles this in.
/// </summary>
public abstract class FinishedPlayerTest : IDisposable
{
    protected readonly Driver driver = new(finishedAccount: true);

    public virtual void Dispose() => driver.Dispose();

    /// <summary>
    /// The paths of the visible parts under <paramref name="roots"/> that the top dialog's window covers only in part,
    /// which would show as cut pieces beside its edges.
    /// </summary>
    protected static IEnumerable<string> CutByTopDialog(IEnumerable<SceneObject> roots)
    {
        var window = UiSpace.ScreenBounds(WindowPageManager.Instance.GetTopPage()!.Object.Find("WindowBase")!.Rect!);
        return roots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(part => part.Get<Graphic>() is { IsVisible: true })
            .Where(part => Covering.DrawnArea(part) is { } area && Covering.IsCut(area, window))
            .Select(part => part.Path);
    }

    /// <summary>Plays the lines of a script on in the game as it stands, and fails the check with the script's own words.</summary>
    protected void Play(params string[] lines) => Play(startsGame: false, lines);

    /// <summary>Plays the lines of a script, in a game that it starts first where <paramref name="startsGame"/> holds.</summary>
    protected void Play(bool startsGame, params string[] lines)
    {
        if (new Script(GetType().Name, string.Join('\n', lines)).Run(driver, startsGame).Failure is { } failure)
            Xunit.Assert.Fail(failure);
    }
}
