/*
 * Shows the actor's figure and keeps the scene objects that hang around it. Requests to change,
 * pause or resume animation go to InGameObjectData, while completion calls and keyframe actions go
 * to Motion, which is null as long as there is no figure to count. The holders for gauges and
 * effects are made on first use, some under the floating parent and some directly under Object.
 * SeparationObject later hands the children of three of them over to the field. One flag,
 * m_invalidPauseAnimFlag, decides whether a pause reaches the figure at all.
 */
namespace Wardlight.Game.Battle.Objects;

// The animated figure, its shadow, and the children under which gauges and effects hang.
public abstract partial class FieldObject
{
    /// <summary>The priority of an effect that is drawn behind the figure.</summary>
    public const int BehindEffectPriority = 2;

    /// <summary>
    /// BattleObject.Setup loads this before LateSetup. While it is null, GetPrecomputedBonePosition
    /// returns null.
    /// </summary>
    protected SkeletonBoneRecordAsset? m_boneRecordedData;

    private SceneObject? m_shadowObject;
    /// <summary>
    /// SetPosition copies the height of FloatingPosition to this object, so whatever hangs below it
    /// rises with the hover.
    /// </summary>
    private SceneObject? m_floatingParentObject;
    /// <summary>
    /// Sits below the floating parent, so its effects hover too, yet they can still be handed to
    /// the field when the actor leaves.
    /// </summary>
    private SceneObject? m_floatingLostSeparationParentObject;
    private SceneObject? m_floatUnaffectedLostSeparationParentObject;
    private SceneObject? m_floatUnaffectedLostSeparationParentObject_behindChara;
    /// <summary>
    /// While set, PauseAnim leaves the figure running, and ActionAnimInCaseOfInvalidPause is what
    /// advances it.
    /// </summary>
    private bool m_invalidPauseAnimFlag;

    /// <summary>
    /// Stays the same instance for the actor's life, so a change of form swaps the figure inside
    /// it.
    /// </summary>
    public InGameObjectData InGameObjectData { get; } = new();

    /// <summary>Counts the figure's animation in logic frames. Whatever decides an outcome asks this, not the skeleton.</summary>
    protected InGameObjectEvent? Motion => InGameObjectData.GetInGameObjectEvent();

    public SkeletonPlayer? GetSkeletonAnimation() => Motion?.GetSkeletonAnimation();

    /// <summary>
    /// Looks the bone up in the recorded data by skeleton, name and whole logic frame, so the
    /// answer follows Motion's count.
    /// </summary>
    public Vector3? GetPrecomputedBonePosition(string boneName) =>
        m_boneRecordedData?.GetBonePosition(GetSkeletonAnimation(), boneName, Motion?.GetCurrentFrameInt());

    public void ChangeAnimation(string name, InGameObjectData.LoopType loopType, Action? endCall = null)
    {
        InGameObjectData.ChangeAnimation(name, loopType);
        // With no figure nothing would ever complete, so the callback runs at once and a caller
        // waiting for it is not left hanging.
        if (Motion is null)
            endCall?.Invoke();
        else
            Motion.AddCompleteCheck(endCall, isOneShot: true);
    }

    public void SetEnableChangeAnimation(bool enable) => InGameObjectData.SetEnableChangeAnimation(enable);

    public virtual void ResumeAnim() => InGameObjectData.ResumeAnim();

    public virtual void PauseAnim()
    {
        if (!m_invalidPauseAnimFlag)
            InGameObjectData.PauseAnim();
    }

    /// <summary>While the battle stands still, advances the figure if it is one that plays on regardless.</summary>
    public void ActionAnimInCaseOfInvalidPause()
    {
        if (m_invalidPauseAnimFlag)
            InGameObjectData.Action();
    }

    public void SetInvalidPauseAnimFlag(bool set, bool influenceAnim)
    {
        // Must be set before the calls below, because PauseAnim reads it: clearing the flag with
        // influenceAnim pauses the figure only since the flag is already false by then.
        m_invalidPauseAnimFlag = set;
        if (influenceAnim && set)
            ResumeAnim();
        else if (influenceAnim)
            PauseAnim();
    }

    public void AddInGameObjectEventIncludeKeyframeAction(
        string animName,
        InGameObjectEvent.EventType eventType,
        InGameObjectEvent.SkeletonEventCall action
    ) => Motion?.AddKeyframeAction(animName, eventType, action);

    public void RemoveInGameObjectEventKeyframeActionByAnimName(string animName) =>
        Motion?.RemoveKeyframeActionByAnimName(animName);

    public void ClearInGameObjectEventKeyframeActionList() => Motion?.ClearKeyFrameActionList();

    public void DestroyObject(InGameObjectData.DestroyType type, Action? callback = null) =>
        InGameObjectData.DestroyObject(type, callback, this);

    public void SetActiveShadow(bool active) => m_shadowObject.SetActiveExpand(active);

    public SceneObject GetFloatingParentObject() => m_floatingParentObject ??= new SceneObject("Floating", Object);

    public void AddFloatingObject(SceneObject child) => child.SetParent(GetFloatingParentObject(), keepWorld: false);

    public void AddFloatingLostSeparationObject(SceneObject child)
    {
        m_floatingLostSeparationParentObject ??= new SceneObject("FloatingLostSeparation", GetFloatingParentObject());
        child.SetParent(m_floatingLostSeparationParentObject, keepWorld: false);
    }

    public void AddFloatUnaffectedLostSeparationObject(SceneObject child, int priority)
    {
        // Priority 2 picks the holder behind the figure, which gets local Z 1 and the first
        // sibling place when it is made. Any other priority shares the plain holder.
        var parent =
            priority == BehindEffectPriority
                ? m_floatUnaffectedLostSeparationParentObject_behindChara ??= new SceneObject(
                    "FloatUnaffectedLostSeparation_BehindChara",
                    Object
                )
                {
                    LocalPosition = Vector3.UnitZ,
                    SiblingIndex = 0,
                }
                : m_floatUnaffectedLostSeparationParentObject ??= new SceneObject(
                    "FloatUnaffectedLostSeparation",
                    Object
                );
        child.SetParent(parent, keepWorld: false);
    }

    /// <summary>Takes the figure's shadow out from under it, so that it stays on the ground.</summary>
    protected void SetupShadow(Vector3 adjustment = default)
    {
        if (InGameObjectData.GetSeparateObject(SkeletonDrawObject.SeparateShadowName) is not { } shadow)
            return;
        // A change of form brings a new figure with a shadow of its own.
        m_shadowObject?.Destroy();
        m_shadowObject = shadow;
        shadow.LocalPosition = adjustment + Vector3.UnitZ;
        // Read before SetParent, since afterwards Parent would be Object and no longer the figure.
        // The scale is copied because keepWorld is false: under a figure scaled to 0.5, the shadow
        // keeps 0.5 once it hangs on Object.
        shadow.LocalScale = shadow.Parent!.LocalScale;
        shadow.SetParent(Object, keepWorld: false);
    }

    /// <summary>Leaves the running effects on the field, so that they outlast the actor.</summary>
    protected void SeparationObject()
    {
        SeparationObject(m_floatingLostSeparationParentObject);
        SeparationObject(m_floatUnaffectedLostSeparationParentObject);
        SeparationObject(m_floatUnaffectedLostSeparationParentObject_behindChara);
    }

    private void SeparationObject(SceneObject? parent)
    {
        // Walks a copy, because SetParent takes the child out of the collection being read. World
        // placement is kept so that the effects do not jump, and a holder that was never made
        // counts as empty.
        foreach (var child in parent?.Children.ToArray() ?? [])
            child.SetParent(Object.Parent, keepWorld: true);
    }
}
