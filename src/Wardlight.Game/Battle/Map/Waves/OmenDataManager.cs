namespace Wardlight.Game.Battle.Map;

/// <summary>The markers that warn of coming enemies.</summary>
public sealed partial class OmenDataManager
{
    public IEnumerator Preload(int omenIndex) => Shell.Fill<IEnumerator>();

    public void CreateOmenData(int omenIndex, Vector2 position, Vector2 appPos) => Shell.Fill();

    public void UpdatePosition() => Shell.Fill();

    public void Delete() => Shell.Fill();
}
