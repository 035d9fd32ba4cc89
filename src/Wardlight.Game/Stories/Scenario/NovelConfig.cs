using System.Globalization;

namespace Wardlight.Game.Stories.Scenario;

/// <summary>
/// The player's settings, from the chapter "config": one <c>key value</c> a line. The player may change the speeds in
/// the configuration view; the volumes come from the game's sound settings.
/// </summary>
public sealed class NovelConfig
{
    /// <summary>Letters a second while a page is written out.</summary>
    public float TextSpeed { get; set; } = 40;

    public float AutoWaitSeconds { get; set; } = 1.2f;

    public float AutoWaitPerLetter { get; set; } = 0.04f;

    /// <summary>Pages that the backlog keeps.</summary>
    public int BacklogPages { get; set; } = 100;

    /// <summary>Reads the chapter; a line it does not know is a problem of the chapter.</summary>
    public static NovelConfig Parse(string text, List<ScenarioProblem> problems)
    {
        var config = new NovelConfig();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith(';'))
                continue;
            if (
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var key, var value]
                || !float.TryParse(value, CultureInfo.InvariantCulture, out var number)
                || !config.Set(key, number)
            )
                problems.Add(new("config", i + 1, $"unknown setting \"{line}\""));
        }
        return config;
    }

    private bool Set(string key, float value)
    {
        switch (key)
        {
            case "text_speed":
                TextSpeed = Math.Max(value, 1);
                return true;
            case "auto_wait":
                AutoWaitSeconds = Math.Max(value, 0);
                return true;
            case "auto_wait_per_letter":
                AutoWaitPerLetter = Math.Max(value, 0);
                return true;
            case "backlog":
                BacklogPages = Math.Max((int)value, 1);
                return true;
            default:
                return false;
        }
    }
}
