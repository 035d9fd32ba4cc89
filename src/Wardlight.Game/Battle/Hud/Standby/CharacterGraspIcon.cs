namespace Wardlight.Game.Battle.Hud;

/// <summary>The unit under the finger. Its object is active while one is dragged.</summary>
public sealed partial class CharacterGraspIcon : Component
{
    public Action<Player>? StartGraspIconAction { get; set; }

    public Action? EndGraspIconAction { get; set; }

    public Action<SummonPoint>? EndGraspCharacterAction { get; set; }

    public Func<bool>? GraspingCharacterFunc { get; set; }

    public Action<SummonPoint>? StartSnapSummonPointAction { get; set; }

    public Action? EndSnapSummonPointAction { get; set; }

    public void SetData(PlayerData playerData, bool isLookAtRight) => Shell.FillQuietly();

    public void DestroyCharacterObject(bool isSelfInactive) => Shell.FillQuietly();

    public void ActChangeMoveRouteInfo(Player? selectPlayer) => Shell.FillQuietly();
}
