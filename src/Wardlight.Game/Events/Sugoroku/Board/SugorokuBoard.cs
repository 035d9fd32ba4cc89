namespace Wardlight.Game.Events;

/// <summary>
/// The board of a run: the map with its cells, the piece that walks them, the marks of where a move can end, the
/// arrows of a branch and the board's toasts, and the camera over it all. The scene drives it every frame.
/// </summary>
public sealed partial class SugorokuBoard : Component
{
    public const string BranchSelectorTemplatePath = "Sugoroku/Object/BranchSelector";
    public const string PlayerTemplatePath = "Sugoroku/Object/Player";

    public const float CameraFollowAnimationThreshold = 0.25f;
    public const float CameraFollowAnimationSqrThreshold =
        CameraFollowAnimationThreshold * CameraFollowAnimationThreshold;
    public const float CameraFollowAnimationDuration = 0.5f;
    public const int StepSe = 41206;

    [Serialized]
    internal SceneObject m_boardRoot = null!;

    [Serialized]
    internal SceneObject m_mapRoot = null!;

    [Serialized]
    internal SceneObject m_backgroundColliderObject = null!;

    private readonly List<Vector3> m_movePath = [];
    private cSugorokuContext m_context = null!;
    private SugorokuMap? m_map;
    private SugorokuPlayer? m_player;
    private Routine? m_moveRoutine;
    private ScrollCamera? m_scrollCamera;
    private cScalableComponent? m_scaleCamera;
    private SugorokuBranchSelector? m_branchSelector;
    private bool m_cameraScrollable;
    private bool m_cameraFollowAnimating;
    private float m_cameraFollowSeconds;
    private bool m_enableWholeMap;
    private (float Scale, Vector3 Position)? m_savedCameraState;
    private Action<int>? m_onPlayerStepAction;
    private Action<SugorokuCell>? m_onCellClickAction;
    private ToastFastObject? m_fastToast;
    private bool m_toastSkip;
    private bool m_activeCover;

    /// <summary>The template of a map, by its id.</summary>
    public static string MapTemplatePath(int mapId) => oSugorokuMapLayout.GetTemplatePath(mapId);

    public cSugorokuContext Context => m_context;
    public SceneObject BoardRoot => m_boardRoot;
    public SugorokuCell[] CellList => m_map?.CellList ?? [];
    public SugorokuMap? Map => m_map;
    public SugorokuPlayer? Player => m_player;
    public SugorokuBranchSelector? BranchSelector => m_branchSelector;
    public bool IsWholeMap => m_enableWholeMap;

    /// <summary>Builds the map, the branch arrows, the piece on the run's cell, and the camera over it.</summary>
    public IEnumerator Setup(
        cSugorokuContext context,
        Camera mainCamera,
        ToastFastObject? fastToast,
        Action<int>? onPlayerStepAction,
        Action<SugorokuCell>? onCellClickAction
    )
    {
        (m_context, m_fastToast) = (context, fastToast);
        (m_onPlayerStepAction, m_onCellClickAction) = (onPlayerStepAction, onCellClickAction);
        yield return SetupMap();
        if (m_map is null)
            yield break;

        Template? selector = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            BranchSelectorTemplatePath,
            loaded => selector = loaded
        );
        m_branchSelector = selector?.Instantiate<SugorokuBranchSelector>(m_boardRoot);
        m_branchSelector?.Object.SetActive(false);

        var current = CellList[Math.Clamp(context.CurrentCellIndex, 0, CellList.Length - 1)];
        Template? piece = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            PlayerTemplatePath,
            loaded => piece = loaded
        );
        if (piece?.Instantiate<SugorokuPlayer>(m_boardRoot) is { } player)
        {
            m_player = player;
            yield return player.Setup(this, current.BoardPosition.XY());
        }
        SetupCamera(mainCamera, current);
    }

    /// <summary>Puts the piece on a cell at once, ending any walk.</summary>
    public void Warp(int cellIndex)
    {
        if (cellIndex >= 0 && cellIndex < CellList.Length)
            m_player?.Warp(CellList[cellIndex].BoardPosition);
    }

    /// <summary>Walks the piece along the move's route, and resolves the move when it is done.</summary>
    /// <param name="stepRewardFunc">Shows what a cell on the way gave, once it has been added to the run.</param>
    public void Move(cSugorokuMoveRouteEvent moveEvent, Func<cSugorokuInventory, IEnumerator>? stepRewardFunc)
    {
        m_moveRoutine?.Stop();
        m_moveRoutine = StartRoutine(coMove(moveEvent, stepRewardFunc));
    }

    public void ShowDestinationMark(IEnumerable<int> indices)
    {
        HideDestinationMark();
        foreach (var index in indices)
        {
            if (index >= 0 && index < CellList.Length)
                CellList[index].SetDestinationMark(true);
        }
    }

    public void HideDestinationMark()
    {
        foreach (var cell in CellList)
            cell.SetDestinationMark(false);
    }

    public void PlayerLookAtForward() => m_player?.LookAtForward();

    /// <summary>Offers one arrow for each way out of a branch; the tapped one's place among the ways is told.</summary>
    public void SelectBranch(int cellIndex, Action<int> onSelect)
    {
        if (m_branchSelector is not { } selector || cellIndex < 0 || cellIndex >= CellList.Length)
            return;
        var cell = CellList[cellIndex];
        List<Vector2> directions = [.. cell.Connections.Select(next => GetDirection(cell, next))];
        SetBoardPosition(selector.Object, cell.BoardPosition);
        selector.Setup(
            directions,
            index =>
            {
                EndBranchView();
                onSelect(index);
            }
        );
        ViewBranch(cell);
    }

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

    /// <summary>The way from one cell to another on the board, of length 1; none when they lie on one point.</summary>
    public static Vector2 GetDirection(SugorokuCell from, SugorokuCell to)
    {
        var delta = (to.BoardPosition - from.BoardPosition).XY();
        var length = delta.Length();
        return length <= 1e-5f ? Vector2.Zero : delta / length;
    }

    public Vector2 GetDirection(int fromIndex, int toIndex) => GetDirection(CellList[fromIndex], CellList[toIndex]);

    public void OnPause(bool isPause) => m_player?.OnPause(isPause);

    /// <summary>Every frame: the piece walks, and the camera may be dragged while it stands.</summary>
    public void Action()
    {
        m_player?.Action();
        UpdateCamera();
    }

    /// <summary>After the frame's updates: the camera follows the walking piece.</summary>
    public void LateAction() => LateUpdateCamera();

    /// <summary>Every fixed step: the piece's figure moves on.</summary>
    public void FixedAction() => m_player?.FixedAction();

    protected override void OnDestroy()
    {
        if (m_activeCover)
            CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
    }

    /// <summary>Loads the run's map and gives the run its cells.</summary>
    private IEnumerator SetupMap()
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
        m_map.Setup(this, m_onCellClickAction);
    }
}
