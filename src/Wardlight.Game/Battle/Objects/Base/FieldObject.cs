namespace Wardlight.Game.Battle.Objects;

/// <summary>Anything that stands on the battle field: a position, a facing, a figure, and who is within its reach.</summary>
public abstract partial class FieldObject : Component
{
    public const float TouchColliderRadius = 0.5f;

    protected Vector3 m_position;
    protected Vector3 m_floatingPosition;
    protected bool m_directionLock;
    protected bool m_isActiveCollider = true;
    protected GameTouchCollider? m_gameTouchCollider;
    protected RangeData m_rangeData = RangeData.Create(eRangeShape.Circle);
    protected RangeData m_receiveRangeData = RangeData.Create(eRangeShape.Circle);
    private readonly TargetList m_targetObjects = new();
    protected SkeletonBoneRecordAsset? m_boneRecordedData;
    protected List<FieldObject> m_blockRangeObjects = [];
    protected InGameObjectData m_gameGeneralDrawData = new();

    public Vector3 FloatingPosition
    {
        get => m_floatingPosition;
        set => m_floatingPosition = value;
    }
    public bool IsActiveCollider => m_isActiveCollider;
    public GameTouchCollider? TouchCollider => m_gameTouchCollider;
    public RangeData RangeData => m_rangeData;
    public RangeData ReceiveRangeData => m_receiveRangeData;
    public InGameObjectData InGameObjectData => m_gameGeneralDrawData;
    public abstract eBattleObjectType ObjectType { get; }
    public eRangeShape RangeShape => m_rangeData.Shape;
    public int AttackRange => m_rangeData.Range;
    public int ReceiveRange => m_receiveRangeData.Range;

    public Vector3 GetPosition() => m_position;

    public void SetDirectionLock(bool isLocked) => m_directionLock = isLocked;

    public void SetPosition(Vector3 position, bool adjustZ = true) => Shell.Fill();

    public virtual void SetLookAtRight(bool lookRight, bool isForce = false) => Shell.Fill();

    public virtual bool IsLookAtRight() => Shell.Fill<bool>();

    public virtual void ResumeAnim() => Shell.Fill();

    public virtual void PauseAnim() => Shell.Fill();

    public void SetActiveCollider(bool state) => Shell.Fill();

    public void SetActiveTouchCollider(bool state) => Shell.Fill();

    public void SetName(string name) => Shell.Fill();

    public bool InRange(Vector3 point, int receiveRange) => m_rangeData.InRange(point, receiveRange);

    public bool InRange(FieldObject other) => m_rangeData.InRange(other);

    public void SetRangeAngle(int angle) => m_rangeData.SetAngle(angle);

    public void SetSemicircleAngle(int angle) => m_rangeData.SetSemicircleAngle(angle);

    public void ClearTargetObjects() => m_targetObjects.Clear();

    public void AddTargetObjects(FieldObject target) => m_targetObjects.Add(target);

    public IEnumerable<T> GetTargetObjects<T>() => TargetObjects.OfType<T>();

    public IEnumerable<T> GetTargetObjects<T>(Func<T, bool> condition) => GetTargetObjects<T>().Where(condition);

    /// <summary>Who was in the attack range at this frame's collision pass.</summary>
    public TargetList Targets => m_targetObjects;
    public IReadOnlyList<FieldObject> TargetObjects => m_targetObjects.All;

    public bool TargetObjectExists(Func<FieldObject, bool> condition) => TargetObjects.Any(condition);

    public bool TargetObjectExistsWithState<TState>(TState state, Func<FieldObject, TState, bool> condition) =>
        Shell.Fill<bool>();

    public void ClearBlockObjects() => m_blockRangeObjects.Clear();

    public void AddBlockObjects(FieldObject blocked) => m_blockRangeObjects.Add(blocked);

    public List<FieldObject> GetBlockObjects() => m_blockRangeObjects;

    public IEnumerable<T> GetBlockObjects<T>() => m_blockRangeObjects.OfType<T>();

    public void AddFloatingObject(SceneObject child) => Shell.Fill();

    public void AddFloatingLostSeparationObject(SceneObject child) => Shell.Fill();

    public void AddFloatUnaffectedLostSeparationObject(SceneObject child, int priority) => Shell.Fill();

    public Vector3? GetPrecomputedBonePosition(string boneName) =>
        InGameObjectData.GetInGameObjectEvent() is { } driver
            ? m_boneRecordedData?.GetBonePosition(driver.GetSkeletonAnimation(), boneName, driver.GetCurrentFrameInt())
            : null;

    public void ChangeAnimation(string name, InGameObjectData.LoopType loopType, Action? endCall = null) =>
        Shell.Fill();

    public void SetEnableChangeAnimation(bool enable) => Shell.Fill();

    public void ActionAnimInCaseOfInvalidPause() => Shell.Fill();

    public void SetInvalidPauseAnimFlag(bool set, bool influenceAnim) => Shell.Fill();

    public void AddInGameObjectEventIncludeKeyframeAction(
        string animName,
        InGameObjectEvent.EventType eventType,
        InGameObjectEvent.SkeletonEventCall action
    ) => Shell.Fill();

    public void RemoveInGameObjectEventKeyframeActionByAnimName(string animName) => Shell.Fill();

    public void ClearInGameObjectEventKeyframeActionList() => Shell.Fill();

    protected virtual void AddCountFieldObject(int count) { }

    protected virtual void ClearColliderAction() { }

    protected virtual void LateActSetPosition() { }
}
