namespace Wardlight.Game.Battle.Hud;

/// <summary>The cost points and the number of units that may still be placed.</summary>
public sealed partial class SortieDataView : Component
{
    public static IEnumerator Create(Action<SortieDataView?> callback)
    {
        Shell.FillQuietly();
        yield break;
    }

    public void Delete() => Shell.FillQuietly();
}
