namespace Wardlight.Game.Battle.Map;

/// <summary>The line that shows the way a unit would take.</summary>
public sealed partial class CharacterMoveRouteView : Component
{
    public void Setup() => Shell.Fill();

    public void Clear() => Shell.Fill();

    public void ShowMoveRouteOnSnap(Player player, SummonPoint point) => Shell.Fill();

    public void ShowMoveRouteOnTouch(Player player, SummonPoint point) => Shell.Fill();

    public void RefreshMoveRoute() => Shell.Fill();

    public void EndMoveRouteGuide() => Shell.Fill();
}
