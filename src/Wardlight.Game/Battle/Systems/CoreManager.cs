/*
 * Offers calls to place, parent, measure and flash cores; each only calls Shell.Fill and passes
 * none of its arguments on.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The player's cores on the map.</summary>
public sealed partial class CoreManager : Singleton<CoreManager>
{
    public void Add(Vector3 position, Action<SceneObject>? callback) => Shell.Fill();

    public void SetParent(SceneObject parent) => Shell.Fill();

    public int GetCoreDistance(Vector3 position) => Shell.Fill<int>();

    public void FlashingCores() => Shell.Fill();
}
