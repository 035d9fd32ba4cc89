namespace Wardlight.Game.Ui.Framework;

/// <summary>Marks a home state whose pages do not exist yet. A change to it is refused, so the player stays where they are.</summary>
public sealed class UnbuiltState : Component
{
    [field: Serialized]
    public string Feature { get; private set; } = "";

    public static SceneObject Of<T>(string feature, cHeader.HeaderType header = cHeader.HeaderType.None)
        where T : WindowStateController, new() =>
        Theme.HomeState<T>(header).With<UnbuiltState>(mark => mark.Feature = feature).Object;
}
