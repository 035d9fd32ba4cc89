namespace Wardlight.Game.Stories.Scenario;

/// <summary>What a file of a scenario holds, and so which slot of its file object it fills.</summary>
public enum NovelFileType
{
    Text = 0,
    Texture = 1,
    Sound = 2,
    Other = 3,
}

/// <summary>A file that a command asks for: the player's own load path and the folder that path must lead to.</summary>
public sealed record ScenarioAsset(NovelFileType Type, string LoadPath, string Folder);

/// <summary>
/// The commands of the scenario language. They only set the stage and the sound: a script is data, and nothing in
/// it reaches files, processes or the network beyond the assets of the catalogue.
/// </summary>
public static class ScenarioCommands
{
    /// <summary>An argument that takes something off instead of showing it.</summary>
    public const string Off = "-";

    private static readonly Dictionary<string, Func<ScenarioStep, ScenarioAsset?>> Table = new()
    {
        ["label"] = _ => null,
        ["bg"] = step => File(step, 0, NovelFileType.Texture, "Novel/Texture/Bg/{0}.png", "Bg/"),
        ["pose"] = step =>
            Pose(step.Argument(0)) is { } pose
                ? new(NovelFileType.Other, $"Novel/Texture/Character/{pose}/{pose}.png", "Pose/")
                : null,
        ["hide"] = _ => null,
        ["sprite"] = step => File(step, 0, NovelFileType.Texture, "Novel/Texture/Sprite/{0}.png", "Sprite/"),
        ["mask"] = step => File(step, 0, NovelFileType.Texture, "Novel/Texture/Mask/{0}.png", "Sprite/"),
        ["manpu"] = step => File(step, 1, NovelFileType.Texture, "Novel/Texture/Manpu/{0}.png", "Sprite/"),
        ["event"] = step => File(step, 0, NovelFileType.Texture, "Novel/Texture/EvScenes/{0}.png", "scn_res/"),
        ["particle"] = step => File(step, 0, NovelFileType.Other, "Novel/Particle/{0}.prefab", "novel_particle/"),
        ["bgm"] = step => File(step, 0, NovelFileType.Sound, "Novel/Sound/Bgm/{0}.wav", "Bgm/"),
        ["se"] = step => File(step, 0, NovelFileType.Sound, "Novel/Sound/Se/{0}.wav", "Se/"),
        ["jingle"] = step => File(step, 0, NovelFileType.Sound, "Novel/Sound/Jingles/{0}.wav", "Jingles/"),
        ["ambience"] = step => File(step, 0, NovelFileType.Sound, "Novel/Sound/Ambience/{0}.wav", "Ambience/"),
        ["voice"] = step => File(step, 0, NovelFileType.Sound, "Novel/Sound/Voice/{0}.wav", "Voice/"),
        ["wait"] = _ => null,
        ["save"] = _ => null,
        ["end"] = _ => null,
        [ScenarioStep.TextCommand] = _ => null,
    };

    public static bool IsKnown(string command) => Table.ContainsKey(command);

    /// <summary>The file that the step needs before it can run; null when it needs none.</summary>
    public static ScenarioAsset? AssetOf(ScenarioStep step) =>
        Table.TryGetValue(step.Command, out var asset) ? asset(step) : null;

    /// <summary>The standing picture of a unit's resource id, in its first skin unless one is given ("101_1").</summary>
    public static string? Pose(string unit) =>
        unit.Split('_') switch
        {
            [var id] when int.TryParse(id, out _) => $"pose_{id}_0",
            [var id, var skin] when int.TryParse(id, out _) && int.TryParse(skin, out _) => $"pose_{id}_{skin}",
            _ => null,
        };

    private static ScenarioAsset? File(
        ScenarioStep step,
        int index,
        NovelFileType type,
        string format,
        string folder
    ) =>
        step.Argument(index) is { Length: > 0 } name && name != Off && name != "stop"
            ? new(type, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, name), folder)
            : null;
}
