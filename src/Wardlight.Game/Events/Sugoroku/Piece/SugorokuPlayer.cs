namespace Wardlight.Game.Events;

/// <summary>
/// The piece on the board: the run's warden in its current look, standing on a cell, turned towards its way, and
/// walking a path of board points at a steady pace of game time. It takes a new look when the warden's skin changes.
/// </summary>
public sealed partial class SugorokuPlayer : Component
{
    private const float PathPointEpsilon = 1e-5f;

    [Serialized]
    internal float m_speed = 3;

    [Serialized]
    internal SceneObject m_charaRoot = null!;

    private readonly List<Vector3> m_movePath = [];
    private cSugorokuContext m_context = null!;
    private SugorokuBoard m_board = null!;
    private Matrix4x4 m_boardToLocalMatrix = Matrix4x4.Identity;
    private int m_currentIndex;
    private bool m_isMoving;
    private SceneObject? m_charaParent;
    private SceneObject? m_effectParent;
    private SceneObject? m_floatingParentObject;
    private Vector2 m_targetBoneOffset;
    private int m_skinId;
    private int m_invId;

    public bool IsMoving => m_isMoving;

    /// <summary>The place in the path of the point last reached.</summary>
    public int PathIndex => m_currentIndex;

    public Vector3 FloatingPosition { get; private set; }
    public InGameObjectData InGameObjectData { get; private set; } = new();
    public PlayerData? Data { get; private set; }

    /// <summary>What the camera looks at: the figure's chest, or a unit above the piece when it has none.</summary>
    public Vector3 CameraLookPos => Object.LocalPosition + new Vector3(0, m_targetBoneOffset.Y, 0);

    public float Speed => m_speed;
    public IReadOnlyList<Vector3> MovePath => m_movePath;

    public IEnumerator Setup(SugorokuBoard board, Vector2 position)
    {
        Object.SetLocalPositionXY(position);
        SortLayer.SetDepth(Object, SortLayer.Type.Character);
        (m_board, m_context) = (board, board.Context);
        m_boardToLocalMatrix = Object.Parent is { } parent
            ? board.BoardRoot.GetRelativeMatrix(parent)
            : Matrix4x4.Identity;
        yield return SetupBody();
        UserData.Instance.SubScribe(_ => ReloadSDIfNeeded(), this, UserData.Param.SkinChange);
    }

    public IEnumerator SetupBody()
    {
        m_charaParent = new SceneObject("Chara", m_charaRoot);
        m_charaParent.Add<SortingGroup>();
        AddFloatingObject(m_charaParent);
        m_effectParent = new SceneObject("CharaEffect", m_charaParent);
        var unit = UserData.Instance.GetPossUnitFromCardId(m_context.HomeUnitCharaId);
        m_invId = unit?.InvId ?? 0;
        yield return coLoadSD(unit);
        LookAtForward();
    }

    /// <summary>Loads the figure of a unit, the run's own warden when none is given, and puts it in place of the old.</summary>
    public IEnumerator coLoadSD(UnitBasisData? unitData)
    {
        var unit = unitData ?? UserData.Instance.GetPossUnitFromCardId(m_context.HomeUnitCharaId);
        if (unit is null || GameDataFactory.Instance.CreatePlayerData(unit, m_context.DeckData) is not { } data)
        {
            Log.Error($"すごろくの駒のユニットがいません charaId:{m_context.HomeUnitCharaId}");
            yield break;
        }
        m_skinId = unit.SkinId;
        Data = data;
        yield return CharacterResourceLoader.Instance.PreLoadSDAsync(data.ResourceId, (int)data.SdCharaDrawIllust);

        var figure = new InGameObjectData();
        figure.SetupObject(GameDataFactory.Instance.GetLoadObjectDrawCharacter(data, CharacterState.Type.None, false));
        figure.SetDefaultColor(data.ColorSetting);
        figure.GetSceneObject()?.SetParent(m_charaParent, keepWorld: false);
        var old = InGameObjectData;
        if (old.GetSceneObject() is { } oldObject)
        {
            figure.LookAtRight(old.IsLookAtRight());
            oldObject.Destroy();
        }
        if (m_context.IsPaused)
            figure.PauseAnim();
        InGameObjectData = figure;
        FloatingPosition = new Vector3(0, data.AirFloating, 0);
        m_targetBoneOffset = GetBoneOffset(BoneType.Target) ?? new Vector2(0, 1);
    }

    /// <summary>A new skin elsewhere gives the piece its new look.</summary>
    public void ReloadSDIfNeeded()
    {
        if (UserData.Instance.GetPossUnitFromInvId(m_invId) is { } unit && unit.SkinId != m_skinId)
            StartRoutine(coLoadSD(unit));
    }

    /// <summary>Puts the piece on a board point at once, and ends any walk.</summary>
    public void Warp(Vector3 position)
    {
        Object.SetLocalPositionXY(Vector3.Transform(position, m_boardToLocalMatrix));
        ActMoveEnd();
    }

    /// <summary>Walks a path of board points from its first.</summary>
    public void Move(IReadOnlyList<Vector3> movePath)
    {
        if (movePath.Count == 0)
            return;
        Object.SetLocalPositionXY(Vector3.Transform(movePath[0], m_boardToLocalMatrix));
        m_movePath.Clear();
        m_movePath.AddRange(movePath);
        m_currentIndex = 0;
        m_isMoving = true;
    }

    /// <summary>Every frame: walks at its pace of scaled time, or waits.</summary>
    public void Action()
    {
        if (!m_isMoving)
        {
            ChangeAnimation(CharacterState.Type.Wait, false);
            return;
        }
        ChangeAnimation(CharacterState.Type.Move, false);
        ActMove();
    }

    public void ActMove() => ActMoveByLength(m_speed * Time.Delta);

    /// <summary>Every fixed step: the figure's animation moves on.</summary>
    public void FixedAction() => InGameObjectData.Action();

    public void OnPause(bool isPause)
    {
        if (isPause)
            InGameObjectData.PauseAnim();
        else
            InGameObjectData.ResumeAnim();
    }

    /// <summary>
    /// Goes the length along the path, point by point, never past one: what is left after a point carries on to the
    /// next, so that a long frame may pass several.
    /// </summary>
    public void ActMoveByLength(float length)
    {
        while (true)
        {
            if (m_currentIndex + 1 >= m_movePath.Count)
            {
                ActMoveEnd();
                return;
            }
            var (from, to) = (m_movePath[m_currentIndex], m_movePath[m_currentIndex + 1]);
            LookAtRight(to.X - from.X >= 0);
            var target = Vector3.Transform(to, m_boardToLocalMatrix).XY();
            var here = Object.LocalPosition.XY();
            var distance = Vector2.Distance(here, target);
            if (length <= distance)
            {
                if (distance > PathPointEpsilon)
                    Object.SetLocalPositionXY(here + (target - here) / distance * length);
                return;
            }
            m_currentIndex++;
            Object.SetLocalPositionXY(target);
            length -= distance;
        }
    }

    /// <summary>Only the states from appearing to victory have animations of their own here.</summary>
    public void ChangeAnimation(CharacterState.Type actionState, bool instant)
    {
        if (actionState is < CharacterState.Type.Appear or > CharacterState.Type.Victory)
            return;
        var entry = CharacterState.GetData(actionState);
        if (InGameObjectData.CheckSameNowAnim(entry.animName))
            return;
        InGameObjectData.ChangeAnimation(entry.animName, entry.loopType, instant);
        if (actionState == CharacterState.Type.Appear)
            InGameObjectData.SetTrackTime(0, useMixing: false);
    }

    /// <summary>
    /// The piece's figure stands mirrored in its template, so the figure is turned right exactly when the way and
    /// the unit's own facing agree.
    /// </summary>
    public void LookAtRight(bool lookRight) =>
        InGameObjectData.LookAtRight(!(lookRight ^ (Data?.LookReversed ?? false)));

    /// <summary>
    /// At rest the piece faces the way on. At a branch reached from one side, it keeps facing that way when a way on
    /// lies that side, and turns round only when every way leads back; at a dead end it faces away from where it came.
    /// </summary>
    public void LookAtForward()
    {
        var cells = m_context.CellDataList;
        var index = m_context.CurrentCellIndex;
        var boardCells = m_board.CellList;
        if (index < 0 || index >= cells.Count || index >= boardCells.Length)
            return;
        var row = cells[index];
        var x = boardCells[index].BoardPosition.X;
        float? backX = row.back_connections is [var back, ..] ? CellX(back) : null;

        if (row.connections.Length > 0)
        {
            if (row.connections.Length > 1 && row.back_connections.Length <= 1 && backX is { } comeFrom)
            {
                var travelRight = x - comeFrom >= 0;
                var sideOfTravel = row.connections.Any(next => (CellX(next) - x >= 0) == travelRight);
                LookAtRight(sideOfTravel ? travelRight : !travelRight);
            }
            else
                LookAtRight(CellX(row.connections[0]) - x >= 0);
        }
        else if (backX is { } cameFrom)
            LookAtRight(x - cameFrom >= 0);

        float CellX(int cellNumber) => boardCells[cSugorokuDataUtl.IndexOfNumber(cells, cellNumber)].BoardPosition.X;
    }

    /// <summary>Where a bone of the figure lies from the piece; none when the figure has no such bone.</summary>
    public Vector2? GetBoneOffset(BoneType boneType)
    {
        var skeleton = InGameObjectData.GetInGameObjectEvent()?.GetSkeletonAnimation().IfAlive();
        if (skeleton?.Skeleton?.FindBone(SkeletonBoneSearcher.GetBoneTypeName(boneType)) is not { } bone)
            return null;
        return (skeleton.ScenePositionOf(bone) - Object.Position).XY();
    }

    public void AddFloatingObject(SceneObject? floating) => floating?.SetParent(GetFloatingParentObject(), false);

    public SceneObject GetFloatingParentObject() => m_floatingParentObject ??= new SceneObject("Floating", m_charaRoot);

    private void ActMoveEnd()
    {
        m_movePath.Clear();
        m_currentIndex = 0;
        m_isMoving = false;
    }
}
