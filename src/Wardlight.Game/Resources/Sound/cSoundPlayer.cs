namespace Wardlight.Game.Resources;

/// <summary>
/// The handle of one sound: it fades in, notices its end or fades out on a stop, and then gives its source back.
/// Its routines run on the sound manager.
/// </summary>
public class cSoundPlayer
{
    private const int NoSound = -1;

    private readonly Action? m_endAction;
    private bool m_isStop;
    private bool m_cancel;
    private float m_volume;
    private float m_volumeRate = 1;
    private float m_additionalLength;

    /// <param name="registerRate">Is given the setter through which a change of the player's setting reaches this sound.</param>
    public cSoundPlayer(
        eSoundPlayerType type,
        int id,
        AudioSource audio,
        Action? endAction,
        Action<Action<float>>? registerRate
    )
    {
        (PlayType, SoundDataId, m_audio, m_endAction) = (type, id, audio, endAction);
        registerRate?.Invoke(SetVolumeRate);
    }

    public eSoundPlayerType PlayType { get; }

    /// <summary>-1 once the sound has ended.</summary>
    public int SoundDataId { get; private set; }

    /// <summary>True from the request, while the clip may still be loading, until the end.</summary>
    public bool IsUsing { get; private set; } = true;
    public bool IsPlaying { get; private set; }
    public bool IsFadeOut { get; private set; }

    /// <summary>Real seconds since the fade-in ended.</summary>
    public float CalcTime { get; private set; }

    protected AudioSource? m_audio { get; private set; }
    protected float Loudness => m_volume * m_volumeRate;

    public void Play(float fadeTime, AudioClip? clip)
    {
        if (m_cancel)
            End();
        else if (clip.IsAlive())
            Begin(fadeTime, clip, static audio => audio.Play());
        else
            EndForMissingClip();
    }

    public void Stop(float fadeTime) => SoundManager.Instance.StartRoutine(FadeOutAndStop(fadeTime));

    public void StopOrCancel(float fadeTime)
    {
        if (IsPlaying)
            Stop(fadeTime);
        else
            Cancel();
    }

    /// <summary>A sound that is still loading ends, unheard, when its clip arrives.</summary>
    public void Cancel() => m_cancel = true;

    /// <summary>Ends a sound that has not started, without waiting for its clip.</summary>
    public void ForceCancel() => End();

    /// <summary>Plays the clip again over the copy that sounds, and lives until the new copy has ended.</summary>
    public void ReplayOverlap()
    {
        if (m_audio?.Clip is not { } clip)
            return;
        m_audio.PlayOneShot(clip);
        m_additionalLength = Math.Max(m_additionalLength, CalcTime);
    }

    public void ResetCalcTime() => (m_additionalLength, CalcTime) = (0, 0);

    public virtual void AudioStop() => m_audio?.Stop();

    public virtual void SetVolume(float volume)
    {
        m_volume = volume;
        m_audio?.Volume = Loudness;
    }

    public void SetVolumeRate(float rate)
    {
        m_volumeRate = rate;
        SetVolume(m_volume);
    }

    protected void Begin(float fadeTime, AudioClip clip, Action<AudioSource> start)
    {
        if (m_audio is null)
            return;
        (IsPlaying, m_isStop) = (true, false);
        SetVolume(0);
        m_audio.Clip = clip;
        start(m_audio);
        SoundManager.Instance.StartRoutine(
            FadeInAndSound(fadeTime, m_audio.Loop ? double.PositiveInfinity : clip.Length)
        );
    }

    protected void EndForMissingClip()
    {
        Log.Info("clip data is not found.");
        End();
    }

    protected virtual void DropSources()
    {
        m_audio?.Clip = null;
        m_audio = null;
    }

    private IEnumerator FadeInAndSound(float fadeTime, double length)
    {
        yield return FadeVolume(0, PlayType.GetDefaultVolume(), fadeTime);
        for (CalcTime = 0; !m_isStop && CalcTime < length + m_additionalLength; )
        {
            CalcTime += Time.UnscaledDelta;
            yield return null;
        }
        End();
    }

    private IEnumerator FadeOutAndStop(float fadeTime)
    {
        IsFadeOut = true;
        yield return FadeVolume(PlayType.GetDefaultVolume(), 0, fadeTime);
        AudioStop();
        (m_additionalLength, m_isStop, IsFadeOut) = (0, true, false);
    }

    // A frame counts as one fixed step whatever the game's speed, so fades go on during a pause.
    private IEnumerator FadeVolume(float start, float end, float time)
    {
        for (var elapsed = 0f; elapsed < time && m_audio is not null; )
        {
            var isOvertakenByStop = start == 0 && (IsFadeOut || m_isStop);
            if (isOvertakenByStop)
                yield break;
            elapsed += Time.FixedDelta;
            SetVolume(Scalar.Lerp(start, end, Scalar.Clamp01(elapsed / time)));
            yield return null;
        }
        SetVolume(end);
    }

    private void End()
    {
        if (!IsUsing)
            return;
        (m_additionalLength, SoundDataId) = (0, NoSound);
        DropSources();
        m_endAction?.Invoke();
        IsUsing = IsPlaying = false;
    }
}
