namespace Wardlight.Game.Resources;

/// <summary>
/// Moves an interface element in or out. For the length of the motion the element hangs inside an instance of the
/// motion's template, which stands where the element stood.
/// </summary>
public sealed partial class MotionObject : Component
{
    private const string ControlTemplateName = "Control";

    [Serialized]
    internal FadeInOutMotion m_FadeInMotion = FadeInOutMotion.None;

    [Serialized]
    internal FadeInOutMotion m_FadeOutMotion = FadeInOutMotion.None;

    [Serialized]
    internal bool m_enabledRePlay = false;

    [Serialized]
    internal bool m_IsFinishDestroy;

    [Serialized]
    private TimeUpdateMode? m_SequenceTimeUpdateMode;
    private SceneObject? m_NowMotionObject;
    private SequencePlayer? m_Sequence;
    private Action? m_PlayFinishFunction;

    public bool IsPlaying => m_Sequence is { IsPlaying: true };

    /// <summary>Whichever of the two stands in the element's place among its siblings.</summary>
    internal SceneObject Outermost => m_NowMotionObject ?? Object;

    public void SetFadeInMotion(FadeInOutMotion motionType) => m_FadeInMotion = motionType;

    public void SetFadeOutMotion(FadeInOutMotion motionType) => m_FadeOutMotion = motionType;

    public void SetFinishDestroyFlag(bool set) => m_IsFinishDestroy = set;

    public void SetSequenceTimeUpdateMode(TimeUpdateMode mode) => m_SequenceTimeUpdateMode = mode;

    public void SetMotionObjectParent(SceneObject? setParent) => Outermost.SetParent(setParent);

    public void SetMotionObjectSiblingIndex(int siblingIndex) => Outermost.SiblingIndex = siblingIndex;

    /// <summary>With no motion to play, the callback waits for the next stop or play.</summary>
    public void PlayFadeIn(Action? playFinishFunction = null)
    {
        Stop();
        m_PlayFinishFunction = playFinishFunction;
        Object.SetActive(true);
        PlayMotion(m_FadeInMotion);
    }

    /// <summary>The element is deactivated after the callback has run.</summary>
    public void PlayFadeOut(Action? playFinishFunction = null)
    {
        Stop();
        m_PlayFinishFunction = playFinishFunction + (() => Object.SetActive(false));
        PlayMotion(m_FadeOutMotion);
    }

    public void Stop()
    {
        DeleteMotionObject(isActive: true);
        // Taken first, since it may well start the next motion.
        var finish = m_PlayFinishFunction;
        m_PlayFinishFunction = null;
        finish?.Invoke();
    }

    // A motion that was cut off by deactivation still holds the element, half faded.
    protected override void OnEnable()
    {
        if (m_Sequence is not { IsPlaying: false })
            return;
        if (!m_enabledRePlay)
            m_Sequence.Time = m_Sequence.Duration;
        m_Sequence.Play();
    }

    protected override void OnDestroy() => DropInstance();

    private void PlayMotion(FadeInOutMotion motion)
    {
        if (
            motion == FadeInOutMotion.None
            || GeneralResourceLoader.Instance?.LoadAssetFromCache<Template>(motion.GetTemplatePath())
                is not { } template
        )
            return;
        DeleteMotionObject(isActive: false);

        var siblingIndex = Object.SiblingIndex;
        var instance = template.Instantiate(Object.Parent);
        var sequence = instance.Find(ControlTemplateName)!.Require<SequencePlayer>();
        if (m_SequenceTimeUpdateMode is { } mode)
            sequence.UnscaledTime = mode == TimeUpdateMode.UnscaledGameTime;
        Object.SetParent(sequence.Object);
        instance.SiblingIndex = siblingIndex;

        (m_NowMotionObject, m_Sequence) = (instance, sequence);
        sequence.Stopped += OnSequenceStopped;
        sequence.Play();
    }

    private void OnSequenceStopped(SequencePlayer sequence)
    {
        Stop();
        if (m_IsFinishDestroy)
            Object.Destroy();
    }

    /// <param name="isActive">Leaves an instance alone that is being switched off: its tree must not change meanwhile.</param>
    private void DeleteMotionObject(bool isActive)
    {
        if (m_NowMotionObject is not { } instance || (isActive && !m_Sequence!.IsRunning))
            return;
        var siblingIndex = instance.SiblingIndex;
        var parent = instance.Parent;
        DropInstance();
        Object.SetParent(parent);
        Object.SiblingIndex = siblingIndex;
    }

    private void DropInstance()
    {
        m_Sequence?.Stopped -= OnSequenceStopped;
        m_NowMotionObject?.Destroy();
        (m_NowMotionObject, m_Sequence) = (null, null);
    }
}
