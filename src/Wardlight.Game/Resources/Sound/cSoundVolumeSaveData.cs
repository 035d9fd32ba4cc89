/*
 * Holds a mute flag and a volume rate and converts them to and from JSON. Null or empty text, or a
 * JSON null, gives the defaults; malformed text throws.
 */
using System.Text.Json;

namespace Wardlight.Game.Resources;

/// <summary>The player's setting for one type of sound.</summary>
public sealed class cSoundVolumeSaveData
{
    public bool mute { get; set; }
    public float volume_rate { get; set; } = 0.5f;

    public static cSoundVolumeSaveData GetDefaultData() => new();

    public static cSoundVolumeSaveData FromJson(string? json) =>
        (string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<cSoundVolumeSaveData>(json))
        ?? GetDefaultData();

    public string ToJson() => JsonSerializer.Serialize(this);
}
