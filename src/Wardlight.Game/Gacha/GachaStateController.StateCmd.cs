namespace Wardlight.Game.Gacha;

public sealed partial class GachaStateController
{
    /// <summary>Opens the gacha screen at an enclosure or, with an empty id, at one of its own choice.</summary>
    public sealed class StateCmd(string id) : WindowStateManager.SceneStateCmd(eHomeStateData.Gacha)
    {
        public string Id { get; } = id;
    }
}
