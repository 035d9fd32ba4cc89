namespace Wardlight.Game.Battle.Hud;

/// <summary>The figures of the selected unit.</summary>
public sealed partial class PlayerInfoZone : Component
{
    public bool IsSelectEnable => Shell.Fill<bool>();

    public void Setup(Action<bool> selectAction) => Shell.FillQuietly();

    public void ActUpdate() => Shell.FillQuietly();

    public void SelectPlayer(Player player) => Shell.FillQuietly();

    public void CancelSelectPlayer() => Shell.FillQuietly();
}
