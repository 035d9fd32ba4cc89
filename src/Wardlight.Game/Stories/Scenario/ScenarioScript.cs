namespace Wardlight.Game.Stories.Scenario;

/// <summary>One page of text: what the message window shows until the player goes on.</summary>
/// <param name="CardId">The speaker's unit card, for the profile; 0 when the speaker is no game character.</param>
public sealed record ScenarioPage(string Speaker, string Text, int CardId, bool IsSavePoint)
{
    public bool IsGameCharacter => CardId > 0;
}

/// <summary>A line of a script: a command with its arguments, or a page of text.</summary>
public sealed record ScenarioStep(int Line, string Command, IReadOnlyList<string> Arguments, ScenarioPage? Page = null)
{
    public const string TextCommand = "text";

    public string Argument(int index, string fallback = "") => index < Arguments.Count ? Arguments[index] : fallback;
}

/// <summary>A mistake in a script, by line.</summary>
public sealed record ScenarioProblem(string Book, int Line, string Message)
{
    public override string ToString() => $"{Book}:{Line}: {Message}";
}

/// <summary>
/// A scenario as the player reads it. The text is plain lines:
/// <c>*label</c> starts a scenario, <c>@command arguments</c> sets the stage, <c>【speaker#card】words</c> or plain
/// words fill a page, and an empty line ends the page. A scenario runs to <c>@end</c>, the next label or the end.
/// Lines starting with <c>;</c> are remarks.
/// </summary>
public sealed class ScenarioBook
{
    private readonly Dictionary<string, int> _labels = [];

    private ScenarioBook(string name) => Name = name;

    public string Name { get; }

    public List<ScenarioStep> Steps { get; } = [];

    public List<ScenarioProblem> Problems { get; } = [];

    public IReadOnlyDictionary<string, int> Labels => _labels;

    /// <summary>The step where a label starts, or -1.</summary>
    public int IndexOf(string label) => _labels.GetValueOrDefault(label, -1);

    public static ScenarioBook Parse(string name, string text)
    {
        var book = new ScenarioBook(name);
        var page = new PageWriter(book);
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            var line = lines[i].Trim();
            if (line.StartsWith(';'))
                continue;
            if (line.Length == 0)
            {
                page.Close();
                continue;
            }
            if (line[0] == '*')
            {
                page.Close();
                var label = line[1..].Trim();
                if (label.Length == 0 || !book._labels.TryAdd(label, book.Steps.Count))
                    book.Problems.Add(new(name, number, $"label \"{label}\" is empty or given twice"));
                book.Steps.Add(new(number, "label", [label]));
            }
            else if (line[0] == '@')
            {
                page.Close();
                var words = line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0)
                {
                    book.Problems.Add(new(name, number, "a command without a name"));
                    continue;
                }
                if (!ScenarioCommands.IsKnown(words[0]))
                    book.Problems.Add(new(name, number, $"unknown command \"{words[0]}\""));
                book.Steps.Add(new(number, words[0], words[1..]));
            }
            else
            {
                page.Add(number, line);
            }
        }
        page.Close();
        if (!book._labels.ContainsKey(name))
            book.Problems.Add(new(name, 1, $"the book does not define its own name \"{name}\" as a label"));
        return book;
    }

    /// <summary>Gathers the lines of one page; a save point marks the page that follows it.</summary>
    private sealed class PageWriter(ScenarioBook book)
    {
        private readonly List<string> _lines = [];
        private string _speaker = "";
        private int _cardId;
        private int _firstLine;

        public void Add(int number, string line)
        {
            if (_lines.Count == 0)
                _firstLine = number;
            if (line.StartsWith('【') && line.IndexOf('】') is > 0 and var end)
            {
                var (speaker, card) = ReadSpeaker(line[1..end], number);
                if (_lines.Count > 0 && speaker != _speaker)
                {
                    Close();
                    _firstLine = number;
                }
                (_speaker, _cardId) = (speaker, card);
                line = line[(end + 1)..].Trim();
            }
            _lines.Add(line);
        }

        public void Close()
        {
            if (_lines.Count == 0)
                return;
            var isSavePoint = book.Steps.Count > 0 && book.Steps[^1].Command == "save";
            book.Steps.Add(
                new(
                    _firstLine,
                    ScenarioStep.TextCommand,
                    [],
                    new ScenarioPage(_speaker, string.Join("\n", _lines), _cardId, isSavePoint)
                )
            );
            _lines.Clear();
            (_speaker, _cardId) = ("", 0);
        }

        private (string Speaker, int CardId) ReadSpeaker(string text, int number)
        {
            if (text.Split('#') is not [var speaker, var card])
                return (text, 0);
            if (!int.TryParse(card, out var cardId) || cardId <= 0)
                book.Problems.Add(new(book.Name, number, $"the card id \"{card}\" of {speaker} is not a number"));
            return (speaker, Math.Max(cardId, 0));
        }
    }
}
