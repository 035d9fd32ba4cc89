namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Writes run-time values into one clip of a sequence, so that one sequence serves any start and end. Stop the
/// player, call <see cref="SetData"/>, and play it again.
/// </summary>
public abstract class cTimelineProxyRegisterBase<TClip, TData> : Component
    where TClip : SequenceClip
{
    [Serialized]
    internal SequencePlayer m_timeline = null!;

    [Serialized]
    internal string m_trackName = "",
        m_clipName = "";

    private TClip? m_asset;

    public string TrackName => m_trackName;

    public void SetData(TData start, TData end)
    {
        if ((m_asset ??= GetClip()) is { } clip)
            DoSetData(clip, start, end);
    }

    public TClip? GetClip() =>
        m_timeline.Sequence.FindTrack(m_trackName)?.Clips.Find(clip => clip.Name == m_clipName) as TClip;

    protected abstract void DoSetData(TClip clip, TData start, TData end);
}
