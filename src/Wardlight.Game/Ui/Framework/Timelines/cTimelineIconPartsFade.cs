/*
 * Drives the turns of many icons from one clip. The behaviour passes graph start, frame and pause
 * to the bound controller, which hands them on to its registered icons that are still alive. Each
 * icon counts its own turns: graph start sets its count to 0, and each pause moves it on by one.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Lets the marks that share one corner of an icon take turns: each run fades one, and its end moves on.</summary>
public sealed class cTimelineIconPartsFade(
    cTimelineIconPartsFadeClip clip,
    cTimelineIconPartsFadeController? controller
) : ClipBehaviour
{
    public cTimelineIconPartsFadeController? Controller { get; } = controller;

    public float StartAlphaValue { get; } = clip.startAlphaValue;

    public float EndAlphaValue { get; } = clip.endAlphaValue;

    public override void OnGraphStart() => Controller?.OnGraphStart();

    public override void OnFrame() => Controller?.PrepareFrame(StartAlphaValue, EndAlphaValue, Progress);

    public override void OnPause() => Controller?.OnBehaviourPause(EndAlphaValue);
}

public sealed class cTimelineIconPartsFadeClip : SequenceClip
{
    public float startAlphaValue;
    public float endAlphaValue;

    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineIconPartsFade(this, binding as cTimelineIconPartsFadeController);
}

public sealed class cTimelineIconPartsFadeTrack : TimelineTrack<cTimelineIconPartsFadeClip>;

/// <summary>Keeps all the icons of a list in step.</summary>
public sealed class cTimelineIconPartsFadeController : Component
{
    private readonly List<IconFadeBase> m_fadeBaseList = [];

    /// <summary>
    /// Evaluated on each walk, so an icon destroyed since it was registered is skipped, though its
    /// entry stays in the list.
    /// </summary>
    private IEnumerable<IconFadeBase> Living => m_fadeBaseList.Where(static icon => icon.IsAlive());

    /// <summary>
    /// Register icons before the graph starts. A new icon that joins later still has a loop maximum
    /// of 1, so its count stays at (0 + 1) % 1 = 0 and it shows only its first part until the next
    /// start.
    /// </summary>
    public void Regist(IconFadeBase? icon)
    {
        // Compares scene objects, not components, so a second fade component on the same object is
        // left out too.
        if (icon.IsAlive() && !m_fadeBaseList.Exists(other => other.Object == icon.Object))
            m_fadeBaseList.Add(icon);
    }

    public void OnGraphStart()
    {
        foreach (var icon in Living)
            icon.OnGraphStart();
    }

    public void PrepareFrame(float startAlpha, float endAlpha, float progress)
    {
        foreach (var icon in Living)
            icon.PrepareFrame(startAlpha, endAlpha, progress);
    }

    public void OnBehaviourPause(float endAlpha)
    {
        foreach (var icon in Living)
            icon.OnBehaviourPause(endAlpha);
    }
}
