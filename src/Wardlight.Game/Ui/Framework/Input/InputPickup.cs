/*
 * Keeps the picked-up objects in a list, where Dropoff finds its entry by the record's value
 * equality, not by reference.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The objects that the pointer has picked up.</summary>
public sealed class InputPickup : Singleton<InputPickup>
{
    private readonly List<PickupData> mPickupDataList = [];

    public void Pickup(SceneObject obj) => mPickupDataList.Add(new PickupData(obj));

    public void Dropoff(SceneObject obj) => mPickupDataList.Remove(new PickupData(obj));

    private sealed record PickupData(SceneObject obj);
}
