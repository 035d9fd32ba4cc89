using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Wardlight.Dev;

/// <summary>
/// Marks a static function as a word of the script language. It takes the driver, then the line's
/// arguments as strings, numbers, flags or enum members; optional ones may be left out.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScriptCommandAttribute(string name, string help) : Attribute
{
    public string Name { get; } = name;
    public string Help { get; } = help;
}

/// <param name="Failure">The line that stopped the script, why, and what was on the screen; null when none did.</param>
public sealed record ScriptResult(int Steps, string? Failure);

/// <summary>A text that plays the game: one command a line, quotes round arguments with spaces, # for remarks.</summary>
public sealed partial class Script(string name, string text)
{
    private static readonly IReadOnlyDictionary<string, (ScriptCommandAttribute Mark, MethodInfo Method)> Commands =
        Marked.With<ScriptCommandAttribute>().ToDictionary(command => command.Mark.Name);

    /// <summary>A line for each command, with its arguments.</summary>
    public static string Help =>
        string.Join('\n', Commands.Values.Select(c => $"  {Usage(c.Mark.Name), -32}{c.Mark.Help}"));

    [GeneratedRegex("\"(?<word>[^\"]*)\"|#.*|(?<word>[^ \t]+)")]
    private static partial Regex Token { get; }

    public static Script Load(string path) => new(Path.GetFileName(path), File.ReadAllText(path));

    /// <summary>
    /// Starts the game, unless the script shows something else first, and plays up to the first failure. A script that
    /// starts the game puts the server's clock on the game's time, which its waits keep to, from where it stands: at
    /// <see cref="CheckClock.Start"/> unless the script first asks for the wall's time.
    /// </summary>
    /// <param name="startsGame">False to go on in a game that is running.</param>
    public ScriptResult Run(Driver driver, bool startsGame = true)
    {
        var (steps, isStartDue) = (0, startsGame);
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            string[] words =
            [
                .. Token.Matches(line).Select(m => m.Groups["word"]).Where(w => w.Success).Select(w => w.Value),
            ];
            if (words is not [var command, .. var arguments])
                continue;
            try
            {
                driver.Doing = line.Trim();
                steps++;
                // The server is set up before the game first asks it for anything.
                if (isStartDue && !ServerCommands.SetsUp(command))
                {
                    isStartDue = false;
                    if (command != ScriptCommands.ShowCommand)
                    {
                        driver.KeepServerOnGameTime();
                        driver.StartGame();
                    }
                }
                Execute(driver, command, arguments);
            }
            catch (Exception failure)
            {
                var reason = failure is DriverException ? failure.Message : failure.ToString();
                var complaints = failure is DriverException { TellsComplaints: true } ? "" : driver.Complaints();
                return new(
                    steps,
                    $"{name}:{index + 1}: {line.Trim()}\n{reason}{complaints}\nOn the screen:\n{driver.Tree()}"
                );
            }
        }
        return new(steps, steps == 0 ? $"{name} has no commands." : null);
    }

    private static void Execute(Driver driver, string command, string[] words)
    {
        if (!Commands.TryGetValue(command, out var found))
            throw new DriverException($"There is no command '{command}'. These exist:\n{Help}");
        var parameters = found.Method.GetParameters()[1..];
        if (words.Length > parameters.Length)
            throw new DriverException(
                $"Usage: {Usage(command)}.{Quoted(command, words, parameters, words.Length - parameters.Length)}"
            );
        if (words.Length < parameters.Count(p => !p.IsOptional))
            throw new DriverException($"Usage: {Usage(command)}");
        var arguments = parameters.Select(
            (p, i) =>
                i < words.Length ? Parse(words[i], p, () => Quoted(command, words, parameters, i)) : p.DefaultValue
        );
        Marked.Call(found.Method, [driver, .. arguments]);
    }

    /// <param name="hint">What to add when the word will not do, such as how the line would have been meant.</param>
    private static object Parse(string word, ParameterInfo parameter, Func<string> hint)
    {
        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, word, ignoreCase: true)
                : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            throw new DriverException($"'{word}' will not do for {parameter.Name}.{hint()}");
        }
    }

    /// <summary>
    /// Words are split at spaces, so a target that holds one must be quoted. This tells how the line reads with the
    /// words of its first text taken together up to the word at <paramref name="last"/>, which was one too many or
    /// would not do for what follows; nothing if no text comes before it.
    /// </summary>
    private static string Quoted(string command, string[] words, ParameterInfo[] parameters, int last)
    {
        var text = Array.FindIndex(parameters, p => p.ParameterType == typeof(string));
        if (text < 0 || text >= last)
            return "";
        string[] meant = [.. words[..text], $"\"{string.Join(' ', words[text..(last + 1)])}\"", .. words[(last + 1)..]];
        return $" A {parameters[text].Name} that holds a space goes in quotes: {command} {string.Join(' ', meant)}";
    }

    private static string Usage(string command)
    {
        var arguments = Commands[command]
            .Method.GetParameters()[1..]
            .Select(p => p.IsOptional ? $"[{p.Name}]" : p.Name!);
        return $"{command} {string.Join(' ', arguments).ToUpperInvariant()}";
    }
}
