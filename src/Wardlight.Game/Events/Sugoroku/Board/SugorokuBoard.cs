namespace Wardlight.Game.Events;

/// <summary>
/// The board of a run: the map with its cells, the piece that walks them, the marks of where a move can end, the
/// arrows of a branch and the board's toasts, and the camera over it all. The scene drives it every frame.
/// </summary>
public sealed partial class SugorokuBoard : Component
{
    [Serialized]
    internal SceneObject m_boardRoot = null!;

    [Serialized]
    internal SceneObject m_mapRoot = null!;

    [Serialized]
    internal SceneObject m_backgroundColliderObject = null!;

    private cSugorokuContext m_context = null!;
    private SugorokuMap? m_map;

    /// <summary>The template of a map, by its id.</summary>
    public static string MapTemplatePath(int mapId) => oSugorokuMapLayout.GetTemplatePath(mapId);

    public cSugorokuContext Context => m_context;
    public SceneObject BoardRoot => m_boardRoot;
    public SugorokuCell[] CellList => m_map?.CellList ?? [];

    /// <summary>The object's origin on the board.</summary>
    public Vector3 GetBoardPosition(SceneObject target) => LocalToBoardPosition(Vector3.Zero, target);

    /// <summary>A point of the object's own space, on the board.</summary>
    public Vector3 LocalToBoardPosition(Vector3 position, SceneObject target) =>
        Vector3.Transform(position, target.GetRelativeMatrix(m_boardRoot));

    /// <summary>A point of the board, in the object's own space.</summary>
    public Vector3 BoardToLocalPosition(Vector3 position, SceneObject target) =>
        target == m_boardRoot ? position : Vector3.Transform(position, m_boardRoot.GetRelativeMatrix(target));

    /// <summary>Puts the object where the board's point lies, in its parent's space.</summary>
    public void SetBoardPosition(SceneObject target, Vector3 position) =>
        target.LocalPosition = target.Parent is { } parent ? BoardToLocalPosition(position, parent) : position;

    /// <summary>Loads the run's map and gives the run its cells.</summary>
    private IEnumerator SetupMap(Action<SugorokuCell>? onCellClickAction)
    {
        Template? template = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            MapTemplatePath(m_context.MapId),
            loaded => template = loaded
        );
        if (template is null)
        {
            Log.Error($"すごろくのマップがありません mapId:{m_context.MapId}");
            yield break;
        }
        m_map = template.Instantiate<SugorokuMap>(m_mapRoot);
        m_map.Setup(this, onCellClickAction);
    }
}
