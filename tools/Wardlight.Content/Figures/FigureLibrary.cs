/*
 * Sorts the shared figure files into parts, rigs, motions and colours once, in the constructor,
 * and then answers lookups by name. Files are told apart by extension, folder or stem, and one
 * that fits no case is passed over. A part sheet that cannot be read becomes a problem in the
 * caller's list, while a missing part or rig throws when a figure asks for it.
 */
using System.Xml;

namespace Wardlight.Content.Figures;

/// <summary>All that recipes draw on: parts, rigs, motions and the default colours.</summary>
internal sealed class FigureLibrary
{
    private readonly Dictionary<string, Layer[]> _parts = [];
    private readonly Dictionary<string, Rig> _rigs = [];

    public FigureLibrary(IEnumerable<SourceFile> files, YamlReader yaml, List<Problem> problems)
    {
        foreach (var file in files)
        {
            if (file.Extension == ".svg")
                ReadSheet(file, problems);
            else if (file.Name.StartsWith("rigs/", StringComparison.Ordinal))
                _rigs[Path.GetFileName(file.Stem)] = yaml.Read<Rig>(file) ?? new();
            else if (file.Stem == "motions")
                Motions = yaml.Read<MotionLibrary>(file) ?? new();
            else if (file.Stem == "palette")
                Colors = yaml.Read<Dictionary<string, string>>(file) ?? [];
        }
    }

    public MotionLibrary Motions { get; } = new();
    public Dictionary<string, string> Colors { get; } = [];

    /// <summary>
    /// Throws InvalidDataException, which FigureStep turns into a problem for the recipe at hand.
    /// </summary>
    public Layer[] Part(string name) =>
        _parts.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no part '{name}'");

    public Rig Rig(string name) =>
        _rigs.GetValueOrDefault(name) ?? throw new InvalidDataException($"there is no rig '{name}'");

    private void ReadSheet(SourceFile file, List<Problem> problems)
    {
        try
        {
            // Add throws on a name already taken, which the catch reports; parts added before it
            // stay.
            foreach (var (name, layers) in new PartSheet(file).Parts)
                _parts.Add(name, layers);
        }
        catch (Exception error)
            when (error
                    is XmlException
                        or InvalidDataException
                        or ArgumentException
                        or KeyNotFoundException
                        or FormatException
            )
        {
            problems.Add(new Problem(file.Place, error.Message));
        }
    }
}
