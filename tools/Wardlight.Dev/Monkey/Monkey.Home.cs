using Wardlight.Server;

namespace Wardlight.Dev;

// From time to time the monkey backs out to the home page, as a player who has lost the way would.
public sealed partial class Monkey
{
    private const int HomeCheckInterval = 500;
    private const int MostRoundsHome = 40;

    /// <summary>What a player taps to leave a screen that the back key does not leave, best first.</summary>
    private static readonly string[] WaysOut =
    [
        "閉じる",
        "CloseButton",
        "OK",
        "いいえ",
        "キャンセル",
        "ホームへ",
        "次へ",
        "Retry",
        "FooterHome",
        "OpeningMovie",
        "TouchArea",
    ];

    /// <summary>
    /// The same, in a battle, which a player who wants to go home gives up, or retreats from on the board, or whose
    /// replay they end.
    /// </summary>
    private static readonly string[] WaysOutOfBattle =
    [
        "クエストをあきらめる",
        "あきらめる",
        "挑戦を終える",
        "再生を終える",
        "OK",
        "閉じる",
        "次へ",
        "ホームへ",
    ];

    /// <summary>
    /// The same, on the board, whose back key closes only the pages over it: a run is left, to be resumed, by suspending it
    /// from its menu, once any page over the board is closed.
    /// </summary>
    private static readonly string[] WaysOutOfBoard =
    [
        "中断する",
        "閉じる",
        "CloseButton",
        "OK",
        "キャンセル",
        "次へ",
        "ホームへ",
        "メニュー",
    ];

    private void CheckHome()
    {
        if (TryGoHome())
        {
            _journal.Note("home reached again");
            CompareBalances();
        }
        else
            CountStuck($"Home could not be reached again by backing out. {WhatIsShown()}");
    }

    internal bool TryGoHome()
    {
        for (var round = 0; round < MostRoundsHome; round++)
        {
            WaitWhileBlocked();
            if (IsOnHomePage())
                return true;
            var before = MonkeyJournal.PlaceNow();
            if (IsInHomeScene() && !WindowPageManager.Instance.IsAnyOpened())
                TapWayOut(preferred: "FooterHome");
            // The back key would only ask whether to quit.
            else if (
                SceneChanger.Instance.GetNowScene() is TitleScene
                && MonkeyJournal.OpenPages().ToArray() is [cWindowTitle or cWindowLogo]
            )
                TapWayOut();
            // The back key pauses a battle and then resumes it, and would never leave it.
            else if ((IsInBattle() || IsOnBoard()) && TapNamedWayOut()) { }
            // The back key opens a story's backlog and closes it again; a story is left by skipping to its end.
            else if (Scenes.Find<Wardlight.Game.Stories.AdvScene>() is not null)
                LeaveStory();
            else
            {
                _driver.Back();
                _driver.Wait(1);
                if (MonkeyJournal.PlaceNow() == before)
                    TapWayOut();
            }
            _driver.Wait(1);
            _journal.See(_driver);
            TakeErrors();
        }
        WaitWhileBlocked();
        return IsOnHomePage();
    }

    private static bool IsOnBoard() => SceneChanger.Instance.GetNowScene() is SugorokuScene && !IsInBattle();

    private static bool IsInHomeScene() => Driver.IsAtHome() && !IsInBattle();

    private static bool IsOnHomePage() =>
        IsInHomeScene()
        && !IsBlocked()
        && !WindowPageManager.Instance.IsAnyOpened()
        && SceneChanger.Instance.GetNowScene()!.GetStateManager().GetNowState() == eHomeStateData.Home;

    private void TapWayOut(string? preferred = null)
    {
        if (!IsBlocked() && !TapNamedWayOut(preferred) && Pick(Sight.Usable()) is { } picked)
            _driver.Tap(Driver.PointAt(picked.Point));
    }

    /// <summary>Skips the story from its message window, or first goes back to that from a screen over it.</summary>
    private void LeaveStory()
    {
        if (!Sight.Find(Driver.SkipToggle).Exists(toggle => Sight.Reach(toggle) is not null))
        {
            TapWayOut(preferred: "戻る");
            return;
        }
        try
        {
            _driver.PassStory();
        }
        catch (DriverException) { }
    }

    /// <returns>False when no way out is shown.</returns>
    private bool TapNamedWayOut(string? preferred = null)
    {
        if (IsBlocked())
            return false;
        var usable = Sight.Usable();
        var ways =
            IsInBattle() ? WaysOutOfBattle
            : IsOnBoard() ? WaysOutOfBoard
            : WaysOut;
        // A question over a page may offer a button named as the one that opened it, which it covers.
        foreach (var word in preferred is null ? ways : [preferred, .. ways])
        foreach (var way in usable.Where(target => Names(target, word)))
            if (Sight.Reach(way) is { } point)
            {
                _driver.Tap(Driver.PointAt(point));
                return true;
            }
        return false;
    }

    /// <summary>
    /// Whether the target is named so or carries the text. A text is carried by the innermost thing that could take the
    /// pointer and holds it, even one switched off as a chosen tab is: a list carries none of its rows' words, nor a row
    /// the words of a button on it. A word of alternatives, parted by '|', is carried where one of them is.
    /// </summary>
    internal static bool Names(SceneObject target, string word) =>
        word.Contains('|')
            ? word.Split('|').Any(one => Names(target, one))
            : target.Name == word
                || target
                    .GetAllInChildren<Label>()
                    .Exists(label => label.PlainText == word && HolderOf(label.Object) == target);

    private static SceneObject? HolderOf(SceneObject part)
    {
        for (SceneObject? holder = part; holder is not null; holder = holder.Parent)
            if (holder.Components.Any(component => component is IPointerHandler))
                return holder;
        return null;
    }
}
