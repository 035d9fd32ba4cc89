namespace Wardlight.Dev;

// What the monkey types into a form, and the codes and password that it keeps for one.
public sealed partial class Monkey
{
    /// <summary>What is typed where nothing in particular is asked for.</summary>
    private static readonly string[] Words = ["あ", "灯", "ワード", "ライト", "123", "Aa", " ", "！", "よろしく"];

    /// <summary>The buttons that send a form.</summary>
    private static readonly string[] Sends = ["登録する", "確認する"];

    /// <summary>The one password that the monkey gives whenever one is asked for, as a player keeps one.</summary>
    internal const string Password = "Lantern2027";

    /// <summary>The codes of the players that the monkey has been, or can bring over from another device.</summary>
    private readonly List<string> _codes = [];

    /// <summary>What is asked for is typed at once; anything else only now and then.</summary>
    private bool TypeWhereAsked()
    {
        if (Input.Feed.TextEntryArea is null)
            return false;
        var answer = Answer();
        if (_random.NextDouble() >= (answer is null ? 0.5 : 0.9))
            return false;
        Type(answer);
        return true;
    }

    /// <summary>
    /// A player who meets a form, on an errand or not, fills it in, and then sends it, before pressing what else it
    /// offers.
    /// </summary>
    private bool FillForm(List<SceneObject> usable)
    {
        if (FormStep(usable) is not { } formStep || _random.NextDouble() >= 0.5 || Pick(formStep) is not { } target)
            return false;
        _driver.Tap(Driver.PointAt(target.Point));
        _driver.Step(2);
        return true;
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
}
