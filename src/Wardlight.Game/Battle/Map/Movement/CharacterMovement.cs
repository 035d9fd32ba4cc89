namespace Wardlight.Game.Battle.Map;

/// <summary>Finds where a placed unit can go, and sends it there.</summary>
public static partial class CharacterMovement
{
    public static List<SummonPoint> GetPickupableConnectPoint(Player player) => Shell.Fill<List<SummonPoint>>();

    public static bool ExsistPickupMovePoint(Player player) => Shell.Fill<bool>();

    public static void PickupMovePoint(Player player) => Shell.Fill();

    public static void DropoffMovePoint() => Shell.Fill();

    public static List<cMapPointData1>? GetMoveRoute(Player player, SummonPoint target, bool direct, bool checkCost) =>
        Shell.Fill<List<cMapPointData1>?>();

    public static bool Move(Player player, SummonPoint target, bool direct) => Shell.Fill<bool>();
}
