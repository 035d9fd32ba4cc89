namespace Wardlight.Game.Ui.Framework;

/// <summary>Shows and hides one part of a page: by its motions if it has a <see cref="MotionObject"/>, else at once.</summary>
public sealed class WindowPageObjectData : Component
{
    private bool m_isShow;

    public bool IsMotionObject => m_motionObj != null;

    public bool IsPlaying => m_motionObj?.IsPlaying == true;

    // Looked up when needed: a page is set up before it has woken.
    private MotionObject? m_motionObj => Object.Get<MotionObject>();

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(sceneObject))]
    public static WindowPageObjectData? AddWindowPageObjectData(SceneObject? sceneObject) =>
        sceneObject?.FindOrAddComponent<WindowPageObjectData>();

    public void Show(bool set)
    {
        if (set == m_isShow)
            return;

        if (m_motionObj is not { } motion)
            Object.SetActive(set);
        else if (set)
            motion.PlayFadeIn();
        else
            motion.PlayFadeOut();
        m_isShow = set;
    }

    /// <summary>Without a motion, and without changing what <see cref="Show"/> remembers.</summary>
    public void SetActiveInstant(bool set) => Object.SetActive(set);

    public void SetParent(SceneObject? parent)
    {
        if (m_motionObj is { } motion)
            motion.SetMotionObjectParent(parent);
        else
            Object.SetParent(parent);
    }

    public void SetSequenceTimeUpdateMode(TimeUpdateMode mode) => m_motionObj?.SetSequenceTimeUpdateMode(mode);
}
