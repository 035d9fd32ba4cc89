using System.Globalization;
using System.Runtime;
using System.Text.RegularExpressions;

namespace Wardlight.Dev;

/// <summary>Where the monkey has been: scenes, home states, pages and popups, battles, and what it noted on the way.</summary>
internal sealed partial class MonkeyJournal
{
    /// <summary>
    /// Built pages that no player can open in this game with the sample world, and why. They are listed apart from
    /// those that the run missed, unless one opens all the same.
    /// </summary>
    internal static readonly Dictionary<string, string> OutOfReach = new()
    {
        ["WindowLongTextViewPage"] = "nothing opens it",
        ["WindowPageQuestSelect"] = "no quest page opens it",
        ["WindowPageMapConfirm"] = "only the quest select page opens it, and no quest page opens that",
        ["cMissionRecivedReward"] = "nothing opens it",
        ["cPresentAcceptPage"] = "nothing opens it",
        ["ItemQuestPopup"] = "nothing opens it: the item box opens only the equipment's form",
        ["cQuestDelegationDungeonWindow"] = "no quest page opens it",
    };

    /// <summary>Begins the line that names every page that opened with its first opening's time, the slowest first.</summary>
    internal const string FirstOpeningsLine = "first openings, the slowest first: ";

    /// <summary>Begins the line that names the second openings of the same pages, once the first has paid for itself.</summary>
    internal const string SecondOpeningsLine = "second openings, the slowest first: ";

    private readonly OrderedDictionary<string, int> _scenes = [];
    private readonly OrderedDictionary<string, int> _states = [];
    private readonly OrderedDictionary<string, int> _pages = [];
    private readonly OrderedDictionary<string, int> _tutorialPages = [];
    private readonly OrderedDictionary<string, int> _battles = [];
    private readonly OrderedDictionary<string, int> _notes = [];
    private readonly Dictionary<string, Opening> _firstOpenMs = [];
    private readonly Dictionary<string, Opening> _secondOpenMs = [];
    private HashSet<WindowPage> _openPages = [];
    private double _openingMs;
    private double _openingJitMs;
    private double _openingProcessorMs;
    private TimeSpan _jitBefore;
    private bool _wasFree = true;
    private BaseScene? _scene;
    private eHomeStateData _state;
    private GameScene? _battle;
    private bool _isBattleDecided;
    private ulong _trail = 14695981039346656037;

    /// <summary>The scene, the home state and the top page, as of the last look.</summary>
    public string Place { get; private set; } = "the start";

    /// <summary>How many looks in a row have found the same place.</summary>
    public int StayLength { get; private set; }

    public static string PlaceNow() => PlaceOf(OpenPages().LastOrDefault());

    private static string PlaceOf(WindowPage? top)
    {
        var scene = SceneChanger.Exists ? SceneChanger.Instance.GetNowScene() : null;
        var state = scene?.GetStateManager().GetNowState() ?? eHomeStateData.None;
        return string.Join(
            '/',
            new[]
            {
                $"{scene?.SceneType}",
                state == eHomeStateData.None ? "" : $"{state}",
                top?.GetType().Name ?? "",
            }.Where(part => part.Length > 0)
        );
    }

    public void Note(string what) => Count(_notes, what);

    public bool HasOpened(string page) => _pages.ContainsKey(page);

    public void See(Driver driver)
    {
        var pages = OpenPages().ToList();
        var place = PlaceOf(pages.LastOrDefault());
        StayLength = place == Place ? StayLength + 1 : 0;
        Place = place;
        Follow($"{place} {Time.FrameCount}");
        SeeScene();
        SeePages(pages);
    }

    /// <summary>Counts the pages that have opened since the last look. Some show for less than an input takes.</summary>
    public void SeePages() => SeePages([.. OpenPages()]);

    /// <summary>
    /// Times what the game does while it holds input after a free frame: what a page costs from the tap that asks for
    /// it until it shows. A change of scene is no page's opening, and its frames count for none.
    /// </summary>
    /// <remarks>
    /// The time that the frames spent compiling code is kept apart too, since a fresh process pays it, and so is the
    /// processor time that they took, which other work on the machine lengthens far less than the wall clock.
    /// </remarks>
    public void Frame(TimeSpan took, double processorMs, bool isHeld, bool isChangingScene)
    {
        var jit = JitInfo.GetCompilationTime(currentThread: true);
        var jitMs = (jit - _jitBefore).TotalMilliseconds;
        _jitBefore = jit;
        var isStart = isChangingScene || _wasFree;
        _openingMs = isChangingScene ? 0 : (isStart ? 0 : _openingMs) + took.TotalMilliseconds;
        _openingJitMs = isChangingScene ? 0 : (isStart ? 0 : _openingJitMs) + jitMs;
        _openingProcessorMs = isChangingScene ? 0 : (isStart ? 0 : _openingProcessorMs) + processorMs;
        _wasFree = !isHeld;
    }

    /// <summary>The pages' openings in this process, the slowest first.</summary>
    private static IEnumerable<(string Page, Opening Opening)> Slowest(Dictionary<string, Opening> openings) =>
        openings.OrderByDescending(entry => entry.Value.Ms).Select(entry => (entry.Key, entry.Value));

    private void SeePages(List<WindowPage> pages)
    {
        foreach (var page in pages.Where(page => !_openPages.Contains(page)))
        {
            var kind = page.GetType().Name;
            var opening = new Opening(_openingMs, _openingJitMs, _openingProcessorMs);
            if (!_firstOpenMs.TryAdd(kind, opening))
                _secondOpenMs.TryAdd(kind, opening);
            Count(_pages, kind);
            if (IsInTutorial)
                Count(_tutorialPages, kind);
        }
        _openPages = [.. pages];
    }

    /// <summary>A player has logged in and has not yet finished the tutorial.</summary>
    private static bool IsInTutorial => UserData.Instance.MetaData is not null && !TutorialManager.IsEndTutorial;

    public void Print(TextWriter output)
    {
        output.WriteLine($"scenes: {List(_scenes)}");
        output.WriteLine($"home states: {List(_states)}");
        output.WriteLine($"pages and popups, {_pages.Count} kinds: {List(_pages)}");
        if (_tutorialPages.Count > 0)
            output.WriteLine($"of them in the tutorial, {_tutorialPages.Count} kinds: {List(_tutorialPages)}");
        var unopened = BuiltPages().Where(page => !_pages.ContainsKey(page)).ToLookup(OutOfReach.ContainsKey);
        output.WriteLine($"built but never opened, {unopened[false].Count()}: {string.Join(", ", unopened[false])}");
        var beyond = unopened[true].Select(page => $"{page} ({OutOfReach[page]})");
        output.WriteLine($"built but out of reach, {unopened[true].Count()}: {string.Join(", ", beyond)}");
        output.WriteLine($"battles: {List(_battles)}");
        output.WriteLine($"{FirstOpeningsLine}{Openings(_firstOpenMs)}");
        output.WriteLine($"{SecondOpeningsLine}{Openings(_secondOpenMs)}");
        output.WriteLine($"notes: {List(_notes)}");
        output.WriteLine($"trail: {_trail:x16}");
    }

    private static string Openings(Dictionary<string, Opening> openings) =>
        string.Join(", ", Slowest(openings).Select(each => FormatOpening(each.Page, each.Opening)));

    /// <summary>How a page's opening is written, and read back by <see cref="ReadOpenings"/>.</summary>
    private static string FormatOpening(string page, Opening opening) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{page} {opening.Ms:0.#}ms (compiling {opening.JitMs:0}, processor {opening.ProcessorMs:0})"
        );

    /// <summary>The pages' openings from a line that <see cref="Print"/> wrote, after its beginning.</summary>
    internal static IEnumerable<(string Page, Opening Opening)> ReadOpenings(string line) =>
        OpeningPattern()
            .Matches(line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..])
            .Select(match =>
                (
                    match.Groups[1].Value,
                    new Opening(Number(match.Groups[2]), Number(match.Groups[3]), Number(match.Groups[4]))
                )
            );

    private static double Number(Group group) => double.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\S+) ([0-9.]+)ms \(compiling ([0-9.]+), processor ([0-9.]+)\)")]
    private static partial Regex OpeningPattern();

    /// <summary>A page's opening: its time, the part of it spent compiling, and the processor time that it took.</summary>
    internal readonly record struct Opening(double Ms, double JitMs, double ProcessorMs);

    /// <summary>
    /// Folds each look's place, and the frame of the game that it came in, into a fingerprint of the run, which the same
    /// seed must give again to the frame.
    /// </summary>
    private void Follow(string look)
    {
        foreach (var character in look.Append('\n'))
            _trail = (_trail ^ character) * 1099511628211;
    }

    /// <summary>
    /// The kinds of page that the game can make: those with a template of their own, or of a page that they extend.
    /// The rest have no template to be made from.
    /// </summary>
    public static IReadOnlyList<string> BuiltPages()
    {
        var pages = typeof(WindowPage)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(WindowPage)))
            .ToList();
        var withTemplates = TemplateRegistry
            .Scan(typeof(WindowPage).Assembly)
            .Select(template => Outermost(template.Function.DeclaringType!))
            .ToHashSet();
        return
        [
            .. pages
                .Where(page => !page.IsAbstract && Lineage(page).Any(withTemplates.Contains))
                .Select(page => page.Name)
                .Order(StringComparer.Ordinal),
        ];

        static IEnumerable<Type> Lineage(Type page)
        {
            for (var type = page; type is not null && type != typeof(WindowPage); type = type.BaseType)
                yield return type;
        }
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private void SeeScene()
    {
        var scene = SceneChanger.Exists ? SceneChanger.Instance.GetNowScene() : null;
        if (scene is null)
            return;
        if (scene != _scene)
            Count(_scenes, $"{scene.SceneType}");
        _scene = scene;
        var state = scene.GetStateManager().GetNowState();
        if (state != _state && state != eHomeStateData.None)
            Count(_states, $"{state}");
        _state = state;

        if (Scenes.Find<GameScene>() is not { } battle)
            return;
        var quest = GameSystem.Instance.QuestID;
        if (battle != _battle)
        {
            (_battle, _isBattleDecided) = (battle, false);
            Count(_battles, $"{quest} entered");
        }
        if (!_isBattleDecided && battle.Phase is eGamePhase.Victory or eGamePhase.Defeat)
        {
            _isBattleDecided = true;
            Count(_battles, $"{quest} {(battle.Phase == eGamePhase.Victory ? "won" : "lost")}");
        }
    }

    /// <summary>Counts the battle that was being played as left undecided.</summary>
    public void GiveUp(int quest)
    {
        _isBattleDecided = true;
        Count(_battles, $"{quest} given up");
    }

    public static IEnumerable<WindowPage> OpenPages() =>
        World.Current.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<WindowPage>());

    private static void Count(OrderedDictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    private static string List(OrderedDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
