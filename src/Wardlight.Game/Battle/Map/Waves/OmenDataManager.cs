/*
 * Loads marker templates, creates markers from them and keeps the list of those still showing.
 * Preload has to finish for an index before CreateOmenData can show it; UpdatePosition then moves
 * the listed markers with the camera, and each leaves the list when its animation ends. Delete
 * drops markers and templates together, so a later marker needs a new Preload.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>The markers that warn of coming enemies.</summary>
public sealed class OmenDataManager
{
    private readonly List<OmenData> m_omenDataList = [];
    private readonly Dictionary<int, Template?> m_cache = [];
    private SceneObject? m_omenObjectCanvas;

    public SceneObject OmenObjectCanvas =>
        m_omenObjectCanvas ??= Global.CreateLocalCanvas("OmenData", SortLayer.Type.Omen);

    /// <summary>
    /// Must match the paths in the Template attributes on OmenData, which end in the attribute id.
    /// </summary>
    public static string GetTemplatePath(int omenIndex) => $"Battle/Btl_Omen/Btl_Omen_{omenIndex}";

    public IEnumerator Preload(int omenIndex)
    {
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            GetTemplatePath(omenIndex),
            template => m_cache[omenIndex] = template
        );
    }

    /// <summary>Shows a marker that points at where the enemy will enter. One that was not preloaded is left out.</summary>
    public void CreateOmenData(int omenIndex, Vector2 position, Vector2 appPos)
    {
        // An index that was not loaded and one whose load gave null both end here.
        if (m_cache.GetValueOrDefault(omenIndex)?.Instantiate<OmenData>(OmenObjectCanvas) is not { } omen)
            return;
        // Setup comes first because it creates the sequence director; before that,
        // SetAnimationEndFunction does nothing and the marker would stay in the list after its
        // end.
        omen.Setup(position, appPos);
        m_omenDataList.Add(omen);
        omen.SetAnimationEndFunction(() => m_omenDataList.Remove(omen));
    }

    public void UpdatePosition() => m_omenDataList.ForEach(static omen => omen.UpdatePosition());

    public void Delete()
    {
        m_omenDataList.ForEach(static omen => omen.Object.Destroy());
        m_omenDataList.Clear();
        m_cache.Clear();
    }
}
