namespace Wardlight.Game.Resources;

/// <summary>
/// The link between a piece of the battle or the board and its figure. Everything here tolerates a figure that is
/// not there yet or has gone. The owner calls <see cref="Action"/> once every logic frame.
/// </summary>
public sealed partial class InGameObjectData
{
    public const string TailSlotName = "En_Tail";
    public const string TailAttachmentName = "En_Tail2";

    /// <summary>A figure stands a little behind its piece, whose effects are at depth 0.</summary>
    private const float FigureDepth = 0.5f;

    private bool mMidwayLoopFlag;
    private float mLoopStartTiming;

    public enum LoopType
    {
        None,
        Normal,

        /// <summary>Repeats between the loop events, provided that the animation has a keyframe action.</summary>
        Midway,
    }

    public GeneralDrawObject? mDrawObject
    {
        get => field.IfAlive();
        private set;
    }

    public InGameObjectEvent? mInGameObjectEvent { get; private set; }
    public Color mDefaultColor { get; private set; } = Color.White;
    public cColorModifier? ColorModifier => mDrawObject?.ColorModifier;

    private SkeletonDrawObject? Figure => mDrawObject as SkeletonDrawObject;
    private string? NowAnimationName => mInGameObjectEvent?.GetSkeletonAnimation()?.Track?.Animation.Name;
    private bool HasTail => Figure?.HasSlotAttachment(TailSlotName, TailAttachmentName) == true;

    public void SetupObject(GeneralDrawObject? drawObject)
    {
        if (!drawObject.IsAlive())
            return;
        mDrawObject = drawObject;
        drawObject.Object.AddLocalPositionZ(FigureDepth);
        mInGameObjectEvent = new InGameObjectEvent(drawObject);
        mInGameObjectEvent.AddNextInAnimationEvent(JumpBackAtLoopEnd);
    }

    public void Action()
    {
        CountFade();
        mInGameObjectEvent?.Action();
    }

    /// <summary>The frame count restarts even when the figure refuses the change.</summary>
    public void ChangeAnimation(string name, LoopType loopType, bool instant = false)
    {
        mDrawObject?.ChangeAnimation(name, loopType == LoopType.Normal, instant);
        (mLoopStartTiming, mMidwayLoopFlag) = (0, false);
        if (loopType == LoopType.Midway)
            mInGameObjectEvent?.AddNextStartAnimationEvent(NoteLoopStart);
        mInGameObjectEvent?.ChangeAnimationState(name);
    }

    public SceneObject? GetSceneObject() => mDrawObject?.Object;

    public SceneObject? GetSeparateObject(string key) => mDrawObject?.GetSeparateObject(key);

    public InGameObjectEvent? GetInGameObjectEvent() => mInGameObjectEvent;

    public bool IsSkeletonObject() => Figure is not null;

    public void LookAtRight(bool lookRight) => mDrawObject?.LookAtRight(lookRight);

    public bool IsLookAtRight() => mDrawObject?.IsLookAtRight() ?? true;

    public bool IsEnableAnimation(string name) => mInGameObjectEvent?.GetSkeletonMotion(name) is not null;

    public bool CheckSameNowAnim(string name) => NowAnimationName == name;

    /// <summary>True of the variants too: "attack" matches "attack_skill".</summary>
    public bool CheckSameNowBaseAnim(string name) => NowAnimationName?.Contains(name, StringComparison.Ordinal) == true;

    public float GetTrackTime() => mInGameObjectEvent?.GetTrackTime() ?? 0;

    public void SetTrackTime(float time, bool useMixing) => mInGameObjectEvent?.SetTrackTime(time, useMixing);

    public void SetTrackTimeByFrame(int frame, bool useMixing) =>
        mInGameObjectEvent?.SetTrackTimeByFrame(frame, useMixing);

    public void SetEnableChangeAnimation(bool enable) => mDrawObject?.IsEnableChangeAnimation = enable;

    public void AddAnimationEndCall(Action? endCall) => mDrawObject?.AddAnimationEndCall(endCall);

    public void ResumeAnim() => mDrawObject?.ResumeAnim();

    public void PauseAnim() => mDrawObject?.PauseAnim();

    public void ChangeTimeScale(float scale)
    {
        if (mDrawObject is not { } drawObject)
            return;
        drawObject.ChangeTimeScale(scale);
        mInGameObjectEvent?.SetTimeScale(scale);
    }

    public void FadeIn(int frames) => mDrawObject?.FadeIn(frames);

    public void FadeOut(int frames) => mDrawObject?.FadeOut(frames);

    public void SetColor(Color color) => mDrawObject?.SetColor(color);

    public void SetDefaultColor(Color color) => SetColor(mDefaultColor = color);

    /// <param name="size">In percent.</param>
    public void SetDrawSizeForCharacter(int size)
    {
        if (mDrawObject is { } drawObject)
            GameDataFactory.Instance.SetDrawSizeForCharacter(drawObject, size);
    }

    public void ChangeNormal() => Figure?.RestoreShader();

    public void ChangePetrifaction() => Figure?.ChangeShader(SkeletonShader.Greyscale);

    public void ChangeTail()
    {
        if (HasTail)
            Figure!.ChangeSlotAttachment(TailSlotName, TailAttachmentName);
    }

    /// <summary>Shows the tail after every pose from now on, even where an animation keys its slot.</summary>
    public void LateChangeTail()
    {
        if (HasTail)
            Figure!.GetSkeletonAnimation()!.Posed += static pose =>
                pose.FindSlot(TailSlotName)?.Show(TailAttachmentName);
    }

    private void NoteLoopStart(SkeletonEvent? coming)
    {
        if (coming?.Is(InGameObjectEvent.EventType.LOOP_START) == true)
            (mMidwayLoopFlag, mLoopStartTiming) = (true, coming.Time);
    }

    private void JumpBackAtLoopEnd(SkeletonEvent? reached)
    {
        if (mMidwayLoopFlag && reached?.Is(InGameObjectEvent.EventType.LOOP_END) == true)
            SetTrackTime(mLoopStartTiming, useMixing: true);
    }
}
