namespace Wardlight.Game.Battle.Hud;

/// <summary>The buttons around the selected unit.</summary>
public sealed partial class PlayerActionView : Component
{
    public Player? SelectedPlayer => Shell.Fill<Player?>();

    public void Setup(
        Action onSkillDown,
        Action onSkillExit,
        Action onMoveDown,
        Action onCancel,
        Action onClassActionDown,
        Action onClassActionExit
    ) => Shell.FillQuietly();

    public void ActUpdate() => Shell.FillQuietly();

    public void SelectPlayer(Player player) => Shell.FillQuietly();

    public void CancelSelectPlayer() => Shell.FillQuietly();

    public void ActChangeMoveRouteInfo() => Shell.FillQuietly();

    public void ExecutePickupMovePoint(Player player) => Shell.FillQuietly();

    public void ExecutePlayerSkill(Player player) => Shell.FillQuietly();

    public void SelectSummonPoint(SummonPoint? point, Action<bool> callback) => Shell.FillQuietly();

    public void SelectSummonPoint(Player? player, SummonPoint? point, Action<bool> callback) => Shell.FillQuietly();
}
